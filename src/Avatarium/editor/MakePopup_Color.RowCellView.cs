namespace Avatarium.Editor;

public static partial class MakePopup_Color
{
    /// <summary>One swatch: a disc tinted with its colour and a ring when selected. A tap recolours the current type's
    /// part (one undo step) and the linked types (none).</summary>
    public sealed class RowCellView : SelectableCellView<CellData, RowCellView>
    {
        public Node? selectionPanel;
        public Image? colorImage;

        /// <summary>Faint ring under the mouse or the keyboard cursor.</summary>
        public Node? hoverRing;

        protected override void Update()
        {
            if (hoverRing == null || container == null) return;
            bool cursor = EditorKeyboard.instance is { } keys && keys.PaletteCursor >= 0 && keys.PaletteCursor == DataIndex;
            bool hot = Data != null && (cursor || Hover.IsOver(container));
            if (hoverRing.ActiveSelf != hot) hoverRing.SetActive(hot);
        }

        protected override void Show(CellData data)
        {
            if (colorImage == null) return;
            RgbaColor c = ColorUtil.GetColorByHex(data.colorVal, false);
            colorImage.Color = new Rgba(c.r, c.g, c.b, c.a);
        }

        public override void SelectedChanged(bool sel) => selectionPanel?.SetActive(sel);

        /// <summary>Bound to the swatch's button.</summary>
        public void OnSelected()
        {
            AudioManager.instance?.PlaySingleSound(AudioManager.instance.collectTarget);
            if (Data == null) return;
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
            if (Data is not CellData data) return;
            GameData.instance?.makeColorDM.SetColorToType(type, data.colorVal);
            MakeFaceCurSelectedDM state = MakeFaceCurSelectedDM.instance;
            MakeFaceObj? before = state.curSelectedDic.GetTypeObj(type, false);
            if (before == null) return;
            MakeFaceObj newPart = BaseUtil.DeepClone(before)!;
            newPart.color = data.colorVal;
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
