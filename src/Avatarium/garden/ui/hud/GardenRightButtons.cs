namespace Avatarium.Garden;

/// <summary>The right column's sign-in button.</summary>
public sealed class GardenRightButtons : Behaviour
{
    public static GardenRightButtons? Instance;

    protected override void Awake() => ScreenInstance.Register(ref Instance, this);

    protected override void OnDestroy() => ScreenInstance.Release(ref Instance, this);

    public static void SignClick()
    {
        GardenAnalytics.Event(GardenAnalyticsPages.SignInPage, "OpenBtn_Ck");
        PopupPool.OpenPopup<GardenSignInPopup>(true);
    }
}
