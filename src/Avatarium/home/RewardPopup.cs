namespace Avatarium.Home;

/// <summary>The reward popup: "+N" coins, or a reward avatar, over a slowly turning glow; an action may follow its closing.</summary>
[NodeName("SucGetCoinPopup")]
public sealed class RewardPopup : Popup
{
    /// <summary>Side of the reward avatar, in canvas units.</summary>
    public const float AvatarSide = 220;

    public Node? rotateObj;
    public Node? coinTypeBox;
    public Text? coinText;
    public Node? previewTypeBox;
    public Text? previewText;
    public LayeredAvatarView? previewUI;
    public Tween? mTween;
    public Action? mOkAction;

    /// <summary>Coin form: "+<paramref name="num"/>".</summary>
    public void Init(int num, Action? okAction)
    {
        StartGlow();
        coinTypeBox?.SetActive(true);
        coinText?.SetTerm("suc_get_coin_num", new Dictionary<string, object> { ["0"] = num });
        mOkAction = okAction;
    }

    /// <summary>Avatar form: the avatar, square, without watermark, checkerboard or background.</summary>
    public void Init(AvatarRecord obj, Action? okAction)
    {
        StartGlow();
        previewTypeBox?.SetActive(true);
        if (previewUI != null)
        {
            previewUI.Init((int)AvatarSide, (int)AvatarSide);
            previewUI.InitCustomPreview(obj, true, true, true);
        }
        mOkAction = okAction;
    }

    public void CloseClick()
    {
        Action? ok = mOkAction;
        mOkAction = null;
        Close();
        ok?.Invoke();
    }

    /// <summary>Each Init hides both forms first and starts a new turn of the glow.</summary>
    private void StartGlow()
    {
        coinTypeBox?.SetActive(false);
        previewTypeBox?.SetActive(false);
        StopGlow();
        if (rotateObj == null) return;
        mTween = RewardGlow.Spin(rotateObj);
    }

    private void StopGlow()
    {
        mTween?.Kill(false);
        mTween = null;
        if (rotateObj != null) rotateObj.LocalRotation = 0f;
    }

    public override void OnDespawned()
    {
        StopGlow();
        base.OnDespawned();
    }

    protected override void OnDisable() => StopGlow();
}
