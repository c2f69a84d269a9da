using Avatarium.Core;
using Avatarium.UI;

namespace Avatarium.SavedAvatars;

/// <summary>The saved-avatar picker's cells and rows.</summary>
public static partial class AvatarPickerCells
{
    /// <summary>One avatar of the picker.</summary>
    public sealed class PickerCellData(AvatarRecord makeOneObj) : AvatarPickCellData(makeOneObj);
}
