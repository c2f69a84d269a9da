using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Logging;
using Avatarium.Store;
using Avatarium.UI;

namespace Avatarium.Home;

/// <summary>The day-7 avatar reward, given once the coin popup closes.</summary>
public static class SignInLastDayReward
{
    /// <summary>Shows the avatar, writes its picture to the gallery (without watermark), adds it to the saved avatars
    /// under its own id and unlocks its parts. A picture that cannot be written is logged; the avatar is saved all the same.</summary>
    public static void Give(AvatarRecord avatar, ISavedAvatars savedAvatars)
    {
        AvatarRecord record = UiHelpers.DeepClone(avatar)!;
        AudioManager.Instance?.Play(AudioManager.Instance.AwardPopupOpen);
        PopupPool.OpenPopup<RewardPopup>(true).Init(record, null);
        SaveGalleryPicture(record);
        savedAvatars.KeepGift(record, record.Info.Id ?? TimeUtil.NowText(3));
    }

    private static void SaveGalleryPicture(AvatarRecord record)
    {
        try
        {
            RgbaImage image = AvatarImageMaker.Render(null, record, true);
            if (!ViewCapture.SaveToGallery(image, "")) AppLogger.Error("SignInLastDayReward: the gallery picture was not written");
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            AppLogger.Error("SignInLastDayReward: the gallery picture could not be written: " + e.Message);
        }
    }
}
