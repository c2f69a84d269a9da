/*
 * Takes a roll from the tap to the shown avatar and keeps the count of free rolls. RollClick calls
 * Roll at once while rolls are left, otherwise it asks for a rewarded ad whose callback,
 * OnAdWatched, calls the same Roll. Roll starts the star effect and schedules FinishRoll, which
 * picks the avatar, updates and saves the count, and has the screen show stars and result. Init
 * has to run before the first tap, since it loads the count that RollClick tests.
 */
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Services;
using Avatarium.Store;
using Avatarium.UI;

namespace Avatarium.Home;

/// <summary>
/// The roll button with its free allowance: five free rolls, then one roll per watched video, after which the five
/// free rolls are back. The remaining count survives restarts.
/// </summary>
public sealed class RollButton : Behaviour
{
    public const float RollDelay = 1f;
    public const string EffectPath = "Effects/RandomStarEffect";

    public Node? AdCostBox { get; set; }
    public Node? AdHint { get; set; }
    public Node? FreeRollsBox { get; set; }
    public Text? FreeRollsText { get; set; }
    public int FreeRolls { get; set; } = 5;
    public int RollsLeft { get; set; }
    public Node? RollEffect { get; set; }
    public AvatarRecord? RolledAvatar { get; set; }

    /// <summary>The random screen this button rolls for (its preview, stars and services), set by the layout builder.</summary>
    public RandomAvatarPopup Screen { get; set; } = null!;

    private IEventTrace Events => Screen.Dependencies.Events;

    private FreeRollStore Store => Screen.Dependencies.Data.FreeRolls;

    public void Init()
    {
        RollsLeft = FreeRollStore.GetRemaining(FreeRolls);
        AdCostBox?.SetActive(false);
        AdHint?.SetActive(false);
        RolledAvatar = null;
        ShowRollsLeft(false);
    }

    public void ShowRollsLeft(bool isUpdateStar)
    {
        bool free = RollsLeft > 0;
        FreeRollsBox?.SetActive(free);
        AdCostBox?.SetActive(!free);
        AdHint?.SetActive(!free);
        if (FreeRollsText != null) FreeRollsText.Value = RollsLeft.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (!isUpdateStar) return;
        Screen.Stars?.ShowStars();
        Screen.ShowResult();
    }

    /// <summary>
    /// The roll effect doubles as the busy flag: it turns itself off after 1.2 s, later than the
    /// result at 1 s, so a second tap is ignored until the count has been updated.
    /// </summary>
    public bool IsRolling => RollEffect is { IsDestroyed: false, ActiveInHierarchy: true };

    public void RollClick()
    {
        if (IsRolling) return;
        if (RollsLeft > 0)
        {
            Events.Trace(AnalyticsPages.RandomAvatarPage, "btns_ck", "random_ck");
            Roll();
            return;
        }
        Events.Trace(AnalyticsPages.RandomAvatarPage, "btns_ck", "random_ad_ck");
        Screen.Dependencies.RewardedAds.Show(() => OnAdWatched("", 0), this);
    }

    /// <summary>The video was watched: one roll, which refills the free allowance.</summary>
    public void OnAdWatched(string type, double amount)
    {
        Events.Trace(AnalyticsPages.RandomAvatarPage, "btns_ck", "random_ad_ck_completed");
        Roll();
    }

    private void Roll()
    {
        AudioManager.Instance?.Play(AudioManager.Instance.StarFlash);
        RandomAvatarPopup screen = Screen;
        RollEffect = RandomRollEffect.Reuse(RollEffect, EffectPath);
        RollEffect.SetParent(screen.Node);
        // LocalPosition is relative to the parent, so this has to follow SetParent; the world
        // position of the preview's parent is converted into the screen node's space.
        if (screen.Preview != null) RollEffect.LocalPosition = screen.Node.WorldToLocal(screen.Preview.Node.Parent!.WorldPosition);
        Scheduler.After(this, RollDelay, FinishRoll);
    }

    private void FinishRoll()
    {
        RolledAvatar = Screen.Dependencies.Data.CatalogLoader.RandomAvatar(false);
        Screen.Preview?.Show(RolledAvatar, true, false, false);
        Screen.Preview?.SetRoundCorners(1);
        // Free rolls count down from 5 to 0; a roll that finds 0 was paid for by a video and sets
        // the count back to FreeRolls, 5 by default.
        RollsLeft = RollsLeft > 0 ? RollsLeft - 1 : FreeRolls;
        FreeRollStore.Save(RollsLeft);
        ShowRollsLeft(true);
    }
}
