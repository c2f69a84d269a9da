/*
 * Holds the table that drives the layout checks, pairing each screen's name with the steps that
 * open it and the node path to inspect. A check builds a GardenSession, passes FillGarden as its
 * set-up when the entry is a garden one, enters the garden for such an entry, then runs Open and
 * looks up Root. Garden entries depend on that order, since their steps read the session's live
 * eggs and dragons. FillGarden in turn depends on the session having enough saved avatars.
 */
using Avatarium.Collection;
using Avatarium.Core;
using Avatarium.Editor;
using Avatarium.Engine;
using Avatarium.Home;
using Avatarium.Persist;
using Avatarium.SGame;
using Avatarium.Tests.SGameUi;
using Avatarium.UI;

namespace Avatarium.Tests.Layout;

/// <summary>
/// Every screen a person reaches from home, each opened the way the app opens it (a tap where a tap reaches it),
/// with the node to check once it is up. Shared by the layout checks of each window arrangement.
/// </summary>
public static class ReachableScreens
{
    /// <summary>
    /// Name must be unique, because the tests look an entry up with Single. InGarden tells the test
    /// to fill and enter the garden before Open runs. Root goes to NodePathPattern.Find, so it may
    /// hold a * wildcard.
    /// </summary>
    public sealed record Screen(string Name, bool InGarden, Action<GardenSession> Open, string Root);

    private const string Home = "Canvas/HomePage/HomePopup";
    /// <summary>
    /// Ends in a slash, unlike Home, so tab names are appended to it directly.
    /// </summary>
    private const string Tabs = "Canvas/HomePage/MainSceneTabUI/";

    private static string Popup<T>() => GardenSession.PopupPath<T>();

