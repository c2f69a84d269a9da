using Avatarium.Engine;
using Avatarium.UI;

namespace Avatarium.Garden;

/// <summary>The idle game's message with one confirm button; its text may take parameters "0", "1"... and the confirm may run an action.</summary>
[NodeName("SGame_TipsPopup")]
public sealed class GardenMessagePopup : PopupBase
{
    public Text? MessageText { get; set; }
    public Action? OnConfirm { get; set; }
    public string[]? Parameters { get; set; }

    public void Init(string langCode, string[]? @params, Action? subCb)
    {
        Parameters = @params;
        OnConfirm = subCb;
        if (MessageText == null) return;
        if (@params == null || @params.Length == 0)
        {
            MessageText.SetTerm(langCode);
            return;
        }
        var values = new Dictionary<string, object>(@params.Length);
        for (int i = 0; i < @params.Length; i++) values[i.ToString(System.Globalization.CultureInfo.InvariantCulture)] = @params[i];
        MessageText.SetTerm(langCode, values);
    }

    public void SubmitClick()
    {
        // Taken before running, so an action that opens another tips popup is not run twice.
        Action? cb = OnConfirm;
        OnConfirm = null;
        cb?.Invoke();
        Close();
    }

    public override void OnDespawned()
    {
        if (Parameters != null && MessageText?.Term is string term) MessageText.SetTerm(term);
        Parameters = null;
        OnConfirm = null;
        base.OnDespawned();
    }
}
