using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Logging;
using Avatarium.Store;
using Avatarium.UI;

namespace Avatarium.Garden;

/// <summary>
/// One egg in its slot: waiting for an avatar, counting down against the clock (also across leaving the app),
/// or ready to hatch. A tap opens the popup of its state.
/// </summary>
public sealed class GardenEgg(GardenRoom garden) : Behaviour, IPointerClickHandler
{
    /// <summary>Tips text shown when a ready egg's avatar can no longer be read, before the user picks another.</summary>
    public const string AvatarUnreadableTerm = "SGame_TipsPopup_Tips_EggAvatarUnreadable";

    /// <summary>Seconds between the countdown's retries of a ready state the store refused when the wait ran out.</summary>
    public const float ReadyRetrySeconds = 10f;

    // The countdown told the user once that the owed ready state could not be stored; its later retries stay quiet.
    private bool _refusalTold;

    public Node? WaitingView { get; set; }
    public Node? CountdownView { get; set; }
    public Node? ReadyView { get; set; }
    public Text? CountdownText { get; set; }
    public GardenSpriteSwap? EggSwap { get; set; }
    public GardenPoseAnimation? Pose { get; set; }
    public GardenEggRecord? Record { get; set; }
    public Job? CountdownJob { get; set; }

    /// <summary>
    /// The wait is over (counted down, or skipped by an ad) but the store refused the ready state: the egg still
    /// counts as hatching in memory as on disk, and a tap stores it without another ad.
    /// </summary>
    public bool IsReadyOwed { get; private set; }

    public void Init(IReadOnlyList<Node> anchors, GardenEggRecord vo)
    {
        if (vo.Slot >= 0 && vo.Slot < anchors.Count) Node.WorldPosition = anchors[vo.Slot].WorldPosition;
        ShowState(vo);
    }

    public void ShowState(GardenEggRecord vo)
    {
        Record = vo;
        IsReadyOwed = false;
        _refusalTold = false;
        CountdownJob?.Cancel();
        CountdownJob = null;
        WaitingView?.SetActive(false);
        CountdownView?.SetActive(false);
        ReadyView?.SetActive(false);
        switch (vo.State)
        {
            case GardenEggState.WaitingForAvatar:
                EggSwap?.SwapEnabled(false);
                WaitingView?.SetActive(true);
                Pose?.Play("waitSel");
                break;
            case GardenEggState.Hatching:
                EggSwap?.SwapEnabled(false);
                CountdownView?.SetActive(true);
                Pose?.Play("waitTimer");
                CountdownJob = Scheduler.Run(this, Countdown());
                break;
            case GardenEggState.ReadyToHatch:
                EggSwap?.SwapEnabled(true);
                ReadyView?.SetActive(true);
                Pose?.Play("waitGet");
                break;
        }
    }

    /// <summary>
    /// Moves the egg to <paramref name="type"/> (hatching takes the avatar and the end of its countdown). The store
    /// takes the change first; false when it refused (its tip says why), and then the egg keeps its old state.
    /// </summary>
    public bool ChangeState(GardenEggState type, string avatarId, long completeTimer)
    {
        if (Record == null) return false;
        GardenEggRecord next = Record.Copy();
        next.State = type;
        if (type == GardenEggState.Hatching)
        {
            next.AvatarId = avatarId;
            next.HatchesAt = completeTimer;
        }
        if (!garden.Values.Eggs.ReplaceEgg(next))
        {
            AppLogger.Info(string.Format("GardenEgg ({0}): the store did not take the change from {1} to {2}, so the egg stays {1}", Node.Name, Record.State, type));
            return false;
        }
        AppLogger.Debug(string.Format("GardenEgg ({0}): the egg went from {1} to {2}", Node.Name, Record.State, type));
        ShowState(next);
        return true;
    }

    /// <summary>The egg's wait is over: it becomes ready to hatch. False when the store refused; the ready state is then owed.</summary>
    public bool BecomeReady()
    {
        if (ChangeState(GardenEggState.ReadyToHatch, "", 0)) return true;
        IsReadyOwed = true;
        return false;
    }

    public void OnPointerClick(PointerEvent e) => EggClick(e);

