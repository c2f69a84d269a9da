namespace Avatarium.Garden;

// Marks the room so that the global using of its namespace always resolves, even while it is empty.
internal static class GardenRoomMarker { }
