/*
 * Presents an unlocked avatar part: SetData starts the glow turning and loads the thumbnail, and
 * the kept tween is stopped on close or disable.
 */
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.UI;

namespace Avatarium.Home;

/// <summary>Shows the part picture a rewarded ad unlocked, over the turning glow.</summary>
public sealed class AdRewardPopup : Popup
{
    public Image? Image { get; set; }
    public Node? Glow { get; set; }
    private Tween? _glow;

    public void SetData(string type, AvatarPart makeFaceObj)
    {
        // Ends an earlier spin first, so a repeated call never leaves two tweens turning one glow.
        StopGlow();
        if (Glow != null) _glow = RewardGlow.Spin(Glow);
        if (Image == null) return;
        Image.Picture = Resources.LoadPicture(ResourcePaths.ThumbnailPath(type, makeFaceObj));
        Image.PreserveAspect = true;
    }

    public void CloseClick()
    {
        StopGlow();
        Close();
    }

    private void StopGlow()
    {
        _glow?.Kill(false);
        _glow = null;
        // The killed tween leaves the glow at its last angle.
        if (Glow != null) Glow.LocalRotation = 0f;
    }

    protected override void OnDisable() => StopGlow();
}
