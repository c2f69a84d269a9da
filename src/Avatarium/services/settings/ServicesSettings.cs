using System.Text.Json;
using System.Text.Json.Serialization;
using Avatarium.Engine;
using Avatarium.Logging;
namespace Avatarium.Services;

/// <summary>
/// Ad-unit ids, the test device, the test/publish switch, the coin packs, the analytics keys and the app's links. Read from
/// "services.json" in the data directory when one is there, else from the packaged "settings/services.json".
/// The values are never written to the log.
/// </summary>
public sealed class ServicesSettings
{
    public const string FileName = "services.json";
    public const string PackagedPath = "settings/services";

    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNameCaseInsensitive = false,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Converters = { new JsonStringEnumConverter() },
    };

    public AdsSettings ads { get; set; } = new();
    public IapSettings iap { get; set; } = new();
    public AnalyticsSettings analytics { get; set; } = new();
    public LinksSettings links { get; set; } = new();

    /// <summary>The settings in use; packaged defaults until <see cref="Load"/> runs.</summary>
    public static ServicesSettings Current { get; set; } = new();

    /// <summary>
    /// Reads the data directory's file when present, section by section over the packaged one: a file that is not JSON
    /// is logged and skipped whole, a null or wrong-typed section or member is logged and takes the packaged value.
    /// </summary>
    public static ServicesSettings Load(string? dataDir)
    {
        ServicesSettings packaged = LoadPackaged();
        if (dataDir == null) return packaged;
        string file = Path.Combine(dataDir, FileName);
        if (!File.Exists(file) || ReadFile(file) is not { } text) return packaged;
        return ServicesSettingsReader.Read(text, packaged, "the data directory's " + FileName, Json) ?? packaged;
    }

    private static ServicesSettings LoadPackaged()
    {
        string? packaged = Resources.LoadText(PackagedPath);
        if (string.IsNullOrWhiteSpace(packaged)) return new ServicesSettings();
        return ServicesSettingsReader.Read(packaged, new ServicesSettings(), "the packaged " + FileName, Json) ?? new ServicesSettings();
    }

    public static bool TryParse(string? text, out ServicesSettings? settings, string source = "text")
    {
        settings = null;
        if (string.IsNullOrWhiteSpace(text)) return false;
        try
        {
            settings = JsonSerializer.Deserialize<ServicesSettings>(text, Json);
        }
        catch (JsonException e)
        {
            // Only the position of the fault, never the file's content: it holds ids and keys.
            AppLogger.Error(string.Format("ServicesSettings: {0} is not valid (line {1})", source, (e.LineNumber ?? 0) + 1));
        }
        return settings != null;
    }

    private static string? ReadFile(string file)
    {
        try { return File.ReadAllText(file); }
        catch (IOException) { return null; }
        catch (UnauthorizedAccessException) { return null; }
    }
}
