using System.Text.Json.Serialization;
using Avatarium.Store;
namespace Avatarium.Core;

/// <summary>One egg of the idle game; matched by "eggId".</summary>
public sealed class GardenEggRecord
{
    // Lets stored lists of these records find one by "eggId".
    static GardenEggRecord() => StoredListMatchKeys.Register<GardenEggRecord>("eggId", r => r.EggId);

    /// <summary>Identity: a time-based id made at creation.</summary>
    [JsonPropertyName("eggId")]
    public string? EggId { get; set; }

    /// <summary>0-based egg slot on the scene.</summary>
    [JsonPropertyName("putPos")]
    public int Slot { get; set; }

    [JsonPropertyName("type")]
    public GardenEggState State { get; set; } = GardenEggState.WaitingForAvatar;

    /// <summary>Id of the saved avatar chosen for this egg; null until chosen.</summary>
    [JsonPropertyName("avatarId")]
    public string? AvatarId { get; set; }

    /// <summary>Unix seconds when the hatching countdown ends; 64-bit so it survives 2038.</summary>
    [JsonPropertyName("completeTimer")]
    public long HatchesAt { get; set; }

    /// <summary>A copy to change before it is stored, so the record in memory changes only once the store took it.</summary>
    public GardenEggRecord Copy() => (GardenEggRecord)MemberwiseClone();
}
