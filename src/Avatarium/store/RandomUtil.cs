namespace Avatarium.Store;

/// <summary>Every random draw of the app, over one shared generator so that a seed replays a whole run.</summary>
public static class RandomUtil
{
    // Draws can come from an ad callback's worker thread as well as the UI thread.
    private static readonly object Gate = new();
    private static Random _random = new();

    /// <summary>Restarts the shared generator from <paramref name="seed"/>; the same seed gives the same draws.</summary>
    public static void SetSeed(int seed)
    {
        lock (Gate) _random = new Random(seed);
    }

    /// <summary>An integer from 0 to <paramref name="maxVal"/> - 1; 0 when the range is empty.</summary>
    public static int GetIntRange(int maxVal)
    {
        if (maxVal <= 0) return 0;
        lock (Gate) return _random.Next(maxVal);
    }

    /// <summary>An integer from <paramref name="minVal"/> to <paramref name="maxVal"/>, both included.</summary>
    public static int GetIntRange(int minVal, int maxVal)
    {
        if (maxVal < minVal) (minVal, maxVal) = (maxVal, minVal);
        // 64-bit bounds so that int.MaxValue can be drawn.
        lock (Gate) return (int)_random.NextInt64(minVal, (long)maxVal + 1);
    }

    /// <summary>A float between the two values, both included.</summary>
    public static float GetFloatRange(float minVal, float maxVal)
    {
        const long steps = 1L << 24;
        long step;
        lock (Gate) step = _random.NextInt64(0, steps + 1);
        return minVal + (maxVal - minVal) * (float)((double)step / steps);
    }

    /// <summary>True with <paramref name="percent"/> chance in 100: a draw of 1..100 at most <paramref name="percent"/>.</summary>
    public static bool RollPercent(int percent) => GetIntRange(1, 100) <= percent;

    /// <summary>Weighted pick: draws a in 1..total and returns the first index whose running weight sum exceeds a;
    /// 0 when none does (a == total), which gives every index exactly its weight's share.</summary>
    public static int PickWeighted(IReadOnlyList<int> rate, int total)
    {
        int a = GetIntRange(1, Math.Max(1, total));
        int sum = 0;
        for (int i = 0; i < rate.Count; i++)
        {
            sum += rate[i];
            if (sum > a) return i;
        }
        return 0;
    }
}
