namespace Avatarium.Store;

/// <summary>One egg of the idle game; matched by "eggId".</summary>
public sealed class GardenEggRecord
{
    /// <summary>Identity: a time-based id made at creation.</summary>
    public string? eggId;

    /// <summary>0-based egg slot on the scene.</summary>
    public int putPos;

    public GardenEggState type = GardenEggState.waitSel;

    /// <summary>Id of the saved avatar chosen for this egg; null until chosen.</summary>
    public string? avatarId;

    /// <summary>Unix seconds when the hatching countdown ends; 64-bit so it survives 2038.</summary>
    public long completeTimer;
}
