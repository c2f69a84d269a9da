namespace Avatarium.Services;

/// <summary>One coin pack of the purchase store: its name, store identifiers, coin value and shown price.</summary>
public sealed class ProductSettings
{
    public string name { get; set; } = "";
    public string type { get; set; } = "Consumable";
    public Dictionary<string, string> storeIds { get; set; } = new();
    public int value { get; set; }
    public string price { get; set; } = "";
}
