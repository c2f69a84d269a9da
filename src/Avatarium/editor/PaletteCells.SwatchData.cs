using Avatarium.UI;

namespace Avatarium.Editor;

/// <summary>The colour palette's swatch data, row view and swatch view.</summary>
public static partial class PaletteCells
{
    /// <summary>One swatch: the colour as six hex digits and the selection flag.</summary>
    public sealed class SwatchData : SelectableCellData
    {
        public string Colour { get; set; } = "";
    }
}
