using System.Globalization;

namespace Avatarium.ArtBake.Bake;

/// <summary>One line of the generator's part list: a picture name with the folder sex and price it ships with.</summary>
public sealed record PartEntry(string Name, int Sex, int Price)
{
    public string Type => Name[..Name.IndexOf('_')];
    public string Folder => Sex switch { 0 => "woman", 1 => "man", _ => "common" };

    /// <summary>Relative resource path without extension, as the app asks for it.</summary>
    public string BigResource => $"Make/{Folder}/{Type}/{Name}";

    public static IReadOnlyList<PartEntry> ReadList(string path)
    {
        var list = new List<PartEntry>();
        foreach (var raw in File.ReadAllLines(path))
        {
            var line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#'))
                continue;
            var cols = line.Split('\t');
            list.Add(new PartEntry(cols[0], int.Parse(cols[1], CultureInfo.InvariantCulture), int.Parse(cols[2], CultureInfo.InvariantCulture)));
        }
        return list;
    }
}
