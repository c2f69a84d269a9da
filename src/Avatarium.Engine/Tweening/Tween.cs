namespace Avatarium.Engine;

/// <summary>
/// One animation of a value over time, with easing, delay, loops and callbacks.
/// Create tweens with <see cref="Tweens"/> or the node extensions; they start on the next frame.
/// </summary>
public class Tween
{
    private Action? _onStart, _onUpdate, _onComplete;
    private float _elapsed;
    private bool _started;
    private bool _captured;

    internal Action? Capture;
    internal Action<float>? Apply;
    internal long CreatedFrame;

    internal Tween(object? owner, float duration)
    {
        Owner = owner;
        Duration = Math.Max(0f, duration);
        CreatedFrame = Time.FrameCount;
    }

    public object? Owner { get; }
    public string? Id { get; private set; }
    public float Duration { get; protected set; }
    public float Delay { get; private set; }
    public Ease Ease { get; private set; } = Ease.OutQuad;
    public int Loops { get; private set; } = 1;
    public LoopType LoopType { get; private set; }
    public bool Unscaled { get; private set; }
    public bool IsPaused { get; private set; }
    public bool IsKilled { get; private set; }
    public bool IsComplete { get; private set; }
    public bool IsActive => !IsKilled && !IsComplete;

    /// <summary>Seconds from creation to the end, delay included; infinite for endless loops.</summary>
    public float TotalDuration => Loops < 0 ? float.PositiveInfinity : Delay + Duration * Loops;

    public Tween SetEase(Ease ease) { Ease = ease; return this; }
    public Tween SetDelay(float seconds) { Delay = Math.Max(0f, seconds); return this; }
    public Tween SetId(string id) { Id = id; return this; }
    public Tween SetUpdate(bool unscaled) { Unscaled = unscaled; return this; }

    /// <summary>Number of plays (-1 for endless) and how each repeat runs.</summary>
    public Tween SetLoops(int loops, LoopType loopType = LoopType.Restart)
    {
        Loops = loops == 0 ? 1 : loops;
        LoopType = loopType;
        return this;
    }

    public Tween OnStart(Action action) { _onStart += action; return this; }
    public Tween OnUpdate(Action action) { _onUpdate += action; return this; }
    public Tween OnComplete(Action action) { _onComplete += action; return this; }

    public void Pause() => IsPaused = true;
    public void Play() => IsPaused = false;

    /// <summary>Stops the tween; with <paramref name="complete"/> it first jumps to its end and runs its completion.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (complete && Loops >= 0) Goto(TotalDuration);
        IsKilled = true;
    }

    internal bool Advance(float dt) => Goto(_elapsed + dt);

    /// <summary>Seconds of real time before this tween next changes anything: the rest of its delay, 0 once it runs,
    /// infinite while paused or when its clock is stopped.</summary>
    internal float SecondsUntilDue()
    {
        if (!IsActive || IsPaused) return float.PositiveInfinity;
        if (_started || _elapsed >= Delay) return 0f;
        float rate = Unscaled ? 1f : Time.TimeScale;
        return rate > 0f ? (Delay - _elapsed) / rate : float.PositiveInfinity;
    }

    /// <summary>Puts the tween at <paramref name="elapsed"/> seconds since it began; true once it has finished.</summary>
    internal bool Goto(float elapsed)
    {
        if (!IsActive) return true;
        _elapsed = elapsed;
        if (elapsed < Delay) return false;
        if (!_started)
        {
            _started = true;
            // Start values are taken once, so a replayed tween runs from where it first began.
            if (!_captured) { _captured = true; Capture?.Invoke(); }
            _onStart?.Invoke();
            if (!IsActive) return true;
        }
        float active = elapsed - Delay;
        bool done = false;
        float local;
        int loopIndex;
        if (Duration <= 0f)
        {
            loopIndex = 0;
            local = 1f;
            done = Loops >= 0;
        }
        else
        {
            loopIndex = (int)(active / Duration);
            if (Loops >= 0 && loopIndex >= Loops)
            {
                done = true;
                loopIndex = Loops - 1;
                local = 1f;
            }
            else local = (active - loopIndex * Duration) / Duration;
        }
        float progress = LoopType == LoopType.Yoyo && loopIndex % 2 == 1 ? 1f - local : local;
        ApplyProgress(Easing.Evaluate(Ease, progress));
        _onUpdate?.Invoke();
        if (done)
        {
            IsComplete = true;
            _onComplete?.Invoke();
        }
        return done;
    }

    protected virtual void ApplyProgress(float eased) => Apply?.Invoke(eased);

    /// <summary>Back to its beginning so a restarting sequence can play it again.</summary>
    internal void Rewind()
    {
        if (IsKilled) return;
        _elapsed = 0f;
        _started = false;
        IsComplete = false;
    }
}
