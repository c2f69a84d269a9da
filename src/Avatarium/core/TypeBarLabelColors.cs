using System.Text.Json.Serialization;
namespace Avatarium.Core;

/// <summary>Label colours of the editor's type bar, six hex digits each.</summary>
public sealed class TypeBarLabelColors
{
    [JsonPropertyName("defTextColor")]
    public string NormalTextColor { get; set; } = "";
    [JsonPropertyName("selTextColor")]
    public string SelectedTextColor { get; set; } = "";
}
