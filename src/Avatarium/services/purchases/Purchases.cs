namespace Avatarium.Services;

/// <summary>
/// Starts the purchase store once per run, publishes the outcome in <see cref="initState"/> and buys coin packs.
/// Coins are stored before a purchase is confirmed to the store, and every purchase the store still holds as
/// unconfirmed is credited when the store next initialises, so a purchase is never lost and is credited once.
/// </summary>
public sealed partial class Purchases : Behaviour
{
    public const string NodeName = "IAPController";

    /// <summary>Purchases already credited whose confirmation to the store may not have been stored yet.</summary>
    public const string CreditedKey = "local_iap_credited";

    /// <summary>The failure message of a pack whose coins the balance cannot hold.</summary>
    public const string BalanceFullMessage = "Coin balance full";

    public static Purchases? instance;

    public InitStatus initState = InitStatus.None;

    public static Purchases Ensure()
    {
        if (instance is { IsAlive: true }) return instance;
        var node = new Node(NodeName);
        node.SetParent(null);
        return node.AddComponent<Purchases>();
    }

    private static LocalPurchaseStore Store => LocalPurchaseStore.instance;

    protected override void Awake() => PersistentSingleton.Claim(ref instance, this);

    protected override void Start()
    {
        if (instance != this || Store.IsInitialized) return;
        AnalyticsEvents.Event(AnalyticsPages.IAP_page, "btns_ck", "iap_init_start");
        AppLogger.Log("IAPController: start init");
        Store.Initialize(ServicesSettings.Current.iap, OnInitialized);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    private void OnInitialized(PurchaseStatus status, string message, IReadOnlyList<ProductRecord> products)
    {
        if (status != PurchaseStatus.Success)
        {
            AnalyticsEvents.Event(AnalyticsPages.IAP_page, "btns_ck", "iap_init_fail");
            AppLogger.Log(string.Format("IAPController: init err: status: {0}, msg: {1}", status, message));
            initState = InitStatus.Failed;
            return;
        }
        AnalyticsEvents.Event(AnalyticsPages.IAP_page, "btns_ck", "iap_init_suc");
        AppLogger.Log("IAPController: init suc");
        CreditPendingPurchases();
        initState = InitStatus.Succeeded;
    }

    public int GetValue(ShopProduct product) => Store.GetValue(product);

    public string GetPrice(ShopProduct product) => Store.GetPrice(product);

    /// <summary>
    /// Buys a pack. On success the coins are already stored and the purchase confirmed when
    /// <paramref name="completion"/> runs with the product record; a delivery of another product than asked is refused.
    /// </summary>
    public void Buy(ShopProduct product, Action<PurchaseStatus, string, ProductRecord?> completion)
    {
        // Coins that the balance cannot hold are refused before anything is bought.
        if (!Coins.CanAdd(Store.GetValue(product)))
        {
            completion(PurchaseStatus.Fail, BalanceFullMessage, null);
            return;
        }
        Store.Buy(product, (status, message, record, transactionId) =>
        {
            if (status != PurchaseStatus.Success || record == null || transactionId == null)
            {
                completion(PurchaseStatus.Fail, message, record);
                return;
            }
            if (record.name != product.ToString())
            {
                // Not granted now; the store keeps it pending and it is credited as what it is at the next start.
                completion(PurchaseStatus.Fail, string.Format("delivered {0} instead of {1}", record.name, product), null);
                return;
            }
            if (!Credit(record, transactionId))
            {
                // Left pending in the store: it is credited at a later start, when the balance can take it.
                completion(PurchaseStatus.Fail, BalanceFullMessage, null);
                return;
            }
            completion(PurchaseStatus.Success, message, record);
        });
    }

    /// <summary>Purchases delivered but not confirmed (the app stopped in between): credit those not credited yet, confirm all.</summary>
    private void CreditPendingPurchases()
    {
        HashSet<string> credited = ReadCredited();
        foreach (StoreTransaction tx in Store.PendingTransactions())
        {
            if (credited.Contains(tx.id))
            {
                Confirm(tx.id);
                continue;
            }
            if (!Enum.TryParse(tx.product, out ShopProduct product) || Store.GetProduct(product) is not { } record)
            {
                AppLogger.Error("IAPController: pending purchase of an unknown product: " + tx.product);
                continue;
            }
            AppLogger.Log("IAPController: credit pending purchase: " + record.name);
            Credit(record, tx.id);
        }
    }

    /// <summary>Adds the pack's coins, then confirms; false (nothing credited, nothing confirmed) when the balance cannot take them.</summary>
    private bool Credit(ProductRecord record, string transactionId)
    {
        if (Avatarium.Home.Coins.instance.Coin_SetCumulativeValAndUpdateView(record.value) != record.value) return false;
        HashSet<string> credited = ReadCredited();
        credited.Add(transactionId);
        KeyValueStore.Save(CreditedKey, credited.ToList());
        Confirm(transactionId);
        return true;
    }

    private static StoredInt Coins => GardenStoredValues.instance.coinLV;

    private static void Confirm(string transactionId)
    {
        Store.ConfirmPendingPurchase(transactionId);
        HashSet<string> credited = ReadCredited();
        if (credited.Remove(transactionId)) KeyValueStore.Save(CreditedKey, credited.ToList());
    }

    private static HashSet<string> ReadCredited() =>
        new(KeyValueStore.GetJsonList<string>(CreditedKey).Records ?? new List<string>(), StringComparer.Ordinal);
}
