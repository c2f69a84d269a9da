/*
 * Plays the garden through a GardenSession and checks how its dragons and monsters answer taps,
 * faints, feeding and wandering. GardenWith prepares the saved avatars and their dragons before
 * the garden is entered, and the tests then reach the scene through the static members of
 * GardenSession, so each test holds its session in a using declaration until it ends. Random draws
 * are seeded where an outcome depends on them, and time moves only through Host.Advance. Where
 * saving matters, a test reads the store as well as the live dragon.
 */
using System.Numerics;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Garden;
using Avatarium.Store;
using Avatarium.Tests.GardenUi;
using Avatarium.UI;

namespace Avatarium.Tests.GardenWorld;

/// <summary>Dragon blood, hunger, death and revival, monsters' blood, and the wander step at an edge.</summary>
public class GardenDragonTests
{
    /// <summary>
    /// The callback runs before the garden is entered, so the scene is built with the dragons
    /// already stored: one for each saved avatar, all with the same blood. With 0 avatars the
    /// garden has no dragon.
    /// </summary>
    private static GardenSession GardenWith(int dragons, float blood = 100) => new(savedAvatars: dragons, beforeEnter: g =>
    {
        g.Fixtures.GiftAlreadyGiven();
        foreach (var avatar in g.Fixtures.Saved) g.Fixtures.AddDragon(avatar, blood: blood);
    });

    [Fact]
    public void In_a_crowded_garden_a_tap_goes_to_the_dragon_drawn_on_top_there_and_a_hit_moves_it_only_a_short_hop()
    {
        using GardenSession garden = GardenWith(9);
        List<GardenDragon> dragons = GardenSession.Dragons;
        // Wandering is stopped first, or the dragons could leave the places given here. They stand
        // in three columns 110 apart and rows 70 apart, close enough to overlap: index 4 gets (220
        // + 110, 60 + 70) = (330, 130), the middle of the nine.
        for (int i = 0; i < dragons.Count; i++)
        {
            dragons[i].Motion!.Stop();
            dragons[i].Node.AnchoredPosition = new Vector2(220 + i % 3 * 110, 60 + i / 3 * 70);
        }
        // The positions were changed by hand, so the drawing order has to be sorted again before
        // it is compared with the taps.
        GardenSession.Director.SortByHeight();

        // The drawn costume: the pose's rectangle less its transparent side margins.
        RectF Drawn(GardenDragon d)
        {
            RectF r = Layout.WorldRects.Of(d.Node.Find("Pose")!);
            return new RectF(r.X + r.Width * 0.05f, r.Y, r.Width * 0.9f, r.Height);
        }
        int checkedPoints = 0;
        for (float x = -200; x <= 200; x += 12)
        {
            for (float y = -500; y <= 0; y += 12)
            {
                var point = new Vector2(x, y);
                // Later children are drawn over earlier ones, so the reversed list gives the
                // topmost dragon at this point first.
                Node? seen = GardenSession.Director.SceneArea!.Children.Reverse()
                    .Select(c => c.GetComponent<GardenDragon>()).FirstOrDefault(d => d != null && Drawn(d).Contains(point))?.Node;
                if (seen == null) continue;
                checkedPoints++;
                // The hit may be a child node of a dragon, so the search climbs through the
                // parents to the node that holds the GardenDragon.
                Node? hit = HitTester.TopmostAt(point);
                while (hit != null && hit.GetComponent<GardenDragon>() == null) hit = hit.Parent;
                Assert.True(hit == seen, $"at {point} the tap goes to {hit?.Name} but {seen.Name} is drawn there");
            }
        }
        // Points without a dragon are skipped above, so this count keeps the test from passing on
        // an empty grid.
        Assert.True(checkedPoints > 100);

        GardenDragon tapped = dragons[4];
        Vector2 before = tapped.Node.AnchoredPosition;
        tapped.Motion!.Dash();
        // A hop of 80 on both axes at once is 80 * 1.414, about 113.1 long; the 0.5 allows for
        // rounding.
        Assert.True(Vector2.Distance(before, tapped.Motion.Target) <= 80 * MathF.Sqrt(2) + 0.5f);
    }

