/*
 * Checks the tables of stored values: which keys a fresh install writes, which key belongs to
 * which property, and what clearing, seeding and guarded reads leave behind. Creating the maker
 * and garden values writes their records, lists and maps, while plain integers stay absent until
 * changed. The tests therefore touch those registries first and then look at the raw store through
 * KeyValueStore. Key names and JSON texts are spelled out because installed data depends on them:
 * a changed name would leave saved values unread.
 */
using System.Reflection;
using Avatarium.Core;
using Avatarium.Store;
using Avatarium.UI;

namespace Avatarium.Tests.Store;

[Collection("Store")]
public sealed class RegistryTests : IDisposable
{
    private readonly TempStore _store = new();

    public void Dispose() => _store.Dispose();

    [Fact]
    public void FreshInstallValuesOfEveryKey()
    {
        // Reading the property is enough to create the registry and write its initial values, so
        // the results are not used.
        _ = _store.MakerValues;
        _ = _store.GardenValues;
        new SoundSwitchStore().Init();

        // Integers that read 0 and are not written until first changed.
        foreach (string key in new[]
        {
            StoreKeys.AppRated, StoreKeys.CompletedSaves, StoreKeys.ExtraDesignAdWatched, StoreKeys.FirstLaunchGiftGiven,
            StoreKeys.SavedAvatarsAddTapped, StoreKeys.CoinBalance, StoreKeys.GardenMeat, StoreKeys.GardenEnergy, StoreKeys.GardenFirstVisitGifts,
        })
        {
            Assert.Equal(0, KeyValueStore.GetInt(key));
            // GetInt gives 0 for an absent key as well, so this second check is what proves that
            // nothing was written.
            Assert.False(KeyValueStore.HasKey(key), key);
        }

        // Records, lists and maps stored when the registries are created.
        Assert.Equal("{\"curSignPos\":0,\"isSigned\":false,\"preSignTime\":0,\"loopNum\":1}", KeyValueStore.GetText(StoreKeys.SignIn));
        Assert.Equal("{\"avatarId\":\"\"}", KeyValueStore.GetText(StoreKeys.DesignSpace)); // avatarId is set later by the design space
        Assert.Equal("[]", KeyValueStore.GetText(StoreKeys.GardenEggs));
        Assert.Equal("[]", KeyValueStore.GetText(StoreKeys.GardenDragons));
        Assert.Equal("{\"1\":1}", KeyValueStore.GetText(StoreKeys.GardenUnlockedScenes)); // construction seeds scene 1
        Assert.Equal("{\"curSignPos\":0,\"isSigned\":false,\"preSignTime\":0}", KeyValueStore.GetText(StoreKeys.GardenSignIn));
        Assert.Equal("{\"isGuided\":false,\"nextStep\":1}", KeyValueStore.GetText(StoreKeys.GardenGuide));

        // The two sound switches are written with 1 at start-up.
        Assert.Equal(1, KeyValueStore.GetInt(StoreKeys.MusicSwitch));
        Assert.Equal(1, KeyValueStore.GetInt(StoreKeys.EffectsSwitch));

        // Keys owned by other rooms' stores stay absent until those stores run; the random rolls stay absent.
        foreach (string key in new[]
        {
            StoreKeys.SavedAvatars, StoreKeys.AdUnlockedParts, StoreKeys.AdUnlockedTypes,
            StoreKeys.ChestParts, StoreKeys.FreeRandomRolls,
        })
        {
            Assert.False(KeyValueStore.HasKey(key), key);
        }

        // The count fails when a key is added or removed, a reminder to extend the lists above.
        Assert.Equal(23, typeof(StoreKeys).GetFields().Length); // every key of the table of stored keys
    }

    [Fact]
    public void RegistryMembersCarryTheirKeysInTableOrder()
    {
        var main = _store.MakerValues;
        // Reflection is expected to return the properties in declaration order, so moving a
        // property fails this test just as renaming a key does.
        Assert.Equal(
            ["local_fiveRate", "local_makeCompleteNum", "local_historyList_adAdd_status", "local_newUserFirstIn", "local_signDicOne", "local_spaceDicOne"],
            typeof(MakerStoredValues).GetProperties(BindingFlags.Public | BindingFlags.Instance)
                .Where(p => p.PropertyType != typeof(bool)).Select(p => ((StoredValue)p.GetValue(main)!).Key));
        var garden = _store.GardenValues;
        Assert.Equal(
            ["SGame.coin", "SGame.meat", "SGame.energy", "SGame.initialGift", "SGame.eggList", "SGame.avatarList", "SGame.sceneDic", "SGame.signDicOne", "SGame.sysGuideDicOne"],
            typeof(GardenStoredValues).GetProperties(BindingFlags.Public | BindingFlags.Instance)
                .Where(p => p.PropertyType != typeof(GardenNotice)).Select(p => ((StoredValue)p.GetValue(garden)!).Key));
    }

    [Fact]
    public void AnExistingSceneMapIsNotSeededAgain()
    {
        _store.GardenValues.UnlockedScenes.Add(4, 1);
        // Get returns the live map, so Remove changes memory only and the Save below is needed to
        // store it.
        _store.GardenValues.UnlockedScenes.Get().Remove(1);
        _store.GardenValues.UnlockedScenes.Save();
        _store.Reopen();
        // The seed is added only when the map is absent. Seeding whenever scene 1 is missing would
        // give 4 and 1 here.
        Assert.Equal([4], _store.GardenValues.UnlockedScenes.Get().Keys);
    }

