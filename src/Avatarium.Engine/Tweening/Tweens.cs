using System.Numerics;

namespace Avatarium.Engine;

/// <summary>The running tweens: creation, per-frame stepping, and killing by id or owner.</summary>
public static class Tweens
{
    private static readonly List<Tween> _running = new();
    private static readonly List<Tween> _snapshot = new();
    private static bool _hooked;

    public static int Count => _running.Count;

    public static Tween To(object? owner, Func<float> get, Action<float> set, float to, float duration)
    {
        float from = 0;
        var t = new Tween(owner, duration);
        t.Capture = () => from = get();
        t.Apply = e => set(from + (to - from) * e);
        return Add(t);
    }

    public static Tween To(object? owner, Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration)
    {
        Vector2 from = default;
        var t = new Tween(owner, duration);
        t.Capture = () => from = get();
        t.Apply = e => set(Vector2.Lerp(from, to, e));
        return Add(t);
    }

    public static Tween To(object? owner, Func<Rgba> get, Action<Rgba> set, Rgba to, float duration)
    {
        Rgba from = default;
        var t = new Tween(owner, duration);
        t.Capture = () => from = get();
        t.Apply = e => set(Rgba.Lerp(from, to, e));
        return Add(t);
    }

    /// <summary>A plain value from one number to another, reported through <paramref name="onValue"/>.</summary>
    public static Tween Value(object? owner, float from, float to, float duration, Action<float> onValue)
    {
        var t = new Tween(owner, duration) { Apply = e => onValue(from + (to - from) * e) };
        return Add(t);
    }

    /// <summary>A pause that only runs its callbacks (a delayed call that can be killed like a tween).</summary>
    public static Tween Delay(object? owner, float seconds) => Add(new Tween(owner, seconds) { Apply = _ => { } });

    public static Sequence Sequence(object? owner) => (Sequence)Add(new Sequence(owner));

    /// <summary>Kills every tween with this id.</summary>
    public static int Kill(string id, bool complete = false)
    {
        int n = 0;
        foreach (Tween t in _running.ToArray())
            if (t.Id == id && t.IsActive) { t.Kill(complete); n++; }
        return n;
    }

    /// <summary>Kills every tween owned by <paramref name="owner"/>.</summary>
    public static int KillOwner(object owner, bool complete = false)
    {
        int n = 0;
        foreach (Tween t in _running.ToArray())
            if (ReferenceEquals(t.Owner, owner) && t.IsActive) { t.Kill(complete); n++; }
        return n;
    }

    public static void Pause(string id) { foreach (Tween t in _running) if (t.Id == id) t.Pause(); }
    public static void Play(string id) { foreach (Tween t in _running) if (t.Id == id) t.Play(); }

    public static bool IsTweening(object owner)
    {
        foreach (Tween t in _running)
            if (ReferenceEquals(t.Owner, owner) && t.IsActive) return true;
        return false;
    }

    internal static Tween Add(Tween t)
    {
        if (!_hooked)
        {
            _hooked = true;
            World.Destroyed += owner => KillOwner(owner);
        }
        _running.Add(t);
        return t;
    }

    /// <summary>Takes a tween out of the global list so that a sequence drives it.</summary>
    internal static void Detach(Tween t) => _running.Remove(t);

    internal static void Step()
    {
        if (_running.Count == 0) return;
        _snapshot.Clear();
        _snapshot.AddRange(_running);
        long frame = Time.FrameCount;
        foreach (Tween t in _snapshot)
        {
            // A tween made during this frame starts counting on the next one.
            if (!t.IsActive || t.IsPaused || t.CreatedFrame == frame) continue;
            t.Advance(t.Unscaled ? Time.UnscaledDeltaTime : Time.DeltaTime);
        }
        _running.RemoveAll(t => !t.IsActive);
    }

    /// <summary>Seconds before any running tween next changes something (see <see cref="Tween.SecondsUntilDue"/>).</summary>
    internal static float SecondsUntilDue()
    {
        float soonest = float.PositiveInfinity;
        foreach (Tween t in _running) soonest = MathF.Min(soonest, t.SecondsUntilDue());
        return soonest;
    }

    internal static void Reset()
    {
        _running.Clear();
        _hooked = false;
    }
}