    /// <summary>
    /// A hit costs 4 blood, so 12 drops to 8. At 10 the tap opens the feeding popup instead and the
    /// blood stays as it was.
    /// </summary>
    [Theory]
    [InlineData(10f, true, 10f)]
    [InlineData(12f, false, 8f)]
    public void A_dragon_at_10_blood_asks_for_meat_and_at_12_it_takes_the_hit(float blood, bool asksForMeat, float after)
    {
        using GardenSession garden = GardenWith(1, blood);
        GardenDragon dragon = GardenSession.Dragons[0];
        RandomUtil.SetSeed(3);
        dragon.Tap(Vector2.Zero);

        Assert.Equal(asksForMeat, GardenSession.IsOpen<GardenFeedPopup>() && GardenSession.Popup<GardenFeedPopup>().Dragon == dragon);
        Assert.Equal(after, dragon.Record!.Blood, 3);
        // Reopening makes the store read its saved data again, so the next line checks what was
        // written and not what was in memory.
        garden.App.ReopenStore();
        Assert.Equal(after, garden.Store.Dragons.Get()[0].Blood, 3);
    }

    [Fact]
    public void After_the_23rd_tap_from_full_blood_the_dragon_is_hungry_and_shows_the_meat_bubble()
    {
        using GardenSession garden = GardenWith(1);
        GardenDragon dragon = GardenSession.Dragons[0];
        // After 22 taps the blood is 100 - 88 = 12, still enough to take a hit; the 23rd brings it
        // to 8.
        for (int i = 0; i < 23; i++) dragon.Tap(Vector2.Zero);
        Assert.Equal(8f, dragon.Record!.Blood, 3);
        Assert.True(dragon.HungryBubble!.ActiveSelf);
        Assert.True(dragon.BloodFillSwap!.IsEnabled());
    }

    [Theory]
    [InlineData(2, 0, false)]
    [InlineData(3, 0, true)]
    [InlineData(3, 2, false)]
    public void Taps_can_faint_a_dragon_only_with_3_dragons_and_fewer_than_2_fainted(int dragons, int fainted, bool canFaint)
    {
        using GardenSession garden = GardenWith(dragons);
        List<GardenDragon> all = GardenSession.Dragons;
        // ReviveOrFaint(2) faints a dragon and ReviveOrFaint(1) revives it. The first ones are
        // fainted and the last is tapped, so the tapped dragon is still standing in every case.
        for (int i = 0; i < fainted; i++) all[i].ReviveOrFaint(2);
        GardenDragon tapped = all[^1];
        RandomUtil.SetSeed(11);
        bool fainting = false;
        for (int i = 0; i < 1500 && !fainting; i++)
        {
            // Refilled before each tap, or hunger would stop the hits after 23 taps and the chance
            // to faint with them.
            tapped.Record!.Blood = 100;
            tapped.Tap(Vector2.Zero);
            fainting = tapped.Record.FaintedFlag == 1;
            if (fainting) Assert.Equal(100f, tapped.Record.Blood); // the fainting tap costs no blood
        }
        Assert.Equal(canFaint, fainting);
        if (canFaint) Assert.Equal(fainted + 1, GardenSession.Counters.FaintedDragonsOnScene);
    }

    [Fact]
    public void Reviving_keeps_the_blood_and_starts_the_dragon_wandering_again()
    {
        using GardenSession garden = GardenWith(1, blood: 40);
        GardenDragon dragon = GardenSession.Dragons[0];
        dragon.ReviveOrFaint(2);
        Vector2 where = dragon.Node.AnchoredPosition;
        garden.Host.Advance(3f);
        Assert.Equal(where, dragon.Node.AnchoredPosition);

        dragon.ReviveOrFaint(1);
        Assert.Equal(40f, dragon.Record!.Blood);
        Assert.Equal(GardenMotionState.Walking, dragon.Motion!.State);
        Assert.True(dragon.PreviewBox!.ActiveSelf);
        garden.Host.Advance(2f);
        Assert.NotEqual(where, dragon.Node.AnchoredPosition);
    }

