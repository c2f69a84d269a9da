using Avatarium.Engine;

namespace Avatarium.Home;

/// <summary>The desktop as the home screens reach it: the browser for the app's web pages, and the share page for the
/// app's invitation and for avatar pictures.</summary>
public interface ILinksAndSharing
{
    /// <summary>The app's web addresses as the settings give them now; an empty one hides the row that would open it.</summary>
    LinkAddresses Addresses { get; }

    /// <summary>Opens an http(s) address in the browser; false when it could not.</summary>
    bool OpenUrl(string url);

    /// <summary>Shares the app's invitation with its store link.</summary>
    void ShareInvitation();

    /// <summary>Shares one rendered avatar picture.</summary>
    void SharePicture(RgbaImage image);

    /// <summary>Tells the system a new picture is in the gallery folder.</summary>
    void PictureAdded(string path);
}

/// <summary>The app's web addresses, each empty when the settings give none.</summary>
public sealed record LinkAddresses(string PrivacyPolicy, string Community, string VideoChannel, string FeedbackEmail, string Rate)
{
    /// <summary>Whether the community popup has anything to offer.</summary>
    public bool HasCommunity => Community.Length > 0 || VideoChannel.Length > 0 || FeedbackEmail.Length > 0;
}
