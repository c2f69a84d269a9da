/*
 * Checks how pointer input on the stage pad becomes a move or a scale, and where those stop.
 * TransformPad.Classify picks the kind of gesture from the type's permitted adjustments, the first
 * movement and the number of touches. The other tests send real pointer and wheel input through
 * the pad and read the record, the layers and the undo list. Frames are run between pointer events
 * so that the pad handles each stage of a gesture in turn.
 */
using System.Numerics;
using Avatarium.Core;
using Avatarium.Editor;
using Avatarium.Engine;
using Avatarium.UI;

namespace Avatarium.Tests.Editor;

public class GestureTests
{
    private static PartTypeAdjustments Opt(bool scale, bool updown, bool inout) =>
        new() { CanScale = scale, CanMoveUpDown = updown, CanMoveInOut = inout };

    /// <summary>
    /// With one touch, a type that moves on a single axis needs a first movement along it, and a
    /// tie such as (5, 5) counts as vertical. Two touches scale if the type allows it; otherwise
    /// they are judged like a drag, so (10, 0) is ignored on an up/down type.
    /// </summary>
    [Theory]
    [InlineData(false, true, true, 10, 0, 1, GestureKind.BothAxes)]
    [InlineData(false, true, false, 0, 10, 1, GestureKind.Vertical)]
    [InlineData(false, true, false, 5, 5, 1, GestureKind.Vertical)]
    [InlineData(false, true, false, 10, 2, 1, GestureKind.Ignored)]
    [InlineData(false, false, true, 10, 2, 1, GestureKind.Horizontal)]
    [InlineData(false, false, true, 5, 5, 1, GestureKind.Ignored)]
    [InlineData(true, false, false, 10, 10, 1, GestureKind.Ignored)]
    [InlineData(true, true, false, 10, 0, 2, GestureKind.Scale)]
    [InlineData(false, true, true, 10, 0, 2, GestureKind.BothAxes)]
    [InlineData(false, true, false, 10, 0, 2, GestureKind.Ignored)]
    public void A_gesture_is_classified_by_its_first_movement_and_touch_count(bool scale, bool updown, bool inout,
        float dx, float dy, int touches, GestureKind expected) =>
        Assert.Equal(expected, TransformPad.Classify(Opt(scale, updown, inout), new Vector2(dx, dy), touches));

    [Fact]
    public void On_an_up_down_only_type_a_drag_that_starts_sideways_does_nothing_even_when_it_turns_vertical()
    {
        using var s = new EditorSession();
        s.OpenAdd();
        s.ChooseType("FrontHair"); // up/down and scale only
        float y = s.Record.Types["FrontHair"].Y;
        Node pad = World.Find(EditorSession.Root + "/Stage/PreviewBox/OptPad")!;
        Vector2 at = UiDriver.CenterOf(pad);
        Input.PointerDown(0, at);
        s.Host.Frames(1);
        // This first movement, 20 across and 2 up, settles the gesture as ignored. The later 80 up
        // is not classified afresh, so neither the part nor the undo list changes.
        Input.PointerMove(0, at + new Vector2(20, 2));
        s.Host.Frames(1);
        Input.PointerMove(0, at + new Vector2(20, 80));
        s.Host.Frames(1);
        Input.PointerUp(0, at + new Vector2(20, 80));
        s.Host.Frames(1);
        Assert.Equal(y, s.Record.Types["FrontHair"].Y);
        Assert.Equal(0, s.Undo.Count);
    }

    [Fact]
    public void Two_touches_scale_by_the_horizontal_spread_only_on_a_type_with_isScale()
    {
        using var s = new EditorSession();
        s.OpenAdd();
        Node pad = World.Find(EditorSession.Root + "/Stage/PreviewBox/OptPad")!;
        Vector2 c = UiDriver.CenterOf(pad);
        // Only the left touch moves. Pinch(200) takes it from -50 to -100 while the right one
        // stays at 50, so the spread grows from 100 to 150 and the midpoint shifts 25 to the left.
        void Pinch(float spreadTo)
        {
            Input.PointerDown(0, c + new Vector2(-50, 0));
            Input.PointerDown(1, c + new Vector2(50, 0));
            s.Host.Frames(1);
            Input.PointerMove(0, c + new Vector2(-spreadTo / 2, 0));
            s.Host.Frames(1);
            Input.PointerUp(0, c + new Vector2(-spreadTo / 2, 0));
            Input.PointerUp(1, c + new Vector2(50, 0));
            s.Host.Frames(1);
        }

        Pinch(200); // Face: scales
        Assert.True(s.Record.Types["Face"].Scale > 1f);
        // The exact factor is left open here; the scale has to grow and stay within the limit.
        Assert.True(s.Record.Types["Face"].Scale <= EditCanvas.MaxScale);

        s.ChooseType("Cheek"); // in/out only, no scale: a two-finger sideways move slides it instead
        s.PickPart("Cheek_blush");
        AvatarPart before = UiHelpers.DeepClone(s.Record.Types["Cheek"])!;
        Pinch(200);
        Assert.Equal("Cheek", s.CurType);
        Assert.Equal(before.Scale, s.Record.Types["Cheek"].Scale);
        // The shifted midpoint of the pinch is what gives this type a sideways movement to follow.
        Assert.NotEqual(before.X, s.Record.Types["Cheek"].X);
    }

    [Fact]
    public void Limits_hold_for_scale_moves_and_pairs_and_a_drag_on_a_missing_part_is_ignored()
    {
        using var s = new EditorSession();
        s.OpenAdd();
        // Thirty notches at 1.1 each would multiply the scale by about 17, so the result shows the
        // upper limit of 1.5.
        for (int i = 0; i < 30; i++) s.Host.Wheel(EditorSession.Root + "/Stage/PreviewBox/OptPad", 1);
        // The wheel has to come to rest before its turns are recorded together. The list then
        // holds two states: the face before the turns and after them.
        s.Host.Advance(0.5f);
        Assert.Equal(1.5f, s.Record.Types["Face"].Scale, 4);
        Assert.Equal(2, s.Undo.Count); // the wheel at rest made one step
        s.WheelPad(-40);
        Assert.Equal(0.3f, s.Record.Types["Face"].Scale, 4);

        s.ChooseType("Nose");
        s.DragPad(0, 900);
        // Y is held between -375 and 375, however far the drag goes.
        Assert.Equal(375f, s.Record.Types["Nose"].Y, 2);

        s.ChooseType("Eye");
        s.DragPad(600, -900);
        Node left = s.Layer("Eye", 1), right = s.Layer("Eye", 2);
        // The left eye may not cross the centre line, so a drag of 600 to the right stops at X =
        // 0, and the mirrored right eye meets it there.
        Assert.Equal(0f, left.AnchoredPosition.X, 2);
        Assert.Equal(-375f, left.AnchoredPosition.Y, 2);
        Assert.Equal(0f, right.AnchoredPosition.X, 2);

        // With no record entry for the type, the drag and the wheel must neither create one nor
        // add an undo step.
        s.Record.Types.Remove("Glasses");
        int steps = s.Undo.Count;
        s.ChooseType("Glasses");
        s.DragPad(0, 50);
        s.WheelPad(2);
        Assert.False(s.Record.Types.ContainsKey("Glasses"));
        Assert.Equal(steps, s.Undo.Count);
    }
}
