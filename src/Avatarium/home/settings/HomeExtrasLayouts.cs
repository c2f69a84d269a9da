namespace Avatarium.Home;

/// <summary>Registers the sign-in, settings, community, rating and treasure-chest layouts and connects the hooks the
/// home pages, the loading cover and the editor leave for them.</summary>
public static class HomeExtrasLayouts
{
    public static void RegisterAll()
    {
        Pool.Register("SignPopup", SignInPopupLayout.Build);
        Pool.Register("SettingPopup", SettingsPopupLayout.Build);
        Pool.Register("GroupPopup", CommunityPopupLayout.Build);
        Pool.Register("FiveRatePopup", RatingPopupLayout.Build);
        HomeServices.OpenSignIn = () => SignInPopup.Open();
        HomeServices.OpenSettings = () => PopupPool.OpenPopup<SettingsPopup>(true);
        EditorHooks.OpenRatingPopup = () => PopupPool.OpenPopup<RatingPopup>(true);
        EditorHooks.RatingAvailable = () => AppLinks.RateUrl.Length > 0;
        ChestLayouts.RegisterAll();
    }
}
