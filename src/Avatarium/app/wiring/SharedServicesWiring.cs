namespace Avatarium.App;

/// <summary>The services several rooms share (rewarded ads, the event log), as adapters over the services room.</summary>
internal static class SharedServicesWiring
{
    public static void Connect(AppRoot root)
    {
        root.RewardedAds = new RewardedAdsAdapter();
        root.Events = new EventTraceAdapter();
    }

    private sealed class RewardedAdsAdapter : IRewardedAds
    {
        public void Show(Action onReward, Behaviour? owner, Action? onRunning = null) => RewardedAdRequest.Show(onReward, owner, onRunning);
    }

    private sealed class EventTraceAdapter : IEventTrace
    {
        public void Trace(string eventId, string key, string value) => AnalyticsEvents.Event(eventId, key, value);
    }
}
