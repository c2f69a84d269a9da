using Avatarium.Engine;

namespace Avatarium.UI;

/// <summary>A message with one OK button; optionally marked with the video-ad icon.</summary>
public sealed class TipsPopup : Popup
{
    public Text? ContentText { get; set; }
    public Node? AdIcon { get; set; }
    public Action? SubmitCallback { get; set; }

    public void Init(string langCode, object? @params, Action? subCb, bool isShowAdIcon)
    {
        ContentText?.SetTerm(langCode);
        AdIcon?.SetActive(isShowAdIcon);
        SubmitCallback = subCb;
    }

    public void SubmitClick()
    {
        SubmitCallback?.Invoke();
        Close();
    }
}
