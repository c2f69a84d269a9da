namespace Avatarium.Core;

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
        int places = GardenTuning.MostEggs;
        var ids = new HashSet<string>(StringComparer.Ordinal);
        var avatars = new HashSet<string>(dragonAvatarIds, StringComparer.Ordinal);
        var slots = new bool[places];
        var needSlot = new List<GardenEggRecord>();
        foreach (GardenEggRecord egg in records)
        {
            if (!Enum.IsDefined(egg.State))
            {
                Rejected.Add((egg, "an egg in state " + (int)egg.State));
                continue;
            }
            if (Kept.Count >= places)
            {
                Rejected.Add((egg, "an egg past the " + places + " that may exist"));
                continue;
            }
            if (string.IsNullOrEmpty(egg.EggId) || ids.Contains(egg.EggId))
            {
                egg.EggId = GardenRecordsMend.NewId(ids);
                Repaired = true;
            }
            ids.Add(egg.EggId);
            if (egg.State != GardenEggState.WaitingForAvatar && (string.IsNullOrEmpty(egg.AvatarId) || avatars.Contains(egg.AvatarId)))
            {
                egg.State = GardenEggState.WaitingForAvatar;
                egg.AvatarId = null;
                egg.HatchesAt = 0;
                Repaired = true;
            }
            if (egg.State != GardenEggState.WaitingForAvatar) avatars.Add(egg.AvatarId!);
            if (egg.Slot >= 0 && egg.Slot < places && !slots[egg.Slot]) slots[egg.Slot] = true;
            else needSlot.Add(egg);
            Kept.Add(egg);
        }
        foreach (GardenEggRecord egg in needSlot)
        {
            egg.Slot = Array.IndexOf(slots, false);
            slots[egg.Slot] = true;
            Repaired = true;
        }
    }
}
