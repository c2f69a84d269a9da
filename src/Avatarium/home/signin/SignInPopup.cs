using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Logging;
using Avatarium.Store;
using Avatarium.UI;

namespace Avatarium.Home;

/// <summary>
/// The seven-day sign-in: today's coins once per calendar day, and on day 7 the cycle's avatar as well, saved to the
/// gallery and the saved avatars with its parts unlocked.
/// </summary>
[NodeName("SignPopup")]
public sealed class SignInPopup : Popup
{
    public const string Page = "sign_page";

    public Node? Glow { get; set; }
    public Node? DayCells { get; set; }
    public AnimatedButton? CloseButton { get; set; }
    public AnimatedButton? CollectButton { get; set; }
    public Text? BottomTipText { get; set; }
    public SignInLastDayCell? LastDayCell { get; set; }
    public List<SignInDayCell> Days { get; set; } = [];
    public Tween? GlowTween { get; set; }

    private MakerStoredValues.StoredSignIn Sign => Dependencies.Data.MakerValues.SignIn;

    /// <summary>The other rooms' services, set by the layout builder.</summary>
    public HomeDependencies Dependencies { get; set; } = null!;

    /// <summary>Opens the popup with the dimmed background and fills it.</summary>
    public static SignInPopup Open()
    {
        SignInPopup popup = PopupPool.OpenPopup<SignInPopup>(true);
        popup.Init();
        return popup;
    }

    public void Init()
    {
        // The day may have changed since the record was loaded (an app left open overnight).
        Sign.CheckDayChange();
        WatchTheDay();
        BottomTipText?.Node.SetActive(false);
        CollectButton?.Node.SetActive(false);
        StartGlow();
        SignInRecord record = Sign.Get();
        if (DayCells != null) Days = UiHelpers.ComponentsOfChildren<SignInDayCell>(DayCells);
        AppLogger.Debug("SignInPopup: the sign-in record is " + StoreJson.Serialize(record));
        List<SignInDayReward> rewards = Sign.DayRewards;
        for (int i = 0; i < Days.Count && i < rewards.Count; i++) Days[i].Show(i, record, rewards[i]);
        if (record.IsClaimedToday)
        {
            BottomTipText?.Node.SetActive(true);
        }
        else if (CollectButton != null)
        {
            CollectButton.Node.SetActive(true);
            CollectButton.Interactable = true;
            Dependencies.Events.Trace(Page, "btns_ck", string.Format("day{0}_sign_open_num", DayIndex(record) + 1));
        }
        LastDayCell?.Show(record, rewards[^1]);
    }

    /// <summary>Collects today's coins; a day already collected (another popup, a second tap) gives nothing.</summary>
    public void CollectClick()
    {
        if (CollectButton != null) CollectButton.Interactable = false;
        SignInRecord record = Sign.Get();
        if (record.IsClaimedToday) return;
        int day = DayIndex(record);
        int coins = Sign.DayRewards[day].Coins;
        // A reward the balance cannot hold leaves the day uncollected, so it can be taken later.
        if (!Dependencies.Data.GardenValues.CoinBalance.CanAdd(coins))
        {
            Coins.TellBalanceFull();
            if (CollectButton != null) CollectButton.Interactable = true;
            return;
        }
        Dependencies.Events.Trace(Page, "btns_ck", string.Format("day{0}_sign_suc_num", day + 1));
        AvatarRecord? gift = day == MakerStoredValues.StoredSignIn.DaysInCycle - 1 ? LastDayCell?.RewardAvatar : null;
        // A claim the store could not record gives nothing yet, so the day cannot be claimed twice and stays open to
        // a retry (the gift with it); the store's tip says why.
        if (!StoreTheDay(coins, gift, out AvatarRecord? storedGift))
        {
            if (CollectButton != null) CollectButton.Interactable = true;
            return;
        }
        AppLogger.Debug("SignInPopup: today is claimed; the sign-in record is " + StoreJson.Serialize(record));
        Coins.RefreshLabels();
        AudioManager.Instance?.Play(AudioManager.Instance.AwardPopupOpen);
        RewardPopup reward = PopupPool.OpenPopup<RewardPopup>(true);
        reward.Init(coins, storedGift == null ? null : () => SignInLastDayReward.Show(storedGift));
        Close();
    }

    public void CloseClick() => Close();

    /// <summary>
    /// Stores the day as collected, its coins and, on day 7, the cycle's avatar with its parts unlocked, in one write:
    /// after a refusal or a crash either all of them are on disk or none is, and memory changes only after the disk.
    /// </summary>
    private bool StoreTheDay(int coins, AvatarRecord? gift, out AvatarRecord? storedGift)
    {
        storedGift = null;
        (string Key, object Value) claimed = Sign.ClaimedTodayValue();
        (string Key, object Value)[] writes = [claimed, Dependencies.Data.GardenValues.CoinBalance.StoredValuePlus(coins)];
        if (gift == null)
        {
            if (!KeyValueStore.SaveAll(writes)) return false;
        }
        else
        {
            storedGift = SignInLastDayReward.Keep(gift, Dependencies.SavedAvatars, writes);
            if (storedGift == null) return false;
        }
        Sign.Stored(claimed);
        return true;
    }

    /// <summary>Redraws the popup when local midnight passes while it is open, or the app returns on another day.</summary>
    private void WatchTheDay()
    {
        LocalDayWatch watch = Node.GetComponent<LocalDayWatch>() ?? Node.AddComponent<LocalDayWatch>();
        watch.DayChanged = Init;
        watch.Seen();
    }

    // A damaged record may hold a day outside the calendar; it is read as the nearest day.
    private static int DayIndex(SignInRecord record) =>
        Math.Clamp(record.DayIndex, 0, MakerStoredValues.StoredSignIn.DaysInCycle - 1);

    private void StartGlow()
    {
        StopGlow();
        if (Glow != null) GlowTween = RewardGlow.Spin(Glow);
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
}
