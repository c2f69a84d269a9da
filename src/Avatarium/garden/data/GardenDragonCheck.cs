namespace Avatarium.Garden;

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
            if (string.IsNullOrEmpty(dragon.sceneAvatarId) || ids.Contains(dragon.sceneAvatarId))
            {
                dragon.sceneAvatarId = GardenRecordsMend.NewId(ids);
                Repaired = true;
            }
            float full = GardenTuning.dragonBlood;
            float blood = float.IsNaN(dragon.blood) ? full : Math.Clamp(dragon.blood, 0f, full);
            if (blood != dragon.blood)
            {
                dragon.blood = blood;
                Repaired = true;
            }
            ids.Add(dragon.sceneAvatarId);
            AvatarIds.Add(dragon.avatarId!);
            perScene[dragon.sceneId] = perScene.GetValueOrDefault(dragon.sceneId) + 1;
            Kept.Add(dragon);
        }
    }

    private string? Reason(GardenDragonRecord dragon, Dictionary<int, int> perScene)
    {
        if (string.IsNullOrEmpty(dragon.avatarId)) return "a dragon without avatarId";
        if (dragon.sceneId < 1 || dragon.sceneId > GardenTuning.sceneCount) return "a dragon on scene " + dragon.sceneId;
        if (dragon.isDie is not (0 or 1)) return "a dragon with isDie " + dragon.isDie;
        if (AvatarIds.Contains(dragon.avatarId)) return "a second dragon of avatar " + dragon.avatarId;
        if (perScene.GetValueOrDefault(dragon.sceneId) >= GardenTuning.sceneMaxDragonCount) return "a dragon past the places of scene " + dragon.sceneId;
        return null;
    }
}
