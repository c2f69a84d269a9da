/*
 * Drives the feed page headlessly: each test opens the feed tab, taps cells by scene path, and
 * reads the outcome from coins, spawned popups, written files and recorded analytics events.
 * OpenFeed is the common start, because the feed holds no posts until its tab is first opened.
 * Feed is looked up anew at each use, so it needs a running app. Tests that need a special state,
 * such as a coin balance or a heart count, set it after the page is open and then act on it.
 */
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Home;
using Avatarium.Store;
using Avatarium.Tests.DesignSpacePage;
using Avatarium.UI;

namespace Avatarium.Tests.Feed;

public class PostFeedTests
{
    private const string Cells = HomePagesApp.FeedPage + "/Scroll/Content/";
    /// <summary>
    /// The path names a spawned clone, so a test taps a card item first and uses this path only
    /// afterwards.
    /// </summary>
    private const string Detail = "Canvas/PaintingShowDetailPopup(Clone)001/Panel/";
    private static StoredInt Coin(HomePagesApp app) => app.Root.GardenValues.CoinBalance;
    private static PostFeedList Feed => HomeScreens.Find<PostFeedList>();

    /// <summary>
    /// Ownership of the app passes to the caller, who must dispose it to detach the analytics
    /// recording.
    /// </summary>
    private static HomePagesApp OpenFeed()
    {
        var app = new HomePagesApp();
        app.OpenTab(PostFeedPageLayout.PageName);
        return app;
    }

    /// <summary>
    /// A missing folder counts as zero, since Directory.GetFiles throws on one and a refused
    /// download may leave it uncreated.
    /// </summary>
    private static int GalleryFiles(HomePagesApp app) =>
        Directory.Exists(app.History.App.GalleryDir) ? Directory.GetFiles(app.History.App.GalleryDir, "*.png").Length : 0;

    /// <summary>
    /// The price is 150 but the balance must be above it: 151 - 150 leaves 1, while exactly 150 is
    /// refused, stays 150 and opens the shop.
    /// </summary>
    [Theory]
    [InlineData(150, false)]
    [InlineData(151, true)]
    public void Download_needs_more_than_150_coins_and_leaves_1(int balance, bool downloads)
    {
        using HomePagesApp app = OpenFeed();
        app.Tap(Cells + "Cell 0/Card/item_2");
        Assert.Contains("painting_page/list_item_pic_ck", app.Traced);
        Assert.Equal("150", app.Node(Detail + "DownBtn/CoinFeeText").GetComponent<Text>()!.Value);
        // The balance changes while the detail popup is already open, so the tap has to judge the
        // current balance.
        Coin(app).Set(balance);
        app.Tap(Detail + "DownBtn");

        Assert.Equal(downloads ? 1 : 150, Coin(app).Get());
        Assert.Equal(!downloads, PopupPool.IsSpawned("ShopPopup"));
        Assert.Equal(downloads, PopupPool.IsSpawned("SaveSucPopup"));
        Assert.Equal(downloads ? 1 : 0, GalleryFiles(app));
        Assert.Equal(downloads, app.Traced.Contains("painting_page/detail_down_ad_ck"));
    }

    [Fact]
    public void A_failed_gallery_write_takes_no_coins_and_shows_a_tip()
    {
        using HomePagesApp app = OpenFeed();
        app.Tap(Cells + "Cell 0/Card/item_1");
        // An ordinary file used as a parent folder makes creating the gallery folder below it
        // fail.
        string blocker = Path.Combine(app.History.App.Store.DataDir, "not-a-folder");
        File.WriteAllText(blocker, "a file where the gallery folder should be");
        Avatarium.UI.GalleryFolder.Path = Path.Combine(blocker, "Avatarium");
        // 1000 is far above the price of 150, so a lack of coins cannot be what stops this
        // download.
        Coin(app).Set(1000);
        app.Tap(Detail + "DownBtn");
        Assert.Equal(1000, Coin(app).Get());
        Assert.False(PopupPool.IsSpawned("SaveSucPopup"));
        Assert.Contains("a file is in the way", Avatarium.Tests.App.ShownTips.TextOf(app.History.App, Avatarium.UI.GalleryFailureTips.Term));
    }

