namespace Avatarium.Editor;

public static partial class PartPurchaseCells
{
    /// <summary>One pending part: its small picture, its price and the tick marks.</summary>
    public sealed class PurchaseCell : Behaviour
    {
        public Image? pic;
        public Text? text;
        public Node? selBg;
        public Node? selFrame;
        public PurchaseCellData? mData;
        public int mItemDataIndex = -1;

        /// <summary>Raised after a tap flips the tick.</summary>
        public Action? changed;

        /// <summary>Shows the part and its tick state; showing a row again never changes what the user ticked.</summary>
        public void SetItemData(PurchaseCellData data, int index)
        {
            mData = data;
            mItemDataIndex = index;
            if (text != null) text.Value = data.obj.price.ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (pic != null)
            {
                string type = ResourcePaths.GetTypeNameByPicName(ResourcePaths.GetMoreParamPicName(data.obj.picFileName).picName);
                string path = ResourcePaths.Make_GetSmallPicPath(type, data.obj);
                pic.Picture = path.Length == 0 ? null : Resources.LoadPicture(path);
                if (pic.Picture != null) pic.SetNativeSize();
                pic.Node.SetActive(pic.Picture != null);
                pic.Color = PartTint(type, data.obj);
            }
            ShowTick();
        }

        /// <summary>Bound to the cell's button.</summary>
        public void ItemClick()
        {
            if (mData == null) return;
            EditorHooks.Trace("make_page", "btns_ck", "MakeCard_item_ck");
            AudioManager.instance?.PlaySingleSound(AudioManager.instance.collectTarget);
            mData.isSelected = !mData.isSelected;
            ShowTick();
            changed?.Invoke();
        }

        private void ShowTick()
        {
            bool ticked = mData?.isSelected == true;
            selBg?.SetActive(ticked);
            selFrame?.SetActive(ticked);
        }

        /// <summary>Parts of a colour-taking type are drawn light; the card shows them in the colour they were chosen in.</summary>
        private static Rgba PartTint(string type, AvatarPart part)
        {
            if (string.IsNullOrEmpty(part.color)
                || !CatalogData.Current.makeFaceConfigDic.types.TryGetValue(type, out PartTypeConfig? config) || !config.opt.isColor)
                return Rgba.White;
            RgbaColor c = HexColor.GetColorByHex(part.color, false);
            return new Rgba(c.r, c.g, c.b, 1f);
        }
    }
}
