namespace Avatarium.Garden;

/// <summary>Steps of the idle game's guide: tap the dragon, keep tapping, energy half full.</summary>
public enum GardenGuideStep
{
    tapIt = 1,
    goTapIt = 2,
    fullEnergy = 3,
}
