/*
 * Covers the ten-day sign-in calendar and the message popup. A claim goes from the sign button to
 * the popup's claim button, which stores the reward and the claimed mark together and then opens
 * the reward popup. If the balance has no room or the store refuses a write, neither part is kept,
 * the day stays open and a tip gives the reason. DayIndex counts from 0, so index 9 is day 10. The
 * last test needs no calendar: it checks how a message fills in its parameters and runs its
 * action.
 */
using Avatarium.Core;
using Avatarium.Garden;
using Avatarium.Store;
using Avatarium.Tests.Store;

namespace Avatarium.Tests.GardenUi;

/// <summary>The garden's own sign-in and the tips popup.</summary>
public class SignAndMessageTests
{
    [Fact]
    public void Day_1_claims_10_meat_with_the_reward_popup_and_reopening_shows_the_claimed_button()
    {
        using var garden = new GardenSession();
        int meat = garden.Meat;
        garden.Tap(GardenSession.Hud("RightBtns/SignBtn"));
        GardenSignInPopup sign = GardenSession.Popup<GardenSignInPopup>();
        Assert.Equal(10, sign.Days.Count);
        // Today's cell carries the today text and background, while the day after shows its plain
        // day view.
        Assert.True(sign.Days[0].TodayText!.ActiveSelf && sign.Days[0].TodayBackground!.ActiveSelf);
        Assert.True(sign.Days[1].DayView!.ActiveSelf);
        Assert.True(sign.ClaimButton!.Node.ActiveSelf);
        Assert.False(sign.ClaimedButton!.ActiveSelf);

        garden.TapPopup<GardenSignInPopup>("Panel/GetBtn");
        garden.Host.Frames(2);
        Assert.Equal(meat + 10, garden.Meat);
        Assert.Equal("x10", GardenSession.Popup<GardenRewardPopup>().AmountText!.Value);
        // The claim is stored right away, but the meat label reaches the new amount only after its
        // counting time.
        Assert.True(garden.Store.SignIn.Get().IsClaimedToday);
        garden.Host.Advance(HudCounter.CountSeconds + 0.05f); // the counter counts up to it
        Assert.Equal((meat + 10).ToString(), GardenSession.Label(GardenSession.Hud("TopBar/FoodPill/foodText")).Value);
        garden.TapPopup<GardenRewardPopup>("Panel/CloseBtn");
        garden.Host.Frames(2);

        garden.Tap(GardenSession.Hud("RightBtns/SignBtn"));
        // The popup is fetched again after reopening, so the checks do not rest on the earlier
        // reference.
        sign = GardenSession.Popup<GardenSignInPopup>();
        Assert.True(sign.ClaimedButton!.ActiveSelf);
        Assert.False(sign.ClaimButton!.Node.ActiveSelf);
        // Either mark is accepted on the claimed cell while it is still today's.
        Assert.True(sign.Days[0].ClaimedMark!.ActiveSelf || sign.Days[0].TodayText!.ActiveSelf);
    }

    [Fact]
    public void A_coin_day_the_balance_cannot_hold_stays_unclaimed_and_says_why()
    {
        using var garden = new GardenSession();
        StoredGardenSignIn signLV = garden.Store.SignIn;
        // Today's reward made a coin one (the packaged calendar gives meat; the coin kind is what can overflow).
        signLV.DayRewards[signLV.Get().DayIndex] = new GardenSignInDayReward { RewardKind = 2, Amount = 10 };
        // Only 1 more coin fits, so a reward of 10 would pass int.MaxValue by 9.
        garden.Coins = int.MaxValue - 1;
        garden.Tap(GardenSession.Hud("RightBtns/SignBtn"));
        garden.TapPopup<GardenSignInPopup>("Panel/GetBtn");
        garden.Host.Frames(2);

        Assert.Equal(int.MaxValue - 1, garden.Coins);
        // The day is not used up when the reward cannot be paid, so it can still be claimed once
        // there is room.
        Assert.False(signLV.Get().IsClaimedToday);
        Assert.False(GardenSession.IsOpen<GardenRewardPopup>());
        Assert.Contains(Avatarium.UI.Coins.BalanceFullTerm, Avatarium.Tests.App.ShownTips.Terms(garden.App));
    }

    // Every write refused, or only the meat's: the claim, written with it, is not stored either.
    [Theory]
    [InlineData(null)]
    [InlineData(StoreKeys.GardenMeat)]
    public void A_claim_the_store_refuses_gives_no_meat_keeps_the_day_open_and_the_retry_claims_it_once(string? refusedKey)
    {
        using var garden = new GardenSession();
        int meat = garden.Meat;
        StoredGardenSignIn signLV = garden.Store.SignIn;
        // Reads the sign-in record by its store key, so the claimed mark is checked as written and
        // not only as held by signLV.
        bool StoredAsClaimed() => KeyValueStore.GetJsonRecord<GardenSignInRecord>(StoreKeys.GardenSignIn)!.IsClaimedToday;
        garden.Tap(GardenSession.Hud("RightBtns/SignBtn"));

        // Only the first claim runs under the fault. With a null key no write goes through; with
        // the meat key only that one is refused.
        using (new StoreFault(13, refusedKey)) garden.TapPopup<GardenSignInPopup>("Panel/GetBtn");
        garden.Host.Frames(2);
        Assert.Equal(meat, garden.Meat);
        Assert.False(signLV.Get().IsClaimedToday || StoredAsClaimed());
        Assert.False(GardenSession.IsOpen<GardenRewardPopup>());
        Assert.Contains("store_write_full", Avatarium.Tests.App.ShownTips.Terms(garden.App));

        garden.TapPopup<GardenSignInPopup>("Panel/GetBtn");
        garden.Host.Frames(2);
        // Exactly one reward of 10 after two taps, so the refused claim left nothing behind.
        Assert.Equal(meat + 10, garden.Meat);
        Assert.True(signLV.Get().IsClaimedToday && StoredAsClaimed());
        Assert.True(GardenSession.IsOpen<GardenRewardPopup>());
    }

