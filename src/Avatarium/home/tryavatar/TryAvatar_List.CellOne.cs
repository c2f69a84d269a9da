/*
 * Shows one avatar of the try list and passes it to the editor on a tap. CellMore.Init prepares
 * the cell once, and TryAvatarPopup.OnGetItemByIndex then calls SetItemData whenever the cell is
 * given an entry. The way out is the static TryAvatarPopup.OpenEditor, which
 * HomePagesLayouts.RegisterAll assigns.
 */
namespace Avatarium.Home;

public static partial class TryAvatar_List
{
    /// <summary>One offered avatar; a tap opens it in the editor as a new avatar.</summary>
    public sealed class CellOne : Behaviour
    {
        public PreviewBaseUI? previewUI;
        public Node? previewArea;
        public CellData? mData;
        public int mItemDataIndex = -1;
        private bool _isInited;

        public void Init()
        {
            // Keeps the listener single; a second one would open the editor twice per tap.
            if (_isInited) return;
            _isInited = true;
            Node.GetComponent<AnimatedButton>()?.AddListener(() => ItemClick(Node));
            if (previewUI != null && previewArea != null) previewUI.Init(previewArea.Width, previewArea.Width);
        }

        public void SetItemData(CellData data, int itemIndex)
        {
            mData = data;
            mItemDataIndex = itemIndex;
            if (previewUI == null) return;
            previewUI.InitLayer();
            previewUI.InitCustomPreview(data.makeOneObj, true, false, false);
            previewUI.SetRound(2);
        }

        public void ItemClick(Node node)
        {
            AudioManager.instance?.PlaySingleSound(AudioManager.instance.buttonClick);
            TryClick();
        }

        public void TryClick()
        {
            if (mData == null) return;
            DataEventTraceUtil.Event(DataEventPageDM.TryAvatar_page, DataEventPageDM.ButtonsKey, "try_ck");
            // With no handler assigned the tap is still traced, but nothing opens.
            TryAvatarPopup.OpenEditor?.Invoke(mData.makeOneObj);
        }
    }
}
