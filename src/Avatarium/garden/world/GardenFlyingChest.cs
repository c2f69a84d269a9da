/*
 * Runs an endless cycle of waiting hidden, flying out and flying back, with a reward for a tap.
 * Start schedules the first StartFly, StartFly runs Fly, and Fly ends in ReturnToStart, which
 * hides the chest and schedules the next StartFly. A tap on the visible chest asks for an ad, and
 * a watched ad cuts the cycle short through the same ReturnToStart before the items drop. Every
 * step shares FlightTween, so replacing it must cancel the old job first.
 */
using System.Numerics;
using Avatarium.Core;
using Avatarium.Engine;
namespace Avatarium.Garden;

/// <summary>
/// The chest that flies across the sky now and then: out along its path, a pause, back, then hidden for a while.
/// Tapping it and watching a rewarded ad pours out meat and coin pieces.
/// </summary>
public sealed class GardenFlyingChest(GardenRoom garden) : Behaviour, IPointerClickHandler
{
    public const string Page = "SGame_FlyTchestUI";

    public Node? ChestView { get; set; }
    public List<Node> PathPoints { get; set; } = [];
    public List<Vector2> PathPositions { get; set; } = [];
    public float FlightSeconds { get; set; } = 8f;
    /// <summary>
    /// Holds the current job, be it the hidden wait or the flight itself, which is why IsFlying
    /// also asks whether the chest is shown.
    /// </summary>
    public Job? FlightTween { get; set; }

    /// <summary>True while the chest is out (on either leg of its flight).</summary>
    public bool IsFlying => FlightTween != null && ChestView is { ActiveSelf: true };

    protected override void Start()
    {
        // Positions are read once, so moving a path point later has no effect. The first one is
        // the resting place, and with no points the chest never flies.
        PathPositions = PathPoints.Select(p => p.LocalPosition).ToList();
        if (ChestView == null || PathPositions.Count == 0) return;
        ChestView.SetActive(false);
        ChestView.LocalPosition = PathPositions[0];
        FlightTween = Scheduler.After(this, GardenTuning.ChestFirstSeconds, StartFly);
    }

    public void StartFly()
    {
        if (ChestView == null || PathPositions.Count == 0) return;
        FlightTween?.Cancel();
        FlightTween = Scheduler.Run(this, Fly());
        garden.Trace(Page, "TChest_ShowNum");
    }

    public void ReturnToStart()
    {
        FlightTween?.Cancel();
        FlightTween = null;
        if (ChestView == null || PathPositions.Count == 0) return;
        // The path movement is a tween on the chest, apart from the job cancelled above, and left
        // alive it would go on moving the chest after the reset.
        ChestView.KillTweens();
        ChestView.LocalPosition = PathPositions[0];
        ChestView.SetActive(false);
        FlightTween = Scheduler.After(this, GardenTuning.ChestRepeatSeconds, StartFly);
    }

    public void OnPointerClick(PointerEvent e) => ChestClick();

    public void ChestClick()
    {
        if (ChestView is not { ActiveSelf: true }) return;
        GardenSound.Play(a => a.ButtonClick);
        garden.Trace(Page, "TChest_Ad_Ck");
        garden.RequestRewardedAd(this, () => OnAdWatched("", 0));
    }

    /// <summary>The rewarded ad was watched to the end.</summary>
    public void OnAdWatched(string text, double amount)
    {
        garden.Trace(Page, "TChest_Ad_Ck_Completed");
        // The flight is not held while the ad is requested, so the chest may already be home and
        // hidden by now; the wait for the next flight then starts over.
        ReturnToStart();
        garden.Screen.Director.DropItem(GardenDropKind.MeatAndCoins, null);
        garden.Screen.CollectAll.Show();
    }

    private System.Collections.IEnumerator Fly()
    {
        Node view = ChestView!;
        view.LocalPosition = PathPositions[0];
        view.LocalScale = Vector2.One;
        view.SetActive(true);
        Tween outward = view.MovePath(PathPositions.Skip(1).ToList(), FlightSeconds).SetEase(Ease.Linear);
        yield return Wait.Until(() => !outward.IsActive);
        yield return Wait.Seconds(3f);
        // Mirrors the chest so that it faces the other way on the way back; the next flight sets
        // the scale to one again.
        view.LocalScale = new Vector2(-1, 1);
        // The chest already stands on the last point, so that one is skipped: for points A, B, C
        // the way out is B, C and the way back B, A.
        var back = Enumerable.Reverse(PathPositions).Skip(1).ToList();
        Tween homeward = view.MovePath(back, FlightSeconds).SetEase(Ease.Linear);
        yield return Wait.Until(() => !homeward.IsActive);
        // This must stay the last step, since ReturnToStart cancels the very job this coroutine
        // runs in.
        ReturnToStart();
    }
}
