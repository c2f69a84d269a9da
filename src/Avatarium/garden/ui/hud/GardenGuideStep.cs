namespace Avatarium.Garden;

/// <summary>Steps of the idle game's guide: tap the dragon, keep tapping, energy half full.</summary>
public enum GardenGuideStep
{
    TapDragon = 1,
    KeepTapping = 2,
    EnergyHalfFull = 3,
}
