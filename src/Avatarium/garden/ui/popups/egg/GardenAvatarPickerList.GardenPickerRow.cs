using Avatarium.Engine;

namespace Avatarium.Garden;

public static partial class GardenAvatarPickerList
{
    /// <summary>One row "OfferRow" of the picker: three avatar cells.</summary>
    public sealed class GardenPickerRow : Behaviour
    {
        public List<GardenPickerCell> Cells { get; set; } = [];
        public bool IsBuilt { get; set; }
    }
}
