namespace Avatarium.Garden;

/// <summary>The right column's sign-in button.</summary>
public sealed class GardenRightButtons : Behaviour
{
    public static GardenRightButtons? instance;

    protected override void Awake() => ScreenInstance.Register(ref instance, this);

    protected override void OnDestroy() => ScreenInstance.Release(ref instance, this);

    public void SignClick()
    {
        GardenAnalytics.Event(GardenAnalyticsPages.SignInPage, "OpenBtn_Ck");
        PopupPool.OpenPopup<GardenSignInPopup>(true);
    }
}
