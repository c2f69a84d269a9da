namespace Avatarium.Garden;

/// <summary>The idle game's message with one confirm button; its text may take parameters "0", "1"... and the confirm may run an action.</summary>
[NodeName("SGame_TipsPopup")]
public sealed class GardenMessagePopup : PopupBase
{
    public Text? contentText;
    public Action? mSubCb;
    public string[]? mParams;

    public void Init(string langCode, string[]? _params, Action? subCb)
    {
        mParams = _params;
        mSubCb = subCb;
        if (contentText == null) return;
        if (_params == null || _params.Length == 0)
        {
            contentText.SetTerm(langCode);
            return;
        }
        var values = new Dictionary<string, object>(_params.Length);
        for (int i = 0; i < _params.Length; i++) values[i.ToString(System.Globalization.CultureInfo.InvariantCulture)] = _params[i];
        contentText.SetTerm(langCode, values);
    }

    public void SubmitClick()
    {
        // Taken before running, so an action that opens another tips popup is not run twice.
        Action? cb = mSubCb;
        mSubCb = null;
        cb?.Invoke();
        Close();
    }

    public override void OnDespawned()
    {
        if (mParams != null && contentText?.Term is string term) contentText.SetTerm(term);
        mParams = null;
        mSubCb = null;
        base.OnDespawned();
    }
}
