using Avatarium.Engine;
using BenchmarkDotNet.Attributes;

namespace Avatarium.Bench;

/// <summary>Encoding a 750 x 750 export: an avatar-like picture (flat fills, soft edges, transparent surround).</summary>
[BenchJob]
public class PngEncodeBenchmarks
{
    private const int Size = 750;
    private byte[] _rgba = [];

    [GlobalSetup]
    public void Setup()
    {
        _rgba = new byte[Size * Size * 4];
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                float dx = x - 375f, dy = y - 360f;
                float d = MathF.Sqrt(dx * dx / (165f * 165f) + dy * dy / (200f * 200f));
                int i = (y * Size + x) * 4;
                if (d > 1.02f) continue; // transparent around the head
                byte shade = (byte)(d > 0.98f ? 40 : 230 - (int)(d * 30));
                _rgba[i] = shade;
                _rgba[i + 1] = (byte)(shade * 0.85f);
                _rgba[i + 2] = (byte)(shade * 0.7f);
                _rgba[i + 3] = (byte)(d > 1f ? 128 : 255);
            }
    }

    [Benchmark]
    public byte[] Encode() => PngEncoder.Encode(Size, Size, _rgba);
}
