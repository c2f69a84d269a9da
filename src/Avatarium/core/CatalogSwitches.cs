using System.Text.Json.Serialization;
namespace Avatarium.Core;

/// <summary>Catalog-wide switches of the configuration document.</summary>
public sealed class CatalogSwitches
{
    /// <summary>Read from the document; nothing uses it.</summary>
    [JsonPropertyName("typesFreeNum")]
    public int FreeTypeCount { get; set; }

    /// <summary>Whether a random avatar may draw the transparent background entry; true when the document omits it.</summary>
    [JsonPropertyName("randomIsAllowAlphaBg")]
    public bool RandomMayUseClearBackground { get; set; } = true;
}