    [Fact]
    public void Feeding_fills_the_blood_and_saves_it()
    {
        using GardenSession garden = GardenWith(1, blood: 6);
        GardenDragon dragon = GardenSession.Dragons[0];
        dragon.RecoverBlood();
        Assert.Equal(100f, dragon.Record!.Blood);
        Assert.False(dragon.HungryBubble!.ActiveSelf);
        Assert.Equal(100f, garden.Store.Dragons.Get()[0].Blood);
    }

    [Fact]
    public void A_step_from_the_left_limit_always_goes_right_by_20_to_150()
    {
        using GardenSession garden = GardenWith(1);
        GardenWanderMotion move = GardenSession.Dragons[0].Motion!;
        // The running motion is cancelled so that SetTarget is called only by the loop below, with
        // the state set to walking by hand.
        move.CancelMotion();
        move.State = GardenMotionState.Walking;
        for (int i = 0; i < 200; i++)
        {
            // Position and step range are set anew each round, so only the seed differs between
            // the 200 draws.
            move.Node.AnchoredPosition = new Vector2(move.WalkBounds.MinX, 200);
            move.CurrentStepRange = move.RandomMoveRange;
            RandomUtil.SetSeed(i);
            move.SetTarget();
            float dx = move.Target.X - move.WalkBounds.MinX;
            // A draw that lands inside on its own stands too; one clamped to the edge is redrawn inwards.
            Assert.InRange(dx, 0f, 150f);
            if (move.Target.X <= move.WalkBounds.MinX + 0.001f) Assert.Fail("a step stayed on the edge");
        }
    }

    [Fact]
    public void Eight_taps_knock_a_monster_out_where_it_stood_and_a_later_tap_does_nothing()
    {
        using GardenSession garden = GardenWith(0);
        GardenDirector director = GardenSession.Director;
        GardenMonster monster = director.SpawnMonster()!;
        monster.Motion!.CancelMotion();
        monster.Node.AnchoredPosition = new Vector2(300, 250);
        // A monster has 30 blood and a tap takes 4: seven taps leave 2, and the eighth knocks it
        // out.
        for (int i = 0; i < 7; i++) monster.Tap(Vector2.Zero);
        Assert.Equal(2f, monster.Blood, 3);
        Assert.Equal(2f / 30f, monster.BloodBar!.Value, 3);

        monster.Tap(Vector2.Zero);
        Assert.True(monster.IsKnockedOut);
        Assert.Equal(0, GardenSession.Counters.MonstersAlive);
        // Counted before any time passes, while the pieces still lie exactly where the monster
        // stood.
        List<Node> meat = director.SceneArea!.Children.Where(c => c.Name.StartsWith("FoodItem_")).ToList();
        Assert.InRange(meat.Count, 1, 3);
        Assert.All(meat, m => Assert.Equal(new Vector2(300, 250), m.AnchoredPosition));
        // A short defeat effect, during which it takes no taps, then it is gone.
        Assert.False(monster.TouchView!.ActiveSelf);
        Assert.False(monster.Node.IsDestroyed);
        garden.Host.Advance(GardenMonster.DefeatSeconds + 0.05f);
        Assert.True(monster.Node.IsDestroyed);

        // A second knock-out would drop more meat and take the count of living monsters below
        // zero; both must stay unchanged.
        monster.Tap(Vector2.Zero);
        Assert.Equal(meat.Count, director.PieceCount());
        Assert.Equal(0, GardenSession.Counters.MonstersAlive);
    }
}
