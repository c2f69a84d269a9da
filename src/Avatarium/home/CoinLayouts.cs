using Avatarium.Engine;

namespace Avatarium.Home;

/// <summary>Registers the coin room's pooled popups and the random screen's, each handed what it needs from the other rooms.</summary>
public static class CoinLayouts
{
    public static void RegisterAll(HomeDependencies home)
    {
        Pool.Register(nameof(ShopPopup), () => ShopPopupLayout.Build(home));
        Pool.Register("SucGetCoinPopup", RewardPopupLayout.Build);
        Pool.Register(nameof(CollectCoinByAdPopup), () => CollectCoinByAdPopupLayout.Build(home));
        Pool.Register(nameof(AdRewardPopup), AdRewardPopupLayout.Build);
        RandomLayouts.RegisterAll(home);
    }
}
