using Avatarium.App;
using Avatarium.Core;
using Avatarium.Home;
using Avatarium.SavedAvatars;
using Avatarium.Store;
using Avatarium.Tests.App;

namespace Avatarium.Tests.SavedAvatars;

/// <summary>
/// The saved list read on a worker while the window opens, as the window's run does: the home avatars under the
/// cover wait for the list instead of holding up the frame, whatever asks for the list before it has arrived waits
/// for all of it, and a damaged list still keeps its text aside and tells the user once.
/// </summary>
public sealed class SavedListReadAheadTests
{
    private static AvatarRecord Record(string id, int minute) =>
        new() { Info = { Id = id, CreateTime = $"2024-03-05 09:{minute:00}:00" } };

    // The held read is let go from another thread a moment later, while the frame loop's thread waits for it.
    private static void ReleaseSoon(TaskCompletionSource gate) =>
        _ = Task.Run(async () =>
        {
            await Task.Delay(150);
            gate.SetResult();
        });

    private static AppHarness LaunchWithReadHeld(string? storedList, TaskCompletionSource gate, Action? beforeRead = null)
    {
        var app = new AppHarness(launch: false);
        if (storedList != null) KeyValueStore.Save(SavedAvatarStore.StoreKey, storedList);
        beforeRead?.Invoke();
        app.Root.SavedAvatars.StartReading(gate.Task);
        AppBootstrap.Launch();
        app.Host.Frames(2);
        return app;
    }

    [Fact]
    public void The_saved_page_opened_while_the_list_is_read_shows_every_avatar_and_the_home_avatar_comes_with_the_list()
    {
        var gate = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        string stored = KeyValueStore.ToJson(Enumerable.Range(0, 40).Select(i => Record("a" + i, i)).ToList());
        using AppHarness app = LaunchWithReadHeld(stored, gate,
            () => KeyValueStore.Save(StoreKeys.DesignSpace, new DesignSpaceRecord { AvatarId = "a7" }));
        SavedAvatarStore store = app.Root.SavedAvatars;
        DesignSpace space = app.Canvas.GetComponentsInChildren<DesignSpace>(includeInactive: true).Single();

        // Frames went on under the cover while the list was held back; nothing drew a half-known list.
        Assert.False(store.IsReady);
        Assert.Null(space.Preview!.Record);

        // The page opened now waits for the read and shows all 40, newest first, after the add cell.
        ReleaseSoon(gate);
        app.Canvas.GetComponentsInChildren<TabBar>().Single().ShowSavedAvatars();
        app.Host.Frames(1);
        SavedAvatarGrid grid = AppHarness.Screen<SavedAvatarGrid>();
        Assert.Equal(41, grid.Data.Count);
        Assert.Equal(Enumerable.Range(0, 40).Reverse().Select(i => "a" + i), grid.Data.Skip(1).Select(c => c.Record!.Info.Id));
        Assert.Equal("Saved avatars: 40", app.Canvas.Find("HomePage/HistoryMakePopup/Header/CaptionPill/yourProfileText")!
            .GetComponent<Avatarium.Engine.Text>()!.Value);

        // The design space's tab, opened once the list is there, draws the chosen avatar; the stored list is untouched.
        TabBar bar = app.Canvas.GetComponentsInChildren<TabBar>().Single();
        bar.SelectTab(bar.Tabs.FindIndex(t => t.Page.Name == DesignSpaceLayout.PageName), false);
        app.Host.Frames(1);
        Assert.Equal("a7", space.Preview.Record?.Info.Id);
        Assert.Equal(stored, KeyValueStore.GetText(SavedAvatarStore.StoreKey));
    }

    public static TheoryData<string, string?, string[]?, string?, string?> StoredLists()
    {
        string good = KeyValueStore.ToJson(new List<AvatarRecord> { Record("a", 1), Record("b", 2), Record("c", 3) });
        string badB = KeyValueStore.ToJson(Record("b", 2)).Replace("\"id\":\"b\"", "\"id\":7");
        return new()
        {
            // case, stored text, ids read (null: the seeded default alone), text kept aside, tip shown
            { "nothing stored", null, null, null, null },
            { "a whole list", good, ["a", "b", "c"], null, null },
            { "unreadable list", "[{oops", null, "[{oops", SavedAvatarStore.DamagedListTipsTerm },
            { "one wrong-typed record", good.Replace(KeyValueStore.ToJson(Record("b", 2)), badB), ["a", "c"], "[" + badB + "]", SavedAvatarStore.DamagedRecordsTipsTerm },
        };
    }

    [Theory]
    [MemberData(nameof(StoredLists))]
    public void A_list_read_on_the_worker_loads_keeps_damage_aside_and_tells_the_user_as_a_read_at_start_up_does(
        string name, string? stored, string[]? ids, string? keptAside, string? tip)
    {
        var gate = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        using AppHarness app = LaunchWithReadHeld(stored, gate);
        Assert.False(app.Root.SavedAvatars.IsReady, name);

        // The cover ends while the read is still held: the notice it owes waits for the read, then shows.
        ReleaseSoon(gate);
        app.SkipLoadingCover();
        app.Host.Frames(1);

        List<AvatarRecord> read = app.Root.SavedAvatars.ReadRecords(false);
        if (ids != null) Assert.Equal(ids, read.Select(r => r.Info.Id));
        else Assert.Single(read);
        Assert.Equal(keptAside, KeyValueStore.HasKey(SavedAvatarStore.StoreKey + KeyValueStore.DamagedSuffix)
            ? KeyValueStore.GetText(SavedAvatarStore.StoreKey + KeyValueStore.DamagedSuffix) : null);
        List<string> tips = ShownTips.Terms(app).Where(t => t.StartsWith("history_tips", StringComparison.Ordinal)).ToList();
        Assert.Equal(tip == null ? [] : new[] { tip }, tips);
        // The design space had no avatar chosen yet: it takes the first saved one once the list is there.
        Assert.Equal(read[0].Info.Id, KeyValueStore.GetJsonRecord<DesignSpaceRecord>(StoreKeys.DesignSpace)!.AvatarId);
        Assert.Equal(read.Count, KeyValueStore.FromJson<List<AvatarRecord>>(KeyValueStore.GetText(SavedAvatarStore.StoreKey))!.Count);
    }
}
