using Avatarium.Engine;

namespace Avatarium.UI;

/// <summary>Layouts that are created fresh (not pooled), by resource path such as "Prefabs/BaseScene/TipsItem".</summary>
public static class LayoutRegistry
{
    private static readonly Dictionary<string, Func<Node>> _builders = new(StringComparer.Ordinal);

    public static void Register(string path, Func<Node> build) => _builders[path] = build;

    public static Node Instantiate(string path) =>
        _builders.TryGetValue(path, out Func<Node>? build) ? build() : throw new ArgumentException($"No layout at \"{path}\".");
}
