/*
 * Checks the timed and collectable things of the garden: eggs that count down to hatching, pieces
 * that drop, land and fly to the counters, and the chest that crosses the scene. Each test enters
 * a GardenSession with the gift marked as given, then moves its clock with Host.Frames,
 * Host.Advance or SetNow. A piece goes through a fixed order: it drops, lands, is tapped or
 * collected, flies, and is credited on arrival or when it is removed earlier. The tests therefore
 * take their coin and meat totals at a chosen moment and compare the difference at the end.
 */
using System.Numerics;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Garden;
using Avatarium.Store;
using Avatarium.Tests.Catalog;
using Avatarium.Tests.GardenUi;
using Avatarium.UI;

namespace Avatarium.Tests.GardenWorld;

/// <summary>Egg countdowns against the clock, dropped pieces, their flights and crediting, and the flying chest.</summary>
public class GardenEggAndDropTests
{
    /// <summary>
    /// Egg end times are in Unix seconds and must come from the session's clock, not the machine's,
    /// or the countdowns would not match the time the test sets. DateTimeOffset reads a DateTime
    /// that is not marked as UTC as local time.
    /// </summary>
    private static long Seconds(GardenSession g) => new DateTimeOffset(g.Now).ToUnixTimeSeconds();

    [Fact]
    public void The_first_egg_counts_4_3_2_1_0_and_then_is_ready()
    {
        using var garden = new GardenSession(beforeEnter: g =>
        {
            g.Fixtures.GiftAlreadyGiven();
            g.Fixtures.AddEgg(0);
        });
        GardenEgg egg = Assert.Single(GardenSession.Eggs);
        egg.ChangeState(GardenEggState.Hatching, garden.Fixtures.Saved[0].Info.Id!, Seconds(garden) + GardenHatchTime.HatchSeconds(1));
        var shown = new List<string>();
        // Runs 310 frames, ten more than 5 * 60, so the change to ready after 00:00 falls inside
        // the loop.
        for (int i = 0; i < 5 * 60 + 10; i++)
        {
            garden.Host.Frames(1);
            string text = egg.CountdownText!.Value;
            // A text is noted only when it differs from the one before, so the list holds one
            // entry per shown second, and a skipped or repeated number would break the comparison
            // below.
            if (shown.Count == 0 || shown[^1] != text) shown.Add(text);
        }
        Assert.Equal(["00:04", "00:03", "00:02", "00:01", "00:00"], shown);
        Assert.Equal(GardenEggState.ReadyToHatch, egg.Record!.State);
        Assert.True(egg.ReadyView!.ActiveSelf);
        Assert.True(egg.EggSwap!.IsEnabled());
        // The store must hold the new state too, and still the avatar chosen at the start, since
        // the hatch needs it later.
        Assert.Equal(GardenEggState.ReadyToHatch, garden.Store.Eggs.Get()[0].State);
        Assert.Equal(garden.Fixtures.Saved[0].Info.Id, garden.Store.Eggs.Get()[0].AvatarId);
    }

    [Fact]
    public void Coming_back_after_10_minutes_jumps_the_countdown_and_logs_once()
    {
        using var garden = new GardenSession(beforeEnter: g =>
        {
            g.Fixtures.GiftAlreadyGiven();
            // The end lies 20 * 60 = 1200 seconds ahead, which shows as 20:00 after the first
            // frames.
            g.Fixtures.AddEgg(0, GardenEggState.Hatching, g.Fixtures.Saved[0].Info.Id, Seconds(g) + 20 * 60);
        });
        GardenEgg egg = Assert.Single(GardenSession.Eggs);
        garden.Host.Frames(2);
        Assert.Equal("20:00", egg.CountdownText!.Value);

        // The capture is open only around the return, and two frames run inside it, so Single also
        // proves that the second frame does not log again.
        using (var log = new LogCapture())
        {
            // True reports the app as gone to the back and false as returned. The clock jumps in
            // between, as it would while the app is away: 1200 - 600 seconds leave 10:00.
            AppFocus.Report(true);
            garden.SetNow(garden.Now.AddMinutes(10));
            AppFocus.Report(false);
            garden.Host.Frames(2);
            Assert.Single(log.Containing("GardenEgg: the app is back in front, so the countdown is set from the clock again"));
        }
        Assert.Equal("10:00", egg.CountdownText.Value);
    }

    [Fact]
    public void An_egg_whose_time_ran_out_while_away_is_ready_when_the_garden_is_built()
    {
        using var garden = new GardenSession(beforeEnter: g =>
        {
            g.Fixtures.GiftAlreadyGiven();
            // The end is already 60 seconds past when the garden is built. No frame is run
            // afterwards, so the egg must become ready during the building itself.
            g.Fixtures.AddEgg(1, GardenEggState.Hatching, g.Fixtures.Saved[0].Info.Id, Seconds(g) - 60);
        });
        GardenEgg egg = Assert.Single(GardenSession.Eggs);
        Assert.Equal(GardenEggState.ReadyToHatch, egg.Record!.State);
    }

