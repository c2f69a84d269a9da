using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.UI;

namespace Avatarium.Editor;

public static partial class PaletteCells
{
    /// <summary>One swatch: a disc tinted with its colour and a ring when selected. A tap recolours the current type's
    /// part (one undo step) and the linked types (none).</summary>
    public sealed class Swatch : SelectableCellView<SwatchData, Swatch>
    {
        /// <summary>The editor this cell belongs to; the layout builder sets it.</summary>
        public EditorPopup Editor { get; init; } = null!;

        private IEditorData Shared => Editor.Seams.Data;

        public Node? SelectionPanel { get; set; }
        public Image? ColourDisc { get; set; }

        /// <summary>Faint ring under the mouse or the keyboard cursor.</summary>
        public Node? HoverRing { get; set; }

        protected override void Update()
        {
            if (HoverRing == null || Container == null) return;
            bool cursor = Editor.Keyboard is { } keys && keys.PaletteCursor >= 0 && keys.PaletteCursor == DataIndex;
            bool hot = Data != null && (cursor || Hover.IsOver(Container));
            if (HoverRing.ActiveSelf != hot) HoverRing.SetActive(hot);
        }

        protected override void Show(SwatchData data)
        {
            if (ColourDisc == null) return;
            RgbaColor c = HexColor.FromHex(data.Colour, false);
            ColourDisc.Color = new Rgba(c.R, c.G, c.B, c.A);
        }

        public override void SelectedChanged(bool sel) => SelectionPanel?.SetActive(sel);

        /// <summary>Bound to the swatch's button.</summary>
        public void OnSelected()
        {
            AudioManager.Instance?.Play(AudioManager.Instance.CollectTarget);
            if (Data == null) return;
            string type = Shared.State.CurrentType;
            AvatarPart? part = Shared.EditState.Avatar.PartOf(type, false);
            if (part == null || ResourcePaths.IsClearPicture(part.PictureName))
            {
                TipsUtil.ShowTips("make_popup_color_noopt_tips", 1.3f);
                return;
            }
            SelectedCallback?.Invoke(this);
            ApplyColour(type, true);
            Editor.Grid!.Scroller?.Refresh();
            if (Shared.Catalog.Config.Types.TryGetValue(type, out PartTypeConfig? config))
                foreach (string linked in config.LinkedColorTypes) ApplyColour(linked, false);
        }

        /// <summary>Recolours one type's part (a copy goes into the record); the pending purchases are not touched.</summary>
        public void ApplyColour(string type, bool isPutHistoryOpt)
        {
            if (Data is not SwatchData data) return;
            Shared.PartColors.SetColor(type, data.Colour);
            EditState state = Shared.EditState;
            AvatarPart? before = state.Avatar.PartOf(type, false);
            if (before == null) return;
            AvatarPart newPart = UiHelpers.DeepClone(before)!;
            newPart.Color = data.Colour;
            if (isPutHistoryOpt)
            {
                Shared.UndoHistory.Add(type, before, newPart);
                Editor.UndoButtons!.Reload();
            }
            Editor.EditCanvas!.ShowPart(type, newPart);
            state.SetPart(type, newPart, false);
        }
    }
}
