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
            return reader.GetString() switch
            {
                "NaN" => float.NaN,
                "Infinity" => float.PositiveInfinity,
                "-Infinity" => float.NegativeInfinity,
                var s => throw new JsonException("not a number: " + s),
            };
        return reader.GetSingle();
    }

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
    {
        if (!float.IsFinite(value))
        {
            writer.WriteStringValue(float.IsNaN(value) ? "NaN" : value > 0 ? "Infinity" : "-Infinity");
            return;
        }
        writer.WriteRawValue(StoreNumberText.WithDecimal(value.ToString("R", CultureInfo.InvariantCulture)), skipInputValidation: true);
    }
}

/// <summary>The same rule for 64-bit reals.</summary>
internal sealed class StoreDoubleConverter : JsonConverter<double>
{
    public override double Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.String)
            return reader.GetString() switch
            {
                "NaN" => double.NaN,
                "Infinity" => double.PositiveInfinity,
                "-Infinity" => double.NegativeInfinity,
                var s => throw new JsonException("not a number: " + s),
            };
        return reader.GetDouble();
    }

    public override void Write(Utf8JsonWriter writer, double value, JsonSerializerOptions options)
    {
        if (!double.IsFinite(value))
        {
            writer.WriteStringValue(double.IsNaN(value) ? "NaN" : value > 0 ? "Infinity" : "-Infinity");
            return;
        }
        writer.WriteRawValue(StoreNumberText.WithDecimal(value.ToString("R", CultureInfo.InvariantCulture)), skipInputValidation: true);
    }
}

internal static class StoreNumberText
{
    /// <summary>Appends ".0" to an integral number text; exponent forms ("1E+20") are already JSON reals and stay.</summary>
    public static string WithDecimal(string text) =>
        text.AsSpan().IndexOfAny('.', 'E', 'e') >= 0 ? text : text + ".0";
}
