namespace Avatarium.Engine;

public sealed partial class Node
{
    private readonly List<Behaviour> _behaviours = new();

    public IReadOnlyList<Behaviour> Behaviours => _behaviours;

    /// <summary>Attaches a new behaviour; it is created at once and enabled when the node is active.</summary>
    public T AddComponent<T>() where T : Behaviour, new() => AddComponent(new T());

    public T AddComponent<T>(T behaviour) where T : Behaviour
    {
        if (behaviour.Node != null) throw new InvalidOperationException("Behaviour already attached.");
        behaviour.Attach(this);
        _behaviours.Add(behaviour);
        if (ActiveInHierarchy) behaviour.RunActivate();
        World.MarkTreeChanged();
        return behaviour;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (Behaviour b in _behaviours)
            if (b is T t && !b.IsDestroyed) return t;
        return null;
    }

    public T GetOrAddComponent<T>() where T : Behaviour, new() => GetComponent<T>() ?? AddComponent<T>();

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    /// <summary>Components of this node and its descendants, in tree order.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectComponents(found, includeInactive);
        return found;
    }

    private void CollectComponents<T>(List<T> found, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveSelf) return;
        foreach (Behaviour b in _behaviours)
            if (b is T t && !b.IsDestroyed) found.Add(t);
        foreach (Node c in _children) c.CollectComponents(found, includeInactive);
    }

    /// <summary>The nearest component of this kind on this node or an ancestor.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (Node? n = this; n != null; n = n.Parent)
        {
            T? c = n.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    internal void RemoveBehaviour(Behaviour behaviour) => _behaviours.Remove(behaviour);

    /// <summary>
    /// Starts the behaviours of this hidden node's subtree ahead of its first showing, without drawing it: the node is
    /// shown, every start that waits runs (with the ones its starts add), and it is hidden again, all within this call,
    /// so no frame ever draws it. Its first showing then only enables what is started already. Does nothing when the
    /// node is shown, could not be shown (a hidden ancestor) or has nothing left to start.
    /// </summary>
    public void StartWhileHidden()
    {
        if (ActiveSelf || IsDestroyed || (Parent != null && !Parent.ActiveInHierarchy) || !HasUnstartedBehaviour()) return;
        SetActive(true);
        World.RunPendingStartsNow();
        SetActive(false);
    }

    private bool HasUnstartedBehaviour()
    {
        foreach (Behaviour b in _behaviours)
            if (!b.Started && b.Enabled && !b.IsDestroyed) return true;
        foreach (Node c in _children)
            if (c.ActiveSelf && c.HasUnstartedBehaviour()) return true;
        return false;
    }
}
