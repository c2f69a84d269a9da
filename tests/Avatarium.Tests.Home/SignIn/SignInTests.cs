/*
 * Plays the daily sign-in bonus in the running app on a clock the tests set. A test builds a
 * SignInApp at a local time, taps collect, moves the clock or restarts on the same store, and then
 * compares coins, popups and the sign-in record. Where writes are refused, the value in memory is
 * checked beside the one read back from the store, since the two must agree. The rules held here
 * are one payment per local calendar day, seven days to a cycle, and an avatar with the seventh.
 * The clock-change test needs no app and works on day stamps alone.
 */
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Home;
using Avatarium.Store;
using Avatarium.Tests.Utils;
using Avatarium.UI;

namespace Avatarium.Tests.SignIn;

/// <summary>
/// Tests in one xUnit collection do not run in parallel with each other. These replace the static
/// clock and rebuild the static world and store, which a test running beside them would see.
/// </summary>
[Collection(GlobalStateCollection.Name)]
public class SignInTests
{
    /// <summary>
    /// Ten in the morning keeps whole-day steps, and the five-hour step of the same-day restart,
    /// well clear of midnight.
    /// </summary>
    private static readonly DateTime _day1 = new(2025, 5, 12, 10, 0, 0, DateTimeKind.Local);

    /// <summary>
    /// The index counts from zero, so Cell(0) is day 1. The popup must be in the world, or the
    /// lookup gives null and the test fails where the cell is used.
    /// </summary>
    private static Node Cell(int i) => World.Find(SignInApp.Popup + "/Panel/cellMore/cell_" + i)!;

    // Every write refused, or only the coins' one: the claim, written with them, is not stored either.
    [Theory]
    [InlineData(null)]
    [InlineData(StoreKeys.CoinBalance)]
    public void A_claim_the_store_cannot_record_pays_nothing_and_the_retry_pays_once(string? refusedKey)
    {
        using var sign = new SignInApp(_day1);
        int before = sign.Coins;
        // The fault ends with this statement, so it covers this one tap and the retry below writes
        // normally.
        using (new Avatarium.Tests.Store.StoreFault(13, refusedKey)) sign.Collect();
        Assert.Equal(before, sign.Coins);
        Assert.True(SignInApp.IsOpen);
        // Neither copy may be claimed: a claim left in memory would block the retry, and one left
        // in the store would lose the day after a restart.
        Assert.False(sign.Record.IsClaimedToday || StoredRecord(sign).IsClaimedToday);
        Assert.Contains("store_write_full", Avatarium.Tests.App.ShownTips.Terms(sign.App));

        sign.Collect();
        // Counted from before the refused tap, so a payment made by both taps would show as 800
        // instead of 400.
        Assert.Equal(before + 400, sign.Coins);
        Assert.True(sign.Record.IsClaimedToday && StoredRecord(sign).IsClaimedToday);
    }

