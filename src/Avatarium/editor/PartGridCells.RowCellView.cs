namespace Avatarium.Editor;

public static partial class PartGridCells
{
    /// <summary>One grid cell: the part picture, the selection frame, and the price tag or the no-payment badge.</summary>
    public sealed class PartCell : SelectableCellView<PartCellData, PartCell>
    {
        public Node? selBg;
        public Node? selFrame;

        /// <summary>Faint ring under the mouse or the keyboard cursor.</summary>
        public Node? hoverFrame;
        public Node? adPanel;
        public Image? pic;

        /// <summary>The faint face behind a part worn on the face.</summary>
        public Image? silhouette;
        public SpriteSwap? payOkView;
        public Node? noPayView;
        public Text? noPayView_text;

        protected override void Show(PartCellData data)
        {
            selBg?.SetActive(false);
            selFrame?.SetActive(false);
            adPanel?.SetActive(false);
            payOkView?.Node.SetActive(false);
            noPayView?.SetActive(false);
            if (pic != null)
            {
                string type = ResourcePaths.GetTypeNameByPicName(data.makeFaceObj.picFileName);
                AvatarPart? face = EditState.instance.curSelectedDic.GetTypeObj("Face", false);
                bool framed = PartThumbnail.Frame(pic, silhouette, type, data.makeFaceObj, face);
                if (!framed)
                {
                    silhouette?.Node.SetActive(false);
                    pic.Picture = data.picSprite;
                    if (data.picSprite != null) pic.SetNativeSize();
                }
                pic.Node.SetActive(framed || data.picSprite != null);
                pic.Color = ThumbnailTint(data.makeFaceObj);
            }
            if (noPayView_text != null) noPayView_text.Value = data.makeFaceObj.price.ToString(System.Globalization.CultureInfo.InvariantCulture);
            AvatarPart part = data.makeFaceObj;
            if (!ResourcePaths.Make_CheckPicIsClear(part.picFileName))
            {
                bool free = part.price == 0 || AppState.instance?.makeListClickedAdDM.Contains(part.picFileName) == true;
                if (free) payOkView?.Node.SetActive(true);
                else noPayView?.SetActive(true);
            }
        }

        /// <summary>Parts of a type that takes colours are drawn light; the thumbnail shows them in the type's colour in use.</summary>
        private static Rgba ThumbnailTint(AvatarPart part)
        {
            string type = ResourcePaths.GetTypeNameByPicName(part.picFileName);
            if (ResourcePaths.Make_CheckPicIsClear(part.picFileName)
                || !CatalogData.Current.makeFaceConfigDic.types.TryGetValue(type, out PartTypeConfig? config) || !config.opt.isColor)
                return Rgba.White;
            string colour = AppState.instance?.makeColorDM.GetTypeUseColor(type) ?? "";
            RgbaColor c = HexColor.GetColorByHex(colour, false);
            return new Rgba(c.r, c.g, c.b, 1f);
        }

        public override void SelectedChanged(bool sel)
        {
            selBg?.SetActive(sel);
            selFrame?.SetActive(sel);
            if (payOkView is { Node.ActiveSelf: true }) payOkView.SwapEnabled(sel);
        }

        protected override void Update()
        {
            if (hoverFrame == null || container == null) return;
            bool cursor = EditorKeyboard.instance is { Focus: EditorFocus.Grid } keys && keys.GridCursor >= 0 && keys.GridCursor == DataIndex;
            bool hot = Data != null && (cursor || Hover.IsOver(container));
            if (hoverFrame.ActiveSelf != hot) hoverFrame.SetActive(hot);
        }

        /// <summary>Bound to the cell's button.</summary>
        public void OnSelected()
        {
            EditorKeyboard.instance?.PointAt(DataIndex);
            AudioManager.instance?.PlaySingleSound(AudioManager.instance.collectTarget);
            GoSelected();
        }

        /// <summary>Puts the part on the avatar: a coloured copy (the catalog entry stays untouched) goes to the undo
        /// record, the canvas and the edit state; a priced locked part becomes pending.</summary>
        public void GoSelected()
        {
            if (Data is not PartCellData data) return;
            selected?.Invoke(this);
            string type = AppState.instance?.curType ?? "";
            AvatarPart part = UiHelpers.DeepClone(data.makeFaceObj)!;
            part.color = AppState.instance?.makeColorDM.GetTypeUseColor(type) ?? EditedPartColors.DEF_COLOR;
            EditState state = EditState.instance;
            AppState.instance?.makeHistoryOptListDM.Add(type, state.curSelectedDic.GetTypeObj(type, false), part);
            UndoButtons.instance?.Reload();
            EditCanvas.instance?.LoadPic(type, part);
            state.SetTypeVal(type, part, true);
            state.SetCardTypeVal(type, part, false);
            PendingPartsBadge.instance?.UpdateData();
            CoinsExplainer.PartPicked(part);
        }
    }
}
