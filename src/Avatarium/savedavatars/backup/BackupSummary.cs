using Avatarium.Store;

namespace Avatarium.SavedAvatars;

/// <summary>What a backup holds, in the counts the restore screen shows before anything is changed.</summary>
public sealed record BackupSummary(string Created, int Avatars, int Pictures, int Coins, int UnlockedParts, bool HasGarden, bool HasSettings)
{
    public string Describe() =>
        $"Made {Created}: {CountText.Of(Avatars, "saved avatar")}, {CountText.Of(Pictures, "picture")}, {CountText.Of(Coins, "coin")}, "
        + CountText.Of(UnlockedParts, "unlocked part")
        + (HasGarden ? ", the dragon garden" : "") + (HasSettings ? ", settings" : "") + ".";
}
