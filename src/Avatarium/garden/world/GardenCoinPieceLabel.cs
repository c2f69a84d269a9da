using System.Globalization;

namespace Avatarium.Garden;

/// <summary>The "x10" label on a coin piece.</summary>
public sealed class GardenCoinPieceLabel : Behaviour
{
    public Text? multiplesText;

    protected override void Start()
    {
        if (multiplesText != null)
            multiplesText.Value = string.Format(CultureInfo.InvariantCulture, "x{0}", GardenTuning.dropCoinMultiples);
    }
}