    [Fact]
    public void ClearAllClearsAllNine()
    {
        var garden = _store.GardenValues;
        garden.CoinBalance.Set(10);
        garden.Meat.Set(10);
        garden.Energy.Set(10);
        garden.FirstVisitGifts.Set(1);
        garden.Eggs.Add(new GardenEggRecord { EggId = "e" });
        garden.Dragons.Add(new GardenDragonRecord { DragonId = "a" });
        // This sets the flag on the cached record without saving it, so ClearAll has to reset the
        // object in memory as well as delete the key.
        garden.SignIn.Get().IsClaimedToday = true;
        garden.Guide.Get().IsGuided = true;
        garden.ClearAll();
        foreach (string key in new[] { "coin", "meat", "energy", "initialGift", "eggList", "avatarList", "sceneDic", "signDicOne", "sysGuideDicOne" })
            Assert.False(KeyValueStore.HasKey(GardenStoredValues.KeyPrefix + key), key);
        Assert.Empty(garden.Eggs.Get());
        Assert.Empty(garden.Dragons.Get());
        // Being empty here differs from a fresh install, where the map holds {"1":1}.
        Assert.Empty(garden.UnlockedScenes.Get()); // seeded again only at the next construction
        Assert.False(garden.SignIn.Get().IsClaimedToday);
        Assert.False(garden.Guide.Get().IsGuided);
        Assert.Equal(0, garden.CoinBalance.Get());
    }

    [Fact]
    public void SignRewardTables()
    {
        var main = _store.MakerValues.SignIn;
        Assert.Equal(7, MakerStoredValues.StoredSignIn.DaysInCycle);
        // Seven amounts match the seven days of the cycle; the two have to change together.
        Assert.Equal([400, 600, 800, 1000, 1200, 1500, 2000], main.DayRewards.Select(d => d.Coins));
        var garden = _store.GardenValues.SignIn;
        Assert.Equal(10, StoredGardenSignIn.DaysInCycle);
        Assert.Equal([10, 10, 20, 20, 20, 30, 30, 30, 40, 40], garden.DayRewards.Select(d => d.Amount));
        // The garden's amounts, ten for a ten-day cycle, share one reward kind.
        Assert.All(garden.DayRewards, d => Assert.Equal(1, d.RewardKind));
    }

    [Fact]
    public void ConstantsOfMainValuesConfig()
    {
        Assert.Equal(3, MakerTuning.FreeSavedAvatars);
        Assert.False(MakerTuning.ComputeChestAtStart);
        Assert.Equal(1200, MakerTuning.FirstLaunchCoins);
        Assert.Equal(150, MakerTuning.PaintingDownloadPrice);
        Assert.Equal(150, MakerTuning.RandomAvatarDownloadPrice);
        Assert.Equal(200, MakerTuning.CoinButtonAdReward);
        Assert.Equal([400, 600, 800, 1000, 1200, 1500, 2000], MakerTuning.SignInDayCoins);
    }

    [Fact]
    public void SettingsInitWritesOnlyAbsentKeys()
    {
        var settings = new SoundSwitchStore();
        settings.SaveMusic(0);
        // Init finds music already stored as 0 and leaves it, but writes 1 for the absent effects
        // switch. Without that check, each start would turn the player's muted music on again.
        settings.Init();
        Assert.Equal(0, SoundSwitchStore.GetMusic());
        Assert.Equal(1, settings.GetEffects());
        settings.SaveEffects(0);
        Assert.Equal(0, KeyValueStore.GetInt(SoundSwitchStore.EffectsKey));
    }

    [Theory]
    [InlineData(null, 5, 5)]
    [InlineData("3", 5, 3)]
    [InlineData("0", 5, 0)]
    [InlineData(" 2 ", 5, 2)]
    [InlineData("abc", 5, 5)]
    [InlineData("99999999999", 5, 5)]
    [InlineData("-4", 5, 0)]
    [InlineData("12", 5, 5)]
    [InlineData("3", -1, 0)]
    public void GetResidueNumIsGuarded(string? stored, int maxVal, int expected)
    {
        // A null case saves nothing, so the key stays absent and the maximum is returned.
        // Unreadable text and 99999999999, which overflows an int, also give the maximum. Readable
        // numbers are held between 0 and the maximum: -4 gives 0 and 12 gives 5. A maximum of -1
        // gives 0.
        if (stored != null) KeyValueStore.Save(FreeRollStore.Key, stored);
        Assert.Equal(expected, FreeRollStore.GetRemaining(maxVal));
    }

    [Fact]
    public void ResidueNumIsStoredAsText()
    {
        FreeRollStore.Save(4);
        // GetText returns an empty string for integers, so "4" here proves that the number is
        // stored as text.
        Assert.Equal("4", KeyValueStore.GetText(FreeRollStore.Key));
        Assert.Equal(4, FreeRollStore.GetRemaining(10));
    }

    [Fact]
    public void TheDesignSpaceShowsNoAvatarWhileNoneIsSaved() => Assert.Null(_store.MakerValues.DesignSpace.GetAvatar());
}