    /// <summary>
    /// The tests' case names are taken from this table, so a new entry is checked in both window
    /// arrangements without further code. An Open step need not wait at its end, since the test
    /// advances time by 1 before it looks for Root.
    /// </summary>
    public static readonly Screen[] All =
    [
        new("home", false, _ => { }, "Canvas/HomePage"),
        new("saved avatars", false, g => g.Tap(Tabs + "tab_HistoryMakePopup"), "Canvas/HomePage"),
        new("my space", false, g => g.Tap(Tabs + "tab_MyDesignPopup"), "Canvas/HomePage"),
        new("try an avatar", false, g => g.Tap(Tabs + "tab_TryAvatarPopup"), "Canvas/HomePage"),
        new("painting show", false, g => g.Tap(Tabs + "tab_PaintingShowPopup"), "Canvas/HomePage"),
        new("more", false, g => g.Tap(Tabs + "tab_MorePopup"), "Canvas/HomePage"),
        new("sign-in", false, g => g.Tap(Home + "/Header/SignBtn"), Popup<SignPopup>()),
        new("sign-in collected", false, g =>
        {
            // Collects the reward first, then closes the coin popup that follows and opens sign-in
            // again to show its collected state. The 40 frames after each step give the popups
            // time to settle before the next one. The root ends in * so that it matches whatever
            // follows "(Clone)" in the reopened popup's name.
            SignPopup.Open().GetClick();
            g.Host.Frames(40);
            PoolUtil.ClosePopup<SucGetCoinPopup>(false);
            g.Host.Frames(40);
            SignPopup.Open();
        }, "Canvas/SignPopup(Clone)*"),
        new("shop", false, g => g.Tap(Home + "/Header/PubCoinUI"), Popup<ShopPopup>()),
        new("coin pack purchase", false, g =>
        {
            g.Tap(Home + "/Header/PubCoinUI");
            // The shop needs time to come up before one of its price buttons can be tapped. Item_*
            // stands for an item whose exact name does not matter here.
            g.Host.Advance(1f);
            g.Tap(Popup<ShopPopup>() + "/Panel/Items/Item_*/PriceBtn");
            g.Host.Advance(1f);
        }, "Canvas/PurchaseConfirmPopup(Clone)001"),
        new("random", false, g => g.Tap(Home + "/BottomBtns/spaceBtns/RandomBtn"), Popup<RandomPopup>()),
        new("random detail", false, _ => PoolUtil.OpenPopup<RandomDetailPopup>(true).Init(BaseDataDM.instance!.MakeFaceList_GetRandAvatar(false)), Popup<RandomDetailPopup>()),
        new("settings", false, _ => HomeServices.OpenSettings!(), Popup<SettingPopup>()),
        new("group", false, _ => PoolUtil.OpenPopup<GroupPopup>(true), Popup<GroupPopup>()),
        new("rating", false, _ => PoolUtil.OpenPopup<FiveRatePopup>(true), Popup<FiveRatePopup>()),
        new("avatar picker from my space", false, g =>
        {
            // The picker is opened from a button on the my space page, so that tab has to be
            // showing first.
            g.Tap(Tabs + "tab_MyDesignPopup");
            g.Tap("Canvas/HomePage/MyDesignPopup/TopBar/HistorySelBtn");
        }, Popup<HistoryMakeSelPopup>()),
        new("painting detail", false, g =>
        {
            g.Tap(Tabs + "tab_PaintingShowPopup");
            // Calls the click handler of the first preview item directly instead of tapping, so
            // the tab must already be open for the items to exist.
            World.Find("Canvas/HomePage/PaintingShowPopup")!.GetComponentsInChildren<PaintingShowPopup_PreviewItem>()[0].ItemClick();
        }, Popup<PaintingShowDetailPopup>()),
        new("editor", false, g => g.Tap(Home + "/BottomBtns/spaceBtns/MakerBtn"), Popup<MakePopup>()),
        new("editor chest", false, g =>
        {
            g.Tap(Home + "/BottomBtns/spaceBtns/MakerBtn");
            MakeTChestPopup.Open();
        }, Popup<MakeTChestPopup>()),
        new("editor purchase", false, g =>
        {
            g.Tap(Home + "/BottomBtns/spaceBtns/MakerBtn");
            // OpenFor takes the live MakePopup component, which can be found once the editor is
            // open.
            MakeCardLayouts.OpenFor(World.Find(Popup<MakePopup>())!.GetComponent<MakePopup>()!);
        }, Popup<MakeCardPopup>()),
        new("saved avatar detail", false, g =>
        {
            g.Tap(Tabs + "tab_HistoryMakePopup");
            // Init takes no record, so the avatar to show is selected through EditorBridge before
            // the popup opens.
            EditorBridge.SelectRecord(GardenFixtures.Saved[0]);
            PoolUtil.OpenPopup<HistoryDetailPopup>(true).Init();
        }, Popup<HistoryDetailPopup>()),
        new("backup", false, _ =>
        {
            // Settings is opened first so that the backup popup is checked on top of it.
            HomeServices.OpenSettings!();
            PoolUtil.OpenPopup<BackupPopup>(true).Init();
        }, Popup<BackupPopup>()),
        new("save confirmation", false, _ => PoolUtil.OpenPopup<SaveSucPopup>(true).Init(false), Popup<SaveSucPopup>()),
        new("coin reward", false, _ => PoolUtil.OpenPopup<SucGetCoinPopup>(true).Init(2000, null), Popup<SucGetCoinPopup>()),
        new("avatar reward", false, _ => PoolUtil.OpenPopup<SucGetCoinPopup>(true).Init(GardenFixtures.Saved[0], null), Popup<SucGetCoinPopup>()),
        new("tips", false, _ => PoolUtil.OpenPopup<TipsPopup>(true).Init("TipsPopup_Tips_DelFail_HasShow", null, null, false), Popup<TipsPopup>()),
        new("confirmation", false, _ => PoolUtil.OpenPopup<ConfirmPopup>(true).Init("confirm_popup_tips_common_del", () => { }, null), Popup<ConfirmPopup>()),
        new("garden", true, _ => { }, "Canvas/SGameHUD"),
        new("garden sign-in", true, g => g.Tap(GardenSession.Hud("RightBtns/SignBtn")), Popup<SGame_SignPopup>()),
        new("garden scenes", true, g => g.Tap(GardenSession.Hud("LeftBtns/SceneBtn")), Popup<SGame_ScenePopup>()),
        new("garden scene purchase", true, g =>
        {
            g.Tap(GardenSession.Hud("LeftBtns/SceneBtn"));
            // This entry taps on inside the scene list, so its root is the detail popup and not
            // the list.
            g.Tap(Popup<SGame_ScenePopup>() + "/Panel/cell_1");
        }, Popup<SGame_SceneDetailPopup>()),
        new("garden dragon list", true, g => g.Tap(GardenSession.Hud("LeftBtns/SceneAvatarBtn")), Popup<SGame_SceneAvatarPopup>()),
        new("garden exit", true, g => g.Tap(GardenSession.Hud("LeftBtns/ExitBtn")), Popup<SGame_SysConfirmPopup>()),
        new("garden avatar picker", true, _ => SGameWorldHooks.OpenAvatarSelPopup!(EggIn(SGame_EggVO_TypeEnum.waitSel)), Popup<SGame_AvatarSelPopup>()),
        new("garden skip the wait", true, _ => SGameWorldHooks.OpenEggConfirmPopup!(EggIn(SGame_EggVO_TypeEnum.waitTimer)), Popup<SGame_EggConfirmPopup>()),
        new("garden hatch", true, _ => SGameWorldHooks.OpenGetAvatarPopup!(EggIn(SGame_EggVO_TypeEnum.waitGet)), Popup<SGame_GetAvatarPopup>()),
        new("garden energy egg", true, _ => PoolUtil.OpenPopup<SGame_GetEggPopup>(true), Popup<SGame_GetEggPopup>()),
        new("garden feeding", true, _ => SGameWorldHooks.OpenFeedConfirmPopup!(GardenSession.Dragons[0]), Popup<SGame_FeedConfirmPopup>()),
        new("garden revive", true, _ => SGameWorldHooks.OpenResurrectionPopup!(GardenSession.Dragons[0]), Popup<SGame_AvatarResurrectionPopup>()),
        new("garden release", true, _ => PoolUtil.OpenPopup<SGame_AvatarToEggPopup>(true).Init(GardenSession.Dragons[0].mSceneAvatarVORef!), Popup<SGame_AvatarToEggPopup>()),
        new("garden reward", true, _ => SGameWorldHooks.OpenRewardPopup!(1, "x40"), Popup<SGame_GetRewardPopup>()),
        new("garden tips", true, _ => SGameWorldHooks.ShowTips("SGame_TipsPopup_Tips_EggMaxLimit", ["8"], null), Popup<SGame_TipsPopup>()),
    ];

