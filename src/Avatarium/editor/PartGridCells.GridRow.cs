/*
 * Holds the cell views of one grid row, in an array that starts empty.
 */
using Avatarium.Engine;

namespace Avatarium.Editor;

public static partial class PartGridCells
{
    /// <summary>One row of three cells.</summary>
    public sealed class GridRow : Behaviour
    {
        public PartCell[] Cells { get; set; } = Array.Empty<PartCell>();
    }
}
