using Avatarium.Core;
using Avatarium.Persist;
using BenchmarkDotNet.Attributes;

namespace Avatarium.Bench;

/// <summary>
/// The saved-avatars list of 1,000 records read record by record: a sound list (one whole read, as before) and a list
/// with one damaged record (each record read on its own, the bad one kept aside once and then found already kept).
/// </summary>
[BenchJob]
public class StoredListReadBenchmarks
{
    private const string SoundKey = "sound_list";
    private const string DamagedKey = "damaged_list";
    private string _dir = "";

    [GlobalSetup]
    public void Setup()
    {
        _dir = BenchStore.NewDir();
        SaveUtil.Open(_dir);
        List<HistoryMakeOneObj> history = StoreBenchData.History(1000);
        SaveUtil.Save(SoundKey, history);
        string one = SaveUtil.ObjToJson(history[500]);
        string text = SaveUtil.ObjToJson(history);
        SaveUtil.Save(DamagedKey, text.Replace(one, one.Replace("\"id\":\"", "\"id\":7,\"x\":\"")));
    }

    [GlobalCleanup]
    public void Cleanup() => BenchStore.Remove(_dir);

    [Benchmark(Baseline = true)]
    public int SoundListWholeRead() => SaveUtil.GetJsonObj<List<HistoryMakeOneObj>>(SoundKey)!.Count;

    [Benchmark]
    public int SoundListRecordByRecord() => SaveUtil.GetJsonList<HistoryMakeOneObj>(SoundKey).Records!.Count;

    [Benchmark]
    public int OneDamagedRecordRecordByRecord() => SaveUtil.GetJsonList<HistoryMakeOneObj>(DamagedKey).Records!.Count;
}
