/*
 * Enabled bodies and areas sit in two lists, which their own OnEnable and OnDisable keep up to
 * date. Step first works out from world boxes which pairs have ended and which have begun, and
 * only then calls handlers through Tell, exits before entries. The set of touching pairs carries
 * over from one Step to the next, while the other collections are scratch space refilled as
 * needed.
 */
namespace Avatarium.Engine;

/// <summary>
/// Once a frame, after behaviours and tweens have moved things, compares every enabled body with every enabled
/// area and reports overlaps that began or ended. A pair whose body or area was switched off or destroyed ends
/// with an exit, told only to handlers that still live.
/// </summary>
internal static class Triggers
{
    private static readonly List<KinematicBody> _bodies = new();
    private static readonly List<TriggerArea> _areas = new();
    /// <summary>
    /// Pairs told of an entry but not yet of an exit. Remove leaves them here, so the next Step can
    /// still report the exit.
    /// </summary>
    private static readonly HashSet<(KinematicBody Body, TriggerArea Area)> _touching = new();
    private static readonly List<(KinematicBody Body, TriggerArea Area)> _ended = new();
    private static readonly List<(KinematicBody Body, TriggerArea Area)> _began = new();
    /// <summary>
    /// Parallel to _areas by index, so it holds good only until a handler can change that list.
    /// </summary>
    private static readonly List<RectF> _areaBounds = new();
    private static readonly List<ITriggerHandler> _handlers = new();

    public static void Add(KinematicBody body) { if (!_bodies.Contains(body)) _bodies.Add(body); }
    public static void Remove(KinematicBody body) => _bodies.Remove(body);
    public static void Add(TriggerArea area) { if (!_areas.Contains(area)) _areas.Add(area); }
    public static void Remove(TriggerArea area) => _areas.Remove(area);

    public static void Step()
    {
        // Touching pairs keep the step going even with both lists empty, since their exits are
        // still owed.
        if (_touching.Count == 0 && (_bodies.Count == 0 || _areas.Count == 0)) return;
        _areaBounds.Clear();
        foreach (TriggerArea area in _areas) _areaBounds.Add(WorldBounds.Of(area.Node));
        _began.Clear();
        _ended.Clear();
        foreach ((KinematicBody body, TriggerArea area) pair in _touching)
        {
            int index = pair.area.IsActiveAndEnabled && pair.body.IsActiveAndEnabled ? _areas.IndexOf(pair.area) : -1;
            // Edge contact ends a pair: with an area spanning x 0 to 10, a body whose left edge
            // reaches 10 fails 10 < 10.
            if (index < 0 || !WorldBounds.Overlap(WorldBounds.Of(pair.body.Node), _areaBounds[index])) _ended.Add(pair);
        }
        foreach (KinematicBody body in _bodies)
        {
            RectF bounds = WorldBounds.Of(body.Node);
            for (int i = 0; i < _areas.Count; i++)
                if (WorldBounds.Overlap(bounds, _areaBounds[i]) && !_touching.Contains((body, _areas[i]))) _began.Add((body, _areas[i]));
        }
        // Handlers may enable or disable bodies and areas, which would break the loops above if
        // called inside them.
        foreach ((KinematicBody body, TriggerArea area) pair in _ended)
        {
            _touching.Remove(pair);
            Tell(pair.body, pair.area, entered: false);
        }
        foreach ((KinematicBody body, TriggerArea area) pair in _began)
        {
            // An earlier handler this frame may have switched either side off.
            if (!pair.body.IsActiveAndEnabled || !pair.area.IsActiveAndEnabled) continue;
            // Recorded before telling, so a handler that disables either side still gets an exit
            // next Step.
            _touching.Add(pair);
            Tell(pair.body, pair.area, entered: true);
        }
    }

    public static void Reset()
    {
        _bodies.Clear();
        _areas.Clear();
        _touching.Clear();
        _began.Clear();
        _ended.Clear();
    }

    private static void Tell(KinematicBody body, TriggerArea area, bool entered)
    {
        // Copied first, so handlers can change the node's behaviours while being told.
        _handlers.Clear();
        foreach (Behaviour b in body.Node.Behaviours)
            if (b is ITriggerHandler h) _handlers.Add(h);
        foreach (ITriggerHandler h in _handlers)
        {
            if (h is Behaviour { IsAlive: false }) continue;
            if (entered) h.OnTriggerEnter(area);
            else h.OnTriggerExit(area);
        }
        if (entered) area.RaiseEntered(body);
        else area.RaiseExited(body);
    }
}
