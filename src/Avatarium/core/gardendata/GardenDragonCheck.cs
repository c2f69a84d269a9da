namespace Avatarium.Core;

/// <summary>
/// Checks loaded dragon records in list order (older first, so the older record wins a clash). A missing or repeated
/// id gets a new one and blood outside 0 to full is brought into range; a record without an avatar, on a scene that
/// does not exist, with an unknown death flag, repeating an avatar already on the garden, or past a scene's nine
/// places is rejected (the caller keeps it aside).
/// </summary>
public sealed class GardenDragonCheck
{
    public List<GardenDragonRecord> Kept { get; } = [];
    public List<(GardenDragonRecord Record, string Reason)> Rejected { get; } = [];
    public bool Repaired { get; private set; }

    /// <summary>The avatar ids of the kept dragons.</summary>
    public HashSet<string> AvatarIds { get; } = new(StringComparer.Ordinal);

    public GardenDragonCheck(IEnumerable<GardenDragonRecord> records)
    {
        var ids = new HashSet<string>(StringComparer.Ordinal);
        var perScene = new Dictionary<int, int>();
        foreach (GardenDragonRecord dragon in records)
        {
            string? reason = Reason(dragon, perScene);
            if (reason != null)
            {
                Rejected.Add((dragon, reason));
                continue;
            }
            if (string.IsNullOrEmpty(dragon.DragonId) || ids.Contains(dragon.DragonId))
            {
                dragon.DragonId = GardenRecordsMend.NewId(ids);
                Repaired = true;
            }
            float full = GardenTuning.DragonFullBlood;
            float blood = float.IsNaN(dragon.Blood) ? full : Math.Clamp(dragon.Blood, 0f, full);
            if (blood != dragon.Blood)
            {
                dragon.Blood = blood;
                Repaired = true;
            }
            ids.Add(dragon.DragonId);
            AvatarIds.Add(dragon.AvatarId!);
            perScene[dragon.SceneId] = perScene.GetValueOrDefault(dragon.SceneId) + 1;
            Kept.Add(dragon);
        }
    }

    private string? Reason(GardenDragonRecord dragon, Dictionary<int, int> perScene)
    {
        if (string.IsNullOrEmpty(dragon.AvatarId)) return "a dragon without avatarId";
        if (dragon.SceneId < 1 || dragon.SceneId > GardenTuning.SceneCount) return "a dragon on scene " + dragon.SceneId;
        if (dragon.FaintedFlag is not (0 or 1)) return "a dragon with isDie " + dragon.FaintedFlag;
        if (AvatarIds.Contains(dragon.AvatarId)) return "a second dragon of avatar " + dragon.AvatarId;
        if (perScene.GetValueOrDefault(dragon.SceneId) >= GardenTuning.DragonsPerScene) return "a dragon past the places of scene " + dragon.SceneId;
        return null;
    }
}
