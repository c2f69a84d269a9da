using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.SavedAvatars;
using Avatarium.Store;
using Avatarium.UI;
using BenchmarkDotNet.Attributes;

namespace Avatarium.Bench;

/// <summary>Encoding a 750 x 750 export of a real avatar (seed 7's first, drawn on the off-screen GPU): once through
/// the one-call encoder, and once as the batch renderer does it, with the encoder's buffers and the output reused.</summary>
[BenchJob]
public class PngEncodeBenchmarks
{
    private RgbaImage _avatar = null!;
    private readonly PngEncoder _encoder = new();
    private readonly MemoryStream _output = new();

    [GlobalSetup]
    public void Setup()
    {
        OffscreenGraphics.UseHeadlessDrivers();
        new CatalogLoader().Init();
        RandomUtil.SetSeed(7);
        AvatarRecord record = new CatalogLoader().RandomAvatar(false);
        _avatar = AvatarImageMaker.Render(null, record, isHiddenWaterMarke: true, 750);
    }

    [Benchmark(Baseline = true)]
    public byte[] Encode() => PngEncoder.Encode(_avatar);

    [Benchmark]
    public long EncodeReusingBuffers()
    {
        _output.SetLength(0);
        _encoder.Write(_output, _avatar.Width, _avatar.Height, _avatar.Pixels);
        return _output.Length;
    }
}
