using System.Numerics;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.UI;
namespace Avatarium.App;

/// <summary>Builds the full-screen loading cover: the sky stretched over the window, "Art" (the title and the egg) at the
/// tall design size, which the cover scales whole to fit the window, and the bar and percentage placed on it.</summary>
public static class StartupCoverLayout
{
    private const string SkyPicture = "UI/Common/LoadingCover_bg";
    private const string ArtPicture = "UI/Common/LoadingCover_art";
    private const string BarPicture = "UI/Common/LoadingSlider_bg";
    private const string BarFillPicture = "UI/Common/LoadingSlider_fill";

    /// <summary>Every picture the cover shows, for decoding them while the window is made.</summary>
    public static IReadOnlyList<string> Pictures { get; } = [SkyPicture, ArtPicture, BarPicture, BarFillPicture];

    public static Node Build(AppState state)
    {
        Node root = new Node("StartLoadingPopup").Stretch();
        // The sky is opaque everywhere, so nothing under the cover is drawn, not even in the first frame.
        root.AddComponent(new Image { Picture = Resources.LoadPicture(SkyPicture), IsOpaqueBackdrop = true });
        StartupCover popup = root.AddComponent<StartupCover>();
        popup.State = state;
        Node art = root.Add(UiKit.Box("Art", Vector2.Zero, StartupCover.ArtSize));
        art.AddComponent(new Image { Picture = Resources.LoadPicture(ArtPicture), RaycastTarget = false });
        popup.Art = art;

        Node bar = UiKit.Picture("loadingSlider", BarPicture, new Vector2(0, 260), new Vector2(520, 36), raycast: false);
        bar.Anchor = new Vector2(0.5f, 0f);
        root.Add(bar);
        Node fill = new Node("Fill");
        fill.AddComponent(new Image { Picture = Resources.LoadPicture(BarFillPicture), RaycastTarget = false });
        bar.Add(fill);
        fill.SizeDelta = Vector2.Zero;
        fill.Pivot = new Vector2(0, 0.5f);
        Slider slider = bar.AddComponent(new Slider { Fill = fill });
        popup.LoadingSlider = slider;

        Text text = UiKit.Label(root, "loadingText", null, new Vector2(0, 320), new Vector2(300, 60), 34, UiPalette.Text, bold: true);
        text.Node.Anchor = new Vector2(0.5f, 0f);
        text.Value = "0%";
        popup.LoadingText = text;
        return root;
    }
}
