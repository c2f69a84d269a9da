/*
 * Builds small scenes of image nodes and compares what PixelCompositor makes of them on the CPU
 * with what OffscreenRenderer reads back from the GPU. Scenes in _exactScenes go through
 * AssertSameBytes, which plans, renders both ways and reports the first differing byte; those in
 * _refusedScenes must give no plan. NewRoot resets the World, so a scene has to be compared before
 * the next root is made. Pictures are generated from fixed seeds or formulas, which makes a
 * failure repeatable.
 */
using System.Numerics;
using Avatarium.Engine;

namespace Avatarium.Tests.Render;

/// <summary>
/// The CPU compositor against the real GL device, byte for byte on the premultiplied read-back: each scene below is
/// drawn both ways and must give the very same bytes, and a scene the compositor cannot match exactly must be left to
/// the GPU (no plan).
/// </summary>
[Collection("Gpu")]
public sealed class PixelCompositorTests
{
    /// <summary>
    /// Side of the target in pixels and of the root in units. It is also the number of byte values,
    /// which the exhaustive blend test and Ramp rely on, so another size would break them.
    /// </summary>
    private const int Size = 256;

    public static TheoryData<string> Scenes => new(_exactScenes.Keys);

    /// <summary>
    /// Picture sizes are even and positions whole numbers here, so picture edges fall on pixel
    /// edges and no sampling between texels is needed.
    /// </summary>
    private static readonly Dictionary<string, Action<Node>> _exactScenes = new()
    {
        ["soft transparent edges over a tinted ground"] = root =>
        {
            Add(root, Opaque(Size, Size, 9), 0, 0).Color = new Rgba(0.2f, 0.6f, 0.9f);
            Add(root, SoftEdged(120, 90), 3, -7);
        },
        ["tints with and without alpha"] = root =>
        {
            Add(root, Opaque(100, 100, 1), -60, 60).Color = new Rgba(1f, 0.5f, 0.25f);
            Add(root, Noise(80, 80, 2), -20, 20).Color = new Rgba(0.1f, 0.9f, 0.33f, 0.6f);
            Add(root, Noise(80, 80, 3), 40, -30).Color = new Rgba(0.77f, 0.01f, 0.5f, 0.2f);
        },
        ["parts moved half out of the picture on every side"] = root =>
        {
            // The target spans -128 to 128. This picture spans -190 to -90 across, so only its
            // right 38 columns show and the source has to be read from column 62.
            Add(root, Noise(100, 60, 4), -140, 0);
            Add(root, Noise(100, 60, 5), 140, 11);
            Add(root, Noise(60, 100, 6), 5, 150);
            Add(root, Noise(60, 100, 7), -9, -150);
            Add(root, Noise(40, 40, 8), 500, 500); // wholly outside
        },
        ["a mirrored copy beside its original"] = root =>
        {
            Add(root, Noise(64, 48, 10), -40, 10);
            // The same size and seed as the line before give the same pixels, so this is a true
            // mirror image. A scale of -1 still maps texel to pixel, unlike the 0.5 in the refused
            // scenes.
            Add(root, Noise(64, 48, 10), 40, 10).Node.LocalScale = new Vector2(-1, 1);
        },
        ["a picture whose file cannot be read, between two that can"] = root =>
        {
            Add(root, Opaque(60, 60, 40), -20, 0);
            // One fixed name, rewritten each run, so runs leave no files behind.
            string damaged = Path.Combine(Path.GetTempPath(), "avatarium-compositor-damaged.png");
            // Starts like a PNG but ends after seven bytes, so decoding fails. The size is passed
            // to FromFile separately, so the node still has a 40 x 40 place in the layout.
            File.WriteAllBytes(damaged, [0x89, (byte)'P', (byte)'N', (byte)'G', 1, 2, 3]);
            Add(root, Picture.FromFile(damaged, 40, 40, "damaged"), 0, 0); // drawn as nothing both ways
            Add(root, SoftEdged(50, 50), 20, 0);
        },
        ["overlapping semi-transparent layers under a faded group"] = root =>
        {
            var group = new Node("Group") { SizeDelta = new Vector2(Size, Size) };
            root.Add(group);
            group.AddComponent<CanvasGroup>().Alpha = 0.45f;
            // Tint alphas run from 0.3 to 0.8 and combine with the group's 0.45, so rounding in
            // either step would show. The image added after the loop is outside the group and is
            // not faded.
            for (int i = 0; i < 6; i++) Add(group, Noise(90, 70, 20 + i), (i * 17) - 40, (i * -13) + 30).Color = new Rgba(1f, 1f, 1f, 0.3f + (i * 0.1f));
            Add(root, Noise(50, 50, 30), 0, 0);
        },
    };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void ExactScene_CompositesToTheGpuBytes(string scene)
    {
        Node root = NewRoot();
        _exactScenes[scene](root);
        AssertSameBytes(root, Rgba.Clear);
    }

