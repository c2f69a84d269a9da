namespace Avatarium.Garden;

/// <summary>The idle game's analytics events: (page, "btns_ck", action).</summary>
public static class GardenAnalytics
{
    public const string ButtonsKey = "btns_ck";

    public static void Event(string page, string action) => AnalyticsEvents.Event(page, ButtonsKey, action);
}
