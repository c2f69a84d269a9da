/*
 * Reads only a file's first 24 bytes, checks the PNG signature, then takes both dimensions from
 * fixed offsets.
 */
namespace Avatarium.Engine;

/// <summary>Reads a PNG's pixel size from its header without decoding it.</summary>
public static class PngHeader
{
    private static readonly byte[] _signature = { 137, 80, 78, 71, 13, 10, 26, 10 };

    public static bool TryReadSize(string filePath, out int width, out int height)
    {
        width = height = 0;
        Span<byte> head = stackalloc byte[24];
        using FileStream fs = File.OpenRead(filePath);
        if (fs.Read(head) < 24) return false;
        if (!head[..8].SequenceEqual(_signature)) return false;
        // Big-endian: bytes 0, 0, 4, 0 give 1024. A first byte of 128 or more makes the int
        // negative, which the final check rejects.
        width = (head[16] << 24) | (head[17] << 16) | (head[18] << 8) | head[19];
        height = (head[20] << 24) | (head[21] << 16) | (head[22] << 8) | head[23];
        return width > 0 && height > 0;
    }
}
