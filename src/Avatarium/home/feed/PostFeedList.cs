namespace Avatarium.Home;

/// <summary>
/// The painting show's endless feed of made-up posts, generated on the device: a page of posts at start and one
/// more each time the list reaches its end, each post 0 to 10 minutes older than the one before. One post a row on a
/// tall window; a wide one shows as many side by side as the list's width takes, in rows named "Posts a to b".
/// </summary>
public sealed class PostFeedList : Behaviour
{
    public const int MaxMinuteStep = 10;
    public const float ToTopSeconds = 0.5f;

    public static PostFeedList? instance;

    public List<PostFeed.Post> _data = [];
    public RowListView? scroller;
    public Func<Node>? cellViewPrefab;
    public Node? toTopUI;
    public int cellHeight = 800;
    public int pageCount = 6;
    public bool _loadingNew;

    /// <summary>The other rooms' services, set by the layout builder.</summary>
    public HomeDependencies Dependencies { get; set; } = null!;
    public int _curMinute = 1;

    /// <summary>Width a post takes beside another in the wide arrangement.</summary>
    public const float PostStep = 740f;

    /// <summary>Posts a row at the list's current width.</summary>
    public int perRow = 1;

    /// <summary>A list made wider or narrower by a resize takes another number of posts a row.</summary>
    protected override void Update()
    {
        if (GridRows.Refit(scroller, PostStep, ref perRow)) scroller!.RebuildRows(GetNumberOfCells());
    }

    protected override void Awake() => ScreenInstance.Register(ref instance, this);

    protected override void OnDestroy()
    {
        if (scroller != null) scroller.Scrolled -= ScrollerScrolled;
        ScreenInstance.Release(ref instance, this);
    }

    public void Init()
    {
        toTopUI?.SetActive(false);
        AppLogger.Log("PaintingShowPopup_ListCtl: init()");
        if (scroller == null) return;
        float tabHeight = TabBar.instance?.GetTabHeight() ?? TabBarLayout.TotalHeight + 8f;
        UiHelpers.AutoSetScrollHeight(scroller.Node, 1, false, tabHeight);
        scroller.Scrolled -= ScrollerScrolled;
        scroller.Scrolled += ScrollerScrolled;
        _data = [];
        _curMinute = 1;
        LoadData(0);
    }

    /// <summary>Adds (posts + pageCount - pageStartIndex) posts, none when that is not positive, keeping the scroll position.</summary>
    public void LoadData(int pageStartIndex)
    {
        // The list's own scroll reports while it reloads must not ask for another page.
        _loadingNew = true;
        int add = _data.Count + pageCount - pageStartIndex;
        CatalogLoader data = CatalogLoader.InitInstance();
        for (int i = 0; i < add; i++)
        {
            _curMinute += RandomUtil.GetIntRange(0, MaxMinuteStep);
            var post = new PostFeed.Post
            {
                userIconData = data.MakeFaceList_GetRandAvatar(false),
                userName = RandomNames.GetRandom_EnName(),
                userTime = TimeUtil.GetTimeChangeVal(_curMinute),
                heartNum = RandomUtil.GetIntRange(0, 99),
            };
            for (int c = 0; c < PostFeed.Post.ContentCount; c++) post.contentListData[c] = data.MakeFaceList_GetRandAvatar(false);
            _data.Add(post);
        }
        scroller?.SetCount(GetNumberOfCells(), GetCellViewSize, GetCellView, resetPosition: false);
        _loadingNew = false;
    }

    public int GetNumberOfCells() => (_data.Count + perRow - 1) / perRow;

    public float GetCellViewSize(int dataIndex) => cellHeight;

    /// <summary>Fills a reused (or new) post cell named "Cell " + index; from the third page on the back-to-top button shows.</summary>
    public Node GetCellView(int dataIndex, Node? reused)
    {
        if (perRow > 1) return GetRowView(dataIndex, reused);
        toTopUI?.SetActive(dataIndex / pageCount + 1 > 2);
        Node cell = reused ?? BuildPost();
        cell.Name = "Cell " + dataIndex;
        cell.GetComponent<PostFeed.PostView>()?.SetData(_data[dataIndex]);
        return cell;
    }

    /// <summary>A row of <see cref="perRow"/> posts side by side, each still named "Cell " + its index.</summary>
    private Node GetRowView(int row, Node? reused)
    {
        int first = row * perRow;
        toTopUI?.SetActive(first / pageCount + 1 > 2);
        Node node = reused ?? PostFeedPageLayout.BuildPostRow(perRow, BuildPost);
        node.Name = "Posts " + first + " to " + (first + perRow - 1);
        for (int c = 0; c < node.ChildCount; c++)
        {
            Node cell = node.GetChild(c);
            int index = first + c;
            cell.SetActive(index < _data.Count);
            if (index >= _data.Count) continue;
            cell.Name = "Cell " + index;
            cell.GetComponent<PostFeed.PostView>()?.SetData(_data[index]);
        }
        return node;
    }

    /// <summary>Builds one post; the layout builder sets the template.</summary>
    private Node BuildPost() => (cellViewPrefab ?? throw new InvalidOperationException("PostFeedList.cellViewPrefab is set by its layout builder."))();

    /// <summary>At (or past) the end of the list, and with no page loading, one more page is added.</summary>
    public void ScrollerScrolled(float offset)
    {
        if (scroller == null || _loadingNew || _data.Count == 0) return;
        if (offset < scroller.MaxScroll - 0.5f) return;
        Dependencies.Events.Trace(AnalyticsPages.Painting_page, AnalyticsPages.ButtonsKey, "list_scroll_page_num");
        _loadingNew = true;
        LoadData(_data.Count);
    }

    public void ToTopClick()
    {
        if (scroller == null) return;
        RowListView list = scroller;
        Tweens.Value(this, list.ScrollOffset, 0f, ToTopSeconds, v => list.ScrollOffset = v).SetEase(Ease.InOutSine);
    }
}
