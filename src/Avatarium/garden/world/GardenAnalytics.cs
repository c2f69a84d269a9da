namespace Avatarium.Garden;

/// <summary>The idle game's analytics events are (page, "btns_ck", action); see <see cref="GardenRoom.Trace"/>.</summary>
public static class GardenAnalytics
{
    public const string ButtonsKey = "btns_ck";
}
