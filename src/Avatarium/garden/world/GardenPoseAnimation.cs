using System.Numerics;
using Avatarium.Engine;
namespace Avatarium.Garden;

/// <summary>The named animation states of a scene creature, played on its body: "none" still, "wait" breathing, "move" waddling; eggs wobble ("waitSel"), breathe ("waitTimer") or jiggle ("waitGet").</summary>
public sealed class GardenPoseAnimation : Behaviour
{
    public string CurrentState { get; set; } = "";

    // The body's own scale as built (a dragon's costume is drawn smaller); every state plays around it.
    private Vector2? _baseScale;

    /// <summary>Plays a state from its start; playing the current state again changes nothing.</summary>
    public void Play(string state)
    {
        if (state == CurrentState) return;
        CurrentState = state;
        _baseScale ??= Node.LocalScale;
        Vector2 baseScale = _baseScale.Value;
        Node.KillTweens();
        Node.LocalRotation = 0;
        Node.LocalScale = baseScale;
        Node.AnchoredPosition = Vector2.Zero;
        switch (state)
        {
            case "move":
                Node.LocalRotation = -4;
                Node.RotateTo(4, 0.22f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
                Node.MoveAnchored(new Vector2(0, 8), 0.11f).SetEase(Ease.OutQuad).SetLoops(-1, LoopType.Yoyo);
                break;
            case "wait":
            case "waitTimer":
                Node.ScaleTo(baseScale * new Vector2(1.04f, 0.97f), 0.7f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
                break;
            case "waitSel":
                Node.LocalRotation = -3;
                Node.RotateTo(3, 0.9f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
                break;
            case "waitGet":
                Node.LocalRotation = -7;
                Node.RotateTo(7, 0.12f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
                Node.MoveAnchored(new Vector2(0, 10), 0.24f).SetEase(Ease.OutQuad).SetLoops(-1, LoopType.Yoyo);
                break;
        }
    }
}
