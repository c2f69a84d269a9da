using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
namespace Avatarium.Store;

/// <summary>
/// The stored JSON form: compact, public fields in declaration order, floats always with a decimal digit,
/// integer map keys as strings, unassigned strings as null. Reading ignores unknown members, keeps defaults for missing
/// ones, reads only into the declared types (no type names) and refuses texts beyond <see cref="MaxLength"/> or <see cref="MaxDepth"/>.
/// </summary>
public static class StoreJson
{
    /// <summary>Longest text read, in characters (a 1,000-avatar saved list is about 2 MB).</summary>
    public const int MaxLength = 32 * 1024 * 1024;

    /// <summary>Deepest nesting read (a dragon record holding an avatar is 6 deep).</summary>
    public const int MaxDepth = 32;

    /// <summary>The options behind every store read and write; read-only.</summary>
    public static readonly JsonSerializerOptions Options = CreateOptions();

    private static JsonSerializerOptions CreateOptions()
    {
        var options = new JsonSerializerOptions
        {
            WriteIndented = false,
            IncludeFields = true,
            MaxDepth = MaxDepth,
            PropertyNamingPolicy = null,
            PropertyNameCaseInsensitive = false,
            DefaultIgnoreCondition = JsonIgnoreCondition.Never,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip,
            NumberHandling = JsonNumberHandling.Strict,
            // Stored text, never HTML: keep non-ASCII (Chinese names, logs) readable instead of \u-escaped.
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        };
        options.Converters.Add(new StoreFloatConverter());
        options.Converters.Add(new StoreDoubleConverter());
        options.MakeReadOnly(populateMissingResolver: true);
        return options;
    }

    /// <summary>The compact JSON text of the value.</summary>
    public static string Serialize<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>Reads the text as T; throws <see cref="JsonException"/> when it is not valid JSON for T or exceeds the limits.</summary>
    public static T? Deserialize<T>(string json)
    {
        ArgumentNullException.ThrowIfNull(json);
        if (json.Length > MaxLength)
            throw new JsonException(string.Format("text of {0} characters exceeds the limit of {1}", json.Length, MaxLength));
        return JsonSerializer.Deserialize<T>(json, Options);
    }

    /// <summary>Reads the text as T; false with the reason when it is null, not valid JSON for T, or beyond the limits.</summary>
    public static bool TryDeserialize<T>(string? json, out T? value, [NotNullWhen(false)] out string? error)
    {
        value = default;
        if (json == null)
        {
            error = "no text";
            return false;
        }
        try
        {
            value = Deserialize<T>(json);
            error = null;
            return true;
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException or ArgumentException or FormatException or OverflowException)
        {
            error = e.Message;
            return false;
        }
    }

    /// <summary>A deep copy through the JSON form (what is not stored is not copied).</summary>
    public static T? Clone<T>(T value) => JsonSerializer.Deserialize<T>(JsonSerializer.SerializeToUtf8Bytes(value, Options), Options);
}
