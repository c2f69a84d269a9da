/*
 * Gives the garden's screens and popups one constant per picture, so a path is spelled in one
 * place. GardenPopupKit passes some of them to UiKit.Picture and lays labels over the result at
 * fixed offsets, so replacement art must keep its proportions.
 */
namespace Avatarium.Garden;

/// <summary>Resource paths of the idle game's chrome pictures (art/src/SGame/UI).</summary>
public static class GardenUiArt
{
    /// <summary>
    /// Prefix of every path below, ending in a slash because names are appended as they are: Dir +
    /// "Panel" gives "SGame/UI/Panel".
    /// </summary>
    private const string Dir = "SGame/UI/";

    public const string HudBar = Dir + "Hud_bar";
    public const string CounterPill = Dir + "Counter_pill";
    public const string IconMeat = Dir + "Icon_meat";
    public const string IconCoin = Dir + "Icon_coin";
    public const string IconEnergy = Dir + "Icon_energy";
    public const string ChestIcon = Dir + "Chest_icon";
    public const string ChestIconFlash = Dir + "Chest_icon_flash";
    public const string EnergyBarBg = Dir + "Energy_bar_bg";
    public const string EnergyBarFill = Dir + "Energy_bar_fill";
    public const string EnergyBarFillFlash = Dir + "Energy_bar_fill_flash";
    public const string DragonsButton = Dir + "Btn_dragons";
    public const string SceneButton = Dir + "Btn_scene";
    public const string ExitButton = Dir + "Btn_exit";
    public const string SignInButton = Dir + "Btn_sign";
    public const string CollectButton = Dir + "Btn_collect";
    public const string LabelPill = Dir + "Label_pill";
    /// <summary>
    /// GardenPopupKit.Panel draws this at 660 x 760 and PanelSmall at 620 x 480. It centres the
    /// title 56 units below the top edge here (760 / 2 - 56 = 324) and 50 below it on the small one
    /// (190), so the green band in the art must sit there.
    /// </summary>
    public const string Panel = Dir + "Panel";
    public const string PanelSmall = Dir + "Panel_small";
    /// <summary>
    /// GardenPopupKit.AdButton gives no size for this picture, yet its label is a fixed 190 x 60
    /// box shifted 30 to the right.
    /// </summary>
    public const string AdButton = Dir + "Btn_ad";
    public const string CellFrame = Dir + "Cell_frame";
    public const string SelectedRing = Dir + "Sel_ring";
    public const string SelectedMark = Dir + "Mark_sel";
    public const string BadgeInUse = Dir + "Badge_inuse";
    public const string SceneCell = Dir + "Scene_cell";
    public const string CurrentMark = Dir + "Mark_cur";
    public const string MarkLock = Dir + "Mark_lock";
    public const string SlotEmpty = Dir + "Slot_empty";
    public const string PreviousButton = Dir + "Btn_prev";
    public const string PreviousButtonGrey = Dir + "Btn_prev_grey";
    public const string NextButton = Dir + "Btn_next";
    public const string NextButtonGrey = Dir + "Btn_next_grey";
    public const string SignDay = Dir + "Sign_day";
    public const string SignDayToday = Dir + "Sign_day_today";
    public const string SignTick = Dir + "Sign_tick";
    public const string MeatBig = Dir + "Meat_big";
    public const string CoinBig = Dir + "Coin_big";
    public const string Glow = Dir + "Glow";
    public const string GuideHand = Dir + "Guide_hand";
    public const string GuideBubble = Dir + "Guide_bubble";
    public const string GuideArrow = Dir + "Guide_arrow";
    /// <summary>
    /// IconAmount puts the icon at x -70 and the number at x 30 on this pill.
    /// </summary>
    public const string PricePill = Dir + "Price_pill";
}
