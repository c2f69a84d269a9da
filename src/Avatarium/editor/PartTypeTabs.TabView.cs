using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.UI;

namespace Avatarium.Editor;

public static partial class PartTypeTabs
{
    /// <summary>One tab of the type bar: frame, icon, caption and the ad lock badge.</summary>
    public sealed class TabView : SelectableCellView<TabData, TabView>
    {
        /// <summary>What the tab uses from outside the room; set by its layout builder.</summary>
        public EditorSeams Seams { get; init; } = null!;

        /// <summary>The editor whose type bar and grid a tap on the tab drives; set by its layout builder.</summary>
        public EditorPopup Editor { get; init; } = null!;

        public Node? SelectionPanel { get; set; }
        public Image? IconImage { get; set; }
        public Text? NameText { get; set; }
        public Node? AdBadge { get; set; }

        protected override void Show(TabData data)
        {
            if (NameText != null)
            {
                NameText.Color = ToRgba(data.TextColour);
                NameText.SetTerm("make_popup_type_" + data.TypeName);
            }
            SetIcon(data.Icon);
            bool locked = Seams.Data.Catalog.Config.Types.TryGetValue(data.TypeName, out PartTypeConfig? config)
                && config.IsAdLocked && !Seams.Data.UnlockedPartTypes.IsUnlocked(data.TypeName);
            AdBadge?.SetActive(locked);
        }

        public override void SelectedChanged(bool sel)
        {
            if (Data is not TabData data) return;
            if (NameText != null) NameText.Color = ToRgba(sel ? data.SelectedTextColour : data.TextColour);
            SetIcon(sel ? data.SelectedIcon : data.Icon);
            SelectionPanel?.SetActive(sel);
        }

        /// <summary>Bound to the tab's button.</summary>
        public void OnSelected()
        {
            AudioManager.Instance?.Play(AudioManager.Instance.CollectTarget);
            if (AdBadge is not { ActiveSelf: true })
            {
                Select();
                return;
            }
            // An ad already watched whose unlock the store refused is not asked for again: this tap retries the write.
            if (Data is TabData owed && Seams.Data.UnlockedPartTypes.IsRewardOwed(owed.TypeName))
            {
                AdRewarded("", 0);
                return;
            }
            Seams.Trace("make_page", "type_ad_ck");
            Seams.Ads.Show(() => AdRewarded("", 0), null);
        }

        /// <summary>Rewarded-ad success: the type is unlocked for good and chosen. An unlock the store refused leaves the
        /// tab locked under the store's tip, so nothing claims what the disk does not hold; a later tap retries it.</summary>
        public void AdRewarded(string _, double __)
        {
            if (Data is not TabData data) return;
            if (!Seams.Data.UnlockedPartTypes.Add(data.TypeName)) return;
            AdBadge?.SetActive(false);
            Select();
        }

        public void Select()
        {
            Editor.TypeBar!.SetSelected(DataIndex, true);
            Editor.Grid!.LoadData(null);
        }

        private void SetIcon(Picture? picture)
        {
            if (IconImage == null) return;
            IconImage.Picture = picture;
            if (picture != null) IconImage.SetNativeSize();
        }

        private static Rgba ToRgba(string hex)
        {
            RgbaColor c = HexColor.FromHex(hex, false);
            return new Rgba(c.R, c.G, c.B, c.A);
        }
    }
}
