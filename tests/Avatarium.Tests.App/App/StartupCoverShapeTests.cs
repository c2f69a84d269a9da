using Avatarium.Engine;
using Avatarium.Tests.Layout;

namespace Avatarium.Tests.App;

/// <summary>The loading cover's title and egg keep their proportions in any window: only the sky behind them stretches.</summary>
public class StartupCoverShapeTests
{
    [Theory]
    [InlineData(750, 1334, 0, 0)]
    [InlineData(1280, 720, 0, 0)]
    [InlineData(1600, 900, 0, 0)]
    // Opened tall, made wide while the bar runs.
    [InlineData(750, 1334, 1280, 720)]
    public void The_cover_art_keeps_its_aspect_and_holds_the_bar_and_the_percentage(int width, int height, int resizedWidth, int resizedHeight)
    {
        using var app = new AppHarness(launch: false);
        Screen.SetWindowSize(width, height);
        Avatarium.App.AppBootstrap.Launch();
        app.Host.Frames(2);
        if (resizedWidth > 0)
        {
            Screen.SetWindowSize(resizedWidth, resizedHeight);
            app.Host.Advance(0.2f);
        }
        Node cover = World.Find("Canvas/StartLoadingPopup")!;
        Assert.True(cover.ActiveInHierarchy);
        Node art = cover.Find("Art")!;
        Picture picture = art.GetComponent<Image>()!.Picture!;
        RectF drawn = WorldRects.Of(art);
        RectF canvas = WorldRects.Of(World.Find("Canvas")!);

        Assert.Equal((float)picture.Width / picture.Height, drawn.Width / drawn.Height, 2);
        Assert.True(WorldRects.Inside(drawn, canvas, 1f), $"the art {drawn} leaves the canvas {canvas}");
        // It fills the window's shorter way, so the title is as large as the window allows.
        Assert.True(MathF.Abs(drawn.Width - canvas.Width) < 1f || MathF.Abs(drawn.Height - canvas.Height) < 1f, $"the art {drawn} does not fill {canvas}");
        foreach (string part in new[] { "loadingSlider", "loadingText" })
            Assert.True(WorldRects.Inside(WorldRects.Of(cover.Find(part)!), drawn), part + " lies outside the art");
        // The sky behind still covers the whole window.
        Assert.Equal(canvas, WorldRects.Of(cover));
    }
}
