using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Store;
using Avatarium.UI;

namespace Avatarium.Garden;

/// <summary>
/// The idle game's own daily sign-in: ten days of meat. Shows the cycle, and claims today's reward once a day.
/// </summary>
[NodeName("SGame_SignPopup")]
public sealed class GardenSignInPopup(GardenRoom garden) : PopupBase
{
    public const float GlowTurnSeconds = 3f;

    public GardenAnimatedButton? ClaimButton { get; set; }
    public Node? ClaimedButton { get; set; }
    public Node? GlowView { get; set; }
    public Node? DaysView { get; set; }
    public List<GardenSignInDay> Days { get; set; } = [];
    public Tween? GlowTween { get; set; }

    public override void OnSpawned()
    {
        base.OnSpawned();
        Init();
    }

    public void Init()
    {
        // The day may have changed since the record was loaded (an app left open overnight).
        garden.Values.SignIn.CheckDayChange();
        LocalDayWatch watch = Node.GetComponent<LocalDayWatch>() ?? Node.AddComponent<LocalDayWatch>();
        watch.DayChanged = Init;
        watch.Seen();
        ClaimButton?.Node.SetActive(false);
        ClaimedButton?.SetActive(false);
        Days.Clear();
        if (DaysView != null)
        {
            foreach (Node child in DaysView.Children)
                if (child.GetComponent<GardenSignInDay>() is { } item) Days.Add(item);
        }

        GlowTween?.Kill();
        if (GlowView != null)
        {
            GlowView.LocalRotation = 0f;
            GlowTween = GlowView.RotateTo(-180f, GlowTurnSeconds).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
        }

        StoredGardenSignIn store = garden.Values.SignIn;
        GardenSignInRecord sign = store.Get();
        for (int i = 0; i < Days.Count && i < store.DayRewards.Count; i++)
            Days[i].Init(i, sign.DayIndex, store.DayRewards[i]);

        if (sign.IsClaimedToday)
        {
            ClaimedButton?.SetActive(true);
        }
        else if (ClaimButton != null)
        {
            ClaimButton.Node.SetActive(true);
            ClaimButton.Interactable = true;
        }
    }

    public void ClaimClick()
    {
        if (ClaimButton != null) ClaimButton.Interactable = false;
        garden.Trace(GardenAnalyticsPages.SignInPage, "Sign_Ck");
        GardenStoredValues store = garden.Values;
        StoredGardenSignIn signLV = store.SignIn;
        // A claimed day cannot be claimed again, whatever the button showed.
        if (signLV.Get().IsClaimedToday) return;
        int day = signLV.Get().DayIndex;
        GardenSignInDayReward? reward = day >= 0 && day < signLV.DayRewards.Count ? signLV.DayRewards[day] : null;
        StoredInt? balance = reward == null ? null : reward.RewardKind == 2 ? store.CoinBalance : store.Meat;
        // A reward the balance cannot hold leaves the day unclaimed, so it can be claimed later; the user is told of coins.
        if (reward != null && !balance!.CanAdd(reward.Amount))
        {
            if (reward.RewardKind == 2) garden.Services.TellCoinBalanceFull();
            if (ClaimButton != null) ClaimButton.Interactable = true;
            return;
        }
        // The claim and its reward go to disk in one write. A claim the store could not record gives nothing yet, so
        // the day cannot be claimed twice and stays open to a retry; the store's tip says why.
        (string Key, object Value) claimed = signLV.ClaimedTodayValue();
        if (!KeyValueStore.SaveAll(balance == null ? [claimed] : [claimed, balance!.StoredValuePlus(reward!.Amount)]))
        {
            if (ClaimButton != null) ClaimButton.Interactable = true;
            return;
        }
        signLV.Stored(claimed);
        if (reward != null)
        {
            string amount = string.Format("x{0}", reward.Amount);
            if (reward.RewardKind == 2)
            {
                garden.Screen.TopBar.UpdateCoin();
                PopupPool.OpenPopup<GardenRewardPopup>(true).Init(GardenRewardKind.Coin, amount);
            }
            else
            {
                garden.Screen.TopBar.UpdateMeat();
                PopupPool.OpenPopup<GardenRewardPopup>(true).Init(GardenRewardKind.Meat, amount);
            }
        }
        GardenSound.Play(a => a.AwardPopupOpen);
        Close();
    }

    public void CloseClick() => Close();

    public override void OnDespawned()
    {
        GlowTween?.Kill();
        GlowTween = null;
        if (GlowView != null) GlowView.LocalRotation = 0f;
        Days.Clear();
        base.OnDespawned();
    }
}
