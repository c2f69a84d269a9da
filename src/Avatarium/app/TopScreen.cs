using Avatarium.Engine;
using Avatarium.Home;

namespace Avatarium.App;

/// <summary>The screen on top, for frame statistics: the last active child of the main canvas, by its node name
/// without the "(Clone)" suffix of a spawned copy (for the home page, the tab page it shows, such as
/// "SavedAvatarsPage"); the canvas itself when nothing is open on it.</summary>
public static class TopScreen
{
    // The garden's layers over its world are part of the garden screen, not screens of their own.
    private static readonly HashSet<string> _layers = new(StringComparer.Ordinal) { "SGameHUD", "FlyItemBox", "MouseEffectBox" };

    public static string Name(HomeDependencies home)
    {
        IReadOnlyList<Node> roots = World.Roots;
        for (int r = roots.Count - 1; r >= 0; r--)
        {
            Node canvas = roots[r];
            if (canvas.Name != "Canvas" || canvas.IsDestroyed || !canvas.ActiveSelf) continue;
            IReadOnlyList<Node> children = canvas.Children;
            for (int i = children.Count - 1; i >= 0; i--)
            {
                Node child = children[i];
                if (child.IsDestroyed || !child.ActiveSelf || _layers.Contains(child.Name)) continue;
                if (home.Tabs is { } tabs && tabs.SelectedIndex >= 0 && tabs.SelectedIndex < tabs.Tabs.Count
                    && tabs.Tabs[tabs.SelectedIndex].Page.Parent == child)
                {
                    return tabs.Tabs[tabs.SelectedIndex].Page.Name;
                }
                int clone = child.Name.IndexOf("(Clone)", StringComparison.Ordinal);
                return clone > 0 ? child.Name[..clone] : child.Name;
            }
            return canvas.Name;
        }
        return "none";
    }
}
