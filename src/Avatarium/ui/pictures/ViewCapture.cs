using System.Globalization;
using System.Numerics;
using Avatarium.Engine;
using Avatarium.Logging;
using Avatarium.Store;
using Microsoft.Xna.Framework.Graphics;
namespace Avatarium.UI;

/// <summary>Renders avatar views off screen and writes images into the gallery folder as PNG files named after the time.</summary>
public static class ViewCapture
{
    // One renderer per device: it owns the sprite batch and a reusable target.
    private static OffscreenRenderer? _renderer;
    private static GraphicsDevice? _rendererDevice;

    /// <summary>Renders the subtree <paramref name="cutTran"/> off screen into a needCutWidth x needCutHeight image, its
    /// centre at the image centre, on a transparent ground. The subtree is consumed. The renderer ignores the root's own
    /// scale, so the scale a view set for the target size becomes the pixels per unit.</summary>
    public static RgbaImage RenderView(Node cutTran, int needCutWidth, int needCutHeight) =>
        Render(cutTran, (renderer, pixelsPerUnit) => renderer.RenderToPixels(cutTran, needCutWidth, needCutHeight, pixelsPerUnit, Rgba.Clear));

    /// <summary>As <see cref="RenderView"/>, into a caller's buffer and still premultiplied (for batches
    /// that reuse their buffers and convert on another thread).</summary>
    public static void RenderViewPremultipliedInto(Node cutTran, int needCutWidth, int needCutHeight, byte[] destination) =>
        Render<object?>(cutTran, (renderer, pixelsPerUnit) =>
        {
            renderer.RenderPremultiplied(cutTran, needCutWidth, needCutHeight, destination, pixelsPerUnit, Rgba.Clear);
            return null;
        });

    /// <summary>What <see cref="RenderViewPremultipliedInto"/> would draw, as layers the CPU compositor draws with the
    /// same bytes; null when the view holds something only the GPU path draws. The subtree is consumed.</summary>
    public static CompositePlan? PlanView(Node cutTran, int needCutWidth, int needCutHeight)
    {
        try
        {
            return PixelCompositor.Plan(cutTran, needCutWidth, needCutHeight, Detach(cutTran), Rgba.Clear);
        }
        finally
        {
            cutTran.Destroy();
        }
    }

    /// <summary>Makes the subtree a root of its own at the origin, so nothing of the screen around it shows; the
    /// pixels per unit it is drawn at.</summary>
    private static float Detach(Node cutTran)
    {
        cutTran.SetParent(null);
        cutTran.Anchor = new Vector2(0.5f, 0.5f);
        cutTran.AnchoredPosition = Vector2.Zero;
        return MathF.Abs(cutTran.LocalScale.X) is > 0 and var s && float.IsFinite(s) ? s : 1f;
    }

    /// <summary>
    /// As <see cref="RenderView"/>, over two frames in the window: the view is drawn now and read back at the next
    /// frame, so this frame does not wait for the rasteriser. <paramref name="donePremultiplied"/> gets the image still
    /// premultiplied (for converting off the frame loop's thread), or null when it could not be made. Without a window
    /// it is drawn and read at once. The subtree is consumed.
    /// </summary>
    public static void RenderViewPremultipliedLater(Node cutTran, int needCutWidth, int needCutHeight, Action<RgbaImage?> donePremultiplied)
    {
        if (WindowHost.Current is not WindowHost host)
        {
            var pixels = new byte[needCutWidth * needCutHeight * 4];
            RenderViewPremultipliedInto(cutTran, needCutWidth, needCutHeight, pixels);
            donePremultiplied(new RgbaImage(needCutWidth, needCutHeight, pixels));
            return;
        }
        RenderTarget2D target;
        try
        {
            float pixelsPerUnit = Detach(cutTran);
            target = RendererFor(host.Device).DrawToNewTarget(cutTran, needCutWidth, needCutHeight, pixelsPerUnit, Rgba.Clear);
        }
        finally
        {
            cutTran.Destroy();
        }
        Scheduler.NextFrame(null, () =>
        {
            RgbaImage? image = null;
            try
            {
                var pixels = new byte[needCutWidth * needCutHeight * 4];
                RendererFor(host.Device).ReadPremultiplied(target, pixels);
                image = new RgbaImage(needCutWidth, needCutHeight, pixels);
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                AppLogger.Error("ViewCapture: the picture could not be read back: " + e.Message);
            }
            finally
            {
                target.Dispose();
            }
            donePremultiplied(image);
        });
    }

    private static T Render<T>(Node cutTran, Func<OffscreenRenderer, float, T> draw)
    {
        try
        {
            float pixelsPerUnit = Detach(cutTran);
            // In the app the window's device is current on this (the UI) thread; commands and tests use the hidden one.
            if (WindowHost.Current is WindowHost host)
                return draw(RendererFor(host.Device), pixelsPerUnit);
            return OffscreenGraphics.Run(device => draw(RendererFor(device), pixelsPerUnit));
        }
        finally
        {
            cutTran.Destroy();
        }
    }

    private static OffscreenRenderer RendererFor(GraphicsDevice device)
    {
        if (_renderer == null || _rendererDevice != device || device.IsDisposed)
        {
            _renderer?.Dispose();
            _renderer = new OffscreenRenderer(device);
            _rendererDevice = device;
        }
        return _renderer;
    }

    /// <summary>The name stem of a gallery image: local time as "yyyyMMdd_HHmmss".</summary>
    public static string TimeName()
    {
        DateTime now = TimeUtil.NowProvider();
        return string.Format(CultureInfo.InvariantCulture, "{0:D4}{1:D2}{2:D2}_{3:D2}{4:D2}{5:D2}",
            now.Year, now.Month, now.Day, now.Hour, now.Minute, now.Second);
    }

    /// <summary>Writes the image as PNG into the gallery folder; true on success. An empty name means the time name;
    /// only a bare file name is accepted, and a taken name gets a "_1", "_2"... suffix instead of being replaced.</summary>
    public static bool SaveToGallery(RgbaImage tx, string? fileName) => SaveToGallery(tx, fileName, out _);

    public static bool SaveToGallery(RgbaImage tx, string? fileName, out string? savedPath) => SaveToGallery(tx, fileName, out savedPath, out _);

    /// <summary>As above; on failure <paramref name="problem"/> says why in plain words ("the disk is full").</summary>
    public static bool SaveToGallery(RgbaImage tx, string? fileName, out string? savedPath, out string? problem)
    {
        string name = string.IsNullOrEmpty(fileName) ? TimeName() + ".png" : fileName;
        string folder = GalleryFolder.Path;
        AppLogger.Debug("ViewCapture: writing the picture " + name + " into " + folder);
        problem = "not a plain file name";
        savedPath = GalleryWriter.IsBareFileName(name) ? GalleryWriter.Write(folder, name, PngEncoder.Encode(tx), out problem) : null;
        if (savedPath == null && !GalleryWriter.IsBareFileName(name))
            AppLogger.Error(string.Format("ViewCapture: {0} is not a plain file name, so no picture was written", name));
        return savedPath != null;
    }
}
