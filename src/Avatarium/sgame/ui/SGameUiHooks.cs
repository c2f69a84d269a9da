/*
 * Fills the static hooks on SGameWorldHooks, so the scene can ask for a popup without naming its
 * class. Each delegate opens the popup when called and passes the scene's egg, dragon or text to
 * its Init. SGameUiLayouts.RegisterAll calls Wire after registering the popup builders.
 */
namespace Avatarium.SGame;

/// <summary>Connects the scene's egg, dragon and message calls to this room's popups.</summary>
public static class SGameUiHooks
{
    public static void Wire()
    {
        SGameWorldHooks.ShowTips = (langCode, parameters, subCb) => PoolUtil.OpenPopup<SGame_TipsPopup>(true).Init(langCode, parameters, subCb);
        SGameWorldHooks.OpenAvatarSelPopup = egg => PoolUtil.OpenPopup<SGame_AvatarSelPopup>(true).Init(egg);
        SGameWorldHooks.OpenEggConfirmPopup = egg => PoolUtil.OpenPopup<SGame_EggConfirmPopup>(true).Init(egg);
        SGameWorldHooks.OpenGetAvatarPopup = egg => PoolUtil.OpenPopup<SGame_GetAvatarPopup>(true).Init(egg);
        SGameWorldHooks.OpenFeedConfirmPopup = dragon => PoolUtil.OpenPopup<SGame_FeedConfirmPopup>(true).Init(dragon);
        SGameWorldHooks.OpenResurrectionPopup = dragon => PoolUtil.OpenPopup<SGame_AvatarResurrectionPopup>(true).Init(dragon);
        // The cast checks nothing, so the kind's number must match a member of the popup's enum.
        SGameWorldHooks.OpenRewardPopup = (kind, text) => PoolUtil.OpenPopup<SGame_GetRewardPopup>(true).Init((SGame_GetRewardPopup_TypeEnum)kind, text);
    }
}
