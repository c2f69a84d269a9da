/*
 * Writes and reads the backup zip. Write hashes each entry as it is added and stores the hashes in
 * a manifest that goes in last. Read opens the zip and passes it to ReadZip, which loads the
 * entries into memory under size caps, then compares them with the manifest, then parses the
 * store, so a failure at any step yields an exception and no partial contents. Both directions
 * share IsPictureName and Sha256, so a change to either affects which existing backups can still
 * be read. No state is kept between calls.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using Avatarium.Store;
using Avatarium.UI;
namespace Avatarium.SavedAvatars;

/// <summary>
/// The backup file: one zip holding "manifest.json", "store.json" (every row of the store) and "pictures/NAME" for each
/// gallery picture. Reading checks everything before handing anything back: only known entry names, bare picture
/// names, capped sizes, the format and version, and each entry's checksum.
/// </summary>
public static class BackupFile
{
    public const string ManifestEntry = "manifest.json";
    public const string StoreEntry = "store.json";
    public const string PicturesFolder = "pictures/";
    /// <summary>
    /// 67,108,864 bytes, compared with the decompressed size of one entry as ReadCapped counts it.
    /// </summary>
    public const long MaxEntryBytes = 64L * 1024 * 1024;
    /// <summary>
    /// 2,147,483,648 bytes over all entries together. That is one more than an int can hold, so the
    /// L suffix is needed for this to compile.
    /// </summary>
    public const long MaxTotalBytes = 2L * 1024 * 1024 * 1024;
    /// <summary>
    /// Counts the manifest and the store as well as the pictures; exactly 20,000 entries still
    /// pass.
    /// </summary>
    public const int MaxEntries = 20_000;
    private static readonly string[] _pictureExtensions = [".png", ".svg"];

    /// <summary>The gallery's own pictures (not sub-folders, not temporary files), by file name.</summary>
    public static IEnumerable<string> GalleryPictures(string galleryDir) =>
        !Directory.Exists(galleryDir) ? [] :
        Directory.EnumerateFiles(galleryDir).Select(Path.GetFileName).OfType<string>()
            .Where(IsPictureName).Order(StringComparer.Ordinal);

    /// <summary>
    /// Decides both what Write collects and what ReadZip accepts. The extension is compared in
    /// lower case, so "a.PNG" passes, while "a.txt" and the dot-led ".a.png" do not.
    /// </summary>
    public static bool IsPictureName(string name) =>
        GalleryWriter.IsBareFileName(name) && !name.StartsWith('.') && _pictureExtensions.Contains(Path.GetExtension(name).ToLowerInvariant());

    /// <summary>Writes the backup to a temporary file beside <paramref name="path"/>, flushed, then moved into place;
    /// an existing file is never replaced (an IOException says so).</summary>
    public static BackupSummary Write(string path, IReadOnlyList<StoreRow> rows, string galleryDir, DateTime now)
    {
        string full = Path.GetFullPath(path);
        // Refuses early, before any picture is read or hashed. The move at the end makes the same
        // check again, for a file that appears in the meantime.
        if (File.Exists(full)) throw new IOException("a file named " + full + " is already there");
        var pictures = GalleryPictures(galleryDir).ToList();
        BackupSummary summary = BackupSummaries.Of(rows, pictures.Count, now.ToString("yyyy-MM-dd HH:mm", System.Globalization.CultureInfo.InvariantCulture));
        // Files starts empty and is filled by AddEntry, one checksum per entry written.
        var manifest = new BackupManifest
        {
            Format = BackupManifest.FormatName,
            Version = BackupManifest.CurrentVersion,
            Created = summary.Created,
            Summary = summary,
            Files = new Dictionary<string, string>(StringComparer.Ordinal),
        };
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        // Placed in the target's own folder so the final move is a rename within one volume, not a
        // copy that could stop halfway.
        string temp = Path.Combine(Path.GetDirectoryName(full)!, "." + Guid.NewGuid().ToString("N") + ".tmp");
        try
        {
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                // Disposing the archive writes the zip's central directory. The stream has to stay
                // open past that point so the flush below covers the directory too.
                using (var zip = new ZipArchive(stream, ZipArchiveMode.Create, leaveOpen: true))
                {
                    AddEntry(zip, manifest, StoreEntry, Encoding.UTF8.GetBytes(StoreJson.Serialize(rows.ToList())));
                    foreach (string name in pictures)
                        AddEntry(zip, manifest, PicturesFolder + name, File.ReadAllBytes(Path.Combine(galleryDir, name)));
                    // Must come last: the earlier calls have filled in the checksums by now. It is
                    // passed null because the manifest cannot hold its own hash.
                    AddEntry(zip, null, ManifestEntry, Encoding.UTF8.GetBytes(StoreJson.Serialize(manifest)));
                }
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, full, overwrite: false);
            // Tells the finally block that nothing is left to delete. On any earlier failure the
            // name is still set and the partial file is removed.
            temp = "";
            return summary;
        }
        finally
        {
            if (temp.Length > 0 && File.Exists(temp)) File.Delete(temp);
        }
    }

    /// <summary>Reads and checks a backup in full; throws <see cref="BackupRefusedException"/> with the reason.</summary>
    public static BackupContents Read(string path)
    {
        // The order of the catches matters: FileNotFoundException and EndOfStreamException both
        // derive from IOException, so the general case has to stand last or it would hide their
        // messages.
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            using var zip = new ZipArchive(stream, ZipArchiveMode.Read);
            return ReadZip(zip);
        }
        catch (FileNotFoundException)
        {
            throw new BackupRefusedException("There is no file " + path + ".");
        }
        catch (Exception e) when (e is InvalidDataException or EndOfStreamException or System.Text.Json.JsonException or NotSupportedException)
        {
            throw new BackupRefusedException("This file is damaged or is not an Avatarium backup (" + e.Message + "). Nothing was changed.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new BackupRefusedException("The backup cannot be read: " + e.Message);
        }
    }

    private static BackupContents ReadZip(ZipArchive zip)
    {
        if (zip.Entries.Count > MaxEntries) throw Foreign("it holds too many files");
        var entries = new Dictionary<string, byte[]>(StringComparer.Ordinal);
        long total = 0;
        foreach (ZipArchiveEntry entry in zip.Entries)
        {
            string name = entry.FullName;
            // The name is judged before the entry is decompressed, so an unknown file costs no
            // reading. For example, "pictures/a.png" is known and "pictures/a.txt" is refused.
            bool known = name == ManifestEntry || name == StoreEntry
                || (name.StartsWith(PicturesFolder, StringComparison.Ordinal) && IsPictureName(name[PicturesFolder.Length..]));
            if (!known) throw Foreign("it holds a file Avatarium does not write (" + Printable(name) + ")");
            if (!entries.TryAdd(name, ReadCapped(entry, ref total))) throw Foreign("it holds " + Printable(name) + " twice");
        }
        if (!entries.TryGetValue(ManifestEntry, out byte[]? manifestBytes)) throw Foreign("it has no manifest");
        BackupManifest manifest = StoreJson.Deserialize<BackupManifest>(Text(manifestBytes)) ?? throw Foreign("its manifest is empty");
        if (manifest.Format != BackupManifest.FormatName) throw Foreign("its manifest is not an Avatarium one");
        // Checked before the file list, so a newer format that stores its list differently still
        // gets the advice to update.
        if (manifest.Version > BackupManifest.CurrentVersion)
            throw new BackupRefusedException("This backup was made by a newer version of Avatarium. Update the app to restore it. Nothing was changed.");
        if (manifest.Version < 1 || manifest.Files == null) throw Foreign("its manifest has no version or file list");
        // This loop finds entries that are unlisted or altered; the check after it finds listed
        // names with no entry. Together they make the zip and the manifest's list agree, the
        // manifest itself aside.
        foreach ((string name, byte[] bytes) in entries)
        {
            if (name == ManifestEntry) continue;
            if (!manifest.Files.TryGetValue(name, out string? sum) || sum != Sha256(bytes))
                throw new BackupRefusedException("This backup is damaged: " + Printable(name) + " does not match its checksum. Nothing was changed.");
        }
        if (manifest.Files.Keys.FirstOrDefault(n => !entries.ContainsKey(n)) is string missing)
            throw new BackupRefusedException("This backup is incomplete: " + Printable(missing) + " is missing. Nothing was changed.");
        if (!entries.TryGetValue(StoreEntry, out byte[]? storeBytes)) throw Foreign("it holds no store");
        List<StoreRow> rows = StoreJson.Deserialize<List<StoreRow>>(Text(storeBytes)) ?? throw Foreign("its store is empty");
        // The null test runs first, so the key selection after it meets no null row. Keys a, b, a
        // give 2 distinct against 3 rows and are refused.
        if (rows.Any(r => r == null || string.IsNullOrEmpty(r.Key)) || rows.Select(r => r.Key).Distinct(StringComparer.Ordinal).Count() != rows.Count)
            throw new BackupRefusedException("This backup is damaged: its store has unnamed or repeated keys. Nothing was changed.");
        // Parsed here purely as a test, with the result dropped, so unreadable avatars are
        // reported before the caller receives any rows.
        if (!BackupSummaries.TryReadAvatars(rows, out _))
            throw new BackupRefusedException("This backup is damaged: its saved avatars cannot be read. Nothing was changed.");
        var pictures = entries.Where(p => p.Key.StartsWith(PicturesFolder, StringComparison.Ordinal))
            .ToDictionary(p => p.Key[PicturesFolder.Length..], p => p.Value, StringComparer.Ordinal);
        // The summary is counted afresh from the rows and pictures just read; the manifest
        // supplies nothing but the creation time.
        return new BackupContents(rows, pictures, BackupSummaries.Of(rows, pictures.Count, manifest.Created ?? "at an unknown time"));
    }

    /// <summary>
    /// Decompresses one entry. The running total is passed by reference, so it carries over from
    /// entry to entry and the overall cap applies to their sum.
    /// </summary>
    private static byte[] ReadCapped(ZipArchiveEntry entry, ref long total)
    {
        // The sizes the zip declares are not trusted: the bytes read are counted.
        using Stream input = entry.Open();
        using var copy = new MemoryStream();
        var buffer = new byte[81920];
        int read;
        while ((read = input.Read(buffer, 0, buffer.Length)) > 0)
        {
            total += read;
            // Tested before the chunk is stored, so the copy cannot grow past the cap. With
            // 67,100,000 bytes held, a chunk of 81,920 would make 67,181,920 and is refused.
            if (copy.Length + read > MaxEntryBytes || total > MaxTotalBytes) throw Foreign("it is larger than any backup Avatarium writes");
            copy.Write(buffer, 0, read);
        }
        return copy.ToArray();
    }

    private static void AddEntry(ZipArchive zip, BackupManifest? manifest, string name, byte[] bytes)
    {
        ZipArchiveEntry entry = zip.CreateEntry(name, CompressionLevel.Optimal);
        // The entry's stream is closed before returning because an archive in Create mode allows
        // one open entry at a time. The hash covers the uncompressed bytes, as it does when
        // reading.
        using (Stream output = entry.Open()) output.Write(bytes);
        if (manifest != null) manifest.Files![name] = Sha256(bytes);
    }

    /// <summary>UTF-8 text; a byte-order mark left by a text editor is dropped.</summary>
    private static string Text(byte[] bytes) => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');

    /// <summary>
    /// Gives 64 lower-case hex digits. ReadZip compares them as exact text, so a change of letter
    /// case would make existing backups fail their checksums.
    /// </summary>
    private static string Sha256(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    /// <summary>
    /// Names come from the file being read, so a message shows at most 80 characters, with control
    /// characters such as line breaks turned into '?'.
    /// </summary>
    private static string Printable(string name) => new(name.Take(80).Select(c => char.IsControl(c) ? '?' : c).ToArray());

    /// <summary>
    /// Returns the exception instead of throwing it, which lets callers write it after "?? throw".
    /// </summary>
    private static BackupRefusedException Foreign(string why) =>
        new("This file is not an Avatarium backup: " + why + ". Nothing was changed.");
}
