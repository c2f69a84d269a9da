/*
 * Builds the node tree of the try-avatar page and wires its components. Build makes the
 * background, the list and the header, and gives TryAvatarPage its list and the builder of the
 * two-column row. The page calls BuildRow itself for other column counts, and each row's cells are
 * collected in OfferRow, through which FillRow later fills them. Cells get their services here but
 * install their taps only when the row's Init runs.
 */
using System.Numerics;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Render;
using Avatarium.UI;
namespace Avatarium.Home;

/// <summary>Builds the try-avatar page "TryAvatarPage": the header and the list "Scroll" of "OfferRow" rows, each
/// with "cell_0" and "cell_1".</summary>
public static class TryAvatarPageLayout
{
    public const string PageName = "TryAvatarPopup";
    public const float ListTop = 150f;
    /// <summary>
    /// Distance between cell centres; TryAvatarPage.FitColumns also uses it to work out how many
    /// cells fit, so changing it changes the column count too.
    /// </summary>
    public const float CellStep = 345f;
    public const float PreviewSide = 300f;
    private static readonly Vector2 _top = new(0.5f, 1f);

    public static Node Build(HomeDependencies home)
    {
        Node page = new Node(PageName).Stretch();
        page.AddComponent(new Image { Picture = Resources.LoadPicture(TryArt.PageBg), RaycastTarget = false });
        KeptAspectLayers.AddDots(page, TryArt.PageDots);
        TryAvatarPage popup = page.AddComponent<TryAvatarPage>();
        popup.Dependencies = home;
        var list = new Node("Scroll") { Anchor = _top, Pivot = _top, AnchoredPosition = new Vector2(0, -ListTop), SizeDelta = new Vector2(750, 900) };
        page.Add(list);
        HomeWideLayout.ListToTabBar(list, 750f, home);
        // Has to be set before the page's Start, since AddBatch returns without making avatars
        // when there is no list.
        popup.ListView = list.AddComponent<TemplateListView>();
        popup.ListView.PaddingTop = 10;
        popup.ListView.PaddingBottom = 20;
        popup.BuildRow = () => BuildRow(TryAvatarPage.TallColumns, home);

        Node header = page.Add(UiKit.Picture("Header", TryArt.Header, Vector2.Zero, raycast: false));
        header.Anchor = _top;
        header.Pivot = _top;
        UiKit.Label(header, "Title", "try_title", new Vector2(0, 28), new Vector2(520, 60), 42, UiPalette.Text, bold: true);
        UiKit.Label(header, "Subtitle", "try_subtitle", new Vector2(0, -16), new Vector2(600, 34), 22, UiPalette.Text.WithAlpha(0.7f));
        return page;
    }

    /// <summary>A row of <paramref name="columns"/> cells centred across the list.</summary>
    public static Node BuildRow(int columns, HomeDependencies home)
    {
        // The name comes from the same method as the page's template key. Zero width over anchors
        // 0 to 1 makes the row as wide as its parent.
        var row = new Node(TryAvatarPage.RowTemplateFor(columns)) { AnchorMin = new Vector2(0, 1), AnchorMax = new Vector2(1, 1), Pivot = _top, SizeDelta = new Vector2(0, TryAvatarPage.RowHeight) };
        var more = row.AddComponent<TryAvatarList.OfferRow>();
        for (int c = 0; c < columns; c++) more.Cells.Add(BuildCell(row, c, columns, home));
        return row;
    }

    private static TryAvatarList.OfferCell BuildCell(Node row, int column, int columns, HomeDependencies home)
    {
        // Offsets are symmetric about the row's centre: two columns give -172.5 and 172.5, three
        // give -345, 0 and 345. Dividing by 2f matters, as integer division would put two columns
        // at 0 and 345.
        Node cell = row.Add(UiKit.Picture("cell_" + column, TryArt.CellFrame, new Vector2((column - (columns - 1) / 2f) * CellStep, 0)));
        var one = cell.AddComponent<TryAvatarList.OfferCell>();
        one.Dependencies = home;
        Node area = cell.Add(UiKit.Box("previewArea", new Vector2(0, 4), new Vector2(PreviewSide, PreviewSide)));
        one.PreviewArea = area;
        // Starts at the full avatar width; the cell's Init later passes the preview area's width,
        // 300, to the view.
        one.Preview = area.Add(UiKit.Box("preview", Vector2.Zero, new Vector2(ResourcePaths.AvatarWidth, ResourcePaths.AvatarWidth))).AddComponent<LayeredAvatarView>();
        Node badge = cell.Add(UiKit.Picture("TryBadge", TryArt.TryBadge, new Vector2(100, -128), raycast: false));
        UiKit.Label(badge, "Text", "try_badge", new Vector2(0, 3), new Vector2(100, 36), 24, UiPalette.TextOnDark, bold: true);
        // OfferCell.Init looks for this button on the same node; without it no tap listener is
        // installed.
        cell.AddComponent<AnimatedButton>();
        return cell.GetComponent<TryAvatarList.OfferCell>()!;
    }
}
