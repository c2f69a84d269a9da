using System.Collections;

namespace Avatarium.Engine;

/// <summary>
/// Timed sequences on the frame loop (wait seconds, a frame, a condition, the end of the frame).
/// A sequence with an owner ends when its owner (node or behaviour) is destroyed.
/// </summary>
public static class Scheduler
{
    private static readonly List<Job> _jobs = new();
    private static bool _hooked;

    public static int Count => _jobs.Count;

    /// <summary>Starts a sequence: it runs at once up to its first wait.</summary>
    public static Job Run(object? owner, IEnumerator routine)
    {
        Hook();
        var job = new Job(routine, owner) { StartedFrame = Time.FrameCount };
        _jobs.Add(job);
        Advance(job);
        return job;
    }

    public static Job Run(object? owner, IEnumerable routine) => Run(owner, routine.GetEnumerator());

    /// <summary>Calls <paramref name="action"/> after <paramref name="seconds"/> of scaled time.</summary>
    public static Job After(object? owner, float seconds, Action action) => Run(owner, AfterRoutine(seconds, action));

    /// <summary>Calls <paramref name="action"/> on the next frame.</summary>
    public static Job NextFrame(object? owner, Action action) => Run(owner, NextFrameRoutine(action));

    public static void CancelOwner(object owner)
    {
        foreach (Job job in _jobs)
            if (ReferenceEquals(job.Owner, owner)) job.Cancel();
    }

    internal static void Step()
    {
        long frame = Time.FrameCount;
        for (int i = 0; i < _jobs.Count; i++)
        {
            Job job = _jobs[i];
            if (job.IsDone || job.StartedFrame == frame) continue;
            switch (job.Waiting)
            {
                case null:
                    Advance(job);
                    break;
                case Wait.WaitSeconds ws:
                    job.Waited += ws.Unscaled ? Time.UnscaledDeltaTime : Time.DeltaTime;
                    // A small tolerance keeps 0.2 s from needing a 13th frame through float rounding.
                    if (job.Waited + 1e-5f >= ws.Duration) Advance(job);
                    break;
                case Wait.WaitUntil wu:
                    if (wu.Condition()) Advance(job);
                    break;
            }
        }
        _jobs.RemoveAll(j => j.IsDone);
    }

    /// <summary>Seconds of real time before any sequence takes its next step: a timed wait's remainder, 0 for a
    /// sequence waiting a frame, for the end of the frame or for a condition (which must be tested every frame).</summary>
    internal static float SecondsUntilDue()
    {
        float soonest = float.PositiveInfinity;
        foreach (Job job in _jobs)
        {
            if (job.IsDone) continue;
            if (job.Waiting is not Wait.WaitSeconds ws) return 0f;
            float rate = ws.Unscaled ? 1f : Time.TimeScale;
            if (rate <= 0f) continue;
            soonest = MathF.Min(soonest, MathF.Max(0f, ws.Duration - job.Waited) / rate);
        }
        return soonest;
    }

    internal static void EndOfFrame()
    {
        for (int i = 0; i < _jobs.Count; i++)
        {
            Job job = _jobs[i];
            if (!job.IsDone && job.Waiting is Wait.WaitEndOfFrame) Advance(job);
        }
        _jobs.RemoveAll(j => j.IsDone);
    }

    internal static void Reset()
    {
        _jobs.Clear();
        _hooked = false;
    }

    private static void Advance(Job job)
    {
        job.Waited = 0;
        bool more;
        try
        {
            more = job.Routine.MoveNext();
        }
        catch
        {
            job.IsDone = true;
            throw;
        }
        if (job.IsDone) return;
        if (!more) { job.IsDone = true; return; }
        job.Waiting = job.Routine.Current as Wait;
        job.StartedFrame = job.Waiting is Wait.WaitEndOfFrame ? -1 : Time.FrameCount;
    }

    private static void Hook()
    {
        if (_hooked) return;
        _hooked = true;
        World.Destroyed += CancelOwner;
    }

    private static IEnumerator AfterRoutine(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    private static IEnumerator NextFrameRoutine(Action action)
    {
        yield return null;
        action();
    }
}
