/*
 * Tests the purchase card's scrolling list with 18 pending parts in rows of three, so that some
 * rows start out of view. Ticks, count and total must come from the parts and not from the rows on
 * screen, which are only there while shown. The pending parts are written straight into the
 * editor's state, and the real save button then opens the card.
 */
using Avatarium.Core;
using Avatarium.Editor;
using Avatarium.Engine;
using Avatarium.Store;

namespace Avatarium.Tests.PartPurchase;

/// <summary>A long purchase list: more pending parts than rows in view (the catalog's types alone never fill it).</summary>
public class PartPurchaseListTests
{
    /// <summary>
    /// Gives the same parts in the same order on each call, so a test can work out its totals from
    /// a second call. If the catalog has fewer priced parts, the list is shorter.
    /// </summary>
    private static List<AvatarPart> PricedParts(int count) =>
        CatalogData.Current.PartsByPicture.Values.Where(p => p.Price > 0).Take(count).ToList();

    /// <summary>
    /// Fills the pending map after the editor is open and before the save, which reads it to build
    /// the list. The large balance keeps coins from getting in the way. The caller disposes the
    /// session.
    /// </summary>
    private static PartPurchaseSession OpenLongList(int count)
    {
        var s = new PartPurchaseSession();
        s.Editor.OpenAdd();
        // The pending map is keyed by type; distinct keys give a list as long as the test needs.
        List<AvatarPart> parts = PricedParts(count);
        for (int i = 0; i < parts.Count; i++) s.Editor.State.PendingParts["Pending" + i] = parts[i];
        s.Coins = 100000;
        s.Save();
        return s;
    }

    [Fact]
    public void Parts_in_rows_not_yet_shown_are_ticked_and_counted_in_the_total()
    {
        using var s = OpenLongList(18);
        RowListView list = s.Card.ListView!;
        // 18 parts at three a row make rows 0 to 5.
        Assert.Equal(6, list.Count);
        Assert.DoesNotContain(5, list.ShownIndices);

        int total = PricedParts(18).Sum(p => p.Price);
        Assert.Equal("Chosen 18/18", s.CountText);
        Assert.Equal(total.ToString(), s.TotalText);
        Assert.All(s.Card.Cells, c => Assert.True(c.IsTicked));
    }

    [Fact]
    public void Scrolling_a_row_out_and_back_shows_its_tick_state_and_never_ticks_again()
    {
        using var s = OpenLongList(18);
        List<AvatarPart> parts = PricedParts(18);
        s.TapCell(1);
        Assert.Equal("Chosen 17/18", s.CountText);

        RowListView list = s.Card.ListView!;
        list.ScrollOffset = list.MaxScroll;
        s.Host.Frames(1);
        Assert.DoesNotContain(0, list.ShownIndices);
        Node lastRow = list.GetShownItem(5)!;
        // Row 5, Item2 is part 17, which was never tapped and has to appear ticked.
        Assert.True(lastRow.Find("Item2/Container/SelFrame")!.ActiveSelf);
        list.ScrollOffset = 0f;
        s.Host.Frames(1);

        Node firstRow = list.GetShownItem(0)!;
        Assert.False(firstRow.Find("Item1/Container/SelFrame")!.ActiveSelf);
        Assert.True(firstRow.Find("Item0/Container/SelFrame")!.ActiveSelf);
        Assert.Equal("Chosen 17/18", s.CountText);
        Assert.Equal((parts.Sum(p => p.Price) - parts[1].Price).ToString(), s.TotalText);
        Assert.DoesNotContain(s.Card.TickedParts, p => ReferenceEquals(p, s.Editor.State.PendingParts["Pending1"]));
    }

    [Fact]
    public void Each_opening_rebuilds_the_list_from_the_top_with_every_pending_part_ticked()
    {
        using var s = OpenLongList(18);
        // Leaves an unticked first part and a list scrolled to its end, so both have to be reset
        // by the next opening.
        s.TapCell(0);
        RowListView list = s.Card.ListView!;
        list.ScrollOffset = list.MaxScroll;
        s.TapBeside();
        s.Editor.State.PendingParts.Remove("Pending17");

        s.Save();

        Assert.Equal(0f, s.Card.ListView!.ScrollOffset);
        // 17 parts still need six rows, the last holding two.
        Assert.Equal(6, s.Card.ListView.Count);
        Assert.Equal("Chosen 17/17", s.CountText);
        // Row 0 holds the part unticked before closing.
        Node lastRow = s.Card.ListView.GetShownItem(0)!;
        Assert.True(lastRow.Find("Item0/Container/SelFrame")!.ActiveSelf);
    }
}
