using Avatarium.Store;

namespace Avatarium.Core;

/// <summary>The stored list of dragons of all scenes. Its operations are in the partial file beside it.</summary>
/// <param name="savedAvatars">The saved avatars the dragons' records point to.</param>
public sealed partial class StoredGardenDragons(string name, SavedAvatarStore savedAvatars) : StoredList<GardenDragonRecord>(name)
{
    private List<AvatarRecord> SavedAvatarsNewestFirst() => savedAvatars.ReadRecords(true);
}
