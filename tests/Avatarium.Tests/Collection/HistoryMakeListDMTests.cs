/*
 * Tests how the saved-avatar list is seeded, repaired, changed and copied, working through the
 * running app and the JSON text under the list's key. Damage cases write that text before launch,
 * since loading at launch is what repairs it, sets the unreadable part aside under a second key
 * and queues a tip for the user. The remaining list tests drive the store directly and move the
 * pinned clock to control creation times. The copier tests at the end guard the separation that
 * lets callers alter a record they were given without altering the stored one.
 */
using Avatarium.SavedAvatars;
using Avatarium.Core;
using Avatarium.Store;
using Avatarium.Tests.Catalog;
using Avatarium.UI;

namespace Avatarium.Tests.Collection;

public class HistoryMakeListDMTests
{
    /// <summary>
    /// The nested initialiser sets the id on the info object the record already creates; it does
    /// not make a new one.
    /// </summary>
    private static AvatarRecord Record(string id) => new() { info = { id = id } };

    [Fact]
    public void First_start_seeds_the_boys_saved_list_default_once_with_a_fresh_id_and_time()
    {
        // The capture has to exist before the app starts, because the line it looks for is written
        // during launch.
        using var log = new LogCapture();
        using var app = new HistoryApp();
        List<AvatarRecord> list = app.Store.GetListData(false);
        AvatarRecord only = Assert.Single(list);
        Assert.Matches(@"^\d{8}_\d{6}_\d+_\d{7}$", only.info.id);
        Assert.Equal("2024-03-05 09:07:02", only.info.createTime);
        AvatarRecord expected = CatalogLoader.instance!.MakeFaceList_GetHistoryDefAvatarByConfig(AvatarSex.BOY);
        // The ids differ by design, so the seed is compared with the configured default by its
        // picture names, in order.
        Assert.Equal(expected.types.Select(t => t.Value.picFileName), only.types.Select(t => t.Value.picFileName));
        Assert.Single(log.Containing("HistoryMakeListDM: no local data"));

        app.Store.Init(); // a later start finds the avatar and adds nothing
        Assert.Single(app.Store.GetListData(false));
    }

    /// <summary>
    /// An empty list is valid and only gets seeded. The text "null" is valid JSON too but holds no
    /// list, so it counts as damage.
    /// </summary>
    [Theory]
    [InlineData("[]", false)]
    [InlineData("{\"not\":\"a list\"}", true)]
    [InlineData("[{\"info\":", true)]
    [InlineData("null", true)]
    public void An_empty_or_damaged_list_is_seeded_and_damaged_text_is_kept_aside_first(string stored, bool damaged)
    {
        using var app = new HistoryApp(beforeLaunch: _ => KeyValueStore.Save(SavedAvatarStore.LOCAL_NAME, stored));
        Assert.Single(app.Store.GetListData(false));
        Assert.Equal(damaged, KeyValueStore.HasKey(SavedAvatarStore.LOCAL_NAME + KeyValueStore.DAMAGED_SUFFIX));
        if (damaged) Assert.Equal(stored, KeyValueStore.GetStr(SavedAvatarStore.LOCAL_NAME + KeyValueStore.DAMAGED_SUFFIX));
    }

    [Fact]
    public void A_damaged_list_is_told_once_with_a_tip_after_the_cover()
    {
        using var app = new HistoryApp(beforeLaunch: _ => KeyValueStore.Save(SavedAvatarStore.LOCAL_NAME, "[{oops"));
        List<TipsItem> tips = app.App.Canvas.GetComponentsInChildren<TipsItem>();
        Assert.Single(tips, t => t.Node.GetComponentsInChildren<Avatarium.Engine.Text>().Any(x => x.Term == SavedAvatarStore.DamagedListTipsTerm));
        // Showing the tip has already taken the notice, so nothing is left to show again after the
        // round trip below.
        Assert.Null(app.Store.TakePendingNotice());
        app.App.RoundTripThroughGame();
        app.App.SkipLoadingCover();
        Assert.DoesNotContain(app.App.Canvas.GetComponentsInChildren<Avatarium.Engine.Text>(), x => x.Term == SavedAvatarStore.DamagedListTipsTerm);
    }

