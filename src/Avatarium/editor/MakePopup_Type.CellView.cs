/*
 * Shows one type tab and handles its tap. SetData binds the view to a data item and subscribes to
 * its selection event, so later selection changes repaint the caption, icon and panel. A tap goes
 * straight to GoSelected while the ad badge is hidden; otherwise it goes through the rewarded-ad
 * hook, and SucCb records the unlock before selecting.
 */
namespace Avatarium.Editor;

public static partial class MakePopup_Type
{
    /// <summary>One tab of the type bar: frame, icon, caption and the ad lock badge.</summary>
    public sealed class CellView : Behaviour
    {
        public Node? selectionPanel;
        public Image? image;
        public Text? nameText;
        public Node? adPanel;
        public Action<CellView>? selected;
        private CellData? _data;

        public int DataIndex { get; private set; }
        public CellData? Data => _data;

        public void SetData(int dataIndex, CellData? data, Action<CellView>? selectedCb)
        {
            // Drops the old item's subscription first; a rebound view would otherwise keep
            // repainting for data it no longer shows.
            if (_data != null) _data.selectedChanged -= SelectedChanged;
            selected = selectedCb;
            DataIndex = dataIndex;
            _data = data;
            if (data == null) return;
            if (nameText != null)
            {
                nameText.Color = ToRgba(data.itemDefTextColor);
                nameText.SetTerm("make_popup_type_" + data.itemName);
            }
            SetIcon(data.itemPicSprite);
            // Locked only when the type is in the catalog, marked isAd and not unlocked; a missing
            // GameData counts as not unlocked, since null != true.
            bool locked = CatalogData.Current.makeFaceConfigDic.types.TryGetValue(data.itemName, out MakeFaceConfigType? config)
                && config.isAd && GameData.instance?.makeTypeClickedAdDM.IsUnlocked(data.itemName) != true;
            adPanel?.SetActive(locked);
            data.selectedChanged += SelectedChanged;
            // Paints the current state at once, replacing the default colour and icon set above
            // when the item is already selected.
            SelectedChanged(data.Selected);
        }

        public void SelectedChanged(bool sel)
        {
            if (_data == null) return;
            if (nameText != null) nameText.Color = ToRgba(sel ? _data.itemSelTextColor : _data.itemDefTextColor);
            SetIcon(sel ? _data.itemPicSelSprite : _data.itemPicSprite);
            selectionPanel?.SetActive(sel);
        }

        /// <summary>Bound to the tab's button.</summary>
        public void OnSelected()
        {
            AudioManager.instance?.PlaySingleSound(AudioManager.instance.collectTarget);
            // The badge's active state is the lock test here; a null adPanel also takes this
            // branch, so the tap selects directly.
            if (adPanel is not { ActiveSelf: true })
            {
                GoSelected();
                return;
            }
            EditorHooks.Trace("make_page", "btns_ck", "type_ad_ck");
            Action busy = () => TipsUtil.ShowTips("tips_ad_no_ready", 1.3f);
            Action<Action, Action>? ad = EditorHooks.RewardedAd;
            // The hook takes the not-ready callback first and the success callback second.
            if (ad == null) busy();
            else ad(busy, () => SucCb("", 0));
        }

        /// <summary>Rewarded-ad success: the type is unlocked for good and chosen.</summary>
        public void SucCb(string _, double __)
        {
            if (_data == null) return;
            GameData.instance?.makeTypeClickedAdDM.Add(_data.itemName);
            adPanel?.SetActive(false);
            GoSelected();
        }

        public void GoSelected()
        {
            MakePopup_TypeCtl.instance?.SetSelected(DataIndex, true);
            MakePopup_ListCtl.instance?.LoadData(null);
        }

        private void SetIcon(Picture? picture)
        {
            if (image == null) return;
            image.Picture = picture;
            if (picture != null) image.SetNativeSize();
        }

        private static Rgba ToRgba(string hex)
        {
            RgbaColor c = ColorUtil.GetColorByHex(hex, false);
            return new Rgba(c.r, c.g, c.b, c.a);
        }
    }
}
