/*
 * Builds the catalog configuration as one JSON document in memory and returns it as text;
 * Generator.Run passes in the looks, twins, hat swaps and background colours and saves the result.
 * Write emits the sections in a fixed order, taking colour groups and part types from ColorGroups
 * and Catalog and the rest from its arguments. WriteType and WriteList write into the same open
 * Utf8JsonWriter, so each has to close exactly the objects and arrays it opens. Nothing is
 * validated here; names and twins are checked by the callers that build the lists.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Avatarium.ArtBake.Gen;

/// <summary>Writes the catalog configuration JSON with the member names the app's loader reads.</summary>
public static class ConfigWriter
{
    public static string Write(
        IReadOnlyList<string[]> chestSets,
        IReadOnlyDictionary<string, string[]> historyDef,
        IReadOnlyDictionary<string, string[]> makeDef,
        IReadOnlyList<(string picture, string twin)> twins,
        IReadOnlyList<(string hat, string hair, string flat)> hatHairSwaps,
        IReadOnlyList<(string picture, string color)> mainColors)
    {
        using var ms = new MemoryStream();
        // The writer buffers its output, so its using block has to end before the stream is read
        // below; disposing it flushes the last bytes.
        using (var w = new Utf8JsonWriter(ms, new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            w.WriteStartObject();
            w.WriteStartObject("global");
            w.WriteNumber("typesFreeNum", 0);
            w.WriteBoolean("randomIsAllowAlphaBg", false);
            w.WriteEndObject();

            w.WriteStartObject("makeTChestObj");
            // Chest sets are keyed by position counted from 1, so chestSets[0] becomes "1";
            // reordering the list changes which number yields which set.
            for (int i = 0; i < chestSets.Count; i++)
                WriteList(w, (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), chestSets[i]);
            w.WriteEndObject();

            w.WriteStartObject("historyDefAvatar");
            foreach (var (k, v) in historyDef) WriteList(w, k, v);
            w.WriteEndObject();
            w.WriteStartObject("makeDefAvatar");
            foreach (var (k, v) in makeDef) WriteList(w, k, v);
            w.WriteEndObject();

            w.WriteStartObject("typesStyle");
            w.WriteString("defTextColor", "8a7a70");
            w.WriteString("selTextColor", "2e2320");
            w.WriteEndObject();

            w.WriteStartObject("typesColorGroup");
            foreach (var (id, colors) in ColorGroups.All) WriteList(w, id, colors);
            w.WriteEndObject();

            w.WriteStartObject("pairTwinPics");
            foreach (var (picture, twin) in twins) w.WriteString(picture, twin);
            w.WriteEndObject();

            w.WriteStartObject("hatHairSwaps");
            // Swaps are grouped so that each hat gets a single object even when its rows are not
            // adjacent: (A, x, x1), (B, x, x2), (A, y, y1) gives A with x and y, then B with x.
            // Writing row by row would repeat the key A.
            foreach (var hat in hatHairSwaps.GroupBy(h => h.hat))
            {
                w.WriteStartObject(hat.Key);
                foreach (var (_, hair, flat) in hat) w.WriteString(hair, flat);
                w.WriteEndObject();
            }
            w.WriteEndObject();

            w.WriteStartObject("pictureMainColors");
            foreach (var (picture, color) in mainColors) w.WriteString(picture, color);
            w.WriteEndObject();

            w.WriteStartObject("types");
            foreach (var t in Catalog.Types)
                WriteType(w, t);
            w.WriteEndObject();
            w.WriteEndObject();
        }
        // Indented output can carry the platform's line ending, so it is normalised to LF to keep
        // the text the same on every system. Line breaks inside JSON strings are escaped, so the
        // replacement touches only the layout.
        return Encoding.UTF8.GetString(ms.ToArray()).Replace("\r\n", "\n") + "\n";
    }

    private static void WriteType(Utf8JsonWriter w, TypeDef t)
    {
        w.WriteStartObject(t.Name);
        w.WriteBoolean("isShow", t.IsShow);
        w.WriteString("typeName", t.Name);
        w.WriteStartObject("style");
        w.WriteString("defIcon", t.DefIcon);
        w.WriteString("selIcon", t.SelIcon);
        w.WriteEndObject();
        w.WriteNumber("typeFreeNum", 0);
        w.WriteNumber("sort", t.Sort);
        w.WriteBoolean("isClear", t.IsClear);
        w.WriteBoolean("clearIsShowAlphaBg", t.ClearIsShowAlphaBg);
        w.WriteBoolean("isPair", t.IsPair);
        w.WriteNumber("PairType", t.PairType);
        w.WriteBoolean("isAd", t.IsAd);
        w.WriteNumber("randomShowRate", t.RandomShowRate);
        w.WriteNumber("randomShowRate_Color", t.RandomShowRateColor);
        w.WriteBoolean("makeTChestIsShow", t.MakeTChestIsShow);
        w.WriteNumber("layer", t.Layer);
        w.WriteString("colorGroupId", t.ColorGroupId);
        w.WriteString("defColor", t.DefColor);
        WriteList(w, "togetherChangeColorTypes", t.TogetherTypes);
        // The next two members are optional: an empty group id, or a null or empty apart list,
        // leaves the member out altogether. The together list above is written even when empty, as
        // [].
        if (t.RandomMissColorGroupId.Length > 0) w.WriteString("randomMissColorGroupId", t.RandomMissColorGroupId);
        if (t.RandomColorApartFrom is { Length: > 0 } apart) WriteList(w, "randomColorApartFrom", apart);
        w.WriteStartObject("opt");
        w.WriteBoolean("isScale", t.Opt.Scale);
        w.WriteBoolean("isUpdown", t.Opt.UpDown);
        w.WriteBoolean("isInout", t.Opt.InOut);
        w.WriteBoolean("isColor", t.Opt.Color);
        w.WriteEndObject();
        w.WriteString("boy", "");
        w.WriteString("girl", "");
        w.WriteEndObject();
    }

    private static void WriteList(Utf8JsonWriter w, string name, IEnumerable<string> items)
    {
        w.WriteStartArray(name);
        foreach (var s in items) w.WriteStringValue(s);
        w.WriteEndArray();
    }
}
