using System.Text.Json;

namespace Avatarium.Persist;

/// <summary>
/// Reads a stored JSON list one record at a time, so one damaged record never costs the others: the records that
/// cannot be read (or are null) are kept together, as a JSON list, under the key's recovery copy and left out.
/// A sound list takes the fast path of one whole read.
/// </summary>
public static class StoreListDecoder
{
    /// <summary>Decodes <paramref name="text"/>, the stored value of <paramref name="key"/>; an empty text reads as nothing stored.</summary>
    public static StoreListRead<T> Read<T>(string key, string text)
    {
        if (text.Length == 0) return new StoreListRead<T>(null, 0, null);
        if (StoreJson.TryDeserialize(text, out List<T>? whole, out _) && whole != null && !whole.Exists(r => r is null))
            return new StoreListRead<T>(whole, 0, null);

        JsonDocument document;
        try
        {
            if (text.Length > StoreJson.MaxLength) throw new JsonException("the text exceeds the length limit");
            document = JsonDocument.Parse(text, new JsonDocumentOptions { MaxDepth = StoreJson.MaxDepth });
        }
        catch (JsonException e)
        {
            return new StoreListRead<T>(null, 0, SaveUtil.KeepDamaged(key, text, e.Message));
        }
        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Array)
                return new StoreListRead<T>(null, 0, SaveUtil.KeepDamaged(key, text, "not a list"));
            var records = new List<T>();
            var damaged = new List<string>();
            string? firstReason = null;
            foreach (JsonElement element in document.RootElement.EnumerateArray())
            {
                if (TryRead(element, out T? record, out string? reason)) records.Add(record);
                else
                {
                    damaged.Add(element.GetRawText());
                    firstReason ??= reason;
                }
            }
            if (damaged.Count == 0) return new StoreListRead<T>(records, 0, null);
            string kept = "[" + string.Join(",", damaged) + "]";
            string why = string.Format("{0} of {1} records unreadable, first: {2}", damaged.Count, damaged.Count + records.Count, firstReason);
            return new StoreListRead<T>(records, damaged.Count, SaveUtil.KeepDamaged(key, kept, why));
        }
    }

    private static bool TryRead<T>(JsonElement element, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? record, out string? reason)
    {
        record = default;
        if (element.ValueKind == JsonValueKind.Null)
        {
            reason = "a null record";
            return false;
        }
        try
        {
            record = element.Deserialize<T>(StoreJson.Options);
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
