using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Logging;
using Avatarium.Store;
using Avatarium.UI;

namespace Avatarium.Home;

/// <summary>The day-7 avatar reward: stored with the day's claim, shown once the coin popup closes.</summary>
public static class SignInLastDayReward
{
    /// <summary>
    /// Adds a copy of the avatar to the saved avatars under its own id and unlocks its parts, in one write with
    /// <paramref name="alongside"/> (the day's claim and coins). Returns the stored copy, or null when the store
    /// refused the write and nothing was stored.
    /// </summary>
    public static AvatarRecord? Keep(AvatarRecord avatar, ISavedAvatars savedAvatars, IReadOnlyList<(string Key, object Value)> alongside)
    {
        AvatarRecord record = UiHelpers.DeepClone(avatar)!;
        return savedAvatars.KeepGift(record, record.Info.Id ?? TimeUtil.NowText(3), alongside) ? record : null;
    }

    /// <summary>Shows the stored avatar and writes its picture to the gallery (without watermark). A picture that
    /// cannot be written is logged; the avatar is saved all the same.</summary>
    public static void Show(AvatarRecord record)
    {
        AudioManager.Instance?.Play(AudioManager.Instance.AwardPopupOpen);
        PopupPool.OpenPopup<RewardPopup>(true).Init(record, null);
        SaveGalleryPicture(record);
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
