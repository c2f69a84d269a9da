namespace Avatarium.Home;

/// <summary>The day-7 avatar reward, given once the coin popup closes.</summary>
public static class SignDay7Reward
{
    /// <summary>Shows the avatar, writes its picture to the gallery (without watermark), adds it to the saved avatars
    /// under its own id and unlocks its parts. A picture that cannot be written is logged; the avatar is saved all the same.</summary>
    public static void Give(HistoryMakeOneObj avatar)
    {
        HistoryMakeOneObj record = BaseUtil.DeepClone(avatar)!;
        AudioManager.instance?.PlaySingleSound(AudioManager.instance.awardPopupOpen);
        PoolUtil.OpenPopup<SucGetCoinPopup>(true).Init(record, null);
        SaveGalleryPicture(record);
        GameData? gameData = GameData.instance;
        if (gameData == null) return;
        gameData.historyMakeListDM.Add(record, record.info.id ?? TimeUtil.GetCurTime(3));
        EventManager.ExeEvent(EventManager.AppEvent.HistoryMakeDataChanged);
        gameData.makeListClickedAdDM.Add(record);
    }

    private static void SaveGalleryPicture(HistoryMakeOneObj record)
    {
        try
        {
            RgbaImage image = SaveShareController.instance.GetPreviewTex(null, record, true);
            if (!ScreenShotUtil.SaveTextureToLocal(image, "")) DebugUtil.Error("SignDay7Reward: gallery picture not written");
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            DebugUtil.Error("SignDay7Reward: gallery picture failed: " + e.Message);
        }
    }
}
