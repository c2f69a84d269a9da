using Avatarium.Engine;

namespace Avatarium.Editor;

public static partial class PartPurchaseCells
{
    /// <summary>One row of the purchase list: its three cells.</summary>
    public sealed class PurchaseRow : Behaviour
    {
        public PurchaseCell[] Cells { get; set; } = Array.Empty<PurchaseCell>();
    }
}
