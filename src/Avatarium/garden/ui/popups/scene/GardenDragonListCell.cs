namespace Avatarium.Garden;

/// <summary>One of the 9 dragon places of the dragon list: the dragon's avatar, or the empty-place picture.</summary>
public sealed class GardenDragonListCell : Behaviour
{
    public GardenAvatarView? preview;
    public Node? previewArea;
    public Node? markIcon;
    public Node? noImage;
    public GardenAnimatedButton? button;
    public GardenDragonRecord? mSceneAvatarVO;

    public void SetItemData(GardenDragonRecord? vo)
    {
        mSceneAvatarVO = vo;
        if (preview != null && previewArea != null)
        {
            preview.ResetScale();
            preview.Init(previewArea.Width, previewArea.Width);
        }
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
        GardenAnalytics.Event(GardenAnalyticsPages.SGame_DragonListUI, "Item_Ck");
        GardenSound.Play(a => a.buttonClick);
        PopupPool.ClosePopup<GardenDragonListPopup>(true);
        PopupPool.OpenPopup<GardenDragonToEggPopup>(true).Init(mSceneAvatarVO);
    }
}
