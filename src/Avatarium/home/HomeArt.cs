/*
 * Gives the layouts one place to look up picture paths, so a moved or renamed picture is changed
 * here and not in each builder. The banners are numbered rather than named, and their path is put
 * together on demand.
 */
namespace Avatarium.Home;

/// <summary>Resource paths of the home pages' pictures (art/src/UI/Home).</summary>
public static class HomeArt
{
    public const string PageBg = "UI/Home/Page_bg";
    public const string PageDots = "UI/Home/Page_dots";
    public const string TabBarBg = "UI/Home/TabBar_bg";
    public const string TabSelBg = "UI/Home/Tab_sel_bg";
    public const string IconHome = "UI/Home/Tab_home";
    public const string IconHomeSel = "UI/Home/Tab_home_sel";
    public const string IconSaved = "UI/Home/Tab_saved";
    public const string IconSavedSel = "UI/Home/Tab_saved_sel";
    public const string BannerFrame = "UI/Home/Banner_frame";
    public const string Dot = "UI/Home/Dot";
    public const string DotOn = "UI/Home/Dot_on";
    public const string MakerBtn = "UI/Home/Btn_maker";
    public const string CardBtn = "UI/Home/Btn_card";
    public const string Spinner = "UI/Home/Spinner";
    public const string SignBtn = "UI/History/Btn_sign";
    public const string GameIcon = "UI/History/Btn_game";
    public const string SavedIcon = "UI/Home/Icon_saved_big";
    /// <summary>
    /// Banner numbers run from 1 to this count, so raising it to 5 makes the carousel load Banner_5
    /// and show a fifth dot.
    /// </summary>
    public const int BannerCount = 4;

    public static string Banner(int n) => "UI/Home/Banner_" + n;
}
