namespace Avatarium.Garden;

/// <summary>
/// The idle game's own daily sign-in: ten days of meat. Shows the cycle, and claims today's reward once a day.
/// </summary>
[NodeName("SGame_SignPopup")]
public sealed class GardenSignInPopup : PopupBase
{
    public const float GlowTurnSeconds = 3f;

    public GardenAnimatedButton? GetBtn;
    public Node? ReceviedBtn;
    public Node? GuangView;
    public Node? itemsView;
    public List<GardenSignInDay> items = [];
    public Tween? mTween;

    public override void OnSpawned()
    {
        base.OnSpawned();
        Init();
    }

    public void Init()
    {
        // The day may have changed since the record was loaded (an app left open overnight).
        GardenStoredValues.instance.signDicOneLV.VerifyNextLocalSignData();
        LocalDayWatch watch = Node.GetComponent<LocalDayWatch>() ?? Node.AddComponent<LocalDayWatch>();
        watch.DayChanged = Init;
        watch.Seen();
        GetBtn?.Node.SetActive(false);
        ReceviedBtn?.SetActive(false);
        items.Clear();
        if (itemsView != null)
            foreach (Node child in itemsView.Children)
                if (child.GetComponent<GardenSignInDay>() is { } item) items.Add(item);

        mTween?.Kill();
        if (GuangView != null)
        {
            GuangView.LocalRotation = 0f;
            mTween = GuangView.RotateTo(-180f, GlowTurnSeconds).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
        }

        StoredGardenSignIn store = GardenStoredValues.instance.signDicOneLV;
        GardenSignInRecord sign = store.GetLocalVal();
        for (int i = 0; i < items.Count && i < store.signListData.Count; i++)
            items[i].Init(i, sign.curSignPos, store.signListData[i]);

        if (sign.isSigned) ReceviedBtn?.SetActive(true);
        else if (GetBtn != null)
        {
            GetBtn.Node.SetActive(true);
            GetBtn.interactable = true;
        }
    }

    public void GetClick()
    {
        if (GetBtn != null) GetBtn.interactable = false;
        GardenAnalytics.Event(GardenAnalyticsPages.SGame_SignUI, "Sign_Ck");
        GardenStoredValues store = GardenStoredValues.instance;
        StoredGardenSignIn signLV = store.signDicOneLV;
        // A claimed day cannot be claimed again, whatever the button showed.
        if (signLV.GetLocalVal().isSigned) return;
        // Coins the balance cannot hold leave the day unclaimed, so it can be claimed later; the user is told.
        int day = signLV.GetLocalVal().curSignPos;
        if (day >= 0 && day < signLV.signListData.Count && signLV.signListData[day] is { signRewardType: 2 } coins
            && !store.coinLV.CanAdd(coins.signRewardVal))
        {
            Coins.TellBalanceFull();
            if (GetBtn != null) GetBtn.interactable = true;
            return;
        }
        long failedBefore = KeyValueStore.FailedWrites;
        long stampBefore = signLV.GetLocalVal().preSignTime;
        signLV.SaveSign();
        // A claim the store could not record gives nothing yet, so the day cannot be claimed twice and stays open to
        // a retry; the store's tip says why.
        if (KeyValueStore.FailedWrites != failedBefore)
        {
            signLV.GetLocalVal().isSigned = false;
            signLV.GetLocalVal().preSignTime = stampBefore;
            if (GetBtn != null) GetBtn.interactable = true;
            return;
        }
        int pos = signLV.GetLocalVal().curSignPos;
        if (pos >= 0 && pos < signLV.signListData.Count)
        {
            GardenSignInDayReward reward = signLV.signListData[pos];
            string amount = string.Format("x{0}", reward.signRewardVal);
            if (reward.signRewardType == 2)
            {
                store.coinLV.SetCumulativeVal(reward.signRewardVal);
                GardenTopBar.instance?.UpdateCoin();
                PopupPool.OpenPopup<GardenRewardPopup>(true).Init(GardenRewardKind.Coin, amount);
            }
            else
            {
                store.meatLV.SetCumulativeVal(reward.signRewardVal);
                GardenTopBar.instance?.UpdateMeat();
                PopupPool.OpenPopup<GardenRewardPopup>(true).Init(GardenRewardKind.Meat, amount);
            }
        }
        GardenSound.Play(a => a.awardPopupOpen);
        Close();
    }

    public void CloseClick() => Close();

    public override void OnDespawned()
    {
        mTween?.Kill();
        mTween = null;
        if (GuangView != null) GuangView.LocalRotation = 0f;
        items.Clear();
        base.OnDespawned();
    }
}
