namespace Avatarium.Editor;

public static partial class PartPurchaseCells
{
    /// <summary>One row of the purchase list: its three cells.</summary>
    public sealed class PurchaseRow : Behaviour
    {
        public PurchaseCell[] mItemList = Array.Empty<PurchaseCell>();
    }
}
