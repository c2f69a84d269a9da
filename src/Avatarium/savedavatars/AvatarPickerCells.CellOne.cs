namespace Avatarium.SavedAvatars;

public static partial class AvatarPickerCells
{
    /// <summary>One avatar cell of the picker: its preview and the mark of the avatar shown in the design space.</summary>
    public sealed class PickerCell : Behaviour
    {
        public LayeredAvatarView? previewUI;
        public Node? previewArea;
        public Node? markIcon;
        public Node? grayImage;
        public PickerCellData? mData;
        public int mItemDataIndex = -1;
        public AvatarPickerPopup? owner;

        /// <summary>First use of the row view: the mark hidden, the preview a square as wide as its area.</summary>
        public void InitOnce(AvatarPickerPopup picker)
        {
            owner = picker;
            markIcon?.SetActive(false);
            if (previewUI != null && previewArea != null)
            {
                float side = previewArea.Width;
                previewUI.Init(side, side);
            }
        }

        public void SetItemData(PickerCellData data, int index)
        {
            grayImage?.SetActive(false);
            mData = data;
            mItemDataIndex = index;
            if (previewUI != null)
            {
                PreviewLayerReset.Prepare(previewUI, previewUI.preview?.Width ?? 0, previewUI.preview?.Height ?? 0);
                previewUI.InitCustomPreview(data.makeOneObj, true, false, false);
                previewUI.SetRound(2);
            }
            markIcon?.SetActive(data.isSelected);
        }

        public void ItemClick()
        {
            if (mData == null || mData.isSelected) return;
            AudioManager.instance?.PlaySingleSound(AudioManager.instance.collectTarget);
            mData.isSelected = true;
            markIcon?.SetActive(true);
            owner?.SetSelected(mItemDataIndex);
            owner?.SubmitClick();
        }
    }
}
