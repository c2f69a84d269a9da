using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Store;

namespace Avatarium.SavedAvatars;

/// <summary>After a restore: reopens the store so every cache built over it reads afresh, reloads the data managers
/// and rebuilds the main scene, so every screen shows the restored data. <paramref name="whenShown"/> runs once the
/// new scene is built (a message shown before would go with the old one).</summary>
public static class StoreReload
{
    public static void Reload(ISharedDataLoader sharedData, Action? whenShown = null)
    {
        ArgumentNullException.ThrowIfNull(sharedData);
        if (KeyValueStore.DbPath is not string db) return;
        string dataDir = Path.GetDirectoryName(db)!;
        KeyValueStore.Close();
        KeyValueStore.Open(dataDir);
        // The shared data cached what the old store held: the root reads it all again (and renews its stored values).
        sharedData.StoreReopened();
        if (whenShown != null)
        {
            void Once(string _)
            {
                SceneManager.SceneLoaded -= Once;
                whenShown();
            }
            SceneManager.SceneLoaded += Once;
        }
        Scenes.LoadScene(Scenes.MainScene);
    }
}
