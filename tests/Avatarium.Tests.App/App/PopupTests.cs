/*
 * Tests how popups open, close, dim the screen behind them and go back to the pool, by stepping
 * the AppHarness host through frames and seconds and reading the nodes. A test opens a popup with
 * PopupPool.OpenPopup, whose flag asks for the dimming background, lets its animation run and then
 * checks position, scale or spawn state. The three classes cover single popups, a popup opened
 * while another closes, and the Escape key.
 */
using System.Numerics;
using Avatarium.Engine;
using Avatarium.UI;

namespace Avatarium.Tests.App;

public class PopupTests
{
    /// <summary>
    /// Null when the canvas has no background, which is how the tests see that the dimming is gone.
    /// </summary>
    private static Node? Background(AppHarness app) => app.Canvas.Find("PopupBackground");

    [Fact]
    public void Open_pulses_to_1_05_and_back_with_the_background_right_under_the_popup()
    {
        using var app = new AppHarness();
        app.SkipLoadingCover();
        TipsPopup popup = PopupPool.OpenPopup<TipsPopup>(true);
        Node node = popup.Node;
        Assert.Equal("TipsPopup(Clone)001", node.Name);
        // One index below the popup, the background covers the earlier siblings and leaves the
        // popup itself clear.
        Assert.Equal(node.GetSiblingIndex() - 1, Background(app)!.GetSiblingIndex());

        // The pulse is at 1.05 about 0.13 s after opening and is back at 1 by 0.27 s.
        app.Host.Advance(0.13f);
        Assert.Equal(1.05f, node.LocalScale.X, 2);
        app.Host.Advance(0.14f);
        Assert.Equal(1f, node.LocalScale.X, 3);
    }

    [Fact]
    public void Closing_an_open_popup_despawns_it_on_the_next_frame_with_its_background()
    {
        using var app = new AppHarness();
        app.SkipLoadingCover();
        TipsPopup popup = PopupPool.OpenPopup<TipsPopup>(true);
        app.Host.Advance(0.3f);
        PopupPool.ClosePopup<TipsPopup>(true);
        // Closing only asks for the despawn, so the popup still counts as spawned until frames
        // have run.
        Assert.True(PopupPool.IsSpawned("TipsPopup"));
        app.Host.Frames(2);
        Assert.False(PopupPool.IsSpawned("TipsPopup"));
        Assert.False(popup.Node.ActiveSelf);
        Assert.Null(Background(app));
    }

    [Fact]
    public void Left_move_slides_in_and_out_over_0_3_s_fades_the_background_and_despawns_0_2_s_later()
    {
        using var app = new AppHarness();
        app.SkipLoadingCover();
        // The style is set on an instance, so the popup is opened once, closed, and then taken
        // from the pool again to slide in.
        TipsPopup popup = PopupPool.OpenPopup<TipsPopup>(false);
        popup.CloseWithoutAnimation();
        app.Host.Frames(2);
        popup.OpenStyle = PopupOpenStyle.SlideIn;
        PopupPool.OpenPopup<TipsPopup>(true);
        // The slide starts at x = 750 and ends at 0; 0.31 s leaves a small margin over its 0.3 s.
        Assert.Equal(750f, popup.Node.LocalPosition.X, 1);
        app.Host.Advance(0.31f);
        Assert.Equal(0f, popup.Node.LocalPosition.X, 1);

        popup.Close();
        popup.Close(); // a second close while sliding out is ignored
        app.Host.Advance(0.15f);
        // The range is wide because it only has to show that the slide is under way after 0.15 s.
        Assert.InRange(popup.Node.LocalPosition.X, 50f, 740f);
        app.Host.Advance(0.16f);
        Assert.Equal(750f, popup.Node.LocalPosition.X, 1);
        Image bg = Background(app)!.GetComponent<Image>()!;
        // The steps add up from the close: 0.15 + 0.16 = 0.31 s ends the slide, 0.1 s more is
        // about halfway through the 0.2 s wait, and another 0.12 s makes 0.53 s, just past the
        // despawn at 0.5 s.
        app.Host.Advance(0.1f);
        Assert.InRange(bg.Alpha, 0.05f, 0.55f);
        Assert.True(PopupPool.IsSpawned("TipsPopup"));
        app.Host.Advance(0.12f);
        Assert.False(PopupPool.IsSpawned("TipsPopup"));
        Assert.Null(Background(app));
    }

    [Fact]
    public void ClosePopup_with_nothing_open_does_nothing_and_a_despawned_instance_is_not_open()
    {
        using var app = new AppHarness();
        PopupPool.ClosePopup<ConfirmPopup>(true);
        app.Host.Frames(1);
        ConfirmPopup first = PopupPool.OpenPopup<ConfirmPopup>(true);
        first.CloseWithoutAnimation();
        app.Host.Frames(2);
        Assert.False(PopupPool.IsSpawned("ConfirmPopup"));
        PopupPool.ClosePopup<ConfirmPopup>(false); // the kept Instance is not reached
        app.Host.Frames(2);
        Assert.False(first.Node.ActiveSelf);
    }

    [Fact]
    public void Reopened_popup_is_the_pooled_instance_showing_what_its_new_Init_sets()
    {
        using var app = new AppHarness();
        TipsPopup popup = PopupPool.OpenPopup<TipsPopup>(true);
        popup.Init("TipsPopup_Tips_DelFail", null, null, true);
        popup.Close();
        app.Host.Frames(2);
        TipsPopup again = PopupPool.OpenPopup<TipsPopup>(true);
        // The last argument was true in the first Init and is false here, so a value left over
        // from the pooled use would show in AdIcon.
        again.Init("SGame_TipsPopup_Tips_MustSelOne", null, null, false);
        Assert.Same(popup, again);
        Assert.Equal("TipsPopup(Clone)001", again.Node.Name);
        Assert.Equal("SGame_TipsPopup_Tips_MustSelOne", again.ContentText!.Term);
        Assert.False(again.AdIcon!.ActiveSelf);
    }

