using System.Numerics;
using Avatarium.Engine;

namespace Avatarium.Tests.Engine;

/// <summary>
/// Lists under a frame budget: a budget of zero builds one row a frame, so every step of a spread build can be watched.
/// Whatever happens while rows wait, the list must end with exactly the rows, names and places a one-frame build gives.
/// </summary>
[Collection(WorldCollection.Name)]
public sealed class ListBuildBudgetTests : EngineTest, IDisposable
{
    private const float ViewHeight = 800;
    private readonly List<int> _bound = [];

    public ListBuildBudgetTests() => ListBuildBudget.PerFrame = TimeSpan.Zero;

    void IDisposable.Dispose()
    {
        ListBuildBudget.PerFrame = null;
        Dispose();
    }

    private RowListView List(string name, int count)
    {
        var node = new Node(name) { SizeDelta = new Vector2(600, ViewHeight) };
        Canvas.Add(node);
        RowListView list = node.AddComponent<RowListView>();
        list.Placeholder = () => new Node("placeholder");
        list.SetCount(count, _ => 100, Bind);
        return list;
    }

    private Node Bind(int index, Node? recycled)
    {
        _bound.Add(index);
        Node row = recycled ?? new Node("row") { AnchorMin = new Vector2(0, 1), AnchorMax = new Vector2(1, 1) };
        row.Name = "row_" + index;
        return row;
    }

    /// <summary>The rows as a script sees them: each active child of the content by name, with its top.</summary>
    private static List<(string Name, float Top)> Shown(RowListView list) =>
        list.Content.Children.Where(c => c.ActiveSelf).Select(c => (c.Name, c.AnchoredPosition.Y)).OrderBy(r => r.Y).ToList();

    /// <summary>What the same list shows when everything is built in the frame it is asked for.</summary>
    private List<(string Name, float Top)> OneFrameBuild(int count, Action<RowListView> then)
    {
        TimeSpan? budget = ListBuildBudget.PerFrame;
        ListBuildBudget.PerFrame = null;
        RowListView reference = List("Reference", count);
        then(reference);
        ListBuildBudget.PerFrame = budget;
        List<(string Name, float Top)> rows = Shown(reference);
        reference.Node.Destroy();
        _bound.Clear();
        return rows;
    }

    private void FramesUntilBuilt(RowListView list)
    {
        for (int i = 0; i < 50 && list.WaitingCount > 0; i++) Host.Frames(1);
        Assert.Equal(0, list.WaitingCount);
    }

    [Fact]
    public void Rows_in_view_come_one_a_frame_from_the_top_behind_placeholders_and_end_as_a_one_frame_build()
    {
        List<(string Name, float Top)> expected = OneFrameBuild(500, _ => { });
        RowListView list = List("List", 500);

        Assert.Equal([0], list.ShownIndices);
        Assert.Equal(8, list.WaitingCount);
        // Every row not built yet has a placeholder in its place.
        Assert.Equal(Enumerable.Range(1, 8).Select(i => -100f * i), Shown(list).Where(r => r.Name == "placeholder").Select(r => r.Top).OrderDescending());
        Assert.Equal(0f, World.SecondsUntilWork());

        Host.Frames(1);
        Assert.Equal([0, 1], list.ShownIndices);
        FramesUntilBuilt(list);

        // The rows in view from the top, then the spare one below them.
        Assert.Equal(Enumerable.Range(0, 9), _bound);
        Assert.Equal(expected, Shown(list));
        Assert.DoesNotContain(list.Content.Children, c => c.ActiveSelf && c.Name == "placeholder");
        Assert.True(float.IsPositiveInfinity(World.SecondsUntilWork()), "a built list at rest still asks for frames");
    }

    [Theory]
    [InlineData("wheel down")]
    [InlineData("jump far")]
    [InlineData("wheel down and back")]
    [InlineData("new count")]
    [InlineData("fewer rows than wait")]
    public void Scrolling_or_refilling_while_rows_wait_ends_with_the_rows_of_a_one_frame_build(string change)
    {
        Action<RowListView> act = change switch
        {
            "wheel down" => l => l.ScrollOffset = 450,
            "jump far" => l => l.JumpTo(300),
            "wheel down and back" => l => { l.ScrollOffset = 1200; l.ScrollOffset = 150; },
            "new count" => l => l.SetCount(40, _ => 100, Bind, resetPosition: false),
            "fewer rows than wait" => l => l.SetCount(3, _ => 100, Bind),
            _ => throw new ArgumentOutOfRangeException(nameof(change)),
        };
        List<(string Name, float Top)> expected = OneFrameBuild(500, l => { l.ScrollOffset = 100; act(l); });
        RowListView list = List("List", 500);
        list.ScrollOffset = 100;
        Host.Frames(2);

        act(list);
        Assert.Equal(list.WaitingCount, list.Content.Children.Count(c => c.ActiveSelf && c.Name == "placeholder"));
        FramesUntilBuilt(list);

        Assert.Equal(expected, Shown(list));
    }

    [Fact]
    public void Each_list_builds_a_row_every_frame_however_much_another_has_spent()
    {
        RowListView first = List("First", 100);
        RowListView second = List("Second", 100);

        Assert.Single(first.ShownIndices);
        Assert.Single(second.ShownIndices);
        Host.Frames(1);
        Assert.Equal(2, first.ShownCount);
        Assert.Equal(2, second.ShownCount);
    }

    [Fact]
    public void Without_a_budget_every_row_in_view_is_built_at_once()
    {
        ListBuildBudget.PerFrame = null;
        RowListView list = List("List", 500);

        Assert.Equal(Enumerable.Range(0, 9), list.ShownIndices);
        Assert.Equal(0, list.WaitingCount);
    }
}
