using Avatarium.Core;

namespace Avatarium.SavedAvatars;

/// <summary>
/// How the home page's maker button opens the editor: the app's wiring sets it at start-up, and the button stays hidden while
/// it is null. The saved-avatars screens themselves reach the editor through <see cref="IAvatarEditor"/>.
/// </summary>
public static class EditorBridge
{
    /// <summary>Opens the editor with background: ADD with the new-design default (the record is null), or EDIT on a saved record.</summary>
    public static Action<AvatarEditMode, AvatarRecord?>? OpenEditor { get; set; }

    public static bool CanOpenEditor => OpenEditor != null;
}
