using Avatarium.Store;

namespace Avatarium.Core;

/// <summary>The stored list of dragons of all scenes. Its operations are in the partial file beside it.</summary>
public sealed partial class StoredGardenDragons(string name) : StoredList<GardenDragonRecord>(name)
{
}
