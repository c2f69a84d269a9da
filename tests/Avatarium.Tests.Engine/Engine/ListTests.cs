/*
 * Checks the virtual lists RowListView and TemplateListView, which keep nodes for the rows around
 * the view and rebind them as the list moves. xUnit builds a new instance for each test, so each
 * one starts with a fresh list node of 600 by 800 and a row counter at zero. Rows puts a
 * RowListView on that node with Bind as its row source, and the tests then move it by jump, wheel
 * or pointer. They read back shown indices, scroll offset and the positions TopBelowListTop
 * measures. Offsets grow towards the end of the list.
 */
using System.Numerics;
using Avatarium.Engine;

namespace Avatarium.Tests.Engine;

[Collection(WorldCollection.Name)]
public sealed class ListTests : EngineTest
{
    /// <summary>
    /// Holds exactly eight rows of 100, which the expected indices below depend on.
    /// </summary>
    private const float ViewHeight = 800;
    private readonly Node _listNode;
    /// <summary>
    /// Counts nodes built by MakeRow, not rows bound, so a recycled row leaves it unchanged.
    /// </summary>
    private int _made;

    public ListTests()
    {
        _listNode = new Node("List") { SizeDelta = new Vector2(600, ViewHeight) };
        Canvas.Add(_listNode);
    }

    private RowListView Rows(int count, Func<int, float> height)
    {
        RowListView list = _listNode.AddComponent<RowListView>();
        list.SetCount(count, height, Bind);
        return list;
    }

    /// <summary>
    /// Builds a node only when the list has none to recycle. The name is rewritten on each call
    /// because a recycled node still carries its old index, and tests find rows by paths such as
    /// Canvas/List/Content/row_4.
    /// </summary>
    private Node Bind(int index, Node? recycled)
    {
        Node row = recycled ?? MakeRow();
        row.Name = "row_" + index;
        return row;
    }

    private Node MakeRow()
    {
        _made++;
        // Both anchors sit at the parent's top edge and span its full width, so a row's place is
        // measured down from the top of the content.
        var row = new Node("row") { AnchorMin = new Vector2(0, 1), AnchorMax = new Vector2(1, 1) };
        row.AddComponent<Image>();
        return row;
    }

    /// <summary>How far below the list's top edge the node's top edge lies.</summary>
    private float TopBelowListTop(Node node) =>
        Vector2.Transform(new Vector2(0, _listNode.Rect.YMax), _listNode.WorldMatrix).Y
        - Vector2.Transform(new Vector2(0, node.Rect.YMax), node.WorldMatrix).Y;

    [Fact]
    public void FiveHundredRowsMakeOnlyTheRowsInViewAndOneMore()
    {
        RowListView list = Rows(500, _ => 100);

        // Rows 0 to 7 fill the 800 units and row 8 is the one extra below. Nothing precedes row 0,
        // so there is no extra above.
        Assert.Equal(Enumerable.Range(0, 9), list.ShownIndices);
        Assert.Equal(9, _made);
        Assert.Equal(9, list.Content.ChildCount);
        Assert.Equal(50000, list.ContentHeight);
        Assert.Equal(0, TopBelowListTop(list.GetShownItem(0)!), 3);
        Assert.Equal(300, TopBelowListTop(list.GetShownItem(3)!), 3);
    }

    [Theory]
    [InlineData(250)]
    [InlineData(37)]
    [InlineData(1)]
    public void JumpToPutsTheRowAtTheTopAndRecyclesRows(int index)
    {
        // Heights cycle through 50, 75 and 100, so a row's offset has to be summed from the rows
        // before it and is not index times a fixed height.
        RowListView list = Rows(500, i => 50 + i % 3 * 25);
        list.JumpTo(index);

        Node? row = list.GetShownItem(index);
        Assert.NotNull(row);
        Assert.Equal("row_" + index, row.Name);
        Assert.Equal(0, TopBelowListTop(row), 2);
        // The row just above the view stays bound too, which is why index 0 is not among the
        // cases.
        Assert.Contains(index - 1, list.ShownIndices);
        Assert.True(list.Content.ChildCount <= 20, $"{list.Content.ChildCount} row nodes for an 800-unit view");
        // Equal counts mean that each row node ever built is still under the content, so the jump
        // dropped none.
        Assert.Equal(_made, list.Content.ChildCount);
    }

    [Fact]
    public void JumpPastTheEndStopsWithTheLastRowAtTheBottom()
    {
        RowListView list = Rows(500, _ => 100);
        list.JumpTo(499);
        Assert.Equal(list.MaxScroll, list.ScrollOffset);
        // The content is 50000 high, so scrolling ends at 49200. Row 499 starts at 49900 and
        // therefore lies 700 below the top, not at it.
        Assert.Equal(ViewHeight - 100, TopBelowListTop(list.GetShownItem(499)!), 2);
    }

    [Fact]
    public void WheelScrollsByNotchesAndStopsAtTheEnds()
    {
        RowListView list = Rows(500, _ => 100);
        Host.Wheel("Canvas/List", -2);
        Assert.Equal(2 * VirtualListView.DefaultWheelStep, list.ScrollOffset);
        Host.Wheel("Canvas/List", 1);
        Assert.Equal(VirtualListView.DefaultWheelStep, list.ScrollOffset);
        // Five notches up from one step would end four steps above the top, so the offset is held
        // at zero.
        Host.Wheel("Canvas/List", 5);
        Assert.Equal(0, list.ScrollOffset);
    }

