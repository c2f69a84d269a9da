using System.Collections;

namespace Avatarium.Engine;

/// <summary>A running timed sequence; cancel it to stop it before its next step.</summary>
public sealed class Job
{
    internal readonly IEnumerator Routine;
    internal readonly object? Owner;
    internal Wait? Waiting;
    internal float Waited;
    internal long StartedFrame;
    internal bool AtEndOfFrame;

    internal Job(IEnumerator routine, object? owner)
    {
        Routine = routine;
        Owner = owner;
    }

    public bool IsDone { get; internal set; }
    public bool IsCancelled { get; private set; }

    public void Cancel()
    {
        if (IsDone) return;
        IsCancelled = true;
        IsDone = true;
    }
}
