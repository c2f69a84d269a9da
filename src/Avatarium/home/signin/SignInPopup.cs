namespace Avatarium.Home;

/// <summary>
/// The seven-day sign-in: today's coins once per calendar day, and on day 7 the cycle's avatar as well, saved to the
/// gallery and the saved avatars with its parts unlocked.
/// </summary>
[NodeName("SignPopup")]
public sealed class SignInPopup : Popup
{
    public const string Page = "sign_page";

    public Node? guangView;
    public Node? cellMore;
    public AnimatedButton? closeBtn;
    public AnimatedButton? getBtn;
    public Text? BottomTipText;
    public SignInLastDayCell? day7CellOne;
    public List<SignInDayCell> items = [];
    public Tween? mTween;

    private static MakerStoredValues.StoredSignIn Sign => MakerStoredValues.instance.signDicOneLV;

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
        Sign.VerifyNextLocalSignData();
        WatchTheDay();
        BottomTipText?.Node.SetActive(false);
        getBtn?.Node.SetActive(false);
        StartGlow();
        SignInRecord record = Sign.GetLocalVal();
        if (cellMore != null) items = UiHelpers.GetAllSubListByParentObj<SignInDayCell>(cellMore);
        AppLogger.Log("SignPopup: " + StoreJson.Serialize(record));
        List<SignInDayReward> rewards = Sign.signListData;
        for (int i = 0; i < items.Count && i < rewards.Count; i++) items[i].SetItemData(i, record, rewards[i]);
        if (record.isSigned)
        {
            BottomTipText?.Node.SetActive(true);
        }
        else if (getBtn != null)
        {
            getBtn.Node.SetActive(true);
            getBtn.interactable = true;
            Dependencies.Events.Trace(Page, "btns_ck", string.Format("day{0}_sign_open_num", DayIndex(record) + 1));
        }
        day7CellOne?.SetItemData(record, rewards[^1]);
    }

    /// <summary>Collects today's coins; a day already collected (another popup, a second tap) gives nothing.</summary>
    public void GetClick()
    {
        if (getBtn != null) getBtn.interactable = false;
        SignInRecord record = Sign.GetLocalVal();
        if (record.isSigned) return;
        int day = DayIndex(record);
        int coins = Sign.signListData[day].signRewardVal;
        // A reward the balance cannot hold leaves the day uncollected, so it can be taken later.
        if (!GardenStoredValues.instance.coinLV.CanAdd(coins))
        {
            Coins.TellBalanceFull();
            if (getBtn != null) getBtn.interactable = true;
            return;
        }
        Dependencies.Events.Trace(Page, "btns_ck", string.Format("day{0}_sign_suc_num", day + 1));
        long failedBefore = KeyValueStore.FailedWrites;
        long stampBefore = record.preSignTime;
        Sign.SaveSign();
        // A claim the store could not record gives nothing yet, so the day cannot be claimed twice and stays open to
        // a retry; the store's tip says why.
        if (KeyValueStore.FailedWrites != failedBefore)
        {
            record.isSigned = false;
            record.preSignTime = stampBefore;
            if (getBtn != null) getBtn.interactable = true;
            return;
        }
        AppLogger.Log("SignPopup: " + StoreJson.Serialize(record));
        coins = Coins.instance.Coin_SetCumulativeValAndUpdateView(coins);
        AudioManager.instance?.PlaySingleSound(AudioManager.instance.awardPopupOpen);
        AvatarRecord? avatar = day == MakerStoredValues.StoredSignIn.SIGN_MAX_NUM - 1 ? day7CellOne?.rewardObj : null;
        RewardPopup reward = PopupPool.OpenPopup<RewardPopup>(true);
        reward.Init(coins, avatar == null ? null : () => SignInLastDayReward.Give(avatar));
        Close();
    }

    public void CloseClick() => Close();

    /// <summary>Redraws the popup when local midnight passes while it is open, or the app returns on another day.</summary>
    private void WatchTheDay()
    {
        LocalDayWatch watch = Node.GetComponent<LocalDayWatch>() ?? Node.AddComponent<LocalDayWatch>();
        watch.DayChanged = Init;
        watch.Seen();
    }

    // A damaged record may hold a day outside the calendar; it is read as the nearest day.
    private static int DayIndex(SignInRecord record) =>
        Math.Clamp(record.curSignPos, 0, MakerStoredValues.StoredSignIn.SIGN_MAX_NUM - 1);

    private void StartGlow()
    {
        StopGlow();
        if (guangView != null) mTween = RewardGlow.Spin(guangView);
    }

    private void StopGlow()
    {
        mTween?.Kill(false);
        mTween = null;
        if (guangView != null) guangView.LocalRotation = 0f;
    }

    public override void OnDespawned()
    {
        StopGlow();
        base.OnDespawned();
    }
}