    [Fact]
    public void DragScrollsWithTheFingerThenGlidesToAStop()
    {
        RowListView list = Rows(500, _ => 100);
        // Positive y is upwards: pushing the content up by 200 raises the offset by at least that
        // much.
        Host.Drag("Canvas/List", 0, 200);
        float atRelease = list.ScrollOffset;
        Assert.True(atRelease >= 200, $"offset {atRelease}");

        Host.Advance(3f);
        float rest = list.ScrollOffset;
        Assert.True(rest > atRelease + 50, $"glided from {atRelease} to {rest}");
        Host.Advance(1f);
        // Exact equality shows that the glide has ended, not merely slowed.
        Assert.Equal(rest, list.ScrollOffset);
        Assert.Contains((int)(rest / 100), list.ShownIndices);
    }

    [Fact]
    public void PullingPastTheTopStretchesLessThanTheFingerAndSpringsBack()
    {
        RowListView list = Rows(500, _ => 100);
        Vector2 at = UiDriver.CenterOf(_listNode);
        Input.PointerDown(0, at);
        Host.Frames(1);
        for (int i = 1; i <= 10; i++)
        {
            // The finger goes down 30 units a frame, 300 in all, with the list already at its top.
            Input.PointerMove(0, at - new Vector2(0, 30 * i));
            Host.Frames(1);
        }
        // A negative offset is the stretch past the top. Staying above -300 means the content
        // lagged behind the finger.
        Assert.InRange(list.ScrollOffset, -299f, -1f);

        Input.PointerUp(0, at - new Vector2(0, 300));
        Host.Advance(1f);
        Assert.Equal(0, list.ScrollOffset);
    }

    [Fact]
    public void DraggingARowIsNotAClickOnIt()
    {
        RowListView list = Rows(500, _ => 100);
        // The counter sits on the node that shows row 4 now, so the test relies on the tap not
        // rebinding that node to another row.
        ClickCounter clicks = list.GetShownItem(4)!.AddComponent<ClickCounter>();
        Host.Tap("Canvas/List/Content/row_4");
        Assert.Equal(1, clicks.Count);

        Host.Drag("Canvas/List/Content/row_4", 0, 100);
        Assert.Equal(1, clicks.Count);
        Assert.True(list.ScrollOffset >= 100);
    }

    [Fact]
    public void RefreshAsksForHeightsAgainAndKeepsThePosition()
    {
        float height = 100;
        RowListView list = Rows(50, _ => height);
        list.ScrollOffset = 1000;
        // The height callback reads this captured variable, but the list sees the new value only
        // once Refresh asks again.
        height = 200;
        list.Refresh();

        Assert.Equal(1000, list.ScrollOffset);
        Assert.Equal(10000, list.ContentHeight);
        // At offset 1000 with rows of 200, rows 5 to 8 fill the view, and rows 4 and 9 are the
        // extra one on each side.
        Assert.Equal(Enumerable.Range(4, 6), list.ShownIndices);
    }

    [Fact]
    public void EmptyAndShortListsShowWhatTheyHaveAndDoNotScroll()
    {
        RowListView list = Rows(0, _ => 100);
        Assert.Equal(0, list.ShownCount);
        // Jumping in an empty list must do nothing rather than throw.
        list.JumpTo(5);
        list.SetCount(3, _ => 100, Bind);
        Assert.Equal(new[] { 0, 1, 2 }, list.ShownIndices);
        // Three rows take 300 of the 800 units, so there is no distance to scroll.
        Host.Wheel("Canvas/List", -3);
        Assert.Equal(0, list.ScrollOffset);
    }

    [Fact]
    public void TemplateListBuildsEachItemFromItsTemplateAndRecyclesWithinTheTemplate()
    {
        // Both keys start at zero because incrementing a missing key would throw.
        var built = new Dictionary<string, int> { ["header"] = 0, ["item"] = 0 };
        TemplateListView list = _listNode.AddComponent<TemplateListView>();
        list.AddTemplate("header", () => { built["header"]++; return new Node(); }, 60);
        list.AddTemplate("item", () => { built["item"]++; return new Node(); }, 120);
        var filled = new Dictionary<Node, int>();
        // The fill callback overwrites the node's entry at each binding, so the map holds the
        // index a node was last filled for.
        list.SetCount(500, i => i % 10 == 0 ? "header" : "item", (i, node) => filled[node] = i);

        Assert.InRange(list.ShownCount, 7, 9);
        Assert.Equal(list.ShownCount, built["header"] + built["item"]);

        for (int jump = 0; jump < 500; jump += 37)
        {
            list.JumpTo(jump);
            foreach (int i in list.ShownIndices)
            {
                Node node = list.GetShownItem(i)!;
                Assert.Equal(list.TemplateOf(i), node.Name);
                Assert.Equal(i, filled[node]);
            }
        }
        Assert.True(built["header"] + built["item"] <= 20, $"built {built["header"]} headers and {built["item"]} items");

        list.JumpTo(101);
        // Ten groups of one header and nine items take 10 * 1140 = 11400, and header 100 adds 60,
        // so item 101 starts at 11460.
        Assert.Equal(100 / 10 * (60 + 9 * 120) + 60, list.ScrollOffset, 2);
        Assert.Equal(0, TopBelowListTop(list.GetShownItem(101)!), 2);
    }

    [Fact]
    public void TemplateListRefusesUnknownAndDuplicateTemplates()
    {
        TemplateListView list = _listNode.AddComponent<TemplateListView>();
        list.AddTemplate("item", () => new Node(), 100);
        Assert.Throws<ArgumentException>(() => list.AddTemplate("item", () => new Node(), 100));
        // The unknown name is refused by SetCount itself, and the message has to name it.
        var error = Assert.Throws<ArgumentException>(() => list.SetCount(3, _ => "missing", (_, _) => { }));
        Assert.Contains("missing", error.Message);
    }
}
