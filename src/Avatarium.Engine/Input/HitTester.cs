/*
 * Searches the node trees depth first, from the last root back and children before their parent,
 * so the first hit is the topmost. Walk drops whole branches early; TakesPointer judges a single
 * node by its behaviours.
 */
using System.Numerics;

namespace Avatarium.Engine;

/// <summary>Finds the topmost node under a point that takes pointer events.</summary>
public static class HitTester
{
    public static Node? TopmostAt(Vector2 world)
    {
        IReadOnlyList<Node> roots = World.Roots;
        for (int i = roots.Count - 1; i >= 0; i--)
        {
            Node? hit = Walk(roots[i], world);
            if (hit != null) return hit;
        }
        return null;
    }

    private static Node? Walk(Node node, Vector2 world)
    {
        if (!node.ActiveSelf || node.IsDestroyed) return null;
        CanvasGroup? group = node.GetComponent<CanvasGroup>();
        // The whole branch is skipped, children included, so the point can reach nodes behind it.
        if (group is { BlocksRaycasts: false, IsActiveAndEnabled: true }) return null;
        bool inside = node.ContainsWorldPoint(world);
        // Only a mask confines its children: without one, a child reaching beyond its parent can
        // still be hit there.
        if (node.GetComponent<RectMask>() is { IsActiveAndEnabled: true } && !inside) return null;
        // Later children are drawn on top, so they are tested first.
        for (int i = node.ChildCount - 1; i >= 0; i--)
        {
            Node? hit = Walk(node.GetChild(i), world);
            if (hit != null) return hit;
        }
        return inside && TakesPointer(node) ? node : null;
    }

    public static bool TakesPointer(Node node)
    {
        foreach (Behaviour b in node.Behaviours)
        {
            if (!b.IsActiveAndEnabled) continue;
            switch (b)
            {
                // A picture or text with RaycastTarget off doesn't match, yet another behaviour on
                // the same node still can.
                case Image { RaycastTarget: true }:
                case Text { RaycastTarget: true }:
                case HitArea:
                    return true;
            }
        }
        return false;
    }
}
