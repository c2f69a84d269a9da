namespace Avatarium.SavedAvatars;

public static partial class SavedAvatarGridCells
{
    /// <summary>
    /// The add cell over column 0 of row 0: free while fewer than the free allowance of avatars exist, past that
    /// one rewarded ad buys one new avatar. It is hidden while the editor (or, when the badge is due, the ad) is missing.
    /// </summary>
    public sealed class AddAvatarCell : Behaviour
    {
        public Node? AdBadge { get; set; }
        private SavedAvatarCellData? _data;

        public SavedAvatarCellData? Data => _data;

        /// <summary>Shows the ad badge when <paramref name="savedCount"/> reaches the free allowance and no ad credit is held.</summary>
        public void SetData(SavedAvatarCellData cell, int savedCount)
        {
            _data = cell;
            AdBadge?.SetActive(false);
            bool needsAd = NeedsAd(savedCount);
            AdBadge?.SetActive(needsAd);
            Node.SetActive(IsAvailable(savedCount));
        }

        public static bool NeedsAd(int savedCount) => savedCount >= MakerTuning.FreeSavedAvatars
            && MakerStoredValues.instance.ExtraDesignAdWatched.Get() != 1;

        /// <summary>Whether the add cell can do its job: the editor exists and, when a video is due, the ads do too.</summary>
        public static bool IsAvailable(int savedCount) =>
            EditorBridge.CanOpenEditor && (!NeedsAd(savedCount) || SavedAvatarsServices.ShowRewardedAd != null);

        public bool IsAdShown => AdBadge is { ActiveSelf: true };

        public void Click()
        {
            if (!IsAdShown)
            {
                OpenEditorForNew();
                return;
            }
            SavedAvatarsServices.Trace(SavedAvatarsServices.HistoryPage, "start_ad_ck");
            SavedAvatarsServices.ShowRewardedAd?.Invoke(() => TipsUtil.ShowTips("tips_ad_no_ready", 1.3f), () => AdRewarded("", 0));
        }

        /// <summary>The ad was watched: one credit (spent by the editor's next save of a new avatar), then start.</summary>
        public void AdRewarded(string _, double __)
        {
            MakerStoredValues.instance.ExtraDesignAdWatched.Set(1);
            AdBadge?.SetActive(false);
            SavedAvatarsServices.Trace(SavedAvatarsServices.HistoryPage, "start_ad_completed");
            OpenEditorForNew();
        }

        public void OpenEditorForNew()
        {
            SavedAvatarsServices.Trace(SavedAvatarsServices.HistoryPage, "start_ck");
            AppState.Instance?.SavedAvatars.MarkAddCellPressed();
            SavedAvatarGrid.Instance?.UpdateHint();
            EditorBridge.OpenEditor?.Invoke(AvatarEditMode.Add, CatalogLoader.InitInstance().NewDesignDefaultAvatar(AvatarSex.Boy));
        }
    }
}