    [Fact]
    public void One_wrong_typed_record_is_kept_aside_the_others_load_and_the_user_is_told_once()
    {
        string good = KeyValueStore.ObjToJson(new List<AvatarRecord> { Record("a"), Record("b"), Record("c") });
        // Turning the id from a string into the number 7 keeps the JSON well formed, so only this
        // record fails to load.
        string bad = KeyValueStore.ObjToJson(Record("b")).Replace("\"id\":\"b\"", "\"id\":7");
        string stored = good.Replace(KeyValueStore.ObjToJson(Record("b")), bad);
        // Guards the setup: if the JSON format changed, the replacements would match nothing and
        // the test would run on an undamaged list.
        Assert.NotEqual(good, stored);
        using var app = new HistoryApp(beforeLaunch: _ => KeyValueStore.Save(SavedAvatarStore.LOCAL_NAME, stored));

        Assert.Equal(new[] { "a", "c" }, app.Store.GetListData(false).Select(r => r.info.id));
        // Only the bad record is set aside, wrapped as a list of its own, because the rest of the
        // text could be read.
        Assert.Equal("[" + bad + "]", KeyValueStore.GetStr(SavedAvatarStore.LOCAL_NAME + KeyValueStore.DAMAGED_SUFFIX));
        Assert.Single(app.App.Canvas.GetComponentsInChildren<Avatarium.Engine.Text>(), x => x.Term == SavedAvatarStore.DamagedRecordsTipsTerm);
    }

    [Fact]
    public void A_list_cut_short_keeps_the_avatars_before_the_break_the_whole_text_aside_and_tells_the_user_once()
    {
        string good = KeyValueStore.ObjToJson(new List<AvatarRecord> { Record("a"), Record("b"), Record("c") });
        // The cut falls ten characters into the third record, leaving two whole records and a
        // broken tail with no closing bracket.
        string stored = good[..(good.IndexOf(KeyValueStore.ObjToJson(Record("c")), StringComparison.Ordinal) + 10)];
        using var app = new HistoryApp(beforeLaunch: _ => KeyValueStore.Save(SavedAvatarStore.LOCAL_NAME, stored));

        Assert.Equal(new[] { "a", "b" }, app.Store.GetListData(false).Select(r => r.info.id));
        // Unlike a single wrong-typed record, a break in the text itself keeps the entire text
        // aside.
        Assert.Equal(stored, KeyValueStore.GetStr(SavedAvatarStore.LOCAL_NAME + KeyValueStore.DAMAGED_SUFFIX));
        Assert.Single(app.App.Canvas.GetComponentsInChildren<Avatarium.Engine.Text>(), x => x.Term == SavedAvatarStore.DamagedRecordsTipsTerm);
    }

    [Fact]
    public void Null_entries_are_dropped_keeping_the_readable_records_and_the_null_kept_aside()
    {
        string one = KeyValueStore.ObjToJson(new List<AvatarRecord> { Record("a") });
        // Dropping the opening bracket of the one-record list and putting "[null," before it gives
        // a list of a null and a readable record.
        string stored = "[null," + one[1..];
        using var app = new HistoryApp(beforeLaunch: _ => KeyValueStore.Save(SavedAvatarStore.LOCAL_NAME, stored));
        Assert.Equal("a", Assert.Single(app.Store.GetListData(false)).info.id);
        Assert.Equal("[null]", KeyValueStore.GetStr(SavedAvatarStore.LOCAL_NAME + KeyValueStore.DAMAGED_SUFFIX));
    }

    [Fact]
    public void Add_replaces_in_place_and_refreshes_the_time_or_appends_under_the_given_id()
    {
        using var app = new HistoryApp();
        SavedAvatarStore store = app.Store;
        string first = store.GetListData(false)[0].info.id!;
        app.SetNow(new DateTime(2024, 3, 5, 10, 0, 0));
        store.Add(Record("ignored"), "b");
        app.SetNow(new DateTime(2024, 3, 5, 11, 0, 0));
        store.Add(Record("ignored"), "c");
        // The id passed to the call wins over the "ignored" one inside the record.
        Assert.Equal(new[] { first, "b", "c" }, store.GetListData(false).Select(r => r.info.id));

        app.SetNow(new DateTime(2024, 3, 6, 8, 0, 0));
        AvatarRecord replacement = Record(first);
        store.Add(replacement, first);
        List<AvatarRecord> stored = store.GetListData(false);
        Assert.Equal(new[] { first, "b", "c" }, stored.Select(r => r.info.id));
        Assert.Equal("2024-03-06 08:00:00", stored[0].info.createTime);
        // Replacing kept the first place in stored order but renewed the time, so newest first
        // gives 6 March, then 11:00 and 10:00 on 5 March.
        Assert.Equal(new[] { first, "c", "b" }, store.GetListData(true).Select(r => r.info.id));
    }

