/*
 * Puts the ads, event log and coin operations on the root as adapters, so other rooms depend only
 * on small interfaces. Wiring.Connect runs this before the other rooms' wiring.
 */
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Home;
using Avatarium.Services;
using Avatarium.UI;

namespace Avatarium.App;

/// <summary>The services several rooms share (rewarded ads, the event log, the coin operations), as adapters over the services room.</summary>
internal static class SharedServicesWiring
{
    public static void Connect(AppRoot root)
    {
        root.RewardedAds = new RewardedAdsAdapter(root.Services);
        root.Events = new EventTraceAdapter();
        // The lambda reads GardenValues when Coins asks for it, so it need not be set yet here.
        root.Coins = new Coins(new CoinShopAdapter(), () => root.GardenValues);
    }

    private sealed class CoinShopAdapter : ICoinShop
    {
        public void Open() => PopupPool.OpenPopup<ShopPopup>(true);
    }

    private sealed class RewardedAdsAdapter(ServicesRoom services) : IRewardedAds
    {
        /// <summary>
        /// EnsureAds runs on each request, not at wiring time.
        /// </summary>
        public void Show(Action onReward, Behaviour? owner, Action? onRunning = null) =>
            RewardedAdRequest.Show(services.EnsureAds(), onReward, owner, onRunning);
    }

    private sealed class EventTraceAdapter : IEventTrace
    {
        public void Trace(string eventId, string key, string value) => AnalyticsEvents.Event(eventId, key, value);
    }
}
