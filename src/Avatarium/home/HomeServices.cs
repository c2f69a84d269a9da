namespace Avatarium.Home;

/// <summary>
/// The feature screens the home pages open, wired by their rooms when they land (daily sign-in, settings, the design
/// space's switch between its space and room views). A control whose hook is null stays hidden.
/// </summary>
public static class HomeServices
{
    /// <summary>Opens the daily sign-in popup with background and initialises it.</summary>
    public static Action? OpenSignIn { get; set; }

    /// <summary>Opens the settings popup with background.</summary>
    public static Action? OpenSettings { get; set; }

    /// <summary>Starts the design space's switch: to the room view (2) or back to the space view (1).</summary>
    public static Action<int>? SwitchDesignSpaceView { get; set; }

    public static void Reset()
    {
        OpenSignIn = null;
        OpenSettings = null;
        SwitchDesignSpaceView = null;
    }
}
