/*
 * Checks the garden's top bar, side buttons and guide by playing item arrivals into a running
 * session. An arrival is credited to the store first and the label then counts up to the new
 * amount, so stored values can be read at once, while labels and the energy bar need
 * HudCounter.CountSeconds to pass. Energy arrivals also drive the guide steps and, at a full bar,
 * the popup that trades energy for an egg. The amounts used throughout are 10 for a coin, 1 for
 * meat and 2 for energy.
 */
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Garden;
using Avatarium.Store;

namespace Avatarium.Tests.GardenUi;

/// <summary>The garden's top bar, columns and guide, through the headless app.</summary>
public class HudTests
{
    /// <summary>
    /// Plays the arrival flash straight on the top bar, without a drop having to fly there. The
    /// flash itself does the crediting, so calling it several times adds several items.
    /// </summary>
    private static void Arrive(GardenDropKind kind, int times = 1)
    {
        for (int i = 0; i < times; i++) GardenSession.Parts.TopBar.PlayFlash(kind);
    }

    [Fact]
    public void Entering_the_garden_shows_the_counters_and_the_dragon_count_of_the_current_scene()
    {
        using var garden = new GardenSession(beforeEnter: g =>
        {
            g.Coins = 777;
            g.Fixtures.AddDragon(g.Fixtures.Saved[0]);
        });
        // The pills show the stored amounts right after entry, with no counting up to wait for.
        Assert.Equal("777", GardenSession.Label(GardenSession.Hud("TopBar/CurrencyPill/currencyText")).Value);
        Assert.Equal("30", GardenSession.Label(GardenSession.Hud("TopBar/FoodPill/foodText")).Value); // first-visit gift
        Assert.Equal("1/9", GardenSession.Label(GardenSession.Hud("LeftBtns/SceneAvatarBtn/LabelPill/Text")).Value);
        Assert.Equal(1, GardenSession.Counters.DragonsOnScene);
    }

    [Fact]
    public void Arrivals_credit_meat_coins_and_energy_and_a_coin_is_spendable_by_the_whole_app()
    {
        using var garden = new GardenSession();
        // Read after entry, so the first-visit gift of 30 meat is already in the starting amount.
        int coins = garden.Coins, meat = garden.Meat;
        Arrive(GardenDropKind.Coin);
        Arrive(GardenDropKind.Meat, 2);
        Arrive(GardenDropKind.Energy);
        Arrive(GardenDropKind.Egg); // not a flying kind: nothing
        Assert.Equal(coins + 10, garden.Coins);
        Assert.Equal(meat + 2, garden.Meat);
        Assert.Equal(2, garden.Store.Energy.Get());

        // The coin counter counts up to what arrived, under a "+10" that rises and fades.
        Avatarium.Engine.Node pill = World.Find(GardenSession.Hud("TopBar/CurrencyPill"))!;
        Assert.Equal("+10", pill.Find("Pop")!.GetComponent<Text>()!.Value);
        garden.Host.Advance(HudCounter.CountSeconds + 0.05f);
        Assert.Equal((coins + 10).ToString(), GardenSession.Label(GardenSession.Hud("TopBar/CurrencyPill/currencyText")).Value);
        // The pop outlives the counting: the label is final after CountSeconds, and the "+10" node
        // is gone once PopSeconds more have passed.
        garden.Host.Advance(HudCounter.PopSeconds);
        Assert.Null(pill.Find("Pop"));
        // One energy item gives 2 of the 24 a full bar needs before the guide is done, about
        // 0.083, compared to three decimals.
        Assert.Equal(2f / 24f, GardenSession.Parts.TopBar.EnergyBar!.Value, 3);

        garden.Tap(GardenSession.Hud("LeftBtns/ExitBtn"));
        garden.TapPopup<GardenConfirmPopup>("Panel/SubmitBtn");
        garden.Host.Frames(3);
        Assert.NotNull(World.Find("Canvas/HomePage"));
        // The coin balance is read from the store after the garden has closed, so the coin was not
        // held by the garden screen alone.
        Assert.Equal(coins + 10, garden.Store.CoinBalance.Get());
    }

    [Fact]
    public void Leaving_the_garden_forgets_its_screen_and_the_next_visit_credits_into_the_new_top_bar()
    {
        using var garden = new GardenSession();
        // Kept to prove that the second visit builds new parts and that the old top bar is dead,
        // not reused.
        GardenScreenParts first = GardenSession.Parts;
        garden.Tap(GardenSession.Hud("LeftBtns/ExitBtn"));
        garden.TapPopup<GardenConfirmPopup>("Panel/SubmitBtn");
        garden.Host.Frames(3);
        Assert.False(garden.Garden.HasScreen);
        // Screen throws while no garden is open, so a caller that may run outside a visit has to
        // ask HasScreen first.
        Assert.Throws<InvalidOperationException>(() => garden.Garden.Screen);

        garden.Enter();
        GardenScreenParts second = garden.Garden.Screen;
        Assert.NotSame(first, second);
        Assert.False(first.TopBar.IsAlive);
        int meat = garden.Meat;
        // Credits through the garden object and not through a top bar. A reference left over from
        // the first visit would keep the new label from reaching meat + 1.
        GardenArrivalCredit.Credit(garden.Garden, GardenDropKind.Meat);
        garden.Host.Advance(HudCounter.CountSeconds + 0.05f);
        Assert.Equal((meat + 1).ToString(), GardenSession.Label(GardenSession.Hud("TopBar/FoodPill/foodText")).Value);
    }

