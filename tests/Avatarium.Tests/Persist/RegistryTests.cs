/*
 * Checks the two registries that group the stored values, along with the settings and random popup
 * data: their keys, their first-run contents, their constants and how long an instance lives.
 * Values are changed through a registry and then read back through SaveUtil, or through a new
 * registry after the store is reopened. Reopening stands in for a restart, since the next use of
 * instance then builds a new registry from what was stored. The registries and SaveUtil are
 * static, which is why the class belongs to the "Store" collection.
 */
using Avatarium.Core;
using Avatarium.Persist;
using Avatarium.UI;

namespace Avatarium.Tests.Persist;

[Collection("Store")]
public sealed class RegistryTests : IDisposable
{
    private readonly TempStore _store = new();

    public void Dispose() => _store.Dispose();

    [Fact]
    public void FreshInstallValuesOfEveryKey()
    {
        // Touching each instance constructs it, and construction is what writes the default
        // records, lists and maps checked below.
        _ = Main_ValuesVariableDM.instance;
        _ = SGame_ValuesVariableDM.instance;
        RandomPopupDM.InitInstance();
        SettingPopupDM.InitInstance().Init();

        // Integers that read 0 and are not written until first changed.
        foreach (string key in new[]
        {
            StoreKeys.fiveRate, StoreKeys.makeCompleteNum, StoreKeys.historyListAdAddStatus, StoreKeys.newUserFirstIn,
            StoreKeys.historyListIsClickedAdd, StoreKeys.sgameCoin, StoreKeys.sgameMeat, StoreKeys.sgameEnergy, StoreKeys.sgameInitialGift,
        })
        {
            // Read before the presence check, which also shows that reading an absent integer does
            // not create its key.
            Assert.Equal(0, SaveUtil.GetInt(key));
            Assert.False(SaveUtil.HasKey(key), key);
        }

        // Records, lists and maps stored when the registries are created.
        Assert.Equal("{\"curSignPos\":0,\"isSigned\":false,\"preSignTime\":0,\"loopNum\":1}", SaveUtil.GetStr(StoreKeys.signDicOne));
        Assert.Equal("{\"avatarId\":\"\"}", SaveUtil.GetStr(StoreKeys.spaceDicOne)); // avatarId is set later by the design space
        Assert.Equal("[]", SaveUtil.GetStr(StoreKeys.sgameEggList));
        Assert.Equal("[]", SaveUtil.GetStr(StoreKeys.sgameAvatarList));
        Assert.Equal("{\"1\":1}", SaveUtil.GetStr(StoreKeys.sgameSceneDic)); // construction seeds scene 1
        Assert.Equal("{\"curSignPos\":0,\"isSigned\":false,\"preSignTime\":0}", SaveUtil.GetStr(StoreKeys.sgameSignDicOne));
        Assert.Equal("{\"isGuided\":false,\"nextStep\":1}", SaveUtil.GetStr(StoreKeys.sgameSysGuideDicOne));

        // The two sound switches are written with 1 at start-up.
        Assert.Equal(1, SaveUtil.GetInt(StoreKeys.settingPopupBgSound));
        Assert.Equal(1, SaveUtil.GetInt(StoreKeys.settingPopupOtherSound));

        // Keys owned by other rooms' stores stay absent until those stores run; the random rolls stay absent.
        foreach (string key in new[]
        {
            StoreKeys.historyList, StoreKeys.makeClickedAdItem, StoreKeys.makeTypeClickedAdItem,
            StoreKeys.makeTChestPopupHaveDic, StoreKeys.randomPopupResidueNum,
        })
        {
            Assert.False(SaveUtil.HasKey(key), key);
        }

        // The groups above add up to this number: 9 integers, 7 records, lists and maps, 2
        // switches and 5 absent keys. A new key in StoreKeys fails here until the count is raised,
        // and it belongs in one of the groups too.
        Assert.Equal(23, typeof(StoreKeys).GetFields().Length); // every key of the table of stored keys
    }

