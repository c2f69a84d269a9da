using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Avatarium.Engine;

/// <summary>What the window shows: its background, the world clipped to the canvas, and the letterbox bars beside it.</summary>
internal static class WindowPicture
{
    /// <summary>Draws the window's picture into the current target; with <paramref name="area"/>, only those pixels are touched.</summary>
    public static void Draw(GraphicsDevice device, SceneRenderer renderer, Rectangle? area)
    {
        RenderView view = RenderView.ForScreen();
        Rectangle clip = area ?? new Rectangle(0, 0, view.PixelWidth, view.PixelHeight);
        Rgba bg = WindowColors.Background;
        // Pixels the world's opaque pictures paint over need no background.
        if (renderer.DrawFrom == null)
        {
            if (area == null) device.Clear(new XnaColor(bg.R, bg.G, bg.B, bg.A));
            else renderer.FillPixels(clip, bg);
        }
        int barWidth = BarWidth();
        if (barWidth > 0)
        {
            FillWithin(renderer, new Rectangle(0, 0, barWidth, view.PixelHeight), clip, WindowColors.Letterbox);
            FillWithin(renderer, new Rectangle(view.PixelWidth - barWidth, 0, barWidth, view.PixelHeight), clip, WindowColors.Letterbox);
        }
        renderer.DrawWorld(view, Rectangle.Intersect(WorldArea(view), clip));
    }

    /// <summary>The pixels the world is drawn in: the window without its letterbox bars.</summary>
    public static Rectangle WorldArea(RenderView view)
    {
        int barWidth = BarWidth();
        return new Rectangle(barWidth, 0, Math.Max(0, view.PixelWidth - 2 * barWidth), view.PixelHeight);
    }

    private static int BarWidth() => (int)MathF.Round(Screen.OffsetX);

    private static void FillWithin(SceneRenderer renderer, Rectangle area, Rectangle clip, Rgba color)
    {
        Rectangle part = Rectangle.Intersect(area, clip);
        if (PixelArea.HasArea(part)) renderer.FillPixels(part, color);
    }
}
