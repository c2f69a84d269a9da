/*
 * Follows a purchase from the editor's save button to the coins, the unlocked parts, the saved
 * avatar and its picture. Saving with priced parts still pending opens the card; buying there
 * takes the price of the ticked parts, unlocks them and completes the save. Too few coins, nothing
 * ticked, a store refusal and a tap beside the panel each end without a save. All steps go through
 * PartPurchaseSession, and values such as coins and saved avatars are read before the step that
 * may change them.
 */
using Avatarium.Core;
using Avatarium.Editor;
using Avatarium.Engine;
using Avatarium.Store;
using Avatarium.UI;

namespace Avatarium.Tests.PartPurchase;

public class PartPurchasePopupTests
{
    private const string Tail = "BackHair_hightail"; // 30 coins
    private const string Mohawk = "FrontHair_mohawk"; // 50 coins

    /// <summary>
    /// The two parts cost 30 + 50 = 80. A balance of 80 is enough and ends at 0, while 79 opens the
    /// shop and takes nothing.
    /// </summary>
    [Theory]
    [InlineData(80, true)]
    [InlineData(79, false)]
    public void Two_pending_parts_open_ticked_and_a_balance_equal_to_the_total_buys_both(int coins, bool bought)
    {
        using var s = new PartPurchaseSession();
        s.OpenWith(Tail, Mohawk);
        Assert.Equal(2, s.Editor.Badge.ShownCount);
        Assert.True(World.Find(Editor.EditorSession.Root + "/TopBar/SaveBtn/CardNum")!.ActiveSelf);
        // Read while the editor is still open, to find this avatar among the saved ones
        // afterwards.
        string id = s.Editor.Record.Info.Id!;
        int savedBefore = s.Saved().Count;
        s.Coins = coins;

        s.Save();
        Assert.True(s.CardOpen);
        Assert.Equal("Chosen 2/2", s.CountText);
        Assert.Equal("80", s.TotalText);
        s.Buy();

        // When coins are short the shop opens and the card stays open with it, so the choice is
        // not lost.
        Assert.Equal(!bought, s.ShopOpen);
        Assert.Equal(!bought, s.CardOpen);
        Assert.Equal(bought ? 0 : coins, s.Coins);
        Assert.Equal(bought ? savedBefore + 1 : savedBefore, s.Saved().Count);
        UnlockedParts unlocked = s.Editor.App.Root.UnlockedParts;
        Assert.Equal(bought, unlocked.Contains(Tail) && unlocked.Contains(Mohawk));
        if (!bought) return;
        AvatarRecord saved = s.Saved().Single(r => r.Info.Id == id);
        Assert.Equal(Tail, saved.Types["BackHair"].PictureName);
        Assert.Equal(Mohawk, saved.Types["FrontHair"].PictureName);
        // A purchase that went through also closes the editor, and the save leaves one picture in
        // the gallery.
        Assert.False(PopupPool.IsSpawned("MakePopup"));
        Assert.Single(Directory.GetFiles(s.Editor.App.GalleryDir, "*.png"));
    }

    // The default boy enters with FrontHair_swept and no back hair.
    [Theory]
    [InlineData(Mohawk, false, null)]
    [InlineData(Mohawk, true, "FrontHair_swept")]
    [InlineData(Tail, true, null)]
    [InlineData(Tail, false, null)]
    public void An_unticked_part_goes_back_to_the_entry_part_when_it_became_free_else_to_the_type_default(
        string unticked, bool freeMeanwhile, string? entryPart)
    {
        using var s = new PartPurchaseSession();
        s.OpenWith(Tail, Mohawk);
        string id = s.Editor.Record.Info.Id!;
        string kept = unticked == Tail ? Mohawk : Tail;
        int keptPrice = kept == Tail ? 30 : 50;
        s.Coins = 500;
        s.Save();

        // Cells stand in the order the parts were picked: the tail is 0, the mohawk 1.
        s.TapCell(unticked == Tail ? 0 : 1);
        Assert.Equal("Chosen 1/2", s.CountText);
        Assert.Equal(keptPrice.ToString(), s.TotalText);
        // Unlocks the unticked part while the card is open, as if it had been won elsewhere. The
        // purchase has to look at the unlocks when buying, not when the card opened.
        if (freeMeanwhile) s.Editor.App.Root.UnlockedParts.Add(unticked);
        s.Buy();

        Assert.Equal(500 - keptPrice, s.Coins);
        Assert.True(s.Editor.App.Root.UnlockedParts.Contains(kept));
        Assert.Equal(freeMeanwhile, s.Editor.App.Root.UnlockedParts.Contains(unticked));
        AvatarRecord saved = s.Saved().Single(r => r.Info.Id == id);
        string type = ResourcePaths.TypeOfPicture(unticked);
        // A null entry part stands for the type's default. It applies when the part is still
        // locked, and also to the tail when it became free, because the avatar came in without
        // back hair to return to.
        string? expected = entryPart ?? ResourcePaths.DefaultPartOfType(type).PictureName;
        Assert.Equal(expected, saved.Types[type].PictureName);
        Assert.Equal(kept, saved.Types[ResourcePaths.TypeOfPicture(kept)].PictureName);
    }

