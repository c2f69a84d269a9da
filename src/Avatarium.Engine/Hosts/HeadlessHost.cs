namespace Avatarium.Engine;

/// <summary>
/// Runs the frame loop with no window and no GPU, on a manual clock: tests advance time and inject input
/// by node path. Pictures carry only their pixel size here.
/// </summary>
public sealed class HeadlessHost : IHost
{
    public HeadlessHost(float frameSeconds = 1f / 60f)
    {
        FrameSeconds = frameSeconds;
        Screen.Reset();
        World.Host = this;
        Audio.Backend = new SilentAudio();
        Driver = new UiDriver(Frames);
    }

    public float FrameSeconds { get; }
    public bool HasWindow => false;
    public bool QuitRequested { get; private set; }
    public UiDriver Driver { get; }

    public void Quit() => QuitRequested = true;

    /// <summary>Runs <paramref name="count"/> frames.</summary>
    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++) World.Tick(FrameSeconds);
    }

    /// <summary>Runs frames until at least <paramref name="seconds"/> of unscaled time have passed.</summary>
    public void Advance(float seconds)
    {
        int frames = (int)Math.Ceiling(seconds / FrameSeconds - 1e-4);
        Frames(Math.Max(frames, 0));
    }

    public void Tap(string path) => Driver.Tap(path);
    public void Drag(string path, float dx, float dy) => Driver.Drag(path, dx, dy);
    public void Wheel(string path, int notches) => Driver.Wheel(path, notches);
    public void Key(string chord) => Driver.Key(chord);
}
