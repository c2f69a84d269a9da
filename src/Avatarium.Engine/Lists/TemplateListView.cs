namespace Avatarium.Engine;

/// <summary>
/// A virtualised list whose items are built from named templates: each item says which template shows it,
/// and a node is only ever recycled for an item of the same template.
/// </summary>
public sealed class TemplateListView : VirtualListView
{
    private readonly Dictionary<string, ItemTemplate> _templates = new(StringComparer.Ordinal);
    private readonly Dictionary<Node, ItemTemplate> _templateOfNode = new();
    private Func<int, string> _templateOf = _ => "";
    private Action<int, Node> _fill = (_, _) => { };
    private Func<int, float>? _heightOf;

    /// <summary>Adds an item template; its nodes are named after it and are <paramref name="height"/> tall unless SetCount says otherwise.</summary>
    public void AddTemplate(string name, Func<Node> build, float height)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(build);
        if (!float.IsFinite(height) || height < 0) throw new ArgumentOutOfRangeException(nameof(height), "A template height must be finite and not negative.");
        if (!_templates.TryAdd(name, new ItemTemplate(name, build, height)))
            throw new ArgumentException($"The list already has a template named \"{name}\".", nameof(name));
    }

    public bool HasTemplate(string name) => _templates.ContainsKey(name);

    /// <summary>
    /// Shows <paramref name="count"/> items: <paramref name="templateOf"/> names each item's template,
    /// <paramref name="fill"/> fills the node showing it, and <paramref name="heightOf"/> (optional) overrides the template's height.
    /// </summary>
    public void SetCount(int count, Func<int, string> templateOf, Action<int, Node> fill, Func<int, float>? heightOf = null, bool resetPosition = true)
    {
        _templateOf = templateOf ?? throw new ArgumentNullException(nameof(templateOf));
        _fill = fill ?? throw new ArgumentNullException(nameof(fill));
        _heightOf = heightOf;
        Rebuild(count, keepPosition: !resetPosition);
    }

    /// <summary>The name of the template an item uses.</summary>
    public string TemplateOf(int index) => TemplateFor(index).Name;

    protected override float ItemHeight(int index) => _heightOf?.Invoke(index) ?? TemplateFor(index).Height;

    protected override Node AcquireItem(int index)
    {
        ItemTemplate template = TemplateFor(index);
        Node node = template.Take();
        _templateOfNode[node] = template;
        _fill(index, node);
        return node;
    }

    protected override void ReleaseItem(int index, Node node)
    {
        if (_templateOfNode.TryGetValue(node, out ItemTemplate? template)) template.Free.Push(node);
    }

    private ItemTemplate TemplateFor(int index)
    {
        string name = _templateOf(index);
        return _templates.TryGetValue(name, out ItemTemplate? t)
            ? t
            : throw new ArgumentException($"Item {index} asks for the template \"{name}\", which the list does not have.");
    }
}
