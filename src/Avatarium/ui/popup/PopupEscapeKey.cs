using Avatarium.Engine;

namespace Avatarium.UI;

/// <summary>
/// Esc leaves the topmost popup the way a tap on its own cancel or close button would, so nothing behaves
/// differently from the button (a message with one button is acknowledged by it). A popup that answers its own keys
/// (<see cref="PopupBase.AnswersEscapeItself"/>) is left to them, and a full-screen ad is closed only by its button.
/// </summary>
public static class PopupEscapeKey
{
    public const string Chord = "Escape";

    /// <summary>Buttons that leave a popup, in the order they are preferred.</summary>
    private static readonly string[] _leaveButtons = { "EscBtn", "CancelBtn", "CloseBtn", "closeBtn", "BackBtn", "ReturnBtn" };

    /// <summary>Raised when Esc finds no popup to leave, so the screen under the popups can go back a step itself.</summary>
    public static event Action? NothingToClose;

    public static void Install()
    {
        Input.KeyPressed -= OnKey;
        Input.KeyPressed += OnKey;
    }

    public static void OnKey(string chord)
    {
        if (chord != Chord) return;
        if (World.Find("AdsCanvas/AdOverlay") is { ActiveInHierarchy: true }) return;
        // The banner's ad page is over everything and closes itself on Esc.
        if (World.Find("AdsCanvas/AdPage") is { ActiveInHierarchy: true }) return;
        Node? canvas = World.Find("Canvas");
        if (canvas == null) return;
        PopupBase? top = TopmostPopup(canvas);
        if (top == null)
        {
            NothingToClose?.Invoke();
            return;
        }
        if (top.IsClosing) return;
        if (top.AnswersEscapeItself || (top is ConfirmPopup && KeyAnsweringPopupIsOpen(canvas))) return;
        FindLeaveButton(top.Node)?.Press();
    }

    private static PopupBase? TopmostPopup(Node canvas)
    {
        for (int i = canvas.ChildCount - 1; i >= 0; i--)
        {
            Node child = canvas.GetChild(i);
            if (child.ActiveSelf && child.GetComponent<PopupBase>() is { } popup) return popup;
        }
        return null;
    }

    private static bool KeyAnsweringPopupIsOpen(Node canvas)
    {
        foreach (Node child in canvas.Children)
            if (child.ActiveSelf && child.GetComponent<PopupBase>() is { AnswersEscapeItself: true }) return true;
        return false;
    }

    private static AnimatedButtonBase? FindLeaveButton(Node popup)
    {
        foreach (string name in _leaveButtons)
        {
            if (popup.FindDeep(name) is { ActiveInHierarchy: true } node && node.GetComponent<AnimatedButtonBase>() is { Interactable: true } button)
                return button;
        }
        // A message with a single button (OK) is acknowledged by it.
        List<AnimatedButtonBase> buttons = popup.GetComponentsInChildren<AnimatedButtonBase>()
            .Where(b => b.Node.ActiveInHierarchy && b.Interactable).ToList();
        return buttons.Count == 1 ? buttons[0] : null;
    }
}
