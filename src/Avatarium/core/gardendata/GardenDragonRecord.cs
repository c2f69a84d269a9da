using System.Text.Json.Serialization;
using Avatarium.Store;
namespace Avatarium.Core;

/// <summary>One dragon on a scene; matched by "sceneAvatarId".</summary>
public sealed class GardenDragonRecord
{
    // Lets stored lists of these records find one by "sceneAvatarId".
    static GardenDragonRecord() => StoredListMatchKeys.Register<GardenDragonRecord>("sceneAvatarId", r => r.DragonId);

    /// <summary>Identity: a time-based id made at creation.</summary>
    [JsonPropertyName("sceneAvatarId")]
    public string? DragonId { get; set; }

    /// <summary>Scene it lives on, 1 to sceneCount.</summary>
    [JsonPropertyName("sceneId")]
    public int SceneId { get; set; }

    /// <summary>Id of the saved avatar it shows.</summary>
    [JsonPropertyName("avatarId")]
    public string? AvatarId { get; set; }

    /// <summary>The saved avatar itself, re-attached on every read for a scene and written with the record.</summary>
    [JsonPropertyName("avatarObj")]
    public AvatarRecord? Avatar { get; set; }

    /// <summary>Current blood, 0 to dragonBlood.</summary>
    [JsonPropertyName("blood")]
    public float Blood { get; set; }

    /// <summary>1 dead, 0 alive.</summary>
    [JsonPropertyName("isDie")]
    public int FaintedFlag { get; set; }

    /// <summary>Local creation time "yyyy-MM-dd HH:mm:ss" (text order is time order).</summary>
    [JsonPropertyName("createTime")]
    public string? CreatedAt { get; set; }
}
