using System.Numerics;
using FontStashSharp;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace Avatarium.Engine;

/// <summary>
/// Draws the node tree with one sprite batch: child order is draw order, images and texts of a node in
/// the order of its behaviours, group alphas multiplied down the tree, rect masks as scissor rectangles.
/// Pictures stay batched by texture; the batch restarts only when the clip changes.
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    private readonly SpriteBatch _batch;
    private readonly Texture2D _white;
    private readonly ClipStack _clips = new();
    private readonly RasterizerState _scissored = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    // Made at the first text: finding the fonts runs fontconfig, which a picture without text (a batch render) never needs.
    private TextLayouter Layouter => field ??= new TextLayouter(FontLibrary.Shared);

    private Matrix3x2 _worldToPixel;
    private float _pixelsPerUnit;
    private Node? _forcedRoot;

    /// <summary>Whether a picture not on the GPU yet is loaded before drawing (off-screen renders, screenshots) or
    /// decoded in the background and drawn as nothing until it is ready (the window, which must not stall).</summary>
    public bool WaitForPictures { get; set; } = true;

    internal GraphicsDevice Device { get; }

    /// <summary>
    /// When set, the next world drawn leaves out the pictures and texts of every node before this one (the caller knows
    /// that this node and the ones after it paint over all the pixels being redrawn); cleared once the node is reached.
    /// </summary>
    internal Node? DrawFrom { get; set; }

    public SceneRenderer(GraphicsDevice device)
    {
        Device = device;
        _batch = new SpriteBatch(device);
        _white = new Texture2D(device, 1, 1);
        _white.SetData(new[] { XnaColor.White });
    }

    /// <summary>Draws every root of the world, in order, into the current target, optionally clipped to a pixel rectangle.</summary>
    public void DrawWorld(RenderView view, XnaRectangle? clip = null)
    {
        Begin(view, view.WorldToPixel, clip);
        IReadOnlyList<Node> roots = World.Roots;
        // Under a full-screen page or popup, the screens drawn before it cannot be seen: they are skipped.
        for (int i = 0; i < roots.Count; i++) DrawNode(roots[i], 1f, skipCovered: true);
        _batch.End();
    }

    /// <summary>
    /// Draws one node and its children as if the node stood untransformed at the world origin
    /// (its own scale, rotation and placement ignored), so a preview renders the same wherever it is shown.
    /// The node is drawn even when it is inactive; inactive children are not.
    /// </summary>
    public void DrawSubtree(Node root, RenderView view)
    {
        Begin(view, SubtreeToPixel(root, view));
        _forcedRoot = root;
        try
        {
            DrawNode(root, 1f);
        }
        finally
        {
            _forcedRoot = null;
            _batch.End();
        }
    }

    /// <summary>The map from world units to target pixels that draws <paramref name="root"/> as if it stood
    /// untransformed at the world origin.</summary>
    internal static Matrix3x2 SubtreeToPixel(Node root, RenderView view)
    {
        Matrix3x2.Invert(root.WorldMatrix, out Matrix3x2 worldToRoot);
        return worldToRoot * view.WorldToPixel;
    }

    /// <summary>Fills a pixel rectangle of the current target with a colour (letterbox bars, backgrounds).</summary>
    public void FillPixels(XnaRectangle area, Rgba color)
    {
        _batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.PointClamp, DepthStencilState.None, RasterizerState.CullNone);
        _batch.Draw(_white, area, Premultiplied(color, 1f));
        _batch.End();
    }

    private void Begin(RenderView view, Matrix3x2 worldToPixel, XnaRectangle? clip = null)
    {
        _worldToPixel = worldToPixel;
        _pixelsPerUnit = view.PixelsPerUnit;
        var full = new XnaRectangle(0, 0, view.PixelWidth, view.PixelHeight);
        _clips.Reset(clip.HasValue ? XnaRectangle.Intersect(full, clip.Value) : full);
        StartBatch();
    }

    private void StartBatch()
    {
        // MonoGame ignores a scissor equal to the last one set, though it turns the rectangle upside down for the back
        // buffer and not for render targets: a clip set for one and reused for the other would land mirrored. Setting
        // another rectangle first makes it apply this one for the target bound now.
        Device.ScissorRectangle = XnaRectangle.Empty;
        Device.ScissorRectangle = _clips.Current;
        _batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, _scissored);
    }

    private void DrawNode(Node node, float parentAlpha, bool skipCovered = false)
    {
        if (node.IsDestroyed || (!node.ActiveSelf && node != _forcedRoot)) return;

        float alpha = parentAlpha;
        CanvasGroup? group = node.GetComponent<CanvasGroup>();
        if (group is { Enabled: true }) alpha *= group.Alpha;
        if (alpha <= 0f) return; // a fully faded subtree draws nothing

        Matrix3x2 nodeToPixel = node.WorldMatrix * _worldToPixel;
        if (DrawFrom == node) DrawFrom = null;
        bool painted = DrawFrom == null, masked = false;
        IReadOnlyList<Behaviour> behaviours = node.Behaviours;
        for (int i = 0; i < behaviours.Count; i++)
        {
            Behaviour b = behaviours[i];
            if (!b.Enabled || b.IsDestroyed) continue;
            switch (b)
            {
                case Image image when painted: DrawImage(node, image, nodeToPixel, alpha); break;
                case Text text when painted: DrawText(node, text, nodeToPixel, alpha); break;
                case RectMask when !masked:
                    masked = true;
                    if (_clips.Push(PixelBounds(node.Rect, nodeToPixel))) RestartBatch();
                    break;
            }
        }

        IReadOnlyList<Node> children = node.Children;
        for (int i = skipCovered ? Occlusion.FirstVisibleChild(children) : 0; i < children.Count; i++) DrawNode(children[i], alpha);

        if (masked && _clips.Pop()) RestartBatch();
    }

    private void RestartBatch()
    {
        _batch.End();
        StartBatch();
    }

    private void DrawImage(Node node, Image image, Matrix3x2 nodeToPixel, float alpha)
    {
        float a = image.Color.A * alpha;
        if (a <= 0f) return;
        Picture? picture = image.Picture;
        Texture2D? texture = picture == null ? _white : PictureTextures.Get(Device, picture, image.Material, WaitForPictures);
        if (texture == null) return;

        if (!TryPlace(node, image, nodeToPixel, texture.Width, texture.Height, out SpritePlacement place)) return;
        _batch.Draw(texture, ToXna(place.Position), null, Premultiplied(image.Color, alpha), place.Rotation,
            XnaVector2.Zero, ToXna(place.Scale), place.FlipX ? SpriteEffects.FlipHorizontally : SpriteEffects.None, 0f);
    }

    /// <summary>Where an image's texture of <paramref name="textureWidth"/> x <paramref name="textureHeight"/> lands in
    /// target pixels; false when it covers nothing.</summary>
    internal static bool TryPlace(Node node, Image image, Matrix3x2 nodeToPixel, int textureWidth, int textureHeight, out SpritePlacement place)
    {
        place = default;
        RectF rect = node.Rect;
        if (image.PreserveAspect && image.Picture is { } picture) rect = FitAspect(rect, picture.Width, picture.Height);
        if (rect.Width <= 0 || rect.Height <= 0) return false;

        // Texture pixels (y down) to the node's rectangle (y up), then on to target pixels.
        var texelToLocal = new Matrix3x2(rect.Width / textureWidth, 0, 0, -rect.Height / textureHeight, rect.X, rect.YMax);
        place = SpritePlacement.From(texelToLocal * nodeToPixel, textureWidth);
        return !place.IsDegenerate;
    }

    private void DrawText(Node node, Text text, Matrix3x2 nodeToPixel, float alpha)
    {
        float a = text.Color.A * alpha;
        if (a <= 0f) return;
        string value = text.Value;
        if (value.Length == 0) return;

        // Glyphs are rasterised at the view's scale; the node's own scale is applied when drawing.
        RectF rect = node.Rect;
        int basePixels = (int)MathF.Round(text.FontSize * _pixelsPerUnit);
        int boxWidth = (int)MathF.Round(rect.Width * _pixelsPerUnit);
        int boxHeight = (int)MathF.Round(rect.Height * _pixelsPerUnit);
        TextLayout? layout = Layouter.Layout(text, value, basePixels, boxWidth, boxHeight);
        if (layout?.Font == null) return;

        var boxToLocal = new Matrix3x2(1f / _pixelsPerUnit, 0, 0, -1f / _pixelsPerUnit, rect.X, rect.YMax);
        // A mirrored box still shows readable text: place it from the box's visual left edge, unflipped.
        SpritePlacement place = SpritePlacement.From(boxToLocal * nodeToPixel, boxWidth);
        if (place.IsDegenerate) return;

        XnaColor color = Premultiplied(text.Color, alpha);
        float top = (boxHeight - layout.BlockHeight) / 2f;
        for (int i = 0; i < layout.Lines.Count; i++)
        {
            if (layout.Lines[i].Length == 0) continue;
            var lineOrigin = new XnaVector2(-layout.LineX(i, text.Align), -(top + i * layout.LineHeight));
            layout.Font.DrawText(_batch, layout.Lines[i], ToXna(place.Position), color, place.Rotation, lineOrigin, ToXna(place.Scale));
        }
    }

    /// <summary>
    /// The target pixels a text can touch: its box together with its laid-out lines (an unwrapped line may run past the
    /// box), widened by half a line for glyphs that reach beyond their line.
    /// </summary>
    internal XnaRectangle TextPixelBounds(Node node, Text text, Matrix3x2 nodeToPixel)
    {
        RectF rect = node.Rect;
        XnaRectangle box = PixelBounds(rect, nodeToPixel);
        int boxWidth = (int)MathF.Round(rect.Width * _pixelsPerUnit);
        int boxHeight = (int)MathF.Round(rect.Height * _pixelsPerUnit);
        TextLayout? layout = Layouter.Layout(text, text.Value, (int)MathF.Round(text.FontSize * _pixelsPerUnit), boxWidth, boxHeight);
        if (layout?.Font == null || layout.Lines.Count == 0) return box;
        float left = 0, right = boxWidth;
        for (int i = 0; i < layout.Lines.Count; i++)
        {
            left = MathF.Min(left, layout.LineX(i, text.Align));
            right = MathF.Max(right, layout.LineX(i, text.Align) + layout.LineWidths[i]);
        }
        float top = MathF.Min(0, (boxHeight - layout.BlockHeight) / 2f), bottom = MathF.Max(boxHeight, top + layout.BlockHeight);
        float margin = layout.LineHeight / 2f;
        // Box pixels (y down from the box's top-left) to the node's local units, as the text is drawn.
        var boxToLocal = new Matrix3x2(1f / _pixelsPerUnit, 0, 0, -1f / _pixelsPerUnit, rect.X, rect.YMax);
        // The lines' block in box pixels, written y up (flipped back first) as PixelBounds takes rectangles.
        var drawn = new RectF(left - margin, -(bottom + margin), right - left + 2 * margin, bottom - top + 2 * margin);
        XnaRectangle lines = PixelBounds(drawn, new Matrix3x2(1, 0, 0, -1, 0, 0) * boxToLocal * nodeToPixel);
        return PixelArea.Union(box, lines);
    }

    /// <summary>Sets the view's scale for <see cref="TextPixelBounds"/> without drawing.</summary>
    internal void UseView(RenderView view) => _pixelsPerUnit = view.PixelsPerUnit;

    private static RectF FitAspect(RectF rect, int pictureWidth, int pictureHeight)
    {
        if (pictureWidth <= 0 || pictureHeight <= 0) return rect;
        float scale = MathF.Min(rect.Width / pictureWidth, rect.Height / pictureHeight);
        float w = pictureWidth * scale, h = pictureHeight * scale;
        Vector2 c = rect.Center;
        return new RectF(c.X - w / 2, c.Y - h / 2, w, h);
    }

    internal static XnaRectangle PixelBounds(RectF rect, Matrix3x2 toPixel)
    {
        Vector2 a = Vector2.Transform(new Vector2(rect.X, rect.Y), toPixel);
        Vector2 b = Vector2.Transform(new Vector2(rect.XMax, rect.Y), toPixel);
        Vector2 c = Vector2.Transform(new Vector2(rect.X, rect.YMax), toPixel);
        Vector2 d = Vector2.Transform(new Vector2(rect.XMax, rect.YMax), toPixel);
        int left = (int)MathF.Round(MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)));
        int right = (int)MathF.Round(MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X)));
        int top = (int)MathF.Round(MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)));
        int bottom = (int)MathF.Round(MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y)));
        return new XnaRectangle(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
    }

    /// <summary>Tint times alpha, premultiplied as the blend state expects.</summary>
    internal static XnaColor Premultiplied(Rgba c, float alpha)
    {
        float a = Math.Clamp(c.A * alpha, 0f, 1f);
        return new XnaColor(Math.Clamp(c.R, 0f, 1f) * a, Math.Clamp(c.G, 0f, 1f) * a, Math.Clamp(c.B, 0f, 1f) * a, a);
    }

    private static XnaVector2 ToXna(Vector2 v) => new(v.X, v.Y);

    public void Dispose()
    {
        _batch.Dispose();
        _white.Dispose();
        _scissored.Dispose();
    }
}
