namespace Avatarium.Engine;

/// <summary>Scaled and unscaled clocks of the frame loop.</summary>
public static class Time
{
    /// <summary>Scaled seconds of the current frame.</summary>
    public static float DeltaTime { get; private set; }
    public static float UnscaledDeltaTime { get; private set; }
    public static double Now { get; private set; }
    public static double UnscaledNow { get; private set; }
    public static float TimeScale { get; set; } = 1f;
    public static long FrameCount { get; private set; }
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>
    /// True in a frame the window runs without drawing it, to catch its clock up: an update after one that was not
    /// drawn (the loop fell behind) or a frame a sleeping window passes on waking. Work that may be spread over
    /// frames waits for a frame that is drawn, so two shares of it never land in one presented frame.
    /// </summary>
    public static bool IsCatchingUp { get; internal set; }

    internal static void Advance(float unscaledSeconds)
    {
        UnscaledDeltaTime = unscaledSeconds;
        DeltaTime = unscaledSeconds * TimeScale;
        UnscaledNow += unscaledSeconds;
        Now += DeltaTime;
        FrameCount++;
    }

    internal static void Reset()
    {
        DeltaTime = UnscaledDeltaTime = 0;
        Now = UnscaledNow = 0;
        TimeScale = 1f;
        FrameCount = 0;
        TargetFrameRate = 60;
        IsCatchingUp = false;
    }
}
