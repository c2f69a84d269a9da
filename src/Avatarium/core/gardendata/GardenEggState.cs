namespace Avatarium.Core;

/// <summary>State of an egg; stored as its number.</summary>
public enum GardenEggState
{
    WaitingForAvatar = 1,
    Hatching = 2,
    ReadyToHatch = 3,
}
