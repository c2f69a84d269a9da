using Avatarium.Core;
using Avatarium.Garden;
using Avatarium.Store;
using BenchmarkDotNet.Attributes;

namespace Avatarium.Bench;

/// <summary>
/// The garden's stores: loading a full garden (54 dragons stored with their avatars, 3 eggs) record by record with
/// its checks, and one hatch or release, each a single durable transaction of both lists.
/// </summary>
[BenchJob]
public class GardenBenchmarks
{
    private string _dir = "";
    private GardenEggRecord _egg = null!;
    private GardenDragonRecord _dragon = null!;
    private GardenStoredValues _values = null!;
    private GardenWrites _writes = null!;

    [GlobalSetup]
    public void Setup()
    {
        _dir = BenchStore.NewDir();
        KeyValueStore.Open(_dir);
        List<AvatarRecord> avatars = StoreBenchData.History(57);
        var dragons = new List<GardenDragonRecord>();
        for (int i = 0; i < 54; i++)
            dragons.Add(new GardenDragonRecord { DragonId = "d" + i, SceneId = 1 + i / 9, AvatarId = avatars[i].Info.Id, Avatar = avatars[i], Blood = 100, CreatedAt = "2024-06-03 10:00:00" });
        var eggs = new List<GardenEggRecord>();
        for (int i = 0; i < 2; i++) eggs.Add(new GardenEggRecord { EggId = "e" + i, Slot = i, State = GardenEggState.Hatching, AvatarId = avatars[54 + i].Info.Id, HatchesAt = 1 });
        KeyValueStore.Save(StoreKeys.GardenDragons, StoreJson.Serialize(dragons));
        KeyValueStore.Save(StoreKeys.GardenEggs, StoreJson.Serialize(eggs));
        _egg = new GardenEggRecord { EggId = "hatching", Slot = 2, State = GardenEggState.ReadyToHatch, AvatarId = avatars[56].Info.Id };
        _dragon = new GardenDragonRecord { DragonId = "hatched", SceneId = 1, AvatarId = avatars[56].Info.Id, Blood = 100 };
        _values = new GardenStoredValues(new SavedAvatarStore());
        _writes = new(() => _values, new GardenNotice());
    }

    [GlobalCleanup]
    public void Cleanup() => BenchStore.Remove(_dir);

    /// <summary>The garden's lists read, checked and loaded, as on the first use of the garden's stores in a run.</summary>
    [Benchmark]
    public int LoadFullGarden()
    {
        var store = new GardenStoredValues(new SavedAvatarStore());
        return store.Eggs.Get().Count + store.Dragons.Get().Count;
    }

    /// <summary>An egg hatched and the dragon released again: two transactions, each writing both lists durably.</summary>
    [Benchmark]
    public bool HatchThenRelease()
    {
        _values.Eggs.Items.Add(_egg);
        return _writes.Hatch(_egg, _dragon) && _writes.Release(_dragon, null);
    }
}
