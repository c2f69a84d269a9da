using System.Numerics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Avatarium.Engine;

/// <summary>
/// The pixels each node of a frame surely paints opaque, in drawing order, so a redraw of a rectangle can start at the
/// first node from which on the later nodes paint over every pixel of it (a carousel's opaque pictures over the page
/// and the frame behind them): what was drawn before cannot show there, so neither it nor the background is drawn.
/// </summary>
internal sealed class OpaqueCover
{
    // Vertices land on a sub-pixel grid: a pixel whose centre lies this close to an edge is not counted as covered.
    private const float EdgeTolerance = 1f / 64f;

    // At most this many pictures are joined to cover an area.
    private const int MostJoined = 12;

    private readonly List<(Node Node, Rectangle Pixels)> _covers = [];
    private readonly List<Rectangle> _suffix = [];

    public void Clear() => _covers.Clear();

    /// <summary>Records that <paramref name="node"/>, drawn next, paints the pixels whose centres lie inside <paramref name="rect"/>
    /// (placed by <paramref name="toPixel"/> without rotation) opaque, as far as they lie inside <paramref name="clip"/>.</summary>
    public void Add(Node node, RectF rect, Matrix3x2 toPixel, Rectangle clip)
    {
        if (toPixel.M12 != 0f || toPixel.M21 != 0f) return;
        Vector2 a = Vector2.Transform(new Vector2(rect.X, rect.Y), toPixel);
        Vector2 b = Vector2.Transform(new Vector2(rect.XMax, rect.YMax), toPixel);
        int left = CoveredFirst(MathF.Min(a.X, b.X)), right = CoveredLast(MathF.Max(a.X, b.X)) + 1;
        int top = CoveredFirst(MathF.Min(a.Y, b.Y)), bottom = CoveredLast(MathF.Max(a.Y, b.Y)) + 1;
        if (right <= left || bottom <= top) return;
        Rectangle pixels = Rectangle.Intersect(new Rectangle(left, top, right - left, bottom - top), clip);
        if (PixelArea.HasArea(pixels)) _covers.Add((node, pixels));
    }

    /// <summary>The node a redraw of <paramref name="area"/> must start at, or null when everything must be drawn.</summary>
    public Node? FirstNeeded(Rectangle area)
    {
        if (!PixelArea.HasArea(area)) return null;
        _suffix.Clear();
        for (int i = _covers.Count - 1; i >= 0; i--)
        {
            Rectangle pixels = _covers[i].Pixels;
            if (!pixels.Intersects(area)) continue;
            if (pixels.Contains(area)) return _covers[i].Node;
            // Joining many small pictures (a busy scene redrawn whole) is not worth its cost: past a few, only one
            // picture holding the whole area (a page's background) still counts.
            if (_suffix.Count >= MostJoined) continue;
            _suffix.Add(pixels);
            if (Covers(_suffix, area)) return _covers[i].Node;
        }
        return null;
    }

    // The first and last pixel index whose centre (index + 0.5) lies inside an edge at this coordinate.
    private static int CoveredFirst(float edge) => (int)MathF.Ceiling(edge + EdgeTolerance - 0.5f);
    private static int CoveredLast(float edge) => (int)MathF.Floor(edge - EdgeTolerance - 0.5f);

    /// <summary>Whether the rectangles together hold every pixel of the area: column band by column band, their rows
    /// must join up from its top to its bottom.</summary>
    internal static bool Covers(IReadOnlyList<Rectangle> rects, Rectangle area)
    {
        var edges = new SortedSet<int> { area.Left, area.Right };
        foreach (Rectangle r in rects)
        {
            if (r.Left > area.Left && r.Left < area.Right) edges.Add(r.Left);
            if (r.Right > area.Left && r.Right < area.Right) edges.Add(r.Right);
        }
        var rows = new List<(int Top, int Bottom)>();
        int? bandLeft = null;
        foreach (int x in edges)
        {
            if (bandLeft is int from)
            {
                rows.Clear();
                foreach (Rectangle r in rects)
                    if (r.Left <= from && r.Right >= x) rows.Add((r.Top, r.Bottom));
                rows.Sort();
                int reached = area.Top;
                foreach ((int rowTop, int rowBottom) in rows)
                {
                    if (rowTop > reached) break;
                    reached = Math.Max(reached, rowBottom);
                }
                if (reached < area.Bottom) return false;
            }
            bandLeft = x;
        }
        return true;
    }
}
