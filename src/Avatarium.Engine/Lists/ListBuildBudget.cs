using System.Diagnostics;

namespace Avatarium.Engine;

/// <summary>
/// How much of a frame the virtualised lists may spend building items, shared by every list. A screen that opens or
/// scrolls far then fills its rows over a few frames instead of stalling one, and rows not built yet show a
/// placeholder. Without a budget (the headless host, tests) every item is built the frame it is needed.
/// </summary>
public static class ListBuildBudget
{
    private static long _frame = -1;
    private static long _spentTicks;

    /// <summary>Time per frame for building list items; null for no limit. A list always builds one item a frame, so
    /// even a budget of zero fills every list, one item a frame.</summary>
    public static TimeSpan? PerFrame { get; set; }

    /// <summary>Whether a list that has already built <paramref name="builtThisFrame"/> items this frame may build
    /// another, which it expects to take <paramref name="expectedTicks"/> (what its last item took).</summary>
    internal static bool Allows(int builtThisFrame, long expectedTicks)
    {
        if (PerFrame is not TimeSpan budget || builtThisFrame == 0) return true;
        StartFrameIfNew();
        return Stopwatch.GetElapsedTime(0, _spentTicks + expectedTicks) <= budget;
    }

    /// <summary>Counts the time since <paramref name="startTimestamp"/> against this frame's budget; returns it.</summary>
    internal static long Spend(long startTimestamp)
    {
        StartFrameIfNew();
        long spent = Stopwatch.GetTimestamp() - startTimestamp;
        _spentTicks += spent;
        return spent;
    }

    private static void StartFrameIfNew()
    {
        if (_frame == Time.FrameCount) return;
        _frame = Time.FrameCount;
        _spentTicks = 0;
    }
}
