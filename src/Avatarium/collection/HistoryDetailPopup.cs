namespace Avatarium.Collection;

/// <summary>
/// One saved avatar large, with edit, delete, share and go-to-idle-game. It keeps no state: it acts on the
/// record the tapped cell made current.
/// </summary>
public sealed class HistoryDetailPopup : Popup
{
    public const float PreviewSize = 350f;

    public PreviewBaseUI? previewUI;
    public Node? shareUI;
    public Node? editBtn;
    public Node? shareBtn;

    public void Init()
    {
        editBtn?.SetActive(EditorBridge.CanOpenEditor);
        shareBtn?.SetActive(HistoryServices.ShareAvatar != null);
        HistoryMakeOneObj? record = EditorBridge.CurrentRecord;
        if (previewUI == null || record == null) return;
        previewUI.Init(PreviewSize, PreviewSize);
        previewUI.InitCustomPreview(record, true, false, false);
        previewUI.SetRound(2);
    }

    public void EditClick()
    {
        HistoryServices.Trace(HistoryServices.HistoryPage, "detail_edit_ck");
        if (EditorBridge.CurrentRecord is HistoryMakeOneObj record) EditorBridge.OpenEditor?.Invoke(MAKE_CUR_MODE.EDIT, record);
    }

    public void HatchClick()
    {
        HistoryServices.Trace(HistoryServices.HistoryPage, "detail_sgame_ck");
        HistoryServices.ToGame();
    }

    /// <summary>Refuses to delete the last avatar and the one shown in the design space; otherwise asks, then deletes.</summary>
    public void DelClick()
    {
        HistoryMakeOneObj? record = EditorBridge.CurrentRecord;
        if (record == null) return;
        HistoryMakeListDM store = GameData.instance!.historyMakeListDM;
        if (store.GetListData(false).Count < 2)
        {
            PoolUtil.OpenPopup<TipsPopup>(true).Init("TipsPopup_Tips_DelFail", null, null, false);
            return;
        }
        string? spaceId = Main_ValuesVariableDM.instance.spaceDicOneLV.GetLocalVal().avatarId;
        if (!string.IsNullOrEmpty(spaceId) && spaceId == record.info.id)
        {
            PoolUtil.OpenPopup<TipsPopup>(true).Init("TipsPopup_Tips_DelFail_HasShow", null, null, false);
            return;
        }
        HistoryServices.Trace(HistoryServices.HistoryPage, "detail_delete_ck");
        PoolUtil.OpenPopup<ConfirmPopup>(true).Init("confirm_popup_tips_common_del", () => ConfirmDelete(record), null);
    }

    public void ShareClick()
    {
        HistoryServices.Trace(HistoryServices.HistoryPage, "detail_share_ck");
        if (previewUI?.historyMakeOne is HistoryMakeOneObj record) HistoryServices.ShareAvatar?.Invoke(record);
    }

    public void CloseClick() => Close();

    private static void ConfirmDelete(HistoryMakeOneObj record)
    {
        PoolUtil.ClosePopup<ConfirmPopup>(false);
        PoolUtil.ClosePopup<HistoryDetailPopup>(false);
        // A delete the store refused leaves the avatar, so its dragons stay too; the store's tip says why.
        if (!GameData.instance!.historyMakeListDM.Remove(record.info.id ?? "")) return;
        HistoryServices.AvatarDeleted?.Invoke(record.info.id ?? "");
        EventManager.ExeEvent(EventManager.AppEvent.HistoryMakeDataChanged);
    }
}
