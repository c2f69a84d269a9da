using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Logging;
using Avatarium.Services;
using Avatarium.Store;
using Avatarium.UI;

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

    public List<PostFeed.Post> Posts { get; set; } = [];
    public RowListView? Scroller { get; set; }
    public Func<Node>? BuildCell { get; set; }
    public Node? ToTopButton { get; set; }
    public int PostHeight { get; set; } = 800;
    public int PageSize { get; set; } = 6;
    public bool IsLoadingPage { get; set; }
    public int MinutesAgo { get; set; } = 1;

    /// <summary>The other rooms' services, set by the layout builder.</summary>
    public HomeDependencies Dependencies { get; set; } = null!;

    /// <summary>The tab bar this page ends above, set by the home scene's builder.</summary>
    public TabBar Tabs { get; set; } = null!;

    /// <summary>Width a post takes beside another in the wide arrangement.</summary>
    public const float PostStep = 740f;

    /// <summary>Posts a row at the list's current width.</summary>
    private int _perRow = 1;

    /// <summary>Posts in each row, as many as the list's width holds (set again when it is resized).</summary>
    public int PerRow => _perRow;

    /// <summary>A list made wider or narrower by a resize takes another number of posts a row.</summary>
    protected override void Update()
    {
        if (GridRows.Refit(Scroller, PostStep, ref _perRow)) Scroller!.RebuildRows(RowCount());
    }

    protected override void OnDestroy()
    {
        if (Scroller != null) Scroller.Scrolled -= OnScrolled;
    }

    public void Init()
    {
        ToTopButton?.SetActive(false);
        AppLogger.Debug("PostFeedList: the feed list is ready");
        if (Scroller == null) return;
        float tabHeight = Tabs.GetTabHeight();
        UiHelpers.FitScrollHeight(Scroller.Node, 1, false, tabHeight);
        Scroller.Scrolled -= OnScrolled;
        Scroller.Scrolled += OnScrolled;
        Posts = [];
        MinutesAgo = 1;
        AddPosts(0);
    }

    /// <summary>Adds (posts + pageCount - pageStartIndex) posts, none when that is not positive, keeping the scroll position.</summary>
    public void AddPosts(int pageStartIndex)
    {
        // The list's own scroll reports while it reloads must not ask for another page.
        IsLoadingPage = true;
        int add = Posts.Count + PageSize - pageStartIndex;
        CatalogLoader data = Dependencies.Data.CatalogLoader;
        for (int i = 0; i < add; i++)
        {
            MinutesAgo += RandomUtil.GetIntRange(0, MaxMinuteStep);
            var post = new PostFeed.Post
            {
                AuthorAvatar = data.RandomAvatar(false),
                AuthorName = RandomNames.RandomFullName(),
                Age = TimeUtil.AgoText(MinutesAgo),
                HeartCount = RandomUtil.GetIntRange(0, 99),
            };
            for (int c = 0; c < PostFeed.Post.AvatarCount; c++) post.Avatars[c] = data.RandomAvatar(false);
            Posts.Add(post);
        }
        Scroller?.SetCount(RowCount(), RowHeight, FillRow, resetPosition: false);
        IsLoadingPage = false;
    }

    public int RowCount() => (Posts.Count + _perRow - 1) / _perRow;

    public float RowHeight(int dataIndex) => PostHeight;

    /// <summary>Fills a reused (or new) post cell named "Cell " + index; from the third page on the back-to-top button shows.</summary>
    public Node FillRow(int dataIndex, Node? reused)
    {
        if (_perRow > 1) return GetRowView(dataIndex, reused);
        ToTopButton?.SetActive(dataIndex / PageSize + 1 > 2);
        Node cell = reused ?? BuildPost();
        cell.Name = "Cell " + dataIndex;
        cell.GetComponent<PostFeed.PostView>()?.SetData(Posts[dataIndex]);
        return cell;
    }

    /// <summary>A row of <see cref="perRow"/> posts side by side, each still named "Cell " + its index.</summary>
    private Node GetRowView(int row, Node? reused)
    {
        int first = row * _perRow;
        ToTopButton?.SetActive(first / PageSize + 1 > 2);
        Node node = reused ?? PostFeedPageLayout.BuildPostRow(_perRow, BuildPost);
        node.Name = "Posts " + first + " to " + (first + _perRow - 1);
        for (int c = 0; c < node.ChildCount; c++)
        {
            Node cell = node.GetChild(c);
            int index = first + c;
            cell.SetActive(index < Posts.Count);
            if (index >= Posts.Count) continue;
            cell.Name = "Cell " + index;
            cell.GetComponent<PostFeed.PostView>()?.SetData(Posts[index]);
        }
        return node;
    }

    /// <summary>Builds one post; the layout builder sets the template.</summary>
    private Node BuildPost() => (BuildCell ?? throw new InvalidOperationException("PostFeedList.BuildCell is set by its layout builder."))();

    /// <summary>At (or past) the end of the list, and with no page loading, one more page is added.</summary>
    public void OnScrolled(float offset)
    {
        if (Scroller == null || IsLoadingPage || Posts.Count == 0) return;
        if (offset < Scroller.MaxScroll - 0.5f) return;
        Dependencies.Events.Trace(AnalyticsPages.PostFeedPage, AnalyticsPages.ButtonsKey, "list_scroll_page_num");
        IsLoadingPage = true;
        AddPosts(Posts.Count);
    }

    public void ToTopClick()
    {
        if (Scroller == null) return;
        RowListView list = Scroller;
        Tweens.Value(this, list.ScrollOffset, 0f, ToTopSeconds, v => list.ScrollOffset = v).SetEase(Ease.InOutSine);
    }
}
