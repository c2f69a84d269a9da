using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Avatarium.Engine;

/// <summary>
/// The window's picture kept between frames, so a frame where only a small part changed (a carousel sliding) redraws
/// just that part. The window's own back buffers cannot be trusted to keep their pixels (after a swap they are
/// undefined, and there may be two or three of them), so the picture lives in a render target of the window's size:
/// damaged pixels are redrawn there under a scissor, and the whole target is then copied to the back buffer. When most
/// of the window changes (the garden, a screen opening), the frame is drawn straight to the back buffer instead, and
/// the kept picture is redrawn in full the next time a partial frame needs it.
/// </summary>
internal sealed class RetainedFrame(GraphicsDevice device, float directAboveShare = RetainedFrame.DirectAboveShare) : IDisposable
{
    /// <summary>A frame that changes more than this share of the window is drawn straight to the back buffer.</summary>
    public const float DirectAboveShare = 0.5f;

    private readonly DamageTracker _damage = new();
    private readonly SpriteBatch _copy = new(device);
    private RenderTarget2D? _target;
    private bool _targetHoldsFrame;
    private bool _backBufferHoldsFrame;
    private bool _picturesWerePending;

    /// <summary>
    /// Presenting leaves the back buffer as it was (the window's swap copies it to the screen): each frame redraws its
    /// damaged pixels straight into the back buffer, and neither the kept picture nor its copy is needed.
    /// </summary>
    public bool BackBufferKept { get; init; }

    /// <summary>The kept picture (for tests and screenshots); null until a frame has been kept.</summary>
    public RenderTarget2D? Target => _targetHoldsFrame ? _target : null;

    /// <summary>The pixels the last <see cref="Draw"/> redrew (empty when it only showed the kept picture again).</summary>
    public Rectangle LastRedrawn { get; private set; }

    /// <summary>The node the last redraw started at, the ones before it painted over (null when all were drawn).</summary>
    public Node? LastDrewFrom { get; private set; }

    /// <summary>Whether the last <see cref="Draw"/> went straight to the back buffer.</summary>
    public bool LastWasDirect { get; private set; }

    /// <summary>What is on screen is unknown (a resize, pictures arriving): the next frame is redrawn in full.</summary>
    public void Forget() => _damage.Forget();

    /// <summary>
    /// Puts the world on the back buffer. <paramref name="drawFrame"/> draws the frame into the current target, clipped
    /// to the rectangle it is given (the whole target when null), filling that area's background itself.
    /// </summary>
    public void Draw(SceneRenderer renderer, RenderView view, Action<Rectangle?> drawFrame)
    {
        // A picture that arrives draws without any node changing: while pictures arrive, whole frames are drawn.
        if (PictureTextures.HasPending || _picturesWerePending) _damage.Forget();
        DrawWorld(renderer, view, drawFrame);
        // Asked after drawing, as the drawing itself starts decoding the pictures it met for the first time: one that is
        // decoded before the next frame begins is still drawn by it.
        _picturesWerePending = PictureTextures.HasPending;
    }

    private void DrawWorld(SceneRenderer renderer, RenderView view, Action<Rectangle?> drawFrame)
    {
        var full = new Rectangle(0, 0, view.PixelWidth, view.PixelHeight);
        LastDrewFrom = null;
        Rectangle damage = _damage.Measure(renderer, view, WindowPicture.WorldArea(view));
        if (BackBufferKept)
        {
            DrawIntoKeptBackBuffer(renderer, damage, full, drawFrame);
            return;
        }
        bool sameSize = _target is { IsDisposed: false } && _target.Width == full.Width && _target.Height == full.Height;
        if (!sameSize) _targetHoldsFrame = false;

        LastWasDirect = (float)damage.Width * damage.Height > directAboveShare * full.Width * full.Height;
        if (LastWasDirect)
        {
            device.SetRenderTarget(null);
            DrawArea(renderer, full, full, drawFrame);
            _targetHoldsFrame = false;
            LastRedrawn = full;
            return;
        }

        if (!sameSize)
        {
            _target?.Dispose();
            _target = new RenderTarget2D(device, full.Width, full.Height, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
        }
        device.SetRenderTarget(_target);
        if (!_targetHoldsFrame) damage = full;
        if (PixelArea.HasArea(damage)) DrawArea(renderer, damage, full, drawFrame);
        _targetHoldsFrame = true;
        LastRedrawn = damage;
        GlFinish.Now();
        device.SetRenderTarget(null);
        _copy.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.PointClamp, DepthStencilState.None, RasterizerState.CullNone);
        _copy.Draw(_target, Vector2.Zero, Color.White);
        _copy.End();
        // The kept picture must not stay bound for sampling while the next frame draws into it.
        device.Textures[0] = null;
    }

    private void DrawIntoKeptBackBuffer(SceneRenderer renderer, Rectangle damage, Rectangle full, Action<Rectangle?> drawFrame)
    {
        device.SetRenderTarget(null);
        if (!_backBufferHoldsFrame) damage = full;
        LastWasDirect = true;
        LastRedrawn = damage;
        if (PixelArea.HasArea(damage)) DrawArea(renderer, damage, full, drawFrame);
        _backBufferHoldsFrame = true;
    }

    /// <summary>Redraws <paramref name="area"/>, starting at the first node whose opaque pictures and the later ones paint over all of it.</summary>
    private void DrawArea(SceneRenderer renderer, Rectangle area, Rectangle full, Action<Rectangle?> drawFrame)
    {
        renderer.DrawFrom = LastDrewFrom = _damage.FirstNeeded(area);
        try
        {
            drawFrame(area == full ? null : area);
        }
        finally
        {
            renderer.DrawFrom = null;
        }
    }

    public void Dispose()
    {
        _copy.Dispose();
        _target?.Dispose();
    }
}
