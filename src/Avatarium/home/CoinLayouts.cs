namespace Avatarium.Home;

/// <summary>Registers the coin room's pooled popups and the random screen's.</summary>
public static class CoinLayouts
{
    public static void RegisterAll()
    {
        Pool.Register(nameof(ShopPopup), ShopPopupLayout.Build);
        Pool.Register("SucGetCoinPopup", RewardPopupLayout.Build);
        Pool.Register(nameof(CollectCoinByAdPopup), CollectCoinByAdPopupLayout.Build);
        Pool.Register(nameof(AdRewardPopup), AdRewardPopupLayout.Build);
        RandomLayouts.RegisterAll();
    }
}
