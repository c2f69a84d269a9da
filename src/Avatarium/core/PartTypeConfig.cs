using System.Text.Json.Serialization;
namespace Avatarium.Core;

/// <summary>Settings of one part type: order, layer, pairing, clear entry, ad lock, random rates, colours, adjustments.</summary>
public sealed class PartTypeConfig
{
    /// <summary>Whether the type has a tab in the editor's type bar.</summary>
    [JsonPropertyName("isShow")]
    public bool HasTab { get; set; }

    /// <summary>Read from the document; nothing uses it.</summary>
    [JsonPropertyName("typeName")]
    public string TypeName { get; set; } = "";

    [JsonPropertyName("style")]
    public PartTypeIcons Icons { get; set; } = new();

    /// <summary>Read from the document; nothing uses it.</summary>
    [JsonPropertyName("typeFreeNum")]
    public int FreePartCount { get; set; }

    /// <summary>Order of types, higher first.</summary>
    [JsonPropertyName("sort")]
    public int Sort { get; set; }

    /// <summary>The type's part list begins with a clear entry.</summary>
    [JsonPropertyName("isClear")]
    public bool HasClearEntry { get; set; }

    /// <summary>The clear entry is TYPE_CLEAR-HAVE-BIGBG (shows the checkerboard) rather than TYPE_CLEAR.</summary>
    [JsonPropertyName("clearIsShowAlphaBg")]
    public bool ClearShowsCheckerboard { get; set; }

    /// <summary>The part is drawn twice, the second copy placed on the other side.</summary>
    [JsonPropertyName("isPair")]
    public bool IsPair { get; set; }

    /// <summary>0 mirrors the second copy; any other value leaves it facing the same way.</summary>
    public int PairType { get; set; }

    /// <summary>The type is locked behind a rewarded ad in the editor.</summary>
    [JsonPropertyName("isAd")]
    public bool IsAdLocked { get; set; }

    /// <summary>Percent chance that a random avatar shows a part of this type.</summary>
    [JsonPropertyName("randomShowRate")]
    public int RandomShowRate { get; set; }

    /// <summary>Percent chance that a random avatar recolours this type from its colour group.</summary>
    [JsonPropertyName("randomShowRate_Color")]
    public int RandomColorRate { get; set; }

    [JsonPropertyName("makeTChestIsShow")]
    public bool ShownInChest { get; set; }

    /// <summary>Drawing order of the type's layer, lowest drawn first.</summary>
    [JsonPropertyName("layer")]
    public int Layer { get; set; }

    /// <summary>Key into the configuration's colour groups.</summary>
    [JsonPropertyName("colorGroupId")]
    public string ColorGroupId { get; set; } = "";

    /// <summary>Colour of a random part that is not recoloured; empty means "ffffff".</summary>
    [JsonPropertyName("defColor")]
    public string DefaultColor { get; set; } = "";

    /// <summary>Types whose colour follows this type's colour.</summary>
    [JsonPropertyName("togetherChangeColorTypes")]
    public List<string> LinkedColorTypes { get; set; } = new();

    /// <summary>Colour group a random part draws from when its colour roll misses (natural hair shades, say), so a
    /// miss still varies; empty gives the default colour, as before.</summary>
    [JsonPropertyName("randomMissColorGroupId")]
    public string RandomMissColorGroupId { get; set; } = "";

    /// <summary>Types whose shown colour a random part of this type keeps off the hue of (clothes against the
    /// backdrop): a clashing colour steps on to the next colour of its group that is apart.</summary>
    [JsonPropertyName("randomColorApartFrom")]
    public List<string> RandomColorApartFrom { get; set; } = new();

    [JsonPropertyName("opt")]
    public PartTypeAdjustments Adjustments { get; set; } = new();

    /// <summary>The type's default picture string; computed at load time from the "boy" default avatar.</summary>
    [JsonPropertyName("boy")]
    public string DefaultPicture { get; set; } = "";

    /// <summary>Read from the document; nothing uses it.</summary>
    [JsonPropertyName("girl")]
    public string GirlDefaultPicture { get; set; } = "";
}
