using Avatarium.Engine;

namespace Avatarium.SavedAvatars;

public static partial class AvatarPickerCells
{
    /// <summary>One row of the picker, template "OfferRow": three avatar cells.</summary>
    public sealed class PickerRow : Behaviour
    {
        public List<PickerCell> Cells { get; set; } = [];
        public bool IsReady { get; set; }
    }
}
