using Avatarium.Core;
using Avatarium.Store;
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
        KeyValueStore.Open(_dir);
        List<AvatarRecord> history = StoreBenchData.History(1000);
        KeyValueStore.Save(SoundKey, history);
        string one = KeyValueStore.ToJson(history[500]);
        string text = KeyValueStore.ToJson(history);
        KeyValueStore.Save(DamagedKey, text.Replace(one, one.Replace("\"id\":\"", "\"id\":7,\"x\":\"")));
    }

    [GlobalCleanup]
    public void Cleanup() => BenchStore.Remove(_dir);

    [Benchmark(Baseline = true)]
    public int SoundListWholeRead() => KeyValueStore.GetJsonRecord<List<AvatarRecord>>(SoundKey)!.Count;

    [Benchmark]
    public int SoundListRecordByRecord() => KeyValueStore.GetJsonList<AvatarRecord>(SoundKey).Records!.Count;

    [Benchmark]
    public int OneDamagedRecordRecordByRecord() => KeyValueStore.GetJsonList<AvatarRecord>(DamagedKey).Records!.Count;
}
