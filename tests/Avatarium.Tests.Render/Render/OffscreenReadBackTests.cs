/*
 * Draws one picture into an offscreen target and reads it back twice, by PixelReadBack.TryRead and
 * by the framework's GetData, expecting identical bytes in the same row order.
 */
using Avatarium.Engine;
using Avatarium.Tests.Gpu;
using Microsoft.Xna.Framework.Graphics;

namespace Avatarium.Tests.Render;

[Collection("Gpu")]
public sealed class OffscreenReadBackTests
{
    [Fact]
    public void Reading_the_target_directly_gives_the_bytes_the_framework_reads_row_for_row()
    {
        // A picture that differs from row to row and column to column, so a flipped or shifted read shows.
        var rgba = new byte[30 * 20 * 4];
        // Red follows the column (up to 29 * 8 = 232), green the row (up to 19 * 12 = 228) and
        // alpha the column again (128 to 157), so no value overflows a byte.
        for (int i = 0; i < rgba.Length; i += 4) (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]) = ((byte)(i / 4 % 30 * 8), (byte)(i / 120 * 12), 90, (byte)(128 + i / 4 % 30));
        var scene = new GpuScene();
        scene.AddImage(Picture.FromPixels(30, 20, rgba), -100, 150, 300, 200);

        (bool direct, byte[] read, byte[] framework) = OffscreenGraphics.Run(device =>
        {
            using var renderer = new SceneRenderer(device);
            using var target = new RenderTarget2D(device, 200, 120, false, SurfaceFormat.Color, DepthFormat.None);
            device.SetRenderTarget(target);
            device.Clear(Microsoft.Xna.Framework.Color.Transparent);
            renderer.DrawSubtree(scene.Root, RenderView.Centred(new System.Numerics.Vector2(-100, 150), 0.5f, 200, 120));
            var pixels = new byte[200 * 120 * 4];
            // Reads while the target is still bound; it is unbound before GetData.
            bool ok = PixelReadBack.TryRead(200, 120, pixels);
            device.SetRenderTarget(null);
            var viaFramework = new byte[pixels.Length];
            target.GetData(viaFramework);
            return (ok, pixels, viaFramework);
        });

        Assert.True(direct);
        Assert.Equal(framework, read);
        // The target was cleared to zeros, so two empty reads would otherwise pass as equal.
        Assert.Contains(framework, b => b != 0);
    }
}
