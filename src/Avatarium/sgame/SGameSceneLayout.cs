/*
 * Creates two parentless nodes, the rendering rig and a canvas, then fills the canvas with one
 * page holding a title, a wrapped notice and a button that loads the main scene.
 */
using System.Numerics;

namespace Avatarium.SGame;

/// <summary>Builds "SGameScene": its rendering rig and a canvas; the garden is empty until the dragons move in.</summary>
public static class SGameSceneLayout
{
    public static void Build()
    {
        HideCutRig.Build().SetParent(null);
        var canvas = new Node("Canvas");
        canvas.SetParent(null);
        canvas.AddComponent<CanvasScaler>();
        // The labels and the button take this node as their parent, so it has to exist before
        // them.
        Node page = canvas.Add(UiKit.Fill("SGamePage", UiPalette.BackgroundDeep, raycast: false));
        UiKit.Label(page, "Title", "sgame_title", new Vector2(0, 200), new Vector2(620, 90), 52, UiPalette.Primary, bold: true);
        Text body = UiKit.Label(page, "Body", "sgame_coming_soon", new Vector2(0, 60), new Vector2(560, 160), 32);
        body.Wrap = true;
        UiKit.Button(page, "BackBtn", "sgame_btn_back", new Vector2(0, -200), () => SceneUtil.LoadScene(SceneUtil.MainScene), size: new Vector2(400, 100));
    }
}
