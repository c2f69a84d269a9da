/*
 * Checks the two halves of letting an idle loop sleep: World.SecondsUntilWork, which tells how
 * long nothing will happen, and World.PassIdleFrames, which catches up on the frames missed. The
 * answer is 0 for work due now, a time for a wait or delay, and positive infinity when nothing is
 * pending. The tests put one kind of work into a quiet world and read that answer, or compare a
 * scene that slept with one that did not. They depend on the world being empty at the start, since
 * leftover work would change the answer.
 */
using System.Numerics;
using Avatarium.Engine;

namespace Avatarium.Tests.Engine;

/// <summary>A still window sleeps until the world next has work: what counts as work, when it is due, and that the
/// frames slept through and caught up afterwards run timers and tweens exactly as frames run one by one.</summary>
[Collection(WorldCollection.Name)]
public sealed class SleepingLoopTests : EngineTest
{
    /// <summary>
    /// Leaves NeedsEveryFrame as inherited, so its mere presence has to keep the loop awake.
    /// </summary>
    private sealed class EveryFrameProbe : Behaviour
    {
        protected override void Update() { }
    }

    private sealed class WatchingProbe : Behaviour
    {
        /// <summary>
        /// Opting out is what lets the world sleep although the behaviour is enabled and has an
        /// Update.
        /// </summary>
        protected internal override bool NeedsEveryFrame => false;
        protected override void Update() { }
    }

    [Fact]
    public void Work_is_due_at_once_for_motion_and_later_only_for_timed_waits_and_delays()
    {
        Host.Frames(1);
        // The baseline: without an idle world here, the cases below could not tell their own work
        // from what was there before.
        Assert.Equal(float.PositiveInfinity, World.SecondsUntilWork());

        // Each case starts something, runs one frame, and reads how long the world could then sleep.
        var cases = new (string what, Func<Action> start, float due)[]
        {
            ("a delayed tween", () => { Tween t = Canvas.MoveLocalX(10, 0.5f).SetDelay(4.5f); return () => t.Kill(); }, 4.5f),
            ("a running tween", () => { Tween t = Canvas.MoveLocalX(10, 0.5f); return () => t.Kill(); }, 0f),
            ("a paused tween", () => { Tween t = Canvas.MoveLocalX(10, 0.5f); t.Pause(); return () => t.Kill(); }, float.PositiveInfinity),
            ("a timed wait", () => { Job j = Scheduler.After(null, 2f, () => { }); return j.Cancel; }, 2f),
            ("a condition", () => { Job j = Scheduler.Run(null, WaitUntilNever()); return j.Cancel; }, 0f),
            ("a behaviour that needs every frame", () => { var b = Canvas.AddComponent<EveryFrameProbe>(); return () => b.Enabled = false; }, 0f),
            ("a behaviour that only watches", () => { var b = Canvas.AddComponent<WatchingProbe>(); return () => b.Enabled = false; }, float.PositiveInfinity),
            ("a timed wait on a stopped clock", () => { Time.TimeScale = 0f; Job j = Scheduler.After(null, 2f, () => { }); return () => { j.Cancel(); Time.TimeScale = 1f; }; }, float.PositiveInfinity),
        };
        // The cases share one world, so each one returns an action that undoes it, and the check
        // after stop() proves that nothing leaks into the next case.
        foreach ((string what, Func<Action> start, float due) in cases)
        {
            Action stop = start();
            // Subtracting a frame suits only a finite wait: 4.5 s becomes 4.5 - 1/60 = 4.483.
            // Infinity and 0 are expected unchanged.
            Host.Frames(1);
            // One frame of the wait or delay has passed by the end of the frame after it was made.
            float expected = float.IsInfinity(due) || due == 0f ? due : due - Host.FrameSeconds;
            float measured = World.SecondsUntilWork();
            // The equality test comes first because infinity minus infinity is NaN, which would
            // fail the tolerance check even when both sides agree.
            Assert.True(measured == expected || MathF.Abs(measured - expected) < 1e-3f, $"{what}: due in {measured}, expected {expected}");
            stop();
            Host.Frames(1);
            Assert.True(float.IsPositiveInfinity(World.SecondsUntilWork()), what + " left work behind");
        }
    }

