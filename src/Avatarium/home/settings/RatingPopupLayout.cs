/*
 * Builds the rating prompt: a panel with a heart, stars, two texts and two buttons handled by the
 * RatingPopup component on the root.
 */
using System.Numerics;
using Avatarium.Engine;
using Avatarium.UI;
namespace Avatarium.Home;

/// <summary>Builds "RatingPopup": a heart, five stars, the question and "Panel/RateBtn" / "Panel/NextBtn".</summary>
public static class RatingPopupLayout
{
    public static Node Build(HomeDependencies home)
    {
        Node root = UiKit.PopupRoot("FiveRatePopup");
        RatingPopup popup = root.AddComponent<RatingPopup>();
        // RateClick and NextClick both read this without a null check, so it is set before the
        // popup can be tapped.
        popup.Dependencies = home;
        // At a height of 700 the top edge lies 350 above the panel's centre, so the heart at 330
        // straddles it; a new height means moving the heart too.
        Node panel = root.Add(UiKit.Picture("Panel", SettingsArt.Panel, new Vector2(0, -20), new Vector2(640, 700)));
        // The heart sits across the panel's top edge.
        panel.Add(UiKit.Picture("Heart", SettingsArt.RateHeart, new Vector2(0, 330), raycast: false)).AddComponent<OverflowAllowed>();
        UiKit.Label(panel, "TitleText", "fiverate_popup_title", new Vector2(0, 170), new Vector2(540, 70), 44, UiPalette.Primary, bold: true);
        Text body = UiKit.Label(panel, "BodyText", "fiverate_popup_text", new Vector2(0, 80), new Vector2(520, 110), 28, UiPalette.Text);
        body.Wrap = true;
        panel.Add(UiKit.Picture("Stars", SettingsArt.RateStars, new Vector2(0, -40), raycast: false));
        // Both buttons close the popup, but only this one can store the rated flag.
        UiKit.Button(panel, "RateBtn", "fiverate_popup_rate", new Vector2(0, -170), popup.RateClick, size: new Vector2(360, 100));
        UiKit.Button(panel, "NextBtn", "fiverate_popup_next", new Vector2(0, -280), popup.NextClick, primary: false, size: new Vector2(300, 86));
        return root;
    }
}
