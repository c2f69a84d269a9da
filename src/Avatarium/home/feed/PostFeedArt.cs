/*
 * Holds the feed's picture paths in one place, so the page layout and the detail popup layout draw
 * on the same art.
 */
namespace Avatarium.Home;

/// <summary>Resource paths of the painting show's pictures (art/src/UI/Painting).</summary>
public static class PostFeedArt
{
    public const string PageBg = "UI/Painting/Page_bg";
    public const string PageDots = "UI/Painting/Page_dots";
    public const string Header = "UI/Painting/Header";
    public const string PostCard = "UI/Painting/Post_card";
    public const string Frame = "UI/Painting/Frame";
    public const string UserRing = "UI/Painting/User_ring";
    /// <summary>
    /// The cell's SpriteSwap switches between this picture, for a hearted post, and HeartOff.
    /// </summary>
    public const string HeartOn = "UI/Painting/Heart_on";
    public const string HeartOff = "UI/Painting/Heart_off";
    public const string ToTop = "UI/Painting/Btn_top";
    public const string DetailFrame = "UI/Painting/Detail_frame";
    public const string Tab = "UI/Painting/Tab_painting";
    public const string TabSel = "UI/Painting/Tab_painting_sel";
}
