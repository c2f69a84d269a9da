using System.Globalization;
namespace Avatarium.Store;

/// <summary>A count with its noun, singular for one and plural otherwise: "1 picture", "0 pictures", "3 saved avatars".</summary>
public static class CountText
{
    /// <summary><paramref name="count"/> and the noun; the plural is the singular with an "s" unless given.</summary>
    public static string Of(long count, string singular, string? plural = null) =>
        string.Format(CultureInfo.InvariantCulture, "{0} {1}", count, count == 1 ? singular : plural ?? singular + "s");
}
