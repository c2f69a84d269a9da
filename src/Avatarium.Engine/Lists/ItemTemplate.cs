namespace Avatarium.Engine;

/// <summary>A named kind of list item: how to build one, its usual height, and its built nodes waiting for reuse.</summary>
internal sealed class ItemTemplate(string name, Func<Node> build, float height)
{
    public string Name { get; } = name;
    public Func<Node> Build { get; } = build;
    public float Height { get; } = height;
    public Stack<Node> Free { get; } = new();

    public Node Take()
    {
        while (Free.Count > 0)
        {
            Node node = Free.Pop();
            if (!node.IsDestroyed) return node;
        }
        Node built = Build() ?? throw new InvalidOperationException($"The item template \"{Name}\" built no node.");
        built.Name = Name;
        return built;
    }
}
