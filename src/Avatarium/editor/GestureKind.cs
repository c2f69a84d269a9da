namespace Avatarium.Editor;

/// <summary>The kind of one transform gesture on the editing canvas.</summary>
public enum GestureKind
{
    NotYetClassified = 0,
    Scale = 1,
    Vertical = 2,
    Horizontal = 3,
    BothAxes = 4,
    Ignored = 5,
    UnlimitedMove = 6,
}
