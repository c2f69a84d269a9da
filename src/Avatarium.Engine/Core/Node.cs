namespace Avatarium.Engine;

/// <summary>
/// One element of the scene tree: a name, an active flag, ordered children (child order is draw order),
/// a rectangle in its parent and the behaviours attached to it.
/// </summary>
public sealed partial class Node
{
    private readonly List<Node> _children = new();

    public Node(string name = "Node")
    {
        Name = name;
    }

    public string Name { get; set; }

    /// <summary>Free tag for hosts and tools (never read by the engine's rules).</summary>
    public object? UserData { get; set; }

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;
    public int ChildCount => _children.Count;
    public Node GetChild(int index) => _children[index];

    public bool IsDestroyed { get; private set; }

    /// <summary>True for roots that survive scene changes.</summary>
    public bool DontDestroyOnLoad { get; internal set; }

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Active when it and every ancestor are active, and it hangs under a live root.</summary>
    public bool ActiveInHierarchy => ActiveSelf && !IsDestroyed && (Parent == null || Parent.ActiveInHierarchy);

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed) return;
        bool wasActive = ActiveInHierarchy;
        ActiveSelf = active;
        bool isActive = ActiveInHierarchy;
        if (wasActive != isActive) PropagateActivation(isActive);
        World.MarkTreeChanged();
    }

    /// <summary>Makes this node a child of <paramref name="parent"/> (or a root when null), keeping its local placement.</summary>
    public void SetParent(Node? parent, int index = -1)
    {
        if (parent == this) throw new InvalidOperationException("A node cannot be its own parent.");
        for (Node? p = parent; p != null; p = p.Parent)
            if (p == this) throw new InvalidOperationException("A node cannot be moved under its own child.");
        bool wasActive = ActiveInHierarchy;
        if (Parent != null) Parent._children.Remove(this);
        else World.RemoveRoot(this);
        Parent = parent;
        if (parent != null)
        {
            if (index < 0 || index > parent._children.Count) parent._children.Add(this);
            else parent._children.Insert(index, this);
        }
        else
        {
            World.AddRoot(this);
        }
        bool isActive = ActiveInHierarchy;
        if (wasActive != isActive) PropagateActivation(isActive);
        MarkLayoutDirty();
        World.MarkTreeChanged();
    }

    /// <summary>Adds a child at the end (drawn last) and returns it, for initialiser-style layout code.</summary>
    public Node Add(Node child)
    {
        child.SetParent(this);
        return child;
    }

    public int GetSiblingIndex() => Parent?._children.IndexOf(this) ?? World.RootIndex(this);

    /// <summary>Moves the node among its siblings (or, for a root, among the world's roots, which are drawn in order).</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent == null)
        {
            World.MoveRoot(this, index);
            return;
        }
        Parent._children.Remove(this);
        index = Math.Clamp(index, 0, Parent._children.Count);
        Parent._children.Insert(index, this);
        World.MarkTreeChanged();
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>A direct child by name, or a descendant by a path such as "a/b/c".</summary>
    public Node? Find(string path)
    {
        Node? current = this;
        foreach (string part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            Node? next = null;
            foreach (Node c in current!._children)
                if (c.Name == part && !c.IsDestroyed) { next = c; break; }
            if (next == null) return null;
            current = next;
        }
        return current;
    }

    /// <summary>The first descendant (depth first, child order) with this name.</summary>
    public Node? FindDeep(string name)
    {
        foreach (Node c in _children)
        {
            if (c.IsDestroyed) continue;
            if (c.Name == name) return c;
            Node? hit = c.FindDeep(name);
            if (hit != null) return hit;
        }
        return null;
    }

    /// <summary>The path from the root, names joined by "/".</summary>
    public string Path => Parent == null ? Name : Parent.Path + "/" + Name;

    /// <summary>Destroys the node and its subtree now: behaviours are disabled, then destroyed, deepest first.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        if (ActiveInHierarchy) PropagateActivation(false);
        DestroyRecursive();
        if (Parent != null) Parent._children.Remove(this);
        else World.RemoveRoot(this);
        Parent = null;
        World.MarkTreeChanged();
    }

    /// <summary>Destroys every direct child.</summary>
    public void DestroyChildren()
    {
        for (int i = _children.Count - 1; i >= 0; i--) _children[i].Destroy();
    }

    private void DestroyRecursive()
    {
        for (int i = _children.Count - 1; i >= 0; i--) _children[i].DestroyRecursive();
        for (int i = _behaviours.Count - 1; i >= 0; i--) _behaviours[i].RunDestroy();
        IsDestroyed = true;
        World.OwnerDestroyed(this);
    }

    private void PropagateActivation(bool active)
    {
        foreach (Behaviour b in _behaviours.ToArray())
        {
            if (active) b.RunActivate();
            else b.RunDeactivate();
        }
        foreach (Node c in _children.ToArray())
            if (c.ActiveSelf) c.PropagateActivation(active);
    }

    public override string ToString() => Path;
}
