/*
 * Draws small node trees through the off-screen renderer and checks chosen pixels or the bounds of
 * what was drawn. Each test builds a GpuScene first, since its constructor picks the headless
 * drivers and resets the shared World, then adds nodes and renders. At one pixel per unit on a 750
 * x 750 root, world (0, 0) lands on pixel (375, 375) and y flips, which is how the literal pixel
 * numbers are derived. The last test bypasses the PNG and compares raw premultiplied buffers.
 */
using System.Numerics;
using Avatarium.Engine;

namespace Avatarium.Tests.Gpu;

/// <summary>
/// xUnit runs the tests of one collection one after another, which matters because each scene
/// resets the same static World.
/// </summary>
[Collection("Gpu")]
public sealed class OffscreenDrawingTests
{
    /// <summary>
    /// Each channel must be within tolerance by itself; the default of 2 leaves room for rounding
    /// between float colours and bytes.
    /// </summary>
    private static void AssertColor(Rgba32 actual, int r, int g, int b, int a, int tolerance = 2)
    {
        bool close = Math.Abs(actual.R - r) <= tolerance && Math.Abs(actual.G - g) <= tolerance
            && Math.Abs(actual.B - b) <= tolerance && Math.Abs(actual.A - a) <= tolerance;
        Assert.True(close, $"expected ({r}, {g}, {b}, {a}), got {actual}");
    }

    [Fact]
    public void Tinted_mirrored_and_scaled_pictures_land_where_and_how_the_tree_says()
    {
        // The four pictures sit in separate quarters of the root, so none can disturb another's
        // probes.
        var scene = new GpuScene();
        scene.AddImage(GpuScene.SolidWhite(), -250, 250, 100, 100).Color = new Rgba(1f, 0.5f, 0.25f);
        scene.AddImage(GpuScene.Quadrants(), 150, 200, 200, 200);
        Image mirrored = scene.AddImage(GpuScene.Quadrants(), 150, -150, 200, 200);
        mirrored.Node.LocalScale = new Vector2(-1, 1);
        Image scaled = scene.AddImage(GpuScene.SolidWhite(), -200, -200, 100, 100);
        scaled.Node.LocalScale = new Vector2(2f, 1.5f);
        scaled.Color = new Rgba(0, 0, 0);

        RgbaImage png = scene.Render();

        // Tint multiplies into white.
        (int tx, int ty) = GpuScene.Pixel(-250, 250);
        // At pixel (125, 125) the tint gives 0.5 x 255 = 127.5 and 0.25 x 255 = 63.75, hence 128
        // and 64.
        AssertColor(png[tx, ty], 255, 128, 64, 255);

        // Upright quadrants: top row red | green, bottom row blue | white (rows of the PNG run from the top).
        (int ux, int uy) = GpuScene.Pixel(150, 200);
        // Each quadrant is 100 pixels wide, so an offset of 50 hits its middle, away from the
        // seams where neighbouring colours could blend.
        AssertColor(png[ux - 50, uy - 50], 255, 0, 0, 255);
        AssertColor(png[ux + 50, uy - 50], 0, 255, 0, 255);
        AssertColor(png[ux - 50, uy + 50], 0, 0, 255, 255);
        AssertColor(png[ux + 50, uy + 50], 255, 255, 255, 255);

        // Mirrored by negative x scale: left and right swap, top and bottom stay, and it stays in its rectangle.
        (int mx, int my) = GpuScene.Pixel(150, -150);
        AssertColor(png[mx - 50, my - 50], 0, 255, 0, 255);
        AssertColor(png[mx + 50, my - 50], 255, 0, 0, 255);
        AssertColor(png[mx - 50, my + 50], 255, 255, 255, 255);
        AssertColor(png[mx + 50, my + 50], 0, 0, 255, 255);
        // The edges are 100 from the centre, so 105 is just outside; mirroring about an edge
        // instead of the centre would put colour at one of these two probes.
        AssertColor(png[mx - 105, my], 0, 0, 0, 0);
        AssertColor(png[mx + 105, my], 0, 0, 0, 0);

        // Scaled 2 x 1.5 about its centre: 200 x 150 pixels of black.
        (int sx, int sy) = GpuScene.Pixel(-200, -200);
        AssertColor(png[sx, sy], 0, 0, 0, 255);
        // Half the scaled size is 100 x 75, so the probes at 98 and 73 are just inside and those
        // at 103 and 78 just outside.
        AssertColor(png[sx - 98, sy - 73], 0, 0, 0, 255);
        AssertColor(png[sx + 98, sy + 73], 0, 0, 0, 255);
        AssertColor(png[sx - 103, sy], 0, 0, 0, 0);
        AssertColor(png[sx + 103, sy], 0, 0, 0, 0);
        AssertColor(png[sx, sy - 78], 0, 0, 0, 0);
        AssertColor(png[sx, sy + 78], 0, 0, 0, 0);
    }

