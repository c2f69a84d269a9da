using System.Numerics;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.UI;
namespace Avatarium.Services;

/// <summary>Builds the sample banner: a strip across the bottom of the screen with the ad badge, a line of text, the
/// open button at its right end (the sample ad's page) and the dimming cover a dialog lays over it.</summary>
public static class AdBannerLayout
{
    public static Node Build()
    {
        var root = new Node("AdBanner")
        {
            AnchorMin = new Vector2(0f, 0f),
            AnchorMax = new Vector2(1f, 0f),
            Pivot = new Vector2(0.5f, 0f),
            AnchoredPosition = Vector2.Zero,
            SizeDelta = new Vector2(0, ResourcePaths.BannerHeight),
        };
        root.AddComponent(new Image { Picture = Resources.LoadPicture("UI/Ads/Banner_bg"), RaycastTarget = true });
        Node badge = root.Add(UiKit.Picture("AdBadge", "UI/Ads/Ad_badge", new Vector2(-310, 0), raycast: false));
        UiKit.Label(badge, "Text", "ads_badge", new Vector2(0, 2), new Vector2(80, 40), 26, UiPalette.Text, bold: true);
        UiKit.Label(root, "Text", "ads_banner_text", new Vector2(40, 0), new Vector2(560, 60), 28, UiPalette.Text, bold: true);
        // The play button keeps its own shape at the right end however wide the strip is stretched.
        Node play = root.Add(UiKit.Picture("Play", "UI/Ads/Banner_play", new Vector2(-50, 0), raycast: false));
        play.Anchor = new Vector2(1f, 0.5f);
        Node open = root.Add(UiKit.Box("OpenBtn", new Vector2(-80, 0), new Vector2(150, ResourcePaths.BannerHeight), new Vector2(1f, 0.5f)));
        open.AddComponent<HitArea>();
        open.AddComponent<AnimatedButton>().AddListener(AdPage.Open);
        Node dim = root.Add(UiKit.Fill("Dim", Rgba.Black));
        dim.SetActive(false);
        return root;
    }
}
