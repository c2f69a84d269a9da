using Avatarium.Core;
using Avatarium.Store;
using Avatarium.UI;
using BenchmarkDotNet.Attributes;

namespace Avatarium.Bench;

/// <summary>The store's hot paths: one durable write, and the saved-avatars list of 1,000 records read and written.</summary>
[BenchJob]
public class StoreBenchmarks
{
    private const string HistoryKey = "local_historyList";
    private string _dir = "";
    private int _n;
    private List<AvatarRecord> _history = [];

    [GlobalSetup]
    public void Setup()
    {
        _dir = BenchStore.NewDir();
        KeyValueStore.Open(_dir);
        _history = StoreBenchData.History(1000);
        KeyValueStore.Save(HistoryKey, _history);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        BenchStore.Remove(_dir);
    }

    /// <summary>One SetVal: an autocommit upsert, fsynced (WAL, synchronous FULL) before it returns.</summary>
    [Benchmark]
    public void DurableSetVal() => KeyValueStore.Save("SGame.coin", ++_n);

    /// <summary>Reading "local_historyList" of 1,000 avatars (~16 parts each) and parsing it into records.</summary>
    [Benchmark]
    public int ReadHistoryList1000() => KeyValueStore.GetJsonRecord<List<AvatarRecord>>(HistoryKey)!.Count;

    /// <summary>Writing that list back, as every save of the saved-avatars store does.</summary>
    [Benchmark]
    public void SaveHistoryList1000() => KeyValueStore.Save(HistoryKey, _history);
}
