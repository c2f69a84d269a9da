using System.Text.Json.Serialization;
namespace Avatarium.Core;

/// <summary>
/// One chosen part, or one catalog entry. Fields in the order of the stored JSON form; an unassigned string
/// stays null and is written as null.
/// </summary>
public sealed class AvatarPart
{
    /// <summary>Picture name: type name, "_", rest; TYPE_CLEAR or TYPE_CLEAR-HAVE-BIGBG is the clear entry.</summary>
    [JsonPropertyName("picFileName")]
    public string? PictureName { get; set; }

    /// <summary>Horizontal offset in avatar design pixels (750 wide).</summary>
    [JsonPropertyName("x")]
    public float X { get; set; }

    [JsonPropertyName("y")]
    public float Y { get; set; }

    /// <summary>User scale of the part.</summary>
    [JsonPropertyName("scale")]
    public float Scale { get; set; } = 1f;

    /// <summary>Tint as six hex digits without "#"; empty or null means untinted.</summary>
    [JsonPropertyName("color")]
    public string? Color { get; set; }

    /// <summary>Picture folder: 0 "woman", 1 "man", anything else "common".</summary>
    [JsonPropertyName("sex")]
    public int Sex { get; set; } = 2;

    /// <summary>0 free; otherwise the part must be unlocked.</summary>
    [JsonPropertyName("price")]
    public int Price { get; set; }
}
