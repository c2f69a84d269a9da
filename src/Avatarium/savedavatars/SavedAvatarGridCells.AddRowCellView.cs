namespace Avatarium.SavedAvatars;

public static partial class SavedAvatarGridCells
{
    /// <summary>
    /// The add cell over column 0 of row 0: free while fewer than the free allowance of avatars exist, past that
    /// one rewarded ad buys one new avatar. It is hidden while the editor (or, when the badge is due, the ad) is missing.
    /// </summary>
    public sealed class AddAvatarCell : Behaviour
    {
        public Node? adBox;
        private SavedAvatarCellData? _data;

        public SavedAvatarCellData? Data => _data;

        /// <summary>Shows the ad badge when <paramref name="savedCount"/> reaches the free allowance and no ad credit is held.</summary>
        public void SetData(SavedAvatarCellData cell, int savedCount)
        {
            _data = cell;
            adBox?.SetActive(false);
            bool needsAd = NeedsAd(savedCount);
            adBox?.SetActive(needsAd);
            Node.SetActive(IsAvailable(savedCount));
        }

        public static bool NeedsAd(int savedCount) => savedCount >= MakerTuning.historyAddFreeNum
            && MakerStoredValues.instance.historyAdAddStatusLV.GetLocalVal() != 1;

        /// <summary>Whether the add cell can do its job: the editor exists and, when a video is due, the ads do too.</summary>
        public static bool IsAvailable(int savedCount) =>
            EditorBridge.CanOpenEditor && (!NeedsAd(savedCount) || SavedAvatarsServices.ShowRewardedAd != null);

        public bool IsAdShown => adBox is { ActiveSelf: true };

        public void BtnClick()
        {
            if (!IsAdShown)
            {
                ToAdd();
                return;
            }
            SavedAvatarsServices.Trace(SavedAvatarsServices.HistoryPage, "start_ad_ck");
            SavedAvatarsServices.ShowRewardedAd?.Invoke(() => TipsUtil.ShowTips("tips_ad_no_ready", 1.3f), () => SucCb("", 0));
        }

        /// <summary>The ad was watched: one credit (spent by the editor's next save of a new avatar), then start.</summary>
        public void SucCb(string _, double __)
        {
            MakerStoredValues.instance.historyAdAddStatusLV.SetVal(1);
            adBox?.SetActive(false);
            SavedAvatarsServices.Trace(SavedAvatarsServices.HistoryPage, "start_ad_completed");
            ToAdd();
        }

        public void ToAdd()
        {
            SavedAvatarsServices.Trace(SavedAvatarsServices.HistoryPage, "start_ck");
            AppState.instance?.historyMakeListDM.IsClickedAdd_Save();
            SavedAvatarGrid.instance?.AutoShowHiddenTipsBtn();
            EditorBridge.OpenEditor?.Invoke(AvatarEditMode.ADD, CatalogLoader.InitInstance().MakeFaceList_GetMakeDefAvatarByConfig(AvatarSex.BOY));
        }
    }
}
