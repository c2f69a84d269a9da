/*
 * Builds the ad's node tree in code and wires it to the AdOverlay component on its root: card
 * clicks, close clicks and the countdown label. The returned tree has no ad yet; AdOverlay.Open
 * puts it on the ad layer, supplies the ad and starts the countdown.
 */
using System.Numerics;
using Avatarium.Engine;
using Avatarium.UI;
namespace Avatarium.Services;

/// <summary>Builds the full-screen ad: a dark cover, the sample ad card, the countdown pill and the close button.</summary>
public static class AdOverlayLayout
{
    public static Node Build()
    {
        Node root = UiKit.Fill("AdOverlay", new Rgba(0.09f, 0.07f, 0.06f, 0.96f));
        // Added before the children because their listeners and the countdown label are bound to
        // this instance.
        AdOverlay overlay = root.AddComponent<AdOverlay>();

        Node card = root.Add(UiKit.Picture("AdCard", "UI/Ads/Ad_card", new Vector2(0, -20)));
        card.AddComponent<AnimatedButton>().AddListener(overlay.AdClick);
        UiKit.Label(card, "Title", "ads_overlay_title", new Vector2(0, -250), new Vector2(560, 70), 44, UiPalette.Text, bold: true);
        UiKit.Label(card, "Body", "ads_overlay_body", new Vector2(0, -330), new Vector2(560, 90), 28).Wrap = true;

        Node top = root.Add(UiKit.Box("TopBar", new Vector2(0, -70), new Vector2(710, 96), new Vector2(0.5f, 1f)));
        Node badge = top.Add(UiKit.Picture("AdBadge", "UI/Ads/Ad_badge", new Vector2(-300, 0), raycast: false));
        UiKit.Label(badge, "Text", "ads_badge", new Vector2(0, 2), new Vector2(80, 40), 26, UiPalette.Text, bold: true);
        Node pill = top.Add(UiKit.Picture("Countdown", "UI/Ads/Countdown_pill", new Vector2(-20, 0), raycast: false));
        // Gets no term here: ShowCountdown sets one from the ad's kind and the seconds left, and
        // does nothing while CountdownText is null.
        overlay.CountdownText = UiKit.Label(pill, "CountdownText", null, new Vector2(0, 2), new Vector2(380, 56), 28, UiPalette.TextOnDark, bold: true);
        Node close = top.Add(UiKit.Picture("CloseBtn", UiKit.CloseButtonPicture, new Vector2(300, 0)));
        close.AddComponent<AnimatedButton>().AddListener(overlay.CloseClick);
        return root;
    }
}
