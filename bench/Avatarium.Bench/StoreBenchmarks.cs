using Avatarium.Core;
using Avatarium.Persist;
using Avatarium.UI;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;

namespace Avatarium.Bench;

/// <summary>The store's hot paths: one durable write, and the saved-avatars list of 1,000 records read and written.</summary>
[SimpleJob(RunStrategy.Throughput, launchCount: 1, warmupCount: 3, iterationCount: 15)]
[MedianColumn]
[MemoryDiagnoser]
public class StoreBenchmarks
{
    private const string HistoryKey = "local_historyList";
    private string _dir = "";
    private int _n;
    private List<HistoryMakeOneObj> _history = [];

    [GlobalSetup]
    public void Setup()
    {
        DebugUtil.SetIsOutLog(false);
        _dir = Path.Combine(Path.GetTempPath(), "avatarium-bench-" + Guid.NewGuid().ToString("N"));
        SaveUtil.Open(_dir);
        _history = StoreBenchData.History(1000);
        SaveUtil.Save(HistoryKey, _history);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        SaveUtil.Close();
        Directory.Delete(_dir, recursive: true);
    }

    /// <summary>One SetVal: an autocommit upsert, fsynced (WAL, synchronous FULL) before it returns.</summary>
    [Benchmark]
    public void DurableSetVal() => SaveUtil.Save("SGame.coin", ++_n);

    /// <summary>Reading "local_historyList" of 1,000 avatars (~16 parts each) and parsing it into records.</summary>
    [Benchmark]
    public int ReadHistoryList1000() => SaveUtil.GetJsonObj<List<HistoryMakeOneObj>>(HistoryKey)!.Count;

    /// <summary>Writing that list back, as every save of the saved-avatars store does.</summary>
    [Benchmark]
    public void SaveHistoryList1000() => SaveUtil.Save(HistoryKey, _history);
}
