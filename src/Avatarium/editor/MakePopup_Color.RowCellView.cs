namespace Avatarium.Editor;

public static partial class MakePopup_Color
{
    /// <summary>One swatch: a disc tinted with its colour and a ring when selected. A tap recolours the current type's
    /// part (one undo step) and the linked types (none).</summary>
    public sealed class RowCellView : Behaviour
    {
        public Node? container;
        public Node? selectionPanel;
        public Image? colorImage;
        public Action<RowCellView>? selected;
        private CellData? _data;

        public int DataIndex { get; private set; }
        public CellData? Data => _data;

        public void SetData(int dataIndex, CellData? data, Action<RowCellView>? selectedCb)
        {
            if (_data != null) _data.selectedChanged -= SelectedChanged;
            selected = selectedCb;
            container?.SetActive(data != null);
            DataIndex = dataIndex;
            _data = data;
            if (data == null) return;
            if (colorImage != null)
            {
                RgbaColor c = ColorUtil.GetColorByHex(data.colorVal, false);
                colorImage.Color = new Rgba(c.r, c.g, c.b, c.a);
            }
            data.selectedChanged += SelectedChanged;
            selectionPanel?.SetActive(data.Selected);
        }

        public void SelectedChanged(bool sel) => selectionPanel?.SetActive(sel);

        /// <summary>Bound to the swatch's button.</summary>
        public void OnSelected()
        {
            AudioManager.instance?.PlaySingleSound(AudioManager.instance.collectTarget);
            if (_data == null) return;
            string type = GameData.instance?.curType ?? "";
            MakeFaceObj? part = MakeFaceCurSelectedDM.instance.curSelectedDic.GetTypeObj(type, false);
            if (part == null || Configure.Make_CheckPicIsClear(part.picFileName))
            {
                TipsUtil.ShowTips("make_popup_color_noopt_tips", 1.3f);
                return;
            }
            selected?.Invoke(this);
            ChangeColor(type, true);
            MakePopup_ListCtl.instance?.scroller?.Refresh();
            if (CatalogData.Current.makeFaceConfigDic.types.TryGetValue(type, out MakeFaceConfigType? config))
                foreach (string linked in config.togetherChangeColorTypes) ChangeColor(linked, false);
        }

        /// <summary>Recolours one type's part (a copy goes into the record); the pending purchases are not touched.</summary>
        public void ChangeColor(string type, bool isPutHistoryOpt)
        {
            if (_data == null) return;
            GameData.instance?.makeColorDM.SetColorToType(type, _data.colorVal);
            MakeFaceCurSelectedDM state = MakeFaceCurSelectedDM.instance;
            MakeFaceObj? before = state.curSelectedDic.GetTypeObj(type, false);
            if (before == null) return;
            MakeFaceObj newPart = BaseUtil.DeepClone(before)!;
            newPart.color = _data.colorVal;
            if (isPutHistoryOpt)
            {
                GameData.instance?.makeHistoryOptListDM.Add(type, before, newPart);
                MakePopup_HistoryOptCtl.instance?.Reload();
            }
            MakePopup_PreviewCtl.instance?.LoadPic(type, newPart);
            state.SetTypeVal(type, newPart, false);
        }
    }
}
