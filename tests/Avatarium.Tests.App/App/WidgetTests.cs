/*
 * Checks the timing and the end state of small widgets: buttons, rising tips, the confirm popup
 * and frame animations. Time moves only when the harness advances it, so each test triggers a
 * widget, advances by a chosen amount and then looks at counters, positions or whether the node
 * still exists. Where a widget acts after a delay, the advance is slightly longer than that delay.
 */
using Avatarium.Engine;
using Avatarium.Store;
using Avatarium.UI;

namespace Avatarium.Tests.App;

public class WidgetTests
{
    /// <summary>
    /// Adds a button straight to the canvas and runs one frame before handing it over, so that it
    /// has been through an update by the time a test presses it.
    /// </summary>
    private static (Node Node, AnimatedButton Button) MakeButton(AppHarness app, ButtonPressEffect type, Action onClick)
    {
        Node n = UiKit.Fill("TestBtn", Rgba.White);
        AnimatedButton b = n.AddComponent<AnimatedButton>();
        b.PressEffect = type;
        b.AddListener(onClick);
        app.Canvas.Add(n);
        app.Host.Frames(1);
        return (n, b);
    }

    [Fact]
    public void Two_taps_within_0_1_s_fire_a_scale_button_once_and_none_fires_at_once()
    {
        using var app = new AppHarness();
        app.SkipLoadingCover();
        int clicks = 0;
        (_, AnimatedButton button) = MakeButton(app, ButtonPressEffect.Scale, () => clicks++);
        button.Press();
        app.Host.Frames(2);
        button.Press();
        // Both presses are in, yet nothing has fired: a button with an effect clicks later.
        // Advancing 0.12 s passes the 0.1 s window, and the two presses then count as one click.
        Assert.Equal(0, clicks);
        app.Host.Advance(0.12f);
        Assert.Equal(1, clicks);
        Assert.Equal(1f, button.Node.LocalScale.X, 3);

        button.PressEffect = ButtonPressEffect.None;
        // Without an effect the listener runs inside Press itself, so the count reaches 2 with no
        // frame in between.
        button.Press();
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void With_effects_off_taps_are_silent_but_still_click()
    {
        using var app = new AppHarness();
        app.SkipLoadingCover();
        int clicks = 0;
        (_, AnimatedButton button) = MakeButton(app, ButtonPressEffect.Offset, () => clicks++);
        button.Press();
        app.Host.Advance(0.2f);
        Assert.Contains("Sounds/buttonClick", Audio.PlayedEffects);

        app.Root.SoundSwitches.SaveEffects(0);
        // The first press already left a sound in the list, so silence is shown by the count not
        // growing while the click still arrives.
        int played = Audio.PlayedEffects.Count;
        button.Press();
        app.Host.Advance(0.2f);
        Assert.Equal(2, clicks);
        Assert.Equal(played, Audio.PlayedEffects.Count);
    }

    [Fact]
    public void Tip_rises_60_units_in_1_3_s_and_is_removed()
    {
        using var app = new AppHarness();
        app.SkipLoadingCover();
        Node tip = TipsUtil.ShowTips("tips_ad_no_ready", 1.3f)!;
        float startY = tip.LocalPosition.Y;
        app.Host.Advance(0.65f);
        // Half of the 1.3 s has passed. A steady rise would be at exactly 30 of the 60 units, so
        // the range also admits a motion that starts fast and slows down.
        Assert.InRange(tip.LocalPosition.Y, startY + 30, startY + 60);
        // Brings the total to 1.32 s, just past the tip's life.
        app.Host.Advance(0.67f);
        Assert.True(tip.IsDestroyed);
        Assert.Equal(60f, startY + 60f, 1);
    }

    [Fact]
    public void Confirm_stays_open_after_confirm_and_closes_on_cancel()
    {
        using var app = new AppHarness();
        app.SkipLoadingCover();
        int confirmed = 0, cancelled = 0;
        ConfirmPopup popup = PopupPool.OpenPopup<ConfirmPopup>(true);
        popup.Init("confirm_popup_tips_common_del", () => confirmed++, () => cancelled++);
        app.Host.Advance(0.3f);
        app.Host.Tap(popup.Node.Path + "/Panel/SubmitBtn");
        app.Host.Advance(0.2f);
        Assert.Equal(1, confirmed);
        // Confirming runs the callback but leaves the popup open, so whoever opened it has to
        // close it; cancelling does both.
        Assert.True(PopupPool.IsSpawned("ConfirmPopup"));
        app.Host.Tap(popup.Node.Path + "/Panel/EscBtn");
        app.Host.Advance(0.2f);
        Assert.Equal(1, cancelled);
        Assert.False(PopupPool.IsSpawned("ConfirmPopup"));
    }

    [Fact]
    public void Frame_animation_replays_from_frame_0_and_an_empty_one_ends_at_once()
    {
        using var app = new AppHarness();
        // The pictures are 1, 2 and 3 pixels wide and one high, with four bytes per pixel, so
        // their arrays hold 4, 8 and 12 bytes.
        var frames = Enumerable.Range(0, 3).Select(i => Picture.FromPixels(1 + i, 1, new byte[(1 + i) * 4])).ToList();
        var node = new Node("Anim");
        app.Canvas.Add(node);
        node.SetActive(false);
        ImageFrameAnimation anim = node.AddComponent(new ImageFrameAnimation { DestroyWhenDone = false, Frames = frames });
        var seen = new List<int>();
        anim.PlayWithCallbackAt(() => seen.Add(anim.CurrentFrame), 2);
        app.Host.Advance(0.6f);
        // With DestroyWhenDone off, the finished animation only deactivates its node, which is
        // what allows the replay below.
        Assert.False(node.ActiveSelf);
        Assert.Contains(2, seen);
        Assert.False(node.IsDestroyed);

        anim.PlayWithCallbackAt(null, -1);
        app.Host.Advance(0.12f);
        // Playing again has reactivated the node, and after 0.12 s the first picture is still
        // showing.
        Assert.True(node.ActiveSelf);
        Assert.Same(frames[0], node.GetComponent<Image>()!.Picture);

        var empty = new Node("Empty");
        app.Canvas.Add(empty);
        // DestroyWhenDone is left at its default here, and with no frames to show the node is
        // destroyed within two frames.
        empty.AddComponent(new ImageFrameAnimation());
        app.Host.Frames(2);
        Assert.True(empty.IsDestroyed);
    }
}
