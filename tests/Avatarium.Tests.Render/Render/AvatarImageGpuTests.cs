using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Tests.Catalog;
using Avatarium.UI;

namespace Avatarium.Tests.Render;

/// <summary>Renders one fixed record on the real GL device (SDL's offscreen driver, no display) and reads pixels
/// where the tinted background, the tinted face and both copies of a mirrored pair must be. In the "World"
/// collection rather than "Gpu": it swaps the assets folder and catalog that the other world tests share.</summary>
[Collection("World")]
public sealed class AvatarImageGpuTests : IDisposable
{
    private const int Size = 750;
    private const int Centre = Size / 2;
    private readonly CatalogFixture _fx = new();

    public AvatarImageGpuTests() => OffscreenGraphics.UseHeadlessDrivers();

    public void Dispose() => _fx.Dispose();

    [Fact]
    public void FixedRecord_DrawsTintedLayers_AndAMirroredPair_At750()
    {
        _fx.AddType("Bg", sort: 3, layer: 0, t => { t["isClear"] = true; t["clearIsShowAlphaBg"] = true; });
        _fx.AddType("Face", sort: 2, layer: 1);
        _fx.AddType("Eye", sort: 1, layer: 2, t => t["isPair"] = true);
        _fx.AddPart("Bg_plain");
        _fx.AddPart("Face_a");
        // First copy centred at (x - w, y + h/2) = (160, 0); the mirrored one at (-160, 0).
        _fx.AddPart("Eye_a", x: 200, y: -20);
        _fx.AddPicture("Make/common/Bg/Bg_plain", Size, Size);
        _fx.AddPicture("Make/common/Face/Face_a", 200, 200);
        WriteHalfAndHalf("Make/common/Eye/Eye_a", 40, 40);
        _fx.AddPicture("Make/other/preview_watermark", 100, 40, 0, 0, 0);
        _fx.Load();

        AvatarRecord record = new CatalogLoader().AvatarFromPictures(new[] { "Bg_plain|0000ff", "Face_a|ff0000", "Eye_a" });
        RgbaImage image = AvatarImageMaker.Render(null, record, isHiddenWaterMarke: true);

        Assert.Equal((Size, Size), (image.Width, image.Height));
        AssertPixel(image, 20, 20, 0, 0, 255);                    // background, tinted blue
        AssertPixel(image, Centre, Centre, 255, 0, 0);            // face, tinted red
        AssertPixel(image, Centre + 150, Centre, 0, 0, 0);        // first eye: black half on the left...
        AssertPixel(image, Centre + 170, Centre, 0, 255, 0);      // ...green half on the right
        AssertPixel(image, Centre - 170, Centre, 0, 255, 0);      // mirrored eye: green on the left...
        AssertPixel(image, Centre - 150, Centre, 0, 0, 0);        // ...black towards the face
        AssertPixel(image, Centre + 208, Centre + 310, 0, 0, 255); // no watermark

        // Half the size draws the same avatar at half scale, not a crop of it.
        RgbaImage half = AvatarImageMaker.Render(null, record, isHiddenWaterMarke: true, Size / 2);
        Assert.Equal((Size / 2, Size / 2), (half.Width, half.Height));
        AssertPixel(half, 5, 5, 0, 0, 255);
        AssertPixel(half, Size / 4 + 85, Size / 4, 0, 255, 0);
        AssertPixel(half, Size / 4 - 85, Size / 4, 0, 255, 0);
        AssertPixel(half, Size / 4 + 40, Size / 4, 255, 0, 0);
    }

    [Fact]
    public void CheckerboardBackground_IsLeftOutOfTheImage()
    {
        _fx.AddType("Bg", sort: 3, layer: 0, t => { t["isClear"] = true; t["clearIsShowAlphaBg"] = true; });
        _fx.AddPart("Bg_plain");
        _fx.AddPicture("Make/other/preview_bg_alpha", Size, Size, 128, 128, 128);
        _fx.Load();

        AvatarRecord record = new CatalogLoader().AvatarFromPictures(Array.Empty<string>());
        RgbaImage image = AvatarImageMaker.Render(null, record, isHiddenWaterMarke: true);

        Assert.Equal("Bg_CLEAR-HAVE-BIGBG", record.Types["Bg"].PictureName);
        Assert.Equal(0, image[Centre, Centre].A);
    }

    private void WriteHalfAndHalf(string resourcePath, int width, int height)
    {
        var rgba = new byte[width * height * 4];
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                int i = (y * width + x) * 4;
                rgba[i + 1] = (byte)(x < width / 2 ? 0 : 255);
                rgba[i + 3] = 255;
            }
        }
        string file = Path.Combine(_fx.Root, resourcePath + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, TestPng.Encode(width, height, rgba));
    }

    private static void AssertPixel(RgbaImage image, int x, int yFromTop, byte r, byte g, byte b)
    {
        Rgba32 p = image[x, yFromTop];
        Assert.True(Math.Abs(p.R - r) <= 3 && Math.Abs(p.G - g) <= 3 && Math.Abs(p.B - b) <= 3 && p.A >= 250,
            string.Format("pixel ({0}, {1}) is {2}, expected rgb {3} {4} {5}", x, yFromTop, p, r, g, b));
    }
}
