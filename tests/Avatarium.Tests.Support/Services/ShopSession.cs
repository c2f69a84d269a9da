using Avatarium.Home;
using Avatarium.Tests.App;
using Avatarium.UI;

namespace Avatarium.Tests.Services;

/// <summary>The shop flows' shared start: the app with the services kit, past the loading cover, the shop open and settled.</summary>
public static class ShopSession
{
    public static (AppHarness App, ServicesKit Kit) Open(bool holdLoads = false, bool holdInit = false)
    {
        var app = new AppHarness();
        var kit = new ServicesKit(app, holdLoads, holdInit);
        Enter(app, kit);
        return (app, kit);
    }

    /// <summary>Skips the loading cover, lets start-up settle, then opens the shop and lets it settle.</summary>
    public static void Enter(AppHarness app, ServicesKit kit)
    {
        app.SkipLoadingCover();
        kit.Settle();
        PopupPool.OpenPopup<ShopPopup>(true);
        kit.Settle();
    }
}
