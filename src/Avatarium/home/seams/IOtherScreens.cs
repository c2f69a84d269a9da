using Avatarium.Core;

namespace Avatarium.Home;

/// <summary>The screens of other rooms that the home pages open.</summary>
public interface IOtherScreens
{
    /// <summary>Opens the editor on <paramref name="avatar"/>, to be saved as a new avatar.</summary>
    void OpenEditorOnNewAvatar(AvatarRecord avatar);

    /// <summary>Opens the editor with background on a try-page avatar, to be saved as a new avatar.</summary>
    void OpenEditorOnOfferedAvatar(AvatarRecord avatar);

    /// <summary>Opens the saved-avatar picker that chooses the design space's avatar.</summary>
    void OpenAvatarPicker();

    /// <summary>Opens Back up and restore.</summary>
    void OpenBackup();
}
