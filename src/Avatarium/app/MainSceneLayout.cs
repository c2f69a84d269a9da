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
    /// <summary>Builds the scene; the first build of the run makes the global state and hands it the root's data,
    /// loaded once, and a rebuild keeps that state.</summary>
    public static void Build(AppRoot root)
    {
        if (!root.HasState)
        {
            root.State = KeptAcrossScenes("GameData", new AppState());
            root.LoadSharedData(root.State);
        }
        // The main scene's controller outlives scene loads: the first build makes it, a rebuild keeps that one.
        MainScene main = root.MainScene is { IsAlive: true } live ? live : (root.MainScene = KeptAcrossScenes("MainScene", new MainScene(root)));
        Root("AudioManager").AddComponent<AudioManager>();
        if (root.Music is not { IsAlive: true }) root.Music = KeptAcrossScenes("BackgroundMusic", new BackgroundMusic());
        OffscreenRig.Build().SetParent(null);

        var canvas = new Node("Canvas");
        canvas.SetParent(null);
        canvas.AddComponent<CanvasScaler>();
        canvas.Add(HomeSceneLayout.Build(root.Home, () => LayoutRegistry.Instantiate(SavedAvatarsPageLayout.LayoutPath)));
        // The global state and the main scene's controller outlive scene loads, so the cover is handed the ones that stay.
        canvas.Add(StartupCoverLayout.Build(root.State, main));
    }

    private static T KeptAcrossScenes<T>(string name, T controller) where T : Behaviour
    {
        Node node = Root(name);
        node.AddComponent(controller);
        World.DontDestroyOnLoad(node);
        return controller;
    }

    private static Node Root(string name)
    {
        var node = new Node(name) { SizeDelta = Vector2.Zero };
        node.SetParent(null);
        return node;
    }
}
