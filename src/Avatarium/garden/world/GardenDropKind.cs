namespace Avatarium.Garden;

/// <summary>What the scene director drops; also the kind of a flying item.</summary>
public enum GardenDropKind
{
    Egg = 0,
    Food = 1,
    Currency = 2,
    Energy = 3,
    FoodAndCurrency = 4,
}
