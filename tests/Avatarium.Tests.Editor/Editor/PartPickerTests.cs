/*
 * Checks the editor's part grid through a headless EditorSession, reading what a person would see
 * from the node tree: thumbnails, tooltip, tips and hints. Each test opens a new avatar, chooses a
 * type and then either reads the cells in view or sends pointer, key and tap input. Frames or
 * seconds have to be advanced after input before the result is read, since tooltips and tips
 * depend on elapsed time. The crop test stands apart and feeds text straight to the parser.
 */
using Avatarium.Core;
using Avatarium.Editor;
using Avatarium.Engine;
using Avatarium.UI;

namespace Avatarium.Tests.Editor;

/// <summary>The part grid reads at a glance: framed thumbnails, the face behind parts worn on it, a name-and-price tooltip.</summary>
public class PartPickerTests
{
    /// <summary>
    /// The fill test divides thumbnail sizes by these, so they have to follow the grid's cell size.
    /// </summary>
    private const float CellWidth = 224f, CellHeight = 176f;

    /// <summary>
    /// Reaches only the rows the scroller has in view, so a test says nothing about cells further
    /// down. Cells without data and parts whose picture is clear are left out, because they have no
    /// thumbnail to measure.
    /// </summary>
    private static List<PartGridCells.PartCell> ShownCells(EditorSession s)
    {
        PartGrid grid = s.Grid;
        return grid.Scroller!.ShownIndices
            .SelectMany(r => grid.Scroller.GetShownItem(r)!.GetComponent<PartGridCells.GridRow>()!.Cells)
            .Where(c => c.Data != null && !ResourcePaths.IsClearPicture(c.Data.Part.PictureName))
            .ToList();
    }

    [Theory]
    [InlineData("Earring", true)]
    [InlineData("Ear", false)]
    [InlineData("Eyebrow", true)]
    [InlineData("Nose", false)]
    [InlineData("Cheek", false)]
    [InlineData("FrontHair", true)]
    public void Every_thumbnail_fills_at_least_half_its_cell_sharply_and_parts_worn_on_the_face_show_it_behind(string type, bool onFace)
    {
        using var s = new EditorSession();
        s.OpenAdd();
        s.ChooseType(type);
        List<PartGridCells.PartCell> cells = ShownCells(s);
        Assert.NotEmpty(cells);
        foreach (PartGridCells.PartCell cell in cells)
        {
            Node pic = cell.ThumbnailImage!.Node;
            // The larger ratio counts, so a wide, low part may pass on width alone: 112 wide gives
            // 112 / 224 = 0.5 and passes at any height.
            float fill = MathF.Max(pic.Width / CellWidth, pic.Height / CellHeight);
            Assert.True(fill >= 0.5f, $"{cell.Data!.Part.PictureName} fills {fill:P0} of its cell");
            // Sharp: the picture has at least about one pixel per cell unit, however far a tiny part is zoomed.
            float density = cell.ThumbnailImage.Picture!.Width / pic.Width;
            // The limit 1 / 1.25 is 0.8 pixels per unit: a picture 80 pixels wide may be drawn up
            // to 100 units wide.
            Assert.True(density >= 1f / 1.25f, $"{cell.Data.Part.PictureName} is enlarged {1f / density:F1}x");
            Assert.Equal(onFace, cell.Silhouette!.Node.ActiveSelf);
        }
    }

    [Fact]
    public void Crop_lines_that_cannot_be_read_are_skipped()
    {
        // One line per case: Ear_round is good, Broken has a left that is no number, Flat has a
        // width of 0, and the text ends in a blank line. Only Ear_round may come out.
        var crops = PartCrops.Parse("picFileName\tleft\ttop\twidth\theight\tpaired\nEar_round\t167\t314\t76\t115\t1\nBroken\tx\t1\t2\t3\t0\nFlat\t1\t1\t0\t5\t0\n\n");
        Assert.Equal(new RectF(167, 314, 76, 115), crops["Ear_round"]);
        Assert.Single(crops);
    }

    [Fact]
    public void Resting_the_mouse_on_a_cell_shows_the_parts_name_and_price()
    {
        using var s = new EditorSession();
        s.OpenAdd();
        s.ChooseType("FrontHair");
        PartGrid grid = s.Grid;
        int index = grid.Cells.FindIndex(c => c.Part.Price > 0);
        // JumpTo takes a row, so the cell index is divided as whole numbers. The frame after it
        // lets the scroller lay out that row before its cell is asked for.
        grid.Scroller!.JumpTo(index / grid.NumberOfCellsPerRow);
        s.Host.Frames(1);
        PartGridCells.PartCell priced = grid.CellViewAt(index)!;
        Text tip = World.Find(EditorSession.Root + "/PartTooltip/Text")!.GetComponent<Text>()!;

        Input.PointerMove(0, priced.Container!.WorldPosition);
        // Just past the delay, so the tooltip has started to show; its alpha need only be above
        // zero.
        s.Host.Advance(PartTooltip.DelaySeconds + 0.1f);
        Assert.Equal(priced.Container.Path, Hover.Over?.Path);
        AvatarPart part = priced.Data!.Part;
        Assert.Equal($"{PartTooltip.DisplayName(part.PictureName!)} · {part.Price} coins", tip.Value);
        Assert.True(tip.Alpha > 0f);
        Assert.True(priced.HoverFrame!.ActiveSelf);

        Input.PointerMove(0, World.Find(EditorSession.Root + "/TopBar")!.WorldPosition);
        s.Host.Frames(2);
        Assert.Equal(0f, tip.Alpha);
        Assert.False(priced.HoverFrame.ActiveSelf);
    }

    [Fact]
    public void The_drag_hint_shows_until_the_stage_is_first_dragged_and_then_never_again()
    {
        using var s = new EditorSession();
        s.OpenAdd();
        Node hint = World.Find(EditorSession.Root + "/Stage/GestureHint")!;
        Assert.True(hint.ActiveSelf);
        s.ChooseType("Mouth");
        s.DragPad(0, 30);
        Assert.False(hint.ActiveSelf);

        // Leaves the editor through its confirm popup and opens it again in the same app, to show
        // that the hint stays off beyond the editor it was dragged in.
        s.Key("Escape");
        s.Host.Advance(0.2f);
        s.App.Host.Tap("Canvas/ConfirmPopup(Clone)001/Panel/SubmitBtn");
        s.Host.Advance(0.8f);
        s.OpenAdd();
        Assert.False(World.Find(EditorSession.Root + "/Stage/GestureHint")!.ActiveSelf);
    }

    [Fact]
    public void Coins_are_explained_the_first_time_a_priced_part_is_put_on_and_never_again()
    {
        using var s = new EditorSession();
        s.OpenAdd();
        s.ChooseType("FrontHair");
        // Counts the tips on the canvas at this moment, not those shown so far, so the waits
        // between picks matter.
        int Said() => s.App.Canvas.Children.Count(c => c.Name == "TipsItem"
            && c.GetComponentsInChildren<Text>().Any(t => t.Term == CoinsExplainer.Term));

        s.PickPart("FrontHair_spiky"); // free: nothing to explain
        Assert.Equal(0, Said());
        s.PickPart("FrontHair_quiff");
        Assert.Equal(1, Said());

        // Outlasts the first explanation. Without this wait its tip would still be counted and the
        // zero below could not tell whether a second one came.
        s.Host.Advance(CoinsExplainer.Seconds + 1f);
        s.ChooseType("BackHair");
        s.PickPart(s.Grid.Cells.First(c => c.Part.Price > 0).Part.PictureName!);
        Assert.Equal(0, Said());
    }
}
