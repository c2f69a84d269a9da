using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Store;

namespace Avatarium.SavedAvatars;

/// <summary>After a restore: reopens the store so every cache built over it reads afresh, reloads the data managers
/// and rebuilds the main scene, so every screen shows the restored data. <paramref name="whenShown"/> runs once the
/// new scene is built (a message shown before would go with the old one).</summary>
public static class StoreReload
{
    public static void Reload(Action? whenShown = null)
    {
        if (KeyValueStore.DbPath is not string db) return;
        string dataDir = Path.GetDirectoryName(db)!;
        AppState state = AppState.Instance ?? throw new InvalidOperationException("StoreReload: there is no global state to read the restored store into.");
        KeyValueStore.Close();
        KeyValueStore.Open(dataDir);
        // The shared data cached what the old store held: the root reads it all again (and renews its stored values).
        state.Init();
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
