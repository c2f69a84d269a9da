using System.Security.Cryptography;
using System.Text;
using Avatarium.App;
using Avatarium.Core;
using Avatarium.Engine;

namespace Avatarium.Tests.Render;

/// <summary>
/// The render command's output for a seed is pinned: the hashes below were taken from the serial renderer
/// before the batch path existed, so any change in drawing, read-back or encoding that moves a single byte fails here.
/// </summary>
[Collection("World")]
public sealed class RenderBatchTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "avatarium-render-" + Guid.NewGuid().ToString("N"));

    public RenderBatchTests()
    {
        OffscreenGraphics.UseHeadlessDrivers();
        World.Reset();
        Resources.Root = Catalog.PackagedCatalogTests.FindAssets();
        CatalogData.Current = new CatalogData();
    }

    public void Dispose()
    {
        CatalogData.Current = new CatalogData();
        World.Reset();
        if (Directory.Exists(_dir)) Directory.Delete(_dir, recursive: true);
    }

    [Theory]
    [InlineData(256, "5ac3da4fef24bbd8e1cf3aa103e173ccf6f9334ac47609b376916a7cde7bda8d")]
    [InlineData(750, "7e1be3d428f08e7f932ec488286403602f784f0f931ec57ae2b3f03cdee926d0")]
    public void FixedSeed_WritesTheSameBytesAsBefore(int size, string expected)
    {
        string outDir = Path.Combine(_dir, "all");
        Assert.Equal(0, RenderCommand.Run(Args($"--random 12 --seed 7 --size {size} --out {outDir}")));
        Assert.Equal(expected, FolderHash(outDir));
    }

    private static string[] Args(string line) => ("render " + line).Split(' ');

    /// <summary>SHA-256 over every file's name and bytes, in name order.</summary>
    internal static string FolderHash(string dir)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (string file in Directory.GetFiles(dir).Order(StringComparer.Ordinal))
        {
            hash.AppendData(Encoding.UTF8.GetBytes(Path.GetFileName(file)));
            hash.AppendData(File.ReadAllBytes(file));
        }
        return Convert.ToHexStringLower(hash.GetHashAndReset());
    }
}
