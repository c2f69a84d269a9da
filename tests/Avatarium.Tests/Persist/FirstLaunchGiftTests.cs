/*
 * Checks that the first-launch gift adds 1200 coins, sets the newUserFirstIn flag to 1 and raises
 * CoinChanged, and that a flag of 1 stops a second gift.
 */
using Avatarium.Core;
using Avatarium.Persist;
using Avatarium.UI;

namespace Avatarium.Tests.Persist;

[Collection("Store")]
public sealed class FirstLaunchGiftTests : IDisposable
{
    private readonly TempStore _store = new();
    private int _coinChanged;

    /// <summary>
    /// CoinChanged is a static event, so Dispose has to unsubscribe or this instance would go on
    /// counting in later tests.
    /// </summary>
    public FirstLaunchGiftTests() => EventManager.CoinChanged += OnCoinChanged;

    public void Dispose()
    {
        EventManager.CoinChanged -= OnCoinChanged;
        _store.Dispose();
    }

    private void OnCoinChanged() => _coinChanged++;

    [Fact]
    public void TheGiftIsGivenOnceAcrossTwoStarts()
    {
        // Starting from 30 shows that the gift is added to the balance: 30 + 1200 = 1230.
        SGame_ValuesVariableDM.instance.coinLV.SetVal(30);

        Assert.True(FirstLaunchGift.Give());
        Assert.Equal(1230, SaveUtil.GetInt(StoreKeys.sgameCoin));
        Assert.Equal(1, SaveUtil.GetInt(StoreKeys.newUserFirstIn));
        Assert.Equal(1, _coinChanged);

        _store.Reopen();
        Assert.False(FirstLaunchGift.Give());
        Assert.Equal(1230, SaveUtil.GetInt(StoreKeys.sgameCoin));
        Assert.Equal(1, _coinChanged);
    }

    [Fact]
    public void AFlagOtherThanOneGivesTheGift()
    {
        // Just the value 1 counts as given, so 2 still yields the gift and is then overwritten
        // with 1.
        SaveUtil.Save(StoreKeys.newUserFirstIn, 2);
        Assert.True(FirstLaunchGift.Give());
        Assert.Equal(1200, SGame_ValuesVariableDM.instance.coinLV.GetLocalVal());
        Assert.Equal(1, SaveUtil.GetInt(StoreKeys.newUserFirstIn));
    }
}
