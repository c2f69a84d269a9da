using Avatarium.Store;

namespace Avatarium.Core;

/// <summary>The stored map of unlocked scenes; construction seeds scene 1 when the map is empty. A damaged map is
/// mended before it loads and the user is owed a tip through the load notice.</summary>
public sealed partial class StoredGardenScenes : StoredMap<int, int>
{
    public StoredGardenScenes(string name, GardenNotice loadNotice) : base(GardenScenesMend.BeforeLoad(name, loadNotice))
    {
        if (Entries.Count == 0) Add(1, 1);
    }
}