    [Fact]
    public void Guide_follows_the_energy_and_a_full_bar_opens_one_energy_egg_popup_only()
    {
        using var garden = new GardenSession();
        GardenGuide guide = GardenSession.Parts.Guide;
        // Three items at 2 each make 6, which is enough for the KeepTapping step; the stored
        // NextStep is then 2.
        Arrive(GardenDropKind.Energy, 3); // 6
        Assert.True(guide.IsShowing(GardenGuideStep.KeepTapping));
        Assert.Equal(2, garden.Store.Guide.Get().NextStep);
        Arrive(GardenDropKind.Energy, 3); // 12
        Assert.True(guide.IsShowing(GardenGuideStep.EnergyHalfFull));
        // 12 plus 10 makes 22, one item short of a full bar, so the popup must still be closed.
        Arrive(GardenDropKind.Energy, 5); // 22
        Assert.False(GardenSession.IsOpen<GardenEnergyEggPopup>());
        Arrive(GardenDropKind.Energy); // 24: the 12th item
        garden.Host.Frames(2);
        Assert.True(GardenSession.IsOpen<GardenEnergyEggPopup>());
        Assert.False(guide.IsShowing(GardenGuideStep.EnergyHalfFull));
        garden.Host.Advance(HudCounter.CountSeconds + 0.05f); // the bar fills up to it
        Assert.Equal(1f, GardenSession.Parts.TopBar.EnergyBar!.Value);

        // Energy goes on past the full 24 to 28. The spawn count stays at 1, so arrivals over the
        // limit do not open the popup again.
        Arrive(GardenDropKind.Energy, 2); // keeps counting, no second popup
        Assert.Equal(28, garden.Store.Energy.Get());
        Assert.Equal(1, Pool.SpawnedCount("SGame_GetEggPopup"));

        int eggs = garden.Store.Eggs.Get().Count;
        // Claiming sets the energy to 0, so the 4 above the full bar are not carried over. It also
        // ends the guide and stores one more egg.
        garden.TapPopup<GardenEnergyEggPopup>("Panel/SubmitBtn");
        Assert.Equal(0, garden.Store.Energy.Get());
        Assert.True(garden.Store.Guide.Get().IsGuided);
        Assert.Equal(eggs + 1, garden.Store.Eggs.Get().Count);

        // After the guide an egg takes 100 energy: 49 items are not enough, the 50th is.
        garden.Host.Advance(0.5f);
        // Counting starts from the 0 left by the claim: 49 items make 98, and the next one reaches
        // 100.
        Arrive(GardenDropKind.Energy, 49);
        Assert.False(GardenSession.IsOpen<GardenEnergyEggPopup>());
        Assert.False(guide.IsShowing(GardenGuideStep.KeepTapping));
        Arrive(GardenDropKind.Energy);
        Assert.True(GardenSession.IsOpen<GardenEnergyEggPopup>());
    }

    [Fact]
    public void Exit_cancel_keeps_the_garden_and_collect_all_shows_half_a_second_after_asking()
    {
        using var garden = new GardenSession();
        garden.Tap(GardenSession.Hud("LeftBtns/ExitBtn"));
        Assert.Equal("SGame_SysConfirmPopup_Intro_ExitGame", GardenSession.Popup<GardenConfirmPopup>().MessageText!.Term);
        garden.TapPopup<GardenConfirmPopup>("Panel/EscBtn");
        garden.Host.Frames(3);
        Assert.True(GardenSession.Parts.TopBar.IsAlive);
        Assert.False(GardenSession.IsOpen<GardenConfirmPopup>());

        GardenCollectAllButton oneKey = GardenSession.Parts.CollectAll;
        // Show only starts the delay. The button is still hidden at 0.4 seconds and visible at
        // 0.6, and a tap hides it again.
        oneKey.Show();
        garden.Host.Advance(0.4f);
        Assert.False(oneKey.IsShown());
        garden.Host.Advance(0.2f);
        Assert.True(oneKey.IsShown());
        garden.Tap(GardenSession.Hud("RightBtns/OneKeyBtn"));
        Assert.False(oneKey.IsShown());
    }
}
