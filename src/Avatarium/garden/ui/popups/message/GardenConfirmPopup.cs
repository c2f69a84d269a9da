namespace Avatarium.Garden;

/// <summary>The idle game's yes/no question: confirm runs its action, cancel runs the optional other one; both close.</summary>
[NodeName("SGame_SysConfirmPopup")]
public sealed class GardenConfirmPopup : PopupBase
{
    public Text? contentText;
    public Action? mSubCb;
    public Action? mEscCb;

    public void Init(string langCode, Action? subCb, Action? escCb)
    {
        SetContentText(langCode);
        mSubCb = subCb;
        mEscCb = escCb;
    }

    public void SetContentText(string langCode) => contentText?.SetTerm(langCode);

    public void SubmitClick() => Finish(mSubCb);

    public void EscClick() => Finish(mEscCb);

    private void Finish(Action? action)
    {
        if (IsClosing) return; // one answer per opening
        mSubCb = null;
        mEscCb = null;
        action?.Invoke();
        Close();
    }
}