    [Fact]
    public void A_close_still_pending_when_the_instance_is_spawned_again_is_cancelled()
    {
        using var app = new AppHarness();
        TipsPopup popup = PopupPool.OpenPopup<TipsPopup>(true);
        popup.OpenStyle = PopupOpenStyle.SlideIn;
        app.Host.Advance(0.3f);
        popup.Close();
        app.Host.Advance(0.35f); // slid out; the despawn waits 0.2 s more
        PopupPool.Despawn(popup.Node); // something else put it back first
        TipsPopup again = PopupPool.OpenPopup<TipsPopup>(true);
        Assert.Same(popup, again);
        // 0.5 s is longer than what was left of the first close, so a despawn that had not been
        // cancelled would have taken the popup away by now.
        app.Host.Advance(0.5f);
        Assert.True(PopupPool.IsSpawned("TipsPopup"));
        Assert.True(again.Node.ActiveInHierarchy);
        Assert.Single(app.Canvas.Children, c => c.Name == "PopupBackground");
    }

    [Fact]
    public void Without_background_the_screen_outside_the_panel_stays_touchable()
    {
        using var app = new AppHarness();
        app.SkipLoadingCover();
        int taps = 0;
        // The probe fills the screen and counts the taps that get through to it.
        Node probe = UiKit.Fill("Probe", Rgba.White);
        probe.AddComponent<AnimatedButton>().AddListener(() => taps++);
        app.Canvas.Add(probe);
        // As first sibling the probe lies under the popup and its background, and HomePage is
        // hidden so that it cannot take the tap instead.
        probe.SetAsFirstSibling();
        app.Canvas.Find("HomePage")?.SetActive(false);
        // Once the popup has opened, a press and release above its panel.
        void TapAbovePanel()
        {
            app.Host.Advance(0.3f);
            // The point at y = 600 lies above the panel. A frame runs between press and release,
            // so the press is handled before the pointer goes up.
            Input.PointerDown(0, new Vector2(0, 600));
            app.Host.Frames(1);
            Input.PointerUp(0, new Vector2(0, 600));
            app.Host.Advance(0.2f);
        }

        PopupPool.OpenPopup<TipsPopup>(false);
        TapAbovePanel();
        Assert.Equal(1, taps);

        PopupPool.ClosePopup<TipsPopup>(false);
        app.Host.Frames(2);
        PopupPool.OpenPopup<TipsPopup>(true);
        TapAbovePanel();
        // The count is still 1, because this time the background took the tap.
        Assert.Equal(1, taps);
    }
}

public class PopupHandOverTests
{
    [Fact]
    public void A_popup_opened_as_another_closes_keeps_its_own_dimming()
    {
        using var app = new AppHarness();
        app.SkipLoadingCover();
        // Closes popups that are already open, so they bring no background of their own into the
        // test. ToList copies the matches first, as closing may change the canvas's children
        // during the loop.
        foreach (Node open in app.Canvas.Children.Where(c => c.Name.Contains("(Clone)")).ToList())
            open.GetComponent<PopupBase>()?.CloseWithoutAnimation();
        app.Host.Frames(3);
        TipsPopup first = PopupPool.OpenPopup<TipsPopup>(true);
        app.Host.Advance(0.3f);
        ConfirmPopup second = PopupPool.OpenPopup<ConfirmPopup>(true); // opened by the first one's button...
        first.Close(); // ...which then closes itself
        // Gives the first popup time to close completely; in doing so it must not take away or
        // fade the background that now belongs to the second.
        app.Host.Advance(0.5f);
        Node? bg = second.Background;
        Assert.NotNull(bg);
        Assert.False(bg!.IsDestroyed);
        Assert.Equal(second.Node.GetSiblingIndex() - 1, bg.GetSiblingIndex());
        Assert.Equal(0.6f, bg.GetComponent<Image>()!.Alpha, 2);
    }
}

public class PopupEscapeKeyTests
{
    [Fact]
    public void Esc_cancels_a_question_and_acknowledges_a_message_through_their_buttons()
    {
        using var app = new AppHarness();
        app.SkipLoadingCover();
        int confirmed = 0, cancelled = 0, acknowledged = 0;
        ConfirmPopup question = PopupPool.OpenPopup<ConfirmPopup>(true);
        question.Init("confirm_popup_tips_common_del", () => confirmed++, () => cancelled++);
        app.Host.Advance(0.3f);
        app.Host.Key("Escape");
        app.Host.Advance(0.3f);
        // Escape has to act as the cancel button: one cancel, no confirm.
        Assert.Equal((0, 1), (confirmed, cancelled));
        Assert.False(PopupPool.IsSpawned("ConfirmPopup"));

        // For a message, the callback Escape has to reach is Init's third argument; the second is
        // left null.
        PopupPool.OpenPopup<TipsPopup>(true).Init("TipsPopup_Tips_DelFail", null, () => acknowledged++, false);
        app.Host.Advance(0.3f);
        app.Host.Key("Escape");
        app.Host.Advance(0.3f);
        Assert.Equal(1, acknowledged);
        Assert.False(PopupPool.IsSpawned("TipsPopup"));

        app.Host.Key("Escape"); // nothing open: nothing happens
        app.Host.Advance(0.2f);
        Assert.Equal((0, 1, 1), (confirmed, cancelled, acknowledged));
    }
}
