namespace Avatarium.SavedAvatars;

/// <summary>
/// The saved-avatar picker of the design space: the saved avatars three to a row, the one on show marked;
/// one tap stores another as the design space's avatar and closes the picker.
/// </summary>
[NodeName("HistoryMakeSelPopup")]
public sealed class AvatarPickerPopup : Popup
{
    public const int mItemCountPerRow = 3;
    public const string RowTemplate = "CellMore";
    public const float RowHeight = 250f;

    public static AvatarPickerPopup? instance;

    public TemplateListView? mLoopListView;
    public Func<Node>? rowTemplate;
    public int mItemTotalCount;
    public List<AvatarPickerCells.PickerCellData> mDataList = [];
    public bool mListIsInit;
    public int mCurSelIndex = -1;
    private bool _isSubscribed;

    protected override void Awake() => ScreenInstance.Register(ref instance, this);

    // A pooled screen is never destroyed between uses: it listens only while it is out of the pool.
    public override void OnSpawned()
    {
        base.OnSpawned();
        Subscribe(true);
        if (mListIsInit) mLoopListView?.JumpTo(0);
        Init();
    }

    public override void OnDespawned()
    {
        Subscribe(false);
        base.OnDespawned();
    }

    protected override void OnDestroy()
    {
        Subscribe(false);
        ScreenInstance.Release(ref instance, this);
        base.OnDestroy();
    }

    public void Init()
    {
        if (mLoopListView == null) return;
        UiHelpers.AutoSetScrollHeight(mLoopListView.Node, 1, true, 0);
        mCurSelIndex = -1;
        mDataList.Clear();
        List<AvatarRecord> list = AppState.instance!.historyMakeListDM.GetListData(true);
        mItemTotalCount = list.Count;
        string? spaceId = MakerStoredValues.instance.spaceDicOneLV.GetLocalVal().avatarId;
        for (int i = 0; i < list.Count; i++)
        {
            var cell = new AvatarPickerCells.PickerCellData(list[i]);
            if (!string.IsNullOrEmpty(spaceId) && list[i].info.id == spaceId)
            {
                cell.isSelected = true;
                mCurSelIndex = i;
            }
            mDataList.Add(cell);
        }
        int rows = GridRows.RowCount(mItemTotalCount, mItemCountPerRow);
        if (!mLoopListView.HasTemplate(RowTemplate))
            mLoopListView.AddTemplate(RowTemplate, rowTemplate ?? AvatarPickerPopupLayout.BuildRow, RowHeight);
        if (mListIsInit) mLoopListView.JumpTo(0);
        mLoopListView.SetCount(rows, _ => RowTemplate, OnGetItemByIndex, resetPosition: true);
        mListIsInit = true;
    }

    /// <summary>Fills row <paramref name="rowIndex"/>: cells past the last avatar are hidden.</summary>
    public void OnGetItemByIndex(int rowIndex, Node row)
    {
        if (rowIndex < 0) return;
        var more = row.GetComponent<AvatarPickerCells.PickerRow>()!;
        if (!more.isInited)
        {
            foreach (AvatarPickerCells.PickerCell one in more.mItemList) one.InitOnce(this);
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
            PopupPool.OpenPopup<TipsPopup>(true).Init("SGame_TipsPopup_Tips_MustSelOne", null, null, false);
            return;
        }
        var space = MakerStoredValues.instance.spaceDicOneLV;
        space.GetLocalVal().avatarId = mDataList[mCurSelIndex].makeOneObj.info.id;
        space.Save();
        SavedAvatarsServices.Trace(SavedAvatarsServices.MyDesignPage, "historySel_selected_ck");
        AppEvents.ExeEvent(AppEvents.Kind.HistoryMakeSelChanged);
        Close();
    }

    public void CloseClick() => Close();

    private void Subscribe(bool on)
    {
        if (on == _isSubscribed) return;
        _isSubscribed = on;
        if (on) AppEvents.HistoryMakeDataChanged += Init;
        else AppEvents.HistoryMakeDataChanged -= Init;
    }
}
