namespace Avatarium.Garden;

/// <summary>
/// Picks the saved avatar that goes into an egg: every saved avatar three to a row, newest first; avatars already in
/// an egg or a dragon carry a badge and cannot be picked. Submitting starts the egg's countdown.
/// </summary>
[NodeName("SGame_AvatarSelPopup")]
public sealed class GardenAvatarPickerPopup : PopupBase
{
    public const int mItemCountPerRow = 3;
    public const string RowTemplate = "CellMore";
    public const float RowHeight = 226f;

    public static GardenAvatarPickerPopup? instance;

    public TemplateListView? mLoopListView;
    public Func<Node>? rowTemplate;
    public int mItemTotalCount;
    public List<GardenAvatarPickerList.GardenPickerChoice> mDataList = [];
    public bool mListIsInit;
    public GardenEgg? mEggUI;
    public int mCurSelIndex = -1;

    protected override void Awake() => ScreenInstance.Register(ref instance, this);

    protected override void OnDestroy()
    {
        ScreenInstance.Release(ref instance, this);
        base.OnDestroy();
    }

    public void Init(GardenEgg egg)
    {
        mEggUI = egg;
        mCurSelIndex = -1;
        mDataList.Clear();
        HashSet<string> inUse = AvatarIdsInGarden();
        List<AvatarRecord> saved = GardenSavedAvatars.ReadNewestFirst();
        foreach (AvatarRecord avatar in saved)
            mDataList.Add(new GardenAvatarPickerList.GardenPickerChoice(avatar, avatar.info.id != null && inUse.Contains(avatar.info.id)));
        mItemTotalCount = saved.Count;
        if (mLoopListView == null) return;
        if (!mLoopListView.HasTemplate(RowTemplate))
            mLoopListView.AddTemplate(RowTemplate, rowTemplate ?? GardenAvatarPickerPopupLayout.BuildRow, RowHeight);
        int rows = GridRows.RowCount(mItemTotalCount, mItemCountPerRow);
        mLoopListView.SetCount(rows, _ => RowTemplate, OnGetItemByIndex, resetPosition: true);
        if (mListIsInit) mLoopListView.JumpTo(0);
        mListIsInit = true;
    }

    /// <summary>Ids of the avatars some egg or some dragon (any scene) already shows.</summary>
    public static HashSet<string> AvatarIdsInGarden()
    {
        var ids = new HashSet<string>(StringComparer.Ordinal);
        GardenStoredValues store = GardenStoredValues.instance;
        foreach (GardenEggRecord egg in store.eggListLV.GetLocalVal())
            if (!string.IsNullOrEmpty(egg.avatarId)) ids.Add(egg.avatarId);
        foreach (GardenDragonRecord dragon in store.avatarListLV.GetLocalVal())
            if (!string.IsNullOrEmpty(dragon.avatarId)) ids.Add(dragon.avatarId);
        return ids;
    }

    /// <summary>Row r shows items 3r, 3r+1, 3r+2; a cell past the last item is hidden.</summary>
    public void OnGetItemByIndex(int rowIndex, Node row)
    {
        var more = row.GetComponent<GardenAvatarPickerList.GardenPickerRow>()!;
        if (!more.isInited)
        {
            foreach (GardenAvatarPickerList.GardenPickerCell one in more.mItemList) one.Init(this);
            more.isInited = true;
        }
        GridRows.FillRow(more.mItemList, rowIndex, mItemCountPerRow, mItemTotalCount, (cell, item) => cell.SetItemData(mDataList[item], item));
    }

    public void SetSelected(int index)
    {
        AvatarPickCellData.SelectOnly(mDataList, index);
        mCurSelIndex = index;
        mLoopListView?.Refresh();
    }

    public void SubmitClick()
    {
        if (mCurSelIndex < 0 || mCurSelIndex >= mDataList.Count)
        {
            PopupPool.OpenPopup<GardenMessagePopup>(true).Init("SGame_TipsPopup_Tips_MustSelOne", null, null);
            return;
        }
        GardenAnalytics.Event(GardenAnalyticsPages.SGame_EggUI, "Egg_WaitSel_DragonSelSubmit_Ck");
        GardenHatchTime timer = GardenHatchTime.instance;
        long end = TimeUtil.GetCurTimestamp(1) + timer.GetEggTime(timer.GetCurHatchEggIsWhereNum());
        string avatarId = mDataList[mCurSelIndex].makeOneObj.info.id ?? "";
        if (mEggUI is { IsAlive: true } egg && egg.eggVO?.type == GardenEggState.waitSel)
            egg.ModifyStateTo(GardenEggState.waitTimer, avatarId, end);
        Close();
    }

    public void CloseClick() => Close();

    public override void OnDespawned()
    {
        mEggUI = null;
        base.OnDespawned();
    }
}
