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

    public Node? WaitingView { get; set; }
    public Node? CountdownView { get; set; }
    public Node? ReadyView { get; set; }
    public Text? CountdownText { get; set; }
    public GardenSpriteSwap? EggSwap { get; set; }
    public GardenPoseAnimation? Pose { get; set; }
    public GardenEggRecord? Record { get; set; }
    public Job? CountdownJob { get; set; }

    public void Init(IReadOnlyList<Node> anchors, GardenEggRecord vo)
    {
        if (vo.Slot >= 0 && vo.Slot < anchors.Count) Node.WorldPosition = anchors[vo.Slot].WorldPosition;
        ShowState(vo);
    }

    public void ShowState(GardenEggRecord vo)
    {
        Record = vo;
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

    public void ChangeState(GardenEggState type, string avatarId, long completeTimer)
    {
        if (Record == null) return;
        GardenEggState old = Record.State;
        Record.State = type;
        if (type == GardenEggState.Hatching)
        {
            Record.AvatarId = avatarId;
            Record.HatchesAt = completeTimer;
        }
        garden.Values.Eggs.Replace(Record, "eggId");
        AppLogger.Debug(string.Format("GardenEgg ({0}): the egg went from {1} to {2}", Node.Name, old, type));
        ShowState(Record);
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
                garden.Trace("SGame_EggUI", "Egg_WaitTime_Ck");
                GardenPopups.OpenSkipWait(this);
                break;
            case GardenEggState.ReadyToHatch:
                garden.Trace("SGame_EggUI", "Egg_WaitHatch_Ck");
                // Its avatar kept aside as unreadable (or gone some other way) would hatch nothing: the user is told
                // and picks another avatar; the wait is already served, so the egg stays ready.
                if (HasAvatar()) GardenPopups.OpenHatch(this);
                else GardenPopups.ShowTips(AvatarUnreadableTerm, null, () => GardenPopups.OpenAvatarPicker(this));
                break;
        }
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
        string? lost = record.AvatarId;
        record.AvatarId = avatarId;
        if (!garden.Values.Eggs.Save())
        {
            record.AvatarId = lost;
            return false;
        }
        AppLogger.Info(string.Format("GardenEgg ({0}): the avatar {1} could not be read, so the egg now hatches avatar {2}", Node.Name, lost, avatarId));
        ShowState(record);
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

    private System.Collections.IEnumerator Countdown()
    {
        long left = (Record?.HatchesAt ?? 0) - TimeUtil.NowUnixTime(1);
        while (true)
        {
            if (CountdownText != null) CountdownText.Value = GardenHatchTime.FormatCountdown((int)Math.Clamp(left, int.MinValue, int.MaxValue));
            if (left <= 0)
            {
                CountdownJob = null;
                ChangeState(GardenEggState.ReadyToHatch, "", 0);
                yield break;
            }
            left -= 1;
            yield return Wait.Seconds(1f);
        }
    }
}