    [Fact]
    public void Queued_work_and_input_are_due_at_once_and_queuing_work_wakes_the_loop_from_any_thread()
    {
        Host.Frames(1);
        int wakes = 0;
        // The handler may run on the thread that queues the work, hence the interlocked count.
        // Join then makes sure that thread has finished before the count is read.
        World.WorkQueued += () => Interlocked.Increment(ref wakes);

        var other = new Thread(() => World.RunOnMainThread(() => { }));
        other.Start();
        other.Join();
        Assert.Equal(1, wakes);
        Assert.Equal(0f, World.SecondsUntilWork());
        // One ordinary frame runs the queued action and leaves the world idle again, so the 0 read
        // after the key press comes from the input alone.
        Host.Frames(1);
        Assert.True(float.IsPositiveInfinity(World.SecondsUntilWork()));

        Input.Key("Escape");
        Assert.Equal(0f, World.SecondsUntilWork());
    }

    [Fact]
    public void Frames_slept_through_and_caught_up_run_timers_and_tweens_as_frames_run_one_by_one()
    {
        // The same scene twice: once frame by frame, once with the idle stretch passed in one go.
        (long fired, float x) RunScene(bool sleep)
        {
            // Both runs need a fresh world: the loop below stops at an absolute frame number, and
            // the two firing frames are compared directly.
            World.Reset();
            var host = new HeadlessHost();
            var node = new Node("Slide");
            node.SetParent(null);
            long firedAt = -1;
            node.MoveLocalX(-512, 0.5f).SetDelay(4.5f).SetEase(Ease.InQuint);
            Scheduler.After(null, 3f, () => firedAt = Time.FrameCount);
            host.Frames(1);
            if (sleep)
            {
                // The timer is the nearest work. After one frame about 2.98 s remain, or 179
                // frames, and taking one off keeps the frame on which it is due, and any rounding
                // of the division, out of the idle stretch.
                int idle = (int)MathF.Floor(World.SecondsUntilWork() / host.FrameSeconds) - 1;
                World.PassIdleFrames(idle, host.FrameSeconds);
            }
            while (Time.FrameCount < 60 * 4.5f + 10) host.Frames(1);
            // The loop ends at frame 280, ten frames into the 30-frame slide, where InQuint gives
            // (1/3)^5 and x is about -2.1. The position is therefore caught in mid-motion, where a
            // drift in the clock would show.
            return (firedAt, node.LocalPosition.X);
        }

        (long fired, float x) oneByOne = RunScene(sleep: false);
        (long fired, float x) slept = RunScene(sleep: true);
        // The floats are compared without a tolerance, so catching up must add up time in the same
        // steps as ordinary frames.
        Assert.Equal(oneByOne, slept);
        Assert.InRange(oneByOne.fired, 170, 190);
        Assert.True(oneByOne.x < 0f, "the slide had begun");
    }

    [Fact]
    public void Work_queued_while_frames_are_caught_up_waits_for_the_next_ordinary_frame()
    {
        Host.Frames(1);
        long ranAt = -1;
        World.RunOnMainThread(() => ranAt = Time.FrameCount);
        World.PassIdleFrames(30, Host.FrameSeconds);
        // Thirty frames have gone by and the action is still queued; only the ordinary frame that
        // follows runs it.
        Assert.Equal(-1, ranAt);
        Host.Frames(1);
        Assert.Equal(Time.FrameCount, ranAt);
    }

    [Fact]
    public void Frames_passed_on_waking_leave_no_room_for_spread_work_and_ordinary_frames_do()
    {
        var seen = new List<bool>();
        Scheduler.Run(null, RecordRoomEachFrame(seen));
        // Jobs do resume in passed frames, which is why these three leave three entries in the
        // list.
        World.PassIdleFrames(3, Host.FrameSeconds);
        Host.Frames(2);
        Assert.Equal(new[] { false, false, false, true, true }, seen);
    }

    private static IEnumerable<Wait?> RecordRoomEachFrame(List<bool> seen)
    {
        while (true)
        {
            // Yielding before recording keeps Scheduler.Run itself from adding an entry, so the
            // list holds one value per frame.
            yield return null;
            seen.Add(World.HasRoomForSpreadWork);
        }
    }

    private static IEnumerable<Wait> WaitUntilNever()
    {
        yield return Wait.Until(() => false);
    }
}
