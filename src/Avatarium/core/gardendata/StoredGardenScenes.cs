namespace Avatarium.Core;

/// <summary>The stored map of unlocked scenes; construction seeds scene 1 when the map is empty.</summary>
public sealed partial class StoredGardenScenes : StoredMap<int, int>
{
    public StoredGardenScenes(string name) : base(GardenScenesMend.BeforeLoad(name))
    {
        if (Entries.Count == 0) Add(1, 1);
    }
}
