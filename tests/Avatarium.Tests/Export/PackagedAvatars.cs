using Avatarium.Core;
using Avatarium.Engine;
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
        BaseDataDM.InitInstance().Init();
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

    public static List<HistoryMakeOneObj> Random(int count, int seed)
    {
        RandomUtil.SetSeed(seed);
        return Enumerable.Range(0, count).Select(_ => BaseDataDM.InitInstance().MakeFaceList_GetRandAvatar(false)).ToList();
    }

    /// <summary>Every configured default look, boys' and girls', for new designs and for an empty saved list.</summary>
    public static List<HistoryMakeOneObj> DefaultLooks() =>
    [
        BaseDataDM.InitInstance().MakeFaceList_GetMakeDefAvatarByConfig(MAKE_SEX.BOY),
        BaseDataDM.InitInstance().MakeFaceList_GetMakeDefAvatarByConfig(MAKE_SEX.GIRL),
        BaseDataDM.InitInstance().MakeFaceList_GetHistoryDefAvatarByConfig(MAKE_SEX.BOY),
        BaseDataDM.InitInstance().MakeFaceList_GetHistoryDefAvatarByConfig(MAKE_SEX.GIRL),
    ];

    public void Dispose()
    {
        CatalogData.Current = new CatalogData();
        World.Reset();
    }
}
