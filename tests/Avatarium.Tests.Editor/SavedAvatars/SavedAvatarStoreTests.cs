/*
 * Pins down how the saved avatar list is seeded, repaired, changed and copied. Damage tests write
 * raw text under the store's key through beforeLaunch, so the launch itself has to cope with it;
 * they then compare the records that loaded, the text kept under the damaged suffix and the tip
 * shown. The other tests change the list through Add and Remove under a clock set by the test,
 * which makes times and sort order exact. The copier tests at the end check that records handed
 * out can be altered without touching what is stored.
 */
using Avatarium.Core;
using Avatarium.SavedAvatars;
using Avatarium.Store;
using Avatarium.Tests.Catalog;
using Avatarium.UI;

namespace Avatarium.Tests.SavedAvatars;

public class SavedAvatarStoreTests
{
    /// <summary>
    /// Leaves the creation time and parts at their defaults, so records differ only by id and their
    /// JSON can be found inside a list's JSON.
    /// </summary>
    private static AvatarRecord Record(string id) => new() { Info = { Id = id } };

    [Fact]
    public void First_start_seeds_the_boys_saved_list_default_once_with_a_fresh_id_and_time()
    {
        using var log = new LogCapture();
        using var app = new SavedAvatarsApp();
        List<AvatarRecord> list = app.Store.ReadRecords(false);
        AvatarRecord only = Assert.Single(list);
        // The id is made of an eight-digit and a six-digit group, a number of any length and a
        // seven-digit group, joined by underscores.
        Assert.Matches(@"^\d{8}_\d{6}_\d+_\d{7}$", only.Info.Id);
        Assert.Equal("2024-03-05 09:07:02", only.Info.CreateTime);
        AvatarRecord expected = new CatalogLoader().EmptyListDefaultAvatar(AvatarSex.Boy);
        // Only picture names are compared, in order, because the seeded record gets its own id and
        // time.
        Assert.Equal(expected.Types.Select(t => t.Value.PictureName), only.Types.Select(t => t.Value.PictureName));
        Assert.Single(log.Containing("SavedAvatarStore: no avatars are saved yet"));

        app.Store.Init(); // a later start finds the avatar and adds nothing
        Assert.Single(app.Store.ReadRecords(false));
    }

    /// <summary>
    /// A valid empty list is seeded with nothing kept aside. An object, a cut-off array and a bare
    /// null are not lists, so their text is saved under the damaged suffix before the seeded list
    /// takes the key.
    /// </summary>
    [Theory]
    [InlineData("[]", false)]
    [InlineData("{\"not\":\"a list\"}", true)]
    [InlineData("[{\"info\":", true)]
    [InlineData("null", true)]
    public void An_empty_or_damaged_list_is_seeded_and_damaged_text_is_kept_aside_first(string stored, bool damaged)
    {
        using var app = new SavedAvatarsApp(beforeLaunch: _ => KeyValueStore.Save(SavedAvatarStore.StoreKey, stored));
        Assert.Single(app.Store.ReadRecords(false));
        Assert.Equal(damaged, KeyValueStore.HasKey(SavedAvatarStore.StoreKey + KeyValueStore.DamagedSuffix));
        if (damaged) Assert.Equal(stored, KeyValueStore.GetText(SavedAvatarStore.StoreKey + KeyValueStore.DamagedSuffix));
    }

    [Fact]
    public void A_damaged_list_is_told_once_with_a_tip_after_the_cover()
    {
        using var app = new SavedAvatarsApp(beforeLaunch: _ => KeyValueStore.Save(SavedAvatarStore.StoreKey, "[{oops"));
        List<TipsItem> tips = app.App.Canvas.GetComponentsInChildren<TipsItem>();
        Assert.Single(tips, t => t.Node.GetComponentsInChildren<Avatarium.Engine.Text>().Any(x => x.Term == SavedAvatarStore.DamagedListTipsTerm));
        // The launch has already taken the notice to show its tip, so nothing is left pending;
        // this is what keeps the trip through the game and back from showing it again.
        Assert.Null(app.Store.TakePendingNotice());
        app.App.RoundTripThroughGame();
        app.App.SkipLoadingCover();
        Assert.DoesNotContain(app.App.Canvas.GetComponentsInChildren<Avatarium.Engine.Text>(), x => x.Term == SavedAvatarStore.DamagedListTipsTerm);
    }

