/*
 * Describes pauses as plain data: a routine yields a Wait, Scheduler stores it on the job and
 * matches its nested type to decide when to advance.
 */
namespace Avatarium.Engine;

/// <summary>What a timed sequence waits for before its next step; yielding null waits one frame.</summary>
public abstract class Wait
{
    public static Wait Seconds(float seconds) => new WaitSeconds(seconds, false);
    public static Wait SecondsUnscaled(float seconds) => new WaitSeconds(seconds, true);
    public static Wait Until(Func<bool> condition) => new WaitUntil(condition);
    /// <summary>
    /// One shared instance is enough, because elapsed time is kept on the Job and this wait holds
    /// no state.
    /// </summary>
    public static readonly Wait EndOfFrame = new WaitEndOfFrame();

    internal sealed class WaitSeconds(float seconds, bool unscaled) : Wait
    {
        public readonly float Duration = seconds;
        public readonly bool Unscaled = unscaled;
    }

    internal sealed class WaitUntil(Func<bool> condition) : Wait
    {
        public readonly Func<bool> Condition = condition;
    }

    internal sealed class WaitEndOfFrame : Wait { }
}
