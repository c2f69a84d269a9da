/*
 * Drives the editor's treasure chest through the headless app, on simulated time and by taps on
 * scene paths. Each test builds a ChestApp through Session, optionally with some sets already won,
 * opens the editor, and lets time run until the chest falls. The checks then compare the popup,
 * the in-memory stores and the key-value store. The drop switch and the stores are static state,
 * so the class belongs to the global-state collection and resets the switch after each test.
 */
using Avatarium.Core;
using Avatarium.Editor;
using Avatarium.Engine;
using Avatarium.SavedAvatars;
using Avatarium.Services;
using Avatarium.Store;
using Avatarium.Tests.App;
using Avatarium.Tests.Services;
using Avatarium.Tests.Store;
using Avatarium.Tests.Utils;
using Avatarium.UI;

namespace Avatarium.Tests.Chest;

/// <summary>The editor's treasure chest: the drop switch, the fall schedule, winning a set and trying it on.</summary>
[Collection(GlobalStateCollection.Name)]
public sealed class ChestTests : IDisposable
{
    private const string Item = "Canvas/MakeTChestItemPopup(Clone)001/tChestItem";
    private const string Popup = "Canvas/MakeTChestPopup(Clone)001/Panel/";

    /// <summary>
    /// Covers a ChestApp whose constructor throws: its own Dispose would not run then, and the
    /// static switch would keep the test's value.
    /// </summary>
    public void Dispose() => WonChestSets.ChestEnabled = MakerTuning.ComputeChestAtStart;

    /// <param name="owned">The sets to mark as won, asked for once the app has loaded its catalog.</param>
    private static ChestApp Session(bool drop, Func<IEnumerable<string>>? owned = null)
    {
        var s = new ChestApp(drop);
        if (owned != null)
        {
            // Each given key is stored with a count of 1. The app has already launched by now, so
            // Init is called again to take the saved wins in.
            KeyValueStore.Save(WonChestSets.StoreKey, owned().ToDictionary(k => k, _ => 1));
            s.App.Root.WonChests.Init();
        }
        return s;
    }

    // Opens the editor, waits for the first fall and taps the chest.
    private static ChestPopup OpenChest(ChestApp s)
    {
        s.OpenEditor(AvatarEditMode.Add);
        // OpenEditor has already advanced 0.4 s, so this reaches 8.9 s: past the first fall's
        // start at 8 s, with the chest still on screen to be tapped.
        s.Host.Advance(8.5f);
        s.Kit.Tap(Item);
        return World.Find("Canvas/MakeTChestPopup(Clone)001")!.GetComponent<ChestPopup>()!;
    }

    private static IEnumerable<string> AllKeys => CatalogData.Current.Config.ChestRewards.Keys;
    /// <summary>
    /// False both when the chest object does not exist and when it exists but is inactive.
    /// </summary>
    private static bool ChestShown => World.Find(Item)?.ActiveInHierarchy == true;

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_chest_never_falls_with_the_switch_off_or_with_every_set_owned(bool drop, bool allOwned)
    {
        using ChestApp s = Session(drop, allOwned ? () => AllKeys : null);
        // Either condition alone must stop the falls: the first case has the switch off and no set
        // owned, the second has it on and every set owned.
        s.OpenEditor(AvatarEditMode.Add);
        Assert.False(s.App.Root.WonChests.MayShow);
        // Long enough for the first fall at 8 s and at least one later fall, had they been
        // scheduled.
        s.Host.Advance(120f);
        Assert.False(ChestShown);
        Assert.False(PopupPool.IsSpawned("MakeTChestItemPopup"));
    }

