namespace Avatarium.Store;

/// <summary>The idle game's guide record, stored under "SGame.sysGuideDicOne".</summary>
public sealed class GardenGuideRecord
{
    /// <summary>False until the first energy egg has been taken.</summary>
    public bool isGuided;

    /// <summary>Guide step: 1 tap a dragon, 2 keep tapping, 3 energy half full.</summary>
    public int nextStep = 1;
}
