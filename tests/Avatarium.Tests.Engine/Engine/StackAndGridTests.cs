/*
 * Checks where Stack and GridLayout put children, by comparing world rectangles with sums done by
 * hand. A panel sits centred on the canvas origin with y pointing up, so a 400 by 600 panel spans
 * -200 to 200 and -300 to 300, and a rectangle is given by its left and bottom edges and its size.
 * Some tests call Arrange directly; others run a frame and rely on the container arranging itself.
 */
using System.Numerics;
using Avatarium.Engine;

namespace Avatarium.Tests.Engine;

/// <summary>Stacks and grids arrange their children by rectangles, kept when the container is resized.</summary>
[Collection(WorldCollection.Name)]
public sealed class StackAndGridTests : EngineTest
{
    private Node Panel(float w, float h)
    {
        var panel = new Node("Panel") { SizeDelta = new Vector2(w, h) };
        Canvas.Add(panel);
        return panel;
    }

    private static Node Child(Node parent, string name, float w, float h)
    {
        var n = new Node(name) { SizeDelta = new Vector2(w, h) };
        parent.Add(n);
        return n;
    }

    [Fact]
    public void VerticalStackRunsDownFromThePaddingAndStretchesAcross()
    {
        Node panel = Panel(400, 600);
        Node a = Child(panel, "A", 50, 100), b = Child(panel, "B", 50, 60);
        Stack stack = Stack.Vertical(panel, spacing: 10, across: Align.Stretch);
        // The insets run left, top, right, bottom. A starts at -200 + 20 = -180, is 400 - 20 - 10
        // = 370 wide and hangs from 300 - 30 = 270, so its bottom is at 170. B follows 10 lower,
        // from 160 down to 100.
        stack.Padding = new Insets(20, 30, 10, 0);
        stack.Arrange();

        AssertRect(new RectF(-180, 170, 370, 100), WorldRect(a));
        AssertRect(new RectF(-180, 100, 370, 60), WorldRect(b));

        // Growing the panel keeps the children hung from its top and stretched over its new width.
        panel.SizeDelta = new Vector2(600, 800);
        // No Arrange and no frame come between the resize and this check, so the placement must
        // follow the panel by itself: left -300 + 20, top 400 - 30 = 370.
        AssertRect(new RectF(-280, 270, 570, 100), WorldRect(a));
    }

    [Theory]
    [InlineData(Align.Start, -200f)]
    [InlineData(Align.Center, -80f)]
    [InlineData(Align.End, 40f)]
    public void HorizontalStackPlacesTheRunAtItsAlignment(Align along, float firstLeft)
    {
        // The run is 100 + 10 + 50 = 160 long in a width of 400, so its left edge is -200, -80 or
        // 200 - 160 = 40. Across the stack, a height of 40 is centred at -20.
        Node panel = Panel(400, 100);
        Node a = Child(panel, "A", 100, 40);
        Child(panel, "B", 50, 40);
        Stack.Horizontal(panel, spacing: 10, along: along).Arrange();
        Assert.Equal(firstLeft, WorldRect(a).X, 3);
        Assert.Equal(-20f, WorldRect(a).Y, 3);
    }

    [Fact]
    public void StackSkipsInactiveChildrenAndClosesTheGapWhenOneTurnsOff()
    {
        Node panel = Panel(400, 400);
        Node a = Child(panel, "A", 100, 100), b = Child(panel, "B", 100, 100);
        Stack.Vertical(panel, spacing: 0);
        Host.Frames(1);
        // B lies below A, at 200 - 100 - 100 = 0. With A switched off it moves up by A's height to
        // 100.
        Assert.Equal(0f, WorldRect(b).Y, 3);

        a.SetActive(false);
        Host.Frames(1);
        Assert.Equal(100f, WorldRect(b).Y, 3);
    }

    [Fact]
    public void GridFitsAsManyColumnsAsTheWidthTakesAndCentresTheBlock()
    {
        Node panel = Panel(500, 600);
        var cells = Enumerable.Range(0, 5).Select(i => Child(panel, "C" + i, 1, 1)).ToList();
        // Four columns take 4 * 100 + 3 * 20 = 460 of the 500, and a fifth would need 580. The
        // centred block starts at -230, and two rows are 2 * 80 + 10 = 170 high. The children's
        // own 1 by 1 size gives way to CellSize.
        GridLayout grid = panel.AddComponent(new GridLayout { CellSize = new Vector2(100, 80), Spacing = new Vector2(20, 10) });
        grid.Arrange();

        Assert.Equal(4, grid.ColumnCount);
        AssertRect(new RectF(-230, 220, 100, 80), WorldRect(cells[0]));
        AssertRect(new RectF(130, 220, 100, 80), WorldRect(cells[3]));
        AssertRect(new RectF(-230, 130, 100, 80), WorldRect(cells[4]));
        Assert.Equal(170f, grid.ContentHeight, 3);

        // A narrower panel takes fewer columns once the grid arranges again in its frame.
        panel.SizeDelta = new Vector2(250, 600);
        Host.Frames(1);
        Assert.Equal(2, grid.ColumnCount);
        AssertRect(new RectF(-110, 130, 100, 80), WorldRect(cells[2]));
    }

    /// <summary>
    /// The last column needs no spacing after it, so n columns need 120 * n - 20: two fit from 220
    /// and six from 700. A width of 99 holds no whole cell and still counts as one column.
    /// </summary>
    [Theory]
    [InlineData(99f, 1)]
    [InlineData(100f, 1)]
    [InlineData(219f, 1)]
    [InlineData(220f, 2)]
    [InlineData(699f, 5)]
    [InlineData(700f, 6)]
    public void ColumnsThatFitCountWholeCellsWithTheirSpacing(float width, int columns) =>
        Assert.Equal(columns, GridLayout.ColumnsThatFit(width, 100, 20));
}
