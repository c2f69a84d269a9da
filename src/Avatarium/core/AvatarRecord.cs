using System.Text.Json.Serialization;
namespace Avatarium.Core;

/// <summary>One avatar: its info and the chosen part per type name, in the order the types were put in.</summary>
public sealed class AvatarRecord : IJsonOnDeserialized
{
    [JsonPropertyName("info")]
    public AvatarRecordInfo Info { get; set; } = new();

    /// <summary>Type name to part; ordered, so the stored JSON keeps insertion order even after removals.</summary>
    [JsonPropertyName("types")]
    public OrderedDictionary<string, AvatarPart> Types { get; set; } = new();

    /// <summary>The part stored for the type; if none, a new default part (not stored in the record) or null.</summary>
    public AvatarPart? PartOf(string typeName, bool notExistsIsReturnNew)
    {
        if (Types.TryGetValue(typeName, out AvatarPart? obj)) return obj;
        return notExistsIsReturnNew ? new AvatarPart() : null;
    }

    // A stored "info":null or "types":null must not leave a record that crashes its readers.
    void IJsonOnDeserialized.OnDeserialized()
    {
        Info ??= new AvatarRecordInfo();
        Types ??= new OrderedDictionary<string, AvatarPart>();
        List<string>? nullParts = null;
        foreach (var pair in Types)
            if (pair.Value == null) (nullParts ??= []).Add(pair.Key);
        if (nullParts != null)
            foreach (string key in nullParts) Types.Remove(key);
    }
}
