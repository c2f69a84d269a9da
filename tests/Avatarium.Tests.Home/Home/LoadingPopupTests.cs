/*
 * Opens the loading popup and samples its spinner at chosen moments, then checks that closing it
 * resets the rotation and drops the tween.
 */
using Avatarium.Home;
using Avatarium.Tests.SavedAvatars;
using Avatarium.UI;

namespace Avatarium.Tests.Home;

public class LoadingPopupTests
{
    [Fact]
    public void It_shows_its_text_spins_half_a_turn_every_2_s_and_stops_square_when_closed()
    {
        using var app = new SavedAvatarsApp();
        LoadingPopup popup = PopupPool.OpenPopup<LoadingPopup>(true);
        popup.Show("Loading..");
        Assert.Equal("Loading..", popup.Text!.Value);
        app.Host.Advance(1f);
        Assert.InRange(popup.Spinner!.LocalRotation, -95f, -85f);
        // Half a turn in 2 s is 90 degrees per second. At 2.5 s the spin has restarted from 0, so
        // it stands near 0.5 * -90 = -45.
        app.Host.Advance(1.5f);
        Assert.InRange(popup.Spinner.LocalRotation, -50f, -40f);
        PopupPool.ClosePopup<LoadingPopup>(false);
        app.Host.Frames(2);
        Assert.Equal(0f, popup.Spinner.LocalRotation);
        Assert.Null(popup.SpinTween);
    }
}
