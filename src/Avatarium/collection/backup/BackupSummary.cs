namespace Avatarium.Collection;

/// <summary>What a backup holds, in the counts the restore screen shows before anything is changed.</summary>
public sealed record BackupSummary(string Created, int Avatars, int Pictures, int Coins, int UnlockedParts, bool HasGarden, bool HasSettings)
{
    public string Describe() =>
        $"Made {Created}: {Avatars} saved avatars, {Pictures} pictures, {Coins} coins, {UnlockedParts} unlocked parts"
        + (HasGarden ? ", the dragon garden" : "") + (HasSettings ? ", settings" : "") + ".";
}
