namespace Avatarium.Home;

/// <summary>
/// The try tab: ready-made random avatars (each on a random solid background) two to a row in the tall arrangement
/// and as many as the list's width takes in the wide one, twelve more each time a drag or the wheel reaches the
/// bottom. A tap opens one in the editor as a new avatar. Nothing here is stored.
/// </summary>
public sealed class TryAvatarPage : Behaviour
{
    public const int mItemCountPerRow = 2;
    public const int mItemDataNumPer = 12;
    public const string RowTemplate = "CellMore";
    public const float RowHeight = 350f;
    public const string ModuleName = "TryAvatarPopup";

    public static TryAvatarPage? instance;

    /// <summary>The other rooms' services, set by the layout builder.</summary>
    public HomeDependencies Dependencies { get; set; } = null!;

    public TemplateListView? mLoopListView;
    public Func<Node>? rowTemplate;
    public int mItemTotalCount;
    public List<TryAvatarList.OfferedAvatar> mDataList = [];
    public bool mListIsInit;

    /// <summary>Avatars a row at the list's current width: <see cref="mItemCountPerRow"/> on a tall window.</summary>
    public int perRow = mItemCountPerRow;

    /// <summary>Row template of <paramref name="columns"/> cells; the tall one keeps its name "OfferRow".</summary>
    public static string RowTemplateFor(int columns) => columns == mItemCountPerRow ? RowTemplate : RowTemplate + columns;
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
        FitColumns();
    }

    /// <summary>A list made wider or narrower by a resize takes another number of avatars a row.</summary>
    private void FitColumns()
    {
        if (mLoopListView == null || !mListIsInit) return;
        int fit = Math.Max(mItemCountPerRow, GridLayout.ColumnsThatFit(mLoopListView.Node.Width, TryAvatarPageLayout.CellStep, 0));
        if (fit == perRow) return;
        perRow = fit;
        ShowRows(resetPosition: false);
    }

    private void ShowRows(bool resetPosition)
    {
        if (mLoopListView == null) return;
        string template = RowTemplateFor(perRow);
        int columns = perRow;
        if (!mLoopListView.HasTemplate(template))
            mLoopListView.AddTemplate(template, columns == mItemCountPerRow && rowTemplate != null ? rowTemplate : () => TryAvatarPageLayout.BuildRow(columns, Dependencies), RowHeight);
        int rows = (mItemTotalCount + perRow - 1) / perRow;
        mLoopListView.SetCount(rows, _ => template, OnGetItemByIndex, resetPosition: resetPosition);
    }

    /// <summary>The wheel turned the list to its end: as a drag there does, it brings twelve more.</summary>
    private void OnScrolled(float offset)
    {
        if (mLoopListView is { IsDragging: false } list && list.MaxScroll > 0 && offset >= list.MaxScroll - 0.5f) Init();
    }

    public void Init()
    {
        if (mLoopListView == null) return;
        float tabHeight = TabBar.instance?.GetTabHeight() ?? TabBarLayout.TotalHeight + 8f;
        UiHelpers.AutoSetScrollHeight(mLoopListView.Node, 1, false, tabHeight);
        mCurSelIndex = -1;
        CatalogLoader data = CatalogLoader.InitInstance();
        for (int i = 0; i < mItemDataNumPer; i++) mDataList.Add(new TryAvatarList.OfferedAvatar(data.MakeFaceList_GetRandAvatar(true)));
        mItemTotalCount = mDataList.Count;
        if (!mListIsInit) mLoopListView.Scrolled += OnScrolled;
        ShowRows(resetPosition: !mListIsInit);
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
        var more = row.GetComponent<TryAvatarList.OfferRow>()!;
        more.Init();
        for (int c = 0; c < more.mItemList.Count; c++)
        {
            int item = rowIndex * more.mItemList.Count + c;
            TryAvatarList.OfferCell cell = more.mItemList[c];
            bool has = item < mItemTotalCount;
            cell.Node.SetActive(has);
            if (has) cell.SetItemData(mDataList[item], item);
        }
    }
}
