/*
 * Checks the parts that decide whether a frame needs drawing and what it can leave out, along with
 * the frame time summary. SceneSignature.Compute turns the visible scene into a number that is
 * compared before and after a change. Occlusion.FirstVisibleChild gives the index of the first
 * child not wholly hidden by a later opaque one. Both read the tree as it stands, so after one
 * frame of setup the tests change nodes and ask again without running another.
 */
using System.Numerics;
using Avatarium.Engine;

namespace Avatarium.Tests.Engine;

/// <summary>The window rests when nothing would change on screen: the scene signature must change with everything
/// drawn and with nothing else.</summary>
[Collection(WorldCollection.Name)]
public sealed class RestingTests : EngineTest
{
    [Fact]
    public void Signature_ChangesWithWhatIsDrawn_AndNotWithWhatIsHidden()
    {
        Node panel = Box(Canvas, "Panel", 0, 0, 200, 100);
        Image image = panel.AddComponent<Image>();
        Node label = Box(panel, "Label", 0, 0, 100, 40);
        Text text = label.AddComponent<Text>();
        text.Value = "Hello";
        Node hidden = Box(Canvas, "Hidden", 0, 0, 10, 10);
        hidden.SetActive(false);
        Host.Frames(1);

        int still = SceneSignature.Compute();
        // Two calls on an unchanged scene must agree, otherwise the window could never rest.
        Assert.Equal(still, SceneSignature.Compute());
        hidden.AnchoredPosition = new Vector2(50, 50);
        Assert.Equal(still, SceneSignature.Compute());

        // Each undo restores the starting value, so every case is compared with the same
        // signature.
        var changes = new (string what, Action change, Action undo)[]
        {
            ("move", () => panel.AnchoredPosition = new Vector2(1, 0), () => panel.AnchoredPosition = Vector2.Zero),
            ("tint", () => image.Color = new Rgba(1, 0, 0), () => image.Color = Rgba.White),
            ("text", () => text.Value = "Hello!", () => text.Value = "Hello"),
            ("show", () => hidden.SetActive(true), () => hidden.SetActive(false)),
            ("scale a parent", () => Canvas.LocalScale = new Vector2(0.5f, 0.5f), () => Canvas.LocalScale = Vector2.One),
        };
        foreach ((string what, Action change, Action undo) in changes)
        {
            change();
            Assert.True(SceneSignature.Compute() != still, what + " went unnoticed");
            undo();
            // The old number has to come back, so the signature depends on the current state and
            // not on how many changes were made.
            Assert.Equal(still, SceneSignature.Compute());
        }
    }

    [Fact]
    public void A_full_screen_opaque_popup_hides_what_is_under_it_until_it_slides_or_fades()
    {
        Node page = Box(Canvas, "Page", 0, 0, 300, 300);
        Node popup = new Node("Popup").Stretch();
        Canvas.Add(popup);
        Node fill = new Node("Bg").Stretch();
        popup.Add(fill);
        Image bg = fill.AddComponent<Image>();
        bg.Picture = Picture.Solid(new Rgba(0.9f, 0.9f, 0.8f));
        Host.Frames(1);

        int covered = SceneSignature.Compute();
        page.AnchoredPosition = new Vector2(40, 0);
        Assert.Equal(covered, SceneSignature.Compute()); // motion under the popup is not on screen
        // Page is child 0 and Popup child 1, so 1 means that the page can be skipped and 0 that it
        // must be drawn.
        Assert.Equal(1, Occlusion.FirstVisibleChild(Canvas.Children));

        // The group added by the fading case stays on the popup, so its undo sets Alpha back to 1
        // instead of removing it. The fill's undo uses white, not the first colour, because only
        // opacity counts here.
        var uncovering = new (string what, Action change, Action undo)[]
        {
            ("sliding in", () => popup.AnchoredPosition = new Vector2(200, 0), () => popup.AnchoredPosition = Vector2.Zero),
            ("fading in", () => popup.AddComponent<CanvasGroup>().Alpha = 0.5f, () => popup.GetComponent<CanvasGroup>()!.Alpha = 1f),
            ("see-through fill", () => bg.Picture = Picture.Solid(new Rgba(0, 0, 0, 0.5f)), () => bg.Picture = Picture.Solid(Rgba.White)),
            ("tinted see-through", () => bg.Color = new Rgba(1, 1, 1, 0.5f), () => bg.Color = Rgba.White),
        };
        foreach ((string what, Action change, Action undo) in uncovering)
        {
            change();
            Assert.True(Occlusion.FirstVisibleChild(Canvas.Children) == 0, what + " still hid the page");
            undo();
            Assert.Equal(1, Occlusion.FirstVisibleChild(Canvas.Children));
        }
    }

    [Fact]
    public void A_cover_whose_backdrop_comes_from_a_file_hides_the_page_only_when_its_layout_vouches_it_is_opaque()
    {
        Box(Canvas, "Page", 0, 0, 300, 300);
        Node cover = new Node("Cover").Stretch();
        Canvas.Add(cover);
        // The file is never read: whether a cover hides what is under it must not wait for its pixels.
        Image backdrop = cover.AddComponent(new Image { Picture = Picture.FromFile("not-decoded-yet.png", 750, 1334, "sky") });
        Host.Frames(1);
        // With its pixels unknown, the backdrop is taken as see-through and the page is still
        // drawn.
        Assert.Equal(0, Occlusion.FirstVisibleChild(Canvas.Children));

        backdrop.IsOpaqueBackdrop = true;
        Assert.Equal(1, Occlusion.FirstVisibleChild(Canvas.Children));
        // The flag speaks for the picture only; a tint with alpha below one still lets the page
        // show through.
        backdrop.Color = new Rgba(1, 1, 1, 0.5f);
        Assert.Equal(0, Occlusion.FirstVisibleChild(Canvas.Children));
    }

    [Fact]
    public void FrameStatistics_GivesNearestRankPercentiles_PerScreenInOrderSeen()
    {
        var stats = new FrameStatistics();
        // With the values 1 to 100, the nearest-rank percentile p is simply p, and 34 to 100 make
        // the 67 frames over 33.
        for (int i = 1; i <= 100; i++) stats.Record("HomePage", i);
        // With a single sample, every percentile and the maximum are that sample.
        stats.Record("StartLoadingPopup", 40);
        Assert.Equal(new[]
        {
            "HomePage frames=100 p50=50.00 p95=95.00 p99=99.00 max=100.00 over33=67",
            "StartLoadingPopup frames=1 p50=40.00 p95=40.00 p99=40.00 max=40.00 over33=1",
        }, stats.Lines());
    }
}
