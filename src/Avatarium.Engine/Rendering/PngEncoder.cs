using System.Buffers.Binary;
using System.IO.Compression;
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Avatarium.Engine;

/// <summary>
/// Writes 8-bit RGBA PNGs quickly: each row is filtered with Sub or Up (whichever leaves smaller residues)
/// and the whole image goes through one fast zlib stream into one IDAT chunk.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Reliability", "CA1001", Justification = "The stream it owns is a MemoryStream, which holds only managed memory.")]
public sealed class PngEncoder
{
    private static readonly byte[] _signature = { 137, 80, 78, 71, 13, 10, 26, 10 };
    private const byte FilterSub = 1;
    private const byte FilterUp = 2;

    // Each thread keeps one set of filter and compression buffers, so encoding many pictures allocates
    // little more than each result.
    [ThreadStatic] private static PngEncoder? _threadEncoder;

    private readonly MemoryStream _compressed = new();
    private byte[] _sub = [];
    private byte[] _up = [];

    public static byte[] Encode(RgbaImage image) => Encode(image.Width, image.Height, image.Pixels);

    /// <summary>Encodes straight-alpha RGBA bytes, rows from the top.</summary>
    public static byte[] Encode(int width, int height, byte[] rgba, CompressionLevel level = CompressionLevel.Fastest)
    {
        var output = new MemoryStream(rgba.Length / 4 + 1024);
        (_threadEncoder ??= new PngEncoder()).Write(output, width, height, rgba, level);
        return output.ToArray();
    }

    /// <summary>Writes the PNG of straight-alpha RGBA bytes to <paramref name="output"/>, reusing this encoder's
    /// buffers; the bytes are the same as <see cref="Encode(int, int, byte[], CompressionLevel)"/> gives.
    /// One encoder serves one thread at a time.</summary>
    public void Write(Stream output, int width, int height, byte[] rgba, CompressionLevel level = CompressionLevel.Fastest)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A PNG needs a positive size.");
        if (rgba.Length != width * height * 4) throw new ArgumentException("Pixel buffer does not match the size.", nameof(rgba));

        output.Write(_signature);
        Span<byte> header = stackalloc byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], height);
        header[8] = 8;  // bits per channel
        header[9] = 6;  // colour type RGBA
        header[10] = 0; // deflate
        header[11] = 0; // adaptive filtering
        header[12] = 0; // no interlace
        WriteChunk(output, "IHDR"u8, header);

        CompressRows(width, height, rgba, level);
        WriteChunk(output, "IDAT"u8, _compressed.GetBuffer().AsSpan(0, (int)_compressed.Length));
        WriteChunk(output, "IEND"u8, ReadOnlySpan<byte>.Empty);
    }

    // Vector<T> code cannot be compiled ahead of time: optimise it at its first call rather than running it unoptimised
    // (and instrumented) for the first hundreds of pictures of a batch.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void CompressRows(int width, int height, byte[] rgba, CompressionLevel level)
    {
        int stride = width * 4;
        if (_sub.Length != stride + 1)
        {
            _sub = new byte[stride + 1];
            _up = new byte[stride + 1];
            _sub[0] = FilterSub;
            _up[0] = FilterUp;
        }
        byte[] sub = _sub, up = _up;
        _compressed.SetLength(0);
        using (var zlib = new ZLibStream(_compressed, level, leaveOpen: true))
        {
            for (int y = 0; y < height; y++)
            {
                ReadOnlySpan<byte> row = rgba.AsSpan(y * stride, stride);
                FilterRowSub(row, sub.AsSpan(1));
                if (y == 0)
                {
                    zlib.Write(sub); // Up against an all-zero row is no filter at all; Sub is the better choice
                    continue;
                }
                FilterRowUp(row, rgba.AsSpan((y - 1) * stride, stride), up.AsSpan(1));
                zlib.Write(ResidueCost(up.AsSpan(1)) < ResidueCost(sub.AsSpan(1)) ? up : sub);
            }
        }
    }

    private static void FilterRowSub(ReadOnlySpan<byte> row, Span<byte> dst)
    {
        row[..4].CopyTo(dst);
        SubtractBytes(row[4..], row[..^4], dst[4..]);
    }

    private static void FilterRowUp(ReadOnlySpan<byte> row, ReadOnlySpan<byte> previous, Span<byte> dst) =>
        SubtractBytes(row, previous, dst);

    /// <summary>dst = a - b bytewise, wrapping, as PNG filters want.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void SubtractBytes(ReadOnlySpan<byte> a, ReadOnlySpan<byte> b, Span<byte> dst)
    {
        int i = 0;
        int step = Vector<byte>.Count;
        for (; i + step <= a.Length; i += step)
            (new Vector<byte>(a[i..]) - new Vector<byte>(b[i..])).CopyTo(dst[i..]);
        for (; i < a.Length; i++) dst[i] = (byte)(a[i] - b[i]);
    }

    /// <summary>Sum of the residues read as signed bytes: the usual heuristic for choosing a filter.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static long ResidueCost(ReadOnlySpan<byte> filtered)
    {
        long sum = 0;
        int i = 0;
        int step = Vector<sbyte>.Count;
        ReadOnlySpan<sbyte> signed = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, sbyte>(filtered);
        Vector<ushort> acc = Vector<ushort>.Zero;
        int inAcc = 0;
        for (; i + step <= signed.Length; i += step)
        {
            Vector<byte> abs = Vector.AsVectorByte(Vector.Abs(new Vector<sbyte>(signed[i..])));
            Vector.Widen(abs, out Vector<ushort> lo, out Vector<ushort> hi);
            acc += lo + hi;
            // Each lane gains at most 256 per step; flush before a ushort could overflow.
            if (++inAcc == 200)
            {
                sum += SumLanes(acc);
                acc = Vector<ushort>.Zero;
                inAcc = 0;
            }
        }
        sum += SumLanes(acc);
        for (; i < signed.Length; i++) sum += Math.Abs((int)signed[i]);
        return sum;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static long SumLanes(Vector<ushort> v)
    {
        long s = 0;
        for (int k = 0; k < Vector<ushort>.Count; k++) s += v[k];
        return s;
    }

    private static void WriteChunk(Stream output, ReadOnlySpan<byte> type, ReadOnlySpan<byte> data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        output.Write(word);
        output.Write(type);
        output.Write(data);
        uint crc = Crc32.Update(0xFFFFFFFFu, type);
        crc = Crc32.Update(crc, data) ^ 0xFFFFFFFFu;
        BinaryPrimitives.WriteUInt32BigEndian(word, crc);
        output.Write(word);
    }
}
