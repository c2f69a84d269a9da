using System.Numerics;
using Avatarium.Engine;
using Microsoft.Xna.Framework.Graphics;

namespace Avatarium.Tests.Gpu;

/// <summary>A frame that redraws only its damaged rectangle into the kept picture gives exactly the pixels of a full
/// redraw, for every kind of change, and redraws less than the whole window.</summary>
[Collection("Gpu")]
public sealed class PartialRedrawTests : IDisposable
{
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
            window.GetComponent<Image>()!.Enabled = false;
            window.AddComponent<RectMask>();
            Strip = new Node("Strip") { SizeDelta = new Vector2(512, 300) };
            window.Add(Strip);
            Left = Add(Strip, "Left", -512, 0, 512, 300, GpuScene.Quadrants());
            Middle = Add(Strip, "Middle", 0, 0, 512, 300, GpuScene.SolidWhite());
            Add(Strip, "Right", 512, 0, 512, 300, GpuScene.Quadrants());
            Tinted = Add(panel, "Tinted", -150, -200, 160, 160, GpuScene.SolidWhite()).GetComponent<Image>()!;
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
        Screen.SetWindowSize(Width, Height);
    }

    public void Dispose() => World.Reset();

    public static TheoryData<string> Changes() => new()
    {
        "slide the strip", "tint", "text", "remove a picture", "hide a picture", "reorder overlapping pictures", "nothing",
    };

    private static void Change(Scene scene, string change)
    {
        switch (change)
        {
            case "slide the strip": scene.Strip.LocalPosition = new Vector2(-137.5f, 0); break;
            case "tint": scene.Tinted.Color = new Rgba(1f, 0.4f, 0.2f); break;
            case "text": scene.Label.Value = "Hello there, a longer line"; break;
            case "remove a picture": scene.Left.Destroy(); break;
            case "hide a picture": scene.Middle.SetActive(false); break;
            case "reorder overlapping pictures": scene.Badge.SetSiblingIndex(0); break;
        }
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_partial_redraw_gives_the_pixels_of_a_full_redraw(string change)
    {
        var scene = new Scene();
        (byte[] partial, Microsoft.Xna.Framework.Rectangle redrawn) = OffscreenGraphics.Run(device =>
        {
            using var renderer = new SceneRenderer(device);
            // Never straight to the back buffer, which the off-screen driver cannot read back.
            using var frame = new RetainedFrame(device, directAboveShare: 2f);
            DrawFrame(frame, device, renderer);
            Change(scene, change);
            DrawFrame(frame, device, renderer);
            return (Read(frame.Target!), frame.LastRedrawn);
        });
        byte[] full = OffscreenGraphics.Run(device =>
        {
            using var renderer = new SceneRenderer(device);
            using var frame = new RetainedFrame(device, directAboveShare: 2f);
            DrawFrame(frame, device, renderer);
            return Read(frame.Target!);
        });

        int first = Enumerable.Range(0, full.Length).FirstOrDefault(i => full[i] != partial[i], -1);
        if (first >= 0)
        {
            int at = first / 4 * 4;
            Assert.Fail($"pixel ({at / 4 % Width}, {at / 4 / Width}) differs after redrawing {redrawn}: full {full[at]},{full[at + 1]},{full[at + 2]} partial {partial[at]},{partial[at + 1]},{partial[at + 2]}");
        }
        if (change == "nothing") Assert.True(redrawn.Width == 0 || redrawn.Height == 0, "a frame with no change redrew " + redrawn);
        else Assert.InRange((long)redrawn.Width * redrawn.Height, 1, Width * Height / 2);
    }

    /// <summary>A window frame: a fresh upload budget, the kept picture brought up to date, and the frame presented.</summary>
    private static void DrawFrame(RetainedFrame frame, GraphicsDevice device, SceneRenderer renderer)
    {
        PictureTextures.BeginFrame();
        frame.Draw(renderer, RenderView.ForScreen(), area => WindowPicture.Draw(device, renderer, area));
        device.Present();
    }

    private static byte[] Read(RenderTarget2D target)
    {
        var pixels = new byte[target.Width * target.Height * 4];
        target.GetData(pixels);
        return pixels;
    }
}