    [Fact]
    public void A_piece_near_the_left_limit_hops_right_is_taken_only_after_landing_and_only_once_and_pays_10_coins()
    {
        using var garden = new GardenSession(beforeEnter: g => g.Fixtures.GiftAlreadyGiven());
        GardenDirector director = GardenSession.Director;
        float minX = 30; // half the coin's width
        // Each seed drops a coin only 5 to the right of the limit, where a hop to the left would
        // soon leave the area. The newest piece is the last child, so Last picks the one just
        // dropped.
        for (int seed = 0; seed < 20; seed++)
        {
            RandomUtil.SetSeed(seed);
            director.DropPieces(GardenDirector.CoinPieceName, 1, new Vector2(minX + 5, 300));
            Node latest = director.SceneArea!.Children.Last(c => c.Name.StartsWith("CurrencyItem_"));
            Assert.True(latest.GetComponent<GardenDroppedPiece>()!.Velocity.X >= 0);
        }
        // Keeps the first of the twenty coins. ToArray copies the list first, because destroying a
        // node changes the children being walked through.
        foreach (Node extra in director.SceneArea!.Children.Where(c => c.Name.StartsWith("CurrencyItem_")).Skip(1).ToArray()) extra.Destroy();
        int coins = garden.Coins; // the extras removed above are credited as they go

        Node piece = director.SceneArea.Children.Single(c => c.Name.StartsWith("CurrencyItem_"));
        GardenDroppedPiece dropper = piece.GetComponent<GardenDroppedPiece>()!;
        GardenItemFlight fly = piece.GetComponent<GardenItemFlight>()!;
        // Set to false by hand so that the piece counts as still in the air, and the tap must not
        // start a flight.
        dropper.HasLanded = false;
        dropper.OnPointerDown(new PointerEvent());
        Assert.False(fly.IsFlying);

        garden.Host.Advance(3f);
        Assert.True(dropper.HasLanded);
        dropper.OnPointerDown(new PointerEvent());
        Assert.True(fly.IsFlying);
        // A tap on a piece already flying must not count again: the total rises by 10 and not by
        // 20.
        dropper.OnPointerDown(new PointerEvent());
        garden.Host.Advance(4f);
        Assert.True(piece.IsDestroyed);
        Assert.Equal(coins + 10, garden.Coins);
    }

    [Fact]
    public void A_claimed_chest_pays_20_meat_and_300_coins_once_every_piece_arrives()
    {
        using var garden = new GardenSession(beforeEnter: g => g.Fixtures.GiftAlreadyGiven());
        int meat = garden.Meat, coins = garden.Coins;
        GardenFlyingChest chest = World.Find("Canvas")!.FindDeep("FlyTchest")!.GetComponent<GardenFlyingChest>()!;
        chest.OnAdWatched("", 0);
        GardenDirector director = GardenSession.Director;
        // At 10 coins a piece, 300 coins make 30 pieces; the other 20 are the meat, one each.
        Assert.Equal(50, director.PieceCount());

        // Gives the pieces time to land before they are collected.
        garden.Host.Advance(2f);
        director.CollectAllPieces();
        director.CollectAllPieces(); // pieces already on their way are not sent twice
        garden.Host.Advance(5f);
        Assert.Equal(0, director.PieceCount());
        Assert.Equal(meat + 20, garden.Meat);
        Assert.Equal(coins + 300, garden.Coins);
    }

    [Fact]
    public void Dropped_pieces_land_where_they_can_be_tapped_clear_of_the_hud_the_banner_and_the_dragons()
    {
        // Nine dragons fill the garden, so a piece lying behind one would be found by the tap
        // check below.
        using var garden = new GardenSession(savedAvatars: 9, beforeEnter: g =>
        {
            g.Fixtures.GiftAlreadyGiven();
            foreach (var avatar in g.Fixtures.Saved) g.Fixtures.AddDragon(avatar);
        });
        GardenDirector director = GardenSession.Director;
        director.DropItem(GardenDropKind.MeatAndCoins);
        // Pieces dropped from the area's corners: under the exit button, at the bottom edge.
        director.DropPieces(GardenDirector.CoinPieceName, 5, new Vector2(0, director.SceneAreaBounds.Height));
        director.DropPieces(GardenDirector.MeatPieceName, 5, new Vector2(director.SceneAreaBounds.Width, -80));
        garden.Host.Advance(3f);

        RectF area = Layout.WorldRects.Of(director.SceneArea!);
        var hud = GardenSession.Parts.HudControls().Select(Layout.WorldRects.Of).ToList();
        hud.Add(Layout.WorldRects.Of(World.Find("AdsCanvas/AdBanner")!));
        List<Node> pieces = director.SceneArea!.Children.Where(c => c.Name.StartsWith("FoodItem_") || c.Name.StartsWith("CurrencyItem_")).ToList();
        // The chest's 50 pieces and the two drops of 5 make 60, so no piece was lost on the way
        // down.
        Assert.Equal(60, pieces.Count);
        foreach (Node piece in pieces)
        {
            RectF rect = Layout.WorldRects.Of(piece);
            Assert.True(Layout.WorldRects.Inside(rect, area), piece.Name + " " + rect);
            Assert.DoesNotContain(hud, h => Layout.WorldRects.Overlap(h, rect));
            // What takes a tap on the piece is that piece or another one lying on it, never a dragon or a control.
            Node? top = HitTester.TopmostAt(UiDriver.CenterOf(piece));
            Assert.True(top != null && pieces.Contains(top), piece.Name + " is covered by " + top?.Path);
        }
    }

