using System.Text.Json.Serialization;
namespace Avatarium.Core;

/// <summary>Which adjustments the editor offers for a type; <see cref="TakesColors"/> also gates colour groups and random colours.</summary>
public sealed class PartTypeAdjustments
{
    [JsonPropertyName("isScale")]
    public bool CanScale { get; set; }
    [JsonPropertyName("isUpdown")]
    public bool CanMoveUpDown { get; set; }
    [JsonPropertyName("isInout")]
    public bool CanMoveInOut { get; set; }
    [JsonPropertyName("isColor")]
    public bool TakesColors { get; set; }
}
