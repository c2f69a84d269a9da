namespace Avatarium.SavedAvatars;

/// <summary>
/// The services the saved-avatars screens call into, wired by their own rooms when they land (analytics, rewarded ads,
/// sharing, the idle game). A control whose service is null stays hidden.
/// </summary>
public static class SavedAvatarsServices
{
    public const string HistoryPage = "history_page";
    public const string MyDesignPage = "mydesign_page";
    public const string ButtonClickKey = "btns_ck";

    /// <summary>Sends one analytics event (event id, key, value).</summary>
    public static Action<string, string, string>? TraceEvent { get; set; }

    /// <summary>Requests a rewarded ad: the first callback runs when a request is already running, the second on reward.</summary>
    public static Action<Action, Action>? ShowRewardedAd { get; set; }

    /// <summary>Renders the record with its watermark and hands it to the share page.</summary>
    public static Action<AvatarRecord>? ShareAvatar { get; set; }

    /// <summary>Takes the user to the idle game; by default it loads the game's scene.</summary>
    public static Action OpenGarden { get; set; } = DefaultToGame;

    /// <summary>The user deleted the saved avatar with this id (the idle game lets its eggs and dragons go).</summary>
    public static Action<string>? AvatarDeleted { get; set; }

    public static void Trace(string page, string value) => TraceEvent?.Invoke(page, ButtonClickKey, value);

    public static void Reset()
    {
        TraceEvent = null;
        ShowRewardedAd = null;
        ShareAvatar = null;
        OpenGarden = DefaultToGame;
    }

    private static void DefaultToGame() => Scenes.LoadScene(Scenes.GardenScene);
}
