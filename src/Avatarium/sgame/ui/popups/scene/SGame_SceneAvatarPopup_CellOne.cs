/*
 * Shows one dragon, or an empty place, and opens the release popup when tapped. SetItemData runs
 * again for each page, so it sets every view both ways, and it keeps the record that ItemClick
 * later passes on.
 */
namespace Avatarium.SGame;

/// <summary>One of the 9 dragon places of the dragon list: the dragon's avatar, or the empty-place picture.</summary>
public sealed class SGame_SceneAvatarPopup_CellOne : Behaviour
{
    public SGame_PreviewBaseUI? preview;
    public Node? previewArea;
    public Node? markIcon;
    public Node? noImage;
    public SGame_AnimatedButton? button;
    public SGame_SceneAvatarVO? mSceneAvatarVO;

    public void SetItemData(SGame_SceneAvatarVO? vo)
    {
        mSceneAvatarVO = vo;
        if (preview != null && previewArea != null)
        {
            // The same view draws a different dragon on each page, so scale and size are put back
            // before the next avatar is drawn.
            preview.ResetScale();
            preview.Init(previewArea.Width, previewArea.Width);
        }
        // A missing record and a record without an avatar object both show as an empty place, and
        // the button is switched off for both.
        bool has = vo?.avatarObj != null;
        if (has) preview!.InitCustomPreview(vo!.avatarObj!, true, true, true);
        preview?.Node.SetActive(has);
        markIcon?.SetActive(has);
        noImage?.SetActive(!has);
        if (button != null) button.interactable = has;
    }

    public void ItemClick()
    {
        if (mSceneAvatarVO == null) return;
        SGameTrace.Event(SGameEventPages.SGame_DragonListUI, "Item_Ck");
        SGameSound.Play(a => a.buttonClick);
        PoolUtil.ClosePopup<SGame_SceneAvatarPopup>(true);
        PoolUtil.OpenPopup<SGame_AvatarToEggPopup>(true).Init(mSceneAvatarVO);
    }
}