    [Fact]
    public void The_flying_chest_passes_and_rests_where_no_hud_control_covers_it()
    {
        using var garden = new GardenSession(beforeEnter: g => g.Fixtures.GiftAlreadyGiven());
        GardenFlyingChest chest = World.Find("Canvas")!.FindDeep("FlyTchest")!.GetComponent<GardenFlyingChest>()!;
        Node view = chest.ChestView!;
        var hud = GardenSession.Parts.HudControls().Select(Layout.WorldRects.Of).ToList();
        // The first path position is where the chest waits while hidden, so only the later ones
        // have to be clear. The view is put on each point directly instead of waiting for the
        // flight.
        foreach (Vector2 point in chest.PathPositions.Skip(1))
        {
            view.LocalPosition = point;
            RectF rect = Layout.WorldRects.Of(view);
            Assert.DoesNotContain(hud, h => Layout.WorldRects.Overlap(h, rect));
        }
    }

    /// <summary>
    /// The scene can be rebuilt in place, left for the main scene, or ended outright. Each way must
    /// credit the 50 pieces, whether they lie or fly.
    /// </summary>
    [Theory]
    [InlineData("rebuild")]
    [InlineData("leave")]
    [InlineData("close")]
    public void A_chest_reward_still_lying_or_flying_is_credited_when_the_scene_goes(string how)
    {
        using var garden = new GardenSession(beforeEnter: g => g.Fixtures.GiftAlreadyGiven());
        int meat = garden.Meat, coins = garden.Coins;
        World.Find("Canvas")!.FindDeep("FlyTchest")!.GetComponent<GardenFlyingChest>()!.OnAdWatched("", 0);
        garden.Host.Advance(2f);
        GardenDirector director = GardenSession.Director;
        // A few pieces take off by hand; the rest lie on the ground.
        foreach (Node piece in director.SceneArea!.Children.Where(c => c.Name.StartsWith("FoodItem_")).Take(3).ToArray())
            director.PieceTapped(piece, false);
        garden.Host.Frames(2);

        switch (how)
        {
            case "rebuild": director.RebuildScene(); break;
            case "leave": Scenes.LoadScene(Scenes.MainScene); garden.Host.Frames(2); break;
            case "close": World.EndScene(); break;
        }
        // Leaves time for any flight still running to arrive, so a piece credited both on removal
        // and on arrival would show as too much.
        garden.Host.Advance(5f);

        Assert.Equal((meat + 20, coins + 300), (garden.Meat, garden.Coins));
        if (how == "rebuild") Assert.False(GardenSession.Parts.CollectAll.IsShown());
    }

    [Fact]
    public void The_chest_first_flies_after_10_seconds_and_a_claim_on_its_way_back_hides_it_for_40()
    {
        using var garden = new GardenSession(beforeEnter: g => g.Fixtures.GiftAlreadyGiven());
        GardenFlyingChest chest = World.Find("Canvas")!.FindDeep("FlyTchest")!.GetComponent<GardenFlyingChest>()!;
        Node view = chest.ChestView!;
        // The chest is looked at on both sides of the 10 seconds: hidden at 9.5, shown at 10.5.
        garden.Host.Advance(9.5f);
        Assert.False(view.ActiveSelf);
        garden.Host.Advance(1f);
        Assert.True(view.ActiveSelf);

        // 8 seconds out and 3 of pause, then 2 on the way back, so the claim comes in mid-flight.
        garden.Host.Advance(8f + 3f + 2f); // out, pause, part of the way back
        chest.OnAdWatched("", 0);
        Assert.False(view.ActiveSelf);
        // The claim also puts the chest back at the start of its path, so the next flight does not
        // begin halfway.
        Assert.Equal(chest.PathPositions[0], view.LocalPosition);
        // The 40 seconds count from the claim: still hidden after 39, shown again after 40.5.
        garden.Host.Advance(39f);
        Assert.False(view.ActiveSelf);
        garden.Host.Advance(1.5f);
        Assert.True(view.ActiveSelf);
    }
}