    [Fact]
    public void Remove_of_an_unknown_id_changes_nothing_but_still_rewrites_the_list()
    {
        using var app = new HistoryApp();
        string compact = KeyValueStore.GetStr(SavedAvatarStore.LOCAL_NAME);
        // The leading space is harmless to the parser but makes the text differ from what the
        // store writes, so its disappearance proves a rewrite.
        KeyValueStore.Save(SavedAvatarStore.LOCAL_NAME, " " + compact);
        app.Store.ReGetNewLocalData();
        app.Store.Remove("no-such-id");
        Assert.Equal(compact, KeyValueStore.GetStr(SavedAvatarStore.LOCAL_NAME));
        app.Store.Remove(app.Store.localData![0].info.id!);
        Assert.Empty(app.Store.GetListData(false));
    }

    [Fact]
    public void Equal_times_keep_stored_order_and_the_unsorted_list_is_the_one_later_changes_act_on()
    {
        using var app = new HistoryApp();
        // A time later than the seeded avatar's puts both new records ahead of it, and being equal
        // they show whether the sort keeps stored order.
        app.SetNow(new DateTime(2030, 1, 1, 0, 0, 0));
        app.Store.Add(Record("x"), "x");
        app.Store.Add(Record("y"), "y");
        Assert.Equal(new[] { "x", "y" }, app.Store.GetListData(true).Take(2).Select(r => r.info.id));

        List<AvatarRecord> mine = app.Store.GetListData(false);
        app.Store.Add(Record("z"), "z");
        // The list held the seeded avatar, x and y when it was read; the fourth entry is z, added
        // through the store afterwards.
        Assert.Equal(4, mine.Count);
        Assert.NotSame(mine, app.Store.GetListData(false)); // every read hands out fresh records
    }

    [Fact]
    public void The_add_pressed_flag_reads_0_until_stored_then_1_for_good()
    {
        using var app = new HistoryApp();
        Assert.Equal(0, app.Store.GetIsClickedAdd());
        app.Store.IsClickedAdd_Save();
        // The store is closed and opened in between, so the flag has to come from what was saved.
        app.App.Store.Reopen();
        Assert.Equal(1, app.Store.GetIsClickedAdd());
    }
}

public class HistoryRecordCopierTests
{
    [Fact]
    public void A_copy_writes_the_same_json_as_the_record_and_shares_no_objects_with_it()
    {
        var record = new AvatarRecord { info = { id = "1", createTime = "2024-03-05 09:07:02", isLookedAd = true } };
        // This part fills all seven fields with distinct values, so a field the copier missed
        // would show in the JSON comparison; the next one covers a null picture name.
        record.types["Hair"] = new AvatarPart { picFileName = "Hair_3", x = 1.5f, y = -2f, scale = 0.75f, color = "ff00aa", sex = 1, price = 30 };
        record.types["Bg"] = new AvatarPart { picFileName = null };
        AvatarRecord copy = AvatarRecordCopier.Copy(record);
        Assert.Equal(KeyValueStore.ObjToJson(record), KeyValueStore.ObjToJson(copy));
        // Equal JSON alone would also pass for a shallow copy, so identity is checked on the
        // nested objects.
        Assert.NotSame(record.types["Hair"], copy.types["Hair"]);
        Assert.NotSame(record.info, copy.info);
        // The copier names every stored field: a field added to the records must be added there too.
        Assert.Equal(3, typeof(AvatarRecordInfo).GetFields().Length);
        Assert.Equal(7, typeof(AvatarPart).GetFields().Length);
        Assert.Equal(2, typeof(AvatarRecord).GetFields().Length);
    }

    [Fact]
    public void An_unchanged_list_read_twice_gives_equal_but_separate_records()
    {
        using var app = new HistoryApp(3);
        List<AvatarRecord> first = app.Store.GetListData(false);
        // The change is made to a handed-out record and never passed to Add, so the next read must
        // not show it.
        first[0].info.createTime = "changed but not added";
        List<AvatarRecord> second = app.Store.GetListData(false);
        Assert.NotSame(first[0], second[0]);
        Assert.NotEqual("changed but not added", second[0].info.createTime);
        // The second read must also match the stored text exactly, which shows that copying lost
        // nothing.
        Assert.Equal(KeyValueStore.GetStr(SavedAvatarStore.LOCAL_NAME), KeyValueStore.ObjToJson(second));
    }
}
