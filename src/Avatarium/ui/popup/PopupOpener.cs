using System.Numerics;

namespace Avatarium.UI;

/// <summary>Opens a fresh copy of a layout (not from the pool) with the popup animation.</summary>
public sealed class PopupOpener : Behaviour
{
    public string popupPrefab = "";
    public Func<Node>? popupBuilder;
    public PopupOpenStyle openType = PopupOpenStyle.OPEN;
    public Node? m_canvas;
    public Node? preLoadPopup;

    protected override void Start() => m_canvas = World.Find("Canvas");

    public Node OpenPopup() => Open(animate: true);

    public Node OpenPopupNoBg() => Open(animate: false);

    private Node Open(bool animate)
    {
        AppLogger.Log("PopupOpener[" + popupPrefab + "]: " + (animate ? "OpenPopup()" : "OpenPopupNoBg()"));
        Node popup;
        if (preLoadPopup != null) popup = preLoadPopup;
        else
        {
            popup = (popupBuilder ?? throw new InvalidOperationException("PopupOpener has no layout.")).Invoke();
            AppLogger.Log("PopupOpener[" + popupPrefab + "]: Instantiate() ok");
        }
        popup.SetActive(true);
        m_canvas ??= World.Find("Canvas");
        if (m_canvas != null) popup.SetParent(m_canvas);
        if (!animate) return popup;
        if (openType == PopupOpenStyle.LEFT_MOVE)
        {
            popup.LocalPosition = new Vector2(ResourcePaths.DESIGN_WIDTH, popup.LocalPosition.Y);
            popup.MoveLocalX(0, 0.25f);
        }
        else
        {
            Tweens.Sequence(popup).Append(popup.ScaleTo(1.1f, 0.05f)).Append(popup.ScaleTo(1f, 0.05f));
        }
        return popup;
    }
}
