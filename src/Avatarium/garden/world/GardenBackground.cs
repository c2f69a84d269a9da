using System.Numerics;
using Avatarium.Engine;
using Avatarium.Store;
using Avatarium.UI;
namespace Avatarium.Garden;

/// <summary>Owns the scene's background: the layers of the current scene, and its shake when something is hit.</summary>
public sealed class GardenBackground(GardenRoom garden) : Behaviour
{
    /// <summary>The sky, stretched over the scene.</summary>
    public Image? Background { get; set; }

    /// <summary>The ground bands, stretched over the scene.</summary>
    public Image? Land { get; set; }

    /// <summary>What sits above the horizon and on the ground, kept in proportion ("Far" and "Near").</summary>
    public KeptAspectLayers? Kept { get; set; }

    /// <summary>The whole scene pictures by index, for the thumbnails.</summary>
    public List<Picture?> ScenePictures { get; set; } = [];

    /// <summary>Each scene's layers by index.</summary>
    public List<GardenSceneLayers> SceneLayers { get; set; } = [];

    /// <summary>The node that shakes (the background and the scene area together).</summary>
    public Node? ShakeRoot { get; set; }

    public string ShakeTween { get; set; } = "";

    public void ShowCurrentScene()
    {
        int index = garden.Counters.CurrentSceneId - 1;
        if (index < 0 || index >= SceneLayers.Count) return;
        GardenSceneLayers layers = SceneLayers[index];
        if (Background != null) Background.Picture = layers.Fill;
        if (Land != null) Land.Picture = layers.Land;
        Kept?.Show(GardenSceneLayers.FarName, layers.Far, layers.FarSpread);
        Kept?.Show(GardenSceneLayers.NearName, layers.Near);
    }

    /// <summary>Plays "shaking_1" or "shaking_2" (even chance) from its start.</summary>
    public void Shake()
    {
        Node target = ShakeRoot ?? Node;
        int kind = RandomUtil.GetIntRange(1, 2);
        ShakeTween = "shaking_" + kind;
        target.KillTweens();
        target.AnchoredPosition = Vector2.Zero;
        Vector2[] offsets = kind == 1
            ? [new(-6, 2), new(5, -3), new(-3, 2), new(0, 0)]
            : [new(0, -7), new(2, 5), new(-1, -2), new(0, 0)];
        Sequence shake = Tweens.Sequence(target);
        foreach (Vector2 offset in offsets) shake.Append(target.MoveAnchored(offset, 0.04f).SetEase(Ease.OutQuad));
    }
}
