/*
 * Builds the export popup's nodes and connects them to an ExportPopup component. Each format or
 * size pill calls the popup's chooser on a click, and its Image is registered in the popup's
 * dictionary under the value it stands for. ExportPopup.Refresh walks those dictionaries to
 * repaint the pills, so a pill left out of them would work but never look chosen.
 */
using System.Globalization;
using System.Numerics;
using Avatarium.Engine;
using Avatarium.UI;
namespace Avatarium.SavedAvatars;

/// <summary>Builds "ExportPopup": the format pills "PngBtn" and "SvgBtn", the size pills "Size256" to "Size2048",
/// "ExportBtn", the result line "ResultText" and "CloseBtn".</summary>
public static class ExportPopupLayout
{
    public static Node Build()
    {
        Node root = UiKit.PopupRoot(nameof(ExportPopup));
        ExportPopup popup = root.AddComponent<ExportPopup>();
        Node panel = root.Add(UiKit.Picture("Panel", UiKit.PanelPicture, Vector2.Zero, new Vector2(660, 700)));
        UiKit.Label(panel, "Title", "export_popup_title", new Vector2(0, 280), new Vector2(480, 64), 44, UiPalette.Text, bold: true);

        UiKit.Label(panel, "FormatLabel", "export_popup_format", new Vector2(0, 200), new Vector2(560, 40), 28, UiPalette.Text);
        Pill(panel, popup.FormatButtons, ExportFormat.Png, "PngBtn", "export_popup_png", new Vector2(-120, 130), new Vector2(220, 80), () => popup.ChooseFormat(ExportFormat.Png));
        Pill(panel, popup.FormatButtons, ExportFormat.Svg, "SvgBtn", "export_popup_svg", new Vector2(120, 130), new Vector2(220, 80), () => popup.ChooseFormat(ExportFormat.Svg));

        UiKit.Label(panel, "SizeLabel", "export_popup_size", new Vector2(0, 50), new Vector2(560, 40), 28, UiPalette.Text);
        int[] sizes = AvatarExport.Sizes;
        for (int i = 0; i < sizes.Length; i++)
        {
            // A local for each pass gives every click handler its own size; capturing i instead
            // would leave all handlers with its final value, past the end of the array.
            int size = sizes[i];
            string caption = size.ToString(CultureInfo.InvariantCulture);
            // Pills are 120 apart and 112 wide, leaving gaps of 8: index 0 sits at x = -240, index
            // 1 at -120, index 2 at 0.
            AnimatedButton button = UiKit.Button(panel, "Size" + caption, "export_popup_px", new Vector2(-240 + i * 120, -20), () => popup.ChooseSize(size), primary: false, size: new Vector2(112, 72));
            Text label = button.Node.FindDeep("Text")!.GetComponent<Text>()!;
            // The plain number replaces the text that the button's term supplied.
            label.Value = caption;
            label.FontSize = 28;
            popup.SizeButtons[size] = button.Node.GetComponent<Image>()!;
        }

        // Starts without a term; ExportPopup.Init sets the hint, and ExportClick the outcome. It
        // wraps because the message can carry a file path.
        popup.ResultText = UiKit.Label(panel, "ResultText", null, new Vector2(0, -120), new Vector2(580, 110), 26, UiPalette.Text);
        popup.ResultText.Wrap = true;
        UiKit.Button(panel, "ExportBtn", "export_popup_export", new Vector2(0, -250), popup.ExportClick, size: new Vector2(300, 96));

        Node close = panel.Add(UiKit.Picture("CloseBtn", UiKit.CloseButtonPicture, new Vector2(300, 320)));
        close.AddComponent<AnimatedButton>().AddListener(popup.CloseClick);
        return root;
    }

    private static void Pill(Node panel, Dictionary<ExportFormat, Image> buttons, ExportFormat format, string name, string term, Vector2 position, Vector2 size, Action click)
    {
        AnimatedButton button = UiKit.Button(panel, name, term, position, click, primary: false, size: size);
        buttons[format] = button.Node.GetComponent<Image>()!;
    }
}
