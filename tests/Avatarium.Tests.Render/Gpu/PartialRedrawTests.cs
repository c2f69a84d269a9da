/*
 * Draws window frames of one small scene through RetainedFrame and checks both the pixels and the
 * rectangle each frame redrew. The first test settles the kept picture, applies a named change and
 * draws one more frame, then draws the changed scene with a new renderer and frame as the
 * reference. The second runs a frame that draws to the back buffer beside one that keeps a
 * picture, and compares their rectangles. Nothing hands the scene to DrawFrame: it is reached
 * through shared engine state, so World is reset around each test.
 */
using System.Numerics;
using Avatarium.Engine;
using Microsoft.Xna.Framework.Graphics;

namespace Avatarium.Tests.Gpu;

/// <summary>A frame that redraws only its damaged rectangle into the kept picture gives exactly the pixels of a full
/// redraw, for every kind of change, and redraws less than the whole window.</summary>
[Collection("Gpu")]
public sealed class PartialRedrawTests : IDisposable
{
    /// <summary>
    /// Against the canvas of 750 x 1334 units this gives about 0.72 pixels per unit, the factor
    /// that turns the slides in Change into pixels.
    /// </summary>
    private const int Width = 540, Height = 960;

    private sealed class Scene
    {
        public readonly Node Canvas = new Node("Canvas") { SizeDelta = new Vector2(750, 1334) };
        public readonly Node Strip, Left, Middle, Badge;
        public readonly Image Tinted;
        public readonly Text Label;

        public Scene()
        {
            Canvas.SetParent(null);
            Node panel = Add(Canvas, "Panel", 0, 100, 600, 900, Picture.Solid(new Rgba(0.8f, 0.9f, 1f)));
            // A masked strip of three pictures side by side, as a carousel lays them out.
            Node window = Add(panel, "Window", 0, 200, 512, 300, null);
            // Add gives each node an Image, but this one serves only as a mask, so its own image
            // must not draw.
            window.GetComponent<Image>()!.Enabled = false;
            window.AddComponent<RectMask>();
            Strip = new Node("Strip") { SizeDelta = new Vector2(512, 300) };
            window.Add(Strip);
            // The mask shows -256..256 of the strip. At rest that is exactly Middle, with Left and
            // Right just outside, so a slide to the left brings Right in.
            Left = Add(Strip, "Left", -512, 0, 512, 300, GpuScene.Quadrants());
            Middle = Add(Strip, "Middle", 0, 0, 512, 300, GpuScene.SolidWhite());
            Add(Strip, "Right", 512, 0, 512, 300, GpuScene.Quadrants());
            Tinted = Add(panel, "Tinted", -150, -200, 160, 160, GpuScene.SolidWhite()).GetComponent<Image>()!;
            // Overlaps Tinted by 90 x 90 units and is added after it, so changing their order
            // changes visible pixels.
            Badge = Add(panel, "Badge", -100, -150, 120, 120, GpuScene.Quadrants());
            Node label = new Node("Label") { SizeDelta = new Vector2(300, 60), AnchoredPosition = new Vector2(100, -300) };
            panel.Add(label);
            Label = label.AddComponent<Text>();
            Label.Value = "Hello";
            Label.FontSize = 40;
            Label.Color = new Rgba(0.1f, 0.1f, 0.1f);
        }

        private static Node Add(Node parent, string name, float x, float y, float w, float h, Picture? picture)
        {
            var node = new Node(name) { SizeDelta = new Vector2(w, h), AnchoredPosition = new Vector2(x, y) };
            parent.Add(node);
            node.AddComponent<Image>().Picture = picture;
            return node;
        }
    }

    public PartialRedrawTests()
    {
        OffscreenGraphics.UseHeadlessDrivers();
        World.Reset();
        // DrawFrame takes its view from the screen, so the size must be set before the first
        // frame.
        Screen.SetWindowSize(Width, Height);
    }

    public void Dispose() => World.Reset();