    /// <summary>A full garden: nine dragons on the first scene, more on the next two, and the three kinds of egg.</summary>
    public static void FillGarden(GardenSession g)
    {
        // Marks the gift as given before the garden is filled, so that the contents are those
        // added below.
        GardenFixtures.GiftAlreadyGiven();
        List<HistoryMakeOneObj> saved = GardenFixtures.Saved;
        // i / 9 is whole-number division: 0 to 8 go to scene 1, 9 to 17 to scene 2, and 18 to 20
        // to scene 3, which makes 9, 9 and 3 dragons.
        for (int i = 0; i < 21; i++) GardenFixtures.AddDragon(saved[i], sceneId: 1 + i / 9);
        // One egg per state, each at its own position, because EggIn looks an egg up by state. The
        // first has no avatar yet; the other two use saved avatars 21 and 22, which the dragons
        // above leave free.
        GardenFixtures.AddEgg(0, SGame_EggVO_TypeEnum.waitSel);
        // The end time lies 4500 ahead of the current timestamp, so the egg is still waiting when
        // its screen is opened.
        GardenFixtures.AddEgg(1, SGame_EggVO_TypeEnum.waitTimer, saved[21].info.id, TimeUtil.GetCurTimestamp(1) + 4500);
        GardenFixtures.AddEgg(2, SGame_EggVO_TypeEnum.waitGet, saved[22].info.id);
    }

    /// <summary>
    /// FillGarden reads saved avatars up to index 22, so this must stay at 23 or more.
    /// </summary>
    public const int SavedAvatarsForGarden = 31;

    /// <summary>
    /// Reads the eggs of the entered garden, so it works after FillGarden and Enter have run. First
    /// throws if no egg is in the given state, which fails the test at the step that opens the
    /// screen.
    /// </summary>
    private static SGIndex_EggUI EggIn(SGame_EggVO_TypeEnum state) => GardenSession.Eggs.First(e => e.eggVO!.type == state);
}
