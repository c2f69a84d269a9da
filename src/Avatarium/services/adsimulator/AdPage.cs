using System.Numerics;
using Avatarium.Engine;
using Avatarium.UI;
namespace Avatarium.Services;

/// <summary>
/// The page the sample banner opens, standing in for an advertiser's site: the sample ad's card, a line saying what
/// this is, and a close button (Esc closes it too). It never rewards, buys or downloads anything.
/// </summary>
public sealed class AdPage : Behaviour
{
    public const string NodeName = "AdPage";

    public static AdPage? Current { get; private set; }

    /// <summary>Opens the page over everything, once.</summary>
    public static void Open()
    {
        if (Current is { IsAlive: true }) return;
        Node root = UiKit.Fill(NodeName, new Rgba(0.09f, 0.07f, 0.06f, 0.96f));
        Current = root.AddComponent<AdPage>();
        root.Add(UiKit.Picture("AdCard", "UI/Ads/Ad_card", new Vector2(0, -20)));
        Node card = root.Find("AdCard")!;
        UiKit.Label(card, "Title", "ads_overlay_title", new Vector2(0, -250), new Vector2(560, 70), TypeScale.Size(TextStyle.Heading), UiPalette.Text, bold: true);
        UiKit.Label(card, "Body", "ads_page_body", new Vector2(0, -335), new Vector2(560, 110), TypeScale.Size(TextStyle.Body)).Wrap = true;
        Node close = root.Add(UiKit.Picture("CloseBtn", UiKit.CloseButtonPicture, new Vector2(-70, -70)));
        close.Anchor = new Vector2(1f, 1f);
        close.AddComponent<AnimatedButton>().AddListener(Current.Close);
        root.SetParent(AdScreen.Layer);
    }

    protected override void OnEnable() => Input.KeyPressed += OnKey;

    protected override void OnDisable() => Input.KeyPressed -= OnKey;

    protected override void OnDestroy()
    {
        if (Current == this) Current = null;
    }

    public void Close() => Node.Destroy();

    private void OnKey(string chord)
    {
        if (chord == "Escape") Close();
    }
}
