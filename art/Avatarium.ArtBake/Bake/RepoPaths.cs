namespace Avatarium.ArtBake.Bake;

/// <summary>Where the sources and the baked outputs live inside the repository.</summary>
public sealed class RepoPaths
{
    public RepoPaths(string root)
    {
        Root = Path.GetFullPath(root);
    }

    public string Root { get; }
    public string ArtSrc => Path.Combine(Root, "art", "src");
    public string MakeSrc => Path.Combine(ArtSrc, "Make");
    public string Assets => Path.Combine(Root, "src", "Avatarium", "assets");
    public string MakeAssets => Path.Combine(Assets, "Make");
    /// <summary>Generator-written list of part pictures in face-list order: name, sex, price.</summary>
    public string PartList => Path.Combine(MakeSrc, "parts.txt");
    public string FaceConfig => Path.Combine(MakeAssets, "faceConfig.json");
    public string FaceList => Path.Combine(MakeAssets, "face.txt");
    /// <summary>Where each part was cropped from the avatar canvas; doubles as the incremental cache.</summary>
    public string CropList => Path.Combine(MakeAssets, "faceCrops.txt");
    public string LockFile => Path.Combine(Root, "art", "Avatarium.ArtBake", "obj", "bake.lock");

    /// <summary>Part pictures sit in the sex folders; every other SVG follows the plain path rule.</summary>
    public static readonly string[] PartFolders = ["woman", "man", "common"];

    public static RepoPaths Find(string? start)
    {
        var dir = new DirectoryInfo(Path.GetFullPath(start ?? Directory.GetCurrentDirectory()));
        for (var d = dir; d is not null; d = d.Parent)
        {
            if (File.Exists(Path.Combine(d.FullName, "Avatarium.slnx")))
                return new RepoPaths(d.FullName);
        }
        throw new DirectoryNotFoundException($"No Avatarium.slnx above {dir.FullName}");
    }
}
