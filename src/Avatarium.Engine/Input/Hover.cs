namespace Avatarium.Engine;

/// <summary>
/// What the mouse is over: the topmost node taking pointers under the pointer, worked out once a frame after the
/// frame's input. Nothing is hovered until the pointer has moved (a touch screen or a test that only taps has no hover).
/// </summary>
public static class Hover
{
    /// <summary>The topmost node under the pointer, or null.</summary>
    public static Node? Over { get; private set; }

    /// <summary>How long, in unscaled seconds, <see cref="Over"/> has stayed the same node.</summary>
    public static float Seconds { get; private set; }

    internal static bool HasPointer { get; set; }

    /// <summary>Whether the pointer is over <paramref name="node"/> or one of its children.</summary>
    public static bool IsOver(Node node)
    {
        for (Node? n = Over; n != null; n = n.Parent)
            if (n == node) return true;
        return false;
    }

    /// <summary>Whether a pointer pressed on <paramref name="node"/> (or a child) is still down over it.</summary>
    public static bool IsPressing(Node node) => Input.IsPressingOn(node) && IsOver(node);

    internal static void Update()
    {
        Node? over = HasPointer && !Input.IsDraggingAny ? HitTester.TopmostAt(Input.PointerPosition) : null;
        Seconds = over == Over ? Seconds + Time.UnscaledDeltaTime : 0f;
        Over = over;
    }

    internal static void Reset()
    {
        Over = null;
        Seconds = 0f;
        HasPointer = false;
    }
}
