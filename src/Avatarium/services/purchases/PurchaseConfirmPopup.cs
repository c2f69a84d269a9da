namespace Avatarium.Services;

/// <summary>The local store's confirmation: buy the pack, cancel, or pay with a card that is declined.</summary>
public sealed class PurchaseConfirmPopup : Popup
{
    public Text? titleText;
    public Text? contentText;
    private Action<PurchaseChoice>? _onChoice;

    public void Init(ProductRecord record, Action<PurchaseChoice> onChoice)
    {
        _onChoice = onChoice;
        var args = new Dictionary<string, object> { ["coins"] = record.value, ["price"] = record.price };
        titleText?.SetTerm("iap_confirm_title");
        contentText?.SetTerm("iap_confirm_content", args);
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
        NoAnimatClose();
        onChoice(choice);
    }
}
