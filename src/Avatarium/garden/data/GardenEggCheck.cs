namespace Avatarium.Garden;

/// <summary>
/// Checks loaded egg records in list order. A missing or repeated id gets a new one; a slot outside the egg places or
/// already taken moves to the lowest free place; an egg past choosing whose avatar is missing or already in a dragon
/// or an earlier egg goes back to waiting for a choice. An egg of an unknown state, or past the most eggs that may
/// exist, is rejected (the caller keeps it aside).
/// </summary>
public sealed class GardenEggCheck
{
    public List<GardenEggRecord> Kept { get; } = [];
    public List<(GardenEggRecord Record, string Reason)> Rejected { get; } = [];
    public bool Repaired { get; private set; }

    public GardenEggCheck(IEnumerable<GardenEggRecord> records, IReadOnlySet<string> dragonAvatarIds)
    {
        int places = GardenTuning.eggMaxExistsNum;
        var ids = new HashSet<string>(StringComparer.Ordinal);
        var avatars = new HashSet<string>(dragonAvatarIds, StringComparer.Ordinal);
        var slots = new bool[places];
        var needSlot = new List<GardenEggRecord>();
        foreach (GardenEggRecord egg in records)
        {
            if (!Enum.IsDefined(egg.type))
            {
                Rejected.Add((egg, "an egg in state " + (int)egg.type));
                continue;
            }
            if (Kept.Count >= places)
            {
                Rejected.Add((egg, "an egg past the " + places + " that may exist"));
                continue;
            }
            if (string.IsNullOrEmpty(egg.eggId) || ids.Contains(egg.eggId))
            {
                egg.eggId = GardenRecordsMend.NewId(ids);
                Repaired = true;
            }
            ids.Add(egg.eggId);
            if (egg.type != GardenEggState.waitSel && (string.IsNullOrEmpty(egg.avatarId) || avatars.Contains(egg.avatarId)))
            {
                egg.type = GardenEggState.waitSel;
                egg.avatarId = null;
                egg.completeTimer = 0;
                Repaired = true;
            }
            if (egg.type != GardenEggState.waitSel) avatars.Add(egg.avatarId!);
            if (egg.putPos >= 0 && egg.putPos < places && !slots[egg.putPos]) slots[egg.putPos] = true;
            else needSlot.Add(egg);
            Kept.Add(egg);
        }
        foreach (GardenEggRecord egg in needSlot)
        {
            egg.putPos = Array.IndexOf(slots, false);
            slots[egg.putPos] = true;
            Repaired = true;
        }
    }
}
