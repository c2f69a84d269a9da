namespace Avatarium.App;

/// <summary>
/// The composition root: one object for the whole run, built once at start-up by <see cref="AppBootstrap.Prepare"/>.
/// It owns what every screen shares (the options of the run, and the objects the rooms are handed) and is the only
/// place that knows every room; the rooms receive what they need from it through <see cref="Wiring.Connect"/> and
/// their layout builders, never by reaching for a static slot.
/// </summary>
public sealed class AppRoot
{
    public AppRoot(AppOptions options)
    {
        Options = options;
    }

    /// <summary>The command-line options this run started with.</summary>
    public AppOptions Options { get; }
}
