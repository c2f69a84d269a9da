/*
 * Tests which objects AppRoot shares and for how long: its data objects last for one run, its
 * stored-value registries until the store is reopened, and some members throw until they are
 * wired. The first two tests start an AppHarness and compare references, while the last builds a
 * bare AppRoot.
 */
using Avatarium.App;
using Avatarium.Core;
using Avatarium.Store;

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
            AppState state = root.State;
            Assert.Same(root.SavedAvatars, state.SavedAvatars);
            Assert.Same(root.UndoHistory, state.UndoHistory);
            Assert.Same(root.UnlockedParts, state.PartAdUnlocks);
            Assert.Same(root.UnlockedPartTypes, state.TypeAdUnlocks);
            Assert.Same(root.PartColors, state.PartColors);

            // Coming back from the game rebuilds the scene, but the data stays the one loaded at start-up.
            app.RoundTripThroughGame();
            Assert.Same(root.SavedAvatars, root.State.SavedAvatars);
            firstSaved = root.SavedAvatars;
            firstChests = root.WonChests;
        }

        // The first harness is disposed by now; its two references were kept only to show that a
        // second run builds new objects.
        using var next = new AppHarness();
        Assert.NotSame(firstSaved, next.Root.SavedAvatars);
        Assert.NotSame(firstChests, next.Root.WonChests);
        Assert.Same(next.Root.SavedAvatars, next.Root.State.SavedAvatars);
    }

    [Fact]
    public void The_stored_value_registries_are_one_object_per_store_and_a_restore_gets_ones_that_read_the_new_store()
    {
        using var app = new AppHarness();
        GardenStoredValues garden = app.Root.GardenValues;
        MakerStoredValues maker = app.Root.MakerValues;
        Assert.Same(garden, app.Root.GardenValues);
        Assert.Same(maker, app.Root.MakerValues);

        // A restore replaces the store under the registries (which cache their lists), reopens it and tells the root
        // directly, as the backup screen's reload does.
        KeyValueStore.Save(StoreKeys.GardenEggs, "[{\"eggId\":\"restored\",\"putPos\":0,\"type\":1}]");
        app.Store.Reopen();
        // The registry taken before the reopen still answers without the new egg, which shows that
        // StoreReopened is the step that brings it in.
        Assert.DoesNotContain(garden.Eggs.Get(), e => e.EggId == "restored");
        app.Root.StoreReopened();

        Assert.NotSame(garden, app.Root.GardenValues);
        Assert.NotSame(maker, app.Root.MakerValues);
        Assert.Equal("restored", Assert.Single(app.Root.GardenValues.Eggs.Get()).EggId);
    }

    [Fact]
    public void A_seam_read_before_wiring_names_itself_instead_of_doing_nothing()
    {
        // There is no harness and no launch here, so nothing has set Coins or RewardedAds, and
        // reading either one throws with the member's name in the message.
        var root = new AppRoot(new AppOptions());

        Assert.Contains("AppRoot.Coins", Assert.Throws<InvalidOperationException>(() => root.Coins).Message);
        Assert.Contains("AppRoot.RewardedAds", Assert.Throws<InvalidOperationException>(() => root.RewardedAds).Message);
    }
}
