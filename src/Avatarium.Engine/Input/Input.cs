using System.Numerics;

namespace Avatarium.Engine;

/// <summary>
/// Pointer, wheel and key input: hosts report raw input, and at the start of each frame it is dispatched
/// to the topmost node that takes pointers, bubbling up to the first behaviour that handles each event.
/// </summary>
public static class Input
{
    /// <summary>Movement (canvas units) after which a press becomes a drag.</summary>
    public const float DragThreshold = 8f;

    /// <summary>Pinch factor of one wheel notch.</summary>
    public const float WheelPinchFactor = 1.1f;

    private static readonly Queue<RawInput> _queue = new();
    private static readonly Dictionary<int, PointerState> _pointers = new();
    private static readonly List<Touch> _touches = new();

    /// <summary>Raised for each key chord such as "Ctrl+Z", "Ctrl+Shift+Z", "Escape".</summary>
    public static event Action<string>? KeyPressed;

    /// <summary>The pointers that are down now.</summary>
    public static IReadOnlyList<Touch> Touches => _touches;
    public static int TouchCount => _touches.Count;

    /// <summary>The last position of the mouse or first touch.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static void PointerDown(int id, Vector2 world, int button = 0) => _queue.Enqueue(new RawInput.Down(id, world, button));
    public static void PointerMove(int id, Vector2 world) => _queue.Enqueue(new RawInput.Move(id, world));
    public static void PointerUp(int id, Vector2 world) => _queue.Enqueue(new RawInput.Up(id, world));
    public static void Wheel(Vector2 world, int notches) => _queue.Enqueue(new RawInput.Wheel(world, notches));
    public static void Key(string chord) => _queue.Enqueue(new RawInput.Key(chord));

    /// <summary>Whether input waits to be dispatched at the next frame.</summary>
    internal static bool HasQueued => _queue.Count > 0;

    public static bool IsPointerDown(int id) => _pointers.ContainsKey(id);

    /// <summary>Whether a pointer that went down on <paramref name="node"/> (or a child of it) is still down.</summary>
    public static bool IsPressingOn(Node node)
    {
        foreach (PointerState s in _pointers.Values)
            for (Node? n = s.PressNode; n != null; n = n.Parent)
                if (n == node) return true;
        return false;
    }

    /// <summary>Whether any pointer is dragging (hover highlights rest meanwhile).</summary>
    public static bool IsDraggingAny
    {
        get
        {
            foreach (PointerState s in _pointers.Values) if (s.Event.IsDragging) return true;
            return false;
        }
    }

    internal static void DispatchQueued()
    {
        int count = _queue.Count; // input queued by handlers waits for the next frame
        for (int i = 0; i < count; i++)
        {
            switch (_queue.Dequeue())
            {
                case RawInput.Down d: HandleDown(d); break;
                case RawInput.Move m: HandleMove(m); break;
                case RawInput.Up u: HandleUp(u); break;
                case RawInput.Wheel w: HandleWheel(w); break;
                case RawInput.Key k: KeyPressed?.Invoke(k.Chord); break;
            }
        }
    }

    internal static void Reset()
    {
        _queue.Clear();
        _pointers.Clear();
        _touches.Clear();
        KeyPressed = null;
        PointerPosition = Vector2.Zero;
        Hover.Reset();
    }

    private static void HandleDown(RawInput.Down d)
    {
        if (_pointers.ContainsKey(d.Id)) HandleUp(new RawInput.Up(d.Id, d.Position));
        Node? hit = HitTester.TopmostAt(d.Position);
        var e = new PointerEvent { PointerId = d.Id, Button = d.Button, Position = d.Position, PressPosition = d.Position, PressNode = hit };
        var state = new PointerState(e, hit);
        _pointers[d.Id] = state;
        PointerPosition = d.Position;
        RebuildTouches();
        if (hit != null) state.DownHandler = Bubble<IPointerDownHandler>(hit, e, h => h.OnPointerDown(e));
    }

