/*
 * Buys and switches garden scenes through the scene list and the offer popup. Tapping a cell makes
 * that scene current even when it is locked; a locked one also opens the offer, which either takes
 * the price and unlocks the scene or leaves both alone. Closing the offer goes back to scene 1 and
 * reopens the list. The price and the unlock are written together, which the refused-write test
 * checks by failing one key at a time.
 */
using Avatarium.Garden;
using Avatarium.Store;
using Avatarium.Tests.Store;

namespace Avatarium.Tests.GardenUi;

/// <summary>The scene list and buying a scene with the app's one coin balance.</summary>
public class ScenePopupTests
{
    /// <summary>
    /// Cells are numbered from 0 and scenes from 1, so cell_1 is scene 2, cell_2 is scene 3 and
    /// cell_4 is scene 5.
    /// </summary>
    private const string SceneCell2 = "Panel/cell_1";

    /// <summary>
    /// One coin below the price, the exact price and one above. The exact price is enough and
    /// leaves 0.
    /// </summary>
    [Theory]
    [InlineData(1499, false, 1499)]
    [InlineData(1500, true, 0)]
    [InlineData(1501, true, 1)]
    public void Buying_scene_2_needs_1500_coins(int coins, bool bought, int coinsAfter)
    {
        using var garden = new GardenSession(beforeEnter: g => g.Coins = coins);
        garden.Tap(GardenSession.Hud("LeftBtns/SceneBtn"));
        GardenSceneListPopup list = GardenSession.Popup<GardenSceneListPopup>();
        Assert.True(list.Cells[0].CurrentMark!.ActiveSelf);
        // Six scenes are listed, and in a new garden only the first has no lock.
        Assert.Equal([false, true, true, true, true, true], list.Cells.Select(c => c.LockMark!.ActiveSelf));

        garden.TapPopup<GardenSceneListPopup>(SceneCell2);
        garden.Host.Frames(2);
        Assert.True(GardenSession.IsOpen<GardenBuyScenePopup>());
        Assert.Empty(GardenSession.Dragons); // the locked scene shows empty behind the offer
        Assert.Equal("1500", GardenSession.Popup<GardenBuyScenePopup>().PriceText!.Value);

        garden.TapPopup<GardenBuyScenePopup>("Panel/SubmitBtn");
        garden.Host.Frames(2);
        Assert.Equal(coinsAfter, garden.Coins);
        Assert.Equal(bought, garden.Store.UnlockedScenes.Get().ContainsKey(2));
        Assert.Equal(bought ? "SGame_TipsPopup_Tips_UnlockSuc" : "SGame_TipsPopup_Tips_UnlockFailed", GardenSession.TipsTerm);
        // A refused purchase leaves the offer open, while a successful one closes it.
        Assert.Equal(!bought, GardenSession.IsOpen<GardenBuyScenePopup>());
        Assert.Equal(coinsAfter.ToString(), GardenSession.Label(GardenSession.Hud("TopBar/CurrencyPill/currencyText")).Value);
        if (bought) Assert.Equal(2, GardenSession.Counters.CurrentSceneId);
    }

    // Only the price's write or only the scene's is refused: the other, written with it, is not stored either.
    [Theory]
    [InlineData(StoreKeys.CoinBalance)]
    [InlineData(StoreKeys.GardenUnlockedScenes)]
    public void A_purchase_the_store_refuses_spends_nothing_unlocks_nothing_and_the_retry_buys_the_scene(string refusedKey)
    {
        using var garden = new GardenSession(beforeEnter: g => g.Coins = 1600);
        // Asks the key-value store by key, next to the check on garden.Store, so a scene unlocked
        // in memory but not written, or the reverse, would be noticed.
        bool StoredAsOpen() => KeyValueStore.GetJsonRecord<Dictionary<int, int>>(StoreKeys.GardenUnlockedScenes)!.ContainsKey(2);
        garden.Tap(GardenSession.Hud("LeftBtns/SceneBtn"));
        garden.TapPopup<GardenSceneListPopup>(SceneCell2);
        garden.Host.Frames(2);

        // The fault lasts for this one tap. It is disposed before the frames run and before the
        // retry, which can therefore write.
        using (new StoreFault(13, refusedKey)) garden.TapPopup<GardenBuyScenePopup>("Panel/SubmitBtn");
        garden.Host.Frames(2);
        Assert.Equal(1600, garden.Coins);
        Assert.False(garden.Store.UnlockedScenes.Get().ContainsKey(2) || StoredAsOpen());
        Assert.True(GardenSession.IsOpen<GardenBuyScenePopup>());
        Assert.Contains("store_write_full", Avatarium.Tests.App.ShownTips.Terms(garden.App));

        garden.TapPopup<GardenBuyScenePopup>("Panel/SubmitBtn");
        garden.Host.Frames(2);
        // 1600 less one price of 1500, so the failed attempt took nothing.
        Assert.Equal(100, garden.Coins);
        Assert.True(garden.Store.UnlockedScenes.Get().ContainsKey(2) && StoredAsOpen());
        Assert.Equal("SGame_TipsPopup_Tips_UnlockSuc", GardenSession.TipsTerm);
    }

    [Fact]
    public void Closing_the_offer_returns_to_scene_1_from_another_open_scene_and_reopens_the_list()
    {
        using var garden = new GardenSession(beforeEnter: g =>
        {
            // Opens scene 3 while scenes 2 and 5 stay locked, and puts the only dragon in scene 1,
            // so an empty or filled scene tells which one is shown.
            g.Store.UnlockedScenes.Add(3, 1);
            g.Fixtures.AddDragon(g.Fixtures.Saved[0], sceneId: 1);
        });
        garden.Tap(GardenSession.Hud("LeftBtns/SceneBtn"));
        garden.TapPopup<GardenSceneListPopup>("Panel/cell_2"); // open scene 3
        garden.Host.Frames(2);
        Assert.Equal(3, GardenSession.Counters.CurrentSceneId);
        Assert.Empty(GardenSession.Dragons);
        // Going to an open scene traces Item_NotUnlocked_Ck; the tap on locked scene 5 below
        // traces Item_Unlocked_Ck.
        Assert.Contains("SGame_SceneListUI/Item_NotUnlocked_Ck", garden.Kit.Events);

        garden.Tap(GardenSession.Hud("LeftBtns/SceneBtn"));
        garden.TapPopup<GardenSceneListPopup>("Panel/cell_4"); // locked scene 5
        garden.Host.Frames(2);
        Assert.Contains("SGame_SceneListUI/Item_Unlocked_Ck", garden.Kit.Events);
        garden.TapPopup<GardenBuyScenePopup>("Panel/CloseBtn");
        garden.Host.Frames(2);
        // The garden returns to scene 1 and not to scene 3, the last open scene visited.
        Assert.Equal(1, GardenSession.Counters.CurrentSceneId);
        Assert.Single(GardenSession.Dragons);
        Assert.True(GardenSession.IsOpen<GardenSceneListPopup>());
        Assert.True(GardenSession.Popup<GardenSceneListPopup>().Cells[0].CurrentMark!.ActiveSelf);
    }
}
