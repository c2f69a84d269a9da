/*
 * Records the sign-in button's tap, then opens the sign-in popup; GardenHudLayout binds SignClick
 * to the button.
 */
using Avatarium.Engine;
using Avatarium.UI;

namespace Avatarium.Garden;

/// <summary>The right column's sign-in button.</summary>
public sealed class GardenRightButtons(GardenRoom garden) : Behaviour
{
    public void SignClick()
    {
        garden.Trace(GardenAnalyticsPages.SignInPage, "OpenBtn_Ck");
        PopupPool.OpenPopup<GardenSignInPopup>(true);
    }
}
