using Avatarium.App;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.SavedAvatars;
using Avatarium.Store;
using Avatarium.UI;
using BenchmarkDotNet.Attributes;

namespace Avatarium.Bench;

/// <summary>Opening the saved-avatars page with 500 saved avatars, headless: read, sort and build the rows in view.</summary>
[BenchJob]
public class HistoryPageBenchmarks
{
    private const int SavedAvatars = 500;
    private string _dir = "";
    private SavedAvatarsPage? _page;
    private AppRoot? _root;

    [GlobalSetup]
    public void Setup()
    {
        _dir = BenchStore.NewDir();
        World.Reset();
        var host = new HeadlessHost();
        KeyValueStore.Open(_dir);
        AppRoot root = _root = AppBootstrap.Prepare(new AppOptions { DataDir = _dir });
        AppBootstrap.Launch();
        host.Frames(2);
        SavedAvatarStore store = root.SavedAvatars;
        var records = new List<AvatarRecord>(SavedAvatars);
        for (int i = 0; i < SavedAvatars; i++) records.Add(new CatalogLoader().RandomAvatar(false));
        KeyValueStore.Save(SavedAvatarStore.StoreKey, records);
        // Written behind the store's back, as a restore writes it: the store is told to read the list again.
        store.Reload();
        host.Advance(2f);
        (root.Home.Tabs ?? throw new InvalidOperationException("the home screen has no tab bar")).ShowSavedAvatars();
        host.Frames(2);
        _page = World.Find("Canvas")?.GetComponentsInChildren<SavedAvatarsPage>().SingleOrDefault();
        _page?.LoadData();
        if (_page == null || _page.Grid!.Scroller!.Count != (SavedAvatars + 3) / 3)
            throw new InvalidOperationException("the saved-avatars page did not build its 500 avatars");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        World.Reset();
        BenchStore.Remove(_dir);
    }

    /// <summary>What opening or refreshing the page does: the grid from the date-sorted list, and the count caption.</summary>
    [Benchmark]
    public int OpenSavedPage500()
    {
        _page!.LoadData();
        return _page.Grid!.Scroller!.ShownCount;
    }

    /// <summary>The share of the read alone: the 500 records parsed and sorted newest first.</summary>
    [Benchmark]
    public int ReadSorted500() => _root!.SavedAvatars.ReadRecords(true).Count;
}
