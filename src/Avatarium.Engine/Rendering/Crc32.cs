/*
 * Folds bytes into a running checksum through a table built once, one lookup per byte.
 */
namespace Avatarium.Engine;

/// <summary>The CRC-32 that PNG chunks carry (polynomial 0xEDB88320), table driven.</summary>
internal static class Crc32
{
    private static readonly uint[] _table = BuildTable();

    /// <summary>
    /// Applies no inversion, so data can be chained in pieces: start from 0xFFFFFFFF and invert the
    /// last result, as Compute does.
    /// </summary>
    public static uint Update(uint crc, ReadOnlySpan<byte> data)
    {
        uint c = crc;
        foreach (byte b in data) c = _table[(c ^ b) & 0xFF] ^ (c >> 8);
        return c;
    }

    public static uint Compute(ReadOnlySpan<byte> data) => Update(0xFFFFFFFFu, data) ^ 0xFFFFFFFFu;

    private static uint[] BuildTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            // One shift per bit of n, low bit first; entry 0 stays 0.
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }
}
