using Avatarium.Engine;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace Avatarium.Bench;

/// <summary>
/// Draws the whole world as the window would, on the off-screen GL device, into a target of the default window
/// size, and waits until the GPU has finished (by reading one pixel back): what a frame costs beyond the update.
/// </summary>
internal sealed class OffscreenFrame : IDisposable
{
    public const int Width = 540;
    public const int Height = 960;

    private SceneRenderer? _renderer;
    private RenderTarget2D? _target;
    private readonly XnaColor[] _pixel = new XnaColor[1];

    public OffscreenFrame()
    {
        OffscreenGraphics.UseHeadlessDrivers();
        Screen.SetWindowSize(Width, Height);
    }

    public void Draw() => OffscreenGraphics.Run(device =>
    {
        _renderer ??= new SceneRenderer(device);
        _target ??= new RenderTarget2D(device, Width, Height, false, SurfaceFormat.Color, DepthFormat.None);
        device.SetRenderTarget(_target);
        device.Clear(XnaColor.White);
        _renderer.DrawWorld(RenderView.ForScreen(), new XnaRectangle(0, 0, Width, Height));
        device.SetRenderTarget(null);
        _target.GetData(0, new XnaRectangle(0, 0, 1, 1), _pixel, 0, 1);
    });

    public void Dispose() => OffscreenGraphics.Run(_ =>
    {
        _renderer?.Dispose();
        _target?.Dispose();
    });
}