    private static void HandleMove(RawInput.Move m)
    {
        if (m.Id == 0)
        {
            PointerPosition = m.Position;
            Hover.HasPointer = true;
        }
        if (!_pointers.TryGetValue(m.Id, out PointerState? s)) return;
        PointerEvent e = s.Event;
        e.Delta = m.Position - e.Position;
        e.Position = m.Position;
        RebuildTouches(m.Id, e.Delta);
        if (s.PressNode == null) return;
        if (!e.IsDragging && Vector2.Distance(e.Position, e.PressPosition) >= DragThreshold)
        {
            e.IsDragging = true;
            s.DragHandler = FindDragHandler(s.PressNode);
            (s.DragHandler as IBeginDragHandler)?.OnBeginDrag(e);
        }
        if (e.IsDragging && s.DragHandler is IDragHandler dh && s.DragHandler.IsAlive) dh.OnDrag(e);
    }

    private static Behaviour? FindDragHandler(Node start)
    {
        for (Node? n = start; n != null; n = n.Parent)
            foreach (Behaviour b in n.Behaviours)
                if ((b is IDragHandler || b is IBeginDragHandler) && b.IsActiveAndEnabled) return b;
        return null;
    }

    private static void HandleUp(RawInput.Up u)
    {
        if (!_pointers.Remove(u.Id, out PointerState? s)) return;
        PointerEvent e = s.Event;
        e.Delta = u.Position - e.Position;
        e.Position = u.Position;
        RebuildTouches();
        if (s.PressNode == null) return;
        if (s.DownHandler is IPointerUpHandler uh && s.DownHandler is Behaviour { IsAlive: true }) uh.OnPointerUp(e);
        else if (s.DownHandler == null) Bubble<IPointerUpHandler>(s.PressNode, e, h => h.OnPointerUp(e));
        if (e.IsDragging)
        {
            if (s.DragHandler is IEndDragHandler eh && s.DragHandler.IsAlive) eh.OnEndDrag(e);
            return; // a drag is never also a click
        }
        // A click needs the release over the pressed node (or inside it).
        Node? over = HitTester.TopmostAt(u.Position);
        if (over != null && IsSelfOrDescendant(over, s.PressNode) && s.PressNode.ActiveInHierarchy)
            Bubble<IPointerClickHandler>(s.PressNode, e, h => h.OnPointerClick(e));
    }

    private static void HandleWheel(RawInput.Wheel w)
    {
        if (w.Notches == 0) return;
        Node? hit = HitTester.TopmostAt(w.Position);
        if (hit == null) return;
        var e = new PinchEvent { Position = w.Position, Notches = w.Notches, Factor = MathF.Pow(WheelPinchFactor, w.Notches) };
        IPinchHandler? handler = FindHandler<IPinchHandler>(hit);
        handler?.OnPinch(e);
    }

    private static T? FindHandler<T>(Node start) where T : class
    {
        for (Node? n = start; n != null; n = n.Parent)
            foreach (Behaviour b in n.Behaviours)
                if (b is T t && b.IsActiveAndEnabled) return t;
        return null;
    }

    private static T? Bubble<T>(Node start, PointerEvent e, Action<T> call) where T : class
    {
        T? handler = FindHandler<T>(start);
        if (handler != null) call(handler);
        return handler;
    }

    private static bool IsSelfOrDescendant(Node node, Node ancestor)
    {
        for (Node? n = node; n != null; n = n.Parent)
            if (n == ancestor) return true;
        return false;
    }

    private static void RebuildTouches(int movedId = -1, Vector2 delta = default)
    {
        _touches.Clear();
        foreach ((int id, PointerState s) in _pointers.OrderBy(p => p.Key))
            _touches.Add(new Touch(id, s.Event.Position, id == movedId ? delta : Vector2.Zero));
    }

    private sealed class PointerState(PointerEvent e, Node? pressNode)
    {
        public readonly PointerEvent Event = e;
        public readonly Node? PressNode = pressNode;
        public object? DownHandler;
        public Behaviour? DragHandler;
    }
}
