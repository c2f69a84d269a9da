using Avatarium.Engine;

namespace Avatarium.Tests.Gpu;

public sealed class PictureVariantsTests
{
    private static byte[] Opaque(int width, int height, byte r, byte g, byte b)
    {
        var rgba = new byte[width * height * 4];
        for (int i = 0; i < rgba.Length; i += 4) { rgba[i] = r; rgba[i + 1] = g; rgba[i + 2] = b; rgba[i + 3] = 255; }
        return rgba;
    }

    private static byte AlphaAt(byte[] rgba, int width, int x, int y) => rgba[(y * width + x) * 4 + 3];

    [Theory]
    [InlineData(255, 0, 0, 76)]
    [InlineData(0, 255, 0, 150)]
    [InlineData(0, 0, 255, 29)]
    [InlineData(255, 255, 255, 255)]
    public void Grey_keeps_luminance_and_alpha(byte r, byte g, byte b, byte grey)
    {
        byte[] source = Opaque(1, 1, r, g, b);
        source[3] = 90;

        byte[] result = PictureVariants.Apply(Material.Grey, 1, 1, source);

        Assert.Equal(new byte[] { grey, grey, grey, 90 }, result);
        Assert.Equal(r, source[0]); // the source picture is left alone
    }

    [Fact]
    public void Large_rounding_of_a_wide_picture_makes_a_pill()
    {
        byte[] result = PictureVariants.Apply(Material.RoundLarge, 100, 40, Opaque(100, 40, 9, 9, 9));

        Assert.Equal(0, AlphaAt(result, 100, 0, 0));
        Assert.Equal(0, AlphaAt(result, 100, 99, 39));
        Assert.Equal(255, AlphaAt(result, 100, 50, 0));   // straight top edge between the caps
        Assert.InRange(AlphaAt(result, 100, 0, 20), 240, 255); // the cap's leftmost point, on the soft edge
        Assert.Equal(255, AlphaAt(result, 100, 20, 20));
    }

    [Fact]
    public void Small_rounding_cuts_only_near_the_corners()
    {
        byte[] result = PictureVariants.Apply(Material.RoundSmall, 100, 100, Opaque(100, 100, 9, 9, 9));

        // Radius 12: the corner pixel is cut, a pixel 12 in along the edge is not, and the edge's middle is untouched.
        Assert.Equal(0, AlphaAt(result, 100, 0, 0));
        Assert.Equal(0, AlphaAt(result, 100, 2, 2));
        Assert.Equal(255, AlphaAt(result, 100, 12, 0));
        Assert.Equal(255, AlphaAt(result, 100, 50, 0));
        Assert.InRange(AlphaAt(result, 100, 3, 3), 1, 254); // the soft edge runs through here
    }
}
