/*
 * Exercises the banner carousel by simulated drags, presses and passing time. Positions count from
 * 1, and the strip holds just the current picture and its two neighbours, so after each slide it
 * is laid out again and returns to offset 0. The tests cover the swipe threshold, the automatic
 * advance, how touch and timer affect each other, and the wrap at both ends.
 */
using System.Numerics;
using Avatarium.Engine;
using Avatarium.Home;
using Avatarium.Tests.SavedAvatars;

using Avatarium.Tests.DesignSpacePage;

namespace Avatarium.Tests.Home;

public class BannerCarouselTests
{
    private const string Carousel = "Canvas/HomePage/HomePopup/BannerFrame/MainSceneScrollUI";

    /// <summary>
    /// The caller receives the app undisposed and wraps it in a using block.
    /// </summary>
    private static (SavedAvatarsApp App, BannerCarousel Ui) Start()
    {
        var app = new SavedAvatarsApp();
        return (app, HomeScreens.Find<BannerCarousel>());
    }

    /// <summary>
    /// The threshold of 80 is inclusive. Dragging left goes forward from 1 to 2, and dragging right
    /// goes back from 1 and wraps to the last picture, 4.
    /// </summary>
    [Theory]
    [InlineData(-79f, 1)]
    [InlineData(79f, 1)]
    [InlineData(-80f, 2)]
    [InlineData(80f, 4)]
    public void A_swipe_under_80_springs_back_and_one_of_80_moves_to_the_neighbour(float dx, int expected)
    {
        (SavedAvatarsApp app, BannerCarousel ui) = Start();
        using (app)
        {
            app.Host.Drag(Carousel, dx, 0);
            // Releasing starts a slide in each case, also when the strip only springs back.
            Assert.True(ui.IsSliding);
            app.Host.Advance(BannerCarousel.SwipeSlideSeconds + 0.05f);
            Assert.False(ui.IsSliding);
            Assert.Equal(expected, ui.Position);
            Assert.Equal(0f, ui.Strip!.LocalPosition.X, 3);
            Assert.Equal(Vector2.Zero, ui.DragOffset);
            Assert.False(ui.IsAutoPaused);
        }
    }

    [Fact]
    public void It_advances_every_5_s_and_wraps_from_the_last_picture_to_the_first()
    {
        (SavedAvatarsApp app, BannerCarousel ui) = Start();
        using (app)
        {
            Assert.Equal(1, ui.Position);
            int n = ui.Pictures.Count;
            for (int i = 1; i <= n; i++)
            {
                app.Host.Advance(5f);
                // With 4 pictures, i = 1 gives 2, i = 3 gives 4, and i = 4 gives 4 % 4 + 1 = 1,
                // the wrap.
                Assert.Equal(i % n + 1, ui.Position);
            }
            Assert.Equal(3, ui.Strip!.ChildCount);
        }
    }

    [Fact]
    public void A_touch_during_an_automatic_slide_is_ignored()
    {
        (SavedAvatarsApp app, BannerCarousel ui) = Start();
        using (app)
        {
            // Steps frame by frame to stop just as the slide begins; the limit of 600 keeps a
            // carousel that never slides from hanging the test.
            for (int i = 0; i < 600 && !ui.IsSliding; i++) app.Host.Frames(1);
            Assert.True(ui.IsSliding);
            // Position changes when the slide ends, not when it starts.
            Assert.Equal(1, ui.Position);
            // 200 is well past the threshold of 80, so a drag that was accepted would move the
            // carousel.
            app.Host.Drag(Carousel, 200, 0);
            Assert.False(ui.IsDragging);
            app.Host.Advance(0.6f);
            Assert.Equal(2, ui.Position);
            Assert.False(ui.IsSliding);
            Assert.Equal(0f, ui.Strip!.LocalPosition.X, 3);
        }
    }

    [Fact]
    public void A_press_pauses_the_wait_and_a_release_without_moving_resumes_it_where_it_was()
    {
        (SavedAvatarsApp app, BannerCarousel ui) = Start();
        using (app)
        {
            Vector2 at = UiDriver.CenterOf(app.Node(Carousel));
            Input.PointerDown(0, at);
            // Twice the normal wait passes, so an unpaused timer would have moved on.
            app.Host.Advance(10f);
            Assert.True(ui.IsAutoPaused);
            Assert.Equal(1, ui.Position);
            Input.PointerUp(0, at);
            app.Host.Advance(5f);
            Assert.Equal(2, ui.Position);
        }
    }

    [Fact]
    public void Laying_out_back_from_the_first_picture_shows_the_last_with_its_neighbours()
    {
        (SavedAvatarsApp app, BannerCarousel ui) = Start();
        using (app)
        {
            var three = ui.Pictures.Take(3).ToList();
            var box = new Node("box");
            ui.Position = 1;
            ui.LayOutPictures(box, three, 3);
            // The last argument is not the target position: 3 leads from 1 back to 3, and 2 leads
            // from 3 on to 1.
            Assert.Equal(3, ui.Position);
            // Position 3 is three[2] in the middle, with three[1] on its left and, wrapping round,
            // three[0] on its right.
            Assert.Equal(new[] { three[1], three[2], three[0] }, box.Children.Select(c => c.GetComponent<Image>()!.Picture));
            Assert.Equal(new[] { -ui.PictureWidth, 0, ui.PictureWidth }, box.Children.Select(c => c.AnchoredPosition.X));
            ui.LayOutPictures(box, three, 2);
            Assert.Equal(1, ui.Position);
        }
    }
}
