using Avatarium.App;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.UI;
using BenchmarkDotNet.Attributes;

namespace Avatarium.Bench;

/// <summary>The avatar pipeline: building a random avatar, drawing and encoding one gallery PNG, and the render command.</summary>
[SimpleJob(warmupCount: 2, iterationCount: 10)]
[MemoryDiagnoser]
[MedianColumn]
public class AvatarBenchmarks
{
    private AvatarRecord _record = null!;
    private string _outDir = "";

    [GlobalSetup]
    public void Setup()
    {
        _record = BenchAvatar.LoadCatalogAndPick();
        _outDir = Path.Combine(Path.GetTempPath(), "avatarium-bench-render");
    }

    [Benchmark]
    public AvatarRecord BuildRandomAvatar() => new CatalogLoader().RandomAvatar(false);

    [Benchmark]
    public int RenderAndEncodeGalleryPng()
    {
        RgbaImage image = AvatarImageMaker.Render(null, _record, isHiddenWaterMarke: true, 750);
        return PngEncoder.Encode(image).Length;
    }

    /// <summary>100 random avatars written as 750 x 750 PNG files; divide 100 by the time for avatars per second.</summary>
    [Benchmark]
    public int RenderCommandRandom100()
    {
        if (Directory.Exists(_outDir)) Directory.Delete(_outDir, true);
        return RenderCommand.Run(new[] { "--random", "100", "--seed", "7", "--size", "750", "--out", _outDir });
    }
}
