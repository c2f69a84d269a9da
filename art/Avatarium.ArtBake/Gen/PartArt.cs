namespace Avatarium.ArtBake.Gen;

/// <summary>
/// One generated part picture: its catalog name, folder sex, price and SVG source; a paired part may name the
/// picture its second copy draws (its twin) instead of repeating itself.
/// </summary>
public sealed record PartArt(string Name, int Sex, int Price, string Svg, string? Twin = null)
{
    public string Type => Name[..Name.IndexOf('_')];

    /// <summary>Folder of the sex value, as the app resolves it.</summary>
    public string Folder => SexFolder(Sex);

    public static string SexFolder(int sex) => sex switch { 0 => "woman", 1 => "man", _ => "common" };
}