    [Fact]
    public void A_day_7_the_store_refuses_stores_no_claim_coins_avatar_or_unlock_and_the_retry_stores_them_all()
    {
        using var sign = new SignInApp(_day1);
        // Collects indexes 0 to 5, which are days 1 to 6. The restart after the loop then opens
        // index 6, the day with the avatar.
        for (int day = 0; day < 6; day++)
        {
            if (day > 0) sign.RestartAt(_day1.AddDays(day));
            sign.Collect();
        }
        sign.RestartAt(_day1.AddDays(6));
        int coins = sign.Coins;
        SavedAvatarStore saved = sign.Root.SavedAvatars;
        int savedBefore = saved.ReadRecords(false).Count;
        // Counts the avatars in the key-value store itself, past the saved-avatar object, and
        // takes a missing list as zero.
        int StoredAvatars() => KeyValueStore.GetJsonList<AvatarRecord>(SavedAvatarStore.StoreKey).Records?.Count ?? 0;
        AvatarRecord gift = World.Find(SignInApp.Popup + "/Panel/day7CellOne")!.GetComponent<SignInLastDayCell>()!.RewardAvatar!;
        // A part that is free from the start would prove nothing about unlocking, so one still
        // locked is picked. First throws if the gift has none.
        AvatarPart paid = gift.Types.Values.First(p => !sign.Root.UnlockedParts.IsFree(p));
        // Unlocks are stored under the bare picture name, so the part's name goes through the same
        // split before the lookup.
        bool StoredAsUnlocked() => KeyValueStore.GetJsonRecord<Dictionary<string, int>>(UnlockedParts.StoreKey)!.ContainsKey(ResourcePaths.SplitPictureParameter(paid.PictureName).picName);

        // Only the unlocks' write is refused: the day, its coins and the avatar, written with them, are not stored.
        using (new Avatarium.Tests.Store.StoreFault(13, UnlockedParts.StoreKey)) sign.Collect();
        Assert.Equal(coins, sign.Coins);
        Assert.False(sign.Record.IsClaimedToday || StoredRecord(sign).IsClaimedToday);
        // The left count comes from the saved-avatar object and the right one from the store, and
        // both must stay where they were.
        Assert.Equal((savedBefore, savedBefore), (saved.ReadRecords(false).Count, StoredAvatars()));
        Assert.False(sign.Root.UnlockedParts.IsFree(paid) || StoredAsUnlocked());
        Assert.Contains("store_write_full", Avatarium.Tests.App.ShownTips.Terms(sign.App));
        Assert.True(SignInApp.IsOpen);
        Assert.False(PopupPool.IsSpawned("SucGetCoinPopup"));

        // The gift stays owed with the day: the next tap stores all of it, and the coin popup leads to the avatar.
        sign.Collect();
        Assert.Equal(coins + MakerTuning.SignInDayCoins[6], sign.Coins);
        Assert.True(sign.Record.IsClaimedToday && StoredRecord(sign).IsClaimedToday);
        Assert.Equal((savedBefore + 1, savedBefore + 1), (saved.ReadRecords(false).Count, StoredAvatars()));
        Assert.True(sign.Root.UnlockedParts.IsFree(paid) && StoredAsUnlocked());
        World.Find("Canvas/SucGetCoinPopup(Clone)001")!.GetComponent<RewardPopup>()!.CloseClick();
        sign.App.Host.Frames(2);
        Assert.Contains(World.Find("Canvas")!.GetComponentsInChildren<RewardPopup>(), p => p.Node.ActiveInHierarchy && p.AvatarForm!.ActiveSelf);
        // Two taps, one picture: the refused attempt must not leave an extra one in the gallery.
        Assert.Single(Directory.GetFiles(sign.App.GalleryDir, "*.png"));
    }

    /// <summary>
    /// Reads the record back from the store under its own key, so a claim that exists only in
    /// memory shows up as a difference from sign.Record.
    /// </summary>
    private static SignInRecord StoredRecord(SignInApp sign) => KeyValueStore.GetJsonRecord<SignInRecord>(sign.Root.MakerValues.SignIn.Key)!;

    [Fact]
    public void A_fresh_install_opens_day_1_after_the_cover_and_collecting_pays_400_once()
    {
        using var sign = new SignInApp(_day1);
        Assert.True(SignInApp.IsOpen);
        Assert.True(Cell(0).Find("selBg")!.ActiveSelf);
        Assert.False(Cell(1).Find("selBg")!.ActiveSelf);
        Assert.Contains("sign_page/day1_sign_open_num", sign.Events);
        int before = sign.Coins;

        sign.Collect();
        Assert.Equal(before + 400, sign.Coins);
        Assert.False(SignInApp.IsOpen);
        Assert.Equal("+400", World.Find("Canvas/SucGetCoinPopup(Clone)001/Panel/CoinTypeBox/CoinText")!.GetComponent<Text>()!.Value);
        Assert.Contains("sign_page/day1_sign_suc_num", sign.Events);
        Assert.True(sign.Record.IsClaimedToday);
        // The record keeps the start of the claimed day, not the moment of the tap: a claim at
        // 10:00 on 12 May is stamped with that day's local midnight.
        Assert.Equal(SignInDay.LocalMidnightUnix(_day1, TimeZoneInfo.Local), sign.Record.LastClaimDayStart);

        // Opened again the same day: the tip instead of the button, and no second payment even if collect is forced.
        SignInPopup.Open();
        sign.App.Host.Frames(1);
        Assert.True(World.Find(SignInApp.Popup + "/Panel/BottomTipText")!.ActiveSelf);
        Assert.False(World.Find(SignInApp.Popup + "/Panel/getBtn")!.ActiveSelf);
        Assert.True(Cell(0).Find("signedIcon")!.ActiveSelf);
        // The button is hidden now, so the handler is called directly to show that the guard
        // against a second payment lies behind the button too.
        World.Find(SignInApp.Popup)!.GetComponent<SignInPopup>()!.CollectClick();
        Assert.Equal(before + 400, sign.Coins);
    }

