using Avatarium.Engine;

namespace Avatarium.Editor;

/// <summary>A padlock that keeps one type (or its colour) out of the dice's reach. It follows the type its cell
/// shows, so it stays right when the tab cells are recycled; a tap toggles the lock.</summary>
public sealed class RollLockToggle : Behaviour
{
    /// <summary>The type this toggle is for right now; null hides it.</summary>
    public Func<string?> TypeOf { get; set; } = () => null;

    /// <summary>Locks the type's colour rather than its whole part.</summary>
    public bool IsColourLock { get; set; }

    /// <summary>The editor's locks this toggle shows and changes.</summary>
    public required EditorRollLocks Locks { get; init; }

    private Image? _image;
    private string? _shownType;
    private int _shownVersion = -1;

    public bool IsOn => TypeOf() is string type && (IsColourLock ? Locks.IsColourLocked(type) : Locks.IsTypeLocked(type));

    public void Click()
    {
        if (TypeOf() is not string type) return;
        if (IsColourLock) Locks.ToggleColour(type);
        else Locks.ToggleType(type);
        Refresh();
    }

    protected override void Update() => Refresh();

    private void Refresh()
    {
        string? type = TypeOf();
        if (type == _shownType && Locks.Version == _shownVersion) return;
        _shownType = type;
        _shownVersion = Locks.Version;
        _image ??= Node.GetComponent<Image>();
        if (_image != null) _image.Picture = Resources.LoadPicture(IsOn ? EditorArt.LockOn : EditorArt.LockOff);
    }
}
