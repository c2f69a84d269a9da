using System.Numerics;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Home;
using Avatarium.SavedAvatars;
using Avatarium.UI;
namespace Avatarium.App;

/// <summary>
/// Builds "MainScene": the global objects (kept across scene changes by their own rule), the rendering rig,
/// and the canvas with the home screen under the loading cover.
/// </summary>
public static class MainSceneLayout
{
    /// <summary>Builds the scene; the first build of the run hands the global state the root's data, loaded once.</summary>
    public static void Build(AppRoot root)
    {
        var state = Root("GameData").AddComponent<AppState>();
        if (AppState.Instance == state) root.LoadSharedData(state);
        Root("MainScene").AddComponent(new MainScene(root));
        Root("AudioManager").AddComponent<AudioManager>();
        Root("BackgroundMusic").AddComponent<BackgroundMusic>();
        OffscreenRig.Build().SetParent(null);

        var canvas = new Node("Canvas");
        canvas.SetParent(null);
        canvas.AddComponent<CanvasScaler>();
        canvas.Add(HomeSceneLayout.Build(root.Home, () => LayoutRegistry.Instantiate(SavedAvatarsPageLayout.LayoutPath)));
        // The global state and the main scene's controller outlive scene loads (the engine keeps the first ones and
        // destroys a rebuild's copies), so the cover is handed the ones that stay.
        canvas.Add(StartupCoverLayout.Build(root.State, MainScene.Instance!));
    }

    private static Node Root(string name)
    {
        var node = new Node(name) { SizeDelta = Vector2.Zero };
        node.SetParent(null);
        return node;
    }
}
