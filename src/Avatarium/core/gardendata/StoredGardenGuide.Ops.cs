namespace Avatarium.Core;

public sealed partial class StoredGardenGuide
{
    /// <summary>The energy that earns an egg now: 24 while the guide runs, 100 after.</summary>
    public float EnergyPerEgg() =>
        Record.IsGuided ? GardenTuning.EnergyPerEgg : GardenTuning.EnergyPerFirstEgg;
}