    [Fact]
    public void RegistryFieldsCarryTheirKeysInTableOrder()
    {
        var main = Main_ValuesVariableDM.instance;
        // Walks the public instance fields by reflection and compares their stored names in order,
        // so renaming, adding or moving a value fails here. A changed name would leave existing
        // saved data unread under the old key. The cast means a public instance field of another
        // type would throw.
        Assert.Equal(
            ["local_fiveRate", "local_makeCompleteNum", "local_historyList_adAdd_status", "local_newUserFirstIn", "local_signDicOne", "local_spaceDicOne"],
            typeof(Main_ValuesVariableDM).GetFields().Where(f => !f.IsStatic).Select(f => ((SGame_LocalValue_Base)f.GetValue(main)!).mLocalName));
        var sgame = SGame_ValuesVariableDM.instance;
        Assert.Equal(
            ["SGame.coin", "SGame.meat", "SGame.energy", "SGame.initialGift", "SGame.eggList", "SGame.avatarList", "SGame.sceneDic", "SGame.signDicOne", "SGame.sysGuideDicOne"],
            typeof(SGame_ValuesVariableDM).GetFields().Where(f => !f.IsStatic).Select(f => ((SGame_LocalValue_Base)f.GetValue(sgame)!).mLocalName));
    }

    [Fact]
    public void TheRegistryIsOneInstanceUntilTheStoreIsReopened()
    {
        var first = SGame_ValuesVariableDM.instance;
        Assert.Same(first, SGame_ValuesVariableDM.instance);
        first.coinLV.SetVal(5);
        first.eggListLV.AddVal(new SGame_EggVO { eggId = "e" });
        // Drops the current registry, so the next access builds another one, and its contents can
        // have come from the store alone.
        _store.Reopen();
        var second = SGame_ValuesVariableDM.instance;
        Assert.NotSame(first, second);
        Assert.Equal(5, second.coinLV.GetLocalVal());
        Assert.Equal("e", Assert.Single(second.eggListLV.GetLocalVal()).eggId);
    }

    [Fact]
    public void AnExistingSceneMapIsNotSeededAgain()
    {
        SGame_ValuesVariableDM.instance.sceneDicLV.AddVal(4, 1);
        // Remove acts on the live map and does not write, so Save has to follow. The store then
        // holds scene 4 without scene 1, and a second seeding would show up as an extra key.
        SGame_ValuesVariableDM.instance.sceneDicLV.GetLocalVal().Remove(1);
        SGame_ValuesVariableDM.instance.sceneDicLV.Save();
        _store.Reopen();
        Assert.Equal([4], SGame_ValuesVariableDM.instance.sceneDicLV.GetLocalVal().Keys);
    }

    [Fact]
    public void ClearLocalValueClearsAllNine()
    {
        var sgame = SGame_ValuesVariableDM.instance;
        sgame.coinLV.SetVal(10);
        sgame.meatLV.SetVal(10);
        sgame.energyLV.SetVal(10);
        sgame.initialGiftLV.SetVal(1);
        sgame.eggListLV.AddVal(new SGame_EggVO { eggId = "e" });
        sgame.avatarListLV.AddVal(new SGame_SceneAvatarVO { sceneAvatarId = "a" });
        // These two flags are changed in memory without a Save, so the checks below also show that
        // clearing replaces the records in memory.
        sgame.signDicOneLV.GetLocalVal().isSigned = true;
        sgame.sysGuideDicOneLV.GetLocalVal().isGuided = true;
        sgame.ClearLocalValue();
        // The short names are joined to the registry's prefix, giving full keys such as
        // "SGame.coin".
        foreach (string key in new[] { "coin", "meat", "energy", "initialGift", "eggList", "avatarList", "sceneDic", "signDicOne", "sysGuideDicOne" })
            Assert.False(SaveUtil.HasKey(SGame_ValuesVariableDM.pre + key), key);
        Assert.Empty(sgame.eggListLV.GetLocalVal());
        Assert.Empty(sgame.avatarListLV.GetLocalVal());
        Assert.Empty(sgame.sceneDicLV.GetLocalVal()); // seeded again only at the next construction
        Assert.False(sgame.signDicOneLV.GetLocalVal().isSigned);
        Assert.False(sgame.sysGuideDicOneLV.GetLocalVal().isGuided);
        Assert.Equal(0, sgame.coinLV.GetLocalVal());
    }

