using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Avatarium.Engine;

/// <summary>
/// Renders a subtree (an avatar preview, say) into a render target of its own and reads the pixels back:
/// as straight-alpha RGBA, or as a PNG made by our fast encoder.
/// </summary>
public sealed class OffscreenRenderer : IDisposable
{
    private readonly GraphicsDevice _device;
    private readonly SceneRenderer _scene;
    private RenderTarget2D? _target;

    public OffscreenRenderer(GraphicsDevice device)
    {
        _device = device;
        _scene = new SceneRenderer(device);
    }

    /// <summary>
    /// Draws <paramref name="root"/> and its children, the centre of the root's rectangle at the centre of a
    /// <paramref name="width"/> x <paramref name="height"/> image. With no <paramref name="pixelsPerUnit"/>, the root's
    /// rectangle is fitted into the image. The background defaults to transparent.
    /// </summary>
    public RgbaImage RenderToPixels(Node root, int width, int height, float? pixelsPerUnit = null, Rgba? background = null)
    {
        var pixels = new byte[width * height * 4];
        RenderPremultiplied(root, width, height, pixels, pixelsPerUnit, background);
        AlphaMath.Unpremultiply(pixels);
        return new RgbaImage(width, height, pixels);
    }

    /// <summary>
    /// As <see cref="RenderToPixels"/>, but reads the picture back into <paramref name="destination"/> (width x height
    /// x 4 bytes) still premultiplied, so a batch can reuse its buffers and convert on another thread with
    /// <see cref="AlphaMath.Unpremultiply"/>.
    /// </summary>
    public void RenderPremultiplied(Node root, int width, int height, byte[] destination, float? pixelsPerUnit = null, Rgba? background = null)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "The image needs a positive size.");
        if (destination.Length != width * height * 4) throw new ArgumentException("The buffer does not match the size.", nameof(destination));
        float scale = pixelsPerUnit ?? FitScale(root, width, height);
        if (!(scale > 0) || float.IsInfinity(scale)) throw new ArgumentOutOfRangeException(nameof(pixelsPerUnit), "The scale must be positive.");

        RenderTarget2D target = EnsureTarget(width, height);
        RenderTargetBinding[] previous = _device.GetRenderTargets();
        _device.SetRenderTarget(target);
        bool read;
        try
        {
            Draw(root, width, height, scale, background);
            // Straight into the caller's buffer while the target is bound, without the framework's per-call copy.
            read = PixelReadBack.TryRead(width, height, destination);
        }
        finally
        {
            _device.SetRenderTargets(previous);
        }
        if (!read) target.GetData(destination);
    }

    /// <summary>
    /// Draws as <see cref="RenderPremultiplied"/> into a target of its own, which the caller owns, without reading it
    /// back: the rasteriser finishes it while the window goes on, and <see cref="ReadPremultiplied"/> takes the pixels
    /// in a later frame without waiting for it.
    /// </summary>
    public RenderTarget2D DrawToNewTarget(Node root, int width, int height, float? pixelsPerUnit = null, Rgba? background = null)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "The image needs a positive size.");
        float scale = pixelsPerUnit ?? FitScale(root, width, height);
        if (!(scale > 0) || float.IsInfinity(scale)) throw new ArgumentOutOfRangeException(nameof(pixelsPerUnit), "The scale must be positive.");
        // Kept contents: the framework clears a target that discards them each time it is bound, as the read does.
        var target = new RenderTarget2D(_device, width, height, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
        RenderTargetBinding[] previous = _device.GetRenderTargets();
        _device.SetRenderTarget(target);
        try
        {
            Draw(root, width, height, scale, background);
        }
        catch
        {
            _device.SetRenderTargets(previous);
            target.Dispose();
            throw;
        }
        _device.SetRenderTargets(previous);
        return target;
    }

    /// <summary>Reads a target's pixels, premultiplied, into <paramref name="destination"/> (width x height x 4 bytes).</summary>
    public void ReadPremultiplied(RenderTarget2D target, byte[] destination)
    {
        if (destination.Length != target.Width * target.Height * 4) throw new ArgumentException("The buffer does not match the size.", nameof(destination));
        RenderTargetBinding[] previous = _device.GetRenderTargets();
        _device.SetRenderTarget(target);
        bool read;
        try
        {
            read = PixelReadBack.TryRead(target.Width, target.Height, destination);
        }
        finally
        {
            _device.SetRenderTargets(previous);
        }
        if (!read) target.GetData(destination);
    }

    private void Draw(Node root, int width, int height, float scale, Rgba? background)
    {
        Rgba bg = background ?? Rgba.Clear;
        _device.Clear(new XnaColor(bg.R * bg.A, bg.G * bg.A, bg.B * bg.A, bg.A));
        _scene.DrawSubtree(root, RenderView.Centred(root.Rect.Center, scale, width, height));
    }

    public byte[] RenderToPng(Node root, int width, int height, float? pixelsPerUnit = null, Rgba? background = null) =>
        PngEncoder.Encode(RenderToPixels(root, width, height, pixelsPerUnit, background));

    /// <summary>Reads a render target back as straight-alpha RGBA.</summary>
    public static RgbaImage ReadBack(RenderTarget2D target)
    {
        var pixels = new byte[target.Width * target.Height * 4];
        target.GetData(pixels);
        AlphaMath.Unpremultiply(pixels);
        return new RgbaImage(target.Width, target.Height, pixels);
    }

    private static float FitScale(Node root, int width, int height)
    {
        RectF rect = root.Rect;
        if (rect.Width <= 0 || rect.Height <= 0) return 1f;
        return MathF.Min(width / rect.Width, height / rect.Height);
    }

    private RenderTarget2D EnsureTarget(int width, int height)
    {
        if (_target is { IsDisposed: false } && _target.Width == width && _target.Height == height) return _target;
        _target?.Dispose();
        _target = new RenderTarget2D(_device, width, height, false, SurfaceFormat.Color, DepthFormat.None);
        return _target;
    }

    public void Dispose()
    {
        _target?.Dispose();
        _scene.Dispose();
    }
}
