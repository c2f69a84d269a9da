using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Render;
using Avatarium.UI;

namespace Avatarium.SavedAvatars;

public static partial class SavedAvatarGridCells
{
    /// <summary>One saved-avatar cell: its avatar preview and the date caption, shown only when it has data.</summary>
    public sealed class SavedAvatarCell : SelectableCellView<SavedAvatarCellData, SavedAvatarCell>
    {
        public const float PreviewSize = 350f;
        public const int CaptionLength = 16;

        /// <summary>What the cell uses from outside the room; set by its layout builder.</summary>
        public SavedAvatarsSeams Seams { get; init; } = null!;

        public Text? CaptionText { get; set; }
        public LayeredAvatarView? Preview { get; set; }

        // A cell without a record (the add cell's place) stays empty.
        protected override bool HasContent(SavedAvatarCellData data) => data.Record != null;

        protected override void Show(SavedAvatarCellData data)
        {
            AvatarRecord record = data.Record!;
            if (Preview != null)
            {
                PreviewLayerReset.Prepare(Preview, PreviewSize, PreviewSize);
                Preview.Show(record, true, true, false);
                Preview.SetRoundCorners(2);
            }
            if (CaptionText != null) CaptionText.Value = Caption(record.Info.CreateTime);
        }

        /// <summary>Date, hour and minute of a createTime; a shorter text whole, none as empty.</summary>
        public static string Caption(string? createTime) =>
            string.IsNullOrEmpty(createTime) ? "" : createTime.Length <= CaptionLength ? createTime : createTime[..CaptionLength];

        /// <summary>The cell was tapped: select it, make its record the current one and open the detail.</summary>
        public void OnSelected()
        {
            if (Data?.Record is not AvatarRecord record) return;
            SelectedCallback?.Invoke(this);
            Seams.Trace(SavedAvatarsSeams.HistoryPage, "list_item_ck");
            // The cell shows the store's own record: the detail and the editor act on a copy.
            Seams.Editor.Select(AvatarRecordCopier.Copy(record));
            PopupPool.OpenPopup<SavedAvatarDetailPopup>(true).Init();
        }

        // Selection has no look of its own in this grid.
        public override void SelectedChanged(bool sel) { }
    }
}
