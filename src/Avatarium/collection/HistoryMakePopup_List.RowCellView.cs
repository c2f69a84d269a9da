namespace Avatarium.Collection;

public static partial class HistoryMakePopup_List
{
    /// <summary>One saved-avatar cell: its avatar preview and the date caption, shown only when it has data.</summary>
    public sealed class RowCellView : Behaviour
    {
        public const float PreviewSize = 350f;
        public const int CaptionLength = 16;

        public Node? container;
        public Text? text;
        public PreviewBaseUI? previewUI;
        public Action<RowCellView>? selected;
        private CellData? _data;

        public int DataIndex { get; private set; }
        public CellData? Data => _data;

        public void SetData(int index, CellData? data, Action<RowCellView> onSelected)
        {
            if (_data != null) _data.selectedChanged -= SelectedChanged;
            selected = onSelected;
            container?.SetActive(data?.oneMakeObj != null);
            DataIndex = index;
            if (data?.oneMakeObj is not HistoryMakeOneObj record)
            {
                _data = null;
                return;
            }
            if (previewUI != null)
            {
                PreviewLayerReset.Prepare(previewUI, PreviewSize, PreviewSize);
                previewUI.InitCustomPreview(record, true, true, false);
                previewUI.SetRound(2);
            }
            if (text != null) text.Value = Caption(record.info.createTime);
            _data = data;
            _data.selectedChanged += SelectedChanged;
        }

        /// <summary>Date, hour and minute of a createTime; a shorter text whole, none as empty.</summary>
        public static string Caption(string? createTime) =>
            string.IsNullOrEmpty(createTime) ? "" : createTime.Length <= CaptionLength ? createTime : createTime[..CaptionLength];

        /// <summary>The cell was tapped: select it, make its record the current one and open the detail.</summary>
        public void OnSelected()
        {
            if (_data?.oneMakeObj is not HistoryMakeOneObj record) return;
            selected?.Invoke(this);
            HistoryServices.Trace(HistoryServices.HistoryPage, "list_item_ck");
            EditorBridge.SelectRecord(record);
            PoolUtil.OpenPopup<HistoryDetailPopup>(true).Init();
        }

        // Selection has no look of its own in this grid.
        private void SelectedChanged(bool isSelected) { }
    }
}
