using Avatarium.Core;
using Avatarium.UI;

namespace Avatarium.SavedAvatars;

/// <summary>The saved-avatars grid's cells and row views.</summary>
public static partial class SavedAvatarGridCells
{
    /// <summary>One grid cell: a saved avatar, or the add cell when it has no record.</summary>
    public sealed class SavedAvatarCellData : SelectableCellData
    {
        public AvatarRecord? Record { get; set; }

        public SavedAvatarCellData(AvatarRecord? record) => Record = record;
    }
}
