namespace Avatarium.Home;

/// <summary>Registers the sign-in, settings, community and rating layouts and connects the hooks the home pages and
/// the loading cover leave for them.</summary>
public static class HomeExtrasLayouts
{
    public static void RegisterAll(HomeDependencies home)
    {
        Pool.Register("SignPopup", () => SignInPopupLayout.Build(home));
        Pool.Register("SettingPopup", () => SettingsPopupLayout.Build(home));
        Pool.Register("GroupPopup", () => CommunityPopupLayout.Build(home));
        Pool.Register("FiveRatePopup", () => RatingPopupLayout.Build(home));
        HomeServices.OpenSignIn = () => SignInPopup.Open();
        HomeServices.OpenSettings = () => PopupPool.OpenPopup<SettingsPopup>(true);
    }
}
