namespace Avatarium.SGame;

/// <summary>The idle game's analytics events: (page, "btns_ck", action).</summary>
public static class SGameTrace
{
    public const string ButtonsKey = "btns_ck";

    public static void Event(string page, string action) => DataEventTraceUtil.Event(page, ButtonsKey, action);
}
