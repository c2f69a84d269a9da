/*
 * Converts floats for the options StoreJson builds: finite values travel as JSON numbers, NaN and
 * the infinities as strings, since JSON has no number form for them.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
namespace Avatarium.Store;

/// <summary>Writes a 32-bit float in its shortest round-trip form with at least one decimal digit (1 as 1.0).</summary>
internal sealed class StoreFloatConverter : JsonConverter<float>
{
    public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.String)
        {
            // The match is exact and case-sensitive; a quoted number such as "1.5" throws, which
            // StoreJson.TryDeserialize reports as false.
            return reader.GetString() switch
            {
                "NaN" => float.NaN,
                "Infinity" => float.PositiveInfinity,
                "-Infinity" => float.NegativeInfinity,
                var s => throw new JsonException("not a number: " + s),
            };
        }
        return reader.GetSingle();
    }

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
    {
        if (!float.IsFinite(value))
        {
            writer.WriteStringValue(float.IsNaN(value) ? "NaN" : value > 0 ? "Infinity" : "-Infinity");
            return;
        }
        // The invariant culture guarantees a '.' separator; a comma would turn 0.5 into "0,5.0",
        // and the raw write skips the validation that would catch it.
        writer.WriteRawValue(StoreNumberText.WithDecimal(value.ToString("R", CultureInfo.InvariantCulture)), skipInputValidation: true);
    }
}
