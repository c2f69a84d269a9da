using System.Text.Json.Serialization;
namespace Avatarium.Services;

/// <summary>One purchase in the local store's ledger; it stays pending until the app confirms it has granted it.</summary>
public sealed class StoreTransaction
{
    [JsonPropertyName("id")]
    public string Id { get; set; } = "";
    [JsonPropertyName("product")]
    public string Product { get; set; } = "";
}
