using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.UI;

namespace Avatarium.Editor;

/// <summary>The part grid's cell data, row view and cell view.</summary>
public static partial class PartGridCells
{
    /// <summary>One grid cell: the catalog part (shared, never changed here), its small picture and the selection flag.</summary>
    public sealed class PartCellData : SelectableCellData
    {
        public AvatarPart Part { get; set; } = new();
        public Picture? Thumbnail { get; set; }
    }
}
