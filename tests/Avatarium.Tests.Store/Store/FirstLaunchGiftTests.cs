/*
 * Checks that the first-launch coins are paid once, together with the flag that records them, even
 * when the store refuses one of the two writes. FirstLaunchGift.Give reads and writes through the
 * maker and garden values, and Reopen stands for the next start of the app. A counter on
 * AppEvents.CoinChanged shows whether a payment was announced.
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
        // The event is static, so a handler left on it would keep this instance alive and go on
        // counting in later tests.
        AppEvents.CoinChanged -= OnCoinChanged;
        _store.Dispose();
    }

    private void OnCoinChanged() => _coinChanged++;

    [Fact]
    public void TheGiftIsGivenOnceAcrossTwoStarts()
    {
        // A balance other than zero shows that the gift is added and does not replace it: 30 +
        // 1200 = 1230.
        _store.GardenValues.CoinBalance.Set(30);

        Assert.True(FirstLaunchGift.Give(_store.MakerValues, _store.GardenValues));
        Assert.Equal(1230, KeyValueStore.GetInt(StoreKeys.CoinBalance));
        Assert.Equal(1, KeyValueStore.GetInt(StoreKeys.FirstLaunchGiftGiven));
        Assert.Equal(1, _coinChanged);

        _store.Reopen();
        Assert.False(FirstLaunchGift.Give(_store.MakerValues, _store.GardenValues));
        Assert.Equal(1230, KeyValueStore.GetInt(StoreKeys.CoinBalance));
        // The count is still 1, so a start that gives nothing raises no event either.
        Assert.Equal(1, _coinChanged);
    }

    // Only the flag's write or only the coins' is refused: the other, written with it, is not stored either.
    [Theory]
    [InlineData(StoreKeys.FirstLaunchGiftGiven)]
    [InlineData(StoreKeys.CoinBalance)]
    public void AGiftTheStoreRefusesIsNeitherMarkedNorPaidAndTheNextStartGivesIt(string refusedKey)
    {
        _store.GardenValues.CoinBalance.Set(30);
        // The fault ends with the using statement, so the second Give below runs against a working
        // store.
        using (new StoreFault(13, refusedKey)) Assert.False(FirstLaunchGift.Give(_store.MakerValues, _store.GardenValues));
        Assert.Equal((0, 30), (KeyValueStore.GetInt(StoreKeys.FirstLaunchGiftGiven), KeyValueStore.GetInt(StoreKeys.CoinBalance)));
        Assert.Equal(0, _coinChanged);
        Assert.Equal(refusedKey, KeyValueStore.TakeWriteFailure()?.Key); // the store's tip names the refused write

        _store.Reopen();
        Assert.True(FirstLaunchGift.Give(_store.MakerValues, _store.GardenValues));
        Assert.Equal((1, 1230), (KeyValueStore.GetInt(StoreKeys.FirstLaunchGiftGiven), KeyValueStore.GetInt(StoreKeys.CoinBalance)));
    }

    [Fact]
    public void AFlagOtherThanOneGivesTheGift()
    {
        // Only the value 1 counts as given; 2 is treated like an absent flag and is overwritten
        // with 1.
        KeyValueStore.Save(StoreKeys.FirstLaunchGiftGiven, 2);
        Assert.True(FirstLaunchGift.Give(_store.MakerValues, _store.GardenValues));
        Assert.Equal(1200, _store.GardenValues.CoinBalance.Get());
        Assert.Equal(1, KeyValueStore.GetInt(StoreKeys.FirstLaunchGiftGiven));
    }
}
