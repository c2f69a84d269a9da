/*
 * Builds the feed page and, on demand, the cells and rows that its list shows. Build creates the
 * page once and gives PostFeedList its scroller, sizes and a BuildCell callback; the list calls
 * that callback whenever it has no cell to reuse. In the wide arrangement the list calls
 * BuildPostRow instead, which makes several cells through the same callback and places them side
 * by side. Cells come out empty, and PostView.SetData fills them later.
 */
using System.Numerics;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Render;
using Avatarium.UI;
namespace Avatarium.Home;

/// <summary>
/// Builds the painting show page "PostFeedPage": the header, the feed "Scroll" of post cells and the
/// back-to-top button "ToTopBtn"; and the post cell template: "UserIcon", "UserName", "UserTime", "HeartBtn" with
/// "HeartNum", and "item_0".."item_3".
/// </summary>
public static class PostFeedPageLayout
{
    public const string PageName = "PaintingShowPopup";
    /// <summary>
    /// Used for the built cells and also as the list's PostHeight, so the row height the list
    /// reports matches what is drawn.
    /// </summary>
    public const int CellHeight = 800;
    /// <summary>
    /// Passed on as PageSize: the number of posts added per page, not a number of pages.
    /// </summary>
    public const int PageCount = 6;
    public const float ListTop = 150f;
    public const float ItemStep = 304f;
    public static readonly Vector2 FrameSize = new(296, 296);
    /// <summary>
    /// Top centre, used as anchor and often as pivot too, so offsets below it are negative y
    /// values.
    /// </summary>
    private static readonly Vector2 _top = new(0.5f, 1f);

    public static Node Build(HomeDependencies home)
    {
        Node page = new Node(PageName).Stretch();
        page.AddComponent(new Image { Picture = Resources.LoadPicture(PostFeedArt.PageBg), RaycastTarget = false });
        KeptAspectLayers.AddDots(page, PostFeedArt.PageDots);
        PostFeedPage feedPage = page.AddComponent<PostFeedPage>();
        PostFeedList ctl = page.AddComponent<PostFeedList>();
        // PostFeedPage.Start calls Init on this list, so the link and the settings below must be
        // in place before the page starts. Init also reads Tabs, which is not set here and must be
        // assigned by then.
        feedPage.Feed = ctl;
        ctl.Dependencies = home;
        ctl.PostHeight = CellHeight;
        ctl.PageSize = PageCount;
        ctl.BuildCell = () => BuildCell(home);

        var list = new Node("Scroll") { Anchor = _top, Pivot = _top, AnchoredPosition = new Vector2(0, -ListTop), SizeDelta = new Vector2(750, 900) };
        page.Add(list);
        HomeWideLayout.ListToTabBar(list, 750f, home);
        ctl.Scroller = list.AddComponent<RowListView>();
        ctl.Scroller.PaddingTop = 10;
        ctl.Scroller.PaddingBottom = 20;

        Node header = page.Add(UiKit.Picture("Header", PostFeedArt.Header, new Vector2(0, 0), raycast: false));
        header.Anchor = _top;
        header.Pivot = _top;
        UiKit.Label(header, "Title", "painting_title", new Vector2(0, 28), new Vector2(520, 60), 42, UiPalette.Text, bold: true);
        UiKit.Label(header, "Subtitle", "painting_subtitle", new Vector2(0, -16), new Vector2(600, 34), 22, UiPalette.Text.WithAlpha(0.7f));

        Node top = page.Add(UiKit.Picture("ToTopBtn", PostFeedArt.ToTop, new Vector2(300, 300)));
        // Anchored to the bottom edge, so the button keeps its height above it on any page height.
        // Init hides it, and with six posts a page it shows once a row starting at post 12 or
        // later is filled.
        top.Anchor = new Vector2(0.5f, 0f);
        top.AddComponent<AnimatedButton>().AddListener(ctl.ToTopClick);
        ctl.ToTopButton = top;
        return page;
    }

    /// <summary>A row of <paramref name="columns"/> posts side by side, centred across the list (the wide arrangement).</summary>
    public static Node BuildPostRow(int columns, Func<Node> buildPost)
    {
        // Stretched across the list with no extra width, so the posts placed from its top centre
        // stay centred at any list width.
        var row = new Node("Posts") { AnchorMin = new Vector2(0, 1), AnchorMax = new Vector2(1, 1), Pivot = _top, SizeDelta = new Vector2(0, CellHeight) };
        for (int c = 0; c < columns; c++)
        {
            Node post = buildPost();
            row.Add(post);
            // BuildCell stretches a post over its parent's full width; in a row that would lay the
            // posts over one another, so the anchors are narrowed to a point and SizeDelta sets
            // the width.
            post.AnchorMin = post.AnchorMax = _top;
            post.SizeDelta = new Vector2(PostFeedList.PostStep, CellHeight);
            // Two columns land at -370 and 370, three at -740, 0 and 740. Dividing by 2f keeps the
            // half step that an even number of columns needs.
            post.AnchoredPosition = new Vector2((c - (columns - 1) / 2f) * PostFeedList.PostStep, 0);
        }
        return row;
    }

