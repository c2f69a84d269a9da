/*
 * Runs one scenario against three ways of asking for a rewarded ad while the simulator fails its
 * loads. Ask maps a readable name to the matching entry point, and the test asks twice, checking
 * tips, request count and rewards after each round. Pending work is settled before each check.
 */
using Avatarium.App;
using Avatarium.Editor;
using Avatarium.Engine;
using Avatarium.Garden;
using Avatarium.Home;
using Avatarium.SavedAvatars;
using Avatarium.Services;
using Avatarium.Tests.App;
using Avatarium.Tests.Engine;

namespace Avatarium.Tests.Services;

/// <summary>With no video to show (the simulator's fail mode), every way a screen asks for a rewarded ad ends in the same visible tip.</summary>
public class AdFailureTests
{
    /// <summary>
    /// Each name must match a case in Ask; an unknown one would ask for nothing and fail on the
    /// missing tip.
    /// </summary>
    public static TheoryData<string> Askers => new() { "home screens", "garden screens", "editor and saved-avatar screens" };

    private static void Ask(string asker, AppRoot root, Behaviour owner, Action onReward)
    {
        switch (asker)
        {
            case "home screens": root.Home.RewardedAds.Show(onReward, owner); break;
            case "garden screens": root.Garden.RequestRewardedAd(owner, onReward); break;
            case "editor and saved-avatar screens": root.RewardedAds.Show(onReward, null, () => { }); break;
        }
    }

    [Theory]
    [MemberData(nameof(Askers))]
    public void A_failed_load_shows_one_no_video_tip_grants_nothing_and_the_next_ask_requests_again(string asker)
    {
        using var app = new AppHarness(launch: false, adsMode: "fail");
        AppRoot root = app.Root;
        AppBootstrap.Launch();
        var kit = new ServicesKit(app);
        app.SkipLoadingCover();
        kit.Settle();
        // The asker needs some live component as owner; this one is placed under the canvas like a
        // real screen.
        Behaviour owner = new Node("Asker").AddComponent<ClickCounter>();
        owner.Node.SetParent(app.Canvas);
        int rewards = 0;
        // Start-up may already have made requests, so later counts are relative to this one.
        int requests = ServicesKit.RewardedRequests;

        Ask(asker, root, owner, () => rewards++);
        kit.Settle();
        Assert.Equal(new[] { RewardedAdRequest.NoVideoTip }, ShownTips.Terms(app));
        Assert.Equal(requests + 1, ServicesKit.RewardedRequests);

        // Lets the first tip disappear, so the list checked below holds only the second.
        app.Host.Advance(2.5f);
        Ask(asker, root, owner, () => rewards++);
        kit.Settle();
        Assert.Equal(requests + 2, ServicesKit.RewardedRequests);
        Assert.Equal(new[] { RewardedAdRequest.NoVideoTip }, ShownTips.Terms(app));
        Assert.Equal(0, rewards);
    }
}
