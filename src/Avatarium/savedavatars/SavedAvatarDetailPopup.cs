namespace Avatarium.SavedAvatars;

/// <summary>
/// One saved avatar large, with edit, delete, share and go-to-idle-game. It keeps no state: it acts on the
/// record the tapped cell made current.
/// </summary>
[NodeName("HistoryDetailPopup")]
public sealed class SavedAvatarDetailPopup : Popup
{
    public const float PreviewSize = 350f;

    public LayeredAvatarView? previewUI;
    public Node? shareUI;
    public Node? editBtn;
    public Node? shareBtn;

    public void Init()
    {
        editBtn?.SetActive(EditorBridge.CanOpenEditor);
        shareBtn?.SetActive(SavedAvatarsServices.ShareAvatar != null);
        AvatarRecord? record = EditorBridge.CurrentRecord;
        if (previewUI == null || record == null) return;
        previewUI.Init(PreviewSize, PreviewSize);
        previewUI.InitCustomPreview(record, true, false, false);
        previewUI.SetRound(2);
    }

    public void EditClick()
    {
        SavedAvatarsServices.Trace(SavedAvatarsServices.HistoryPage, "detail_edit_ck");
        if (EditorBridge.CurrentRecord is AvatarRecord record) EditorBridge.OpenEditor?.Invoke(AvatarEditMode.EDIT, record);
    }

    public void HatchClick()
    {
        SavedAvatarsServices.Trace(SavedAvatarsServices.HistoryPage, "detail_sgame_ck");
        SavedAvatarsServices.ToGame();
    }

    /// <summary>Refuses to delete the last avatar and the one shown in the design space; otherwise asks, then deletes.</summary>
    public void DelClick()
    {
        AvatarRecord? record = EditorBridge.CurrentRecord;
        if (record == null) return;
        SavedAvatarStore store = AppState.instance!.historyMakeListDM;
        if (store.GetListData(false).Count < 2)
        {
            PopupPool.OpenPopup<TipsPopup>(true).Init("TipsPopup_Tips_DelFail", null, null, false);
            return;
        }
        string? spaceId = MakerStoredValues.instance.spaceDicOneLV.GetLocalVal().avatarId;
        if (!string.IsNullOrEmpty(spaceId) && spaceId == record.info.id)
        {
            PopupPool.OpenPopup<TipsPopup>(true).Init("TipsPopup_Tips_DelFail_HasShow", null, null, false);
            return;
        }
        SavedAvatarsServices.Trace(SavedAvatarsServices.HistoryPage, "detail_delete_ck");
        PopupPool.OpenPopup<ConfirmPopup>(true).Init("confirm_popup_tips_common_del", () => ConfirmDelete(record), null);
    }

    public void ShareClick()
    {
        SavedAvatarsServices.Trace(SavedAvatarsServices.HistoryPage, "detail_share_ck");
        if (previewUI?.historyMakeOne is AvatarRecord record) SavedAvatarsServices.ShareAvatar?.Invoke(record);
    }

    public void CloseClick() => Close();

    private static void ConfirmDelete(AvatarRecord record)
    {
        PopupPool.ClosePopup<ConfirmPopup>(false);
        PopupPool.ClosePopup<SavedAvatarDetailPopup>(false);
        // A delete the store refused leaves the avatar, so its dragons stay too; the store's tip says why.
        if (!AppState.instance!.historyMakeListDM.Remove(record.info.id ?? "")) return;
        SavedAvatarsServices.AvatarDeleted?.Invoke(record.info.id ?? "");
        AppEvents.ExeEvent(AppEvents.Kind.HistoryMakeDataChanged);
    }
}
