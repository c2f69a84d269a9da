/*
 * Names the pictures that DesignSpaceLayout places in the sky and room scenes, plus the two tab
 * icons HomePagesLayouts hands to the tab bar.
 */
namespace Avatarium.Home;

/// <summary>Resource paths of the design space's pictures (art/src/UI/Space).</summary>
public static class DesignSpaceArt
{
    public const string SkyBg = "UI/Space/Sky_bg";
    public const string NightSky = "UI/Space/Night_sky";
    public const string RoomBg = "UI/Space/Room_bg";
    public const string CloudBig = "UI/Space/Cloud_big";
    public const string CloudSmall = "UI/Space/Cloud_small";
    public const string Sun = "UI/Space/Sun";
    /// <summary>
    /// Added as a child of the NightSky picture, so it shows and hides with it; the sun is its own
    /// node.
    /// </summary>
    public const string Moon = "UI/Space/Moon";
    public const string FrontMeadow = "UI/Space/Front_meadow";
    public const string FrontTable = "UI/Space/Front_table";
    public const string Bubble = "UI/Space/Bubble";
    public const string Shadow = "UI/Space/Shadow";
    public const string LvBadge = "UI/Space/Lv_badge";
    public const string TopBar = "UI/Space/Top_bar";
    /// <summary>
    /// The unselected icon; the tab's SpriteSwap shows TabSel while selected.
    /// </summary>
    public const string Tab = "UI/Space/Tab_space";
    public const string TabSel = "UI/Space/Tab_space_sel";
}
