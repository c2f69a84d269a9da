using System.Text.Json.Serialization;
namespace Avatarium.Core;

/// <summary>Icon names of a type's tab, normal and selected (loaded under "Make/typeicon/").</summary>
public sealed class PartTypeIcons
{
    [JsonPropertyName("defIcon")]
    public string NormalIcon { get; set; } = "";
    [JsonPropertyName("selIcon")]
    public string SelectedIcon { get; set; } = "";
}
