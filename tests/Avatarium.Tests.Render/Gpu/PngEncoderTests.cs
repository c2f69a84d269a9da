/*
 * Checks the PNG encoder from two sides: a round trip through PngDecoder must return the same size
 * and pixels, and a walk over the raw bytes must find well-formed chunks with matching checksums.
 * Pattern supplies repeatable test pixels for both, and sizes that do not fit the buffer must be
 * refused.
 */
using Avatarium.Engine;

namespace Avatarium.Tests.Gpu;

public sealed class PngEncoderTests
{
    /// <summary>Pixels that exercise both filters: smooth gradients (Up wins), noise, hard edges, transparency.</summary>
    private static byte[] Pattern(int width, int height, int seed)
    {
        var random = new Random(seed);
        var rgba = new byte[width * height * 4];
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                int i = (y * width + x) * 4;
                // Noise comes in blocks 7 wide and 5 high, one in three along each direction: x 0
                // to 6 in the top rows is noisy, x 7 to 20 smooth.
                bool noisy = (x / 7 + y / 5) % 3 == 0;
                // The divisor is at least 1, so a picture one pixel wide does not divide by zero.
                rgba[i] = noisy ? (byte)random.Next(256) : (byte)(x * 255 / Math.Max(1, width - 1));
                rgba[i + 1] = (byte)(y * 255 / Math.Max(1, height - 1));
                rgba[i + 2] = (byte)((x ^ y) & 0xFF);
                // Columns 0, 11, 22 and so on are fully transparent yet keep their colours, so the
                // round trip also catches an encoder that drops hidden colour. Elsewhere alpha
                // runs from 255 down to 56.
                rgba[i + 3] = (byte)(x % 11 == 0 ? 0 : 255 - y % 200);
            }
        }
        return rgba;
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 2)]
    [InlineData(37, 19)]
    [InlineData(750, 750)]
    public void Decoding_what_was_encoded_gives_the_same_pixels(int width, int height)
    {
        byte[] rgba = Pattern(width, height, width * 31 + height);

        RgbaImage decoded = PngDecoder.Decode(PngEncoder.Encode(width, height, rgba));

        Assert.Equal(width, decoded.Width);
        Assert.Equal(height, decoded.Height);
        Assert.Equal(rgba, decoded.Pixels);
    }

    [Fact]
    public void Chunks_carry_correct_lengths_and_crcs()
    {
        byte[] png = PngEncoder.Encode(5, 4, Pattern(5, 4, 7));

        Assert.Equal(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 }, png[..8]);
        int at = 8;
        var types = new List<string>();
        while (at < png.Length)
        {
            int length = (png[at] << 24) | (png[at + 1] << 16) | (png[at + 2] << 8) | png[at + 3];
            string type = System.Text.Encoding.ASCII.GetString(png, at + 4, 4);
            uint stored = (uint)((png[at + 8 + length] << 24) | (png[at + 9 + length] << 16) | (png[at + 10 + length] << 8) | png[at + 11 + length]);
            // The checksum covers the four type bytes and the data but not the length. For IHDR,
            // with 13 data bytes, that is 17 bytes, and the next chunk starts 25 further on.
            Assert.Equal(Crc32.Compute(png.AsSpan(at + 4, length + 4)), stored);
            types.Add(type);
            at += 12 + length;
        }
        Assert.Equal(new[] { "IHDR", "IDAT", "IEND" }, types);
        Assert.Equal(png.Length, at);
        // The well-known CRC-32 check value.
        Assert.Equal(0xCBF43926u, Crc32.Compute("123456789"u8));
    }

    /// <summary>
    /// Zero and negative widths, and a buffer one byte short of the 16 that 2 by 2 needs. ThrowsAny
    /// also accepts types derived from ArgumentException.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 0)]
    [InlineData(2, 2, 15)]
    [InlineData(-1, 1, 4)]
    public void Bad_sizes_are_refused(int width, int height, int bytes) => Assert.ThrowsAny<ArgumentException>(() => PngEncoder.Encode(width, height, new byte[bytes]));
}
