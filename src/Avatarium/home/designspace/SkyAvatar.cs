using System.Numerics;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Render;
using Avatarium.Services;
namespace Avatarium.Home;

/// <summary>
/// The avatar standing in the sky view: redrawn when the chosen avatar or the saved list changes, waving hello
/// (its "def" animation) each time it is drawn or shown, with a new speech line on every redraw after the first.
/// </summary>
public sealed class SkyAvatar : Behaviour
{
    public const float HelloDelay = 0.1f;
    public const string DefState = "def";

    /// <summary>The analytics event log, set by the layout builder.</summary>
    public IEventTrace Events { get; set; } = null!;

    /// <summary>The stored values that name the avatar to draw, set by the layout builder.</summary>
    public HomeData Data { get; set; } = null!;

    public LayeredAvatarView? Preview { get; set; }
    public SkyAvatarSpeech? Speech { get; set; }
    public bool IsFirstDraw { get; set; } = true;

    /// <summary>The node the "def" animation moves (the avatar's stand).</summary>
    public Node? AnimTarget { get; set; }

    /// <summary>How many times "def" has played: scripts and tests see the animation ran.</summary>
    public int HelloPlayCount { get; private set; }

    protected override void Start()
    {
        AppEvents.SavedAvatarSelectionChanged += DrawAvatar;
        AppEvents.SavedAvatarsChanged += DrawAvatar;
        DrawAvatar();
    }

    protected override void OnEnable()
    {
        if (!IsFirstDraw) PlayHello();
    }

    protected override void OnDestroy()
    {
        AppEvents.SavedAvatarSelectionChanged -= DrawAvatar;
        AppEvents.SavedAvatarsChanged -= DrawAvatar;
    }

    public void DrawAvatar()
    {
        // Until the saved list arrives there is nothing to greet with; its arrival draws the first time.
        if (DesignSpaceAvatarView.WaitsForList(Data.MakerValues, DrawAvatar)) return;
        DesignSpaceAvatarView.Draw(Preview, Data.MakerValues);
        Scheduler.After(this, HelloDelay, PlayHello);
        if (!IsFirstDraw) Speech?.ShowRandomLine();
        IsFirstDraw = false;
    }

    /// <summary>Plays "def": a small hop with a squash on landing.</summary>
    public void PlayHello()
    {
        Node target = AnimTarget ?? Node;
        HelloPlayCount++;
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
    public void SkyClick()
    {
        Events.Trace(AnalyticsPages.DesignSpacePage, AnalyticsPages.ButtonsKey, "avatar_ck");
        Speech?.ShowRandomLine();
    }
}
