using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Store;

namespace Avatarium.SavedAvatars;

public static partial class SavedAvatarGridCells
{
    /// <summary>
    /// The add cell over column 0 of row 0: free while fewer than the free allowance of avatars exist, past that
    /// one rewarded ad buys one new avatar.
    /// </summary>
    public sealed class AddAvatarCell : Behaviour
    {
        /// <summary>What the add cell uses from outside the room; set by its layout builder.</summary>
        public SavedAvatarsSeams Seams { get; init; } = null!;

        /// <summary>The grid this cell heads, whose hint goes once the cell was pressed; set by its layout builder.</summary>
        public SavedAvatarGrid Grid { get; init; } = null!;

        public Node? AdBadge { get; set; }

        public SavedAvatarCellData? Data { get; private set; }

        /// <summary>Shows the ad badge when <paramref name="savedCount"/> reaches the free allowance and no ad credit is held.</summary>
        public void SetData(SavedAvatarCellData cell, int savedCount)
        {
            Data = cell;
            AdBadge?.SetActive(false);
            bool needsAd = NeedsAd(savedCount);
            AdBadge?.SetActive(needsAd);
            Node.SetActive(true);
        }

        /// <summary>True when the next tap plays an ad: past the free allowance, with no credit stored and none owed
        /// from an ad already watched.</summary>
        public bool NeedsAd(int savedCount)
        {
            MakerStoredValues values = Seams.Data.MakerValues;
            return savedCount >= MakerTuning.FreeSavedAvatars && values.ExtraDesignAdWatched.Get() != 1
                && !values.IsExtraDesignCreditOwed;
        }

        public bool IsAdShown => AdBadge is { ActiveSelf: true };

        public void Click()
        {
            if (Seams.Data.MakerValues.IsExtraDesignCreditOwed)
            {
                // An ad was watched but its credit never reached the disk: this tap stores it, with no second ad.
                if (Seams.Data.MakerValues.StoreExtraDesignCredit()) OpenEditorForNew();
                return;
            }
            if (!IsAdShown)
            {
                OpenEditorForNew();
                return;
            }
            Seams.Trace(SavedAvatarsSeams.HistoryPage, "start_ad_ck");
            Seams.Ads.Show(() => AdRewarded("", 0), null);
        }

        /// <summary>
        /// The ad was watched: one credit (spent by the editor's next save of a new avatar), then start. A credit the
        /// store refused opens no editor, as the new design would rest on a credit the disk does not hold: it stays
        /// owed, the store's tip says why, and the next tap stores it and starts.
        /// </summary>
        public void AdRewarded(string _, double __)
        {
            bool stored = Seams.Data.MakerValues.StoreExtraDesignCredit();
            AdBadge?.SetActive(false);
            Seams.Trace(SavedAvatarsSeams.HistoryPage, "start_ad_completed");
            if (stored) OpenEditorForNew();
        }

        public void OpenEditorForNew()
        {
            Seams.Trace(SavedAvatarsSeams.HistoryPage, "start_ck");
            SavedAvatarStore.MarkAddCellPressed();
            Grid.UpdateHint();
            Seams.Editor.Open(AvatarEditMode.Add, Seams.Data.CatalogLoader.NewDesignDefaultAvatar(AvatarSex.Boy));
        }
    }
}
