using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Render;
using Avatarium.UI;

namespace Avatarium.SavedAvatars;

/// <summary>
/// One saved avatar large, with edit, delete, share and go-to-idle-game. It keeps no state: it acts on the
/// record the tapped cell made current.
/// </summary>
[NodeName("HistoryDetailPopup")]
public sealed class SavedAvatarDetailPopup : Popup
{
    public const float PreviewSize = 350f;

    /// <summary>What the detail screen uses from outside the room; set by its layout builder.</summary>
    public SavedAvatarsSeams Seams { get; init; } = null!;

    public LayeredAvatarView? Preview { get; set; }
    public Node? ShareButtons { get; set; }
    public Node? EditButton { get; set; }
    public Node? ShareButton { get; set; }

    public void Init()
    {
        AvatarRecord record = Seams.Editor.Selected;
        if (Preview == null) return;
        Preview.Init(PreviewSize, PreviewSize);
        Preview.Show(record, true, false, false);
        Preview.SetRoundCorners(2);
    }

    public void EditClick()
    {
        Seams.Trace(SavedAvatarsSeams.HistoryPage, "detail_edit_ck");
        Seams.Editor.Open(AvatarEditMode.Edit, Seams.Editor.Selected);
    }

    public void GardenClick()
    {
        Seams.Trace(SavedAvatarsSeams.HistoryPage, "detail_sgame_ck");
        Seams.Services.OpenGarden();
    }

    /// <summary>Refuses to delete the last avatar and the one shown in the design space; otherwise asks, then deletes.</summary>
    public void DeleteClick()
    {
        AvatarRecord record = Seams.Editor.Selected;
        SavedAvatarStore store = Seams.SavedAvatars;
        if (store.ReadRecords(false).Count < 2)
        {
            PopupPool.OpenPopup<TipsPopup>(true).Init("TipsPopup_Tips_DelFail", null, null, false);
            return;
        }
        string? spaceId = Seams.Data.MakerValues.DesignSpace.Get().AvatarId;
        if (!string.IsNullOrEmpty(spaceId) && spaceId == record.Info.Id)
        {
            PopupPool.OpenPopup<TipsPopup>(true).Init("TipsPopup_Tips_DelFail_HasShow", null, null, false);
            return;
        }
        Seams.Trace(SavedAvatarsSeams.HistoryPage, "detail_delete_ck");
        PopupPool.OpenPopup<ConfirmPopup>(true).Init("confirm_popup_tips_common_del", () => ConfirmDelete(record), null);
    }

    public void ShareClick()
    {
        Seams.Trace(SavedAvatarsSeams.HistoryPage, "detail_share_ck");
        if (Preview?.Record is AvatarRecord record) Seams.Services.Share(record);
    }

    public void CloseClick() => Close();

    private void ConfirmDelete(AvatarRecord record)
    {
        PopupPool.ClosePopup<ConfirmPopup>(false);
        PopupPool.ClosePopup<SavedAvatarDetailPopup>(false);
        // A delete the store refused leaves the avatar, so its dragons stay too; the store's tip says why.
        if (!Seams.SavedAvatars.Remove(record.Info.Id ?? "")) return;
        Seams.Services.AvatarDeleted(record.Info.Id ?? "");
        AppEvents.Raise(AppEvents.Kind.SavedAvatarsChanged);
    }
}