    /// <summary>
    /// The calendar day decides, not the hours passed: two minutes across midnight open day 2,
    /// almost 24 hours inside one day do not, and eight days still move on by a single day.
    /// </summary>
    public static TheoryData<DateTime, DateTime, bool> Restarts => new()
    {
        // collected at, restarted at, day 2 open
        { new DateTime(2025, 5, 12, 23, 59, 0), new DateTime(2025, 5, 13, 0, 1, 0), true },
        { new DateTime(2025, 5, 12, 0, 5, 0), new DateTime(2025, 5, 12, 23, 59, 0), false },
        { new DateTime(2025, 5, 12, 12, 0, 0), new DateTime(2025, 5, 20, 12, 0, 0), true },
    };

    [Theory]
    [MemberData(nameof(Restarts))]
    public void The_next_day_opens_at_the_first_start_after_local_midnight_and_a_long_gap_advances_one_day(DateTime collected, DateTime restarted, bool opens)
    {
        using var sign = new SignInApp(collected);
        sign.Collect();
        sign.RestartAt(restarted);
        Assert.Equal(opens, SignInApp.IsOpen);
        // Opening moves the index from 0 to 1 and clears the claim; otherwise index 0 stays
        // claimed.
        Assert.Equal(opens ? 1 : 0, sign.Record.DayIndex);
        Assert.Equal(!opens, sign.Record.IsClaimedToday);
    }

    [Fact]
    public void An_app_left_open_past_midnight_opens_the_next_day_in_the_open_popup_and_on_reopening()
    {
        using var sign = new SignInApp(new DateTime(2025, 5, 12, 23, 50, 0));
        sign.Collect();
        SignInPopup.Open();
        sign.App.Host.Frames(1);
        Assert.True(World.Find(SignInApp.Popup + "/Panel/BottomTipText")!.ActiveSelf);

        // Only the clock moves, one second past midnight and without a restart; the open popup has
        // to notice it within the next frame.
        sign.Now = new DateTime(2025, 5, 13, 0, 0, 1);
        sign.App.Host.Frames(1);
        Assert.True(World.Find(SignInApp.Popup + "/Panel/getBtn")!.ActiveSelf);
        Assert.False(World.Find(SignInApp.Popup + "/Panel/BottomTipText")!.ActiveSelf);
        Assert.Equal((1, false), (sign.Record.DayIndex, sign.Record.IsClaimedToday));
        sign.Collect();
        // Collecting leaves the index at 1. It moves when a new day opens, not when a day is
        // claimed.
        Assert.Equal((1, true), (sign.Record.DayIndex, sign.Record.IsClaimedToday));
    }

    [Fact]
    public void A_collection_stamped_in_the_future_by_a_wrong_clock_does_not_lock_the_bonus_until_that_date()
    {
        using var sign = new SignInApp(new DateTime(2026, 1, 1, 12, 0, 0));
        sign.Collect();
        // The stored stamp now lies more than seven months ahead of the clock, and a plain wait
        // for a later day would keep the popup shut until then.
        sign.RestartAt(new DateTime(2025, 5, 12, 12, 0, 0));
        Assert.True(SignInApp.IsOpen);
        Assert.Equal((1, false), (sign.Record.DayIndex, sign.Record.IsClaimedToday));
    }

