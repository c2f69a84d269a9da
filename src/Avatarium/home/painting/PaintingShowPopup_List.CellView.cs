/*
 * Fills one feed cell from a post and keeps its heart in step with that post. SetData binds a
 * CellData to the labels, the author picture and the preview items, and HeartClick flips the flag
 * on that same object. Both end in SelectedHandle, which redraws the heart and its count.
 */
namespace Avatarium.Home;

public static partial class PaintingShowPopup_List
{
    /// <summary>One visible post: author picture, name and age, the heart with its count, and four avatars.</summary>
    public sealed class CellView : Behaviour
    {
        /// <summary>Smaller than the author ring, so the flat-bottomed bust stays inside its circle.</summary>
        public const float UserIconSize = 84f;

        public PreviewBaseUI? userIcon;
        public Text? userNameTxt;
        public Text? userTimeTxt;
        public SpriteSwap? headIcon;
        public Text? headNumTxt;
        public List<PaintingShowPopup_PreviewItem> previewItemList = [];
        public CellData? _data;

        public void SetData(CellData data)
        {
            // Stored before SelectedHandle runs, because the count is read from this field and not
            // from the parameter.
            _data = data;
            if (userIcon != null)
            {
                userIcon.Init(UserIconSize, UserIconSize);
                userIcon.InitCustomPreview(data.userIconData, true, false, false);
                userIcon.SetRound(2);
            }
            if (userNameTxt != null) userNameTxt.Value = data.userName;
            if (userTimeTxt != null) userTimeTxt.Value = data.userTime;
            // The shorter of the two counts ends the loop, so extra preview items keep what they
            // last showed.
            for (int i = 0; i < previewItemList.Count && i < CellData.ContentCount; i++) previewItemList[i].Init(data, i);
            SelectedHandle(data.Selected);
        }

        public void HeartClick()
        {
            if (_data == null) return;
            DataEventTraceUtil.Event(DataEventPageDM.Painting_page, DataEventPageDM.ButtonsKey, "list_item_heart_ck");
            // The flag lives on the post, so binding the same post again restores its heart.
            _data.Selected = !_data.Selected;
            SelectedHandle(_data.Selected);
        }

        public void SelectedHandle(bool isSelected)
        {
            headIcon?.SwapEnabled(isSelected);
            if (headNumTxt != null && _data != null) headNumTxt.Value = _data.HeartText;
        }
    }
}
