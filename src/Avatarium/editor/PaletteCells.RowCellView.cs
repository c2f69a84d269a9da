namespace Avatarium.Editor;

public static partial class PaletteCells
{
    /// <summary>One swatch: a disc tinted with its colour and a ring when selected. A tap recolours the current type's
    /// part (one undo step) and the linked types (none).</summary>
    public sealed class Swatch : SelectableCellView<SwatchData, Swatch>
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

        protected override void Show(SwatchData data)
        {
            if (colorImage == null) return;
            RgbaColor c = HexColor.GetColorByHex(data.colorVal, false);
            colorImage.Color = new Rgba(c.r, c.g, c.b, c.a);
        }

        public override void SelectedChanged(bool sel) => selectionPanel?.SetActive(sel);

        /// <summary>Bound to the swatch's button.</summary>
        public void OnSelected()
        {
            AudioManager.instance?.PlaySingleSound(AudioManager.instance.collectTarget);
            if (Data == null) return;
            string type = AppState.instance?.curType ?? "";
            AvatarPart? part = EditState.instance.curSelectedDic.GetTypeObj(type, false);
            if (part == null || ResourcePaths.Make_CheckPicIsClear(part.picFileName))
            {
                TipsUtil.ShowTips("make_popup_color_noopt_tips", 1.3f);
                return;
            }
            selected?.Invoke(this);
            ChangeColor(type, true);
            PartGrid.instance?.scroller?.Refresh();
            if (CatalogData.Current.makeFaceConfigDic.types.TryGetValue(type, out PartTypeConfig? config))
                foreach (string linked in config.togetherChangeColorTypes) ChangeColor(linked, false);
        }

        /// <summary>Recolours one type's part (a copy goes into the record); the pending purchases are not touched.</summary>
        public void ChangeColor(string type, bool isPutHistoryOpt)
        {
            if (Data is not SwatchData data) return;
            AppState.instance?.makeColorDM.SetColorToType(type, data.colorVal);
            EditState state = EditState.instance;
            AvatarPart? before = state.curSelectedDic.GetTypeObj(type, false);
            if (before == null) return;
            AvatarPart newPart = UiHelpers.DeepClone(before)!;
            newPart.color = data.colorVal;
            if (isPutHistoryOpt)
            {
                AppState.instance?.makeHistoryOptListDM.Add(type, before, newPart);
                UndoButtons.instance?.Reload();
            }
            EditCanvas.instance?.LoadPic(type, newPart);
            state.SetTypeVal(type, newPart, false);
        }
    }
}