    [Fact]
    public void Rotation_turns_the_picture_counter_clockwise_about_its_pivot()
    {
        var scene = new GpuScene();
        Image image = scene.AddImage(GpuScene.Quadrants(), 0, 0, 300, 100);
        // With y up, a quarter turn takes (x, y) to (-y, x): the red centre (-75, 25) goes to
        // (-25, -75), pixel (350, 450), and the green centre (75, 25) to (-25, 75), pixel (350,
        // 300).
        image.Node.LocalRotation = 90;

        RgbaImage png = scene.Render();

        var bounds = GpuScene.OpaqueBounds(png);
        Assert.NotNull(bounds);
        // The 300 x 100 box is now 100 wide and 300 tall; the + 1 is there because both bounds are
        // inclusive.
        Assert.InRange(bounds.Value.Right - bounds.Value.Left + 1, 98, 102);
        Assert.InRange(bounds.Value.Bottom - bounds.Value.Top + 1, 298, 302);
        // The picture's top-left (red) turns to the bottom-left; its top-right (green) to the top-left.
        AssertColor(png[375 - 25, 375 + 75], 255, 0, 0, 255, tolerance: 6);
        AssertColor(png[375 - 25, 375 - 75], 0, 255, 0, 255, tolerance: 6);
    }

    [Fact]
    public void Alphas_multiply_down_through_groups_and_come_back_straight()
    {
        var scene = new GpuScene();
        var groupNode = new Node("Group") { SizeDelta = new Vector2(750, 750) };
        scene.Root.Add(groupNode);
        groupNode.AddComponent<CanvasGroup>().Alpha = 0.5f;
        Image image = scene.AddImage(GpuScene.SolidWhite(), 0, 0, 100, 100, groupNode);
        image.Color = new Rgba(0.2f, 0.4f, 1f, 0.5f);
        var hiddenGroup = new Node("Hidden") { SizeDelta = new Vector2(750, 750) };
        scene.Root.Add(hiddenGroup);
        // A zero anywhere up the tree makes the whole product zero, so this group's child must
        // leave nothing at pixel (575, 375).
        hiddenGroup.AddComponent<CanvasGroup>().Alpha = 0f;
        scene.AddImage(GpuScene.SolidWhite(), 200, 0, 100, 100, hiddenGroup);

        RgbaImage png = scene.Render();

        // Alpha is 0.5 x 0.5 x 255 = 64. Colour is expected unmultiplied: 0.2 x 255 = 51, not 13.
        // Dividing 8-bit premultiplied values by so low an alpha magnifies one step to about 4,
        // hence the wider tolerance.
        AssertColor(png[375, 375], 51, 102, 255, 64, tolerance: 4);
        AssertColor(png[575, 375], 0, 0, 0, 0);
    }

    [Fact]
    public void Masks_clip_children_and_nested_masks_intersect()
    {
        var scene = new GpuScene();
        var outer = new Node("Outer") { SizeDelta = new Vector2(300, 300) };
        scene.Root.Add(outer);
        outer.AddComponent<RectMask>();
        // The offset of 150 puts the centre of this node on the outer mask's right edge, so half
        // of it sticks out and must be cut.
        var inner = new Node("Inner") { SizeDelta = new Vector2(300, 100), AnchoredPosition = new Vector2(150, 0) };
        outer.Add(inner);
        inner.AddComponent<RectMask>();
        // Larger than both masks and covering them fully, so the visible box is set by the masks
        // alone.
        scene.AddImage(GpuScene.SolidWhite(), 0, 0, 600, 600, inner);
        // Drawn after the masks are popped: must not be clipped.
        scene.AddImage(GpuScene.SolidWhite(), -300, 300, 50, 50);

        RgbaImage png = scene.Render();

        // Outer spans pixels 225..524 both ways, inner 375..674 across and 325..424 down.
        var bounds = GpuScene.OpaqueBounds(png, fromX: 150, fromY: 150);
        // The scan starts at 150 to keep out the unclipped square, which fills pixels 50..99 both
        // ways.
        Assert.Equal((375, 325, 524, 424), bounds);
        AssertColor(png[75, 75], 255, 255, 255, 255);
    }

