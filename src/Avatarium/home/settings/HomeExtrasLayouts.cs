namespace Avatarium.Home;

/// <summary>Registers the sign-in, settings, community and rating layouts and connects the hooks the
/// home pages and the loading cover leave for them.</summary>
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
    }
}
