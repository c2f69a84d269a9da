using System.Text.Json.Serialization;
namespace Avatarium.Store;

/// <summary>The design space record, stored under "local_spaceDicOne".</summary>
public sealed class DesignSpaceRecord
{
    /// <summary>Id of the saved avatar shown in the design space.</summary>
    [JsonPropertyName("avatarId")]
    public string? AvatarId { get; set; } = "";
}
