namespace Avatarium.Garden;

/// <summary>Motion state of a dragon or a monster.</summary>
public enum GardenMotionState
{
    none = 1,
    wait = 2,
    move = 3,
    run = 4,
}
