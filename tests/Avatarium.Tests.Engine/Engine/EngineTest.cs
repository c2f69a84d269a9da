using System.Numerics;
using Avatarium.Engine;

namespace Avatarium.Tests.Engine;

/// <summary>A clean world and a headless host at 60 frames a second for each test, and a design-size canvas to build on.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        World.Reset();
        Host = new HeadlessHost();
        Canvas = new Node("Canvas") { SizeDelta = new Vector2(750, 1334) };
        Canvas.SetParent(null);
    }

    protected HeadlessHost Host { get; }

    /// <summary>A 750 x 1334 root centred on the world origin (world rect -375..375, -667..667).</summary>
    protected Node Canvas { get; }

    public void Dispose()
    {
        World.Reset();
        GC.SuppressFinalize(this);
    }

    /// <summary>A child of <paramref name="parent"/> that takes pointers, centred at (x, y) in its parent with the given size.</summary>
    protected static Node Box(Node parent, string name, float x, float y, float w, float h)
    {
        var node = new Node(name) { AnchoredPosition = new Vector2(x, y), SizeDelta = new Vector2(w, h) };
        parent.Add(node);
        node.AddComponent<HitArea>();
        return node;
    }

    /// <summary>The node's rectangle in world space (for unrotated nodes).</summary>
    protected static RectF WorldRect(Node node)
    {
        Vector2 a = Vector2.Transform(node.Rect.Min, node.WorldMatrix);
        Vector2 b = Vector2.Transform(node.Rect.Min + node.Rect.Size, node.WorldMatrix);
        Vector2 min = Vector2.Min(a, b), max = Vector2.Max(a, b);
        return new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    protected static void AssertRect(RectF expected, RectF actual)
    {
        Assert.Equal(expected.X, actual.X, 3);
        Assert.Equal(expected.Y, actual.Y, 3);
        Assert.Equal(expected.Width, actual.Width, 3);
        Assert.Equal(expected.Height, actual.Height, 3);
    }
}
