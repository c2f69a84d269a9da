namespace Avatarium.Home;

/// <summary>Registers the sign-in, settings, community, rating and treasure-chest layouts and connects the hooks the
/// home pages, the loading cover and the editor leave for them.</summary>
public static class HomeExtrasLayouts
{
    public static void RegisterAll()
    {
        Pool.Register(nameof(SignPopup), SignPopupLayout.Build);
        Pool.Register(nameof(SettingPopup), SettingPopupLayout.Build);
        Pool.Register(nameof(GroupPopup), GroupPopupLayout.Build);
        Pool.Register(nameof(FiveRatePopup), FiveRatePopupLayout.Build);
        HomeServices.OpenSign = () => SignPopup.Open();
        HomeServices.OpenSettings = () => PoolUtil.OpenPopup<SettingPopup>(true);
        EditorHooks.OpenRatingPopup = () => PoolUtil.OpenPopup<FiveRatePopup>(true);
        EditorHooks.RatingAvailable = () => AppLinks.RateUrl.Length > 0;
        MakeTChestLayouts.RegisterAll();
    }
}
