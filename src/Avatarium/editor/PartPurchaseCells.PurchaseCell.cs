using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.UI;

namespace Avatarium.Editor;

public static partial class PartPurchaseCells
{
    /// <summary>One pending part: its small picture, its price and the tick marks.</summary>
    public sealed class PurchaseCell : Behaviour
    {
        /// <summary>What the cell uses from outside the room; set by its layout builder.</summary>
        public EditorSeams Seams { get; init; } = null!;

        public Image? PartImage { get; set; }
        public Text? PriceText { get; set; }
        public Node? TickedBackground { get; set; }
        public Node? TickedFrame { get; set; }
        public PurchaseCellData? Data { get; set; }
        public int DataIndex { get; set; } = -1;

        /// <summary>Raised after a tap flips the tick.</summary>
        public Action? Changed { get; set; }

        /// <summary>Shows the part and its tick state; showing a row again never changes what the user ticked.</summary>
        public void SetData(PurchaseCellData data, int index)
        {
            Data = data;
            DataIndex = index;
            if (PriceText != null) PriceText.Value = data.Part.Price.ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (PartImage != null)
            {
                string type = ResourcePaths.TypeOfPicture(ResourcePaths.SplitPictureParameter(data.Part.PictureName).picName);
                string path = ResourcePaths.ThumbnailPath(type, data.Part);
                PartImage.Picture = path.Length == 0 ? null : Resources.LoadPicture(path);
                if (PartImage.Picture != null) PartImage.SetNativeSize();
                PartImage.Node.SetActive(PartImage.Picture != null);
                PartImage.Color = PartTint(type, data.Part);
            }
            ShowTick();
        }

        /// <summary>Bound to the cell's button.</summary>
        public void Click()
        {
            if (Data == null) return;
            Seams.Trace("make_page", "MakeCard_item_ck");
            AudioManager.Instance?.Play(AudioManager.Instance.CollectTarget);
            Data.IsTicked = !Data.IsTicked;
            ShowTick();
            Changed?.Invoke();
        }

        private void ShowTick()
        {
            bool ticked = Data?.IsTicked == true;
            TickedBackground?.SetActive(ticked);
            TickedFrame?.SetActive(ticked);
        }

        /// <summary>Parts of a colour-taking type are drawn light; the card shows them in the colour they were chosen in.</summary>
        private Rgba PartTint(string type, AvatarPart part)
        {
            if (string.IsNullOrEmpty(part.Color)
                || !Seams.Data.Catalog.Config.Types.TryGetValue(type, out PartTypeConfig? config) || !config.Adjustments.TakesColors)
            {
                return Rgba.White;
            }
            RgbaColor c = HexColor.FromHex(part.Color, false);
            return new Rgba(c.R, c.G, c.B, 1f);
        }
    }
}