    /// <summary>
    /// These names are also the keys of the switch in Change, so a new one needs a case there.
    /// </summary>
    public static TheoryData<string> Changes() => new()
    {
        "slide the strip", "slide the strip a third of a pixel", "slide the strip nearly a whole picture",
        "slide the strip past its last picture", "slide a see-through strip",
        "tint", "text", "remove a picture", "hide a picture", "reorder overlapping pictures", "nothing",
    };

    /// <summary>
    /// A name without a case leaves the scene as it is, which "nothing" relies on.
    /// </summary>
    private static void Change(Scene scene, string change)
    {
        switch (change)
        {
            // About 99 pixels at 0.72 pixels per unit.
            case "slide the strip": scene.Strip.LocalPosition = new Vector2(-137.5f, 0); break;
            // 0.46 x 0.72 = 0.33 pixels, so edges change only by partial coverage.
            case "slide the strip a third of a pixel": scene.Strip.LocalPosition = new Vector2(-0.46f, 0); break;
            // Middle now ends at 256 - 511.3 = -255.3 while the mask starts at -256, so a sliver
            // of 0.7 units, about half a pixel, is still Middle.
            case "slide the strip nearly a whole picture": scene.Strip.LocalPosition = new Vector2(-511.3f, 0); break;
            // The last picture ends a fraction of a pixel short of the window's edge: that column shows the panel.
            case "slide the strip past its last picture": scene.Strip.LocalPosition = new Vector2(-513.5f, 0); break;
            case "slide a see-through strip":
                // With half alpha the picture no longer hides the panel, so a redraw has to
                // include what lies behind it.
                scene.Middle.GetComponent<Image>()!.Color = new Rgba(1f, 1f, 1f, 0.5f);
                scene.Strip.LocalPosition = new Vector2(-137.5f, 0);
                break;
            case "tint": scene.Tinted.Color = new Rgba(1f, 0.4f, 0.2f); break;
            case "text": scene.Label.Value = "Hello there, a longer line"; break;
            case "remove a picture": scene.Left.Destroy(); break;
            case "hide a picture": scene.Middle.SetActive(false); break;
            // Index 0 puts Badge below its siblings, so Tinted now covers the part where they
            // overlap.
            case "reorder overlapping pictures": scene.Badge.SetSiblingIndex(0); break;
        }
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_partial_redraw_gives_the_pixels_of_a_full_redraw(string change)
    {
        var scene = new Scene();
        (byte[] partial, Microsoft.Xna.Framework.Rectangle redrawn, Node? drewFrom) = OffscreenGraphics.Run(device =>
        {
            // As the window draws: pictures decode in the background and upload over a few frames.
            using var renderer = new SceneRenderer(device) { WaitForPictures = false };
            // Never straight to the back buffer, which the off-screen driver cannot read back.
            using var frame = new RetainedFrame(device, directAboveShare: 2f);
            DrawFrame(frame, device, renderer);
            // Waits for the background decoding while drawing frames, since uploads happen in
            // them; the limit of 500 rounds keeps a stuck picture from hanging the test.
            for (int i = 0; i < 500 && PictureTextures.HasPending; i++)
            {
                Thread.Sleep(1);
                DrawFrame(frame, device, renderer);
            }
            // One more frame takes in whatever the last uploads altered, so the damage measured
            // next comes from Change alone.
            DrawFrame(frame, device, renderer);
            Change(scene, change);
            DrawFrame(frame, device, renderer);
            // The pixels are copied out here because the frame and its target are disposed when
            // this callback returns.
            return (Read(frame.Target!), frame.LastRedrawn, frame.LastDrewFrom);
        });
        // The scene already carries the change. A new frame has no earlier picture to build on, so
        // a single draw covers everything.
        byte[] full = OffscreenGraphics.Run(device =>
        {
            using var renderer = new SceneRenderer(device);
            using var frame = new RetainedFrame(device, directAboveShare: 2f);
            DrawFrame(frame, device, renderer);
            return Read(frame.Target!);
        });

        // The default of -1 tells "no difference" apart from a difference at byte 0.
        int first = Enumerable.Range(0, full.Length).FirstOrDefault(i => full[i] != partial[i], -1);
        if (first >= 0)
        {
            // Rounds down to the first byte of the pixel: byte 2163 gives 2160, which is pixel
            // 540, or (0, 1) at this width. Alpha is compared too but not printed, so a message
            // with equal colours means alpha differs.
            int at = first / 4 * 4;
            Assert.Fail($"pixel ({at / 4 % Width}, {at / 4 / Width}) differs after redrawing {redrawn}: full {full[at]},{full[at + 1]},{full[at + 2]} partial {partial[at]},{partial[at + 1]},{partial[at + 2]}");
        }
        // The strip's opaque pictures cover the window they slide in: the panel and background behind them are not drawn.
        if (change == "slide the strip") Assert.Equal(scene.Strip, drewFrom?.Parent);
        // Through a see-through picture the panel shows: the redraw starts there, leaving out only the background fill.
        if (change == "slide a see-through strip") Assert.Equal("Panel", drewFrom?.Name);
        // An unchanged scene must cost no drawing at all; any other change must redraw something,
        // but at most half of the window's 518400 pixels.
        if (change == "nothing") Assert.True(redrawn.Width == 0 || redrawn.Height == 0, "a frame with no change redrew " + redrawn);
        else Assert.InRange((long)redrawn.Width * redrawn.Height, 1, Width * Height / 2);
    }

    [Fact]
    public void A_back_buffer_kept_by_the_swap_is_drawn_whole_once_and_then_only_where_the_frame_changed()
    {
        var scene = new Scene();
        var redrawn = new List<Microsoft.Xna.Framework.Rectangle>();
        OffscreenGraphics.Run(device =>
        {
            using var renderer = new SceneRenderer(device);
            // In this mode Target stays null and there are no pixels to read, so the second frame,
            // which keeps a picture, serves as the reference for the rectangles.
            using var kept = new RetainedFrame(device, directAboveShare: 2f) { BackBufferKept = true };
            using var picture = new RetainedFrame(device, directAboveShare: 2f);
            foreach (string change in new[] { "nothing", "slide the strip", "nothing" })
            {
                // Both frames draw after the same change, so each sees the same difference from
                // its own previous frame.
                Change(scene, change);
                DrawFrame(kept, device, renderer);
                DrawFrame(picture, device, renderer);
                redrawn.Add(kept.LastRedrawn);
                Assert.Null(kept.Target);
                Assert.Equal(picture.LastRedrawn, kept.LastRedrawn);
            }
            // Drops what the frame knows of the back buffer, so the next draw must be whole
            // although the scene has not changed.
            kept.Forget();
            DrawFrame(kept, device, renderer);
            redrawn.Add(kept.LastRedrawn);
            return 0;
        });
        // Entries follow the draws: first frame, slide, no change, and the frame after Forget.
        Assert.Equal(new Microsoft.Xna.Framework.Rectangle(0, 0, Width, Height), redrawn[0]);
        Assert.InRange((long)redrawn[1].Width * redrawn[1].Height, 1, Width * Height / 2);
        Assert.Equal(Microsoft.Xna.Framework.Rectangle.Empty, redrawn[2]);
        Assert.Equal(new Microsoft.Xna.Framework.Rectangle(0, 0, Width, Height), redrawn[3]);
    }

    /// <summary>A window frame: a fresh upload budget, the kept picture brought up to date, and the frame presented.</summary>
    private static void DrawFrame(RetainedFrame frame, GraphicsDevice device, SceneRenderer renderer)
    {
        PictureTextures.BeginFrame();
        // RetainedFrame works out the area and calls back to have just that part painted; Present
        // comes after, once the frame is complete.
        frame.Draw(renderer, RenderView.ForScreen(), area => WindowPicture.Draw(device, renderer, area));
        device.Present();
    }

    private static byte[] Read(RenderTarget2D target)
    {
        // Four bytes per pixel, rows from the top, which is the layout the pixel position in the
        // failure message is worked out from.
        var pixels = new byte[target.Width * target.Height * 4];
        target.GetData(pixels);
        return pixels;
    }
}