    [Fact]
    public void Buying_with_nothing_ticked_shows_the_must_select_tip_and_changes_nothing()
    {
        using var s = new PartPurchaseSession();
        s.OpenWith(Tail, Mohawk);
        int coins = s.Coins, saved = s.Saved().Count;
        s.Save();
        s.TapCell(0);
        s.TapCell(1);
        Assert.Equal("Chosen 0/2", s.CountText);
        Assert.Equal("0", s.TotalText);

        // Tapped directly and not through Buy, which would wait 0.6 seconds longer before the tip
        // is looked for.
        s.Tap("Panel/SubmitBtn");

        Assert.True(s.TipShown(PartPurchasePopup.NothingTickedTerm));
        Assert.True(s.CardOpen);
        Assert.False(s.ShopOpen);
        Assert.Equal(coins, s.Coins);
        Assert.Equal(saved, s.Saved().Count);
    }

    [Fact]
    public void Bought_parts_stay_unlocked_across_a_restart_and_are_never_pending_again()
    {
        using var s = new PartPurchaseSession();
        s.OpenWith(Mohawk);
        s.Coins = 100;
        s.Save();
        s.Buy();
        Assert.Equal(50, s.Coins);

        // A restart: the unlocked set in memory is gone and the store is opened afresh; the editor reads it on opening.
        s.Editor.App.Root.UnlockedParts.UnlockedPictures.Clear();
        s.Editor.App.Store.Reopen();
        s.OpenWith(Mohawk);

        Assert.Empty(s.Editor.State.PendingParts);
        Assert.Equal(0, s.Editor.Badge.ShownCount);
        Assert.False(World.Find(Editor.EditorSession.Root + "/TopBar/SaveBtn/CardNum")!.ActiveSelf);
        PartGrid grid = s.Editor.Grid;
        int index = grid.Cells.FindIndex(c => c.Part.PictureName == Mohawk);
        // Row nodes are named after the first and last cell they hold. Index 7 gives 7 / 3 * 3 =
        // 6, so the row is "Cell 6 to 8" and the cell is Item1.
        Node cell = World.Find($"{Editor.EditorSession.Root}/Grid/Scroll/Content/Cell {index / 3 * 3} to {index / 3 * 3 + 2}/Item{index % 3}/Container")!;
        Assert.True(cell.Find("PayOkView")!.ActiveSelf);
        Assert.False(cell.Find("NoPayView")!.ActiveSelf);

        int saved = s.Saved().Count;
        s.Save();
        // With nothing pending the save goes straight through: no card, one more avatar and the
        // same 50 coins.
        Assert.False(s.CardOpen);
        Assert.Equal(saved + 1, s.Saved().Count);
        Assert.Equal(50, s.Coins);
    }

    // Only the unlocks' write or only the price's is refused: the other, written with it, is not stored either.
    [Theory]
    [InlineData(UnlockedParts.StoreKey)]
    [InlineData(StoreKeys.CoinBalance)]
    public void Parts_whose_purchase_the_store_refuses_are_neither_unlocked_nor_paid_for_and_the_retry_buys_them(string refusedKey)
    {
        using var s = new PartPurchaseSession();
        s.OpenWith(Mohawk);
        s.Coins = 100;
        int saved = s.Saved().Count;
        // Asks the store itself, since the unlocked set in memory could differ from what was
        // written.
        bool StoredAsUnlocked() => KeyValueStore.GetJsonRecord<Dictionary<string, int>>(UnlockedParts.StoreKey)!.ContainsKey(Mohawk);
        s.Save();
        using (new Avatarium.Tests.Store.StoreFault(13, refusedKey)) s.Buy();
        Assert.Equal(100, s.Coins);
        Assert.False(s.Editor.App.Root.UnlockedParts.Contains(Mohawk) || StoredAsUnlocked());
        Assert.Equal(saved, s.Saved().Count);
        // The tip about a failed write comes with the next frame, not during the purchase.
        s.Host.Frames(1);
        Assert.True(s.TipShown("store_write_full"));

        // The card is still open with the part ticked, so pressing the button again is the whole
        // retry.
        s.Buy();
        Assert.Equal(50, s.Coins);
        Assert.True(s.Editor.App.Root.UnlockedParts.Contains(Mohawk) && StoredAsUnlocked());
        Assert.Equal(saved + 1, s.Saved().Count);
    }

    [Fact]
    public void A_tap_beside_the_panel_leaves_without_saving_and_lets_the_chest_move_again()
    {
        WonChestSets.ChestEnabled = true; // a chest falls over the editor, so its pause and resume show
        try
        {
            using var s = new PartPurchaseSession();
            s.OpenWith(Mohawk);
            FallingChest chest = s.Editor.Popup.Chest!;
            Assert.True(chest.IsMoving);
            int coins = s.Coins, saved = s.Saved().Count;
            s.Save();
            // The chest has to stand still while the card covers the editor, and move again once
            // the card is gone.
            Assert.False(chest.IsMoving);

            s.TapBeside();

            Assert.False(s.CardOpen);
            Assert.True(PopupPool.IsSpawned("MakePopup"));
            Assert.True(chest.IsMoving);
            Assert.Equal(coins, s.Coins);
            Assert.Equal(saved, s.Saved().Count);
            // Leaving the card settles nothing: the part stays on the avatar's pending list for
            // the next save.
            Assert.True(s.Editor.State.PendingParts.ContainsKey("FrontHair"));
        }
        finally
        {
            // The switch is static, so it is put back to its computed starting value even when an
            // assertion fails; otherwise later tests would run with a chest.
            WonChestSets.ChestEnabled = MakerTuning.ComputeChestAtStart;
        }
    }
}
