namespace Avatarium.App;

/// <summary>
/// The one place the rooms are connected: each room's needs of other rooms are small interfaces owned by that room,
/// implemented by adapters in this folder (one file per room) and handed over here. A seam left unconnected is a
/// start-up error, not a call that silently does nothing.
/// </summary>
public static class Wiring
{
    /// <summary>Connects every room to what it needs from the others; called once per run, before any layout is built.</summary>
    public static void Connect(AppRoot root)
    {
        ArgumentNullException.ThrowIfNull(root);
        SharedServicesWiring.Connect(root);
        HomeWiring.Connect(root);
        EditorWiring.Connect(root);
        SavedAvatarsWiring.Connect(root);
        GardenWiring.Connect(root);
    }
}
