namespace Avatarium.Garden;

/// <summary>Motion state of a dragon or a monster.</summary>
public enum GardenMotionState
{
    Still = 1,
    Waiting = 2,
    Walking = 3,
    Dashing = 4,
}
