using System.Text.Json.Serialization;
namespace Avatarium.Store;

/// <summary>The maker's daily sign-in progress, stored under "local_signDicOne".</summary>
public sealed class SignInRecord
{
    /// <summary>Index of the day to be signed next, 0-6.</summary>
    [JsonPropertyName("curSignPos")]
    public int DayIndex { get; set; }

    /// <summary>Today's reward taken.</summary>
    [JsonPropertyName("isSigned")]
    public bool IsClaimedToday { get; set; }

    /// <summary>Unix seconds of the local midnight that began the day of the last sign-in; 64-bit so it survives 2038.</summary>
    [JsonPropertyName("preSignTime")]
    public long LastClaimDayStart { get; set; }

    /// <summary>Cycle of seven days, counting from 1.</summary>
    [JsonPropertyName("loopNum")]
    public int Cycle { get; set; } = 1;
}
