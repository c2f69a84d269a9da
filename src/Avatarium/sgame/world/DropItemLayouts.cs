/*
 * Builds the small items of the world. Meat and coins share Piece, which gives them dropping and
 * flying behaviour, and coins get a label for their multiple on top. The energy item and the tap
 * effects are built on their own, as they don't drop and take no taps.
 */
using System.Numerics;

namespace Avatarium.SGame;

/// <summary>Meat and coin pieces, the energy item and the tap effects.</summary>
public static class DropItemLayouts
{
    public static Node BuildFood() => Piece("FoodItem", SGameWorldArt.Meat, SGIndex_DropItemEnum.Food);

    public static Node BuildCurrency()
    {
        Node piece = Piece("CurrencyItem", SGameWorldArt.Coin, SGIndex_DropItemEnum.Currency);
        Text label = UiKit.Label(piece, "MultiplesText", null, new Vector2(0, -34), new Vector2(70, 28), 22, UiPalette.Text, bold: true);
        // Only coins carry this component; its label has no term, as the text depends on the coin.
        piece.AddComponent<SGindex_Item_CoinUI>().multiplesText = label;
        return piece;
    }

    /// <summary>
    /// Doesn't use Piece: the item has no dropper, ignores raycasts and flies with
    /// isScaleMoveToTarget off.
    /// </summary>
    public static Node BuildEnergy()
    {
        Node item = UiKit.Picture("SGIndex_EnergyItem", SGameWorldArt.Energy, Vector2.Zero, null, raycast: false);
        SGIndex_ItemFly fly = item.AddComponent<SGIndex_ItemFly>();
        fly.dropItemType = SGIndex_DropItemEnum.Energy;
        fly.isScaleMoveToTarget = false;
        return item;
    }

    public static Node BuildClickEffect(int kind)
    {
        // The kind selects the picture and also ends the node's name: kind 2 gives
        // "SGIndex_MouseClick_Effect2".
        Node effect = UiKit.Picture("SGIndex_MouseClick_Effect" + kind, SGameWorldArt.Tap(kind), Vector2.Zero, null, raycast: false);
        effect.AddComponent<SGIndex_MouseClickEffect>();
        return effect;
    }

    private static Node Piece(string name, string picture, SGIndex_DropItemEnum kind)
    {
        // Raycast is on, unlike for the energy item, so a piece can be hit by the pointer.
        Node piece = UiKit.Picture(name, picture, Vector2.Zero, null, raycast: true);
        piece.Anchor = Vector2.Zero;
        piece.AddComponent<SGIndex_ItemDropper>();
        SGIndex_ItemFly fly = piece.AddComponent<SGIndex_ItemFly>();
        // The kind is what tells the shared flying component which sort of item it carries.
        fly.dropItemType = kind;
        fly.isOffsetHalfHeightY = false;
        fly.isScaleMoveToTarget = true;
        return piece;
    }
}
