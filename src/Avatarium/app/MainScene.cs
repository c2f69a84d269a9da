using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Home;
using Avatarium.Logging;
using Avatarium.Services;

namespace Avatarium.App;

/// <summary>The main scene's controller: frame rate, ad preloads, the first-launch gift and the sign-in prompt.</summary>
public sealed class MainScene(AppRoot root) : Behaviour
{
    protected override void Start()
    {
        Time.TargetFrameRate = 60;
        AppLogger.Debug("MainScene: the main scene starts");
        Ads ads = root.Services.EnsureAds();
        ads.Rewarded.PreLoad();
        ads.Banner.Load();
        root.Services.EnsurePurchases(root.Coins);
        FirstLaunchGift.Give(root.MakerValues, root.GardenValues);
    }

    /// <summary>Opens the daily sign-in with background when today is not signed.</summary>
    public void CheckSign()
    {
        if (!root.MakerValues.SignIn.Get().IsClaimedToday) SignInPopup.Open();
    }
}
