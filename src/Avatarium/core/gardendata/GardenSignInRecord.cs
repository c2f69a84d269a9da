using System.Text.Json.Serialization;
namespace Avatarium.Core;

/// <summary>The idle game's sign-in record, stored under "SGame.signDicOne".</summary>
public sealed class GardenSignInRecord
{
    /// <summary>0-based day within the current cycle.</summary>
    [JsonPropertyName("curSignPos")]
    public int DayIndex { get; set; }

    /// <summary>Today's reward claimed.</summary>
    [JsonPropertyName("isSigned")]
    public bool IsClaimedToday { get; set; }

    /// <summary>Unix seconds of the local midnight starting the day of the last claim, 0 before the first; 64-bit.</summary>
    [JsonPropertyName("preSignTime")]
    public long LastClaimDayStart { get; set; }
}
