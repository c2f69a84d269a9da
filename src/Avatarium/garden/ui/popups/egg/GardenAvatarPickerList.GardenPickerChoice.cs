using Avatarium.Core;
using Avatarium.UI;

namespace Avatarium.Garden;

public static partial class GardenAvatarPickerList
{
    /// <summary>One saved avatar offered by the picker: chosen or not, and whether an egg or dragon already shows it.</summary>
    public sealed class GardenPickerChoice(AvatarRecord makeOneObj, bool isExistsInScene) : AvatarPickCellData(makeOneObj)
    {
        public bool IsInGarden { get; set; } = isExistsInScene;
    }
}
