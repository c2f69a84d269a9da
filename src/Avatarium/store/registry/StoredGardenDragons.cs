namespace Avatarium.Store;

/// <summary>The stored list of dragons of all scenes. Its idle-game operations are added by the idle game in a partial file.</summary>
public sealed partial class StoredGardenDragons(string name) : StoredList<GardenDragonRecord>(name)
{
}
