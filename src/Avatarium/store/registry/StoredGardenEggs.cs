namespace Avatarium.Store;

/// <summary>
/// The stored egg list. Its idle-game operations are added by the idle game in a partial file. The egg and dragon
/// lists are mended record by record just before this first of them loads (bad records kept aside, not the list).
/// </summary>
public sealed partial class StoredGardenEggs(string name) : StoredList<GardenEggRecord>(GardenRecordsMend.BeforeEggListLoads(name))
{
}
