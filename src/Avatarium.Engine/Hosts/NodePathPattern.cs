namespace Avatarium.Engine;

/// <summary>
/// Node paths whose names may hold "*" (any run of characters), so scripts can reach nodes named at run time
/// ("Canvas/GardenScreen/World/Box/EggItem_*"). Where several nodes match, the first one drawn from the top wins:
/// children are tried last first (later children are drawn over earlier ones), and only active nodes count.
/// </summary>
public static class NodePathPattern
{
    public static bool HasWildcard(string path) => path.Contains('*');

    /// <summary>The topmost active node matching the path, or null.</summary>
    public static Node? Find(string path)
    {
        string[] parts = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 0) return null;
        IReadOnlyList<Node> roots = World.Roots;
        for (int i = roots.Count - 1; i >= 0; i--)
        {
            Node? hit = Match(roots[i], parts, 0);
            if (hit != null) return hit;
        }
        return null;
    }

    /// <summary>Whether a name matches a pattern in which "*" stands for any run of characters (ordinal).</summary>
    public static bool NameMatches(string pattern, string name)
    {
        string[] pieces = pattern.Split('*');
        if (pieces.Length == 1) return pattern == name;
        if (!name.StartsWith(pieces[0], StringComparison.Ordinal)) return false;
        int at = pieces[0].Length;
        for (int i = 1; i < pieces.Length - 1; i++)
        {
            int found = name.IndexOf(pieces[i], at, StringComparison.Ordinal);
            if (found < 0) return false;
            at = found + pieces[i].Length;
        }
        string last = pieces[^1];
        return name.Length - at >= last.Length && name.EndsWith(last, StringComparison.Ordinal);
    }

    private static Node? Match(Node node, string[] parts, int depth)
    {
        if (node.IsDestroyed || !node.ActiveSelf || !NameMatches(parts[depth], node.Name)) return null;
        if (depth == parts.Length - 1) return node;
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            Node? hit = Match(node.Children[i], parts, depth + 1);
            if (hit != null) return hit;
        }
        return null;
    }
}
