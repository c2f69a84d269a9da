using Avatarium.Core;
using Avatarium.Persist;
using Avatarium.SGame;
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
    private SGame_EggVO _egg = null!;
    private SGame_SceneAvatarVO _dragon = null!;

    [GlobalSetup]
    public void Setup()
    {
        _dir = BenchStore.NewDir();
        SaveUtil.Open(_dir);
        List<HistoryMakeOneObj> avatars = StoreBenchData.History(57);
        var dragons = new List<SGame_SceneAvatarVO>();
        for (int i = 0; i < 54; i++)
            dragons.Add(new SGame_SceneAvatarVO { sceneAvatarId = "d" + i, sceneId = 1 + i / 9, avatarId = avatars[i].info.id, avatarObj = avatars[i], blood = 100, createTime = "2024-06-03 10:00:00" });
        var eggs = new List<SGame_EggVO>();
        for (int i = 0; i < 2; i++) eggs.Add(new SGame_EggVO { eggId = "e" + i, putPos = i, type = SGame_EggVO_TypeEnum.waitTimer, avatarId = avatars[54 + i].info.id, completeTimer = 1 });
        SaveUtil.Save(StoreKeys.sgameAvatarList, StoreJson.Serialize(dragons));
        SaveUtil.Save(StoreKeys.sgameEggList, StoreJson.Serialize(eggs));
        _egg = new SGame_EggVO { eggId = "hatching", putPos = 2, type = SGame_EggVO_TypeEnum.waitGet, avatarId = avatars[56].info.id };
        _dragon = new SGame_SceneAvatarVO { sceneAvatarId = "hatched", sceneId = 1, avatarId = avatars[56].info.id, blood = 100 };
    }

    [GlobalCleanup]
    public void Cleanup() => BenchStore.Remove(_dir);

    /// <summary>The garden's lists read, checked and loaded, as on the first use of the garden's stores in a run.</summary>
    [Benchmark]
    public int LoadFullGarden()
    {
        SGame_ValuesVariableDM.ResetForTests();
        SGame_ValuesVariableDM store = SGame_ValuesVariableDM.instance;
        return store.eggListLV.GetLocalVal().Count + store.avatarListLV.GetLocalVal().Count;
    }

    /// <summary>An egg hatched and the dragon released again: two transactions, each writing both lists durably.</summary>
    [Benchmark]
    public bool HatchThenRelease()
    {
        SGame_ValuesVariableDM.instance.eggListLV.mListData.Add(_egg);
        return GardenWrites.Hatch(_egg, _dragon) && GardenWrites.Release(_dragon, null);
    }
}
