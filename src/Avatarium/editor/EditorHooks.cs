namespace Avatarium.Editor;

/// <summary>
/// The editor's calls into rooms that come later (ads, analytics, the purchase screen, the rating popup, the
/// treasure chest). Each is a settable delegate; while unset the editor takes the stated fallback.
/// </summary>
public static class EditorHooks
{
    /// <summary>Asks for a rewarded ad: (busy callback, success callback). Unset: the tip "tips_ad_no_ready"
    /// shows and nothing unlocks.</summary>
    public static Action<Action, Action>? RequestRewardedAd;

    /// <summary>Reports (page, key, value) to analytics. Unset: written to the log.</summary>
    public static Action<string, string, string>? TraceEvent;

    /// <summary>Opens the purchase screen for the pending paid parts; it calls <see cref="EditorPopup.SaveRecord"/> after a
    /// successful purchase. Unset: the save is blocked with the tip "make_popup_buy_later_tips".</summary>
    public static Action<EditorPopup>? OpenPurchase;

    /// <summary>Opens the rating popup (2nd, 4th and 7th save). Unset: the save confirmation opens instead.</summary>
    public static Action? OpenRatingPopup;

    /// <summary>Whether there is somewhere to rate the app; without it the rating prompt is not shown.</summary>
    public static Func<bool>? RatingAvailable;

    /// <summary>Opens the treasure-chest item over the editor when it opens.</summary>
    public static Action? OpenTreasureChest;

    /// <summary>Pauses (false) or resumes (true) the treasure-chest item's movement.</summary>
    public static Action<bool>? SetTreasureChestMoving;

    /// <summary>Closes the treasure-chest item and the purchase popup without animation when the editor leaves.</summary>
    public static Action? CloseEditorSidePopups;

    /// <summary>The rewarded-ad request in use: the editor's own hook, else the one the saved-avatars screens use.</summary>
    public static Action<Action, Action>? RewardedAd => RequestRewardedAd ?? SavedAvatarsServices.ShowRewardedAd;

    public static void Trace(string page, string key, string value)
    {
        Action<string, string, string>? trace = TraceEvent ?? SavedAvatarsServices.TraceEvent;
        if (trace != null) trace(page, key, value);
        else AppLogger.Debug(string.Format("EditorHooks: event: {0}/{1}/{2}", page, key, value));
    }

    /// <summary>Clears every hook (tests, a fresh run).</summary>
    public static void Reset()
    {
        RequestRewardedAd = null;
        TraceEvent = null;
        OpenPurchase = null;
        OpenRatingPopup = null;
        RatingAvailable = null;
        OpenTreasureChest = null;
        SetTreasureChestMoving = null;
        CloseEditorSidePopups = null;
    }
}
