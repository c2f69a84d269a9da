using System.Text.Json;
namespace Avatarium.Store;

/// <summary>
/// Reads a stored JSON map one entry at a time, so one damaged entry never costs the others: entries whose key or value
/// cannot be read are kept together, as a JSON map, under the key's recovery copy and left out. A sound map takes the
/// fast path of one whole read.
/// </summary>
public static class StoreMapDecoder
{
    public static StoreMapRead<TKey, TValue> Read<TKey, TValue>(string key, string text) where TKey : notnull
    {
        if (text.Length == 0) return new StoreMapRead<TKey, TValue>(null, 0, null);
        if (StoreJson.TryDeserialize(text, out Dictionary<TKey, TValue>? whole, out _) && whole != null)
            return new StoreMapRead<TKey, TValue>(whole, 0, null);
        JsonDocument document;
        try
        {
            if (text.Length > StoreJson.MaxLength) throw new JsonException("the text exceeds the length limit");
            document = JsonDocument.Parse(text, new JsonDocumentOptions { MaxDepth = StoreJson.MaxDepth });
        }
        catch (JsonException e)
        {
            return new StoreMapRead<TKey, TValue>(null, 0, KeyValueStore.KeepDamaged(key, text, e.Message));
        }
        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return new StoreMapRead<TKey, TValue>(null, 0, KeyValueStore.KeepDamaged(key, text, "not a map"));
            var entries = new Dictionary<TKey, TValue>();
            var damaged = new List<string>();
            string? firstReason = null;
            foreach (JsonProperty property in document.RootElement.EnumerateObject())
            {
                // One entry as a map of its own, so its key is read exactly as the whole map's keys are.
                string one = "{" + JsonSerializer.Serialize(property.Name, StoreJson.Options) + ":" + property.Value.GetRawText() + "}";
                if (StoreJson.TryDeserialize(one, out Dictionary<TKey, TValue>? entry, out string? reason) && entry is { Count: 1 })
                {
                    foreach ((TKey k, TValue v) in entry) entries[k] = v;
                }
                else
                {
                    damaged.Add(one[1..^1]);
                    firstReason ??= reason ?? "unreadable";
                }
            }
            if (damaged.Count == 0) return new StoreMapRead<TKey, TValue>(entries, 0, null);
            string why = string.Format("{0} of {1} entries unreadable, first: {2}", damaged.Count, damaged.Count + entries.Count, firstReason);
            return new StoreMapRead<TKey, TValue>(entries, damaged.Count, KeyValueStore.KeepDamaged(key, "{" + string.Join(",", damaged) + "}", why));
        }
    }
}
