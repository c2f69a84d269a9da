using System.Numerics;
using Microsoft.Xna.Framework;

namespace Avatarium.Engine;

/// <summary>
/// Finds the part of the window that changed since the last drawn frame. Every node that draws is recorded, walked
/// with the renderer's rules, with a hash of how it draws (place, size, alpha, clip, pictures, tints, texts, its place
/// in the drawing order) and the target pixels it can touch; a node that appears, disappears or draws differently
/// damages its old and its new pixels. Redrawing only the damaged rectangle then gives the pixels a full redraw would.
/// </summary>
internal sealed class DamageTracker
{
    // Linear filtering and rounding can reach a pixel past a sprite's rounded bounds.
    private const int Margin = 2;

    private Dictionary<Node, Entry> _previous = new(ReferenceEqualityComparer.Instance);
    private Dictionary<Node, Entry> _current = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<Rectangle> _clips = new();
    private readonly OpaqueCover _cover = new();
    private SceneRenderer _renderer = null!;
    private Matrix3x2 _worldToPixel;
    private Rectangle _damage;
    private int _order;
    private bool _forgotten = true;

    private readonly record struct Entry(int Hash, Rectangle Bounds);

    /// <summary>The node a redraw of <paramref name="area"/> of the last measured frame must start at (the ones before it
    /// and the background are painted over there), or null when the whole frame must be drawn.</summary>
    public Node? FirstNeeded(Rectangle area) => _cover.FirstNeeded(area);

    /// <summary>The next measure reports the whole target (after a resize, or when what is on screen is not known).</summary>
    public void Forget() => _forgotten = true;

    /// <summary>
    /// Records the world as it would be drawn now into a <paramref name="view"/> clipped to <paramref name="clip"/>, and
    /// returns the pixels that differ from the last recorded frame (empty when nothing does).
    /// </summary>
    public Rectangle Measure(SceneRenderer renderer, RenderView view, Rectangle clip)
    {
        _renderer = renderer;
        renderer.UseView(view);
        _worldToPixel = view.WorldToPixel;
        _damage = Rectangle.Empty;
        _order = 0;
        _current.Clear();
        _cover.Clear();
        _clips.Clear();
        _clips.Push(clip);
        IReadOnlyList<Node> roots = World.Roots;
        for (int i = 0; i < roots.Count; i++) Walk(roots[i], 1f, skipCovered: true);
        foreach ((Node node, Entry gone) in _previous)
            if (!_current.ContainsKey(node)) AddDamage(gone.Bounds);
        (_previous, _current) = (_current, _previous);
        var full = new Rectangle(0, 0, view.PixelWidth, view.PixelHeight);
        if (_forgotten)
        {
            _forgotten = false;
            return full;
        }
        return Rectangle.Intersect(_damage, full);
    }

    private void Walk(Node node, float parentAlpha, bool skipCovered = false)
    {
        float alpha = DrawnState.Alpha(node, parentAlpha);
        if (alpha <= 0f) return;

        Matrix3x2 nodeToPixel = node.WorldMatrix * _worldToPixel;
        var hash = new HashCode();
        Rectangle bounds = Rectangle.Empty;
        bool draws = false, masked = false, opaque = false;
        IReadOnlyList<Behaviour> behaviours = node.Behaviours;
        for (int i = 0; i < behaviours.Count; i++)
        {
            Behaviour b = behaviours[i];
            if (!b.Enabled || b.IsDestroyed) continue;
            switch (b)
            {
                case Image image:
                    draws = true;
                    DrawnState.Add(ref hash, image);
                    opaque |= alpha >= 1f && PaintsOpaque(image);
                    bounds = PixelArea.Union(bounds, SceneRenderer.PixelBounds(node.Rect, nodeToPixel));
                    break;
                case Text text:
                    draws = true;
                    DrawnState.Add(ref hash, text);
                    bounds = PixelArea.Union(bounds, _renderer.TextPixelBounds(node, text, nodeToPixel));
                    break;
                case RectMask when !masked:
                    masked = true;
                    break;
            }
        }
        if (draws) Record(node, hash, bounds, nodeToPixel, alpha);
        // A node with its own mask may clip its own picture: it is simply not counted as covering anything.
        if (draws && opaque && !masked) _cover.Add(node, node.Rect, nodeToPixel, _clips.Peek());
        if (masked) _clips.Push(Rectangle.Intersect(_clips.Peek(), SceneRenderer.PixelBounds(node.Rect, nodeToPixel)));

        IReadOnlyList<Node> children = node.Children;
        for (int i = skipCovered ? Occlusion.FirstVisibleChild(children) : 0; i < children.Count; i++) Walk(children[i], alpha);

        if (masked) _clips.Pop();
    }

    private void Record(Node node, HashCode hash, Rectangle bounds, Matrix3x2 nodeToPixel, float alpha)
    {
        Rectangle clip = _clips.Peek();
        if (PixelArea.HasArea(bounds)) bounds.Inflate(Margin, Margin);
        bounds = Rectangle.Intersect(bounds, clip);
        hash.Add(nodeToPixel);
        hash.Add(node.Rect);
        hash.Add(alpha);
        hash.Add(clip);
        // The drawing order decides which of two overlapping nodes shows: a node drawn at another place counts as changed.
        hash.Add(_order++);
        var entry = new Entry(hash.ToHashCode(), bounds);
        _current[node] = entry;
        if (_previous.TryGetValue(node, out Entry before))
        {
            if (before == entry) return;
            AddDamage(before.Bounds);
        }
        AddDamage(bounds);
    }

    /// <summary>Whether the image fills its whole rectangle with opaque pixels this frame (its texture already there).</summary>
    private bool PaintsOpaque(Image image) =>
        image.Color.A >= 1f && !image.PreserveAspect
        && (image.Picture == null || PictureTextures.IsReadyAndOpaque(_renderer.Device, image.Picture, image.Material));

    private void AddDamage(Rectangle area) => _damage = PixelArea.Union(_damage, area);
}
