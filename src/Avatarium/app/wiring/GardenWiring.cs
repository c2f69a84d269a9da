using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Garden;
using Avatarium.UI;

namespace Avatarium.App;

/// <summary>Builds the garden's room from the root, connects it to the rest of the app and registers its screen and popups.</summary>
internal static class GardenWiring
{
    public static void Connect(AppRoot root)
    {
        var garden = new GardenRoom(() => root.GardenValues, root.GardenNotice, root.GardenCounters, root.RewardedAds, root.Events, new GardenServicesAdapter(root));
        root.Garden = garden;
        GardenPopupLayouts.RegisterAll(garden);
        SceneManager.Register(Scenes.GardenScene, () => GardenScreenLayout.Build(garden));
    }

    private sealed class GardenServicesAdapter(AppRoot root) : IGardenServices
    {
        public void TellCoinBalanceFull() => Coins.TellBalanceFull();

        public List<AvatarRecord> SavedAvatarsNewestFirst() => root.SavedAvatars.ReadRecords(true);
    }
}
