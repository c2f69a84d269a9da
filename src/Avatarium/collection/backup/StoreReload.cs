namespace Avatarium.Collection;

/// <summary>After a restore: reopens the store so every cache built over it reads afresh, reloads the data managers
/// and rebuilds the main scene, so every screen shows the restored data. <paramref name="whenShown"/> runs once the
/// new scene is built (a message shown before would go with the old one).</summary>
public static class StoreReload
{
    public static void Reload(Action? whenShown = null)
    {
        if (SaveUtil.DbPath is not string db) return;
        string dataDir = Path.GetDirectoryName(db)!;
        SaveUtil.Close();
        SaveUtil.Open(dataDir);
        GameData.instance?.InitData();
        if (whenShown != null)
        {
            void Once(string _)
            {
                SceneManager.SceneLoaded -= Once;
                whenShown();
            }
            SceneManager.SceneLoaded += Once;
        }
        SceneUtil.LoadScene(SceneUtil.MainScene);
    }
}
