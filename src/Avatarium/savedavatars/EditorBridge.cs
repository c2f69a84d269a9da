namespace Avatarium.SavedAvatars;

/// <summary>
/// Where the saved-avatars screens meet the editor. The editor sets these at start-up; while <see cref="OpenEditor"/>
/// is null every control that would open it stays hidden.
/// </summary>
public static class EditorBridge
{
    /// <summary>Opens the editor with background: ADD with the new-design default (the record is null), or EDIT on a saved record.</summary>
    public static Action<AvatarEditMode, AvatarRecord?>? OpenEditor { get; set; }

    /// <summary>Makes a record the edit state's current one without copying it (the editor sets this to its own store).</summary>
    public static Action<AvatarRecord>? SetCurSelected { get; set; }

    /// <summary>The edit state's current record, when the editor provides it.</summary>
    public static Func<AvatarRecord?>? GetCurSelected { get; set; }

    private static AvatarRecord? _lastSelected;

    public static bool CanOpenEditor => OpenEditor != null;

    /// <summary>Makes the record the current one: in the editor's state when it is there, and here for the detail screen.</summary>
    public static void SelectRecord(AvatarRecord record)
    {
        _lastSelected = record;
        SetCurSelected?.Invoke(record);
    }

    /// <summary>The record the detail screen acts on.</summary>
    public static AvatarRecord? CurrentRecord => GetCurSelected?.Invoke() ?? _lastSelected;

    /// <summary>Forgets every hook and the selection; a fresh run (or test) starts with none.</summary>
    public static void Reset()
    {
        OpenEditor = null;
        SetCurSelected = null;
        GetCurSelected = null;
        _lastSelected = null;
    }
}
