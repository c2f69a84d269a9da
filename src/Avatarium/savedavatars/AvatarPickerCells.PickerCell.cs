using Avatarium.Engine;
using Avatarium.Render;
using Avatarium.UI;

namespace Avatarium.SavedAvatars;

public static partial class AvatarPickerCells
{
    /// <summary>One avatar cell of the picker: its preview and the mark of the avatar shown in the design space.</summary>
    public sealed class PickerCell : Behaviour
    {
        public LayeredAvatarView? Preview { get; set; }
        public Node? PreviewArea { get; set; }
        public Node? ShownMark { get; set; }
        public Node? ShownShade { get; set; }
        public PickerCellData? Data { get; set; }
        public int DataIndex { get; set; } = -1;
        public AvatarPickerPopup? Owner { get; set; }

        /// <summary>First use of the row view: the mark hidden, the preview a square as wide as its area.</summary>
        public void InitOnce(AvatarPickerPopup picker)
        {
            Owner = picker;
            ShownMark?.SetActive(false);
            if (Preview != null && PreviewArea != null)
            {
                float side = PreviewArea.Width;
                Preview.Init(side, side);
            }
        }

        public void SetData(PickerCellData data, int index)
        {
            ShownShade?.SetActive(false);
            Data = data;
            DataIndex = index;
            if (Preview != null)
            {
                PreviewLayerReset.Prepare(Preview, Preview.LayerHolder?.Width ?? 0, Preview.LayerHolder?.Height ?? 0);
                Preview.Show(data.Record, true, false, false);
                Preview.SetRoundCorners(2);
            }
            ShownMark?.SetActive(data.IsSelected);
        }

        public void Click()
        {
            if (Data == null || Data.IsSelected) return;
            AudioManager.Instance?.Play(AudioManager.Instance.CollectTarget);
            Data.IsSelected = true;
            ShownMark?.SetActive(true);
            Owner?.SetSelected(DataIndex);
            Owner?.SubmitClick();
        }
    }
}
