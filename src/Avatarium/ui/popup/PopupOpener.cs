/*
 * Puts a popup node on the main canvas, taking PreloadedPopup when it is set and otherwise calling
 * PopupBuilder. Both public methods go through Open and differ only in the animation and the log
 * text; neither adds a background. PopupName serves only the log.
 */
using System.Numerics;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Logging;
namespace Avatarium.UI;

/// <summary>Opens a fresh copy of a layout (not from the pool) with the popup animation.</summary>
public sealed class PopupOpener : Behaviour
{
    public string PopupName { get; set; } = "";
    public Func<Node>? PopupBuilder { get; set; }
    public PopupOpenStyle OpenStyle { get; set; } = PopupOpenStyle.Pop;
    public Node? Canvas { get; set; }
    public Node? PreloadedPopup { get; set; }

    protected override void Start() => Canvas = World.Find("Canvas");

    public Node OpenPopup() => Open(animate: true);

    public Node OpenPopupNoBg() => Open(animate: false);

    private Node Open(bool animate)
    {
        AppLogger.Debug("PopupOpener: the popup " + PopupName + (animate ? " opens" : " opens without its backdrop"));
        Node popup;
        // A preloaded node is shown again on each call, while the builder runs anew each time;
        // with neither set, this throws.
        if (PreloadedPopup != null)
        {
            popup = PreloadedPopup;
        }
        else
        {
            popup = (PopupBuilder ?? throw new InvalidOperationException("PopupOpener has no layout.")).Invoke();
            AppLogger.Debug("PopupOpener: the popup " + PopupName + " was built");
        }
        popup.SetActive(true);
        // Covers a call made before Start, or a canvas that did not exist then.
        Canvas ??= World.Find("Canvas");
        if (Canvas != null) popup.SetParent(Canvas);
        if (!animate) return popup;
        if (OpenStyle == PopupOpenStyle.SlideIn)
        {
            // Starts one design width to the right at its own height, then slides to x 0.
            popup.LocalPosition = new Vector2(ResourcePaths.DesignWidth, popup.LocalPosition.Y);
            popup.MoveLocalX(0, 0.25f);
        }
        else
        {
            Tweens.Sequence(popup).Append(popup.ScaleTo(1.1f, 0.05f)).Append(popup.ScaleTo(1f, 0.05f));
        }
        return popup;
    }
}
