namespace Avatarium.UI;

/// <summary>String helpers that never throw on short texts.</summary>
public static class StringUtil
{
    /// <summary>The part of <paramref name="str"/> from <paramref name="startIndex"/>, at most <paramref name="length"/>
    /// characters, cut short at the end of the text; "" for an empty text or a start beyond its end.</summary>
    public static string Substring(string? str, int startIndex, int length)
    {
        if (string.IsNullOrEmpty(str)) return string.Empty;
        int start = Math.Clamp(startIndex, 0, str.Length);
        int count = Math.Clamp(length, 0, str.Length - start);
        return str.Substring(start, count);
    }
}
