using Avatarium.Engine;
using Avatarium.Tests.Catalog;
using Microsoft.Xna.Framework.Graphics;

namespace Avatarium.Tests.Gpu;

[Collection("Gpu")]
public sealed class PictureFileDrawingTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "avatarium-gpu-" + Guid.NewGuid().ToString("N"));

    public PictureFileDrawingTests() => Directory.CreateDirectory(_dir);

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    private Picture WriteFile(string name, byte[] content, int width, int height)
    {
        string path = Path.Combine(_dir, name + ".png");
        File.WriteAllBytes(path, content);
        return Picture.FromFile(path, width, height, name);
    }

    [Theory]
    [InlineData(Material.None, 200, 100, 50)]
    [InlineData(Material.Grey, 124, 124, 124)]
    public void Half_transparent_file_pixels_keep_their_colour(Material material, int r, int g, int b)
    {
        var scene = new GpuScene();
        var rgba = new byte[4 * 4 * 4];
        for (int i = 0; i < rgba.Length; i += 4) { rgba[i] = 200; rgba[i + 1] = 100; rgba[i + 2] = 50; rgba[i + 3] = 128; }
        Picture picture = WriteFile("half_" + material, PngEncoder.Encode(4, 4, rgba), 4, 4);
        scene.AddImage(picture, 0, 0, 100, 100).Material = material;

        Rgba32 centre = scene.Render()[375, 375];

        // Drawn without premultiplying on load, the colour would come back brightened towards white.
        Assert.InRange(centre.A, 125, 131);
        Assert.InRange(centre.R, r - 4, r + 4);
        Assert.InRange(centre.G, g - 4, g + 4);
        Assert.InRange(centre.B, b - 4, b + 4);
    }

    [Fact]
    public void A_damaged_file_draws_nothing_and_the_rest_still_draws()
    {
        var scene = new GpuScene();
        byte[] damaged = [137, 80, 78, 71, 13, 10, 26, 10, 1, 2, 3, 4, 5, 6, 7, 8];
        scene.AddImage(WriteFile("damaged", damaged, 10, 10), 0, 0, 100, 100);
        scene.AddImage(GpuScene.SolidWhite(), 200, 0, 50, 50);

        RgbaImage png = scene.Render();
        RgbaImage again = scene.Render();

        Assert.Equal(0, png[375, 375].A);
        Assert.Equal(255, png[575, 375].A);
        Assert.Equal(png.Pixels, again.Pixels);
    }

    /// <summary>A small picture goes up in one slice; a tall one (rows of different colours, so a band put at the
    /// wrong rows shows) a band of rows a frame when the frame's upload time is used up at once.</summary>
    [Theory]
    [InlineData(64, 64, 1)]
    [InlineData(300, 1400, 4)]
    public void Drawn_without_waiting_a_file_shows_nothing_at_first_then_the_same_pixels_as_a_waiting_draw(int width, int height, int slices)
    {
        var scene = new GpuScene();
        var rgba = new byte[width * height * 4];
        for (int i = 0; i < rgba.Length; i += 4) { rgba[i] = (byte)(i / (width * 4)); rgba[i + 1] = 160; rgba[i + 2] = 90; rgba[i + 3] = 200; }
        scene.AddImage(WriteFile("later" + height, PngEncoder.Encode(width, height, rgba), width, height), 0, 0, 300, 700);
        TimeSpan uploadTime = PictureTextures.UploadTimePerFrame;
        PictureTextures.UploadTimePerFrame = TimeSpan.Zero;

        (byte[] first, byte[] ready, int draws) = OffscreenGraphics.Run(device =>
        {
            using var renderer = new SceneRenderer(device) { WaitForPictures = false };
            using var target = new RenderTarget2D(device, GpuScene.Size, GpuScene.Size, false, SurfaceFormat.Color, DepthFormat.None);
            byte[] Draw() => DrawFrame(device, renderer, target, scene);
            byte[] before = Draw();
            byte[] after = before;
            int count = 1;
            // The decode runs on the thread pool; each later draw may find it done.
            for (; count < 500 && after[(375 * GpuScene.Size + 375) * 4 + 3] == 0; count++)
            {
                Thread.Sleep(10);
                after = Draw();
            }
            return (before, after, count);
        });
        PictureTextures.UploadTimePerFrame = uploadTime;

        Assert.Equal(0, first[(375 * GpuScene.Size + 375) * 4 + 3]);
        Assert.True(draws < 500, "the picture never appeared");
        Assert.True(draws > slices, $"shown after {draws} draws, though it takes {slices} slices");
        Assert.Equal(scene.Render().Pixels, ready);
    }

    /// <summary>Started before any device exists (as the start-up screen's pictures are while the window is made), a
    /// picture's decode is handed to the first draw that meets it, which then shows it without waiting.</summary>
    [Fact]
    public void A_file_decoded_ahead_is_shown_by_the_first_draw_that_does_not_wait()
    {
        var scene = new GpuScene();
        var rgba = new byte[64 * 64 * 4];
        for (int i = 0; i < rgba.Length; i += 4) { rgba[i] = 30; rgba[i + 1] = (byte)(i / 256); rgba[i + 2] = 220; rgba[i + 3] = 255; }
        Picture picture = WriteFile("ahead", PngEncoder.Encode(64, 64, rgba), 64, 64);
        scene.AddImage(picture, 0, 0, 300, 700);
        PictureTextures.DecodeAhead(picture);
        Assert.True(SpinWait.SpinUntil(() =>
        {
            PictureTextures.BeginFrame(); // forgets a decode that ended earlier, leaving only the one still running
            return !PictureTextures.HasPending;
        }, TimeSpan.FromSeconds(30)), "the decode never ended");

        byte[] first = OffscreenGraphics.Run(device =>
        {
            using var renderer = new SceneRenderer(device) { WaitForPictures = false };
            using var target = new RenderTarget2D(device, GpuScene.Size, GpuScene.Size, false, SurfaceFormat.Color, DepthFormat.None);
            return DrawFrame(device, renderer, target, scene);
        });

        Assert.Equal(scene.Render().Pixels, first);
    }

    /// <summary>A damaged file decoded ahead fails quietly when the window loads it: the load goes on, the picture
    /// draws as nothing and is reported once, and the pictures beside it still draw.</summary>
    [Fact]
    public void A_damaged_file_decoded_ahead_is_loaded_as_nothing_and_the_rest_still_draws()
    {
        using var log = new LogCapture();
        var scene = new GpuScene();
        Picture damaged = WriteFile("damaged-ahead", [137, 80, 78, 71, 13, 10, 26, 10, 1, 2, 3, 4], 10, 10);
        scene.AddImage(damaged, 0, 0, 100, 100);
        scene.AddImage(GpuScene.SolidWhite(), 200, 0, 50, 50);
        PictureTextures.DecodeAhead(damaged);

        byte[] first = OffscreenGraphics.Run(device =>
        {
            PictureTextures.UploadDecodedAhead(device);
            // As the window's first frame does, this one waits for its pictures.
            using var renderer = new SceneRenderer(device) { WaitForPictures = true };
            using var target = new RenderTarget2D(device, GpuScene.Size, GpuScene.Size, false, SurfaceFormat.Color, DepthFormat.None);
            return DrawFrame(device, renderer, target, scene);
        });

        Assert.Equal(0, first[(375 * GpuScene.Size + 375) * 4 + 3]);
        Assert.Equal(255, first[(375 * GpuScene.Size + 575) * 4 + 3]);
        Assert.Single(log.Lines, line => line.Contains("\"damaged-ahead\" could not be loaded"));
    }

    // One window-like frame of the scene into the target, read back unpremultiplied.
    private static byte[] DrawFrame(GraphicsDevice device, SceneRenderer renderer, RenderTarget2D target, GpuScene scene)
    {
        PictureTextures.BeginFrame();
        device.SetRenderTarget(target);
        device.Clear(Microsoft.Xna.Framework.Color.Transparent);
        renderer.DrawSubtree(scene.Root, RenderView.Centred(scene.Root.Rect.Center, 1f, GpuScene.Size, GpuScene.Size));
        device.SetRenderTarget(null);
        var pixels = new byte[GpuScene.Size * GpuScene.Size * 4];
        target.GetData(pixels);
        AlphaMath.Unpremultiply(pixels);
        return pixels;
    }
}
