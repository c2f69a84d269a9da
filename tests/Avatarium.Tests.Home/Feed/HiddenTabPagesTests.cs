using Avatarium.Home;
using Avatarium.Tests.DesignSpacePage;

namespace Avatarium.Tests.Feed;

/// <summary>Tab pages hidden at start build their content in the frames after the first, one a frame, without being
/// shown; their first opening then only shows what is built.</summary>
public class HiddenTabPagesTests
{
    [Fact]
    public void The_space_try_and_feed_pages_are_built_hidden_after_the_start_and_their_first_opening_starts_nothing()
    {
        using var app = new HomePagesApp();
        IReadOnlyList<string> tracedBefore = app.Traced;
        // One page a frame: the space, the try page, then the feed.
        app.Host.Frames(3);
        TryAvatarPage tryPage = HomeScreens.Find<TryAvatarPage>();
        PostFeedList feed = HomeScreens.Find<PostFeedList>();
        DesignSpace space = HomeScreens.Find<DesignSpace>();

        Assert.Equal(TryAvatarPage.BatchSize, tryPage.AvatarCount);
        Assert.NotEmpty(feed.Posts);
        Assert.Equal(app.Root.SavedAvatars.ReadRecords(false).Single().Info.Id, space.Preview!.Record?.Info.Id);
        // Built, yet nothing of them shows and nothing was reported as seen.
        foreach (string page in new[] { HomePagesApp.SpacePage, HomePagesApp.TryPage, HomePagesApp.FeedPage })
            Assert.False(app.Node(page).ActiveSelf, page);
        Assert.True(app.Node("Canvas/HomePage/HomePopup").ActiveInHierarchy);
        Assert.Equal(tracedBefore, app.Traced);

        // Opening shows the same content: no new batch rolled, no new page of posts made.
        List<PostFeed.Post> posts = feed.Posts;
        app.OpenTab(TryAvatarPageLayout.PageName);
        Assert.Equal(TryAvatarPage.BatchSize, tryPage.AvatarCount);
        Assert.Equal(TryAvatarPage.BatchSize / TryAvatarPage.TallColumns, tryPage.ListView!.Count);
        Assert.Equal(0, tryPage.ListView.ScrollOffset);

        app.OpenTab(PostFeedPageLayout.PageName);
        Assert.Same(posts, feed.Posts);
        Assert.True(app.Node(HomePagesApp.FeedPage + "/Scroll/Content/Cell 0").ActiveInHierarchy);
    }
}