    [Fact]
    public void One_wrong_typed_record_is_kept_aside_the_others_load_and_the_user_is_told_once()
    {
        string good = KeyValueStore.ToJson(new List<AvatarRecord> { Record("a"), Record("b"), Record("c") });
        string bad = KeyValueStore.ToJson(Record("b")).Replace("\"id\":\"b\"", "\"id\":7");
        // Swaps b's JSON inside the list for the same record with a number as its id; the list
        // stays well-formed JSON and only that record fails to convert.
        string stored = good.Replace(KeyValueStore.ToJson(Record("b")), bad);
        // Guards the setup: had either replacement matched nothing, the test would run on an
        // undamaged list.
        Assert.NotEqual(good, stored);
        using var app = new SavedAvatarsApp(beforeLaunch: _ => KeyValueStore.Save(SavedAvatarStore.StoreKey, stored));

        Assert.Equal(new[] { "a", "c" }, app.Store.ReadRecords(false).Select(r => r.Info.Id));
        // Only the failing record is kept aside, wrapped in brackets so that the text is itself a
        // list.
        Assert.Equal("[" + bad + "]", KeyValueStore.GetText(SavedAvatarStore.StoreKey + KeyValueStore.DamagedSuffix));
        Assert.Single(app.App.Canvas.GetComponentsInChildren<Avatarium.Engine.Text>(), x => x.Term == SavedAvatarStore.DamagedRecordsTipsTerm);
    }

    [Fact]
    public void A_list_cut_short_keeps_the_avatars_before_the_break_the_whole_text_aside_and_tells_the_user_once()
    {
        string good = KeyValueStore.ToJson(new List<AvatarRecord> { Record("a"), Record("b"), Record("c") });
        // Cuts ten characters into c's record, so a and b are complete while c and the closing
        // bracket are missing.
        string stored = good[..(good.IndexOf(KeyValueStore.ToJson(Record("c")), StringComparison.Ordinal) + 10)];
        using var app = new SavedAvatarsApp(beforeLaunch: _ => KeyValueStore.Save(SavedAvatarStore.StoreKey, stored));

        Assert.Equal(new[] { "a", "b" }, app.Store.ReadRecords(false).Select(r => r.Info.Id));
        // With the array itself broken, the whole text is kept aside, unlike the wrong-typed case,
        // which keeps just the bad record.
        Assert.Equal(stored, KeyValueStore.GetText(SavedAvatarStore.StoreKey + KeyValueStore.DamagedSuffix));
        Assert.Single(app.App.Canvas.GetComponentsInChildren<Avatarium.Engine.Text>(), x => x.Term == SavedAvatarStore.DamagedRecordsTipsTerm);
    }

    [Fact]
    public void Null_entries_are_dropped_keeping_the_readable_records_and_the_null_kept_aside()
    {
        string one = KeyValueStore.ToJson(new List<AvatarRecord> { Record("a") });
        // Dropping the first character of the one-record list removes its opening bracket, which
        // gives a valid array of null followed by record a.
        string stored = "[null," + one[1..];
        using var app = new SavedAvatarsApp(beforeLaunch: _ => KeyValueStore.Save(SavedAvatarStore.StoreKey, stored));
        Assert.Equal("a", Assert.Single(app.Store.ReadRecords(false)).Info.Id);
        Assert.Equal("[null]", KeyValueStore.GetText(SavedAvatarStore.StoreKey + KeyValueStore.DamagedSuffix));
    }

    [Fact]
    public void Add_replaces_in_place_and_refreshes_the_time_or_appends_under_the_given_id()
    {
        using var app = new SavedAvatarsApp();
        SavedAvatarStore store = app.Store;
        string first = store.ReadRecords(false)[0].Info.Id!;
        app.SetNow(new DateTime(2024, 3, 5, 10, 0, 0));
        // The id argument wins over the one in the record: these are stored as b and c, not as
        // \"ignored\".
        store.Add(Record("ignored"), "b");
        app.SetNow(new DateTime(2024, 3, 5, 11, 0, 0));
        store.Add(Record("ignored"), "c");
        Assert.Equal(new[] { first, "b", "c" }, store.ReadRecords(false).Select(r => r.Info.Id));

        app.SetNow(new DateTime(2024, 3, 6, 8, 0, 0));
        AvatarRecord replacement = Record(first);
        store.Add(replacement, first);
        List<AvatarRecord> stored = store.ReadRecords(false);
        Assert.Equal(new[] { first, "b", "c" }, stored.Select(r => r.Info.Id));
        Assert.Equal("2024-03-06 08:00:00", stored[0].Info.CreateTime);
        // Replacing moved the first avatar's time to 6 March 08:00, ahead of c at 11:00 and b at
        // 10:00 on 5 March. The newest-first order therefore changes while the stored order does
        // not.
        Assert.Equal(new[] { first, "c", "b" }, store.ReadRecords(true).Select(r => r.Info.Id));
    }

