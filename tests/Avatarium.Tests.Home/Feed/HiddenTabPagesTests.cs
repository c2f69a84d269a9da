using Avatarium.Home;
using Avatarium.Tests.DesignSpacePage;

namespace Avatarium.Tests.Feed;

/// <summary>Tab pages hidden at start do none of their work until their tab is first opened, then show what they
/// always showed: the first frame pays only for the home page.</summary>
public class HiddenTabPagesTests
{
    [Fact]
    public void The_try_and_feed_pages_fill_only_when_their_tab_is_first_opened_and_then_show_their_first_batch()
    {
        using var app = new HomePagesApp();
        TryAvatarPage tryPage = HomeScreens.Find<TryAvatarPage>();
        PostFeedList feed = HomeScreens.Find<PostFeedList>();
        DesignSpace space = HomeScreens.Find<DesignSpace>();
        Assert.Empty(tryPage.Avatars);
        Assert.Empty(feed.Posts);
        Assert.Null(space.Preview!.Record);

        app.OpenTab(TryAvatarPageLayout.PageName);
        Assert.Equal(TryAvatarPage.BatchSize, tryPage.AvatarCount);
        Assert.Equal(TryAvatarPage.BatchSize / TryAvatarPage.TallColumns, tryPage.ListView!.Count);
        Assert.Equal(0, tryPage.ListView.ScrollOffset);
        Assert.Empty(feed.Posts);

        app.OpenTab(PostFeedPageLayout.PageName);
        Assert.NotEmpty(feed.Posts);
        Assert.True(app.Node(HomePagesApp.FeedPage + "/Scroll/Content/Cell 0").ActiveInHierarchy);

        // The design space draws its avatar (the one saved avatar) when its page first shows.
        app.OpenTab(DesignSpaceLayout.PageName);
        Assert.Equal(app.Root.SavedAvatars.ReadRecords(false).Single().Info.Id, space.Preview.Record?.Info.Id);
    }
}
