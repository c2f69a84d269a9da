using Avatarium.App;
using Avatarium.Core;

namespace Avatarium.Tests.App;

public class CompositionRootTests
{
    [Fact]
    public void The_global_state_holds_the_roots_own_data_and_the_next_run_gets_fresh_objects()
    {
        SavedAvatarStore firstSaved;
        WonChestSets firstChests;
        using (var app = new AppHarness())
        {
            AppRoot root = app.Root;
            AppState state = AppState.Instance!;
            Assert.Same(root.SavedAvatars, state.SavedAvatars);
            Assert.Same(root.UndoHistory, state.UndoHistory);
            Assert.Same(root.UnlockedParts, state.PartAdUnlocks);
            Assert.Same(root.UnlockedPartTypes, state.TypeAdUnlocks);
            Assert.Same(root.PartColors, state.PartColors);
            Assert.Same(root.WonChests, WonChestSets.Instance);

            // Coming back from the game rebuilds the scene, but the data stays the one loaded at start-up.
            app.RoundTripThroughGame();
            Assert.Same(root.SavedAvatars, AppState.Instance!.SavedAvatars);
            firstSaved = root.SavedAvatars;
            firstChests = root.WonChests;
        }

        using var next = new AppHarness();
        Assert.NotSame(firstSaved, next.Root.SavedAvatars);
        Assert.NotSame(firstChests, next.Root.WonChests);
        Assert.Same(next.Root.SavedAvatars, AppState.Instance!.SavedAvatars);
    }

    [Fact]
    public void A_seam_read_before_wiring_names_itself_instead_of_doing_nothing()
    {
        var root = new AppRoot(new AppOptions());

        Assert.Contains("AppRoot.Coins", Assert.Throws<InvalidOperationException>(() => root.Coins).Message);
        Assert.Contains("AppRoot.RewardedAds", Assert.Throws<InvalidOperationException>(() => root.RewardedAds).Message);
    }
}
