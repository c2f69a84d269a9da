using System.Numerics;
using Avatarium.Engine;

namespace Avatarium.Tests.Engine;

/// <summary>The window's shape picks the arrangement and the canvas; a switch moves a node between its two placements.</summary>
[Collection(WorldCollection.Name)]
public sealed class ArrangementTests : EngineTest
{
    [Theory]
    [InlineData(540, 960, Arrangement.Tall, 750f, 1334f)]
    [InlineData(750, 1334, Arrangement.Tall, 750f, 1334f)]
    [InlineData(800, 800, Arrangement.Tall, 750f, 1334f)]
    [InlineData(1280, 720, Arrangement.Wide, 1920f, 1080f)]
    [InlineData(1920, 1080, Arrangement.Wide, 1920f, 1080f)]
    [InlineData(2560, 1080, Arrangement.Wide, 2560f, 1080f)]
    public void WindowShapePicksTheArrangementAndCanvas(int w, int h, Arrangement arrangement, float canvasW, float canvasH)
    {
        Screen.SetWindowSize(w, h);
        Assert.Equal(arrangement, Screen.Arrangement);
        Assert.Equal(canvasW, Screen.CanvasSize.X, 1);
        Assert.Equal(canvasH, Screen.CanvasSize.Y, 1);
    }

    [Fact]
    public void SmallestTextStyleIsAtLeastFourteenPixelsOnA1280By720Window()
    {
        Screen.SetWindowSize(1280, 720);
        Assert.True(TypeScale.Smallest * Screen.Scale >= 14f);
    }

    [Fact]
    public void SwitchPutsTheTallPlacementBackExactlyAfterAWideSpell()
    {
        var node = new Node("Side") { Anchor = new Vector2(0.5f, 1f), Pivot = new Vector2(0.5f, 1f), AnchoredPosition = new Vector2(0, -20), SizeDelta = new Vector2(300, 200) };
        Canvas.Add(node);
        Placement tall = Placement.Of(node);
        var seen = new List<Arrangement>();
        node.WhenWide(n => { n.Anchor = new Vector2(0f, 0.5f); n.AnchoredPosition = new Vector2(200, 0); }, seen.Add);

        Screen.SetWindowSize(1280, 720);
        Assert.Equal(new Vector2(200, 0), node.AnchoredPosition);
        Assert.Equal(new Vector2(0f, 0.5f), node.AnchorMin);

        Screen.SetWindowSize(1300, 720);
        Assert.Equal(new Vector2(200, 0), node.AnchoredPosition);
        Screen.SetWindowSize(540, 960);
        Assert.Equal(tall, Placement.Of(node));
        Assert.Equal(new[] { Arrangement.Tall, Arrangement.Wide, Arrangement.Wide, Arrangement.Tall }, seen);
    }
}

public sealed class DefaultWindowSizeTests
{
    [Theory]
    [InlineData(1920, 1080, 1536, 864)]   // a wide display gets a wide window, 80 % of its height
    [InlineData(2560, 1440, 2048, 1152)]
    [InlineData(1280, 1024, 1152, 819)]   // a 5:4 display: 16:9 would not fit, 90 % of its width instead
    [InlineData(1080, 1920, 864, 1536)]   // a display turned on its side gets the tall column
    [InlineData(1280, 1400, 630, 1120)]
    [InlineData(0, 0, 540, 960)]          // unknown display: the old default
    public void The_first_window_is_sized_from_the_display(int dw, int dh, int w, int h) =>
        Assert.Equal((w, h), DefaultWindowSize.For(dw, dh));
}
