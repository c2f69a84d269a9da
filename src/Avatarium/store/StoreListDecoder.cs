using System.Text;
using System.Text.Json;
namespace Avatarium.Store;

/// <summary>
/// Reads a stored JSON list one record at a time, so one damaged record never costs the others: the records that
/// cannot be read (or are null) are kept together, as a JSON list, under the key's recovery copy and left out. A text
/// that breaks part way (cut short, say) keeps every record before the break, and the whole text is kept aside so
/// nothing past the break is lost. A sound list takes the fast path of one whole read.
/// </summary>
public static class StoreListDecoder
{
    /// <summary>Decodes <paramref name="text"/>, the stored value of <paramref name="key"/>; an empty text reads as nothing stored.</summary>
    public static StoreListRead<T> Read<T>(string key, string text)
    {
        if (text.Length == 0) return new StoreListRead<T>(null, 0, null);
        if (StoreJson.TryDeserialize(text, out List<T>? whole, out _) && whole != null && !whole.Exists(r => r is null))
            return new StoreListRead<T>(whole, 0, null);
        if (text.Length > StoreJson.MaxLength)
            return new StoreListRead<T>(null, 0, KeyValueStore.KeepDamaged(key, text, "the text exceeds the length limit"));

        StoreListElements<T> split = Decode<T>(text);
        if (!split.IsList) return new StoreListRead<T>(null, 0, KeyValueStore.KeepDamaged(key, text, "not a list"));
        if (!split.TextSound)
        {
            // The whole text is kept, not only the unreadable records: whatever lies past the break is in it.
            string broken = string.Format("the list text breaks after {0} records; {1} of them unreadable", split.Records.Count + split.Unreadable.Count, split.Unreadable.Count);
            return new StoreListRead<T>(split.Records, split.Unreadable.Count, KeyValueStore.KeepDamaged(key, text, broken));
        }
        if (split.Unreadable.Count == 0) return new StoreListRead<T>(split.Records, 0, null);
        string kept = "[" + string.Join(",", split.Unreadable) + "]";
        string why = string.Format("{0} of {1} records unreadable, first: {2}", split.Unreadable.Count, split.Unreadable.Count + split.Records.Count, split.FirstReason);
        return new StoreListRead<T>(split.Records, split.Unreadable.Count, KeyValueStore.KeepDamaged(key, kept, why));
    }

    /// <summary>
    /// Splits <paramref name="text"/> into its elements up to the first fault and decodes each one, keeping nothing
    /// aside; for callers that check the records further before deciding what to keep aside. An empty text is an
    /// empty, sound list.
    /// </summary>
    public static StoreListElements<T> Decode<T>(string text)
    {
        var records = new List<T>();
        var unreadable = new List<string>();
        if (text.Length == 0) return new StoreListElements<T>(records, unreadable, null, true, true);
        string? firstReason = null;
        byte[] bytes = Encoding.UTF8.GetBytes(text);
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { MaxDepth = StoreJson.MaxDepth });
        bool isList = false;
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartArray)
                return new StoreListElements<T>(records, unreadable, null, false, false);
            isList = true;
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            {
                int start = (int)reader.TokenStartIndex;
                reader.Skip();
                var element = new ReadOnlySpan<byte>(bytes, start, (int)reader.BytesConsumed - start);
                if (TryRead(element, out T? record, out string? reason))
                {
                    records.Add(record);
                }
                else
                {
                    unreadable.Add(Encoding.UTF8.GetString(element));
                    firstReason ??= reason;
                }
            }
            if (reader.TokenType != JsonTokenType.EndArray) return new StoreListElements<T>(records, unreadable, firstReason, true, false);
            while (reader.Read()) { } // anything after the list is a fault too
            return new StoreListElements<T>(records, unreadable, firstReason, true, true);
        }
        catch (JsonException)
        {
            return new StoreListElements<T>(records, unreadable, firstReason, isList, false);
        }
    }

    private static bool TryRead<T>(ReadOnlySpan<byte> element, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? record, out string? reason)
    {
        record = default;
        try
        {
            record = JsonSerializer.Deserialize<T>(element, StoreJson.Options);
            reason = record is null ? "a null record" : null;
            return record is not null;
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException or ArgumentException or FormatException or OverflowException)
        {
            reason = e.Message;
            return false;
        }
    }
}
