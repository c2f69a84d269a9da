/*
 * Holds a table of named screens, each pairing a way to bring the screen up in a running
 * GardenSession with the node path to look for afterwards. ScreenOpening.Open picks a row by name,
 * builds the session, has FillGarden run before a garden row enters the garden, then runs the
 * row's action, advances one second and resolves the path. The fit tests draw their case names
 * from the same table, so a new row becomes a case in each of them. Garden rows lean on the
 * dragons and eggs FillGarden stores; home rows run without them.
 */
using Avatarium.Core;
using Avatarium.Editor;
using Avatarium.Engine;
using Avatarium.Garden;
using Avatarium.Home;
using Avatarium.SavedAvatars;
using Avatarium.Store;
using Avatarium.Tests.GardenUi;
using Avatarium.UI;

namespace Avatarium.Tests.Layout;

/// <summary>
/// Every screen a person reaches from home, each opened the way the app opens it (a tap where a tap reaches it),
/// with the node to check once it is up. Shared by the layout checks of each window arrangement.
/// </summary>
public static class ReachableScreens
{
    /// <summary>
    /// Name must be unique, because ScreenOpening.Open looks it up with Single and throws on a
    /// duplicate. InGarden decides whether the garden is filled and entered before Open runs. Root
    /// is resolved only after Open has run and a second has passed, and it must then be active in
    /// the hierarchy.
    /// </summary>
    public sealed record Screen(string Name, bool InGarden, Action<GardenSession> Open, string Root);

    private const string Home = "Canvas/HomePage/HomePopup";
    private const string Tabs = "Canvas/HomePage/MainSceneTabUI/";

    private static string Popup<T>() => GardenSession.PopupPath<T>();