    public void EggClick(object? sender)
    {
        if (Record == null) return;
        GardenSound.Play(a => a.ButtonClick);
        switch (Record.State)
        {
            case GardenEggState.WaitingForAvatar:
                garden.Trace("SGame_EggUI", "Egg_WaitSel_Ck");
                GardenPopups.OpenAvatarPicker(this);
                break;
            case GardenEggState.Hatching:
                // A wait already over whose ready state the store refused: this tap stores it, with no ad to skip it.
                if (IsReadyOwed)
                {
                    if (BecomeReady()) ReadyClick();
                    break;
                }
                garden.Trace("SGame_EggUI", "Egg_WaitTime_Ck");
                GardenPopups.OpenSkipWait(this);
                break;
            case GardenEggState.ReadyToHatch:
                ReadyClick();
                break;
        }
    }

    private void ReadyClick()
    {
        garden.Trace("SGame_EggUI", "Egg_WaitHatch_Ck");
        // Its avatar kept aside as unreadable (or gone some other way) would hatch nothing: the user is told
        // and picks another avatar; the wait is already served, so the egg stays ready.
        if (HasAvatar()) GardenPopups.OpenHatch(this);
        else GardenPopups.ShowTips(AvatarUnreadableTerm, null, () => GardenPopups.OpenAvatarPicker(this));
    }

    /// <summary>True when the saved avatar the egg was given can be found among the saved avatars.</summary>
    public bool HasAvatar() => GardenSavedAvatars.Find(garden.Services.SavedAvatarsNewestFirst(), Record?.AvatarId) != null;

    /// <summary>
    /// Gives a ready egg whose avatar was lost another one, keeping it ready; false (memory unchanged, the store's tip
    /// says why) when the store refused the write.
    /// </summary>
    public bool ReplaceLostAvatar(string avatarId)
    {
        if (Record is not { State: GardenEggState.ReadyToHatch } record) return false;
        GardenEggRecord next = record.Copy();
        next.AvatarId = avatarId;
        if (!garden.Values.Eggs.ReplaceEgg(next)) return false;
        AppLogger.Info(string.Format("GardenEgg ({0}): the avatar {1} could not be read, so the egg now hatches avatar {2}", Node.Name, record.AvatarId, avatarId));
        ShowState(next);
        return true;
    }

    /// <summary>Removes the egg object (after hatching).</summary>
    public void Remove()
    {
        CountdownJob?.Cancel();
        Node.Destroy();
    }

    protected override void Awake() => AppFocus.Changed += OnAppFocusChanged;

    protected override void OnDestroy() => AppFocus.Changed -= OnAppFocusChanged;

    private void OnAppFocusChanged(bool inBackground)
    {
        if (inBackground || Record is not { State: GardenEggState.Hatching } || CountdownJob == null) return;
        CountdownJob.Cancel();
        CountdownJob = Scheduler.Run(this, Countdown());
        AppLogger.Debug("GardenEgg: the app is back in front, so the countdown is set from the clock again");
    }

    // While the disk refuses, the countdown's retries would tip the user every few seconds: the first refusal is
    // told, the later ones are taken from the store unreported (the store logs each). Only the egg list's failures
    // are taken, so another screen's refused write stays for the watcher to tell. A tap still reports its own.
    private bool BecomeReadyFromCountdown()
    {
        long failedBefore = KeyValueStore.FailedWrites;
        if (BecomeReady()) return true;
        if (KeyValueStore.FailedWrites == failedBefore) return false;
        StoreWriteFailure? failure = KeyValueStore.TakeWriteFailureOf(garden.Values.Eggs.Key);
        if (!_refusalTold) StoreFailureTips.Show(failure, StoreFailureTips.Subject.Change);
        _refusalTold = true;
        return false;
    }

    private System.Collections.IEnumerator Countdown()
    {
        long left = (Record?.HatchesAt ?? 0) - TimeUtil.NowUnixTime(1);
        while (true)
        {
            if (CountdownText != null) CountdownText.Value = GardenHatchTime.FormatCountdown((int)Math.Clamp(left, int.MinValue, int.MaxValue));
            if (left <= 0)
            {
                // Becoming ready ends this job through ShowState; a refusal keeps it, to retry now and then.
                Job? self = CountdownJob;
                CountdownJob = null;
                if (BecomeReadyFromCountdown()) yield break;
                CountdownJob = self;
                yield return Wait.Seconds(ReadyRetrySeconds);
                continue;
            }
            left -= 1;
            yield return Wait.Seconds(1f);
        }
    }
}
