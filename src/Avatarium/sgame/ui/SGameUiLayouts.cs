/*
 * Prepares the popups and scene callbacks in one pass. RegisterAll stores a build function in the
 * pool under each popup's class name, then wires the scene hooks that open those popups. Builders
 * are handed over as delegates, so this code itself builds no popup.
 */
namespace Avatarium.SGame;

/// <summary>Registers the idle game's popup layouts in the pool and hands the scene its controls.</summary>
public static class SGameUiLayouts
{
    public static void RegisterAll()
    {
        // The key is the class name through nameof, the same form SGIndex_TopCtl uses to ask
        // whether the egg popup is spawned.
        Pool.Register(nameof(SGame_TipsPopup), SGame_TipsPopupLayout.Build);
        Pool.Register(nameof(SGame_SysConfirmPopup), SGame_SysConfirmPopupLayout.Build);
        Pool.Register(nameof(SGame_GetRewardPopup), SGame_GetRewardPopupLayout.Build);
        Pool.Register(nameof(SGame_SignPopup), SGame_SignPopupLayout.Build);
        Pool.Register(nameof(SGame_AvatarSelPopup), SGame_AvatarSelPopupLayout.Build);
        Pool.Register(nameof(SGame_EggConfirmPopup), SGame_EggConfirmPopupLayout.Build);
        Pool.Register(nameof(SGame_GetAvatarPopup), SGame_GetAvatarPopupLayout.Build);
        Pool.Register(nameof(SGame_GetEggPopup), SGame_GetEggPopupLayout.Build);
        Pool.Register(nameof(SGame_FeedConfirmPopup), SGame_FeedConfirmPopupLayout.Build);
        Pool.Register(nameof(SGame_AvatarResurrectionPopup), SGame_AvatarResurrectionPopupLayout.Build);
        Pool.Register(nameof(SGame_AvatarToEggPopup), SGame_AvatarToEggPopupLayout.Build);
        Pool.Register(nameof(SGame_ScenePopup), SGame_ScenePopupLayout.Build);
        Pool.Register(nameof(SGame_SceneDetailPopup), SGame_SceneDetailPopupLayout.Build);
        Pool.Register(nameof(SGame_SceneAvatarPopup), SGame_SceneAvatarPopupLayout.Build);
        SGameUiHooks.Wire();
        // Passes a deleted avatar's id on to the garden records.
        HistoryServices.AvatarDeleted = id => GardenWrites.ReleaseAvatar(id);
        // Hands over the HUD builder without running it.
        SGameSceneLayout.BuildHud = SGameHudLayout.Build;
    }
}
