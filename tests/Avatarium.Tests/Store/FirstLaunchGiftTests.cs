/*
 * Checks that FirstLaunchGift.Give adds 1200 coins once, guarded by the stored newUserFirstIn
 * flag. The CoinChanged handler is attached in the constructor and must be detached in Dispose, or
 * later tests would still call it.
 */
using Avatarium.Core;
using Avatarium.Store;
using Avatarium.UI;

namespace Avatarium.Tests.Store;

[Collection("Store")]
public sealed class FirstLaunchGiftTests : IDisposable
{
    private readonly TempStore _store = new();
    private int _coinChanged;

    public FirstLaunchGiftTests() => AppEvents.CoinChanged += OnCoinChanged;

    public void Dispose()
    {
        AppEvents.CoinChanged -= OnCoinChanged;
        _store.Dispose();
    }

    private void OnCoinChanged() => _coinChanged++;

    [Fact]
    public void TheGiftIsGivenOnceAcrossTwoStarts()
    {
        GardenStoredValues.instance.coinLV.SetVal(30);

        Assert.True(FirstLaunchGift.Give());
        // The gift adds to the balance: 30 + 1200 = 1230.
        Assert.Equal(1230, KeyValueStore.GetInt(StoreKeys.sgameCoin));
        Assert.Equal(1, KeyValueStore.GetInt(StoreKeys.newUserFirstIn));
        Assert.Equal(1, _coinChanged);

        // Reopening resets the registries, so the refusal below must come from the stored flag.
        _store.Reopen();
        Assert.False(FirstLaunchGift.Give());
        Assert.Equal(1230, KeyValueStore.GetInt(StoreKeys.sgameCoin));
        Assert.Equal(1, _coinChanged);
    }

    [Fact]
    public void AFlagOtherThanOneGivesTheGift()
    {
        // Only 1 means given.
        KeyValueStore.Save(StoreKeys.newUserFirstIn, 2);
        Assert.True(FirstLaunchGift.Give());
        Assert.Equal(1200, GardenStoredValues.instance.coinLV.GetLocalVal());
        Assert.Equal(1, KeyValueStore.GetInt(StoreKeys.newUserFirstIn));
    }
}
