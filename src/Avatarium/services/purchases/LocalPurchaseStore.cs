using Avatarium.Engine;
using Avatarium.Store;
using Avatarium.UI;

namespace Avatarium.Services;

/// <summary>
/// The local stand-in for the platform's purchase store. It knows the coin packs of the settings file, asks for a
/// confirmation before every purchase (buy, cancel, or a declined card), and keeps a durable ledger of delivered
/// purchases: a purchase stays pending until the app confirms it, so one granted before a crash is delivered again.
/// </summary>
/// <param name="startDelay">The wait before an initialisation completes (the run's option; tests hold it).</param>
public sealed class LocalPurchaseStore(Func<Task> startDelay)
{
    public const string DeclinedMessage = "Payment declined";
    public const string CancelledMessage = "Purchase cancelled";
    public const string NotRecordedMessage = "Purchase not recorded";

    public const string StoreName = "Desktop";
    public const string LedgerKey = "iapstore.transactions";
    private static int _inFlight;

    private List<ProductRecord> _products = new();

    public bool IsInitialized { get; private set; }

    /// <summary>Replaces what a purchase delivers: tests use it to play a store that sends the wrong product.</summary>
    internal Func<ProductRecord, ProductRecord>? DeliveryOverride { get; set; }

    public IReadOnlyList<ProductRecord> Products => _products;

    /// <summary>Loads the products on a worker thread; the completion runs on the UI thread.</summary>
    public void Initialize(IapSettings settings, Action<PurchaseStatus, string, IReadOnlyList<ProductRecord>> completion)
    {
        Interlocked.Increment(ref _inFlight);
        Task delay = startDelay();
        Task.Run(async () =>
        {
            try
            {
                await delay.ConfigureAwait(false);
                List<ProductRecord> products = settings.products.Select(p => ProductRecord.From(p, StoreName)).OfType<ProductRecord>().ToList();
                string? error = settings.simulateInitFailure ? "Store unavailable (simulated failure)"
                    : products.Count == 0 ? "No products configured" : null;
                World.RunOnMainThread(() =>
                {
                    if (error != null)
                    {
                        completion(PurchaseStatus.Failed, error, Array.Empty<ProductRecord>());
                        return;
                    }
                    _products = products;
                    IsInitialized = true;
                    completion(PurchaseStatus.Success, "ok", products);
                });
            }
            finally
            {
                Interlocked.Decrement(ref _inFlight);
            }
        });
    }

    public ProductRecord? GetProduct(ShopProduct product) => _products.FirstOrDefault(p => p.Product == product);

    public int GetValue(ShopProduct product) => GetProduct(product)?.Value ?? 0;

    public string GetPrice(ShopProduct product) => GetProduct(product)?.Price ?? "";

    /// <summary>
    /// Asks the user to confirm, then completes (on the UI thread) with the delivered product and its transaction id,
    /// or a failure: "cancelled" without charge, or a declined payment that carries no product record.
    /// </summary>
    public void Buy(ShopProduct product, Action<PurchaseStatus, string, ProductRecord?, string?> completion)
    {
        ProductRecord? record = IsInitialized ? GetProduct(product) : null;
        if (record == null)
        {
            completion(PurchaseStatus.Failed, IsInitialized ? "Unknown product" : "Store not initialised", null, null);
            return;
        }
        PurchaseConfirmPopup popup = PopupPool.OpenPopup<PurchaseConfirmPopup>(true);
        popup.Init(record, choice =>
        {
            switch (choice)
            {
                case PurchaseChoice.Buy:
                    string id = Guid.NewGuid().ToString("N");
                    List<StoreTransaction> ledger = ReadLedger();
                    ProductRecord delivered = DeliveryOverride?.Invoke(record) ?? record;
                    ledger.Add(new StoreTransaction { Id = id, Product = delivered.Name });
                    // A purchase the ledger could not record is not delivered: nothing is charged and nothing claimed.
                    if (!KeyValueStore.Save(LedgerKey, ledger))
                    {
                        completion(PurchaseStatus.Failed, NotRecordedMessage, null, null);
                        break;
                    }
                    completion(PurchaseStatus.Success, "Purchase complete", delivered, id);
                    break;
                case PurchaseChoice.Decline:
                    completion(PurchaseStatus.Failed, DeclinedMessage, null, null);
                    break;
                default:
                    completion(PurchaseStatus.Failed, CancelledMessage, record, null);
                    break;
            }
        });
    }

    /// <summary>Marks a delivered purchase as granted: it leaves the ledger and is not delivered again.</summary>
    public static void ConfirmPendingPurchase(string transactionId)
    {
        List<StoreTransaction> ledger = ReadLedger();
        if (ledger.RemoveAll(t => t.Id == transactionId) == 0) return;
        KeyValueStore.Save(LedgerKey, ledger);
    }

    /// <summary>Delivered purchases the app has not confirmed yet, oldest first.</summary>
    public static IReadOnlyList<StoreTransaction> PendingTransactions() => ReadLedger();

    private static List<StoreTransaction> ReadLedger() => KeyValueStore.GetJsonList<StoreTransaction>(LedgerKey).Records ?? new List<StoreTransaction>();

    /// <summary>Blocks until a started initialisation has handed its completion to the UI thread (tests, scripts).</summary>
    public static bool WaitIdle(int timeoutMs = 5000)
    {
        long deadline = Environment.TickCount64 + timeoutMs;
        while (Volatile.Read(ref _inFlight) > 0)
        {
            if (Environment.TickCount64 > deadline) return false;
            Thread.Sleep(1);
        }
        return true;
    }
}
