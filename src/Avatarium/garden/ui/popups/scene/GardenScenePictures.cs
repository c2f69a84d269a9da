using System.Numerics;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.UI;
namespace Avatarium.Garden;

/// <summary>The scenes' pictures for the scene popups, and a clipped thumbnail view of one.</summary>
public static class GardenScenePictures
{
    public const string PathPrefix = "SGame/World/Scene_";

    /// <summary>Scene pictures by index (scene id − 1): the scene screen's own list when it is up, else the packaged pictures.</summary>
    public static List<Picture?> All(GardenRoom garden)
    {
        if (garden.HasScreen && garden.Screen.Background.ScenePictures.Count > 0) return [.. garden.Screen.Background.ScenePictures];
        var list = new List<Picture?>();
        for (int id = 1; id <= GardenTuning.SceneCount; id++) list.Add(Resources.LoadPicture(PathPrefix + id));
        return list;
    }

    /// <summary>
    /// A clipping window "name" of <paramref name="size"/> holding the image "sceneImage", scaled to the window's width
    /// and shifted so the garden's ground fills the window.
    /// </summary>
    public static Image Thumbnail(Node parent, string name, Vector2 position, Vector2 size)
    {
        Node window = parent.Add(UiKit.Box(name, position, size));
        window.AddComponent<RectMask>();
        float height = size.X * Screen.DesignHeight / Screen.DesignWidth;
        Node image = window.Add(UiKit.Box("sceneImage", new Vector2(0, -height * 0.14f), new Vector2(size.X, height)));
        return image.AddComponent(new Image { RaycastTarget = false });
    }
}
