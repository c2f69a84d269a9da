using Avatarium.Engine;

namespace Avatarium.UI;

/// <summary>
/// Shows a text the app could not hand over (no clipboard tool, no link opener): a message saying what happened,
/// the text itself to copy by hand, a Copy button where a clipboard tool exists, and OK.
/// </summary>
public sealed class TextToCopyPopup : Popup
{
    public const string CopiedTipsTerm = "copy_popup_copied";
    public const string NotCopiedTipsTerm = "copy_popup_not_copied";

    public Text? MessageText { get; set; }
    public Text? ValueText { get; set; }
    public Node? CopyBtn { get; set; }
    public Node? SubmitBtn { get; set; }

    /// <summary>The text shown for copying.</summary>
    public string Value { get; private set; } = "";

    public void Init(string messageTerm, IReadOnlyDictionary<string, object>? parameters, string value)
    {
        MessageText?.SetTerm(messageTerm, parameters);
        Value = value;
        if (ValueText != null) ValueText.Value = value;
        bool canCopy = SystemClipboard.IsAvailable();
        CopyBtn?.SetActive(canCopy);
        // OK alone sits in the middle; beside Copy it takes the right-hand place.
        if (SubmitBtn != null) SubmitBtn.AnchoredPosition = new System.Numerics.Vector2(canCopy ? 140 : 0, SubmitBtn.AnchoredPosition.Y);
    }

    public void CopyClick()
    {
        bool copied = UiHelpers.CopyToClipboard(Value);
        TipsUtil.ShowTips(copied ? CopiedTipsTerm : NotCopiedTipsTerm, 1.3f);
    }

    public void SubmitClick() => Close();

    /// <summary>Opens the popup over the current screen.</summary>
    public static TextToCopyPopup Open(string messageTerm, IReadOnlyDictionary<string, object>? parameters, string value)
    {
        TextToCopyPopup popup = PopupPool.OpenPopup<TextToCopyPopup>(true);
        popup.Init(messageTerm, parameters, value);
        return popup;
    }
}
