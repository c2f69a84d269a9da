using System.Numerics;

namespace Avatarium.Engine;

/// <summary>
/// A hash of everything the scene renderer would draw: every visible node's place on screen and the state of its
/// images, texts, groups and masks, walked with the renderer's own rules (screens hidden under a full-screen one are
/// left out, as the renderer leaves them out). When two frames have the same signature, the second would put the
/// same pixels on screen, so the window can skip drawing it.
/// </summary>
public static class SceneSignature
{
    public static int Compute()
    {
        var hash = new HashCode();
        hash.Add(Screen.WindowSize);
        IReadOnlyList<Node> roots = World.Roots;
        for (int i = 0; i < roots.Count; i++) Add(ref hash, roots[i], 1f, skipCovered: true);
        hash.Add(roots.Count);
        return hash.ToHashCode();
    }

    private static void Add(ref HashCode hash, Node node, float parentAlpha, bool skipCovered = false)
    {
        float alpha = DrawnState.Alpha(node, parentAlpha);
        if (alpha <= 0f) return;

        hash.Add(node.GetHashCode());
        Matrix3x2 m = node.WorldMatrix;
        hash.Add(m.M11); hash.Add(m.M12); hash.Add(m.M21); hash.Add(m.M22); hash.Add(m.M31); hash.Add(m.M32);
        hash.Add(node.Rect);
        hash.Add(alpha);
        IReadOnlyList<Behaviour> behaviours = node.Behaviours;
        for (int i = 0; i < behaviours.Count; i++)
        {
            Behaviour b = behaviours[i];
            if (!b.Enabled || b.IsDestroyed) continue;
            switch (b)
            {
                case Image image:
                    DrawnState.Add(ref hash, image);
                    break;
                case Text text:
                    DrawnState.Add(ref hash, text);
                    break;
                case RectMask:
                    hash.Add(1);
                    break;
            }
        }
        IReadOnlyList<Node> children = node.Children;
        hash.Add(children.Count);
        // What the renderer skips under a full-screen page or popup is not on screen either.
        int first = skipCovered ? Occlusion.FirstVisibleChild(children) : 0;
        hash.Add(first);
        for (int i = first; i < children.Count; i++) Add(ref hash, children[i], alpha);
    }
}
