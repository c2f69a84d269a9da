using Avatarium.Core;

namespace Avatarium.Editor;

/// <summary>The purchase screen's cell data, row view and cell view.</summary>
public static partial class PartPurchaseCells
{
    /// <summary>One pending part and whether the user means to buy it.</summary>
    public sealed class PurchaseCellData
    {
        public bool IsTicked { get; set; }
        public AvatarPart Part { get; set; } = new();
    }
}
