namespace Avatarium.Persist;

public sealed partial class SGame_LocalValue_DicOne_SysGuide
{
    /// <summary>The energy that earns an egg now: 24 while the guide runs, 100 after.</summary>
    public float GetEnergyPerEggHatchByGuideState() =>
        mData.isGuided ? SGame_ValuesConfig.energyPerEggHatch : SGame_ValuesConfig.energyPerEggHatch_First;
}
