using Avatarium.Logging;
using Avatarium.Store;

namespace Avatarium.Core;

/// <summary>
/// Mends the stored egg and dragon lists before they load: each record is read on its own, checked (ids present and
/// unique, state, slot, scene, death flag, blood, one avatar in at most one egg or dragon, at most nine dragons a
/// scene), repaired where the repair is plain, and kept aside under the key's ".damaged" copy where it is not.
/// Both lists are written back in one transaction, and only when something changed.
/// </summary>
public static class GardenRecordsMend
{
    public static string EggKey => GardenStoredValues.KeyPrefix + "eggList";
    public static string DragonKey => GardenStoredValues.KeyPrefix + "avatarList";

    /// <summary>Runs as the egg list loads (the first of the two lists); returns the key unchanged for the load to go on.</summary>
    public static string BeforeEggListLoads(string eggKey, GardenNotice notice)
    {
        if (KeyValueStore.IsOpen) Mend(eggKey, DragonKey, notice);
        return eggKey;
    }

    private static void Mend(string eggKey, string dragonKey, GardenNotice notice)
    {
        string eggText = KeyValueStore.GetText(eggKey);
        string dragonText = KeyValueStore.GetText(dragonKey);
        StoreListElements<GardenDragonRecord> dragonsRead = StoreListDecoder.Decode<GardenDragonRecord>(dragonText);
        StoreListElements<GardenEggRecord> eggsRead = StoreListDecoder.Decode<GardenEggRecord>(eggText);

        var dragonCheck = new GardenDragonCheck(dragonsRead.Records);
        var eggCheck = new GardenEggCheck(eggsRead.Records, dragonCheck.AvatarIds);

        var writes = new List<(string Key, object Value)>();
        bool keptAside = false;
        keptAside |= Plan(dragonKey, dragonText, dragonsRead.TextSound, dragonsRead.Unreadable, dragonCheck.Rejected, dragonCheck.Repaired, dragonCheck.Kept, writes);
        keptAside |= Plan(eggKey, eggText, eggsRead.TextSound, eggsRead.Unreadable, eggCheck.Rejected, eggCheck.Repaired, eggCheck.Kept, writes);
        if (writes.Count > 0) KeyValueStore.SaveAll(writes);
        if (keptAside) notice.Owe(GardenNotice.KeptAsideTerm);
    }

    /// <summary>Keeps what cannot load aside and queues the mended list's write; true when something was kept aside.</summary>
    private static bool Plan<T>(string key, string text, bool textSound, List<string> unreadable, List<(T Record, string Reason)> rejected,
        bool repaired, List<T> kept, List<(string, object)> writes)
    {
        if (textSound && unreadable.Count == 0 && rejected.Count == 0 && !repaired) return false;
        bool keptAside = !textSound || unreadable.Count > 0 || rejected.Count > 0;
        if (!textSound)
        {
            // The text stops being JSON part way: the whole of it is kept, so nothing past the fault is lost.
            KeyValueStore.KeepDamaged(key, text, "the list text is damaged; " + kept.Count + " records were read back");
        }
        else if (keptAside)
        {
            var aside = new List<string>(unreadable);
            aside.AddRange(rejected.Select(r => StoreJson.Serialize(r.Record)));
            string reasons = string.Join("; ", rejected.Select(r => r.Reason).Concat(unreadable.Select(_ => "a record of the wrong shape")));
            KeyValueStore.KeepDamaged(key, "[" + string.Join(",", aside) + "]", reasons);
        }
        writes.Add((key, StoreJson.Serialize(kept)));
        AppLogger.Debug(string.Format("GardenRecordsMend: {0}: {1} records kept, {2} kept aside{3}", key, kept.Count,
            unreadable.Count + rejected.Count, repaired ? ", some repaired" : ""));
        return keptAside;
    }

    /// <summary>A new time-based id that none of <paramref name="taken"/> holds.</summary>
    internal static string NewId(HashSet<string> taken)
    {
        string id = TimeUtil.NowText(3);
        while (taken.Contains(id)) id = TimeUtil.NowText(3);
        return id;
    }
}
