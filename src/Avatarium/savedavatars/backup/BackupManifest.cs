namespace Avatarium.SavedAvatars;

/// <summary>The backup's "manifest.json": what the file is, its format version, when it was made, what it holds, and
/// a SHA-256 of every other entry so a damaged file is told apart from a sound one.</summary>
public sealed class BackupManifest
{
    public const string FormatName = "avatarium-backup";
    public const int CurrentVersion = 1;

    public string? format;
    public int version;
    public string? created;
    public BackupSummary? summary;
    public Dictionary<string, string>? files;
}
