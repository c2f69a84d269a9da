using System.Numerics;

namespace Avatarium.Engine;

/// <summary>
/// Drives the UI the way a person would, by node path: taps, drags, wheel turns and keys are injected
/// as input and the frames run in between. Shared by the headless host and the window's script runner.
/// </summary>
public sealed class UiDriver(Action<int> runFrames)
{
    private const int DragSteps = 8;

    /// <summary>A node by path (names may hold "*", see <see cref="NodePathPattern"/>), or an exception naming the path.</summary>
    public static Node Require(string path)
    {
        Node? node = NodePathPattern.HasWildcard(path) ? NodePathPattern.Find(path) : World.Find(path);
        if (node == null) throw new UiDriverException($"no node at \"{path}\"");
        if (!node.ActiveInHierarchy) throw new UiDriverException($"node \"{path}\" is not active");
        return node;
    }

    public static Vector2 CenterOf(Node node) => Vector2.Transform(node.Rect.Center, node.WorldMatrix);

    /// <summary>Presses and releases over the node's centre; fails if something else lies on top there.</summary>
    public void Tap(string path)
    {
        Node node = Require(path);
        Vector2 at = CenterOf(node);
        EnsureReachable(node, at, path);
        Input.PointerDown(0, at);
        runFrames(1);
        Input.PointerUp(0, at);
        runFrames(1);
    }

    /// <summary>Presses on the node, moves by (dx, dy) canvas units over a few frames, and releases.</summary>
    public void Drag(string path, float dx, float dy)
    {
        Node node = Require(path);
        Vector2 start = CenterOf(node);
        EnsureReachable(node, start, path);
        Input.PointerDown(0, start);
        runFrames(1);
        for (int i = 1; i <= DragSteps; i++)
        {
            Input.PointerMove(0, start + new Vector2(dx, dy) * (i / (float)DragSteps));
            runFrames(1);
        }
        Input.PointerUp(0, start + new Vector2(dx, dy));
        runFrames(1);
    }

    public void Wheel(string path, int notches)
    {
        Node node = Require(path);
        Input.Wheel(CenterOf(node), notches);
        runFrames(1);
    }

    public void Key(string chord)
    {
        Input.Key(chord);
        runFrames(1);
    }

    /// <summary>Throws unless the node (or what it belongs to) is the topmost pointer target at the point.</summary>
    public static void EnsureReachable(Node node, Vector2 at, string path)
    {
        Node? top = HitTester.TopmostAt(at);
        for (Node? n = top; n != null; n = n.Parent)
            if (n == node) return;
        for (Node? n = node; n != null; n = n.Parent)
            if (n == top) return; // the node itself takes no pointer but its ancestor does
        throw new UiDriverException(top == null
            ? $"nothing at \"{path}\" takes the pointer"
            : $"\"{path}\" is covered by \"{top.Path}\"");
    }
}

public sealed class UiDriverException(string message) : Exception(message);
