using System.Text.Json.Serialization;

namespace Avatarium.Core;

/// <summary>One avatar: its info and the chosen part per type name, in the order the types were put in.</summary>
public sealed class AvatarRecord : IJsonOnDeserialized
{
    public AvatarRecordInfo info = new();

    /// <summary>Type name to part; ordered, so the stored JSON keeps insertion order even after removals.</summary>
    public OrderedDictionary<string, AvatarPart> types = new();

    /// <summary>The part stored for the type; if none, a new default part (not stored in the record) or null.</summary>
    public AvatarPart? GetTypeObj(string typeName, bool notExistsIsReturnNew)
    {
        if (types.TryGetValue(typeName, out AvatarPart? obj)) return obj;
        return notExistsIsReturnNew ? new AvatarPart() : null;
    }

    // A stored "info":null or "types":null must not leave a record that crashes its readers.
    void IJsonOnDeserialized.OnDeserialized()
    {
        info ??= new AvatarRecordInfo();
        types ??= new OrderedDictionary<string, AvatarPart>();
        List<string>? nullParts = null;
        foreach (var pair in types)
            if (pair.Value == null) (nullParts ??= []).Add(pair.Key);
        if (nullParts != null)
            foreach (string key in nullParts) types.Remove(key);
    }
}
