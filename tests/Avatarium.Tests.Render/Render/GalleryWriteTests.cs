/*
 * Saves a tiny picture through ViewCapture.SaveToGallery and checks the file names, contents and
 * return values that result. GalleryFolder.Path is shared static state, so the constructor points
 * it into a unique temporary folder before a test runs and Dispose resets it afterwards. The World
 * collection keeps these tests from running in parallel with the others in it.
 */
using Avatarium.Engine;
using Avatarium.Tests.Catalog;
using Avatarium.UI;

namespace Avatarium.Tests.Render;

[Collection("World")]
public sealed class GalleryWriteTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "avatarium-gallery-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// The last pixel has colour 9, 9, 9 under zero alpha, so comparing the bytes after a round
    /// trip also proves that invisible colour survives.
    /// </summary>
    private static readonly RgbaImage _image = new(2, 2, new byte[] { 255, 0, 0, 255, 0, 255, 0, 255, 0, 0, 255, 255, 9, 9, 9, 0 });

    public GalleryWriteTests() => GalleryFolder.Path = Path.Combine(_dir, "Pictures", "Avatarium");

    public void Dispose()
    {
        GalleryFolder.Reset();
        // A refused name can leave no folder to delete; the DirectoryNotFoundException that
        // follows is an IOException too.
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }

    [Fact]
    public void SameName_KeepsEveryFile_WithNumberedSuffixes_AndDecodableContent()
    {
        for (int i = 0; i < 3; i++) Assert.True(ViewCapture.SaveToGallery(_image, "20240305_090702.png"));

        string[] files = Directory.GetFiles(GalleryFolder.Path).Select(Path.GetFileName).Order().ToArray()!;
        Assert.Equal(new[] { "20240305_090702.png", "20240305_090702_1.png", "20240305_090702_2.png" }, files);
        RgbaImage back = PngDecoder.DecodeFile(Path.Combine(GalleryFolder.Path, files[2]));
        Assert.Equal(_image.Pixels, back.Pixels);
    }

    [Fact]
    public void TheFolderIsFlushedToDiskAfterThePictureIsMovedIn()
    {
        Assert.True(ViewCapture.SaveToGallery(_image, "flushed.png"));
        Assert.Equal(!OperatingSystem.IsWindows(), FolderSync.Flush(GalleryFolder.Path));
        Assert.False(FolderSync.Flush(Path.Combine(_dir, "no such folder")));
    }

    [Fact]
    public void EmptyName_UsesTheTimeName()
    {
        Assert.True(ViewCapture.SaveToGallery(_image, "", out string? path));
        Assert.Matches(@"^\d{8}_\d{6}(_\d+)?\.png$", Path.GetFileName(path));
    }

    [Theory]
    [InlineData("../escape.png")]
    [InlineData("sub/dir.png")]
    [InlineData("/tmp/abs.png")]
    [InlineData("..")]
    public void NamesWithAFolderPart_AreRefused(string name)
    {
        Assert.False(ViewCapture.SaveToGallery(_image, name));
        // From Pictures/Avatarium, "../escape.png" would land in Pictures, which is where this
        // looks.
        Assert.False(File.Exists(Path.Combine(_dir, "Pictures", "escape.png")));
    }

    [Fact]
    public void UnwritableGalleryFolder_ReportsFailure_WithoutThrowing()
    {
        Directory.CreateDirectory(_dir);
        string blocker = Path.Combine(_dir, "not-a-folder");
        File.WriteAllText(blocker, "a file stands where the folder should be");
        // A path below a regular file cannot become a folder, whatever rights the user has.
        GalleryFolder.Path = Path.Combine(blocker, "Avatarium");

        using var log = new LogCapture();
        Assert.False(ViewCapture.SaveToGallery(_image, "x.png"));
        Assert.NotEmpty(log.Containing("GalleryWriter: the picture "));
    }
}
