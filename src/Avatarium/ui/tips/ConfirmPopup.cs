/*
 * Passes the clicks of its two buttons to the callbacks given to Init, which replaces both each
 * time, nulls included.
 */
using Avatarium.Engine;

namespace Avatarium.UI;

/// <summary>A question with confirm and cancel; confirm leaves closing to its callback.</summary>
public sealed class ConfirmPopup : Popup
{
    public Text? ContentText { get; set; }
    private Action? _subCb;
    private Action? _escCb;

    public void Init(string langCode, Action? subCb, Action? escCb)
    {
        SetContentText(langCode);
        _subCb = subCb;
        _escCb = escCb;
    }

    public void SetContentText(string langCode) => ContentText?.SetTerm(langCode);

    public void SubmitClick() => _subCb?.Invoke();

    public void EscClick()
    {
        // Runs before Close, so the callback still finds this popup open.
        _escCb?.Invoke();
        Close();
    }
}
