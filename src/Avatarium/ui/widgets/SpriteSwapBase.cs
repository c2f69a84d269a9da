/*
 * Keeps a Swapped flag and shows EnabledPicture or DisabledPicture on the node's Image to match;
 * Swap flips the flag through SwapEnabled.
 */
using Avatarium.Engine;

namespace Avatarium.UI;

/// <summary>A two-state picture switch on an image.</summary>
public abstract class SpriteSwapBase : Behaviour
{
    public Picture? EnabledPicture { get; set; }
    public Picture? DisabledPicture { get; set; }
    public bool Swapped { get; set; }
    public Image? TargetImage { get; set; }

    protected override void Awake() => TargetImage = Node.GetComponent<Image>();

    public void Swap() => SwapEnabled(!Swapped);

    public void SwapEnabled(bool isEnabled)
    {
        Swapped = isEnabled;
        // Looks the image up again, because a call can come before Awake has found it.
        TargetImage ??= Node.GetComponent<Image>();
        if (TargetImage != null) TargetImage.Picture = Swapped ? EnabledPicture : DisabledPicture;
    }

    public bool IsEnabled() => Swapped;
}
