namespace Avatarium.Garden;

/// <summary>
/// The calls the scene's objects make into the top bar and the idle game's popups, which live in their own room.
/// That room sets these when its screen parts start; an unset hook does nothing (or the plain default given).
/// </summary>
public static class GardenWorldHooks
{
    /// <summary>Tips popup: text key, parameters for "{0}", "{1}"..., action on confirm.</summary>
    public static Action<string, string[]?, Action?> ShowTips { get; set; } = DefaultShowTips;

    /// <summary>Egg taps by state: waitSel opens the avatar picker, waitTimer the skip-the-wait popup, waitGet the hatch popup.</summary>
    public static Action<GardenEgg>? OpenAvatarPicker { get; set; }
    public static Action<GardenEgg>? OpenSkipWait { get; set; }
    public static Action<GardenEgg>? OpenHatch { get; set; }

    /// <summary>Dragon taps: a hungry dragon opens the feeding popup, a dead one the revive popup.</summary>
    public static Action<GardenDragon>? OpenFeed { get; set; }
    public static Action<GardenDragon>? OpenRevive { get; set; }

    /// <summary>Reward popup: kind (1 meat, 2 coins) and its text such as "x8".</summary>
    public static Action<int, string>? OpenRewardPopup { get; set; }

    /// <summary>Top bar and left column refreshes.</summary>
    public static Action? UpdateMeat { get; set; }
    public static Action? UpdateCoin { get; set; }
    public static Action? UpdateDragonCount { get; set; }

    /// <summary>Collect-all button.</summary>
    public static Action? ShowCollectAll { get; set; }
    public static Action? HideCollectAll { get; set; }
    public static Func<bool>? IsCollectAllShown { get; set; }

    /// <summary>The screen's tappable controls that may lie over the scene area (the HUD's button columns); drops keep clear of them.</summary>
    public static Func<IEnumerable<Node>>? HudControls { get; set; }

    /// <summary>Where a flying item of a kind goes (meat counter, coin counter, chest icon); null: the top of the screen.</summary>
    public static Func<GardenDropKind, Node?>? FlyTarget { get; set; }

    /// <summary>
    /// Credits an item whose flight ended without the top bar's arrival area claiming it (<see cref="GardenItemFlight.TryClaimArrival"/>).
    /// By default the store is credited directly, so rewards are never lost while no top bar is on the screen.
    /// </summary>
    public static Action<GardenItemFlight> CreditUnclaimedArrival { get; set; } = item => GardenArrivalCredit.Credit(item.Kind);

    /// <summary>Back to the defaults (tests, and the top bar room when its screen goes away).</summary>
    public static void Reset()
    {
        ShowTips = DefaultShowTips;
        OpenAvatarPicker = OpenSkipWait = OpenHatch = null;
        OpenFeed = OpenRevive = null;
        OpenRewardPopup = null;
        UpdateMeat = UpdateCoin = UpdateDragonCount = ShowCollectAll = HideCollectAll = null;
        IsCollectAllShown = null;
        FlyTarget = null;
        HudControls = null;
        CreditUnclaimedArrival = item => GardenArrivalCredit.Credit(item.Kind);
    }

    /// <summary>The app's own tips popup, until the idle game's one is wired.</summary>
    private static void DefaultShowTips(string langCode, string[]? parameters, Action? subCb)
    {
        TipsPopup popup = PopupPool.OpenPopup<TipsPopup>(true);
        popup.Init(langCode, null, subCb, false);
        if (parameters != null && popup.ContentText != null)
        {
            var dic = new Dictionary<string, object>();
            for (int i = 0; i < parameters.Length; i++) dic[i.ToString(System.Globalization.CultureInfo.InvariantCulture)] = parameters[i];
            popup.ContentText.SetTerm(langCode, dic);
        }
    }
}
