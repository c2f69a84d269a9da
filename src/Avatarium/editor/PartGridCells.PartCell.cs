using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.UI;

namespace Avatarium.Editor;

public static partial class PartGridCells
{
    /// <summary>One grid cell: the part picture, the selection frame, and the price tag or the no-payment badge.</summary>
    public sealed class PartCell : SelectableCellView<PartCellData, PartCell>
    {
        /// <summary>The editor this cell belongs to; the layout builder sets it.</summary>
        public EditorPopup Editor { get; init; } = null!;

        private IEditorData Shared => Editor.Seams.Data;

        public Node? SelectedBackground { get; set; }
        public Node? SelectedFrame { get; set; }

        /// <summary>Faint ring under the mouse or the keyboard cursor.</summary>
        public Node? HoverFrame { get; set; }
        public Node? AdBadge { get; set; }
        public Image? ThumbnailImage { get; set; }

        /// <summary>The faint face behind a part worn on the face.</summary>
        public Image? Silhouette { get; set; }
        public SpriteSwap? FreeBadge { get; set; }
        public Node? PriceTag { get; set; }
        public Text? PriceText { get; set; }

        protected override void Show(PartCellData data)
        {
            SelectedBackground?.SetActive(false);
            SelectedFrame?.SetActive(false);
            AdBadge?.SetActive(false);
            FreeBadge?.Node.SetActive(false);
            PriceTag?.SetActive(false);
            if (ThumbnailImage != null)
            {
                string type = ResourcePaths.TypeOfPicture(data.Part.PictureName);
                AvatarPart? face = Shared.EditState.Avatar.PartOf("Face", false);
                bool framed = PartThumbnail.Frame(ThumbnailImage, Silhouette, type, data.Part, face);
                if (!framed)
                {
                    Silhouette?.Node.SetActive(false);
                    ThumbnailImage.Picture = data.Thumbnail;
                    if (data.Thumbnail != null) ThumbnailImage.SetNativeSize();
                }
                ThumbnailImage.Node.SetActive(framed || data.Thumbnail != null);
                ThumbnailImage.Color = ThumbnailTint(data.Part);
            }
            if (PriceText != null) PriceText.Value = data.Part.Price.ToString(System.Globalization.CultureInfo.InvariantCulture);
            AvatarPart part = data.Part;
            if (!ResourcePaths.IsClearPicture(part.PictureName))
            {
                bool free = part.Price == 0 || Shared.UnlockedParts.Contains(part.PictureName);
                if (free) FreeBadge?.Node.SetActive(true);
                else PriceTag?.SetActive(true);
            }
        }

        /// <summary>Parts of a type that takes colours are drawn light; the thumbnail shows them in the type's colour in use.</summary>
        private Rgba ThumbnailTint(AvatarPart part)
        {
            string type = ResourcePaths.TypeOfPicture(part.PictureName);
            if (ResourcePaths.IsClearPicture(part.PictureName)
                || !Shared.Catalog.Config.Types.TryGetValue(type, out PartTypeConfig? config) || !config.Adjustments.TakesColors)
            {
                return Rgba.White;
            }
            string colour = Shared.PartColors.ColorOf(type);
            RgbaColor c = HexColor.FromHex(colour, false);
            return new Rgba(c.R, c.G, c.B, 1f);
        }

        public override void SelectedChanged(bool sel)
        {
            SelectedBackground?.SetActive(sel);
            SelectedFrame?.SetActive(sel);
            if (FreeBadge is { Node.ActiveSelf: true }) FreeBadge.SwapEnabled(sel);
        }

        protected override void Update()
        {
            if (HoverFrame == null || Container == null) return;
            bool cursor = Editor.Keyboard is { Focus: EditorFocus.Grid } keys && keys.GridCursor >= 0 && keys.GridCursor == DataIndex;
            bool hot = Data != null && (cursor || Hover.IsOver(Container));
            if (HoverFrame.ActiveSelf != hot) HoverFrame.SetActive(hot);
        }

        /// <summary>Bound to the cell's button.</summary>
        public void OnSelected()
        {
            Editor.Keyboard!.PointAt(DataIndex);
            AudioManager.Instance?.Play(AudioManager.Instance.CollectTarget);
            Select();
        }

        /// <summary>Puts the part on the avatar: a coloured copy (the catalog entry stays untouched) goes to the undo
        /// record, the canvas and the edit state; a priced locked part becomes pending.</summary>
        public void Select()
        {
            if (Data is not PartCellData data) return;
            SelectedCallback?.Invoke(this);
            string type = Shared.State.CurrentType;
            AvatarPart part = UiHelpers.DeepClone(data.Part)!;
            part.Color = Shared.PartColors.ColorOf(type);
            EditState state = Shared.EditState;
            Shared.UndoHistory.Add(type, state.Avatar.PartOf(type, false), part);
            Editor.UndoButtons!.Reload();
            Editor.EditCanvas!.ShowPart(type, part);
            state.SetPart(type, part, true);
            state.SetPendingPart(type, part, false);
            Editor.PendingBadge!.Refresh();
            CoinsExplainer.PartPicked(part, Shared.UnlockedParts);
        }
    }
}
