using System.Buffers.Binary;
using System.IO.Hashing;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Avatarium.Engine;

/// <summary>
/// One file of decoded, premultiplied pixels for a set of pictures, so that the processes of one render batch decode
/// each picture once between them instead of once each. Every entry records its source file's length and write time
/// and a hash of its pixels, and the index has a hash of its own: an entry whose source has changed since, or whose
/// bytes no longer match, is not used, and the picture is decoded from its file as if there were no cache.
/// </summary>
public sealed class DecodedPictureCache : IDisposable
{
    private static ReadOnlySpan<byte> Magic => "AVPIXEL1"u8;

    // Pixels start on a page boundary after the index; each picture's pixels follow the one before.
    private const int DataAlignment = 4096;

    private readonly SafeFileHandle _file;
    private readonly Dictionary<string, Entry> _entries;

    private DecodedPictureCache(SafeFileHandle file, Dictionary<string, Entry> entries)
    {
        _file = file;
        _entries = entries;
    }

    /// <summary>How many pictures the file holds.</summary>
    public int Count => _entries.Count;

    /// <summary>Decodes every picture that comes from a file, on all cores, and writes their pixels to
    /// <paramref name="path"/> (through a temporary name, so a reader never sees half a file). A picture that cannot
    /// be decoded is left out: whoever draws it finds it missing and decodes it, and reports it, as usual.
    /// Returns how many pictures the file holds.</summary>
    public static int Write(string path, IEnumerable<Picture> pictures)
    {
        List<Picture> sources = pictures.Where(p => p.FilePath != null && p.Width > 0 && p.Height > 0)
            .DistinctBy(p => Path.GetFullPath(p.FilePath!), StringComparer.Ordinal).ToList();
        var keys = sources.Select(p => Encoding.UTF8.GetBytes(Path.GetFullPath(p.FilePath!))).ToList();
        int indexSize = HeadSize + keys.Sum(k => 4 + k.Length + EntrySize);
        long offset = Align(indexSize);
        var entries = new Entry?[sources.Count];
        var offsets = new long[sources.Count];
        for (int i = 0; i < sources.Count; i++)
        {
            offsets[i] = offset;
            offset += (long)sources[i].Width * sources[i].Height * 4;
        }

        string temporary = path + "." + Environment.ProcessId + ".part";
        try
        {
            using (SafeFileHandle file = File.OpenHandle(temporary, FileMode.Create, FileAccess.ReadWrite, FileShare.None, FileOptions.None, offset))
            {
                Parallel.For(0, sources.Count, i => entries[i] = WritePixels(file, sources[i], offsets[i]));
                byte[] index = Index(keys, entries, indexSize);
                RandomAccess.Write(file, index, 0);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            File.Delete(temporary);
            throw;
        }
        return entries.Count(e => e != null);
    }

    /// <summary>Opens a file written by <see cref="Write"/>; null when it is missing or its index is damaged, in which
    /// case every picture is simply decoded.</summary>
    public static DecodedPictureCache? Open(string path)
    {
        SafeFileHandle? file = null;
        try
        {
            file = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            Dictionary<string, Entry>? entries = ReadIndex(file);
            if (entries != null) return new DecodedPictureCache(file, entries);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warn("Pictures", $"The decoded pictures in \"{path}\" cannot be read ({e.Message}); decoding each picture instead");
        }
        file?.Dispose();
        return null;
    }

    /// <summary>Fills <paramref name="destination"/> (width x height x 4 bytes) with the premultiplied pixels of
    /// <paramref name="picture"/>, as decoding its file would give them; false, with the buffer's content undefined,
    /// when the file does not hold it, its source file has changed, or the stored bytes are damaged.</summary>
    public bool TryRead(Picture picture, Span<byte> destination)
    {
        if (picture.FilePath == null || !_entries.TryGetValue(Path.GetFullPath(picture.FilePath), out Entry entry)) return false;
        if (entry.Width != picture.Width || entry.Height != picture.Height || destination.Length != (long)entry.Width * entry.Height * 4) return false;
        try
        {
            if (SourceStamp(picture.FilePath) != (entry.SourceLength, entry.SourceWriteTicks)) return false;
            int read = 0;
            while (read < destination.Length)
            {
                int n = RandomAccess.Read(_file, destination[read..], entry.Offset + read);
                if (n <= 0) return Damaged(picture);
                read += n;
            }
            return XxHash3.HashToUInt64(destination) == entry.PixelHash || Damaged(picture);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            return false;
        }
    }

    public void Dispose() => _file.Dispose();

    private static bool Damaged(Picture picture)
    {
        EngineLog.Warn("Pictures", $"The decoded pixels of \"{picture.Name}\" in the shared file are damaged; decoding the picture instead");
        return false;
    }

    private static Entry? WritePixels(SafeFileHandle file, Picture picture, long offset)
    {
        try
        {
            (long, long) before = SourceStamp(picture.FilePath!);
            byte[] pixels = PictureTextures.PremultipliedFilePixels(picture, out int width, out int height);
            // A file rewritten while it was read, or not the size its header promised, is not stored.
            if (width != picture.Width || height != picture.Height || SourceStamp(picture.FilePath!) != before) return null;
            RandomAccess.Write(file, pixels, offset);
            return new Entry(before.Item1, before.Item2, width, height, offset, XxHash3.HashToUInt64(pixels));
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return null;
        }
    }

    private static (long length, long writeTicks) SourceStamp(string path)
    {
        var info = new FileInfo(path);
        return (info.Length, info.LastWriteTimeUtc.Ticks);
    }

    // Index: magic, the index's length, entry count and a hash of the entries, then per entry the UTF-8 full path
    // (length first), source length, source write time, width, height, offset and pixel hash. A picture left out has
    // width 0.
    private const int HeadSize = 8 + 4 + 4 + 8;
    private const int EntrySize = 8 + 8 + 4 + 4 + 8 + 8;

    private static byte[] Index(List<byte[]> keys, Entry?[] entries, int size)
    {
        var index = new byte[size];
        Magic.CopyTo(index);
        BinaryPrimitives.WriteInt32LittleEndian(index.AsSpan(8), size);
        BinaryPrimitives.WriteInt32LittleEndian(index.AsSpan(12), keys.Count);
        int at = HeadSize;
        for (int i = 0; i < keys.Count; i++)
        {
            Span<byte> span = index.AsSpan(at);
            BinaryPrimitives.WriteInt32LittleEndian(span, keys[i].Length);
            keys[i].CopyTo(span[4..]);
            span = span[(4 + keys[i].Length)..];
            Entry e = entries[i] ?? default;
            BinaryPrimitives.WriteInt64LittleEndian(span, e.SourceLength);
            BinaryPrimitives.WriteInt64LittleEndian(span[8..], e.SourceWriteTicks);
            BinaryPrimitives.WriteInt32LittleEndian(span[16..], e.Width);
            BinaryPrimitives.WriteInt32LittleEndian(span[20..], e.Height);
            BinaryPrimitives.WriteInt64LittleEndian(span[24..], e.Offset);
            BinaryPrimitives.WriteUInt64LittleEndian(span[32..], e.PixelHash);
            at += 4 + keys[i].Length + EntrySize;
        }
        BinaryPrimitives.WriteUInt64LittleEndian(index.AsSpan(16), XxHash3.HashToUInt64(index.AsSpan(HeadSize)));
        return index;
    }

    private static Dictionary<string, Entry>? ReadIndex(SafeFileHandle file)
    {
        long fileLength = RandomAccess.GetLength(file);
        var head = new byte[HeadSize];
        if (RandomAccess.Read(file, head, 0) != HeadSize || !head.AsSpan(0, Magic.Length).SequenceEqual(Magic)) return null;
        int size = BinaryPrimitives.ReadInt32LittleEndian(head.AsSpan(8));
        int count = BinaryPrimitives.ReadInt32LittleEndian(head.AsSpan(12));
        if (size < HeadSize || size > fileLength || count < 0) return null;
        var index = new byte[size];
        int read = 0;
        while (read < size)
        {
            int n = RandomAccess.Read(file, index.AsSpan(read), read);
            if (n <= 0) return null;
            read += n;
        }
        if (XxHash3.HashToUInt64(index.AsSpan(HeadSize)) != BinaryPrimitives.ReadUInt64LittleEndian(head.AsSpan(16))) return null;
        var entries = new Dictionary<string, Entry>(count, StringComparer.Ordinal);
        long at = HeadSize;
        for (int i = 0; i < count; i++)
        {
            if (at + 4 > size) return null;
            int keyLength = BinaryPrimitives.ReadInt32LittleEndian(index.AsSpan((int)at));
            if (keyLength <= 0 || at + 4 + keyLength + EntrySize > size) return null;
            string key = Encoding.UTF8.GetString(index, (int)at + 4, keyLength);
            ReadOnlySpan<byte> span = index.AsSpan((int)at + 4 + keyLength);
            var entry = new Entry(BinaryPrimitives.ReadInt64LittleEndian(span), BinaryPrimitives.ReadInt64LittleEndian(span[8..]),
                BinaryPrimitives.ReadInt32LittleEndian(span[16..]), BinaryPrimitives.ReadInt32LittleEndian(span[20..]),
                BinaryPrimitives.ReadInt64LittleEndian(span[24..]), BinaryPrimitives.ReadUInt64LittleEndian(span[32..]));
            at += 4 + keyLength + EntrySize;
            if (entry.Width > 0 && entry.Height > 0 && entry.Offset >= size && entry.Offset + (long)entry.Width * entry.Height * 4 <= fileLength)
                entries[key] = entry;
        }
        return entries;
    }

    private static long Align(long value) => (value + DataAlignment - 1) / DataAlignment * DataAlignment;

    private readonly record struct Entry(long SourceLength, long SourceWriteTicks, int Width, int Height, long Offset, ulong PixelHash);
}
