using Avatarium.Core;

namespace Avatarium.SavedAvatars;

/// <summary>The editor as the saved-avatars screens use it: open it, and the record the detail screen acts on.</summary>
public interface IAvatarEditor
{
    /// <summary>Opens the editor with background: ADD with the new-design default (the record is null) or on a given
    /// record, EDIT on a saved record.</summary>
    void Open(AvatarEditMode mode, AvatarRecord? record);

    /// <summary>Makes a saved record the current one without copying it.</summary>
    void Select(AvatarRecord record);

    /// <summary>The current record: the one selected last, or the one the editor works on.</summary>
    AvatarRecord Selected { get; }
}
