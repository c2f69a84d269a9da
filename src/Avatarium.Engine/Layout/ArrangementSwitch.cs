namespace Avatarium.Engine;

/// <summary>
/// Gives a node a second placement for the wide arrangement. The tall placement is the one the node had when the switch
/// was attached; turning the window from wide to tall puts it back exactly. The wide placement is worked out again on
/// every resize, so it may follow the canvas's width. The same node serves both, so nothing the
/// screen holds (its state, its children, an open popup over it) is rebuilt on a resize.
/// </summary>
public sealed class ArrangementSwitch : Behaviour
{
    private Placement _tall;
    private Action<Node>? _wide;
    private Action<Arrangement>? _after;

    /// <summary>Attaches to <paramref name="node"/>: <paramref name="wide"/> changes its placement for wide windows,
    /// <paramref name="after"/> (optional) runs after either placement, for what a placement alone cannot say.</summary>
    public static ArrangementSwitch Attach(Node node, Action<Node> wide, Action<Arrangement>? after = null)
    {
        var sw = node.AddComponent(new ArrangementSwitch { _tall = Placement.Of(node), _wide = wide, _after = after });
        sw.Apply();
        return sw;
    }

    /// <summary>Calls <paramref name="resized"/> now and after every resize, with the arrangement then in use; the node's
    /// placement is left to the callback.</summary>
    public static ArrangementSwitch Follow(Node node, Action<Arrangement> resized)
    {
        var sw = node.AddComponent(new ArrangementSwitch { _after = resized });
        sw.Apply();
        return sw;
    }

    public Arrangement? Applied { get; private set; }

    protected override void Awake() => Screen.Changed += Apply;

    protected override void OnDestroy() => Screen.Changed -= Apply;

    private void Apply()
    {
        Arrangement now = Screen.Arrangement;
        if (Node == null) return;
        if (_wide == null)
        {
            Applied = now;
            _after?.Invoke(now);
            return;
        }
        if (now == Arrangement.Tall && Applied == now) return;
        Applied = now;
        _tall.ApplyTo(Node);
        if (now == Arrangement.Wide) _wide(Node);
        _after?.Invoke(now);
    }
}

public static class ArrangementExtensions
{
    /// <summary>Gives the node its wide placement (see <see cref="ArrangementSwitch"/>) and returns the node.</summary>
    public static Node WhenWide(this Node node, Action<Node> wide, Action<Arrangement>? after = null)
    {
        ArrangementSwitch.Attach(node, wide, after);
        return node;
    }

    /// <summary>Runs <paramref name="resized"/> now and on every resize (see <see cref="ArrangementSwitch.Follow"/>).</summary>
    public static Node OnResize(this Node node, Action<Arrangement> resized)
    {
        ArrangementSwitch.Follow(node, resized);
        return node;
    }
}
