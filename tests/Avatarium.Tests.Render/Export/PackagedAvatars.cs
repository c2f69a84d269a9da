using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Store;
using Avatarium.UI;

namespace Avatarium.Tests.Export;

/// <summary>The shipped catalog and its baked pictures and vector sources, loaded once per test class, with a seeded
/// supply of random records.</summary>
public sealed class PackagedAvatars : IDisposable
{
    public PackagedAvatars()
    {
        World.Reset();
        Resources.Root = AssetsFolder();
        CatalogData.Current = new CatalogData();
        new CatalogLoader().Init();
    }

    public static string AssetsFolder()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            string candidate = Path.Combine(dir.FullName, "src", "Avatarium", "assets");
            if (Directory.Exists(candidate)) return candidate;
        }
        throw new DirectoryNotFoundException("src/Avatarium/assets not found above the test folder");
    }

    public static List<AvatarRecord> Random(int count, int seed)
    {
        RandomUtil.SetSeed(seed);
        return Enumerable.Range(0, count).Select(_ => new CatalogLoader().RandomAvatar(false)).ToList();
    }

    /// <summary>Every configured default look, boys' and girls', for new designs and for an empty saved list.</summary>
    public static List<AvatarRecord> DefaultLooks() =>
    [
        new CatalogLoader().NewDesignDefaultAvatar(AvatarSex.Boy),
        new CatalogLoader().NewDesignDefaultAvatar(AvatarSex.Girl),
        new CatalogLoader().EmptyListDefaultAvatar(AvatarSex.Boy),
        new CatalogLoader().EmptyListDefaultAvatar(AvatarSex.Girl),
    ];

    public void Dispose()
    {
        CatalogData.Current = new CatalogData();
        World.Reset();
    }
}
