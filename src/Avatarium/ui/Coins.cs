using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Store;

namespace Avatarium.UI;

/// <summary>
/// The coin operations every screen outside the idle game uses: refresh the coin labels, check before a spend
/// (opening the shop when short), and add-and-refresh.
/// </summary>
public sealed class Coins
{
    private readonly ICoinShop _shop;
    private readonly Func<GardenStoredValues> _values;

    /// <param name="values">The stored values that hold the balance, as the root hands them out (the registry is built
    /// anew when the store is reopened, so it is read at each use).</param>
    public Coins(ICoinShop shop, Func<GardenStoredValues> values)
    {
        _shop = shop;
        _values = values;
    }

    private StoredInt Coin => _values().CoinBalance;

    /// <summary>Every coin label redraws.</summary>
    public static void RefreshLabels() => AppEvents.Raise(AppEvents.Kind.CoinChanged);

    /// <summary>
    /// True only when the balance is greater than <paramref name="val"/> (a balance equal to the price is not enough);
    /// otherwise opens the shop with the dimmed background. Never changes the balance.
    /// </summary>
    public bool CanSpendOrOpenShop(int val)
    {
        if (Coin.Exceeds(val)) return true;
        _shop.Open();
        return false;
    }

    /// <summary>True when the balance can take <paramref name="val"/> more coins without passing the largest balance.</summary>
    public bool CanAdd(int val) => Coin.CanAdd(val);

    /// <summary>
    /// Adds the signed <paramref name="val"/> to the balance (spending passes a negative value), then refreshes, and
    /// returns what was really added: 0 when the balance cannot hold it (the user is told) or the write failed.
    /// </summary>
    public int Add(int val)
    {
        if (!Coin.CanAdd(val))
        {
            TellBalanceFull();
            return 0;
        }
        int before = Coin.Get();
        int after = Coin.Add(val);
        RefreshLabels();
        return after - before;
    }

    /// <summary>Whether a watched ad's coins are owed: the store refused them, so the next tap on a coin ad button pays
    /// them without another ad (kept for this run).</summary>
    public bool IsAdRewardOwed { get; private set; }

    /// <summary>
    /// Pays the coins of a watched ad, as <see cref="Add"/> does, and returns what was added. When the store refused
    /// the write the reward stays owed (<see cref="IsAdRewardOwed"/>) and the store's tip says why; a balance that
    /// cannot hold it is told and owes nothing.
    /// </summary>
    public int PayAdReward(int val)
    {
        bool fits = CanAdd(val);
        int credited = Add(val);
        IsAdRewardOwed = fits && credited != val;
        return credited;
    }

    /// <summary>
    /// The stored balance plus <paramref name="val"/>, for a caller that writes it in one transaction with other keys
    /// and then refreshes the labels (check <see cref="CanAdd"/> first).
    /// </summary>
    public (string Key, object Value) StoredValuePlus(int val) => Coin.StoredValuePlus(val);

    /// <summary>Tip when coins would pass the largest balance.</summary>
    public const string BalanceFullTerm = "coins_balance_full";

    private static Node? _balanceFullTip;

    /// <summary>Tells the user that coins were refused because the balance is full; while that tip is still up, not
    /// again (the garden drops coins often).</summary>
    public static void TellBalanceFull()
    {
        if (_balanceFullTip is { IsDestroyed: false }) return;
        _balanceFullTip = TipsUtil.ShowTips(BalanceFullTerm, StoreFailureTips.Seconds);
    }
}
