namespace Avatarium.Home;

/// <summary>Shows the part picture a rewarded ad unlocked, over the turning glow.</summary>
public sealed class AdRewardPopup : Popup
{
    public Image? image;
    public Node? rotateObj;
    private Tween? _glow;

    public void SetData(string type, AvatarPart makeFaceObj)
    {
        StopGlow();
        if (rotateObj != null) _glow = RewardGlow.Spin(rotateObj);
        if (image == null) return;
        image.Picture = Resources.LoadPicture(ResourcePaths.Make_GetSmallPicPath(type, makeFaceObj));
        image.PreserveAspect = true;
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
        if (rotateObj != null) rotateObj.LocalRotation = 0f;
    }

    protected override void OnDisable() => StopGlow();
}