    [Fact]
    public void Remove_of_an_unknown_id_changes_nothing_but_still_rewrites_the_list()
    {
        using var app = new SavedAvatarsApp();
        string compact = KeyValueStore.GetText(SavedAvatarStore.StoreKey);
        // A leading space is still valid JSON but differs from the text the store writes, so its
        // disappearance proves that Remove saved the list again.
        KeyValueStore.Save(SavedAvatarStore.StoreKey, " " + compact);
        // Makes the store take up the altered text, which was written behind its back.
        app.Store.Reload();
        app.Store.Remove("no-such-id");
        Assert.Equal(compact, KeyValueStore.GetText(SavedAvatarStore.StoreKey));
        app.Store.Remove(app.Store.CachedRecords![0].Info.Id!);
        // The store itself lets the last avatar go, and a read does not seed a new one; seeding
        // belongs to Init.
        Assert.Empty(app.Store.ReadRecords(false));
    }

    [Fact]
    public void Equal_times_keep_stored_order_and_the_unsorted_list_is_the_one_later_changes_act_on()
    {
        using var app = new SavedAvatarsApp();
        app.SetNow(new DateTime(2030, 1, 1, 0, 0, 0));
        app.Store.Add(Record("x"), "x");
        app.Store.Add(Record("y"), "y");
        // Both 2030 records sort ahead of the seeded 2024 one, and having equal times they must
        // keep the order in which they were added.
        Assert.Equal(new[] { "x", "y" }, app.Store.ReadRecords(true).Take(2).Select(r => r.Info.Id));

        List<AvatarRecord> mine = app.Store.ReadRecords(false);
        app.Store.Add(Record("z"), "z");
        // The list held here had three entries, the seed, x and y, and grows to four with z: Add
        // works on the very list the last unsorted read returned.
        Assert.Equal(4, mine.Count);
        Assert.NotSame(mine, app.Store.ReadRecords(false)); // every read hands out fresh records
    }

    [Fact]
    public void The_add_pressed_flag_reads_0_until_stored_then_1_for_good()
    {
        using var app = new SavedAvatarsApp();
        Assert.Equal(0, SavedAvatarStore.AddCellPressed());
        SavedAvatarStore.MarkAddCellPressed();
        // Reading after a reopen shows that the flag was stored and not merely remembered.
        app.App.Store.Reopen();
        Assert.Equal(1, SavedAvatarStore.AddCellPressed());
    }
}

/// <summary>
/// Checks copying directly, by JSON and by reference, and then through two reads of an unchanged
/// stored list.
/// </summary>
public class AvatarRecordCopierTests
{
    [Fact]
    public void A_copy_writes_the_same_json_as_the_record_and_shares_no_objects_with_it()
    {
        var record = new AvatarRecord { Info = { Id = "1", CreateTime = "2024-03-05 09:07:02", AdWatched = true } };
        // Sets all seven stored members of a part, so one the copier leaves out shows up as a
        // difference in the JSON wherever its value isn't the default.
        record.Types["Hair"] = new AvatarPart { PictureName = "Hair_3", X = 1.5f, Y = -2f, Scale = 0.75f, Color = "ff00aa", Sex = 1, Price = 30 };
        record.Types["Bg"] = new AvatarPart { PictureName = null };
        AvatarRecord copy = AvatarRecordCopier.Copy(record);
        Assert.Equal(KeyValueStore.ToJson(record), KeyValueStore.ToJson(copy));
        Assert.NotSame(record.Types["Hair"], copy.Types["Hair"]);
        Assert.NotSame(record.Info, copy.Info);
        // The copier names every stored member: a member added to the records must be added there too.
        Assert.Equal(3, typeof(AvatarRecordInfo).GetProperties().Length);
        Assert.Equal(7, typeof(AvatarPart).GetProperties().Length);
        Assert.Equal(2, typeof(AvatarRecord).GetProperties().Length);
    }

    [Fact]
    public void An_unchanged_list_read_twice_gives_equal_but_separate_records()
    {
        using var app = new SavedAvatarsApp(3);
        List<AvatarRecord> first = app.Store.ReadRecords(false);
        // Alters a handed-out record without calling Add; the next read must still give the stored
        // time.
        first[0].Info.CreateTime = "changed but not added";
        List<AvatarRecord> second = app.Store.ReadRecords(false);
        Assert.NotSame(first[0], second[0]);
        Assert.NotEqual("changed but not added", second[0].Info.CreateTime);
        Assert.Equal(KeyValueStore.GetText(SavedAvatarStore.StoreKey), KeyValueStore.ToJson(second));
    }
}