    /// <summary>
    /// Each table has one reward per sign-in position, so its length has to agree with
    /// SIGN_MAX_NUM: 7 entries for the main table and 10 for the garden's.
    /// </summary>
    [Fact]
    public void SignRewardTables()
    {
        var main = Main_ValuesVariableDM.instance.signDicOneLV;
        Assert.Equal(7, Main_ValuesVariableDM.Main_LocalValue_DicOne_Sign.SIGN_MAX_NUM);
        Assert.Equal([400, 600, 800, 1000, 1200, 1500, 2000], main.signListData.Select(d => d.signRewardVal));
        var sgame = SGame_ValuesVariableDM.instance.signDicOneLV;
        Assert.Equal(10, SGame_LocalValue_DicOne_Sign.SIGN_MAX_NUM);
        Assert.Equal([10, 10, 20, 20, 20, 30, 30, 30, 40, 40], sgame.signListData.Select(d => d.signRewardVal));
        Assert.All(sgame.signListData, d => Assert.Equal(1, d.signRewardType));
    }

    [Fact]
    public void ConstantsOfMainValuesConfig()
    {
        Assert.Equal(3, Main_ValuesConfig.historyAddFreeNum);
        Assert.False(Main_ValuesConfig.makeIsDropChest);
        // The first-launch gift tests count on this amount, for example 30 + 1200 = 1230.
        Assert.Equal(1200, Main_ValuesConfig.newUserGiveCoin);
        Assert.Equal(150, Main_ValuesConfig.paintingShowDownNeedCoin);
        Assert.Equal(150, Main_ValuesConfig.randomDownNeedCoin);
        Assert.Equal(200, Main_ValuesConfig.adGetCoinByClickCoin);
        Assert.Equal([400, 600, 800, 1000, 1200, 1500, 2000], Main_ValuesConfig.signListData);
    }

    [Fact]
    public void SettingsInitWritesOnlyAbsentKeys()
    {
        var settings = SettingPopupDM.InitInstance();
        Assert.Same(settings, SettingPopupDM.InitInstance());
        // Storing 0 before Init checks that a switch turned off stays off. Init must go by whether
        // the key exists, since a stored 0 and an absent key both read as 0. The other switch has
        // no key yet and therefore gets 1.
        settings.SaveBgSoundVal(0);
        settings.Init();
        Assert.Equal(0, settings.GetBgSoundVal());
        Assert.Equal(1, settings.GetOtherSoundVal());
        settings.SaveOtherSoundVal(0);
        Assert.Equal(0, SaveUtil.GetInt(SettingPopupDM.LOCAL_OTHER_SOUND));
    }

    /// <summary>
    /// An absent, unreadable or too large number gives the maximum, and the result is held between
    /// 0 and that maximum. So "12" with a maximum of 5 gives 5, "-4" gives 0, and "99999999999"
    /// does not fit an int and gives 5. Spaces around a number are ignored, and a maximum of -1
    /// gives 0 even though 3 is stored.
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
        var random = RandomPopupDM.InitInstance();
        // The null case saves nothing, which leaves the key absent.
        if (stored != null) SaveUtil.Save(RandomPopupDM.LOCAL_NAME, stored);
        Assert.Equal(expected, random.GetResidueNum(maxVal));
    }

    [Fact]
    public void ResidueNumIsStoredAsText()
    {
        var random = RandomPopupDM.InitInstance();
        random.Save(4);
        // Save takes a number but stores text, so the value is read with GetStr, not GetInt.
        Assert.Equal("4", SaveUtil.GetStr(RandomPopupDM.LOCAL_NAME));
        Assert.Equal(4, random.GetResidueNum(10));
    }

    /// <summary>
    /// With no hook set up in this test, asking the space record for its avatar gives null and does
    /// not throw.
    /// </summary>
    [Fact]
    public void SpaceRecordHooksAreInertUntilWired() => Assert.Null(Main_ValuesVariableDM.instance.spaceDicOneLV.GetAvatar());
}
