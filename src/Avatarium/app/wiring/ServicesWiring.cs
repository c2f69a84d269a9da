namespace Avatarium.App;

/// <summary>What the services room provides to the saved avatars through their hooks: the rewarded ad, the event
/// log and sharing a saved avatar's picture.</summary>
internal static class ServicesWiring
{
    public static void Connect(AppRoot root)
    {
        IRewardedAds ads = root.RewardedAds;
        IEventTrace events = root.Events;
        SavedAvatarsServices.ShowRewardedAd = (running, success) => ads.Show(success, null, running);
        SavedAvatarsServices.TraceEvent = events.Trace;
        SavedAvatarsServices.ShareAvatar = record => Sharing.SharePicture(AvatarImageMaker.Instance.Render(null, record, false));
    }
}
