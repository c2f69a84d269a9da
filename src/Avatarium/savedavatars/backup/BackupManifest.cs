using System.Text.Json.Serialization;
namespace Avatarium.SavedAvatars;

/// <summary>The backup's "manifest.json": what the file is, its format version, when it was made, what it holds, and
/// a SHA-256 of every other entry so a damaged file is told apart from a sound one.</summary>
public sealed class BackupManifest
{
    public const string FormatName = "avatarium-backup";
    public const int CurrentVersion = 1;

    [JsonPropertyName("format")]
    public string? Format { get; set; }
    [JsonPropertyName("version")]
    public int Version { get; set; }
    [JsonPropertyName("created")]
    public string? Created { get; set; }
    [JsonPropertyName("summary")]
    public BackupSummary? Summary { get; set; }
    [JsonPropertyName("files")]
    public Dictionary<string, string>? Files { get; set; }
}