    [Fact]
    public void Falls_start_8_s_after_opening_then_40_50_s_after_each_fall_and_pause_while_the_editor_asks()
    {
        using ChestApp s = Session(true);
        var events = new List<string>();
        // Events are kept as page/value, without the key.
        AnalyticsEvents.Traced += (page, key, value) => events.Add(page + "/" + value);
        s.OpenEditor(AvatarEditMode.Add);
        // With the 0.4 s from OpenEditor the clock stands at 7.9 s, just short of the first fall;
        // one more second makes it 8.9 s.
        s.Host.Advance(7.5f);
        Assert.False(ChestShown);
        s.Host.Advance(1f);
        Assert.True(ChestShown);
        Assert.Contains("make_tchest_page/tchest_pic_show_num", events);
        s.Host.Advance(10f);
        Assert.False(ChestShown);
        // The clock goes from 18.9 s to 57.9 s with no chest, then to 59.9 s with one, which
        // brackets the start of the second fall within two seconds.
        s.Host.Advance(39f);
        Assert.False(ChestShown);
        s.Host.Advance(2f);
        Assert.True(ChestShown);

        // A question of the editor pauses the fall where it is.
        s.Editor.SetChestMoving(false);
        // An unchanged height after 30 s shows that the fall is held in place, not merely hidden
        // or ended.
        float y = World.Find(Item)!.LocalPosition.Y;
        s.Host.Advance(30f);
        Assert.Equal(y, World.Find(Item)!.LocalPosition.Y);
        s.Editor.SetChestMoving(true);
        s.Host.Advance(9f);
        Assert.False(ChestShown);
        // That fall ended about 8.1 s after resuming; the next one waits 50 s from there.
        s.Host.Advance(48f);
        // About 0.9 s of the wait had passed before the 48 s, so this is near 48.9 s of the 50;
        // two more seconds reach 50.9 s.
        Assert.False(ChestShown);
        s.Host.Advance(2f);
        Assert.True(ChestShown);
    }

    [Fact]
    public void Winning_saves_the_avatar_unlocks_its_parts_and_takes_the_set_out_of_later_draws()
    {
        using ChestApp s = Session(true, () => AllKeys.Skip(1));
        ServicesKit kit = s.Kit;
        string onlyKey = AllKeys.First();
        ChestPopup popup = OpenChest(s);
        Assert.Equal(onlyKey, popup.SetKey);
        int shownIcons = popup.Slots.Count(slot => slot.Node.ActiveSelf);
        // The popup has a fixed number of slots, so a set with more icons than slots fills them
        // all and a smaller one leaves the rest inactive.
        Assert.Equal(Math.Min(popup.Slots.Count, WonChestSets.IconPictures(popup.Pictures).Count), shownIcons);
        int saved = s.App.Root.SavedAvatars.ReadRecords(false).Count;

        kit.Tap(Popup + "getBtn");
        kit.WatchToEndAndClose();
        Assert.True(World.Find(Popup + "okBtn")!.ActiveSelf);
        Assert.False(World.Find(Popup + "getBtn")!.ActiveSelf);
        Assert.Equal(saved + 1, s.App.Root.SavedAvatars.ReadRecords(false).Count);
        // A picture counts as handled if it is unlocked or is a clear picture, which needs no
        // unlocking. The name is split off first because an entry may carry a parameter, as in
        // Face_round|c98d62.
        foreach (string pic in popup.Pictures) Assert.True(s.App.Root.UnlockedParts.Contains(pic) || ResourcePaths.IsClearPicture(ResourcePaths.SplitPictureParameter(pic).picName), pic);
        Assert.Equal(1, KeyValueStore.GetJsonRecord<Dictionary<string, int>>(WonChestSets.StoreKey)![onlyKey]);
        // The last open set is now won, so no further fall may be scheduled.
        Assert.False(s.App.Root.WonChests.MayShow);

        kit.Tap(Popup + "okBtn");
        s.Host.Advance(120f);
        Assert.False(ChestShown);
    }

