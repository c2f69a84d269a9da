using System.Numerics;
using Avatarium.Engine;
using Avatarium.Store;
namespace Avatarium.Garden;

/// <summary>
/// The wander-and-dash motion shared by dragons and monsters: random steps inside a limit rectangle, pauses,
/// and short dashes when hit. _steps that would run into an edge turn back inwards.
/// </summary>
public sealed class GardenWanderMotion : Behaviour
{
    /// <summary>The picture turned to face the walking direction (drawn facing right).</summary>
    public Node? Preview { get; set; }

    /// <summary>The body whose pose animation follows the motion state.</summary>
    public GardenPoseAnimation? Pose { get; set; }

    public float MoveSpeed { get; set; } = 50f;
    public float WaitDuration { get; set; } = 4f;
    public float MinStep { get; set; } = 20f;
    public float RandomMoveRange { get; set; } = 150f;
    /// <summary>How far a hit sends the walker at most (each way): a short hop, so the next quick tap still finds it.</summary>
    public float RandomRunRange { get; set; } = 80f;
    public float DashSeconds { get; set; } = 0.25f;

    public string? Id { get; set; }
    public Vector2 Target { get; set; }
    public GardenMotionState State { get; set; } = GardenMotionState.Still;
    public Job? PauseTween { get; set; }
    public GardenBounds WalkBounds { get; set; } = new(0, 0, 0, 0);
    public GardenBounds DashBounds { get; set; } = new(0, 0, 0, 0);
    public float CurrentStepRange { get; set; }

    private Tween? _stepTween;

    public void SetBounds(string id, GardenBounds moveLimitRectRange, GardenBounds runLimitRectRange)
    {
        Id = id;
        WalkBounds = moveLimitRectRange;
        DashBounds = runLimitRectRange;
    }

    public void PlayPose(GardenMotionState state)
    {
        State = state;
        Pose?.Play(state switch
        {
            GardenMotionState.Still => "none",
            GardenMotionState.Waiting => "wait",
            _ => "move",
        });
    }

    public void StartMove(float randomMoveRange)
    {
        CancelMotion();
        CurrentStepRange = randomMoveRange;
        SetTarget();
        float duration = State == GardenMotionState.Dashing
            ? DashSeconds
            : Vector2.Distance(Node.AnchoredPosition, Target) / MoveSpeed;
        _stepTween = Node.MoveAnchored(Target, duration).SetEase(Ease.Linear)
            .OnUpdate(CheckDistance)
            .OnComplete(Walk);
    }

    /// <summary>Picks the next step's target; a step from an edge always goes inwards by at least randomMoveMinVal.</summary>
    public void SetTarget()
    {
        GardenBounds limit = State == GardenMotionState.Dashing ? DashBounds : WalkBounds;
        float r = CurrentStepRange, m = MinStep;
        Vector2 position = Node.AnchoredPosition;
        float dx = RandomUtil.GetFloatRange(-r, r), dy = RandomUtil.GetFloatRange(-r, r);
        var target = new Vector2(Math.Clamp(position.X + dx, limit.MinX, limit.MaxX), Math.Clamp(position.Y + dy, limit.MinY, limit.MaxY));
        if (target.X == limit.MinX)
        {
            dx = RandomUtil.GetFloatRange(m, r);
            dy = RandomUtil.GetFloatRange(-r, r);
            target = position + new Vector2(dx, dy);
        }
        else if (target.X == limit.MaxX)
        {
            dx = RandomUtil.GetFloatRange(-r, -m);
            dy = RandomUtil.GetFloatRange(-r, r);
            target = position + new Vector2(dx, dy);
        }
        else if (target.Y == limit.MinY)
        {
            dx = RandomUtil.GetFloatRange(-r, r);
            dy = RandomUtil.GetFloatRange(m, r);
            target = position + new Vector2(dx, dy);
        }
        else if (target.Y == limit.MaxY)
        {
            dx = RandomUtil.GetFloatRange(-r, r);
            dy = RandomUtil.GetFloatRange(-r, -m);
            target = position + new Vector2(dx, dy);
        }
        else
        {
            dx = target.X - position.X;
        }
        Target = target;
        Face(dx);
    }

    public void CheckDistance()
    {
        if (Vector2.Distance(Node.AnchoredPosition, Target) >= 1f) return;
        CancelMotion();
        if (RandomUtil.GetFloatRange(0f, 1f) < 0.5f) Pause();
        else Walk();
    }

    public void Pause()
    {
        PlayPose(GardenMotionState.Waiting);
        CancelMotion();
        float pause = RandomUtil.GetFloatRange(1f, WaitDuration);
        PauseTween = Scheduler.Run(this, PauseThenMove(pause));
    }

    /// <summary>Cancels the pending pause and the running step, without completing them.</summary>
    public void CancelMotion()
    {
        PauseTween?.Cancel();
        PauseTween = null;
        _stepTween?.Kill();
        _stepTween = null;
        Node.KillTweens();
    }

    public void Destroy()
    {
        CancelMotion();
        Node.Destroy();
    }

    public void Stop()
    {
        PlayPose(GardenMotionState.Still);
        CancelMotion();
    }

    public void Begin() => Walk();

    public void Walk()
    {
        PlayPose(GardenMotionState.Walking);
        StartMove(RandomMoveRange);
    }

    public void Dash()
    {
        PlayPose(GardenMotionState.Dashing);
        StartMove(RandomRunRange);
    }

    protected override void OnDestroy() => CancelMotion();

    private System.Collections.IEnumerator PauseThenMove(float seconds)
    {
        yield return Wait.SecondsUnscaled(seconds);
        PauseTween = null;
        Walk();
    }

    private void Face(float dx)
    {
        if (Preview == null || dx == 0) return;
        float sx = MathF.Abs(Preview.LocalScale.X);
        Preview.LocalScale = new Vector2(dx > 0 ? sx : -sx, Preview.LocalScale.Y);
    }
}
