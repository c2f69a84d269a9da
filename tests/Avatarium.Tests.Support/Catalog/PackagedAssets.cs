namespace Avatarium.Tests.Catalog;

/// <summary>The repository's assets folder (src/Avatarium/assets), where the build bakes the pictures the app ships.</summary>
public static class PackagedAssets
{
    public static string Find()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            string candidate = Path.Combine(dir.FullName, "src", "Avatarium", "assets");
            if (Directory.Exists(candidate)) return candidate;
        }
        throw new DirectoryNotFoundException("src/Avatarium/assets not found above the test folder");
    }
}
