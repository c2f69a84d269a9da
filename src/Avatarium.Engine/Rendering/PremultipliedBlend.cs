using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Avatarium.Engine;

/// <summary>
/// Premultiplied "source over" on RGBA bytes, computed the way the GL rasteriser we draw with computes it for an
/// 8-bit target, so a picture composited here has the very bytes the GPU path gives: the texel times the tint rounded
/// to nearest, then the target times (255 - source alpha) divided by 255 with the rasteriser's fixed-point rule
/// ((p + (p >> 8) + 128) >> 8), added with saturation. Both rules were checked against the GPU for every byte pair.
/// </summary>
internal static class PremultipliedBlend
{
    /// <summary>Blends one row of texels over one row of target pixels of the same length; <paramref name="tint"/> is
    /// the premultiplied tint as the vertex colour carries it.</summary>
    // Optimised at its first call: the tiered start runs vector code unoptimised for the first pictures of a batch.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Row(ReadOnlySpan<byte> texels, Span<byte> target, Rgba32 tint)
    {
        if (target.Length < texels.Length) throw new ArgumentException("The target row is shorter than the texels.", nameof(target));
        bool tinted = tint != new Rgba32(255, 255, 255, 255);
        int i = 0;
        if (Vector128.IsHardwareAccelerated)
        {
            ref byte source = ref MemoryMarshal.GetReference(texels);
            ref byte destination = ref MemoryMarshal.GetReference(target);
            Vector128<ushort> tintLanes = Vector128.Create((ushort)tint.R, tint.G, tint.B, tint.A, tint.R, tint.G, tint.B, tint.A);
            for (; i + 16 <= texels.Length; i += 16)
            {
                Vector128<byte> texel = Vector128.LoadUnsafe(ref source, (nuint)i);
                if (texel == Vector128<byte>.Zero) continue; // a transparent texel leaves the target as it is
                (Vector128<ushort> low, Vector128<ushort> high) = Vector128.Widen(texel);
                if (tinted)
                {
                    low = MultiplyRounded(low, tintLanes);
                    high = MultiplyRounded(high, tintLanes);
                }
                (Vector128<ushort> targetLow, Vector128<ushort> targetHigh) = Vector128.Widen(Vector128.LoadUnsafe(ref destination, (nuint)i));
                Vector128.Narrow(Over(low, targetLow), Over(high, targetHigh)).StoreUnsafe(ref destination, (nuint)i);
            }
        }
        for (; i + 3 < texels.Length; i += 4)
        {
            int a = tinted ? MultiplyRounded(texels[i + 3], tint.A) : texels[i + 3];
            int keep = 255 - a;
            for (int c = 0; c < 3; c++)
            {
                int s = tinted ? MultiplyRounded(texels[i + c], Channel(tint, c)) : texels[i + c];
                target[i + c] = (byte)Math.Min(255, s + DivideBy255(target[i + c] * keep));
            }
            target[i + 3] = (byte)Math.Min(255, a + DivideBy255(target[i + 3] * keep));
        }
    }

    /// <summary>x * y / 255 rounded to nearest, for bytes.</summary>
    internal static int MultiplyRounded(int x, int y)
    {
        int p = (x * y) + 128;
        return (p + (p >> 8)) >> 8;
    }

    /// <summary>The rasteriser's division by 255 of a product of two bytes.</summary>
    internal static int DivideBy255(int product) => (product + (product >> 8) + 128) >> 8;

    private static byte Channel(Rgba32 c, int index) => index switch { 0 => c.R, 1 => c.G, _ => c.B };

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> MultiplyRounded(Vector128<ushort> x, Vector128<ushort> y)
    {
        Vector128<ushort> p = (x * y) + Vector128.Create((ushort)128);
        return (p + (p >> 8)) >> 8;
    }

    /// <summary>Two pixels of source over two of target, each channel in a 16-bit lane.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Over(Vector128<ushort> source, Vector128<ushort> target)
    {
        Vector128<ushort> alpha = Vector128.Shuffle(source, Vector128.Create((ushort)3, 3, 3, 3, 7, 7, 7, 7));
        Vector128<ushort> p = target * (Vector128.Create((ushort)255) - alpha);
        Vector128<ushort> kept = (p + (p >> 8) + Vector128.Create((ushort)128)) >> 8;
        return Vector128.Min(source + kept, Vector128.Create((ushort)255));
    }
}