    /// <summary>
    /// The claimed day gives way to the next one at one second past midnight, later that morning,
    /// and also when the clock is put back to a date before the claim. A claim dated in the future
    /// must not keep the calendar shut until that date comes round.
    /// </summary>
    [Theory]
    [InlineData("2024-06-04 00:00:01", "open popup")]
    [InlineData("2024-06-04 09:00:00", "reopened")]
    [InlineData("2024-05-01 09:00:00", "clock set back")]
    public void The_garden_calendar_opens_the_next_day_while_the_app_runs_and_a_future_claim_never_locks_it(string later, string how)
    {
        using var garden = new GardenSession();
        garden.Tap(GardenSession.Hud("RightBtns/SignBtn"));
        garden.TapPopup<GardenSignInPopup>("Panel/GetBtn");
        garden.Host.Frames(2);
        garden.TapPopup<GardenRewardPopup>("Panel/CloseBtn");
        garden.Host.Frames(2);
        garden.Tap(GardenSession.Hud("RightBtns/SignBtn"));
        Assert.True(GardenSession.Popup<GardenSignInPopup>().ClaimedButton!.ActiveSelf);

        garden.SetNow(DateTime.Parse(later, System.Globalization.CultureInfo.InvariantCulture));
        // The popup left open has to notice the new date by itself within one frame. The other two
        // cases close it and open it again.
        if (how == "open popup")
        {
            garden.Host.Frames(1);
        }
        else
        {
            garden.TapPopup<GardenSignInPopup>("Panel/CloseBtn");
            garden.Host.Frames(30);
            garden.Tap(GardenSession.Hud("RightBtns/SignBtn"));
        }

        GardenSignInPopup sign = GardenSession.Popup<GardenSignInPopup>();
        Assert.True(sign.ClaimButton!.Node.ActiveSelf);
        Assert.True(sign.Days[1].TodayText!.ActiveSelf);
        // The calendar has moved on by one day to index 1, and that day is unclaimed.
        Assert.Equal((1, false), (garden.Store.SignIn.Get().DayIndex, garden.Store.SignIn.Get().IsClaimedToday));
    }

    [Fact]
    public void Day_10_pays_40_meat_and_past_days_show_their_tick()
    {
        // Jumps to day 10 with no claims made. The nine earlier cells show their tick all the
        // same, so the tick follows from the day index.
        using var garden = new GardenSession(beforeEnter: g =>
            g.Store.SignIn.Get().DayIndex = 9);
        int meat = garden.Meat;
        garden.Tap(GardenSession.Hud("RightBtns/SignBtn"));
        GardenSignInPopup sign = GardenSession.Popup<GardenSignInPopup>();
        Assert.All(sign.Days.Take(9), d => Assert.True(d.ClaimedMark!.ActiveSelf));
        Assert.Equal("x40", sign.Days[9].AmountText!.Value);
        garden.TapPopup<GardenSignInPopup>("Panel/GetBtn");
        Assert.Equal(meat + 40, garden.Meat);
    }

    [Fact]
    public void Tips_fill_parameters_by_position_and_run_their_action_once()
    {
        using var garden = new GardenSession();
        int runs = 0;
        GardenPopups.ShowTips("SGame_TipsPopup_Tips_EggMaxLimit", ["8"], () => runs++);
        garden.Host.Frames(2);
        // "8" is the first parameter and takes the first place in the text.
        Assert.Contains("8 meat", GardenSession.Popup<GardenMessagePopup>().MessageText!.Value);
        garden.TapPopup<GardenMessagePopup>("Panel/SubmitBtn");
        garden.Host.Frames(2);
        Assert.Equal(1, runs);
        Assert.False(GardenSession.IsOpen<GardenMessagePopup>());

        // Opens the same popup type again with no action. The count staying at 1 shows that the
        // action of the earlier message was not kept.
        OpenPlainMessage();
        garden.TapPopup<GardenMessagePopup>("Panel/SubmitBtn");
        garden.Host.Frames(2);
        Assert.False(GardenSession.IsOpen<GardenMessagePopup>());
        Assert.Equal(1, runs);
    }

    private static void OpenPlainMessage() =>
        Avatarium.UI.PopupPool.OpenPopup<GardenMessagePopup>(true).Init("SGame_TipsPopup_Tips_UnlockSuc", null, null);
}
