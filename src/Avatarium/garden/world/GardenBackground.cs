using System.Numerics;

namespace Avatarium.Garden;

/// <summary>Owns the scene's background: the picture of the current scene, and its shake when something is hit.</summary>
public sealed class GardenBackground : Behaviour
{
    public static GardenBackground? instance;

    public Image? sceneImage;
    public List<Picture?> sceneImageList = [];

    /// <summary>The node that shakes (the background and the scene area together).</summary>
    public Node? shakeRoot;

    public string curAnimation = "";

    protected override void Awake() => ScreenInstance.Register(ref instance, this);

    protected override void OnDestroy() => ScreenInstance.Release(ref instance, this);

    public void ChangeSceneBg()
    {
        int index = GardenRunCounters.instance.curSceneId - 1;
        if (sceneImage != null && index >= 0 && index < sceneImageList.Count) sceneImage.Picture = sceneImageList[index];
    }

    /// <summary>Plays "shaking_1" or "shaking_2" (even chance) from its start.</summary>
    public void PlayAnimation()
    {
        Node target = shakeRoot ?? Node;
        int kind = RandomUtil.GetIntRange(1, 2);
        curAnimation = "shaking_" + kind;
        target.KillTweens();
        target.AnchoredPosition = Vector2.Zero;
        Vector2[] offsets = kind == 1
            ? [new(-6, 2), new(5, -3), new(-3, 2), new(0, 0)]
            : [new(0, -7), new(2, 5), new(-1, -2), new(0, 0)];
        Sequence shake = Tweens.Sequence(target);
        foreach (Vector2 offset in offsets) shake.Append(target.MoveAnchored(offset, 0.04f).SetEase(Ease.OutQuad));
    }
}
