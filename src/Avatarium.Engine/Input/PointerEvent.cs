using System.Numerics;

namespace Avatarium.Engine;

/// <summary>One pointer's event, in world (canvas) units; <see cref="Delta"/> is the movement since its last event.</summary>
public sealed class PointerEvent
{
    public int PointerId { get; init; }
    public int Button { get; init; }
    public Vector2 Position { get; internal set; }
    public Vector2 Delta { get; internal set; }
    public Vector2 PressPosition { get; internal set; }

    /// <summary>The node that was under the pointer when it went down.</summary>
    public Node? PressNode { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>Set by a handler to stop the event from bubbling further up.</summary>
    public bool Used { get; set; }
}

/// <summary>A pinch step: <see cref="Factor"/> above 1 spreads, below 1 closes; the wheel gives one step per notch.</summary>
public sealed class PinchEvent
{
    public Vector2 Position { get; init; }
    public float Factor { get; init; }
    public int Notches { get; init; }
}
