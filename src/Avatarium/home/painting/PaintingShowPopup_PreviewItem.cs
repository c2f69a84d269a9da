/*
 * Draws one avatar of a post and opens the detail popup on it; Init has to run first, as it stores
 * the post and index that ItemClick uses.
 */
namespace Avatarium.Home;

/// <summary>One of a post's four avatars; a tap opens it in the detail popup.</summary>
public sealed class PaintingShowPopup_PreviewItem : Behaviour
{
    public const float PreviewSize = 282f;

    public PreviewBaseUI? preview;
    public PaintingShowPopup_List.CellData? cellData;
    public int index;

    public void Init(PaintingShowPopup_List.CellData data, int itemIndex)
    {
        // Kept ahead of the preview check, so a tap works even with no preview assigned.
        cellData = data;
        index = itemIndex;
        if (preview == null) return;
        preview.Init(PreviewSize, PreviewSize);
        preview.InitCustomPreview(data.contentListData[itemIndex], true, false, false);
        preview.SetRound(2);
    }

    public void ItemClick()
    {
        if (cellData == null) return;
        DataEventTraceUtil.Event(DataEventPageDM.Painting_page, DataEventPageDM.ButtonsKey, "list_item_pic_ck");
        // Set before the popup receives the post, which carries the tapped avatar to it.
        cellData.curClickContent = cellData.contentListData[index];
        PoolUtil.OpenPopup<PaintingShowDetailPopup>(true).Init(cellData);
    }
}
