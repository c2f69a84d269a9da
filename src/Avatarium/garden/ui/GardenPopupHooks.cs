/*
 * Fills the static delegates of GardenWorldHooks with lambdas that open a popup and then hand it
 * its data through Init. Plain assignment replaces an earlier handler, so running Wire again does
 * not make one call open two popups.
 */
namespace Avatarium.Garden;

/// <summary>Connects the scene's egg, dragon and message calls to this room's popups.</summary>
public static class GardenPopupHooks
{
    public static void Wire()
    {
        GardenWorldHooks.ShowTips = (langCode, parameters, subCb) => PopupPool.OpenPopup<GardenMessagePopup>(true).Init(langCode, parameters, subCb);
        GardenWorldHooks.OpenAvatarPicker = egg => PopupPool.OpenPopup<GardenAvatarPickerPopup>(true).Init(egg);
        GardenWorldHooks.OpenSkipWait = egg => PopupPool.OpenPopup<GardenSkipWaitPopup>(true).Init(egg);
        GardenWorldHooks.OpenHatch = egg => PopupPool.OpenPopup<GardenHatchPopup>(true).Init(egg);
        GardenWorldHooks.OpenFeed = dragon => PopupPool.OpenPopup<GardenFeedPopup>(true).Init(dragon);
        GardenWorldHooks.OpenRevive = dragon => PopupPool.OpenPopup<GardenRevivePopup>(true).Init(dragon);
        // The hook's kind becomes a GardenRewardKind only here, so callers and the enum must agree
        // on the values.
        GardenWorldHooks.OpenRewardPopup = (kind, text) => PopupPool.OpenPopup<GardenRewardPopup>(true).Init((GardenRewardKind)kind, text);
    }
}
