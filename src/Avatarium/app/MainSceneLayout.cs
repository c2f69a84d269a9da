using System.Collections;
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
    /// loaded once, and a rebuild keeps that state. In the window the run's first build puts up the cover alone, so
    /// the first frame only draws the cover, and builds the rest once that frame is on screen: the controller, the
    /// sound manager, the music and the home screen under the cover (which hides it, so nothing shows in between; the
    /// music starts a frame or two later).</summary>
    public static void Build(AppRoot root)
    {
        if (!root.HasState)
        {
            root.State = KeptAcrossScenes("GameData", new AppState());
            root.LoadSharedData(root.State);
        }
        bool coverFirst = root.HasShownFirstFrame is { } shown && !shown() && !root.State.IsLoaded;
        if (!coverFirst) BuildGlobals(root);
        Node rig = OffscreenRig.Build();
        rig.SetParent(null);

        var canvas = new Node("Canvas");
        canvas.SetParent(null);
        canvas.AddComponent<CanvasScaler>();
        // The global state outlives scene loads, so the cover is handed the one that stays.
        Node cover = StartupCoverLayout.Build(root.State);
        StartupCover coverController = cover.GetComponent<StartupCover>()!;
        if (coverFirst)
        {
            canvas.Add(cover);
            Scheduler.Run(coverController, BuildUnderCoverOnceShown(root, rig, canvas, coverController));
            return;
        }
        BuildHome(root, canvas, coverController);
        canvas.Add(cover);
    }

    /// <summary>The rest of the first build, a part a frame so none runs long: the controller (whose start reads the
    /// stored values), the sound manager and the music, then the home screen. The new roots of each part move to where
    /// a build at once puts them, before the rig.</summary>
    private static IEnumerator BuildUnderCoverOnceShown(AppRoot root, Node rig, Node canvas, StartupCover cover)
    {
        while (!root.HasShownFirstFrame!()) yield return null;
        foreach (Action part in new Action[] { () => BuildController(root), () => BuildSound(root) })
        {
            int rootsBefore = World.Roots.Count;
            part();
            Node[] added = World.Roots.Skip(rootsBefore).ToArray();
            int at = rig.GetSiblingIndex();
            foreach (Node node in added) node.SetSiblingIndex(at++);
            yield return null;
        }
        BuildHome(root, canvas, cover);
    }

    /// <summary>The main scene's controller and the music outlive scene loads: the first build makes them, a rebuild
    /// keeps those; the sound manager belongs to the scene.</summary>
    private static void BuildGlobals(AppRoot root)
    {
        BuildController(root);
        BuildSound(root);
    }

    private static void BuildController(AppRoot root)
    {
        if (root.MainScene is not { IsAlive: true }) root.MainScene = KeptAcrossScenes("MainScene", new MainScene(root));
    }

    private static void BuildSound(AppRoot root)
    {
        Root("AudioManager").AddComponent<AudioManager>();
        if (root.Music is not { IsAlive: true }) root.Music = KeptAcrossScenes("BackgroundMusic", new BackgroundMusic());
    }

    /// <summary>The home screen, first on the canvas (under the cover), and the controller the cover hands over to.</summary>
    private static void BuildHome(AppRoot root, Node canvas, StartupCover cover)
    {
        cover.MainScene = root.MainScene;
        HomeSceneLayout.Build(root.Home, () => LayoutRegistry.Instantiate(SavedAvatarsPageLayout.LayoutPath)).SetParent(canvas, 0);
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
