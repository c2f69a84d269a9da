namespace Avatarium.App;

/// <summary>What the command line asked for.</summary>
public sealed record AppOptions
{
    public string? DataDir { get; init; }
    public string? GalleryDir { get; init; }
    public int WindowWidth { get; init; } = 540;
    public int WindowHeight { get; init; } = 960;

    /// <summary>No --window was given: the window takes its size from the display.</summary>
    public bool WindowFromDisplay { get; init; }
    public string Language { get; init; } = "en";
    public string AdsMode { get; init; } = "normal";
    public string? ScreenshotFile { get; init; }
    public int? Frames { get; init; }
    public string? ScriptFile { get; init; }
    public bool DumpTree { get; init; }
    public bool Verbose { get; init; }
    public string? StatsFile { get; init; }

    /// <summary>Not from the command line: how this run shows a start-up failure to a person (title, text; false when
    /// no box could be shown). A test's run records the box instead.</summary>
    public Func<string, string, bool> ShowMessageBox { get; init; } = SdlMessageBox.Show;
}
