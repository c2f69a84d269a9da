/*
 * Converts doubles for the options StoreJson builds. Write turns NaN and the infinities into
 * strings and Read accepts only those three strings back, so the two lists of names must change
 * together.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
namespace Avatarium.Store;

/// <summary>The same rule for 64-bit reals.</summary>
internal sealed class StoreDoubleConverter : JsonConverter<double>
{
    public override double Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.String)
        {
            return reader.GetString() switch
            {
                "NaN" => double.NaN,
                "Infinity" => double.PositiveInfinity,
                "-Infinity" => double.NegativeInfinity,
                var s => throw new JsonException("not a number: " + s),
            };
        }
        return reader.GetDouble();
    }

    public override void Write(Utf8JsonWriter writer, double value, JsonSerializerOptions options)
    {
        if (!double.IsFinite(value))
        {
            writer.WriteStringValue(double.IsNaN(value) ? "NaN" : value > 0 ? "Infinity" : "-Infinity");
            return;
        }
        // Written raw because WriteNumberValue would drop the decimal part: 2 formats as "2",
        // becomes "2.0" and goes out as that, while 1E+20 passes unchanged.
        writer.WriteRawValue(StoreNumberText.WithDecimal(value.ToString("R", CultureInfo.InvariantCulture)), skipInputValidation: true);
    }
}
