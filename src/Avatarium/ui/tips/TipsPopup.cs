namespace Avatarium.UI;

/// <summary>A message with one OK button; optionally marked with the video-ad icon.</summary>
public sealed class TipsPopup : Popup
{
    public Text? contentText;
    public Node? adIcon;
    public Action? mSubCb;

    public void Init(string langCode, object? _params, Action? subCb, bool isShowAdIcon)
    {
        contentText?.SetTerm(langCode);
        adIcon?.SetActive(isShowAdIcon);
        mSubCb = subCb;
    }

    public void SubmitClick()
    {
        mSubCb?.Invoke();
        Close();
    }
}
