namespace Avatarium.Core;

/// <summary>The main scene's controller: frame rate, ad preloads, the first-launch gift and the sign-in prompt.</summary>
public sealed class MainScene : Behaviour
{
    public static MainScene? instance;

    protected override void Awake() => PersistentSingleton.Claim(ref instance, this);

    protected override void Start()
    {
        if (instance != this) return;
        Time.TargetFrameRate = 60;
        AppLogger.Log("MainScene: start");
        Ads ads = Ads.Ensure();
        ads.jiLAd.PreLoad();
        ads.henFAd.Load();
        Purchases.Ensure();
        FirstLaunchGift.Give();
    }

    /// <summary>Opens the daily sign-in with background when today is not signed.</summary>
    public void CheckSign()
    {
        if (!MakerStoredValues.instance.signDicOneLV.GetLocalVal().isSigned) SignInPopup.Open();
    }
}
