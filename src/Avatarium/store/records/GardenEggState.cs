namespace Avatarium.Store;

/// <summary>State of an egg; stored as its number.</summary>
public enum GardenEggState
{
    waitSel = 1,
    waitTimer = 2,
    waitGet = 3,
}
