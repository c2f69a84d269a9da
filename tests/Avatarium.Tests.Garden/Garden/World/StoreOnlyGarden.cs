using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Garden;
using Avatarium.Store;
using Avatarium.Tests.Store;

namespace Avatarium.Tests.GardenWorld;

/// <summary>
/// A garden room over the open store alone, for tests of the garden's data rules without the app: the services of
/// the rest of the app are not there, and a rule that reaches for one fails the test by name.
/// </summary>
public static class StoreOnlyGarden
{
    public static GardenRoom Build(TempStore store) =>
        new(() => store.GardenValues, new GardenNotice(), new GardenRunCounters(), new NoServices(), new NoServices(), new NoServices());

    private sealed class NoServices : IRewardedAds, IEventTrace, IGardenServices
    {
        public void Show(Action onReward, Behaviour? owner, Action? onRunning = null) => throw Absent("rewarded ads");

        public void Trace(string eventId, string key, string value) => throw Absent("the event log");

        public void TellCoinBalanceFull() => throw Absent("the coin tip");

        public List<AvatarRecord> SavedAvatarsNewestFirst() => throw Absent("the saved avatars");

        private static InvalidOperationException Absent(string what) => new("a store-only garden has no " + what);
    }
}
