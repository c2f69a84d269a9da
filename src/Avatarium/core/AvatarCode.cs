using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using Avatarium.Store;
namespace Avatarium.Core;

/// <summary>
/// A short, chat-safe text that holds one whole avatar record: "AV", the format version, "-", then in base-32 text the
/// record's stored JSON deflated, followed by four checksum bytes. Reading refuses codes from newer versions and
/// damaged ones, and swaps parts this catalog lacks for the type's default, saying which.
/// </summary>
public static class AvatarCode
{
    public const int Version = 1;
    private const string Prefix = "AV";
    private const int ChecksumLength = 4;
    /// <summary>Far above any real record; a code that inflates further is refused rather than read.</summary>
    private const int MaxRecordBytes = 64 * 1024;
    private const int MaxCodeLength = 16 * 1024;

    public static string Encode(AvatarRecord record)
    {
        byte[] json = Encoding.UTF8.GetBytes(StoreJson.Serialize(record));
        using var packed = new MemoryStream();
        using (var deflate = new DeflateStream(packed, CompressionLevel.SmallestSize, leaveOpen: true)) deflate.Write(json);
        byte[] body = packed.ToArray();
        byte[] withSum = [.. body, .. Checksum(body)];
        return Prefix + Version.ToString(System.Globalization.CultureInfo.InvariantCulture) + "-" + Base32Text.Encode(withSum);
    }

    public static AvatarCodeResult Decode(string? pasted)
    {
        // Chats wrap long lines and add spaces or quotes around a pasted code.
        string code = new string((pasted ?? "").Where(c => !char.IsWhiteSpace(c) && c != '"' && c != '\'' && c != '`').ToArray());
        int dash = code.IndexOf('-');
        if (code.Length > MaxCodeLength || dash < 3 || !code.StartsWith(Prefix, StringComparison.OrdinalIgnoreCase)
            || !int.TryParse(code.AsSpan(Prefix.Length, dash - Prefix.Length), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int version))
        {
            return Refused(AvatarCodeStatus.NotACode, "That is not an avatar code. Codes start with AV1-.");
        }
        if (version > Version)
            return Refused(AvatarCodeStatus.NewerVersion, "This code was made by a newer version of Avatarium. Update the app to open it.");
        if (version < 1) return Refused(AvatarCodeStatus.NotACode, "That is not an avatar code. Codes start with AV1-.");

        byte[]? bytes = Base32Text.Decode(code[(dash + 1)..]);
        if (bytes == null || bytes.Length <= ChecksumLength) return Damaged();
        byte[] body = bytes[..^ChecksumLength];
        if (!Checksum(body).AsSpan().SequenceEqual(bytes.AsSpan(^ChecksumLength))) return Damaged();
        AvatarRecord? record = Inflate(body) is string json && StoreJson.TryDeserialize(json, out AvatarRecord? r, out _) ? r : null;
        if (record == null || !HasFinitePlaces(record)) return Damaged();

        List<string> replaced = ReplaceUnknownParts(record);
        string message = replaced.Count == 0
            ? "Avatar code read."
            : "Avatar code read. Some parts are not in this version and were replaced by the default: " + string.Join(", ", replaced) + ".";
        return new AvatarCodeResult(AvatarCodeStatus.Read, record, replaced, message);
    }

    /// <summary>Parts this catalog does not have become their type's default part; types it does not have are dropped;
    /// known parts take their price from the catalog. Returns the picture names replaced (or the type names dropped).</summary>
    public static List<string> ReplaceUnknownParts(AvatarRecord record)
    {
        var replaced = new List<string>();
        CatalogData catalog = CatalogData.Current;
        foreach (string type in record.Types.Keys.ToList())
        {
            AvatarPart part = record.Types[type];
            string picName = ResourcePaths.SplitPictureParameter(part.PictureName).picName;
            if (!catalog.Config.Types.ContainsKey(type))
            {
                record.Types.Remove(type);
                replaced.Add(type);
                continue;
            }
            bool known = ResourcePaths.IsClearPicture(picName)
                ? picName.Length == 0 || ResourcePaths.TypeOfPicture(picName) == type
                : catalog.PartsByPicture.ContainsKey(picName) && ResourcePaths.TypeOfPicture(picName) == type;
            if (known)
            {
                // The price comes from this catalog, never from the code: a code cannot make a paid part free.
                if (!ResourcePaths.IsClearPicture(picName) && catalog.PartsByPicture.TryGetValue(picName, out AvatarPart? entry))
                    part.Price = entry.Price;
                continue;
            }
            record.Types[type] = ResourcePaths.DefaultPartOfType(type);
            replaced.Add(string.IsNullOrEmpty(picName) ? type : picName);
        }
        return replaced;
    }

    /// <summary>Places and scales the editor can draw: a code with NaN or infinite ones is treated as damaged.</summary>
    private static bool HasFinitePlaces(AvatarRecord record) =>
        record.Types.Values.All(p => float.IsFinite(p.X) && float.IsFinite(p.Y) && float.IsFinite(p.Scale));

    private static string? Inflate(byte[] body)
    {
        try
        {
            using var deflate = new DeflateStream(new MemoryStream(body), CompressionMode.Decompress);
            var buffer = new byte[MaxRecordBytes + 1];
            int total = 0, read;
            while (total < buffer.Length && (read = deflate.Read(buffer, total, buffer.Length - total)) > 0) total += read;
            if (total > MaxRecordBytes) return null;
            return Encoding.UTF8.GetString(buffer, 0, total);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    private static byte[] Checksum(byte[] body) => SHA256.HashData(body)[..ChecksumLength];

    private static AvatarCodeResult Damaged() =>
        Refused(AvatarCodeStatus.Damaged, "This avatar code is damaged or incomplete. Copy it again, all of it.");

    private static AvatarCodeResult Refused(AvatarCodeStatus status, string message) => new(status, null, [], message);
}
