using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Store;
using Avatarium.UI;

namespace Avatarium.Editor;

/// <summary>
/// The purchase screen the editor's save opens when the avatar wears priced parts that are not yet unlocked. It
/// lists them with their prices, all ticked when the list is built; the user unticks what they do not want and
/// pays the ticked total from the shared coin balance. The buy unlocks the ticked parts for good, puts a free part
/// back in place of every unticked one, takes the coins and saves the avatar through the editor, all at once.
/// </summary>
[NodeName("MakeCardPopup")]
public sealed class PartPurchasePopup : Popup
{
    public const string NothingTickedTerm = "MakeCardPopup_OpenTips_MustSel";
    public const string TickedCountTerm = "make_card_popup_selected";
    public const string TickedCountFormat = "{0}/{1}";
    private static readonly System.Text.CompositeFormat _tickedCount = System.Text.CompositeFormat.Parse(TickedCountFormat);

    /// <summary>What the purchase screen uses from outside the room; set by its layout builder.</summary>
    public EditorSeams Seams { get; init; } = null!;

    public RowListView? ListView { get; set; }
    public Func<Node>? RowTemplate { get; set; }
    public int PerRow { get; set; } = 3;
    public Text? TickedCountText { get; set; }
    public Text? TickedTotalText { get; set; }
    public int TotalCount { get; set; }
    public List<PartPurchaseCells.PurchaseCellData> Cells { get; } = new();
    public bool IsListReady { get; set; }
    public int TickedTotal { get; set; }
    public List<AvatarPart> TickedParts { get; } = new();
    public List<AvatarPart> UntickedParts { get; } = new();

    /// <summary>The editor whose save this screen finishes.</summary>
    public EditorPopup? OwnerEditor { get; set; }

    /// <summary>Rebuilds the list from the pending parts, every one ticked once here (never again by showing its row).</summary>
    public void Init()
    {
        Seams.Trace("make_page", "MakeCard_open_num");
        Cells.Clear();
        foreach (AvatarPart obj in Seams.Data.EditState.PendingParts.Values)
            Cells.Add(new PartPurchaseCells.PurchaseCellData { IsTicked = true, Part = obj });
        TotalCount = Cells.Count;
        int rows = (TotalCount + PerRow - 1) / PerRow;
        if (ListView != null)
        {
            if (IsListReady) ListView.ScrollOffset = 0f;
            ListView.SetCount(rows, _ => PartPurchasePopupLayout.RowHeight, GetRow, resetPosition: !IsListReady);
            IsListReady = true;
        }
        UpdateTickedCountAndTotal();
    }

    /// <summary>Sums the ticked parts (shown or not) and writes the count and the total.</summary>
    public void UpdateTickedCountAndTotal()
    {
        TickedTotal = 0;
        TickedParts.Clear();
        UntickedParts.Clear();
        foreach (PartPurchaseCells.PurchaseCellData cell in Cells)
        {
            if (cell.IsTicked)
            {
                TickedTotal += cell.Part.Price;
                TickedParts.Add(cell.Part);
            }
            else
            {
                UntickedParts.Add(cell.Part);
            }
        }
        string count = string.Format(System.Globalization.CultureInfo.InvariantCulture, _tickedCount, TickedParts.Count, TotalCount);
        TickedCountText?.SetTerm(TickedCountTerm, new Dictionary<string, object> { ["0"] = count });
        if (TickedTotalText != null) TickedTotalText.Value = TickedTotal.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Fills a row view (a recycled one when given) with its three cells; cells past the end are hidden.</summary>
    public Node GetRow(int row, Node? recycled)
    {
        Node node = recycled ?? RowTemplate?.Invoke() ?? throw new InvalidOperationException("PartPurchasePopup has no row template: its layout builder sets one.");
        int first = row * PerRow;
        node.Name = "CellMore " + first + " to " + (first + PerRow - 1);
        PartPurchaseCells.PurchaseRow? more = node.GetComponent<PartPurchaseCells.PurchaseRow>();
        if (more == null) return node;
        for (int c = 0; c < more.Cells.Length; c++)
        {
            PartPurchaseCells.PurchaseCell cell = more.Cells[c];
            cell.Changed = UpdateTickedCountAndTotal;
            int item = first + c;
            bool has = item < TotalCount;
            cell.Node.SetActive(has);
            if (has) cell.SetData(Cells[item], item);
        }
        return node;
    }

    /// <summary>A tap beside the panel: leaves without saving and lets the treasure chest move again.</summary>
    public void BackgroundClick()
    {
        (OwnerEditor ?? throw new InvalidOperationException("PartPurchasePopup: opened without its editor (PartPurchaseLayouts.OpenFor sets it)."))
            .SetChestMoving(true);
        CloseWithoutAnimation();
    }

    public void SubmitClick()
    {
        if (TickedTotal <= 0)
        {
            TipsUtil.ShowTips(NothingTickedTerm, 1.3f);
            return;
        }
        // A balance equal to the total is enough here.
        if (Seams.Data.GardenValues.CoinBalance.Get() - TickedTotal < 0)
        {
            Seams.Services.OpenShop();
            return;
        }
        EditState state = Seams.Data.EditState;
        AvatarRecord record = UiHelpers.DeepClone(state.Avatar)!;
        if (UntickedParts.Count > 0) PutBackUnticked(record, state.AvatarAsEntered);
        BuyAndSave(record, TickedParts.ToList(), TickedTotal);
    }

    /// <summary>Unlocks the bought parts, takes their price and saves through the editor, which closes this screen too.</summary>
    public void BuyAndSave(AvatarRecord historyMakeOne, List<AvatarPart> selObj, int subtractCoin)
    {
        // The unlocks and their price go to disk in one write: parts the store could not mark as bought are not paid
        // for, and a price it could not take unlocks nothing; the store's tip says why.
        UnlockedParts unlocked = Seams.Data.UnlockedParts;
        Coins coins = Seams.Data.Coins;
        List<string?> pictures = [.. selObj.Select(part => part.PictureName)];
        if (!coins.CanAdd(-subtractCoin) || !KeyValueStore.SaveAll([unlocked.StoredValueWith(pictures), coins.StoredValuePlus(-subtractCoin)])) return;
        unlocked.Unlocked(pictures);
        Coins.RefreshLabels();
        // A save the store refused leaves the editor open under its tip; this screen steps aside for it.
        if (OwnerEditor is { IsAlive: true } editor) editor.SaveRecord(historyMakeOne, CloseWithoutAnimation);
        else CloseWithoutAnimation();
    }

    /// <summary>Each unticked part goes back: to the part the avatar entered the editor with when the unticked part has
    /// meanwhile become free, else (or when the entry had no part of that type) to the type's default part.</summary>
    private void PutBackUnticked(AvatarRecord record, AvatarRecord? entry)
    {
        UnlockedParts unlocked = Seams.Data.UnlockedParts;
        foreach (AvatarPart u in UntickedParts)
        {
            string type = ResourcePaths.TypeOfPicture(ResourcePaths.SplitPictureParameter(u.PictureName).picName);
            if (type.Length == 0) continue;
            bool nowFree = u.Price <= 0 || unlocked.Contains(u.PictureName);
            AvatarPart? entryPart = nowFree ? entry?.PartOf(type, false) : null;
            record.Types[type] = entryPart != null ? UiHelpers.DeepClone(entryPart)! : ResourcePaths.DefaultPartOfType(type);
        }
    }

    /// <summary>Closes the screen without animation, if it is open (the editor leaving).</summary>
    public static void ClosePurchase() => PopupPool.ClosePopup<PartPurchasePopup>(false);
}
