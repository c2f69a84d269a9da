using System.Globalization;
using System.Text;
using System.Text.Json;
using Avatarium.Store;
namespace Avatarium.Core;

/// <summary>
/// Mends the stored map of bought scenes before it loads. A map that does not read as a whole is read entry by entry
/// up to its fault, so scenes bought for coins stay bought; the damaged text is kept aside and the user is told once.
/// </summary>
public static class GardenScenesMend
{
    /// <summary>Runs as the scene map loads; returns the key unchanged for the load to go on.</summary>
    public static string BeforeLoad(string key, GardenNotice notice)
    {
        if (!KeyValueStore.IsOpen) return key;
        string text = KeyValueStore.GetText(key);
        if (text.Length == 0 || StoreJson.TryDeserialize(text, out Dictionary<int, int>? _, out _)) return key;
        SortedDictionary<int, int> scenes = ReadScenes(text);
        KeyValueStore.KeepDamaged(key, text, "the scene map is damaged; " + scenes.Count + " bought scenes were read back");
        scenes[1] = 1;
        KeyValueStore.Save(key, StoreJson.Serialize(scenes.ToDictionary(p => p.Key, p => p.Value)));
        notice.Owe(GardenNotice.ScenesKeptAsideTerm);
        return key;
    }

    /// <summary>The scene ids (1 to sceneCount) named before the text's first fault.</summary>
    internal static SortedDictionary<int, int> ReadScenes(string text)
    {
        var scenes = new SortedDictionary<int, int>();
        byte[] bytes = Encoding.UTF8.GetBytes(text);
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { MaxDepth = StoreJson.MaxDepth });
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject) return scenes;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                string name = reader.GetString() ?? "";
                if (!reader.Read()) break;
                bool scalar = reader.TokenType is JsonTokenType.Number or JsonTokenType.String or JsonTokenType.True;
                reader.Skip();
                if (scalar && int.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out int id) && id >= 1 && id <= GardenTuning.SceneCount)
                    scenes[id] = 1;
            }
        }
        catch (JsonException)
        {
            // The entries read before the fault are the ones recovered.
        }
        return scenes;
    }
}
