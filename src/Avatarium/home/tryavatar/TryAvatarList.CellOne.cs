/*
 * Shows one offered avatar in a list cell and opens it in the editor on a tap. The row calls Init
 * before the cell is used, and SetItemData then stores the entry and redraws the preview. A tap
 * goes through ItemClick to TryClick, which reads whichever entry was stored last.
 */
namespace Avatarium.Home;

public static partial class TryAvatarList
{
    /// <summary>One offered avatar; a tap opens it in the editor as a new avatar.</summary>
    public sealed class OfferCell : Behaviour
    {
        public LayeredAvatarView? previewUI;
        public Node? previewArea;
        public OfferedAvatar? mData;
        public int mItemDataIndex = -1;
        private bool _isInited;

        /// <summary>The other rooms' services, set by the layout builder.</summary>
        public HomeDependencies Dependencies { get; set; } = null!;

        public void Init()
        {
            // A second run would add another listener, so one tap would open the editor twice.
            if (_isInited) return;
            _isInited = true;
            Node.GetComponent<AnimatedButton>()?.AddListener(() => ItemClick(Node));
            if (previewUI != null && previewArea != null) previewUI.Init(previewArea.Width, previewArea.Width);
        }

        public void SetItemData(OfferedAvatar data, int itemIndex)
        {
            // Stored ahead of the preview check, so a cell without a preview still opens its
            // avatar.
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
            // Until SetItemData has run there is no avatar, so a tap only plays the sound.
            if (mData == null) return;
            Dependencies.Events.Trace(AnalyticsPages.TryAvatar_page, AnalyticsPages.ButtonsKey, "try_ck");
            Dependencies.Screens.OpenEditorOnNewAvatar(mData.makeOneObj);
        }
    }
}
