using Avatarium.Engine;

namespace Avatarium.Home;

/// <summary>The home room's pool layouts.</summary>
public static class HomeLayouts
{
    public static void RegisterAll() => Pool.Register(nameof(LoadingPopup), LoadingPopupLayout.Build);
}
