namespace Avatarium.Store;

internal static class StoreNumberText
{
    /// <summary>Appends ".0" to an integral number text; exponent forms ("1E+20") are already JSON reals and stay.</summary>
    public static string WithDecimal(string text) =>
        text.AsSpan().IndexOfAny('.', 'E', 'e') >= 0 ? text : text + ".0";
}
