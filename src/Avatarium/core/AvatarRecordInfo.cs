using System.Text.Json.Serialization;
namespace Avatarium.Core;

/// <summary>Identity of a saved avatar; fields in stored order.</summary>
public sealed class AvatarRecordInfo
{
    /// <summary>Time-based id (TimeUtil.NowText(3)); compared as text only; null until assigned.</summary>
    [JsonPropertyName("id")]
    public string? Id { get; set; }

    /// <summary>"yyyy-MM-dd HH:mm:ss", set when the record is added or replaced; null until assigned.</summary>
    [JsonPropertyName("createTime")]
    public string? CreateTime { get; set; }

    /// <summary>Always written false; read by nothing.</summary>
    [JsonPropertyName("isLookedAd")]
    public bool AdWatched { get; set; }
}
