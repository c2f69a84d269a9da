using System.Numerics;
using Avatarium.Engine;

namespace Avatarium.Tests.Layout;

/// <summary>
/// Layout faults of a screen read from the live tree, in any window arrangement: a child that lies outside its
/// popup's "Panel" (unless marked <see cref="OverflowAllowed"/>), a label whose text does not fit its box at its own
/// size, and a tappable control that a person cannot reach because the banner or another node lies on it.
/// </summary>
public static class LayoutFaults
{
    private const float Slack = 2f;

    /// <summary>The bottom banner, drawn over every screen.</summary>
    public const string BannerPath = "AdsCanvas/AdBanner";

    /// <summary>Every fault under <paramref name="screen"/> (a popup root or a page), one line each.</summary>
    public static List<string> Of(Node screen)
    {
        var faults = new List<string>();
        if (screen.Find("Panel") is Node panel && panel.ActiveInHierarchy)
        {
            CheckInside(panel, WorldRects.Of(panel), faults);
            if (World.Find(BannerPath) is Node banner && banner.ActiveInHierarchy && WorldRects.Overlap(WorldRects.Of(panel), WorldRects.Of(banner)))
                faults.Add($"{panel.Path} {WorldRects.Of(panel)} runs under the banner {WorldRects.Of(banner)}");
        }
        foreach (Node node in ActiveNodes(screen))
        {
            if (node.GetComponent<Text>() is Text text) CheckFits(text, faults);
            if (IsTappable(node)) CheckReachable(node, faults);
            if (node.GetComponent<RectMask>() != null) CheckViewport(node, faults);
        }
        return faults;
    }

    /// <summary>A clipped list shows its rows only through its viewport: one squeezed to nothing or pushed off the
    /// canvas hides every row in it, however far a person scrolls.</summary>
    private static void CheckViewport(Node viewport, List<string> faults)
    {
        RectF r = WorldRects.Of(viewport);
        RectF canvas = WorldRects.Of(World.Find("Canvas")!);
        // Its own size, not the world box: a negative size still spans a box.
        bool shows = viewport.Rect.Width >= 1 && viewport.Rect.Height >= 1 && WorldRects.Overlap(r, canvas);
        if (!shows) faults.Add($"{viewport.Path} {r} shows nothing of its list on the canvas {canvas}");
    }

    /// <summary>The active nodes under <paramref name="root"/> (itself included), not descending into clipped lists' content.</summary>
    public static IEnumerable<Node> ActiveNodes(Node root)
    {
        if (!root.ActiveInHierarchy) yield break;
        yield return root;
        if (root.GetComponent<RectMask>() != null) yield break;
        foreach (Node child in root.Children)
            foreach (Node n in ActiveNodes(child)) yield return n;
    }

    private static void CheckInside(Node node, RectF panel, List<string> faults)
    {
        foreach (Node child in node.Children)
        {
            if (!child.ActiveSelf || child.GetComponent<OverflowAllowed>() != null) continue;
            RectF r = WorldRects.Of(child);
            bool drawn = r.Width > 0.5f && r.Height > 0.5f && (child.Behaviours.Any(b => b is Image or Text) || child.GetComponent<RectMask>() != null);
            if (drawn && !WorldRects.Inside(r, panel, Slack)) faults.Add($"{child.Path} {r} lies outside its panel {panel}");
            // The content of a clipped list scrolls; its viewport is what must fit.
            if (child.GetComponent<RectMask>() == null) CheckInside(child, panel, faults);
        }
    }

    private static void CheckFits(Text text, List<string> faults)
    {
        string value = text.Value;
        Vector2 box = text.Node.Size;
        if (value.Length == 0 || box.X < 1 || !FontLibrary.Shared.HasFont) return;
        // Laid out at its own size with no shrinking: what a person would read if the text were not squeezed.
        var probe = new Text { FontSize = text.FontSize, Bold = text.Bold, Wrap = text.Wrap, ShrinkToFit = false };
        TextLayout? layout = new TextLayouter(FontLibrary.Shared).Layout(probe, value, (int)MathF.Round(text.FontSize), (int)box.X, (int)box.Y);
        if (layout == null) return;
        float widest = layout.LineWidths.Count == 0 ? 0 : layout.LineWidths.Max();
        bool fits = widest <= box.X + 1 && (!text.Wrap || layout.BlockHeight <= box.Y + 1);
        if (!fits) faults.Add($"{text.Node.Path} \"{value}\" needs {widest:0}x{layout.BlockHeight:0} at size {text.FontSize} in a {box.X:0}x{box.Y:0} box");
    }

    /// <summary>A control a person taps: a node with its own tap handler (not a full-screen backdrop).</summary>
    public static bool IsTappable(Node node) =>
        node.Behaviours.Any(b => b.IsActiveAndEnabled && b is IPointerClickHandler or IPointerDownHandler) && HitTester.TakesPointer(node)
        && WorldRects.Of(node).Width < Avatarium.Engine.Screen.CanvasSize.X * 0.95f;

    private static void CheckReachable(Node node, List<string> faults)
    {
        Node? top = HitTester.TopmostAt(UiDriver.CenterOf(node));
        for (Node? n = top; n != null; n = n.Parent)
            if (n == node) return;
        for (Node? n = node; n != null; n = n.Parent)
            if (n == top) return;
        faults.Add($"{node.Path} is covered at its centre by {top?.Path ?? "nothing that takes the pointer"}");
    }
}
