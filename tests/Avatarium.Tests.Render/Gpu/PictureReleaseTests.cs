/*
 * Checks that picture textures reach the GPU with exactly the expected bytes, and that they are
 * freed and brought back at the right moments. The tests that need files write generated PNGs to a
 * temp folder, do their texture work inside OffscreenGraphics.Run, which hands in the device, and
 * return plain bytes and flags to assert afterwards. PictureTextures and UnusedPictures.SwapGrace
 * are static, so their state is shared between tests. A frame is imitated by calling
 * PictureTextures.BeginFrame, and the release tests depend on that call to let unused pictures go.
 */
using Avatarium.Engine;
using Microsoft.Xna.Framework.Graphics;

namespace Avatarium.Tests.Gpu;

/// <summary>Window pictures decoded into native memory and uploaded a band at a time, and textures released once no
/// live image shows their picture.</summary>
[Collection("Gpu")]
public sealed class PictureReleaseTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "avatarium-release-" + Guid.NewGuid().ToString("N"));

    public PictureReleaseTests()
    {
        Directory.CreateDirectory(_dir);
        _ = new GpuScene(); // headless drivers and a fresh world
    }

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    /// <summary>A picture file with every alpha level and colours that change along rows and columns, so a band put at
    /// the wrong rows or premultiplied another way shows; tall enough for several upload bands.</summary>
    private Picture PictureFile(string name, int width, int height)
    {
        var rgba = new byte[width * height * 4];
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                int i = (y * width + x) * 4;
                // The values wrap at 256: with width 300, pixel (0, 1) gets red 1, green 3, blue 1
                // and alpha 300 - 256 = 44. Alpha counts pixels, so a picture needs at least 256
                // of them to cover every level; a 1 by 1 picture has only alpha 0.
                rgba[i] = (byte)(x * 7 + y);
                rgba[i + 1] = (byte)(y * 3);
                rgba[i + 2] = (byte)(x ^ y);
                rgba[i + 3] = (byte)(x + y * width);
            }
        }
        string path = Path.Combine(_dir, name + ".png");
        File.WriteAllBytes(path, PngEncoder.Encode(width, height, rgba));
        return Picture.FromFile(path, width, height, name);
    }

    /// <summary>
    /// Reads the texture back as stored, four bytes a pixel and still premultiplied, so comparisons
    /// see the uploaded bytes without the rounding that undoing the alpha would add.
    /// </summary>
    private static byte[] TexturePixels(Texture2D texture)
    {
        var pixels = new byte[texture.Width * texture.Height * 4];
        texture.GetData(pixels);
        return pixels;
    }

    [Fact]
    public void Every_premultiplied_byte_matches_the_file_loader_s_own_premultiplication()
    {
        // One pixel for every pair of colour value and alpha.
        var pixels = new byte[256 * 256 * 4];
        for (int pair = 0; pair < 256 * 256; pair++)
        {
            // The high byte of the pair is the colour and the low byte the alpha: pair 513 gives
            // colour 2 in all three channels at alpha 1.
            pixels.AsSpan(pair * 4, 3).Fill((byte)(pair / 256));
            pixels[pair * 4 + 3] = (byte)(pair % 256);
        }
        // Both methods below rewrite the array they are given, so each needs its own copy.
        byte[] expected = (byte[])pixels.Clone();

        AlphaMath.PremultiplyAsFileLoad(pixels);
        DefaultColorProcessors.PremultiplyAlpha(expected);

        Assert.Equal(expected, pixels);
    }

    [Theory]
    [InlineData(Material.None, 300, 1400)]
    [InlineData(Material.None, 1, 1)]
    [InlineData(Material.Grey, 180, 3000)]
    [InlineData(Material.RoundLarge, 64, 40)]
    public void A_picture_uploaded_in_bands_from_native_memory_gives_the_bytes_of_a_whole_managed_upload(Material material, int width, int height)
    {
        Picture picture = PictureFile($"bands_{material}_{width}", width, height);
        RgbaImage decoded = PngDecoder.DecodeFile(picture.FilePath!);

        (byte[] uploaded, byte[] expected) = OffscreenGraphics.Run(device =>
        {
            byte[] uploaded = TexturePixels(PictureTextures.Get(device, picture, material)!);
            byte[] expected;
            // Without a material the reference is the framework's own file loader. A material's
            // reference is built by hand: the variant is applied to the straight pixels first and
            // premultiplied after, because a rounded corner lowers alpha and the colours must be
            // scaled by that final alpha.
            if (material == Material.None)
            {
                using Texture2D loaded = Texture2D.FromFile(device, picture.FilePath!, DefaultColorProcessors.PremultiplyAlpha);
                expected = TexturePixels(loaded);
            }
            else
            {
                expected = PictureVariants.Apply(material, width, height, decoded.Pixels);
                AlphaMath.Premultiply(expected);
            }
            return (uploaded, expected);
        });

        Assert.Equal(expected, uploaded);
    }

    [Fact]
    public void A_released_texture_comes_back_with_the_same_pixels_whether_waited_for_or_uploaded_over_frames_and_is_missed_until_then()
    {
        Picture picture = PictureFile("again", 512, 700);

        (byte[] first, bool releasedAll, byte[] waited, byte[] sliced, bool missingWhileAway, bool missingOnceBack) = OffscreenGraphics.Run(device =>
        {
            Texture2D texture = PictureTextures.Get(device, picture, Material.None)!;
            byte[] first = TexturePixels(texture);
            // Checked left to right: Release must report success, the texture object held from
            // before must be disposed, and the lookup must no longer find one. The pixels were
            // copied out first because a disposed texture cannot be read.
            bool releasedAll = PictureTextures.Release(picture) && texture.IsDisposed && !PictureTextures.HasTexture(picture);
            byte[] waited = TexturePixels(PictureTextures.Get(device, picture, Material.None)!);

            PictureTextures.Release(picture);
            Texture2D? later = null;
            bool missingWhileAway = true;
            // Gives up after 500 frames of about 5 ms each. If the texture never returns, later
            // stays null and TexturePixels throws on it below, which fails the test.
            for (int frame = 0; frame < 500 && later == null; frame++)
            {
                PictureTextures.BeginFrame();
                later = PictureTextures.Get(device, picture, Material.None, wait: false);
                if (later == null)
                {
                    // Read after the Get that came back empty; a single frame without the signal
                    // turns the result false for good.
                    missingWhileAway &= PictureTextures.ReleasedPictureMissing;
                    Thread.Sleep(5);
                }
            }
            // One more whole frame with the texture present, so the signal returned below
            // describes a frame that missed nothing.
            PictureTextures.BeginFrame();
            PictureTextures.Get(device, picture, Material.None, wait: false);
            return (first, releasedAll, waited, TexturePixels(later!), missingWhileAway, PictureTextures.ReleasedPictureMissing);
        });

        Assert.True(releasedAll);
        // The window holds a new scene's frames on this signal, so it must hold while the picture is away and end after.
        Assert.True(missingWhileAway);
        Assert.False(missingOnceBack);
        Assert.Equal(first, waited);
        Assert.Equal(first, sliced);
    }

    /// <summary>
    /// The wording steers the test, which looks for "hidden page", "uploading", "grace", a leading
    /// "given" or "cleared" and a trailing "after the grace". Rewording a row can silently send it
    /// down another branch; plain "destroyed" and the hidden page row both end in the last one.
    /// </summary>
    public static TheoryData<string, bool> Leavings => new()
    {
        // how the big picture's image goes, and whether its texture is then freed
        { "destroyed", true },
        { "destroyed while a hidden page still shows it", false },
        { "cleared, within the grace for swaps", false },
        { "given another picture, within the grace for swaps", false },
        { "given another picture, after the grace", true },
        { "destroyed while another picture of it is still uploading", true },
    };

    [Theory]
    [MemberData(nameof(Leavings))]
    public void A_large_picture_leaves_the_gpu_when_no_live_image_shows_it_and_a_small_one_stays(string how, bool freed)
    {
        var scene = new GpuScene();
        scene.Root.SetParent(null); // a root of the live tree, as every screen's canvas is
        // 600 by 600 is 1,440,000 bytes of pixels against 40,000 for the small one, which puts
        // them on either side of the size that decides whether a texture is released.
        Picture big = PictureFile("big", 600, 600), small = PictureFile("small", 100, 100);
        Image bigImage = scene.AddImage(big, 0, 0, 100, 100), smallImage = scene.AddImage(small, 0, 0, 10, 10);
        if (how.Contains("hidden page"))
        {
            // A second image of the big picture, switched off but still in the tree. It must count
            // as a user of the texture even though it draws nothing.
            Node page = scene.AddImage(big, 0, 0, 100, 100).Node;
            page.SetActive(false);
        }

        (bool bigAfter, bool smallAfter) = OffscreenGraphics.Run(device =>
        {
            // Both textures must exist before the images go, or the checks at the end would have
            // nothing to see released or kept.
            PictureTextures.Get(device, big, Material.None);
            PictureTextures.Get(device, small, Material.None);
            if (how.Contains("uploading"))
            {
                PictureTextures.Get(device, big, Material.Grey, wait: false); // a decode under way holds the release back
                // With its image gone, the big picture would be let go at this BeginFrame but for
                // the grey decode. Once the loop below has the grey texture, nothing holds the
                // release back and the later frames can free it.
                bigImage.Node.Destroy();
                PictureTextures.BeginFrame();
                Assert.True(PictureTextures.HasTexture(big));
                while (PictureTextures.Get(device, big, Material.Grey, wait: false) == null) Thread.Sleep(5);
            }
            else if (how.StartsWith("given") || how.StartsWith("cleared"))
            {
                // Zero makes the grace run out at once; a minute is far longer than the test
                // takes, so the texture must still be there at the end.
                UnusedPictures.SwapGrace = how.EndsWith("after the grace") ? TimeSpan.Zero : TimeSpan.FromMinutes(1);
                bigImage.Picture = how.StartsWith("given") ? small : null;
            }
            else
            {
                bigImage.Node.Destroy();
            }
            // The small picture loses its own image as well, so in the rows that do not hand it to
            // the big image it stays with no live image showing it.
            smallImage.Node.Destroy();
            // The first frame lets the change be noticed; the one after the wait gives a picture
            // whose grace is over its chance to go.
            PictureTextures.BeginFrame();
            // A picture whose grace ran out goes at the next walk of the tree, which comes at most every quarter second.
            if (how.Contains("grace")) Thread.Sleep(300);
            PictureTextures.BeginFrame();
            return (PictureTextures.HasTexture(big), PictureTextures.HasTexture(small));
        });
        // The grace is static, so the value set for this row would otherwise carry over into later
        // tests.
        UnusedPictures.SwapGrace = TimeSpan.FromSeconds(10);

        // bigAfter tells whether the texture is still there, the opposite of freed.
        Assert.Equal(!freed, bigAfter);
        Assert.True(smallAfter);
    }
}
