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

    private Image? _image;
    private string? _shownType;
    private int _shownVersion = -1;
    private EditorRollLocks? _shownLocks;

    public bool IsOn => TypeOf() is string type && (IsColourLock ? EditorRollLocks.Instance.IsColourLocked(type) : EditorRollLocks.Instance.IsTypeLocked(type));

    public void Click()
    {
        if (TypeOf() is not string type) return;
        if (IsColourLock) EditorRollLocks.Instance.ToggleColour(type);
        else EditorRollLocks.Instance.ToggleType(type);
        Refresh();
    }

    protected override void Update() => Refresh();

    private void Refresh()
    {
        string? type = TypeOf();
        EditorRollLocks locks = EditorRollLocks.Instance;
        if (type == _shownType && locks == _shownLocks && locks.Version == _shownVersion) return;
        _shownType = type;
        _shownLocks = locks;
        _shownVersion = locks.Version;
        _image ??= Node.GetComponent<Image>();
        if (_image != null) _image.Picture = Resources.LoadPicture(IsOn ? EditorArt.LockOn : EditorArt.LockOff);
    }
}
