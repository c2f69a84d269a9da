using Avatarium.Core;

namespace Avatarium.SavedAvatars;

/// <summary>What the saved-avatars screens need from the home, services and idle-game rooms.</summary>
public interface ISavedAvatarsServices
{
    /// <summary>Renders the record with its watermark and hands it to the share page.</summary>
    void Share(AvatarRecord record);

    /// <summary>Takes the user to the idle game.</summary>
    void OpenGarden();

    /// <summary>Tells the idle game the saved avatar with this id was deleted (its eggs and dragons are let go).</summary>
    void AvatarDeleted(string id);

    /// <summary>Opens the daily sign-in.</summary>
    void OpenSignIn();

    /// <summary>Opens the settings.</summary>
    void OpenSettings();

    /// <summary>The height of the home page's tab bar, which the grid ends at; null while there is none.</summary>
    float? TabBarHeight { get; }
}
