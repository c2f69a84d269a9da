using System.Text.Json.Serialization;
namespace Avatarium.Core;

/// <summary>The idle game's guide record, stored under "SGame.sysGuideDicOne".</summary>
public sealed class GardenGuideRecord
{
    /// <summary>False until the first energy egg has been taken.</summary>
    [JsonPropertyName("isGuided")]
    public bool IsGuided { get; set; }

    /// <summary>Guide step: 1 tap a dragon, 2 keep tapping, 3 energy half full.</summary>
    [JsonPropertyName("nextStep")]
    public int NextStep { get; set; } = 1;
}
