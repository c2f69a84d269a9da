/*
 * Builds the nodes that the garden drops, sends flying or flashes at a tap. Meat and coins share
 * Piece, which adds GardenDroppedPiece for the hop and GardenItemFlight for the trip to the
 * counter. The energy item only flies, so it has no hop component and takes no raycasts.
 */
using System.Numerics;
using Avatarium.Engine;
using Avatarium.UI;
namespace Avatarium.Garden;

/// <summary>Meat and coin pieces, the energy item and the tap effects.</summary>
public static class DropItemLayouts
{
    public static Node BuildFood(GardenRoom garden) => Piece(garden, "FoodItem", GardenWorldArt.Meat, GardenDropKind.Meat);

    public static Node BuildCurrency(GardenRoom garden)
    {
        Node piece = Piece(garden, "CurrencyItem", GardenWorldArt.Coin, GardenDropKind.Coin);
        Text label = UiKit.Label(piece, "MultiplesText", null, new Vector2(0, -34), new Vector2(70, 28), 22, UiPalette.Text, bold: true);
        piece.AddComponent<GardenCoinPieceLabel>().AmountText = label;
        return piece;
    }

    public static Node BuildEnergy(GardenRoom garden)
    {
        Node item = UiKit.Picture("SGIndex_EnergyItem", GardenWorldArt.Energy, Vector2.Zero, null, raycast: false);
        GardenItemFlight fly = item.AddComponent(new GardenItemFlight(garden));
        fly.Kind = GardenDropKind.Energy;
        fly.ShrinksOnTheWay = false;
        return item;
    }

    public static Node BuildClickEffect(int kind)
    {
        Node effect = UiKit.Picture("SGIndex_MouseClick_Effect" + kind, GardenWorldArt.Tap(kind), Vector2.Zero, null, raycast: false);
        effect.AddComponent<GardenTapEffect>();
        return effect;
    }

    private static Node Piece(GardenRoom garden, string name, string picture, GardenDropKind kind)
    {
        Node piece = UiKit.Picture(name, picture, Vector2.Zero, null, raycast: true);
        // Ties the position to the parent's lower left corner, the origin that the director's
        // piece bounds are measured from.
        piece.Anchor = Vector2.Zero;
        piece.AddComponent(new GardenDroppedPiece(garden));
        GardenItemFlight fly = piece.AddComponent(new GardenItemFlight(garden));
        // The director picks the flight's target by this kind and ignores a tapped piece that is
        // neither meat nor coin.
        fly.Kind = kind;
        fly.AimsAtHalfHeight = false;
        fly.ShrinksOnTheWay = true;
        return piece;
    }
}