    [Fact]
    public void Reaching_the_end_adds_exactly_one_page_once_and_the_back_to_top_button_shows_from_the_third_page()
    {
        using HomePagesApp app = OpenFeed();
        int page = Feed.PageSize;
        Assert.Equal(page, Feed.Posts.Count);
        Assert.False(Feed.ToTopButton!.ActiveSelf);

        RowListView list = Feed.Scroller!;
        // Moving to the end is itself the trigger: the next page is counted right away, with no
        // frame advanced in between.
        list.ScrollOffset = list.MaxScroll;
        Assert.Equal(2 * page, Feed.Posts.Count);
        Assert.Single(app.Traced, e => e == "painting_page/list_scroll_page_num");
        Assert.False(Feed.ToTopButton.ActiveSelf);

        // MaxScroll is read again because the added page has moved the end further down.
        list.ScrollOffset = list.MaxScroll;
        Assert.Equal(3 * page, Feed.Posts.Count);
        list.ScrollOffset = list.MaxScroll;
        int last = list.ShownIndices.Max();
        // Indices start at 0, so the third page begins at 2 * page; a shown index from there on
        // proves that its rows are in view.
        Assert.True(last >= 2 * page);
        Assert.True(Feed.ToTopButton.ActiveSelf);
        Assert.NotNull(World.Find(Cells + "Cell " + last));

        app.Tap(HomePagesApp.FeedPage + "/ToTopBtn");
        // The extra 0.1 s carries the clock past the end of the animated scroll.
        app.Host.Advance(PostFeedList.ToTopSeconds + 0.1f);
        Assert.Equal(0f, list.ScrollOffset);
        Assert.False(Feed.ToTopButton.ActiveSelf);
    }

    [Fact]
    public void Posts_age_down_the_feed_from_one_to_eleven_minutes()
    {
        // Five fresh launches give an out-of-range age more chances to show up than one would.
        for (int run = 0; run < 5; run++)
        {
            using HomePagesApp app = OpenFeed();
            var ages = Feed.Posts.Select(p => int.Parse(p.Age.Split(' ')[0])).ToList();
            Assert.InRange(ages[0], 1, 11);
            // Each post is paired with the next one: ages 3, 9, 19 pass with steps of 6 and 10,
            // while 9, 3 fails because ages may not drop.
            Assert.All(ages.Zip(ages.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0, 10));
            Assert.All(Feed.Posts, p => Assert.EndsWith(" ago", p.Age));
        }
    }

    /// <summary>
    /// The cap looks at the stored count, not at the sum: 98 hearted shows 98 + 1 = "99", while 99
    /// shows "99+" even without a heart.
    /// </summary>
    [Theory]
    [InlineData(99, false, "99+")]
    [InlineData(99, true, "99+")]
    [InlineData(98, false, "98")]
    [InlineData(98, true, "99")]
    [InlineData(0, true, "1")]
    public void The_heart_count_shows_one_more_once_hearted_and_99_plus_past_98(int hearts, bool hearted, string shown)
    {
        using HomePagesApp app = OpenFeed();
        Feed.Posts[0].HeartCount = hearts;
        Feed.Posts[0].IsHearted = false;
        // The post was changed behind the list's back, so the cell must be redrawn before its text
        // can match.
        Feed.Scroller!.Refresh();
        if (hearted) app.Tap(Cells + "Cell 0/Card/HeartBtn");
        Assert.Equal(shown, app.Node(Cells + "Cell 0/Card/HeartNum").GetComponent<Text>()!.Value);
        Assert.Equal(hearted, app.Node(Cells + "Cell 0/Card/HeartBtn").GetComponent<SpriteSwap>()!.IsEnabled());
        Assert.Equal(hearted, app.Traced.Contains("painting_page/list_item_heart_ck"));
    }

    [Fact]
    public void Sharing_from_the_detail_is_free_and_reports_the_share()
    {
        // Declared before the app, so it is disposed after it and covers the whole run.
        using var opener = new Avatarium.Tests.Share.FakeOpener();
        using HomePagesApp app = OpenFeed();
        // Reports the copy as done without touching the system clipboard.
        app.Root.Services.Options.CopyToClipboard = _ => true;
        app.Tap(Cells + "Cell 0/Card/item_3");
        int before = Coin(app).Get();
        app.Tap(Detail + "ShareBtn");
        Assert.Equal(before, Coin(app).Get());
        Assert.True(File.Exists(Path.Combine(app.History.App.Store.DataDir, "share", "AvatarShare.png")));
        Assert.Contains("painting_page/detail_share_ck", app.Traced);
        Assert.Contains("share_page/Shared", app.Traced);
    }
}