    /// <summary>
    /// cornerAlpha is the alpha expected close to the top-left corner: 255 where the corner stays
    /// square, 0 where the material cuts it off.
    /// </summary>
    [Theory]
    [InlineData(Material.None, 40, 160, 255)]
    [InlineData(Material.Grey, 129, 129, 255)]
    [InlineData(Material.RoundLarge, 40, 160, 0)]
    public void Materials_change_colour_or_cut_corners(Material material, int r, int g, int cornerAlpha)
    {
        var scene = new GpuScene();
        var pixels = new byte[16 * 16 * 4];
        for (int i = 0; i < pixels.Length; i += 4) { pixels[i] = 40; pixels[i + 1] = 160; pixels[i + 2] = 200; pixels[i + 3] = 255; }
        scene.AddImage(Picture.FromPixels(16, 16, pixels), 0, 0, 200, 200).Material = material;

        RgbaImage png = scene.Render();

        // The 129 for Grey is the weighted sum 0.299 x 40 + 0.587 x 160 + 0.114 x 200 = 128.7; a
        // plain average would be 133, outside the slack of 3.
        Rgba32 centre = png[375, 375];
        Assert.InRange(centre.R, r - 3, r + 3);
        Assert.InRange(centre.G, g - 3, g + 3);
        // The picture starts at pixel 275, so this probe at (278, 278) is 3 pixels in from both
        // edges.
        Assert.InRange(png[375 - 97, 375 - 97].A, cornerAlpha - 20, cornerAlpha + 20);
    }

    [Fact]
    public void Preserve_aspect_fits_the_picture_inside_the_rectangle()
    {
        var scene = new GpuScene();
        var pixels = new byte[4 * 2 * 4];
        Array.Fill(pixels, (byte)255);
        // The picture is twice as wide as high, so the width of 300 limits it and the height
        // becomes 150, leaving 75 empty rows above and below.
        scene.AddImage(Picture.FromPixels(4, 2, pixels), 0, 0, 300, 300).PreserveAspect = true;

        var bounds = GpuScene.OpaqueBounds(scene.Render());

        Assert.Equal((225, 300, 524, 449), bounds);
    }

    [Fact]
    public void Text_stays_inside_its_node_and_a_long_line_shrinks_to_fit()
    {
        var scene = new GpuScene();
        var node = new Node("Label") { SizeDelta = new Vector2(300, 80) };
        scene.Root.Add(node);
        Text text = node.AddComponent<Text>();
        text.Value = "A line far too long for a box only three hundred units wide";
        text.FontSize = 40;
        text.Color = Rgba.Black;

        // The lower alpha threshold lets fainter glyph edges count towards the bounds.
        var bounds = GpuScene.OpaqueBounds(scene.Render(), minAlpha: 64);

        Assert.NotNull(bounds);
        (int left, int top, int right, int bottom) = bounds.Value;
        // The node covers columns 225..524. Allowing only about 35 empty pixels at either side
        // also catches a line shrunk much further than it needs to be.
        Assert.InRange(left, 225, 260);
        Assert.InRange(right, 490, 525);
        Assert.True(top >= 335 && bottom <= 415, $"text rows {top}..{bottom} leave the node");
        // Vertically centred: as much space above as below, within a few pixels of ascender and descender.
        Assert.InRange((top + bottom) / 2, 365, 385);
    }

    [Fact]
    public void A_picture_drawn_now_and_read_after_other_drawing_has_the_bytes_of_a_render_read_at_once()
    {
        var scene = new GpuScene();
        scene.AddImage(GpuScene.Quadrants(), 100, 50, 300, 200).Color = new Rgba(1f, 0.8f, 0.6f, 0.7f);
        var other = new GpuScene();
        // Covers the whole area of the first scene's picture, columns 325..624 and rows 225..424,
        // so a target shared by mistake would show up as changed bytes.
        other.AddImage(GpuScene.SolidWhite(), 0, 0, 600, 600);

        (byte[] atOnce, byte[] later) = OffscreenGraphics.Run(device =>
        {
            using var renderer = new OffscreenRenderer(device);
            var direct = new byte[GpuScene.Size * GpuScene.Size * 4];
            renderer.RenderPremultiplied(scene.Root, GpuScene.Size, GpuScene.Size, direct, 1f);
            // This target is separate from the renderer's own, and it must stay undisposed until
            // ReadPremultiplied below has copied it out.
            using var kept = renderer.DrawToNewTarget(scene.Root, GpuScene.Size, GpuScene.Size, 1f);
            // What the window does between the two frames: more drawing, into the renderer's own target too.
            renderer.RenderPremultiplied(other.Root, GpuScene.Size, GpuScene.Size, new byte[direct.Length], 1f);
            var read = new byte[direct.Length];
            renderer.ReadPremultiplied(kept, read);
            return (direct, read);
        });

        // Without this, two empty buffers would pass as equal.
        Assert.Contains(atOnce, b => b != 0);
        Assert.Equal(atOnce, later);
    }
}
