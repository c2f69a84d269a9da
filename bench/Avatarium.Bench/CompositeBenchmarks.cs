using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.UI;
using BenchmarkDotNet.Attributes;

namespace Avatarium.Bench;

/// <summary>One random avatar at 750 px into a reused premultiplied buffer, both ways the render command can make it:
/// planned and composited on the CPU (what a batch at the baked size does, on every core), and drawn on the off-screen
/// GPU with the read-back (what it did before, one picture at a time on the GL thread). The pictures are decoded
/// before the first measured iteration on both sides.</summary>
[BenchJob]
public class CompositeBenchmarks
{
    private const int Size = 750;
    private AvatarRecord _record = null!;
    private readonly byte[] _pixels = new byte[Size * Size * 4];
    private readonly PremultipliedPictures _pictures = new();
    private CompositePlan _plan = null!;

    [GlobalSetup]
    public void Setup()
    {
        _record = BenchAvatar.LoadCatalogAndPick();
        _plan = AvatarImageMaker.PlanComposite(_record, isHiddenWaterMarke: true, Size)
            ?? throw new InvalidOperationException("the avatar cannot be composited on the CPU");
        PixelCompositor.Compose(_plan, _pictures, _pixels);
        AvatarImageMaker.RenderPremultipliedInto(_record, isHiddenWaterMarke: true, Size, _pixels);
    }

    /// <summary>The plan alone: the avatar's layer tree built, walked and destroyed, on the batch's main thread.</summary>
    [Benchmark]
    public int PlanOnly() => AvatarImageMaker.PlanComposite(_record, isHiddenWaterMarke: true, Size)!.Layers.Count;

    /// <summary>The blend alone, as each encoding thread runs it.</summary>
    [Benchmark]
    public byte ComposeOnCpu()
    {
        PixelCompositor.Compose(_plan, _pictures, _pixels);
        return _pixels[(Size * Size * 2) + (Size * 2)];
    }

    [Benchmark(Baseline = true)]
    public byte DrawOnGpu()
    {
        AvatarImageMaker.RenderPremultipliedInto(_record, isHiddenWaterMarke: true, Size, _pixels);
        return _pixels[(Size * Size * 2) + (Size * 2)];
    }
}