    /// <summary>
    /// The root paths are worked out once, when this class is initialised, but the actions run
    /// later inside a live session, so only the actions may look up nodes, eggs or dragons. An
    /// action that does nothing means the session already shows that screen.
    /// </summary>
    public static readonly Screen[] All =
    [
        new("home", false, _ => { }, "Canvas/HomePage"),
        new("saved avatars", false, g => g.Tap(Tabs + "tab_HistoryMakePopup"), "Canvas/HomePage"),
        new("my space", false, g => g.Tap(Tabs + "tab_MyDesignPopup"), "Canvas/HomePage"),
        new("try an avatar", false, g => g.Tap(Tabs + "tab_TryAvatarPopup"), "Canvas/HomePage"),
        new("painting show", false, g => g.Tap(Tabs + "tab_PaintingShowPopup"), "Canvas/HomePage"),
        new("more", false, g => g.Tap(Tabs + "tab_MorePopup"), "Canvas/HomePage"),
        new("sign-in", false, g => g.Tap(Home + "/Header/SignBtn"), Popup<SignInPopup>()),
        new("sign-in collected", false, g =>
        {
            // The row wants the sign-in screen as it looks after collecting, so the reward popup
            // is closed and sign-in is opened again, with frames between the calls for each change
            // to take effect.
            SignInPopup.Open().CollectClick();
            g.Host.Frames(40);
            PopupPool.ClosePopup<RewardPopup>(false);
            g.Host.Frames(40);
            SignInPopup.Open();
        }, "Canvas/SignPopup(Clone)*"),
        new("shop", false, g => g.Tap(Home + "/Header/PubCoinUI"), Popup<ShopPopup>()),
        new("coin pack purchase", false, g =>
        {
            // The price button exists only once the shop is up, so time has to pass between the
            // two taps. Item_* stands for a pack without naming a particular one.
            g.Tap(Home + "/Header/PubCoinUI");
            g.Host.Advance(1f);
            g.Tap(Popup<ShopPopup>() + "/Panel/Items/Item_*/PriceBtn");
            g.Host.Advance(1f);
        }, "Canvas/PurchaseConfirmPopup(Clone)001"),
        new("random", false, g => g.Tap(Home + "/BottomBtns/spaceBtns/RandomBtn"), Popup<RandomAvatarPopup>()),
        new("random detail", false, _ => PopupPool.OpenPopup<RolledAvatarPopup>(true).Init(new CatalogLoader().RandomAvatar(false)), Popup<RolledAvatarPopup>()),
        new("settings", false, _ => PopupPool.OpenPopup<SettingsPopup>(true), Popup<SettingsPopup>()),
        new("group", false, _ => PopupPool.OpenPopup<CommunityPopup>(true), Popup<CommunityPopup>()),
        new("rating", false, _ => PopupPool.OpenPopup<RatingPopup>(true), Popup<RatingPopup>()),
        new("avatar picker from my space", false, g =>
        {
            g.Tap(Tabs + "tab_MyDesignPopup");
            g.Tap("Canvas/HomePage/MyDesignPopup/TopBar/HistorySelBtn");
        }, Popup<AvatarPickerPopup>()),
        new("painting detail", false, g =>
        {
            g.Tap(Tabs + "tab_PaintingShowPopup");
            // The first tile is clicked through its component, not by a tap at a path, so the page
            // needs at least one PostAvatarTile or the index throws.
            World.Find("Canvas/HomePage/PaintingShowPopup")!.GetComponentsInChildren<PostAvatarTile>()[0].OpenClick();
        }, Popup<PostDetailPopup>()),
        new("editor", false, g => g.Tap(Home + "/BottomBtns/spaceBtns/MakerBtn"), Popup<EditorPopup>()),
        new("editor chest", false, g =>
        {
            g.Tap(Home + "/BottomBtns/spaceBtns/MakerBtn");
            // The chest is opened for a particular EditorPopup, so the editor must already be up
            // at its path to be found and passed in.
            ChestPopup.Open(World.Find(Popup<EditorPopup>())!.GetComponent<EditorPopup>()!);
        }, Popup<ChestPopup>()),
        new("editor purchase", false, g =>
        {
            g.Tap(Home + "/BottomBtns/spaceBtns/MakerBtn");
            PartPurchaseLayouts.OpenFor(World.Find(Popup<EditorPopup>())!.GetComponent<EditorPopup>()!);
        }, Popup<PartPurchasePopup>()),
        new("saved avatar detail", false, g =>
        {
            g.Tap(Tabs + "tab_HistoryMakePopup");
            // Init takes no avatar here: the record has to be in EditState before the detail popup
            // is initialised.
            g.App.Root.EditState.SetAvatar(g.Fixtures.Saved[0], EditState.AvatarCopyMode.None);
            PopupPool.OpenPopup<SavedAvatarDetailPopup>(true).Init();
        }, Popup<SavedAvatarDetailPopup>()),
        new("backup", false, _ =>
        {
            PopupPool.OpenPopup<SettingsPopup>(true);
            PopupPool.OpenPopup<BackupPopup>(true).Init();
        }, Popup<BackupPopup>()),
        new("save confirmation", false, _ => PopupPool.OpenPopup<PictureSavedPopup>(true).Init(false), Popup<PictureSavedPopup>()),
        new("coin reward", false, _ => PopupPool.OpenPopup<RewardPopup>(true).Init(2000, null), Popup<RewardPopup>()),
        new("avatar reward", false, g => PopupPool.OpenPopup<RewardPopup>(true).Init(g.Fixtures.Saved[0], null), Popup<RewardPopup>()),
        new("tips", false, _ => PopupPool.OpenPopup<TipsPopup>(true).Init("TipsPopup_Tips_DelFail_HasShow", null, null, false), Popup<TipsPopup>()),
        new("confirmation", false, _ => PopupPool.OpenPopup<ConfirmPopup>(true).Init("confirm_popup_tips_common_del", () => { }, null), Popup<ConfirmPopup>()),
        new("garden", true, _ => { }, "Canvas/SGameHUD"),
        new("garden sign-in", true, g => g.Tap(GardenSession.Hud("RightBtns/SignBtn")), Popup<GardenSignInPopup>()),
        new("garden scenes", true, g => g.Tap(GardenSession.Hud("LeftBtns/SceneBtn")), Popup<GardenSceneListPopup>()),
        new("garden scene purchase", true, g =>
        {
            g.Tap(GardenSession.Hud("LeftBtns/SceneBtn"));
            g.Tap(Popup<GardenSceneListPopup>() + "/Panel/cell_1");
        }, Popup<GardenBuyScenePopup>()),
        new("garden dragon list", true, g => g.Tap(GardenSession.Hud("LeftBtns/SceneAvatarBtn")), Popup<GardenDragonListPopup>()),
        new("garden exit", true, g => g.Tap(GardenSession.Hud("LeftBtns/ExitBtn")), Popup<GardenConfirmPopup>()),
        new("garden avatar picker", true, _ => GardenPopups.OpenAvatarPicker(EggIn(GardenEggState.WaitingForAvatar)), Popup<GardenAvatarPickerPopup>()),
        new("garden skip the wait", true, _ => GardenPopups.OpenSkipWait(EggIn(GardenEggState.Hatching)), Popup<GardenSkipWaitPopup>()),
        new("garden hatch", true, _ => GardenPopups.OpenHatch(EggIn(GardenEggState.ReadyToHatch)), Popup<GardenHatchPopup>()),
        new("garden energy egg", true, _ => PopupPool.OpenPopup<GardenEnergyEggPopup>(true), Popup<GardenEnergyEggPopup>()),
        new("garden feeding", true, _ => GardenPopups.OpenFeed(GardenSession.Dragons[0]), Popup<GardenFeedPopup>()),
        new("garden revive", true, _ => GardenPopups.OpenRevive(GardenSession.Dragons[0]), Popup<GardenRevivePopup>()),
        new("garden release", true, _ => PopupPool.OpenPopup<GardenDragonToEggPopup>(true).Init(GardenSession.Dragons[0].Record!), Popup<GardenDragonToEggPopup>()),
        new("garden reward", true, _ => GardenPopups.OpenReward(GardenRewardKind.Meat, "x40"), Popup<GardenRewardPopup>()),
        new("garden tips", true, _ => GardenPopups.ShowTips("SGame_TipsPopup_Tips_EggMaxLimit", ["8"], null), Popup<GardenMessagePopup>()),
    ];

