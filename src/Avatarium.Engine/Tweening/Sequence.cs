/*
 * Plays child tweens and callbacks on one timeline while being a tween itself. The append and join
 * methods place items by start time and grow Duration; on each step ApplyProgress turns progress
 * into a time and PlayTo moves the children there. Set a child's delay and loops before adding it,
 * because its length is read at that moment.
 */
namespace Avatarium.Engine;

/// <summary>Tweens, pauses and callbacks played one after another (or joined to run together).</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _items = new();
    private readonly List<(float At, Action Action, bool Done)> _callbacks = new();
    private float _lastStart;
    private float _lastTime;

    internal Sequence(object? owner) : base(owner, 0f)
    {
        // Progress is turned into seconds, so another ease would bend the timing of the whole
        // timeline.
        SetEase(Ease.Linear);
    }

    public Sequence Append(Tween tween)
    {
        // Without this, Tweens.Step would advance the child as well as the sequence.
        Tweens.Detach(tween);
        _lastStart = Duration;
        _items.Add((_lastStart, tween));
        Duration = _lastStart + tween.TotalDuration;
        return this;
    }

    /// <summary>Runs the tween together with the previously appended one.</summary>
    public Sequence Join(Tween tween)
    {
        Tweens.Detach(tween);
        _items.Add((_lastStart, tween));
        Duration = Math.Max(Duration, _lastStart + tween.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastStart = Duration;
        Duration += Math.Max(0f, seconds);
        return this;
    }

    public Sequence AppendCallback(Action action)
    {
        _callbacks.Add((Duration, action, false));
        return this;
    }

    protected override void ApplyProgress(float eased)
    {
        float time = eased * Duration;
        if (time < _lastTime && LoopType == LoopType.Restart)
        {
            // A new loop began: finish the one that ended between frames, then play again from the start.
            PlayTo(Duration);
            // Rewind keeps the captured start values, so children replay from where they first
            // began.
            foreach ((float _, Tween tween) in _items) tween.Rewind();
            for (int i = 0; i < _callbacks.Count; i++) _callbacks[i] = (_callbacks[i].At, _callbacks[i].Action, false);
        }
        _lastTime = time;
        PlayTo(time);
    }

    private void PlayTo(float time)
    {
        foreach ((float start, Tween tween) in _items)
            if (time >= start && tween.IsActive) tween.Goto(time - start);
        for (int i = 0; i < _callbacks.Count; i++)
        {
            var c = _callbacks[i];
            if (c.Done || time < c.At) continue;
            // Marked before the call, so a callback that steps the sequence again does not run
            // itself twice.
            _callbacks[i] = (c.At, c.Action, true);
            c.Action();
        }
    }
}
