/*
 * Hides the swap of the sky and room views: DesignSpace plays FadeIn, changes views once the cover
 * is opaque, then plays FadeOut, which ends by deactivating the node.
 */
using Avatarium.Engine;

namespace Avatarium.Home;

/// <summary>The design space's cover for a view switch, with the states "FadeIn" (cover shows) and "FadeOut" (it goes).</summary>
public sealed class DesignSpaceFade : Behaviour
{
    public const string FadeIn = "FadeIn";
    public const string FadeOut = "FadeOut";
    /// <summary>
    /// Must stay below DesignSpace.SwitchHalfSeconds: at 0.45 against 0.5 seconds, the cover is
    /// full 0.05 seconds before the views change.
    /// </summary>
    public const float Duration = 0.45f;

    public CanvasGroup? Group { get; set; }

    protected override void Awake()
    {
        Group ??= Node.GetComponent<CanvasGroup>();
        if (Group != null) Group.Alpha = 0f;
        Node.SetActive(false);
    }

    public void Play(string state)
    {
        if (Group == null) return;
        Node.SetActive(true);
        Node.KillTweens();
        Tweens.KillOwner(this);
        // Any state other than FadeIn fades out.
        bool showing = state == FadeIn;
        Group.Alpha = showing ? 0f : 1f;
        Tweens.Value(this, Group.Alpha, showing ? 1f : 0f, Duration, a => Group.Alpha = a)
            .SetEase(Ease.InOutSine)
            .OnComplete(() => { if (!showing) Node.SetActive(false); });
    }
}
