using System.Numerics;

namespace Avatarium.Home;

/// <summary>
/// The avatar standing in the sky view: redrawn when the chosen avatar or the saved list changes, waving hello
/// (its "def" animation) each time it is drawn or shown, with a new speech line on every redraw after the first.
/// </summary>
public sealed class SkyAvatar : Behaviour
{
    public const float AnimatorDelay = 0.1f;
    public const string DefState = "def";

    /// <summary>The analytics event log, set by the layout builder.</summary>
    public IEventTrace Events { get; set; } = null!;

    public LayeredAvatarView? previewUI;
    public SkyAvatarSpeech? tipsCtl;
    public bool mIsFirstInit = true;

    /// <summary>The node the "def" animation moves (the avatar's stand).</summary>
    public Node? animTarget;

    /// <summary>How many times "def" has played: scripts and tests see the animation ran.</summary>
    public int DefPlayCount { get; private set; }

    protected override void Start()
    {
        AppEvents.HistoryMakeSelChanged += InitShowAvatar;
        AppEvents.HistoryMakeDataChanged += InitShowAvatar;
        InitShowAvatar();
    }

    protected override void OnEnable()
    {
        if (!mIsFirstInit) PlayAnimator();
    }

    protected override void OnDestroy()
    {
        AppEvents.HistoryMakeSelChanged -= InitShowAvatar;
        AppEvents.HistoryMakeDataChanged -= InitShowAvatar;
    }

    public void InitShowAvatar()
    {
        DesignSpaceAvatarView.Draw(previewUI);
        Scheduler.After(this, AnimatorDelay, PlayAnimator);
        if (!mIsFirstInit) tipsCtl?.RandomChangeText();
        mIsFirstInit = false;
    }

    /// <summary>Plays "def": a small hop with a squash on landing.</summary>
    public void PlayAnimator()
    {
        Node target = animTarget ?? Node;
        DefPlayCount++;
        target.KillTweens();
        target.LocalScale = Vector2.One;
        target.AnchoredPosition = new Vector2(target.AnchoredPosition.X, 0);
        Tweens.Sequence(target)
            .Append(target.MoveAnchored(new Vector2(target.AnchoredPosition.X, 26), 0.22f).SetEase(Ease.OutQuad))
            .Append(target.MoveAnchored(new Vector2(target.AnchoredPosition.X, 0), 0.2f).SetEase(Ease.InQuad))
            .Append(target.ScaleTo(new Vector2(1.05f, 0.95f), 0.08f))
            .Append(target.ScaleTo(Vector2.One, 0.14f).SetEase(Ease.OutBack));
    }

    /// <summary>A tap on the sky: a new speech line.</summary>
    public void TouchBgClick()
    {
        Events.Trace(AnalyticsPages.MyDesign_page, AnalyticsPages.ButtonsKey, "avatar_ck");
        tipsCtl?.RandomChangeText();
    }
}
