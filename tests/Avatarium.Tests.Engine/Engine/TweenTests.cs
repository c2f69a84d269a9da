/*
 * Checks easing curves, single tweens, tween control by handle or id, paths and sequences, against
 * values worked out from the frame count. The host runs 60 frames a second, so a 0.5 s tween takes
 * 30 frames, and most cases use linear easing to make the expected value a plain fraction. Tweens
 * are held in one static set that Host.Frames advances, which is why the class shares the world
 * collection and why Tweens.Count can show that nothing is left running. Where a test needs a
 * tween to be finished, it runs spare frames, since the summed clock may fall just short of the
 * end.
 */
using System.Numerics;
using Avatarium.Engine;

namespace Avatarium.Tests.Engine;

[Collection(WorldCollection.Name)]
public sealed class TweenTests : EngineTest
{
    [Theory]
    [InlineData(Ease.Linear, 0.5f)]
    [InlineData(Ease.InOutSine, 0.5f)]
    [InlineData(Ease.InQuad, 0.25f)]
    [InlineData(Ease.OutQuad, 0.75f)]
    [InlineData(Ease.InQuint, 0.03125f)]
    [InlineData(Ease.OutQuint, 0.96875f)]
    public void EasingsStartAtZeroEndAtOneAndPassTheirMidpoint(Ease ease, float atHalf)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f), 5);
        Assert.Equal(1f, Easing.Evaluate(ease, 1f), 5);
        // The power curves give 0.5^2 = 0.25 and 0.5^5 = 0.03125; their Out forms are the mirror
        // image, one minus that.
        Assert.Equal(atHalf, Easing.Evaluate(ease, 0.5f), 5);
    }

    [Theory]
    [InlineData(Ease.OutBack)]
    [InlineData(Ease.OutFlash)]
    public void ShapedEasingsStillLandOnTheirEnds(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f), 5);
        Assert.Equal(1f, Easing.Evaluate(ease, 1f), 5);
        // An input past the end is held at 1, so a late frame cannot carry a value beyond its
        // target.
        Assert.Equal(1f, Easing.Evaluate(ease, 2f), 5);
    }

    [Fact]
    public void OutBackOvershootsBeforeSettling()
    {
        // The samples leave out both ends, where the curve is pinned to 0 and 1, and look for the
        // highest point in between.
        float peak = Enumerable.Range(1, 99).Max(i => Easing.Evaluate(Ease.OutBack, i / 100f));
        Assert.InRange(peak, 1.05f, 1.15f);
    }

    [Fact]
    public void TweenStartsOnTheNextFrameAndEndsExactlyOnItsTarget()
    {
        var node = new Node("N");
        Canvas.Add(node);
        Tween t = node.MoveLocalX(120, 0.5f).SetEase(Ease.Linear);
        // Creating the tween moves nothing; the first change comes with the next frame.
        Assert.Equal(0f, node.LocalPosition.X);

        Host.Frames(15);
        Assert.Equal(60f, node.LocalPosition.X, 2);
        // The move is 4 units a frame and needs 30 frames; this makes 31. The value is then
        // compared exactly, so the last step must write the target itself and not a sum that comes
        // close.
        Host.Frames(16);
        Assert.Equal(120f, node.LocalPosition.X);
        Assert.True(t.IsComplete);
        Assert.Equal(0, Tweens.Count);
    }

    [Theory]
    [InlineData(LoopType.Yoyo, 45, 5f)]
    [InlineData(LoopType.Restart, 45, 5f)]
    [InlineData(LoopType.Yoyo, 33, 9f)]
    [InlineData(LoopType.Restart, 33, 1f)]
    [InlineData(LoopType.Yoyo, 80, 0f)]
    [InlineData(LoopType.Restart, 80, 10f)]
    public void LoopsReplayForwardsOrBackAndEndOnTheLastPlay(LoopType type, int frames, float expected)
    {
        // Starting at -1, which lies outside the range, shows that an expected 0 was written by
        // the tween.
        float value = -1;
        // Two plays of 30 frames each. Frame 33 is 3 frames into the second play: 1 when
        // restarted, 9 when running back. After frame 60 a yoyo rests at its start, 0, and a
        // restart at its end, 10.
        Tween t = Tweens.Value(null, 0, 10, 0.5f, v => value = v).SetEase(Ease.Linear).SetLoops(2, type);
        Host.Frames(frames);
        Assert.Equal(expected, value, 3);
        Assert.Equal(frames >= 60, t.IsComplete);
    }

    [Fact]
    public void EndlessYoyoKeepsRunning()
    {
        float value = -1;
        Tween t = Tweens.Value(null, 0, 10, 0.5f, v => value = v).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
        // 615 frames are 20 whole plays and half of another, and halfway is 5 in either direction.
        Host.Frames(60 * 10 + 15);
        Assert.True(t.IsActive);
        Assert.Equal(5f, value, 1);
    }

    [Fact]
    public void CallbacksRunStartThenUpdatesThenCompleteOnceAfterTheDelay()
    {
        var log = new List<string>();
        Tweens.Value(null, 0, 1, 0.25f, _ => { }).SetDelay(0.5f)
            .OnStart(() => log.Add("start")).OnUpdate(() => log.Add("update")).OnComplete(() => log.Add("complete"));

        // The delay lasts 30 frames, so after 29 not even the start callback may have run. The
        // next 60 frames cover the remaining delay and the 15 frames of play.
        Host.Frames(29);
        Assert.Empty(log);
        Host.Frames(60);

        Assert.Equal("start", log[0]);
        Assert.Equal("complete", log[^1]);
        Assert.Equal(1, log.Count(s => s == "complete"));
        // 0.25 s of updates at 60 fps, one more or less through float rounding of the clock.
        Assert.InRange(log.Count(s => s == "update"), 15, 17);
    }

    [Fact]
    public void PauseHoldsTheValueAndPlayContinuesFromThere()
    {
        float value = 0;
        Tween t = Tweens.Value(null, 0, 60, 1f, v => value = v).SetEase(Ease.Linear);
        Host.Frames(30);
        t.Pause();
        // The value grows by 1 a frame. The 30 paused frames must not count, so 15 more after Play
        // give 45 and not 60.
        Host.Frames(30);
        Assert.Equal(30f, value, 2);
        t.Play();
        Host.Frames(15);
        Assert.Equal(45f, value, 2);
    }

    [Fact]
    public void KillStopsWithoutCompletingUnlessAskedTo()
    {
        float a = 0, b = 0;
        bool aDone = false, bDone = false;
        Tween ta = Tweens.Value(null, 0, 10, 1f, v => a = v).OnComplete(() => aDone = true);
        Tween tb = Tweens.Value(null, 0, 10, 1f, v => b = v).OnComplete(() => bDone = true);
        Host.Frames(10);

        ta.Kill();
        // Completing on kill jumps to the end value and runs OnComplete, though only 10 of the 60
        // frames have been played.
        tb.Kill(complete: true);
        float aAtKill = a;
        Host.Frames(60);

        Assert.Equal(aAtKill, a);
        Assert.False(aDone);
        Assert.Equal(10f, b);
        Assert.True(bDone);
        Assert.True(ta.IsKilled);
    }

    [Fact]
    public void IdsSelectWhichTweensArePausedResumedAndKilled()
    {
        float a = 0, b = 0;
        Tweens.Value(null, 0, 60, 1f, v => a = v).SetEase(Ease.Linear).SetId("blink");
        Tweens.Value(null, 0, 60, 1f, v => b = v).SetEase(Ease.Linear).SetId("other");
        Host.Frames(10);

        Tweens.Pause("blink");
        Host.Frames(10);
        // Both values grow by 1 a frame. "blink" misses the ten paused frames and stands at 10
        // against 20, then stops at 20 when killed while "other" goes on to 40.
        Assert.Equal(10f, a, 2);
        Assert.Equal(20f, b, 2);

        Tweens.Play("blink");
        Host.Frames(10);
        Assert.Equal(20f, a, 2);

        // Kill returns how many tweens carried the id.
        Assert.Equal(1, Tweens.Kill("blink"));
        Host.Frames(10);
        Assert.Equal(20f, a, 2);
        Assert.Equal(40f, b, 2);
    }

    [Fact]
    public void CatmullRomPassesThroughEveryPoint()
    {
        Vector2[] points = { new(0, 0), new(100, 0), new(100, 100), new(0, 100), new(-50, 20) };
        for (int i = 0; i < points.Length; i++)
        {
            // The points share the range 0 to 1 equally whatever their distances: with five of
            // them, point i is at i / 4.
            Vector2 p = CatmullRom.Evaluate(points, i / (float)(points.Length - 1));
            Assert.Equal(points[i].X, p.X, 3);
            Assert.Equal(points[i].Y, p.Y, 3);
        }
    }

    [Fact]
    public void PathTweenStartsWhereTheNodeIsAndReachesEachPoint()
    {
        var node = new Node("N") { AnchoredPosition = new Vector2(-100, 0) };
        Canvas.Add(node);
        var corners = new List<Vector2>();
        // The node's own position becomes the first point, so two given points make two stretches
        // of 200 units. Halfway through, at frame 30, the node is at the corner (100, 0).
        node.MovePath(new[] { new Vector2(100, 0), new Vector2(100, 200) }, 1f).SetEase(Ease.Linear);

        Host.Frames(30);
        corners.Add(node.LocalPosition);
        Host.Frames(31);
        corners.Add(node.LocalPosition);

        Assert.Equal(100f, corners[0].X, 1);
        Assert.Equal(0f, corners[0].Y, 1);
        Assert.Equal(100f, corners[1].X, 3);
        Assert.Equal(200f, corners[1].Y, 3);
    }

    [Fact]
    public void SequencePlaysAppendedPartsInTurnJoinedPartsTogetherAndCallbacksBetween()
    {
        float a = 0, b = 0, c = 0;
        // -1 stands for "not called yet", as no frame has that number.
        long calledAt = -1;
        Sequence seq = Tweens.Sequence(null);
        seq.Append(Tweens.Value(null, 0, 1, 0.5f, v => a = v).SetEase(Ease.Linear))
            .Join(Tweens.Value(null, 0, 1, 0.25f, v => b = v).SetEase(Ease.Linear))
            .AppendInterval(0.25f)
            .AppendCallback(() => calledAt = Time.FrameCount)
            .Append(Tweens.Value(null, 0, 1, 0.5f, v => c = v).SetEase(Ease.Linear));
        bool done = false;
        seq.OnComplete(() => done = true);
        // The joined part starts together with the first and is shorter, so it adds nothing: 0.5 +
        // 0.25 + 0.5.
        Assert.Equal(1.25f, seq.Duration, 4);

        Host.Frames(15);
        Assert.Equal((0.5f, 1f, 0f), (MathF.Round(a, 2), MathF.Round(b, 2), c));
        // Frame 44 is the last before the callback, which is due at 0.75 s, or frame 45. The check
        // after two more frames accepts 45 or 46, for rounding.
        Host.Frames(29);
        Assert.Equal((1f, 0f), (a, c));
        Assert.Equal(-1, calledAt);
        Host.Frames(2);
        Assert.InRange(calledAt, 45, 46);
        Host.Frames(14);
        // Frame 60 is 1 s in, and the last part began at 0.75 s, so it is halfway.
        Assert.Equal(0.5f, c, 2);
        Assert.False(done);
        Host.Frames(16);
        Assert.Equal(1f, c);
        Assert.True(done);
    }

    [Fact]
    public void RestartingSequenceReplaysItsPartsAndCallbacksEveryLoop()
    {
        float a = 0;
        int calls = 0;
        Sequence seq = Tweens.Sequence(null);
        seq.Append(Tweens.Value(null, 0, 1, 0.5f, v => a = v).SetEase(Ease.Linear)).AppendCallback(() => calls++);
        seq.SetLoops(3, LoopType.Restart);

        // One loop lasts 30 frames. Frame 45 is in the middle of the second, with the callback run
        // once. By frame 105 all three loops are over, and the callback at the very end of the
        // last one has run too.
        Host.Frames(45);
        Assert.Equal(0.5f, a, 2);
        Assert.Equal(1, calls);
        Host.Frames(60);
        Assert.Equal(1f, a);
        Assert.Equal(3, calls);
    }

    [Fact]
    public void FadeChangesAlphaAndEndsWithItsOwnerNode()
    {
        var node = new Node("N");
        Canvas.Add(node);
        Image image = node.AddComponent<Image>();
        image.Fade(0f, 0.2f).SetEase(Ease.Linear);
        Host.Frames(6);
        Assert.Equal(0.5f, image.Alpha, 1);

        node.Destroy();
        Host.Frames(12);
        Assert.Equal(0, Tweens.Count);
    }
}