    /// <summary>One post: the card with its author row and the 2 x 2 grid of avatars.</summary>
    public static Node BuildCell(HomeDependencies home)
    {
        var cell = new Node("Cell") { AnchorMin = new Vector2(0, 1), AnchorMax = new Vector2(1, 1), Pivot = _top, SizeDelta = new Vector2(0, CellHeight) };
        var view = cell.AddComponent<PostFeed.PostView>();
        // PostView.HeartClick uses Events without a null check, so it is set as soon as the view
        // exists.
        view.Events = home.Events;
        Node card = cell.Add(UiKit.Picture("Card", PostFeedArt.PostCard, new Vector2(0, -6), raycast: false));
        card.Anchor = _top;
        card.Pivot = _top;

        Node ring = card.Add(UiKit.Picture("UserRing", PostFeedArt.UserRing, new Vector2(-280, -86), raycast: false));
        ring.Anchor = _top;
        // A little above the ring's centre, so the bust's shoulders clear the bottom of the circle.
        Node icon = ring.Add(UiKit.Box("UserIcon", new Vector2(0, 6), new Vector2(ResourcePaths.AvatarWidth, ResourcePaths.AvatarWidth)));
        view.AuthorPicture = icon.AddComponent<LayeredAvatarView>();
        view.AuthorNameText = UiKit.Label(card, "UserName", null, new Vector2(-40, -66), new Vector2(340, 44), 30, UiPalette.Text, bold: true);
        view.AuthorNameText.Node.Anchor = _top;
        view.AuthorNameText.Align = TextAlign.Left;
        view.AgeText = UiKit.Label(card, "UserTime", null, new Vector2(-40, -108), new Vector2(340, 34), 22, UiPalette.Text.WithAlpha(0.6f));
        view.AgeText.Node.Anchor = _top;
        view.AgeText.Align = TextAlign.Left;

        Node heart = card.Add(UiKit.Picture("HeartBtn", PostFeedArt.HeartOff, new Vector2(220, -86), new Vector2(64, 64)));
        heart.Anchor = _top;
        SpriteSwap swap = heart.AddComponent<SpriteSwap>();
        // Both pictures are loaded while the cell is built, so ShowHeart only has to flip the
        // swap.
        swap.EnabledPicture = Resources.LoadPicture(PostFeedArt.HeartOn);
        swap.DisabledPicture = Resources.LoadPicture(PostFeedArt.HeartOff);
        view.HeartIcon = swap;
        heart.AddComponent<AnimatedButton>().AddListener(view.HeartClick);
        view.HeartCountText = UiKit.Label(card, "HeartNum", null, new Vector2(290, -86), new Vector2(80, 40), 28, UiPalette.PrimaryDeep, bold: true);
        view.HeartCountText.Node.Anchor = _top;

        // The remainder of i picks the column and the whole-number division i / 2 picks the row,
        // giving (-152, -300), (152, -300), (-152, -604) and (152, -604). The step of 304 leaves 8
        // between frames of 296.
        for (int i = 0; i < PostFeed.Post.AvatarCount; i++)
        {
            // The grid starts just under the card's divider line.
            Vector2 at = new((i % 2 - 0.5f) * ItemStep, -148 - ItemStep / 2 - i / 2 * ItemStep);
            // Order matters: SetData gives the tile at position i the post's avatar i.
            view.AvatarTiles.Add(BuildItem(card, i, at, home.Events));
        }
        return cell;
    }

    /// <summary>
    /// The index only names the node here. The tile gets its post and its own Index from
    /// PostAvatarTile.Init, and its click does nothing until then.
    /// </summary>
    private static PostAvatarTile BuildItem(Node card, int index, Vector2 at, IEventTrace events)
    {
        Node frame = card.Add(UiKit.Picture("item_" + index, PostFeedArt.Frame, at, FrameSize));
        frame.Anchor = _top;
        var item = frame.AddComponent<PostAvatarTile>();
        item.Events = events;
        Node preview = frame.Add(UiKit.Box("Preview", Vector2.Zero, new Vector2(ResourcePaths.AvatarWidth, ResourcePaths.AvatarWidth)));
        item.Preview = preview.AddComponent<LayeredAvatarView>();
        frame.AddComponent<AnimatedButton>().AddListener(item.OpenClick);
        return item;
    }
}
