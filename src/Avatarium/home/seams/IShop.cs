namespace Avatarium.Home;

/// <summary>The coin store as the shop shows it: its packs with their coins and prices once the store is ready, and
/// buying one. The coins of a bought pack are stored before the outcome reports success.</summary>
public interface IShop
{
    /// <summary>Where the store's start-up stands; packs show their price only when it is <see cref="ShopState.Ready"/>.</summary>
    ShopState State { get; }

    /// <summary>The packs on sale, in shop order; each name is also the entry's node name after "Item_".</summary>
    IReadOnlyList<string> Packs { get; }

    /// <summary>The coins a pack gives.</summary>
    int CoinsOf(string pack);

    /// <summary>The pack's price as the store words it.</summary>
    string PriceOf(string pack);

    /// <summary>Buys a pack; <paramref name="done"/> runs once on the UI thread with how it ended.</summary>
    void Buy(string pack, Action<PurchaseOutcome> done);
}

/// <summary>Where the store's start-up stands.</summary>
public enum ShopState { Loading, Failed, Ready }

/// <summary>How a purchase ended, in the shop's terms.</summary>
public enum PurchaseResult
{
    Bought,
    /// <summary>The user cancelled: nothing to explain.</summary>
    Cancelled,
    /// <summary>The store could not record the purchase and has already said so.</summary>
    NotRecorded,
    Declined,
    /// <summary>The coins would pass the balance's limit, so nothing was bought.</summary>
    BalanceFull,
    Failed,
}

/// <summary>The end of one purchase: the result, the store's status name and own words (for the log and the tips),
/// and the pack's name and coins when the store gave them (a failure may come without).</summary>
public sealed record PurchaseOutcome(PurchaseResult Result, string Status, string Message, string? Pack, int? Coins);