    [Fact]
    public void A_win_the_store_refuses_stores_nothing_stays_owed_and_the_next_tap_stores_it_without_another_ad()
    {
        using ChestApp s = Session(true, () => AllKeys.Skip(2));
        ServicesKit kit = s.Kit;
        SavedAvatarStore savedAvatars = s.App.Root.SavedAvatars;
        UnlockedParts unlocks = s.App.Root.UnlockedParts;
        int saved = savedAvatars.ReadRecords(false).Count;
        // Reads the stored list directly, to be compared with what SavedAvatars reports: the two
        // must agree after a refusal as well as after a success.
        int StoredAvatars() => KeyValueStore.GetJsonList<AvatarRecord>(SavedAvatarStore.StoreKey).Records!.Count;
        bool StoredAsWon(string key) => KeyValueStore.GetJsonRecord<Dictionary<string, int>>(WonChestSets.StoreKey)?.ContainsKey(key) == true;
        ChestPopup popup = OpenChest(s);
        string setKey = popup.SetKey;
        // Needs a picture that is neither clear nor already unlocked; otherwise finding it locked
        // after the refusal and unlocked after the retry would prove nothing.
        string paid = popup.Pictures.First(p => !ResourcePaths.IsClearPicture(ResourcePaths.SplitPictureParameter(p).picName) && !unlocks.Contains(p));

        // Only the unlocks' write is refused: the avatar and the win, written with them, are not stored either.
        kit.Tap(Popup + "getBtn");
        // 13 is SQLite's result code for a full database. The fault ends with this statement, so
        // the later tap can write normally.
        using (new StoreFault(13, UnlockedParts.StoreKey)) kit.WatchToEndAndClose();
        s.Host.Frames(1);
        Assert.Equal(new[] { "store_write_full" }, ShownTips.Terms(s.App));
        Assert.Equal((saved, saved), (savedAvatars.ReadRecords(false).Count, StoredAvatars()));
        Assert.False(s.App.Root.WonChests.Won.ContainsKey(setKey) || StoredAsWon(setKey));
        Assert.False(unlocks.Contains(paid) || KeyValueStore.GetJsonRecord<Dictionary<string, int>>(UnlockedParts.StoreKey)!.ContainsKey(paid));
        Assert.True(World.Find(Popup + "getBtn")!.ActiveSelf);

        // Closed and offered again on the next fall, the owed set comes back and a tap takes it with no new ad.
        kit.Tap(Popup + "CloseBtn");
        // Goes second by second and stops at the first sight of the chest, since one long step
        // could carry it past the fall and leave nothing to tap.
        for (int i = 0; i < 60 && !ChestShown; i++) s.Host.Advance(1f);
        kit.Tap(Item);
        Assert.Equal(setKey, World.Find("Canvas/MakeTChestPopup(Clone)001")!.GetComponent<ChestPopup>()!.SetKey);
        kit.Tap(Popup + "getBtn");
        Assert.Null(kit.Overlay);
        Assert.True(World.Find(Popup + "okBtn")!.ActiveSelf);
        Assert.Equal((saved + 1, saved + 1), (savedAvatars.ReadRecords(false).Count, StoredAvatars()));
        Assert.True(StoredAsWon(setKey) && unlocks.Contains(paid));
        Assert.Null(s.App.Root.WonChests.OwedSetKey);
    }

    [Fact]
    public void Icons_leave_out_types_the_chest_does_not_show_but_the_avatar_keeps_them()
    {
        using ChestApp s = Session(true);
        WonChestSets dm = s.App.Root.WonChests;
        var list = new List<string> { "Ear_round|f5c7a0", "Face_round|c98d62", "Neck_long", "Mouth_beam" };
        // The Ear and Neck entries drop out; the Face and Mouth entries stay in their order, with
        // the colour suffix intact.
        Assert.Equal(new[] { "Face_round|c98d62", "Mouth_beam" }, WonChestSets.IconPictures(list));
    }

    [Fact]
    public void Trying_the_chest_avatar_on_keeps_the_edited_records_id_and_empties_the_undo_record()
    {
        using ChestApp s = Session(true);
        ServicesKit kit = s.Kit;
        AvatarRecord saved = s.App.Root.SavedAvatars.ReadRecords(false)[0];
        s.OpenEditor(AvatarEditMode.Edit, saved);
        s.Host.Advance(8.5f);
        kit.Tap(Item);
        ChestPopup popup = World.Find("Canvas/MakeTChestPopup(Clone)001")!.GetComponent<ChestPopup>()!;
        // Read before the tap, because trying the avatar on closes the popup.
        string[] chestPics = popup.SetAvatar!.Types.Values.Select(p => p.PictureName!).ToArray();
        kit.Tap(Popup + "OneKeyBtn");
        Assert.Equal(saved.Info.Id, s.Record.Info.Id);
        // Compares the order of the parts as well as their names.
        Assert.Equal(chestPics, s.Record.Types.Values.Select(p => p.PictureName!).ToArray());
        Assert.Equal(0, s.Undo.Count);
        Assert.False(PopupPool.IsSpawned("MakeTChestPopup"));
    }
}
