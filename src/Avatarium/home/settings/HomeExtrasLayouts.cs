using Avatarium.Engine;

namespace Avatarium.Home;

/// <summary>Registers the sign-in, settings, community and rating layouts, each handed what it needs from the other rooms.</summary>
public static class HomeExtrasLayouts
{
    public static void RegisterAll(HomeDependencies home)
    {
        Pool.Register("SignPopup", () => SignInPopupLayout.Build(home));
        Pool.Register("SettingPopup", () => SettingsPopupLayout.Build(home));
        Pool.Register("GroupPopup", () => CommunityPopupLayout.Build(home));
        Pool.Register("FiveRatePopup", () => RatingPopupLayout.Build(home));
    }
}
