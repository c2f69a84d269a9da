/*
 * Renders pictures loaded from files on disk through a GpuScene and checks single pixels of the
 * result. WriteFile puts bytes into a temporary folder owned by the test instance and wraps the
 * path in a Picture, which the test adds to the scene before calling Render. One scene unit covers
 * one pixel here, and pixel (375, 375) lies inside an image placed at 0, 0.
 */
using Avatarium.Engine;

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

    /// <summary>
    /// The grey case expects the weighted brightness: 0.299 * 200 + 0.587 * 100 + 0.114 * 50 is
    /// about 124, where a plain average would give 117.
    /// </summary>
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

        // Rendering twice shows that the failed load neither throws on a later frame nor changes
        // what is drawn.
        RgbaImage png = scene.Render();
        RgbaImage again = scene.Render();

        Assert.Equal(0, png[375, 375].A);
        // The white square sits 200 units to the right, so it is sampled at 375 + 200 = 575.
        Assert.Equal(255, png[575, 375].A);
        Assert.Equal(png.Pixels, again.Pixels);
    }
}
