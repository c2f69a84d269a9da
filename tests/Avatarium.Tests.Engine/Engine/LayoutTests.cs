/*
 * Checks how anchors, pivot, size, scale and rotation place a node, and which node `HitTester`
 * finds at a point. The canvas is centred on the world origin with y pointing up, so its edges lie
 * at -375, 375, -667 and 667, and the expected numbers follow from those. No test runs a frame: a
 * changed property must show in the next world matrix or hit test.
 */
using System.Numerics;
using Avatarium.Engine;

namespace Avatarium.Tests.Engine;

[Collection(WorldCollection.Name)]
public sealed class LayoutTests : EngineTest
{
    [Fact]
    public void StretchWithMarginsShrinksByTheSizeDelta()
    {
        var panel = new Node("Panel") { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = new Vector2(-20, -40) };
        Canvas.Add(panel);
        // Stretched anchors make the size the parent's plus the delta: 750 - 20 = 730 and 1334 -
        // 40 = 1294, centred on the origin.
        AssertRect(new RectF(-365, -647, 730, 1294), WorldRect(panel));

        panel.SetSize(new Vector2(100, 100));
        // `SetSize` takes the real size and stores the difference from the anchored span: 100 -
        // 750 = -650 and 100 - 1334 = -1234.
        Assert.Equal(new Vector2(-650, -1234), panel.SizeDelta);
        AssertRect(new RectF(-50, -50, 100, 100), WorldRect(panel));
    }

    [Fact]
    public void TopBarStretchesAcrossAndHangsFromTheTop()
    {
        var bar = new Node("Bar") { AnchorMin = new Vector2(0, 1), AnchorMax = new Vector2(1, 1), Pivot = new Vector2(0.5f, 1), SizeDelta = new Vector2(0, 100) };
        Canvas.Add(bar);
        // The top pivot sits on the canvas edge at 667, so a bar 100 high starts at 567.
        AssertRect(new RectF(-375, 567, 750, 100), WorldRect(bar));
    }

    [Fact]
    public void CornerAnchorAndNestedChildAddUp()
    {
        var corner = new Node("Corner") { Anchor = Vector2.One, Pivot = Vector2.One, SizeDelta = new Vector2(100, 50), AnchoredPosition = new Vector2(-10, -10) };
        Canvas.Add(corner);
        var dot = new Node("Dot") { Anchor = Vector2.Zero, Pivot = Vector2.Zero, SizeDelta = new Vector2(10, 10), AnchoredPosition = new Vector2(5, 5) };
        corner.Add(dot);

        // The corner's top right is at (375 - 10, 667 - 10), so its lower left is (265, 607); the
        // dot adds 5 to each.
        AssertRect(new RectF(265, 607, 100, 50), WorldRect(corner));
        AssertRect(new RectF(270, 612, 10, 10), WorldRect(dot));

        // Moving or resizing the parent moves the child with it.
        corner.AnchoredPosition = new Vector2(-110, -10);
        AssertRect(new RectF(170, 612, 10, 10), WorldRect(dot));
        Canvas.SizeDelta = new Vector2(750, 1000);
        // The canvas stays centred, so its top edge falls from 667 to 500 and takes the dot down
        // by 167, from 612 to 445.
        AssertRect(new RectF(170, 445, 10, 10), WorldRect(dot));
    }

    [Fact]
    public void ScaleAndRotationActAboutThePivot()
    {
        var node = new Node("N") { Pivot = new Vector2(0, 0.5f), SizeDelta = new Vector2(100, 50), LocalScale = new Vector2(2, 2) };
        Canvas.Add(node);
        // The left-middle pivot stays at the origin, so doubling grows the node to the right only,
        // but equally up and down.
        AssertRect(new RectF(0, -50, 200, 100), WorldRect(node));

        node.LocalScale = Vector2.One;
        node.LocalRotation = 90;
        // The point is measured from the pivot; it ends straight above, so positive angles turn
        // counter-clockwise.
        Vector2 farEnd = Vector2.Transform(new Vector2(100, 0), node.WorldMatrix);
        Assert.Equal(0, farEnd.X, 3);
        Assert.Equal(100, farEnd.Y, 3);
    }

    [Fact]
    public void MirroredNodeIsHitOnItsMirroredSide()
    {
        Node mirrored = Box(Canvas, "Mirrored", 0, 0, 100, 50);
        // With the pivot on its left edge the node would cover x 0 to 100; the negative scale
        // flips that to -100 to 0.
        mirrored.Pivot = new Vector2(0, 0.5f);
        mirrored.LocalScale = new Vector2(-1, 1);

        Assert.Equal(mirrored, HitTester.TopmostAt(new Vector2(-50, 0)));
        Assert.Null(HitTester.TopmostAt(new Vector2(50, 0)));
    }

    [Fact]
    public void LaterChildrenAreOnTopUntilReordered()
    {
        Node under = Box(Canvas, "Under", 0, 0, 100, 100);
        Node over = Box(Canvas, "Over", 20, 0, 100, 100);

        // Under covers x -50 to 50 and Over -30 to 70, so 10 lies in both and -45 in Under alone.
        Assert.Equal(over, HitTester.TopmostAt(new Vector2(10, 0)));
        Assert.Equal(under, HitTester.TopmostAt(new Vector2(-45, 0)));

        over.SetAsFirstSibling();
        Assert.Equal(new[] { over, under }, Canvas.Children);
        Assert.Equal(under, HitTester.TopmostAt(new Vector2(10, 0)));
    }

    [Fact]
    public void InactiveAndNonBlockingSubtreesAreNotHit()
    {
        Node group = Box(Canvas, "Group", 0, 0, 200, 200);
        Box(group, "Child", 0, 0, 50, 50);
        Node behind = Box(Canvas, "Behind", 0, 0, 300, 300);
        // Added last, it would cover the group; at the back it is hit only when the group lets the
        // pointer through.
        behind.SetAsFirstSibling();

        group.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        // The flag holds for the whole subtree: Child has its own hit area at this point and is
        // passed over too.
        Assert.Equal(behind, HitTester.TopmostAt(Vector2.Zero));

        group.GetComponent<CanvasGroup>()!.BlocksRaycasts = true;
        Assert.Equal("Child", HitTester.TopmostAt(Vector2.Zero)!.Name);

        group.SetActive(false);
        Assert.Equal(behind, HitTester.TopmostAt(Vector2.Zero));
    }
}
