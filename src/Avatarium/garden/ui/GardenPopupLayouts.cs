/*
 * Maps each popup name to the function that builds its layout. The pool receives builders, not
 * finished popups, so registering creates no nodes here. RegisterAll has to run before the pool is
 * asked for one of these names.
 */
using Avatarium.Engine;

namespace Avatarium.Garden;

/// <summary>Registers the idle game's popup layouts in the pool, each built with the garden's room.</summary>
public static class GardenPopupLayouts
{
    public static void RegisterAll(GardenRoom garden)
    {
        // These three builders take no arguments and are passed directly, because their layouts
        // are built without the room.
        Pool.Register("SGame_TipsPopup", GardenMessagePopupLayout.Build);
        Pool.Register("SGame_SysConfirmPopup", GardenConfirmPopupLayout.Build);
        Pool.Register("SGame_GetRewardPopup", GardenRewardPopupLayout.Build);
        // From here on a lambda captures garden, so every later build gets this same GardenRoom;
        // using another room means registering again.
        Pool.Register("SGame_SignPopup", () => GardenSignInPopupLayout.Build(garden));
        Pool.Register("SGame_AvatarSelPopup", () => GardenAvatarPickerPopupLayout.Build(garden));
        Pool.Register("SGame_EggConfirmPopup", () => GardenSkipWaitPopupLayout.Build(garden));
        Pool.Register("SGame_GetAvatarPopup", () => GardenHatchPopupLayout.Build(garden));
        Pool.Register("SGame_GetEggPopup", () => GardenEnergyEggPopupLayout.Build(garden));
        Pool.Register("SGame_FeedConfirmPopup", () => GardenFeedPopupLayout.Build(garden));
        Pool.Register("SGame_AvatarResurrectionPopup", () => GardenRevivePopupLayout.Build(garden));
        Pool.Register("SGame_AvatarToEggPopup", () => GardenDragonToEggPopupLayout.Build(garden));
        Pool.Register("SGame_ScenePopup", () => GardenSceneListPopupLayout.Build(garden));
        Pool.Register("SGame_SceneDetailPopup", () => GardenBuyScenePopupLayout.Build(garden));
        Pool.Register("SGame_SceneAvatarPopup", () => GardenDragonListPopupLayout.Build(garden));
    }
}
