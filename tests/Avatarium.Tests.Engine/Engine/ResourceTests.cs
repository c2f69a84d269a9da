/*
 * Checks how Resources resolves and caches pictures. Malformed or escaping paths must give null
 * from both Resolve and LoadPicture instead of an exception, and lookups, including failed ones,
 * are remembered until ClearCache. The cache test points the shared Root at a temporary folder
 * holding small PNG headers.
 */
using Avatarium.Engine;

namespace Avatarium.Tests.Engine;

[Collection(WorldCollection.Name)]
public sealed class ResourceTests : EngineTest
{
    /// <summary>
    /// The trailing newline matters because a .NET regex ending in $ also matches just before a
    /// final newline.
    /// </summary>
    [Theory]
    [InlineData("../x")]
    [InlineData("a/../../x")]
    [InlineData("/etc/passwd")]
    [InlineData("a//b")]
    [InlineData("a/./b")]
    [InlineData("a\\b")]
    [InlineData("C:x")]
    [InlineData("a/b\n")]
    [InlineData("")]
    public void UnsafePathsAreNeverResolved(string path)
    {
        Assert.False(Resources.IsSafeResourcePath(path));
        Assert.Null(Resources.Resolve(path, ".png"));
        Assert.Null(Resources.LoadPicture(path));
    }

    [Fact]
    public void PicturesAreLoadedOnceAndMissingOnesAreRememberedAsMissing()
    {
        string oldRoot = Resources.Root;
        string dir = Directory.CreateTempSubdirectory("avatarium-res-").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(dir, "Make"));
            WritePngHeader(Path.Combine(dir, "Make", "hair_01.png"), 320, 240);
            Resources.Root = dir;

            Picture? hair = Resources.LoadPicture("Make/hair_01");
            Assert.NotNull(hair);
            Assert.Equal((320, 240), (hair.Width, hair.Height));
            Assert.Same(hair, Resources.LoadPicture("Make/hair_01"));

            Assert.Null(Resources.LoadPicture("Make/hair_02"));
            WritePngHeader(Path.Combine(dir, "Make", "hair_02.png"), 10, 10);
            // The file exists by now, but the earlier miss is cached, and it counts as one of the
            // two entries below.
            Assert.Null(Resources.LoadPicture("Make/hair_02"));
            Assert.Equal(2, Resources.CachedPictureCount);

            Resources.ClearCache();
            Assert.NotNull(Resources.LoadPicture("Make/hair_02"));
        }
        finally
        {
            // Root is static, so it must be put back even when an assertion fails, or later tests
            // would look in a deleted folder.
            Resources.Root = oldRoot;
            Directory.Delete(dir, recursive: true);
        }
    }

    /// <summary>Just enough of a PNG for the size reader: the signature and the IHDR chunk's width and height.</summary>
    private static void WritePngHeader(string path, int width, int height)
    {
        // Eight signature bytes plus a 25-byte IHDR chunk. Width starts at byte 16 and height at
        // byte 20, both big-endian as PNG requires.
        byte[] bytes = new byte[33];
        new byte[] { 137, 80, 78, 71, 13, 10, 26, 10, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R' }.CopyTo(bytes, 0);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(16), width);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(20), height);
        File.WriteAllBytes(path, bytes);
    }
}
