using Avatarium.Engine;
using Avatarium.UI;

namespace Avatarium.Garden;

/// <summary>The idle game's yes/no question: confirm runs its action, cancel runs the optional other one; both close.</summary>
[NodeName("SGame_SysConfirmPopup")]
public sealed class GardenConfirmPopup : PopupBase
{
    public Text? MessageText { get; set; }
    public Action? OnConfirm { get; set; }
    public Action? OnCancel { get; set; }

    public void Init(string langCode, Action? subCb, Action? escCb)
    {
        SetMessageTerm(langCode);
        OnConfirm = subCb;
        OnCancel = escCb;
    }

    public void SetMessageTerm(string langCode) => MessageText?.SetTerm(langCode);

    public void SubmitClick() => Finish(OnConfirm);

    public void CancelClick() => Finish(OnCancel);

    private void Finish(Action? action)
    {
        if (IsClosing) return; // one answer per opening
        OnConfirm = null;
        OnCancel = null;
        action?.Invoke();
        Close();
    }
}
