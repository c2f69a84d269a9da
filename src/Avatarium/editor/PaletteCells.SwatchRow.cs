/*
 * Carries a palette row's swatch views as a component, empty until assigned.
 */
using Avatarium.Engine;

namespace Avatarium.Editor;

public static partial class PaletteCells
{
    /// <summary>One row of swatches.</summary>
    public sealed class SwatchRow : Behaviour
    {
        public Swatch[] Swatches { get; set; } = Array.Empty<Swatch>();
    }
}
