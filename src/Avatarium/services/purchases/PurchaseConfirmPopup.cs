using Avatarium.Engine;
using Avatarium.UI;

namespace Avatarium.Services;

/// <summary>The local store's confirmation: buy the pack, cancel, or pay with a card that is declined.</summary>
public sealed class PurchaseConfirmPopup : Popup
{
    public Text? TitleText { get; set; }
    public Text? ContentText { get; set; }
    private Action<PurchaseChoice>? _onChoice;

    public void Init(ProductRecord record, Action<PurchaseChoice> onChoice)
    {
        _onChoice = onChoice;
        var args = new Dictionary<string, object> { ["coins"] = record.Value, ["price"] = record.Price };
        TitleText?.SetTerm("iap_confirm_title");
        ContentText?.SetTerm("iap_confirm_content", args);
    }

    public void BuyClick() => Choose(PurchaseChoice.Buy);

    public void CancelClick() => Choose(PurchaseChoice.Cancel);

    public void DeclineClick() => Choose(PurchaseChoice.Decline);

    private void Choose(PurchaseChoice choice)
    {
        Action<PurchaseChoice>? onChoice = _onChoice;
        // One answer per purchase: a second tap while closing is ignored.
        _onChoice = null;
        if (onChoice == null) return;
        CloseWithoutAnimation();
        onChoice(choice);
    }
}
