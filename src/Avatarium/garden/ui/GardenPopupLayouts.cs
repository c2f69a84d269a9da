namespace Avatarium.Garden;

/// <summary>Registers the idle game's popup layouts in the pool and hands the scene its controls.</summary>
public static class GardenPopupLayouts
{
    public static void RegisterAll()
    {
        Pool.Register("SGame_TipsPopup", GardenMessagePopupLayout.Build);
        Pool.Register("SGame_SysConfirmPopup", GardenConfirmPopupLayout.Build);
        Pool.Register("SGame_GetRewardPopup", GardenRewardPopupLayout.Build);
        Pool.Register("SGame_SignPopup", GardenSignInPopupLayout.Build);
        Pool.Register("SGame_AvatarSelPopup", GardenAvatarPickerPopupLayout.Build);
        Pool.Register("SGame_EggConfirmPopup", GardenSkipWaitPopupLayout.Build);
        Pool.Register("SGame_GetAvatarPopup", GardenHatchPopupLayout.Build);
        Pool.Register("SGame_GetEggPopup", GardenEnergyEggPopupLayout.Build);
        Pool.Register("SGame_FeedConfirmPopup", GardenFeedPopupLayout.Build);
        Pool.Register("SGame_AvatarResurrectionPopup", GardenRevivePopupLayout.Build);
        Pool.Register("SGame_AvatarToEggPopup", GardenDragonToEggPopupLayout.Build);
        Pool.Register("SGame_ScenePopup", GardenSceneListPopupLayout.Build);
        Pool.Register("SGame_SceneDetailPopup", GardenBuyScenePopupLayout.Build);
        Pool.Register("SGame_SceneAvatarPopup", GardenDragonListPopupLayout.Build);
        GardenPopupHooks.Wire();
        SavedAvatarsServices.AvatarDeleted = id => GardenWrites.ReleaseAvatar(id);
        GardenScreenLayout.BuildHud = GardenHudLayout.Build;
    }
}
