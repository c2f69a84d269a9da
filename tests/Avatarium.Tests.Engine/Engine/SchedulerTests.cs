/*
 * Pins down when scheduler jobs resume, counted in frames of the test host at 60 frames a second.
 * The tests start a job with Scheduler.Run or Scheduler.After, step the host by whole frames, and
 * compare the frame count or a node's position noted at the moment of resuming. The clock and the
 * scheduler are static, so the class joins the world collection, whose classes xUnit does not run
 * in parallel with one another.
 */
using Avatarium.Engine;

namespace Avatarium.Tests.Engine;

[Collection(WorldCollection.Name)]
public sealed class SchedulerTests : EngineTest
{
    [Fact]
    public void WaitsResumeOnTheExpectedFramesAt60Fps()
    {
        bool flag = false;
        var resumed = new List<(string, long)>();
        Scheduler.Run(null, Steps());
        Host.Frames(40);

        // Started before frame 1: a frame wait resumes on frame 1, 0.2 s takes 12 more frames,
        // a condition resumes on the frame it holds, and the end of the frame comes in that same frame.
        Assert.Equal(new[] { ("frame", 1L), ("seconds", 13L), ("until", 20L), ("endOfFrame", 20L), ("frame", 21L) }, resumed);
        return;

        IEnumerable<object?> Steps()
        {
            yield return null;
            resumed.Add(("frame", Time.FrameCount));
            yield return Wait.Seconds(0.2f);
            resumed.Add(("seconds", Time.FrameCount));
            Scheduler.After(null, 6 / 60f, () => flag = true); // set during frame 19's step, seen on frame 20
            yield return Wait.Until(() => flag);
            resumed.Add(("until", Time.FrameCount));
            yield return Wait.EndOfFrame;
            resumed.Add(("endOfFrame", Time.FrameCount));
            yield return null;
            resumed.Add(("frame", Time.FrameCount));
        }
    }

    [Theory]
    [InlineData(1f, false, 12)]
    [InlineData(0.5f, false, 24)]
    [InlineData(0.5f, true, 12)]
    [InlineData(0f, true, 12)]
    public void SecondsFollowTheScaledOrUnscaledClock(float timeScale, bool unscaled, int frames)
    {
        // 0.2 s is 12 frames at full speed. At half speed the scaled clock needs 24, while the
        // unscaled wait still takes 12, even with the scale at 0.
        Time.TimeScale = timeScale;
        long? doneAt = null;
        Scheduler.Run(null, Once());
        Host.Frames(40);
        Assert.Equal(frames, doneAt);
        return;

        IEnumerable<object?> Once()
        {
            yield return unscaled ? Wait.SecondsUnscaled(0.2f) : Wait.Seconds(0.2f);
            doneAt = Time.FrameCount;
        }
    }

    [Fact]
    public void EndOfFrameRunsAfterThatFramesTweens()
    {
        var node = new Node("N");
        Canvas.Add(node);
        node.MoveLocalX(100, 1f).SetEase(Ease.Linear);
        float seenX = float.NaN;
        Host.Frames(1);
        // Started after frame 1, so the job wakes at the end of frame 2 and reads 100 * 2 / 60 =
        // 3.33. Waking before that frame's tweens would read 1.67.
        Scheduler.Run(null, AtEnd());
        Host.Frames(1);

        Assert.Equal(100f * 2 / 60f, seenX, 3);
        return;

        IEnumerable<object?> AtEnd()
        {
            yield return Wait.EndOfFrame;
            seenX = node.LocalPosition.X;
        }
    }

    [Fact]
    public void CancelledJobDoesNotResume()
    {
        bool ran = false;
        Job job = Scheduler.After(null, 0.1f, () => ran = true);
        // The timer is due after 6 frames, so 3 frames leave it pending when it is cancelled; the
        // second that follows takes the clock well past its due time.
        Host.Frames(3);
        job.Cancel();
        Host.Advance(1f);
        Assert.False(ran);
        Assert.True(job.IsDone);
        Assert.True(job.IsCancelled);
    }
}
