/*
 * Puts one 200 x 100 button at the centre of the test canvas and checks the events its
 * `PointerProbe` records. Gestures come either through the host, which finds a node by its path,
 * or as raw `Input` calls at world positions. After raw calls a test runs a frame before it reads
 * the results. xUnit builds a new instance for each test, so each starts with a fresh world and
 * button.
 */
using System.Numerics;
using Avatarium.Engine;

namespace Avatarium.Tests.Engine;

[Collection(WorldCollection.Name)]
public sealed class InputTests : EngineTest
{
    private readonly PointerProbe _button;

    public InputTests()
    {
        _button = Box(Canvas, "Button", 0, 0, 200, 100).AddComponent<PointerProbe>();
    }

    [Fact]
    public void TapGivesDownUpAndOneClick()
    {
        Host.Tap("Canvas/Button");
        Assert.Equal(new[] { "down", "up", "click" }, _button.Events);
    }

    [Fact]
    public void DragPastTheThresholdIsNeverAClickAndEachStepCarriesItsOwnDelta()
    {
        Host.Drag("Canvas/Button", 0, 100);

        Assert.Equal(0, _button.Count("click"));
        Assert.Equal(1, _button.Count("begin"));
        Assert.Equal(1, _button.Count("end"));
        // The 100 unit drag arrives as eight steps of 12.5, each reporting its own movement and
        // not the running total.
        Assert.Equal(Enumerable.Repeat(new Vector2(0, 12.5f), 8), _button.DragDeltas);
    }

    [Fact]
    public void SmallWobbleBelowTheThresholdStillClicks()
    {
        Input.PointerDown(0, Vector2.Zero);
        Host.Frames(1);
        // One unit short of the threshold, so the press stays a click and no "begin" is recorded.
        Input.PointerMove(0, new Vector2(Input.DragThreshold - 1, 0));
        Host.Frames(1);
        Input.PointerUp(0, new Vector2(Input.DragThreshold - 1, 0));
        Host.Frames(1);

        Assert.Equal(new[] { "down", "up", "click" }, _button.Events);
    }

    [Fact]
    public void ChildWithoutHandlersPassesEventsToItsParent()
    {
        // `Box` gives the label a hit area but no handler, so the label is what gets hit and the
        // click has to climb to the button.
        Box(_button.Node, "Label", 0, 0, 50, 20);
        Host.Tap("Canvas/Button/Label");
        Assert.Equal(1, _button.Count("click"));
    }

    [Fact]
    public void TouchesListEveryPointerDownWithTheMoverDelta()
    {
        Input.PointerDown(0, new Vector2(-50, 0));
        Input.PointerDown(1, new Vector2(50, 0));
        Host.Frames(1);
        Assert.Equal(new[] { 0, 1 }, Input.Touches.Select(t => t.PointerId));

        Input.PointerMove(1, new Vector2(70, 10));
        Host.Frames(1);
        // A touch that stayed put is still listed, with a zero delta; the other went from (50, 0)
        // to (70, 10), hence (20, 10).
        Assert.Equal(new Touch(0, new Vector2(-50, 0), Vector2.Zero), Input.Touches[0]);
        Assert.Equal(new Touch(1, new Vector2(70, 10), new Vector2(20, 10)), Input.Touches[1]);

        Input.PointerUp(0, new Vector2(-50, 0));
        Host.Frames(1);
        Assert.Equal(1, Input.TouchCount);
        Assert.Equal(1, Input.Touches[0].PointerId);
    }

    [Fact]
    public void WheelReachesThePinchHandlerAsNotchesAndFactor()
    {
        Box(_button.Node, "Inner", 0, 0, 50, 20);
        Host.Wheel("Canvas/Button/Inner", -2);

        PinchEvent pinch = Assert.Single(_button.Pinches);
        Assert.Equal(-2, pinch.Notches);
        // Both notches arrive in one event, so the factor is the per-notch factor raised to -2,
        // the inverse of its square.
        Assert.Equal(MathF.Pow(Input.WheelPinchFactor, -2), pinch.Factor, 5);
    }

    [Fact]
    public void CoveredNodeIsNotTappedAndTheDriverSaysWhy()
    {
        // Added after the button and as large as the canvas, so it lies on top everywhere.
        Box(Canvas, "Overlay", 0, 0, 750, 1334);

        var error = Assert.Throws<UiDriverException>(() => Host.Tap("Canvas/Button"));
        Assert.Contains("Canvas/Overlay", error.Message);

        // Raw input skips the driver's own check, which shows that the button is really out of
        // reach and not just refused by `Tap`.
        Input.PointerDown(0, Vector2.Zero);
        Input.PointerUp(0, Vector2.Zero);
        Host.Frames(1);
        Assert.Empty(_button.Events);
    }

    [Fact]
    public void DriverRejectsMissingAndHiddenNodes()
    {
        Assert.Throws<UiDriverException>(() => Host.Tap("Canvas/Nope"));
        _button.Node.SetActive(false);
        Assert.Throws<UiDriverException>(() => Host.Tap("Canvas/Button"));
    }

    [Fact]
    public void NodeDestroyedWhilePressedHearsNothingMore()
    {
        Input.PointerDown(0, Vector2.Zero);
        Host.Frames(1);
        _button.Node.Destroy();
        // The press was already heard, so the move and release would reach the button if it still
        // held the pointer.
        Input.PointerMove(0, new Vector2(0, 50));
        Input.PointerUp(0, new Vector2(0, 50));
        Host.Frames(1);

        Assert.Equal(new[] { "down" }, _button.Events);
    }
}
