using System.Numerics;

namespace Avatarium.Core;

/// <summary>
/// Builds "MainScene": the global objects (kept across scene changes by their own rule), the rendering rig,
/// and the canvas with the home screen under the loading cover.
/// </summary>
public static class MainSceneLayout
{
    /// <summary>Builds the home screen inside the canvas: the tabbed home pages; the app's wiring sets it.</summary>
    public static Func<Node> BuildHome { get; set; } = () => throw new InvalidOperationException("MainSceneLayout.BuildHome is not wired; Wiring.Connect sets it.");

    public static void Build()
    {
        Root("GameData").AddComponent<AppState>();
        Root("MainScene").AddComponent<MainScene>();
        Root("AudioManager").AddComponent<AudioManager>();
        Root("BackgroundMusic").AddComponent<BackgroundMusic>();
        OffscreenRig.Build().SetParent(null);

        var canvas = new Node("Canvas");
        canvas.SetParent(null);
        canvas.AddComponent<CanvasScaler>();
        canvas.Add(BuildHome());
        canvas.Add(StartupCoverLayout.Build());
    }

    private static Node Root(string name)
    {
        var node = new Node(name) { SizeDelta = Vector2.Zero };
        node.SetParent(null);
        return node;
    }
}
