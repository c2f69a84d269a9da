using System.Text;
using System.Text.Json;

namespace Avatarium.SGame;

/// <summary>
/// Reads a stored JSON list one element at a time, so one element of the wrong shape (or a text cut short) costs
/// only that element: the others still load. Elements after the point where the text stops being JSON are lost
/// from the read but the caller keeps the whole text aside.
/// </summary>
public static class GardenStoredList
{
    /// <summary>The result of a read: decoded records, the texts of elements that could not be decoded, and whether the text itself was sound.</summary>
    public sealed record Read<T>(List<T> Records, List<string> Unreadable, bool TextSound) where T : class;

    /// <summary>Splits and decodes <paramref name="text"/>; an empty text reads as an empty, sound list.</summary>
    public static Read<T> Decode<T>(string text) where T : class
    {
        var records = new List<T>();
        var unreadable = new List<string>();
        if (text.Length == 0) return new Read<T>(records, unreadable, true);
        (List<string> elements, bool sound) = SplitArray(text);
        foreach (string element in elements)
        {
            if (StoreJson.TryDeserialize(element, out T? record, out _) && record != null) records.Add(record);
            else unreadable.Add(element);
        }
        return new Read<T>(records, unreadable, sound);
    }

    /// <summary>The texts of the array's elements up to the first fault; false when the text is not a whole JSON array.</summary>
    private static (List<string> Elements, bool Sound) SplitArray(string text)
    {
        var elements = new List<string>();
        byte[] bytes = Encoding.UTF8.GetBytes(text);
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { MaxDepth = StoreJson.MaxDepth });
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartArray) return (elements, false);
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            {
                int start = (int)reader.TokenStartIndex;
                reader.Skip();
                int end = (int)reader.BytesConsumed;
                elements.Add(Encoding.UTF8.GetString(bytes, start, end - start));
            }
            if (reader.TokenType != JsonTokenType.EndArray) return (elements, false);
            while (reader.Read()) { } // anything after the array is a fault too
            return (elements, true);
        }
        catch (JsonException)
        {
            return (elements, false);
        }
    }
}
