namespace Avatarium.Home;

/// <summary>
/// The try tab: ready-made random avatars (each on a random solid background) two to a row, twelve more each
/// time a drag ends at the bottom. A tap opens one in the editor as a new avatar. Nothing here is stored.
/// </summary>
public sealed class TryAvatarPopup : Behaviour
{
    public const int mItemCountPerRow = 2;
    public const int mItemDataNumPer = 12;
    public const string RowTemplate = "CellMore";
    public const float RowHeight = 350f;
    public const string ModuleName = "TryAvatarPopup";

    public static TryAvatarPopup? instance;

    /// <summary>Opens the editor with background in add mode on the avatar, for this page; unset, nothing opens.</summary>
    public static Action<HistoryMakeOneObj>? OpenEditor { get; set; }

    public TemplateListView? mLoopListView;
    public Func<Node>? rowTemplate;
    public int mItemTotalCount;
    public List<TryAvatar_List.CellData> mDataList = [];
    public bool mListIsInit;
    public int mCurSelIndex = -1;
    private bool _wasDragging;

    protected override void Awake() => ScreenInstance.Register(ref instance, this);

    protected override void OnDestroy() => ScreenInstance.Release(ref instance, this);

    protected override void Start() => Init();

    // The list reports no end of drag of its own: a drag that was running last frame and is not now has ended.
    protected override void Update()
    {
        bool dragging = mLoopListView?.IsDragging ?? false;
        if (_wasDragging && !dragging) EndDragHandle();
        _wasDragging = dragging;
    }

    public void Init()
    {
        if (mLoopListView == null) return;
        float tabHeight = MainSceneTabUI.instance?.GetTabHeight() ?? MainSceneTabLayout.TotalHeight + 8f;
        BaseUtil.AutoSetScrollHeight(mLoopListView.Node, 1, false, tabHeight);
        mCurSelIndex = -1;
        BaseDataDM data = BaseDataDM.InitInstance();
        for (int i = 0; i < mItemDataNumPer; i++) mDataList.Add(new TryAvatar_List.CellData(data.MakeFaceList_GetRandAvatar(true)));
        mItemTotalCount = mDataList.Count;
        int rows = mItemTotalCount / mItemCountPerRow;
        if (!mLoopListView.HasTemplate(RowTemplate))
            mLoopListView.AddTemplate(RowTemplate, rowTemplate ?? TryAvatarPopupLayout.BuildRow, RowHeight);
        mLoopListView.SetCount(rows, _ => RowTemplate, OnGetItemByIndex, resetPosition: !mListIsInit);
        mListIsInit = true;
    }

    /// <summary>A drag that ends at (or past) the bottom appends twelve more avatars.</summary>
    public void EndDragHandle()
    {
        if (mLoopListView == null) return;
        if (mLoopListView.ScrollOffset >= mLoopListView.MaxScroll - 0.5f) Init();
    }

    public void SetSelected(int index)
    {
        for (int i = 0; i < mDataList.Count; i++) mDataList[i].isSelected = i == index;
        mCurSelIndex = index;
        mLoopListView?.Refresh();
    }

    public void OnGetItemByIndex(int rowIndex, Node row)
    {
        if (rowIndex < 0) return;
        var more = row.GetComponent<TryAvatar_List.CellMore>()!;
        more.Init();
        for (int c = 0; c < mItemCountPerRow; c++)
        {
            int item = rowIndex * mItemCountPerRow + c;
            TryAvatar_List.CellOne cell = more.mItemList[c];
            bool has = item < mItemTotalCount;
            cell.Node.SetActive(has);
            if (has) cell.SetItemData(mDataList[item], item);
        }
    }
}
