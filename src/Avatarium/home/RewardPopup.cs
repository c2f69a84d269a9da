using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Render;
using Avatarium.UI;

namespace Avatarium.Home;

/// <summary>The reward popup: "+N" coins, or a reward avatar, over a slowly turning glow; an action may follow its closing.</summary>
[NodeName("SucGetCoinPopup")]
public sealed class RewardPopup : Popup
{
    /// <summary>Side of the reward avatar, in canvas units.</summary>
    public const float AvatarSide = 220;

    public Node? Glow { get; set; }
    public Node? CoinForm { get; set; }
    public Text? CoinText { get; set; }
    public Node? AvatarForm { get; set; }
    public Text? PreviewText { get; set; }
    public LayeredAvatarView? Preview { get; set; }
    public Tween? GlowTween { get; set; }
    public Action? AfterClose { get; set; }

    /// <summary>Coin form: "+<paramref name="num"/>".</summary>
    public void Init(int num, Action? okAction)
    {
        StartGlow();
        CoinForm?.SetActive(true);
        CoinText?.SetTerm("suc_get_coin_num", new Dictionary<string, object> { ["0"] = num });
        AfterClose = okAction;
    }

    /// <summary>Avatar form: the avatar, square, without watermark, checkerboard or background.</summary>
    public void Init(AvatarRecord obj, Action? okAction)
    {
        StartGlow();
        AvatarForm?.SetActive(true);
        if (Preview != null)
        {
            Preview.Init((int)AvatarSide, (int)AvatarSide);
            Preview.Show(obj, true, true, true);
        }
        AfterClose = okAction;
    }

    public void CloseClick()
    {
        Action? ok = AfterClose;
        AfterClose = null;
        Close();
        ok?.Invoke();
    }

    /// <summary>Each Init hides both forms first and starts a new turn of the glow.</summary>
    private void StartGlow()
    {
        CoinForm?.SetActive(false);
        AvatarForm?.SetActive(false);
        StopGlow();
        if (Glow == null) return;
        GlowTween = RewardGlow.Spin(Glow);
    }

    private void StopGlow()
    {
        GlowTween?.Kill(false);
        GlowTween = null;
        if (Glow != null) Glow.LocalRotation = 0f;
    }

    public override void OnDespawned()
    {
        StopGlow();
        base.OnDespawned();
    }

    protected override void OnDisable() => StopGlow();
}