    [Fact]
    public void OnAColouredBackground_TheBackgroundIsFilledAsTheGpuClearsIt()
    {
        Node root = NewRoot();
        // The clear colour is itself partly transparent, so the soft edges blend over a target
        // whose alpha is below 255.
        Add(root, SoftEdged(100, 100), 0, 0);
        AssertSameBytes(root, new Rgba(0.3f, 0.7f, 0.1f, 0.8f));
    }

    [Fact]
    public void EveryTexelTimesEveryTint_AndEveryTargetUnderEveryAlpha_BlendAsOnTheGpu()
    {
        // Rows of one picture holding every byte value, each row tinted by one value: all 65536 products.
        Node tints = NewRoot();
        Picture ramp = Ramp();
        for (int c = 0; c < 256; c++)
        {
            float tint = (c + 0.5f) / 255f; // lands on byte c through the vertex colour's truncation
            // The picture is one pixel high, so a centre at 127.5 - c covers one whole pixel row:
            // c = 0 spans 127 to 128. The 256 rows fill the target without overlapping.
            Add(tints, ramp, 0, 127.5f - c).Color = new Rgba(tint, tint, tint);
        }
        AssertSameBytes(tints, Rgba.Clear);

        // Every target value (columns) under a black layer of every alpha (rows).
        Node over = NewRoot();
        var ground = new byte[Size * Size * 4];
        // Colour bytes stay zero and only alpha is set, so the veil darkens the ground by its
        // alpha and adds no light of its own.
        var veil = new byte[Size * Size * 4];
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                // Column x holds ground value x and row y holds veil alpha y, so the 65536 pixels
                // cover all pairs once.
                int i = ((y * Size) + x) * 4;
                ground[i] = ground[i + 1] = ground[i + 2] = (byte)x;
                ground[i + 3] = 255;
                veil[i + 3] = (byte)y;
            }
        }
        Add(over, Picture.FromPixels(Size, Size, ground, "ground"), 0, 0);
        // Added after the ground, so it is drawn on top.
        Add(over, Picture.FromPixels(Size, Size, veil, "veil"), 0, 0);
        AssertSameBytes(over, Rgba.Clear);
    }

    public static TheoryData<string> Refused => new(_refusedScenes.Keys);

    /// <summary>
    /// Each entry adds one thing that must make the planner refuse. Half a pixel is refused for an
    /// even width because it puts the edges between pixels; the one-pixel-high ramp rows sit at
    /// half units and stay aligned.
    /// </summary>
    private static readonly Dictionary<string, Action<Node>> _refusedScenes = new()
    {
        ["scaled"] = root => Add(root, Noise(40, 40, 1), 0, 0).Node.LocalScale = new Vector2(0.5f, 0.5f),
        ["rotated"] = root => Add(root, Noise(40, 40, 1), 0, 0).Node.LocalRotation = 0.3f,
        ["half a pixel off"] = root => Add(root, Noise(40, 40, 1), 0.5f, 0),
        ["a material variant"] = root => Add(root, Noise(40, 40, 1), 0, 0).Material = Material.Grey,
        ["a plain fill"] = root => Add(root, null, 0, 0),
        ["a text"] = root => Add(root, Noise(40, 40, 1), 0, 0).Node.AddComponent<Text>().Value = "Hello",
        ["a mask"] = root => Add(root, Noise(40, 40, 1), 0, 0).Node.AddComponent<RectMask>(),
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void WhatOnlyTheGpuDrawsExactly_IsNotPlanned(string scene)
    {
        Node root = NewRoot();
        // An ordinary image beside the refused one, so the null below means the whole scene is
        // given up, not planned in part.
        Add(root, Noise(30, 30, 2), 10, 10);
        _refusedScenes[scene](root);
        Assert.Null(PixelCompositor.Plan(root, Size, Size, 1f, Rgba.Clear));
    }

    private static void AssertSameBytes(Node root, Rgba background)
    {
        // Scale 1 makes one unit one pixel, and both renderers get the same root, size, scale and
        // background.
        CompositePlan? plan = PixelCompositor.Plan(root, Size, Size, 1f, background);
        Assert.NotNull(plan);
        var gpu = new byte[Size * Size * 4];
        OffscreenGraphics.Run(device =>
        {
            using var renderer = new OffscreenRenderer(device);
            renderer.RenderPremultiplied(root, Size, Size, gpu, 1f, background);
        });
        var cpu = new byte[Size * Size * 4];
        // A fill of 77 means Compose has to write the empty pixels too, not just those under a
        // picture.
        cpu.AsSpan().Fill(77); // whatever the buffer held before must not show
        PixelCompositor.Compose(plan, new PremultipliedPictures(), cpu);
        // Equals the buffer length when all bytes match. Otherwise it locates the mismatch: index
        // 1030 is pixel 257, reported as (1, 1), channel 2.
        int first = gpu.AsSpan().CommonPrefixLength(cpu);
        // The message is built before Assert.True runs, so the condition keeps gpu[first] from
        // reading past the end on a full match.
        Assert.True(first == gpu.Length, first == gpu.Length ? "" :
            $"pixel ({first / 4 % Size}, {first / 4 / Size}) channel {first % 4}: GPU {gpu[first]}, CPU {cpu[first]}");
    }

    private static Node NewRoot()
    {
        OffscreenGraphics.UseHeadlessDrivers();
        // Clears nodes left by an earlier scene or test before the new root is made.
        World.Reset();
        return new Node("Root") { SizeDelta = new Vector2(Size, Size) };
    }

    /// <summary>An image of the picture at its own size, centred at (x, y) units from the parent's centre.</summary>
    private static Image Add(Node parent, Picture? picture, float x, float y)
    {
        var node = new Node("Layer")
        {
            SizeDelta = picture == null ? new Vector2(20, 20) : new Vector2(picture.Width, picture.Height),
            AnchoredPosition = new Vector2(x, y),
        };
        parent.Add(node);
        Image image = node.AddComponent<Image>();
        image.Picture = picture;
        return image;
    }

    /// <summary>
    /// Alpha is random as well, so colour bytes may exceed their alpha, which exercises the step to
    /// premultiplied values. Equal sizes and seeds give equal pixels.
    /// </summary>
    private static Picture Noise(int width, int height, int seed)
    {
        var pixels = new byte[width * height * 4];
        new Random(seed).NextBytes(pixels);
        return Picture.FromPixels(width, height, pixels, "noise" + seed);
    }

    private static Picture Opaque(int width, int height, int seed)
    {
        var pixels = new byte[width * height * 4];
        new Random(seed).NextBytes(pixels);
        // Starts at 3 and steps by 4 to overwrite just the alpha bytes.
        for (int i = 3; i < pixels.Length; i += 4) pixels[i] = 255;
        return Picture.FromPixels(width, height, pixels, "opaque" + seed);
    }

    /// <summary>Light fill whose alpha falls off towards every edge, as a baked part's anti-aliased outline does.</summary>
    private static Picture SoftEdged(int width, int height)
    {
        var pixels = new byte[width * height * 4];
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                // Distance in pixels to the nearest edge, 0 on the border itself.
                int edge = Math.Min(Math.Min(x, width - 1 - x), Math.Min(y, height - 1 - y));
                int i = ((y * width) + x) * 4;
                pixels[i] = (byte)(200 + (x % 50));
                pixels[i + 1] = (byte)(150 + (y % 100));
                pixels[i + 2] = (byte)(x * y % 256);
                // Alpha rises by 23 per pixel inwards: 0 on the border, 253 at distance 11, and
                // capped at 255 from 12 on, where 276 would overflow the byte.
                pixels[i + 3] = (byte)Math.Min(255, edge * 23);
            }
        }
        return Picture.FromPixels(width, height, pixels, "soft");
    }

    /// <summary>256 x 1, opaque, every byte value once from left to right.</summary>
    private static Picture Ramp()
    {
        var pixels = new byte[Size * 4];
        for (int x = 0; x < Size; x++) pixels[x * 4] = pixels[(x * 4) + 1] = pixels[(x * 4) + 2] = (byte)x;
        for (int x = 0; x < Size; x++) pixels[(x * 4) + 3] = 255;
        return Picture.FromPixels(Size, 1, pixels, "ramp");
    }
}
