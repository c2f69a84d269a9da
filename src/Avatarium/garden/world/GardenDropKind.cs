namespace Avatarium.Garden;

/// <summary>What the scene director drops; also the kind of a flying item.</summary>
public enum GardenDropKind
{
    Egg = 0,
    Meat = 1,
    Coin = 2,
    Energy = 3,
    MeatAndCoins = 4,
}
