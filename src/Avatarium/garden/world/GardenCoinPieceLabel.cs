/*
 * Writes the value of one coin piece into its label at Start, taking the number from
 * GardenTuning.CoinPieceValue.
 */
using System.Globalization;
using Avatarium.Core;
using Avatarium.Engine;
namespace Avatarium.Garden;

/// <summary>The "x10" label on a coin piece.</summary>
public sealed class GardenCoinPieceLabel : Behaviour
{
    public Text? AmountText { get; set; }

    protected override void Start()
    {
        if (AmountText != null)
            AmountText.Value = string.Format(CultureInfo.InvariantCulture, "x{0}", GardenTuning.CoinPieceValue);
    }
}
