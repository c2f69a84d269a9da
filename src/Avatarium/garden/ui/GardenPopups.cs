using Avatarium.UI;

namespace Avatarium.Garden;

/// <summary>Opens the garden's popups for the scene's eggs, dragons and messages.</summary>
public sealed class GardenPopups
{
    /// <summary>The tips popup: text key, parameters for "{0}", "{1}"..., action on confirm.</summary>
    public static void ShowTips(string term, string[]? parameters, Action? onConfirm) =>
        PopupPool.OpenPopup<GardenMessagePopup>(true).Init(term, parameters, onConfirm);

    /// <summary>An egg waiting for an avatar: the avatar picker.</summary>
    public static void OpenAvatarPicker(GardenEgg egg) => PopupPool.OpenPopup<GardenAvatarPickerPopup>(true).Init(egg);

    /// <summary>An egg counting down: the skip-the-wait popup.</summary>
    public static void OpenSkipWait(GardenEgg egg) => PopupPool.OpenPopup<GardenSkipWaitPopup>(true).Init(egg);

    /// <summary>An egg ready to hatch: the hatch popup.</summary>
    public static void OpenHatch(GardenEgg egg) => PopupPool.OpenPopup<GardenHatchPopup>(true).Init(egg);

    /// <summary>A hungry dragon: the feeding popup.</summary>
    public static void OpenFeed(GardenDragon dragon) => PopupPool.OpenPopup<GardenFeedPopup>(true).Init(dragon);

    /// <summary>A fainted dragon: the revive popup.</summary>
    public static void OpenRevive(GardenDragon dragon) => PopupPool.OpenPopup<GardenRevivePopup>(true).Init(dragon);

    /// <summary>The reward popup: its kind and its text such as "x8".</summary>
    public static void OpenReward(GardenRewardKind kind, string text) => PopupPool.OpenPopup<GardenRewardPopup>(true).Init(kind, text);
}
