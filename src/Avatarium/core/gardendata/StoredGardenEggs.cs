using Avatarium.Store;

namespace Avatarium.Core;

/// <summary>
/// The stored egg list. Its operations are in the partial file beside it. The egg and dragon
/// lists are mended record by record just before this first of them loads (bad records kept aside, not the list);
/// what was kept aside is owed to the user through <paramref name="loadNotice"/>.
/// </summary>
/// <param name="savedAvatars">The saved avatars the eggs' records point to.</param>
public sealed partial class StoredGardenEggs(string name, GardenNotice loadNotice, SavedAvatarStore savedAvatars)
    : StoredList<GardenEggRecord>(GardenRecordsMend.BeforeEggListLoads(name, loadNotice))
{
    private List<AvatarRecord> SavedAvatarsNewestFirst() => savedAvatars.ReadRecords(true);
}
