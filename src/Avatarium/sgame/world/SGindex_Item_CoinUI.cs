/*
 * Fills the label once, in Start, from dropCoinMultiples, so a later change of that value does not
 * show.
 */
using System.Globalization;

namespace Avatarium.SGame;

/// <summary>The "x10" label on a coin piece.</summary>
public sealed class SGindex_Item_CoinUI : Behaviour
{
    public Text? multiplesText;

    protected override void Start()
    {
        if (multiplesText != null)
            multiplesText.Value = string.Format(CultureInfo.InvariantCulture, "x{0}", SGame_ValuesConfig.dropCoinMultiples);
    }
}
