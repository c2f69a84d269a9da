namespace Avatarium.SGame;

/// <summary>What the scene director drops; also the kind of a flying item.</summary>
public enum SGIndex_DropItemEnum
{
    Egg = 0,
    Food = 1,
    Currency = 2,
    Energy = 3,
    FoodAndCurrency = 4,
}
