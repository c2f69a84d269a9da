using Avatarium.Engine;
using Avatarium.Tests.Gpu;

namespace Avatarium.Tests.Render;

/// <summary>
/// The decoded pixels a render batch shares between its worker processes: what comes out is exactly what decoding
/// the file gives, and a file that is stale or damaged in any part gives nothing for that part, so the picture is
/// decoded instead and never drawn wrong.
/// </summary>
[Collection("Gpu")]
public sealed class DecodedPictureCacheTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "avatarium-decoded-" + Guid.NewGuid().ToString("N"));
    private readonly string _cache;
    private readonly Picture _red, _blue;

    public DecodedPictureCacheTests()
    {
        Directory.CreateDirectory(_dir);
        _cache = Path.Combine(_dir, "batch.pictures");
        _red = WritePicture("red", 40, 30, 220, 40, 20);
        _blue = WritePicture("blue", 17, 9, 20, 60, 230);
    }

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    /// <summary>A picture with see-through edges and a fading alpha, so premultiplying changes its bytes.</summary>
    private Picture WritePicture(string name, int width, int height, byte r, byte g, byte b)
    {
        var rgba = new byte[width * height * 4];
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                int i = (y * width + x) * 4;
                (rgba[i], rgba[i + 1], rgba[i + 2]) = (r, (byte)(g + x), b);
                rgba[i + 3] = x == 0 ? (byte)0 : (byte)(255 * x / width);
            }
        }
        string path = Path.Combine(_dir, name + ".png");
        File.WriteAllBytes(path, PngEncoder.Encode(width, height, rgba));
        return Picture.FromFile(path, width, height, name);
    }

    private static byte[] Decoded(Picture picture) => PictureTextures.PremultipliedFilePixels(picture, out _, out _);

    /// <summary>The cache's pixels of a picture, or null when it gives none.</summary>
    private static byte[]? Read(DecodedPictureCache? cache, Picture picture)
    {
        var pixels = new byte[picture.Width * picture.Height * 4];
        return cache != null && cache.TryRead(picture, pixels) ? pixels : null;
    }

    [Fact]
    public void Every_picture_comes_back_as_decoding_its_file_gives_it()
    {
        Picture missing = Picture.FromFile(Path.Combine(_dir, "gone.png"), 5, 5, "gone");
        Picture memory = Picture.FromPixels(1, 1, [1, 2, 3, 4]);
        // The same file twice, a file that does not exist and a picture made in memory.
        Assert.Equal(2, DecodedPictureCache.Write(_cache, [_red, _blue, _red, missing, memory]));

        using DecodedPictureCache? cache = DecodedPictureCache.Open(_cache);
        Assert.NotNull(cache);
        Assert.Equal(Decoded(_red), Read(cache, _red));
        Assert.Equal(Decoded(_blue), Read(cache, _blue));
        Assert.Null(Read(cache, missing));
        Assert.Null(Read(cache, memory));
        Assert.Empty(Directory.GetFiles(_dir, "*.part"));
    }

    public static TheoryData<string> Damages => ["red pixel flipped", "red source rewritten", "file cut short", "index flipped", "not such a file", "no file"];

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_stale_or_damaged_part_gives_nothing_and_the_rest_still_reads(string damage)
    {
        DecodedPictureCache.Write(_cache, [_red, _blue]);
        byte[] file = File.ReadAllBytes(_cache);
        long redAt = file.Length - Decoded(_blue).Length - Decoded(_red).Length;
        bool blueSurvives = true;
        switch (damage)
        {
            case "red pixel flipped":
                file[redAt + 123] ^= 0x10;
                File.WriteAllBytes(_cache, file);
                break;
            case "red source rewritten":
                // Same size, new pixels; the write time moves as an editor's save would move it.
                WritePicture("red", 40, 30, 10, 200, 10);
                File.SetLastWriteTimeUtc(_red.FilePath!, File.GetLastWriteTimeUtc(_cache).AddSeconds(5));
                break;
            case "file cut short":
                File.WriteAllBytes(_cache, file[..(int)(redAt + 100)]);
                blueSurvives = false;
                break;
            case "index flipped":
                file[30] ^= 0x01;
                File.WriteAllBytes(_cache, file);
                blueSurvives = false;
                break;
            case "not such a file":
                File.WriteAllBytes(_cache, new byte[8192]);
                blueSurvives = false;
                break;
            case "no file":
                File.Delete(_cache);
                blueSurvives = false;
                break;
        }

        using DecodedPictureCache? cache = DecodedPictureCache.Open(_cache);
        Assert.Null(Read(cache, _red));
        if (blueSurvives) Assert.Equal(Decoded(_blue), Read(cache, _blue));
        else Assert.Null(Read(cache, _blue));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Drawn_through_the_file_a_picture_shows_its_own_pixels_even_when_the_file_is_damaged(bool damaged)
    {
        DecodedPictureCache.Write(_cache, [_red]);
        if (damaged)
        {
            byte[] file = File.ReadAllBytes(_cache);
            // Every stored pixel made opaque white: trusted, this would draw a white block.
            for (long i = file.Length - Decoded(_red).Length; i < file.Length; i++) file[i] = 255;
            File.WriteAllBytes(_cache, file);
        }

        RgbaImage throughCache = Draw(Picture.FromFile(_red.FilePath!, 40, 30, "red"), DecodedPictureCache.Open(_cache));
        RgbaImage decoded = Draw(Picture.FromFile(_red.FilePath!, 40, 30, "red"), decoded: null);

        Assert.Equal(decoded.Pixels, throughCache.Pixels);
        Assert.InRange(decoded[375, 375].R, 200, 240); // the picture itself was drawn, not nothing
    }

    private static RgbaImage Draw(Picture picture, DecodedPictureCache? decoded)
    {
        using (decoded)
        {
            var scene = new GpuScene();
            scene.AddImage(picture, 0, 0, 400, 300);
            OffscreenGraphics.Run(device => PictureDecoding.Start(device, [picture], decoded));
            return scene.Render();
        }
    }
}
