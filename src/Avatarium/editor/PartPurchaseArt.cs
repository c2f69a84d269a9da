namespace Avatarium.Editor;

/// <summary>Resource paths of the purchase screen's pictures (art/src/UI/Card); the coin is the coin room's.</summary>
public static class PartPurchaseArt
{
    private const string Dir = "UI/Card/";

    public const string Panel = Dir + "Card_panel";
    public const string Bag = Dir + "Card_bag";
    public const string Cell = Dir + "Card_cell";
    public const string CellSel = Dir + "Card_cell_sel";
    public const string CellRing = Dir + "Card_cell_ring";
    public const string Tick = Dir + "Card_tick";
    public const string TickOff = Dir + "Card_tick_off";
    public const string Price = Dir + "Card_price";
    public const string Total = Dir + "Card_total";
    public const string Coin = "UI/Coins/Coin_icon";
}