    /// <summary>A full garden: nine dragons on the first scene, more on the next two, and the three kinds of egg.</summary>
    public static void FillGarden(GardenSession g)
    {
        g.Fixtures.GiftAlreadyGiven();
        List<AvatarRecord> saved = g.Fixtures.Saved;
        // Integer division spreads the 21 dragons: i from 0 to 8 gives scene 1, 9 to 17 gives
        // scene 2, and 18 to 20 gives scene 3.
        for (int i = 0; i < 21; i++) g.Fixtures.AddDragon(saved[i], sceneId: 1 + i / 9);
        g.Fixtures.AddEgg(0, GardenEggState.WaitingForAvatar);
        // The eggs take records 21 and 22, just past those used for dragons, so no record serves
        // twice. The time is 4500 beyond the current value, which keeps it in the future while the
        // screen is checked.
        g.Fixtures.AddEgg(1, GardenEggState.Hatching, saved[21].Info.Id, TimeUtil.NowUnixTime(1) + 4500);
        g.Fixtures.AddEgg(2, GardenEggState.ReadyToHatch, saved[22].Info.Id);
    }

    /// <summary>
    /// FillGarden indexes saved records up to 22, so this must stay at 23 or more; 31 leaves eight
    /// records with neither dragon nor egg.
    /// </summary>
    public const int SavedAvatarsForGarden = 31;

    /// <summary>
    /// First throws when no egg has the state. FillGarden adds one for each state the rows ask for,
    /// so this works only in rows marked as garden ones.
    /// </summary>
    private static GardenEgg EggIn(GardenEggState state) => GardenSession.Eggs.First(e => e.Record!.State == state);
}
