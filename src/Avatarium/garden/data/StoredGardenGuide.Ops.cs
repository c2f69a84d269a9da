namespace Avatarium.Store;

public sealed partial class StoredGardenGuide
{
    /// <summary>The energy that earns an egg now: 24 while the guide runs, 100 after.</summary>
    public float GetEnergyPerEggHatchByGuideState() =>
        mData.isGuided ? GardenTuning.energyPerEggHatch : GardenTuning.energyPerEggHatch_First;
}
