namespace Avatarium.Editor;

/// <summary>The kind of one transform gesture on the editing canvas.</summary>
public enum GestureKind
{
    NONE = 0,
    SCALE = 1,
    UPDOWN = 2,
    INOUT = 3,
    UPDOWN_INOUT = 4,
    NOFLAG = 5,
    NOLIMIT_MOVE = 6,
}
