namespace Avatarium.Home;

/// <summary>
/// The home popups the saved-avatars page opens (daily sign-in, settings), connected when home registers them. A
/// control whose hook is null stays hidden.
/// </summary>
public static class HomeServices
{
    /// <summary>Opens the daily sign-in popup with background and initialises it.</summary>
    public static Action? OpenSignIn { get; set; }

    /// <summary>Opens the settings popup with background.</summary>
    public static Action? OpenSettings { get; set; }

    public static void Reset()
    {
        OpenSignIn = null;
        OpenSettings = null;
    }
}
