/*
 * Draws one tab of the type bar and turns a tap on it into a change of part type. Show fills the
 * tab from its data and decides whether the ad badge covers it; SelectedChanged then swaps
 * colours, icon and panel as the selection flag moves. The badge's active state doubles as the
 * lock that OnSelected reads: an unlocked tab goes straight to GoSelected, a locked one reaches it
 * through the ad's success callback, SucCb.
 */
namespace Avatarium.Editor;

public static partial class PartTypeTabs
{
    /// <summary>One tab of the type bar: frame, icon, caption and the ad lock badge.</summary>
    public sealed class TabView : SelectableCellView<TabData, TabView>
    {
        public Node? selectionPanel;
        public Image? image;
        public Text? nameText;
        public Node? adPanel;

        protected override void Show(TabData data)
        {
            if (nameText != null)
            {
                nameText.Color = ToRgba(data.itemDefTextColor);
                nameText.SetTerm("make_popup_type_" + data.itemName);
            }
            SetIcon(data.itemPicSprite);
            // Locked needs a configured type with isAd set and no recorded unlock. Comparing with
            // true makes a missing AppState count as not unlocked, since null != true holds.
            bool locked = CatalogData.Current.makeFaceConfigDic.types.TryGetValue(data.itemName, out PartTypeConfig? config)
                && config.isAd && AppState.instance?.makeTypeClickedAdDM.IsUnlocked(data.itemName) != true;
            adPanel?.SetActive(locked);
        }

        public override void SelectedChanged(bool sel)
        {
            if (Data is not TabData data) return;
            if (nameText != null) nameText.Color = ToRgba(sel ? data.itemSelTextColor : data.itemDefTextColor);
            SetIcon(sel ? data.itemPicSelSprite : data.itemPicSprite);
            selectionPanel?.SetActive(sel);
        }

        /// <summary>Bound to the tab's button.</summary>
        public void OnSelected()
        {
            AudioManager.instance?.PlaySingleSound(AudioManager.instance.collectTarget);
            // A tab built without an adPanel also passes here and is selected without an ad.
            if (adPanel is not { ActiveSelf: true })
            {
                GoSelected();
                return;
            }
            EditorHooks.Trace("make_page", "btns_ck", "type_ad_ck");
            Action busy = () => TipsUtil.ShowTips("tips_ad_no_ready", 1.3f);
            Action<Action, Action>? ad = EditorHooks.RewardedAd;
            if (ad == null) busy();
            else ad(busy, () => SucCb("", 0));
        }

        /// <summary>Rewarded-ad success: the type is unlocked for good and chosen.</summary>
        public void SucCb(string _, double __)
        {
            if (Data is not TabData data) return;
            // Recording the unlock keeps the badge off when Show next runs for this type.
            AppState.instance?.makeTypeClickedAdDM.Add(data.itemName);
            adPanel?.SetActive(false);
            GoSelected();
        }

        public void GoSelected()
        {
            // The bar goes first because SetSelected changes the current type, which the grid
            // reload follows.
            PartTypeBar.instance?.SetSelected(DataIndex, true);
            PartGrid.instance?.LoadData(null);
        }

        private void SetIcon(Picture? picture)
        {
            if (image == null) return;
            image.Picture = picture;
            // A null picture clears the image but leaves its size as it was.
            if (picture != null) image.SetNativeSize();
        }

        private static Rgba ToRgba(string hex)
        {
            RgbaColor c = HexColor.GetColorByHex(hex, false);
            return new Rgba(c.r, c.g, c.b, c.a);
        }
    }
}
