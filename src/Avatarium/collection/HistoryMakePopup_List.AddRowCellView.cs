namespace Avatarium.Collection;

public static partial class HistoryMakePopup_List
{
    /// <summary>
    /// The add cell over column 0 of row 0: free while fewer than the free allowance of avatars exist, past that
    /// one rewarded ad buys one new avatar. It is hidden while the editor (or, when the badge is due, the ad) is missing.
    /// </summary>
    public sealed class AddRowCellView : Behaviour
    {
        public Node? adBox;
        private CellData? _data;

        public CellData? Data => _data;

        /// <summary>Shows the ad badge when <paramref name="savedCount"/> reaches the free allowance and no ad credit is held.</summary>
        public void SetData(CellData cell, int savedCount)
        {
            _data = cell;
            adBox?.SetActive(false);
            bool needsAd = NeedsAd(savedCount);
            adBox?.SetActive(needsAd);
            Node.SetActive(IsAvailable(savedCount));
        }

        public static bool NeedsAd(int savedCount) => savedCount >= Main_ValuesConfig.historyAddFreeNum
            && Main_ValuesVariableDM.instance.historyAdAddStatusLV.GetLocalVal() != 1;

        /// <summary>Whether the add cell can do its job: the editor exists and, when a video is due, the ads do too.</summary>
        public static bool IsAvailable(int savedCount) =>
            EditorBridge.CanOpenEditor && (!NeedsAd(savedCount) || HistoryServices.ShowRewardedAd != null);

        public bool IsAdShown => adBox is { ActiveSelf: true };

        public void BtnClick()
        {
            if (!IsAdShown)
            {
                ToAdd();
                return;
            }
            HistoryServices.Trace(HistoryServices.HistoryPage, "start_ad_ck");
            HistoryServices.ShowRewardedAd?.Invoke(() => TipsUtil.ShowTips("tips_ad_no_ready", 1.3f), () => SucCb("", 0));
        }

        /// <summary>The ad was watched: one credit (spent by the editor's next save of a new avatar), then start.</summary>
        public void SucCb(string _, double __)
        {
            Main_ValuesVariableDM.instance.historyAdAddStatusLV.SetVal(1);
            adBox?.SetActive(false);
            HistoryServices.Trace(HistoryServices.HistoryPage, "start_ad_completed");
            ToAdd();
        }

        public void ToAdd()
        {
            HistoryServices.Trace(HistoryServices.HistoryPage, "start_ck");
            GameData.instance?.historyMakeListDM.IsClickedAdd_Save();
            HistoryMakePopup_ListCtl.instance?.AutoShowHiddenTipsBtn();
            EditorBridge.OpenEditor?.Invoke(MAKE_CUR_MODE.ADD, BaseDataDM.InitInstance().MakeFaceList_GetMakeDefAvatarByConfig(MAKE_SEX.BOY));
        }
    }
}