    [Fact]
    public void Seven_days_pay_400_to_2000_and_day_7_saves_the_cycles_avatar_then_the_next_cycle_starts_with_another()
    {
        using var sign = new SignInApp(_day1);
        int start = sign.Coins;
        int expected = start;
        for (int day = 0; day < 7; day++)
        {
            if (day > 0) sign.RestartAt(_day1.AddDays(day));
            Assert.True(SignInApp.IsOpen);
            Assert.Equal(day, sign.Record.DayIndex);
            expected += MakerTuning.SignInDayCoins[day];
            // Day 7 is left uncollected, because its avatar must be read from the popup first. Its
            // coins are already in the expected sum.
            if (day < 6) sign.Collect();
        }
        var day7 = World.Find(SignInApp.Popup + "/Panel/day7CellOne")!.GetComponent<SignInLastDayCell>()!;
        string firstAvatar = Describe(day7.RewardAvatar!);
        int savedBefore = sign.Root.SavedAvatars.ReadRecords(false).Count;
        sign.Collect();
        Assert.Equal(expected, sign.Coins);
        // A fixed total beside the one summed from the tuning table, so a changed table entry is
        // noticed as well.
        Assert.Equal(start + 7500, sign.Coins);

        // Closing the coin popup shows the avatar popup and saves the avatar with its parts unlocked and its picture written.
        RewardPopup coins = World.Find("Canvas/SucGetCoinPopup(Clone)001")!.GetComponent<RewardPopup>()!;
        Assert.Equal("+2000", coins.CoinText!.Value);
        coins.CloseClick();
        sign.App.Host.Frames(2);
        // The coin popup and the avatar popup share one component type, so the visible avatar form
        // tells them apart. Single also fails if two are showing.
        RewardPopup avatarPopup = World.Find("Canvas")!.GetComponentsInChildren<RewardPopup>().Single(p => p.Node.ActiveInHierarchy && p.AvatarForm!.ActiveSelf);
        Assert.NotNull(avatarPopup.Preview!.Record);
        // The avatar stands clear of the popup's title, and its caption clear of the title and the OK button.
        Node panel = avatarPopup.Node.Find("Panel")!;
        RectF title = Layout.WorldRects.Of(panel.Find("TitleText")!), caption = Layout.WorldRects.Of(avatarPopup.PreviewText!.Node);
        Assert.False(Layout.WorldRects.Overlap(Layout.WorldRects.Of(avatarPopup.Preview.Node), title));
        Assert.False(Layout.WorldRects.Overlap(caption, title));
        Assert.False(Layout.WorldRects.Overlap(caption, Layout.WorldRects.Of(panel.Find("OkBtn")!)));
        List<AvatarRecord> saved = sign.Root.SavedAvatars.ReadRecords(false);
        Assert.Equal(savedBefore + 1, saved.Count);
        // A newly saved avatar is the last in the list, and it must be the one the popup promised
        // before the tap.
        Assert.Equal(firstAvatar, Describe(saved[^1]));
        foreach (AvatarPart part in saved[^1].Types.Values)
            Assert.True(sign.Root.UnlockedParts.IsFree(part), part.PictureName);
        Assert.Single(Directory.GetFiles(sign.App.GalleryDir, "*.png"));

        sign.RestartAt(_day1.AddDays(7));
        Assert.Equal(0, sign.Record.DayIndex);
        // Cycles count from 1, so the day after the seventh is index 0 of cycle 2.
        Assert.Equal(2, sign.Record.Cycle);
        day7 = World.Find(SignInApp.Popup + "/Panel/day7CellOne")!.GetComponent<SignInLastDayCell>()!;
        Assert.NotEqual(firstAvatar, Describe(day7.RewardAvatar!));
    }

    [Fact]
    public void With_today_signed_the_cover_ends_without_the_popup()
    {
        using var sign = new SignInApp(_day1);
        sign.Collect();
        sign.RestartAt(_day1.AddHours(5));
        // Shows that loading has finished, so the missing popup below is not just one that has yet
        // to come.
        Assert.True(sign.Root.State.IsLoaded);
        Assert.False(SignInApp.IsOpen);
    }

    [Theory]
    // A 25-hour day (clocks back): 24 h after its midnight it is still the same day.
    [InlineData("2025-10-26 00:30", "2025-10-26 23:30", false)]
    [InlineData("2025-10-26 00:30", "2025-10-27 00:05", true)]
    // A 23-hour day (clocks forward): the next day opens at its midnight, not an hour later.
    [InlineData("2025-03-30 00:30", "2025-03-31 00:30", true)]
    public void Around_a_clock_change_one_calendar_day_opens_exactly_at_local_midnight(string collected, string restarted, bool opens)
    {
        // A fixed zone keeps the cases the same on any machine. Berlin's midnights of 26 and 27
        // October 2025 are 22:00 and 23:00 UTC, 25 hours apart; those of 30 and 31 March are 23:00
        // and 22:00 UTC, 23 hours apart. Comparing midnights handles both, where a fixed 24 hours
        // would miss the March one.
        TimeZoneInfo berlin = TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin");
        long stamp = SignInDay.LocalMidnightUnix(DateTime.Parse(collected), berlin);
        long today = SignInDay.LocalMidnightUnix(DateTime.Parse(restarted), berlin);
        Assert.Equal(opens, SignInDay.IsLaterDay(stamp, today));
    }

    /// <summary>
    /// Sorting by ordinal makes the text independent of the dictionary's order, so two records with
    /// the same part pictures compare equal. Nothing but the picture names is compared.
    /// </summary>
    private static string Describe(AvatarRecord record) =>
        string.Join(",", record.Types.Values.Select(p => p.PictureName).OrderBy(n => n, StringComparer.Ordinal));
}
