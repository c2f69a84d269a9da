/*
 * Checks the registries that tie typed values to keys in the key-value store: what a fresh install
 * writes, what stays absent, the key text behind the fields, and the fixed rewards and constants.
 * Each test runs on its own TempStore, reaches a registry through its static instance, and often
 * reads KeyValueStore directly to see what was really stored. Cached value and stored text are
 * separate, so several tests change one and inspect the other. After a reopen, the next access to
 * GardenStoredValues.instance builds a new registry from the stored data.
 */
using Avatarium.Core;
using Avatarium.Store;
using Avatarium.UI;

namespace Avatarium.Tests.Store;

[Collection("Store")]
public sealed class RegistryTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new class instance for each test case, so every case gets its own store
    /// before its body touches a registry.
    /// </summary>
    private readonly TempStore _store = new();

    public void Dispose() => _store.Dispose();

    [Fact]
    public void FreshInstallValuesOfEveryKey()
    {
        // The discarded reads matter: touching instance constructs a registry and stores its
        // starting records, and Init writes the sound switches that are checked further down.
        _ = MakerStoredValues.instance;
        _ = GardenStoredValues.instance;
        FreeRollStore.InitInstance();
        SoundSwitchStore.InitInstance().Init();

        // Integers that read 0 and are not written until first changed.
        foreach (string key in new[]
        {
            StoreKeys.fiveRate, StoreKeys.makeCompleteNum, StoreKeys.historyListAdAddStatus, StoreKeys.newUserFirstIn,
            StoreKeys.historyListIsClickedAdd, StoreKeys.sgameCoin, StoreKeys.sgameMeat, StoreKeys.sgameEnergy, StoreKeys.sgameInitialGift,
        })
        {
            // GetInt also gives 0 for an absent key, so only the HasKey check can tell an
            // unwritten key from a stored 0.
            Assert.Equal(0, KeyValueStore.GetInt(key));
            Assert.False(KeyValueStore.HasKey(key), key);
        }

        // Records, lists and maps stored when the registries are created.
        Assert.Equal("{\"curSignPos\":0,\"isSigned\":false,\"preSignTime\":0,\"loopNum\":1}", KeyValueStore.GetStr(StoreKeys.signDicOne));
        Assert.Equal("{\"avatarId\":\"\"}", KeyValueStore.GetStr(StoreKeys.spaceDicOne)); // avatarId is set later by the design space
        Assert.Equal("[]", KeyValueStore.GetStr(StoreKeys.sgameEggList));
        Assert.Equal("[]", KeyValueStore.GetStr(StoreKeys.sgameAvatarList));
        Assert.Equal("{\"1\":1}", KeyValueStore.GetStr(StoreKeys.sgameSceneDic)); // construction seeds scene 1
        Assert.Equal("{\"curSignPos\":0,\"isSigned\":false,\"preSignTime\":0}", KeyValueStore.GetStr(StoreKeys.sgameSignDicOne));
        Assert.Equal("{\"isGuided\":false,\"nextStep\":1}", KeyValueStore.GetStr(StoreKeys.sgameSysGuideDicOne));

        // The two sound switches are written with 1 at start-up.
        Assert.Equal(1, KeyValueStore.GetInt(StoreKeys.settingPopupBgSound));
        Assert.Equal(1, KeyValueStore.GetInt(StoreKeys.settingPopupOtherSound));

        // Keys owned by other rooms' stores stay absent until those stores run; the random rolls stay absent.
        foreach (string key in new[]
        {
            StoreKeys.historyList, StoreKeys.makeClickedAdItem, StoreKeys.makeTypeClickedAdItem,
            StoreKeys.makeTChestPopupHaveDic, StoreKeys.randomPopupResidueNum,
        })
            Assert.False(KeyValueStore.HasKey(key), key);

        // GetFields returns public fields, constants included, so adding or removing a public key
        // in StoreKeys changes this count.
        Assert.Equal(23, typeof(StoreKeys).GetFields().Length); // every key of the table of stored keys
    }

    [Fact]
    public void RegistryFieldsCarryTheirKeysInTableOrder()
    {
        var main = MakerStoredValues.instance;
        // Reflection promises no field order, so this comparison leans on the runtime returning
        // fields as declared. Moving a field fails the test just as renaming its key does.
        Assert.Equal(
            ["local_fiveRate", "local_makeCompleteNum", "local_historyList_adAdd_status", "local_newUserFirstIn", "local_signDicOne", "local_spaceDicOne"],
            typeof(MakerStoredValues).GetFields().Where(f => !f.IsStatic).Select(f => ((StoredValue)f.GetValue(main)!).mLocalName));
        var sgame = GardenStoredValues.instance;
        Assert.Equal(
            ["SGame.coin", "SGame.meat", "SGame.energy", "SGame.initialGift", "SGame.eggList", "SGame.avatarList", "SGame.sceneDic", "SGame.signDicOne", "SGame.sysGuideDicOne"],
            typeof(GardenStoredValues).GetFields().Where(f => !f.IsStatic).Select(f => ((StoredValue)f.GetValue(sgame)!).mLocalName));
    }

    [Fact]
    public void TheRegistryIsOneInstanceUntilTheStoreIsReopened()
    {
        var first = GardenStoredValues.instance;
        Assert.Same(first, GardenStoredValues.instance);
        first.coinLV.SetVal(5);
        first.eggListLV.AddVal(new GardenEggRecord { eggId = "e" });
        _store.Reopen();
        var second = GardenStoredValues.instance;
        // The two registries are different objects, so the 5 and the egg below can only have come
        // back through the store.
        Assert.NotSame(first, second);
        Assert.Equal(5, second.coinLV.GetLocalVal());
        Assert.Equal("e", Assert.Single(second.eggListLV.GetLocalVal()).eggId);
    }

    [Fact]
    public void AnExistingSceneMapIsNotSeededAgain()
    {
        // Construction has already seeded scene 1, so the map now holds 1 and 4. Remove touches
        // only the cached map, which is why Save must follow to leave scene 4 alone in the store.
        GardenStoredValues.instance.sceneDicLV.AddVal(4, 1);
        GardenStoredValues.instance.sceneDicLV.GetLocalVal().Remove(1);
        GardenStoredValues.instance.sceneDicLV.Save();
        _store.Reopen();
        // A registry that seeded on every construction would show scene 1 here as well.
        Assert.Equal([4], GardenStoredValues.instance.sceneDicLV.GetLocalVal().Keys);
    }

    [Fact]
    public void ClearLocalValueClearsAllNine()
    {
        var sgame = GardenStoredValues.instance;
        sgame.coinLV.SetVal(10);
        sgame.meatLV.SetVal(10);
        sgame.energyLV.SetVal(10);
        sgame.initialGiftLV.SetVal(1);
        sgame.eggListLV.AddVal(new GardenEggRecord { eggId = "e" });
        sgame.avatarListLV.AddVal(new GardenDragonRecord { sceneAvatarId = "a" });
        // These two edits stay in the cached records, as no Save follows. Their keys exist anyway,
        // written at construction, so the clear has to drop both the stored rows and the edited
        // state.
        sgame.signDicOneLV.GetLocalVal().isSigned = true;
        sgame.sysGuideDicOneLV.GetLocalVal().isGuided = true;
        sgame.ClearLocalValue();
        foreach (string key in new[] { "coin", "meat", "energy", "initialGift", "eggList", "avatarList", "sceneDic", "signDicOne", "sysGuideDicOne" })
            Assert.False(KeyValueStore.HasKey(GardenStoredValues.pre + key), key);
        Assert.Empty(sgame.eggListLV.GetLocalVal());
        Assert.Empty(sgame.avatarListLV.GetLocalVal());
        Assert.Empty(sgame.sceneDicLV.GetLocalVal()); // seeded again only at the next construction
        Assert.False(sgame.signDicOneLV.GetLocalVal().isSigned);
        Assert.False(sgame.sysGuideDicOneLV.GetLocalVal().isGuided);
        Assert.Equal(0, sgame.coinLV.GetLocalVal());
    }

    [Fact]
    public void SignRewardTables()
    {
        var main = MakerStoredValues.instance.signDicOneLV;
        // Seven rewards go with a maximum of 7, and ten with 10 in the garden table: change a
        // table and its maximum together.
        Assert.Equal(7, MakerStoredValues.StoredSignIn.SIGN_MAX_NUM);
        Assert.Equal([400, 600, 800, 1000, 1200, 1500, 2000], main.signListData.Select(d => d.signRewardVal));
        var sgame = GardenStoredValues.instance.signDicOneLV;
        Assert.Equal(10, StoredGardenSignIn.SIGN_MAX_NUM);
        Assert.Equal([10, 10, 20, 20, 20, 30, 30, 30, 40, 40], sgame.signListData.Select(d => d.signRewardVal));
        Assert.All(sgame.signListData, d => Assert.Equal(1, d.signRewardType));
    }

    [Fact]
    public void ConstantsOfMainValuesConfig()
    {
        Assert.Equal(3, MakerTuning.historyAddFreeNum);
        Assert.False(MakerTuning.makeIsDropChest);
        Assert.Equal(1200, MakerTuning.newUserGiveCoin);
        Assert.Equal(150, MakerTuning.paintingShowDownNeedCoin);
        Assert.Equal(150, MakerTuning.randomDownNeedCoin);
        Assert.Equal(200, MakerTuning.adGetCoinByClickCoin);
        Assert.Equal([400, 600, 800, 1000, 1200, 1500, 2000], MakerTuning.signListData);
    }

    [Fact]
    public void SettingsInitWritesOnlyAbsentKeys()
    {
        var settings = SoundSwitchStore.InitInstance();
        Assert.Same(settings, SoundSwitchStore.InitInstance());
        // The background switch is stored as 0 before Init and the other is left absent. Init must
        // treat that 0 as a choice already made, and fill in 1 only for the other.
        settings.SaveBgSoundVal(0);
        settings.Init();
        Assert.Equal(0, settings.GetBgSoundVal());
        Assert.Equal(1, settings.GetOtherSoundVal());
        settings.SaveOtherSoundVal(0);
        Assert.Equal(0, KeyValueStore.GetInt(SoundSwitchStore.LOCAL_OTHER_SOUND));
    }

    /// <summary>
    /// Results stay between 0 and maxVal, and a negative maxVal gives 0. Text that is no int, such
    /// as abc or 99999999999 (beyond the int range), yields maxVal; 12 is cut to 5 and -4 is raised
    /// to 0.
    /// </summary>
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
        var random = FreeRollStore.InitInstance();
        // A null row leaves the key unwritten, which must give the full maxVal. The other rows
        // write the key directly, because random.Save is given a number and could not produce the
        // malformed texts.
        if (stored != null) KeyValueStore.Save(FreeRollStore.LOCAL_NAME, stored);
        Assert.Equal(expected, random.GetResidueNum(maxVal));
    }

    [Fact]
    public void ResidueNumIsStoredAsText()
    {
        var random = FreeRollStore.InitInstance();
        random.Save(4);
        Assert.Equal("4", KeyValueStore.GetStr(FreeRollStore.LOCAL_NAME));
        Assert.Equal(4, random.GetResidueNum(10));
    }

    [Fact]
    public void SpaceRecordHooksAreInertUntilWired()
    {
        Assert.Null(MakerStoredValues.instance.spaceDicOneLV.GetAvatar());
    }
}
