using System.Numerics;

namespace Avatarium.Garden;

/// <summary>
/// The wander-and-dash motion shared by dragons and monsters: random steps inside a limit rectangle, pauses,
/// and short dashes when hit. Steps that would run into an edge turn back inwards.
/// </summary>
public sealed class GardenWanderMotion : Behaviour
{
    /// <summary>The picture turned to face the walking direction (drawn facing right).</summary>
    public Node? preview;

    /// <summary>The body whose pose animation follows the motion state.</summary>
    public GardenPoseAnimation? pose;

    public float moveSpeed = 50f;
    public float waitDuration = 4f;
    public float randomMoveMinVal = 20f;
    public float randomMoveRange = 150f;
    /// <summary>How far a hit sends the walker at most (each way): a short hop, so the next quick tap still finds it.</summary>
    public float randomRunRange = 80f;
    public float runningTweenDuration = 0.25f;

    public string? mId;
    public Vector2 mTargetAnchoredPosition;
    public GardenMotionState mCurRunState = GardenMotionState.none;
    public Job? mDelayCallTween;
    public GardenBounds mMoveLimitRectRange = new(0, 0, 0, 0);
    public GardenBounds mRunLimitRectRange = new(0, 0, 0, 0);
    public float mRandomMoveRange;

    private Tween? _stepTween;

    public void InitData(string id, GardenBounds moveLimitRectRange, GardenBounds runLimitRectRange)
    {
        mId = id;
        mMoveLimitRectRange = moveLimitRectRange;
        mRunLimitRectRange = runLimitRectRange;
    }

    public void PlayAnimation(GardenMotionState state)
    {
        mCurRunState = state;
        pose?.Play(state switch
        {
            GardenMotionState.none => "none",
            GardenMotionState.wait => "wait",
            _ => "move",
        });
    }

    public void StartMove(float randomMoveRange)
    {
        KillEvent();
        mRandomMoveRange = randomMoveRange;
        SetTargetAnchoredPosition();
        float duration = mCurRunState == GardenMotionState.run
            ? runningTweenDuration
            : Vector2.Distance(Node.AnchoredPosition, mTargetAnchoredPosition) / moveSpeed;
        _stepTween = Node.MoveAnchored(mTargetAnchoredPosition, duration).SetEase(Ease.Linear)
            .OnUpdate(CheckDistance)
            .OnComplete(MoveAnim);
    }

    /// <summary>Picks the next step's target; a step from an edge always goes inwards by at least randomMoveMinVal.</summary>
    public void SetTargetAnchoredPosition()
    {
        GardenBounds limit = mCurRunState == GardenMotionState.run ? mRunLimitRectRange : mMoveLimitRectRange;
        float r = mRandomMoveRange, m = randomMoveMinVal;
        Vector2 position = Node.AnchoredPosition;
        float dx = RandomUtil.GetFloatRange(-r, r), dy = RandomUtil.GetFloatRange(-r, r);
        var target = new Vector2(Math.Clamp(position.X + dx, limit.minX, limit.maxX), Math.Clamp(position.Y + dy, limit.minY, limit.maxY));
        if (target.X == limit.minX)
        {
            dx = RandomUtil.GetFloatRange(m, r);
            dy = RandomUtil.GetFloatRange(-r, r);
            target = position + new Vector2(dx, dy);
        }
        else if (target.X == limit.maxX)
        {
            dx = RandomUtil.GetFloatRange(-r, -m);
            dy = RandomUtil.GetFloatRange(-r, r);
            target = position + new Vector2(dx, dy);
        }
        else if (target.Y == limit.minY)
        {
            dx = RandomUtil.GetFloatRange(-r, r);
            dy = RandomUtil.GetFloatRange(m, r);
            target = position + new Vector2(dx, dy);
        }
        else if (target.Y == limit.maxY)
        {
            dx = RandomUtil.GetFloatRange(-r, r);
            dy = RandomUtil.GetFloatRange(-r, -m);
            target = position + new Vector2(dx, dy);
        }
        else
        {
            dx = target.X - position.X;
        }
        mTargetAnchoredPosition = target;
        Face(dx);
    }

    public void CheckDistance()
    {
        if (Vector2.Distance(Node.AnchoredPosition, mTargetAnchoredPosition) >= 1f) return;
        KillEvent();
        if (RandomUtil.GetFloatRange(0f, 1f) < 0.5f) WaitAnim();
        else MoveAnim();
    }

    public void WaitAnim()
    {
        PlayAnimation(GardenMotionState.wait);
        KillEvent();
        float pause = RandomUtil.GetFloatRange(1f, waitDuration);
        mDelayCallTween = Scheduler.Run(this, PauseThenMove(pause));
    }

    /// <summary>Cancels the pending pause and the running step, without completing them.</summary>
    public void KillEvent()
    {
        mDelayCallTween?.Cancel();
        mDelayCallTween = null;
        _stepTween?.Kill();
        _stepTween = null;
        Node.KillTweens();
    }

    public void Destroy()
    {
        KillEvent();
        Node.Destroy();
    }

    public void StopAnim()
    {
        PlayAnimation(GardenMotionState.none);
        KillEvent();
    }

    public void FirstStart() => MoveAnim();

    public void MoveAnim()
    {
        PlayAnimation(GardenMotionState.move);
        StartMove(randomMoveRange);
    }

    public void RunAnim()
    {
        PlayAnimation(GardenMotionState.run);
        StartMove(randomRunRange);
    }

    protected override void OnDestroy() => KillEvent();

    private System.Collections.IEnumerator PauseThenMove(float seconds)
    {
        yield return Wait.SecondsUnscaled(seconds);
        mDelayCallTween = null;
        MoveAnim();
    }

    private void Face(float dx)
    {
        if (preview == null || dx == 0) return;
        float sx = MathF.Abs(preview.LocalScale.X);
        preview.LocalScale = new Vector2(dx > 0 ? sx : -sx, preview.LocalScale.Y);
    }
}
