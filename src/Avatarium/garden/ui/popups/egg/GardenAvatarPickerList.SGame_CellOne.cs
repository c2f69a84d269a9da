namespace Avatarium.Garden;

public static partial class GardenAvatarPickerList
{
    /// <summary>One avatar cell: its picture, the selected mark, and the in-use badge of avatars already in the garden.</summary>
    public sealed class GardenPickerCell : Behaviour
    {
        public GardenAvatarView? preview;
        public Node? previewArea;
        public Node? markIcon;
        public Node? grayImage;
        public Node? stateView;
        public Text? stateText;
        public GardenPickerChoice? mData;
        public int mItemDataIndex = -1;
        public GardenAvatarPickerPopup? owner;

        /// <summary>First use of the cell: mark hidden, tappable, renderer a square as wide as its area.</summary>
        public void Init(GardenAvatarPickerPopup picker)
        {
            owner = picker;
            markIcon?.SetActive(false);
            if (preview != null && previewArea != null) preview.Init(previewArea.Width, previewArea.Width);
        }

        public void SetItemData(GardenPickerChoice data, int index)
        {
            mData = data;
            mItemDataIndex = index;
            grayImage?.SetActive(false);
            stateView?.SetActive(data.isExistsInScene);
            if (preview != null)
            {
                preview.InitLayer();
                preview.InitCustomPreview(data.makeOneObj, true, true, false);
            }
            markIcon?.SetActive(data.isSelected);
        }

        public void ItemClick(object? sender)
        {
            if (mData == null || mData.isExistsInScene) return;
            GardenSound.Play(a => a.collectTarget);
            markIcon?.SetActive(true);
            owner?.SetSelected(mItemDataIndex);
        }
    }
}
