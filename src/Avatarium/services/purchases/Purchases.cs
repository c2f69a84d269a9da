using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Logging;
using Avatarium.Store;
using Avatarium.UI;

namespace Avatarium.Services;

/// <summary>
/// Starts the purchase store once per run, publishes the outcome in <see cref="InitState"/> and buys coin packs.
/// Coins are stored before a purchase is confirmed to the store, and every purchase the store still holds as
/// unconfirmed is credited when the store next initialises, so a purchase is never lost and is credited once.
/// </summary>
/// <param name="coins">The coin operations a purchase credits through.</param>
/// <param name="store">The run's purchase store.</param>
public sealed partial class Purchases(Coins coins, LocalPurchaseStore store) : Behaviour
{
    public const string NodeName = "IAPController";

    /// <summary>Purchases already credited whose confirmation to the store may not have been stored yet.</summary>
    public const string CreditedKey = "local_iap_credited";

    /// <summary>The failure message of a pack whose coins the balance cannot hold.</summary>
    public const string BalanceFullMessage = "Coin balance full";

    /// <summary>The failure message of a delivered pack whose coins the store refused: it stays pending and is credited
    /// at a later start, and the store's tip says why.</summary>
    public const string CoinsNotStoredMessage = "Coins not stored";

    public InitStatus InitState { get; set; } = InitStatus.None;

    private LocalPurchaseStore Store => store;

    protected override void Start()
    {
        if (Store.IsInitialized) return;
        AnalyticsEvents.Event(AnalyticsPages.PurchasePage, "btns_ck", "iap_init_start");
        AppLogger.Debug("Purchases: the coin shop is starting");
        Store.Initialize(ServicesSettings.Current.iap, OnInitialized);
    }

    private void OnInitialized(PurchaseStatus status, string message, IReadOnlyList<ProductRecord> products)
    {
        if (status != PurchaseStatus.Success)
        {
            AnalyticsEvents.Event(AnalyticsPages.PurchasePage, "btns_ck", "iap_init_fail");
            AppLogger.Debug(string.Format("Purchases: the coin shop could not start ({0}: {1})", status, message));
            InitState = InitStatus.Failed;
            return;
        }
        AnalyticsEvents.Event(AnalyticsPages.PurchasePage, "btns_ck", "iap_init_suc");
        AppLogger.Debug("Purchases: the coin shop is ready");
        CreditPendingPurchases();
        InitState = InitStatus.Succeeded;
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
        if (!coins.CanAdd(Store.GetValue(product)))
        {
            completion(PurchaseStatus.Failed, BalanceFullMessage, null);
            return;
        }
        Store.Buy(product, (status, message, record, transactionId) =>
        {
            if (status != PurchaseStatus.Success || record == null || transactionId == null)
            {
                completion(PurchaseStatus.Failed, message, record);
                return;
            }
            if (record.Name != product.ToString())
            {
                // Not granted now; the store keeps it pending and it is credited as what it is at the next start.
                completion(PurchaseStatus.Failed, string.Format("delivered {0} instead of {1}", record.Name, product), null);
                return;
            }
            if (Credit(record, transactionId) is { } failure)
            {
                // Left pending in the store: it is credited at a later start, when the balance and the disk can take it.
                completion(PurchaseStatus.Failed, failure, null);
                return;
            }
            completion(PurchaseStatus.Success, message, record);
        });
    }

    /// <summary>Purchases delivered but not confirmed (the app stopped in between): credit those not credited yet, confirm all.</summary>
    private void CreditPendingPurchases()
    {
        HashSet<string> credited = ReadCredited();
        foreach (StoreTransaction tx in LocalPurchaseStore.PendingTransactions())
        {
            if (credited.Contains(tx.Id))
            {
                Confirm(tx.Id);
                continue;
            }
            if (!Enum.TryParse(tx.Product, out ShopProduct product) || Store.GetProduct(product) is not { } record)
            {
                AppLogger.Error("Purchases: a pending purchase names a product the shop does not sell: " + tx.Product);
                continue;
            }
            AppLogger.Debug("Purchases: crediting a pending purchase of " + record.Name);
            Credit(record, tx.Id);
        }
    }

    /// <summary>
    /// Stores the pack's coins together with the mark that this purchase is credited, in one write, then confirms.
    /// Null when credited; else the failure message, and then nothing is credited or confirmed: the balance cannot
    /// take the coins (the user is told), or the store refused the write (its tip says why).
    /// </summary>
    private string? Credit(ProductRecord record, string transactionId)
    {
        if (!coins.CanAdd(record.Value))
        {
            Coins.TellBalanceFull();
            return BalanceFullMessage;
        }
        HashSet<string> credited = ReadCredited();
        credited.Add(transactionId);
        if (!KeyValueStore.SaveAll([coins.StoredValuePlus(record.Value), (CreditedKey, KeyValueStore.ToJson(credited.ToList()))]))
            return CoinsNotStoredMessage;
        Coins.RefreshLabels();
        Confirm(transactionId);
        return null;
    }

    private static void Confirm(string transactionId)
    {
        LocalPurchaseStore.ConfirmPendingPurchase(transactionId);
        HashSet<string> credited = ReadCredited();
        if (credited.Remove(transactionId)) KeyValueStore.Save(CreditedKey, credited.ToList());
    }

    private static HashSet<string> ReadCredited() =>
        new(KeyValueStore.GetJsonList<string>(CreditedKey).Records ?? new List<string>(), StringComparer.Ordinal);
}
