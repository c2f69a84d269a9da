/*
 * Builds the busy card and gives LoadingPopup the spinner and text it drives. The spinner stands
 * still until Show starts its tween.
 */
using System.Numerics;
using Avatarium.Engine;
using Avatarium.UI;
namespace Avatarium.Home;

/// <summary>Builds the busy indicator: a small rounded card with the spinner "rotateObj" and the text.</summary>
public static class LoadingPopupLayout
{
    public static Node Build()
    {
        Node root = UiKit.PopupRoot(nameof(LoadingPopup));
        LoadingPopup popup = root.AddComponent<LoadingPopup>();
        popup.OpenStyle = PopupOpenStyle.NoAnimation;
        Node panel = root.Add(UiKit.Picture("Panel", UiKit.PanelPicture, Vector2.Zero, new Vector2(340, 300)));
        popup.Spinner = panel.Add(UiKit.Picture("rotateObj", HomeArt.Spinner, new Vector2(0, 40), raycast: false));
        // No term is set, because Show writes the caller's finished text straight into Value.
        popup.Text = UiKit.Label(panel, "text", null, new Vector2(0, -90), new Vector2(280, 50), 32, UiPalette.Text, bold: true);
        return root;
    }
}
