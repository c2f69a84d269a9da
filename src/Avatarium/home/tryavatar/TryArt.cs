/*
 * Gathers the picture paths of the try-avatar tab as constants, read by the page layout for the
 * page itself and by the tab registration for its two tab states.
 */
namespace Avatarium.Home;

/// <summary>Resource paths of the try-avatar page's pictures (art/src/UI/Try).</summary>
public static class TryArt
{
    public const string PageBg = "UI/Try/Page_bg";
    public const string PageDots = "UI/Try/Page_dots";
    public const string Header = "UI/Try/Header";
    public const string CellFrame = "UI/Try/Cell_frame";
    public const string TryBadge = "UI/Try/Try_badge";
    public const string Tab = "UI/Try/Tab_try";
    public const string TabSel = "UI/Try/Tab_try_sel";
}
