namespace Avatarium.Store;

/// <summary>The idle game's sign-in record, stored under "SGame.signDicOne".</summary>
public sealed class GardenSignInRecord
{
    /// <summary>0-based day within the current cycle.</summary>
    public int curSignPos;

    /// <summary>Today's reward claimed.</summary>
    public bool isSigned;

    /// <summary>Unix seconds of the local midnight starting the day of the last claim, 0 before the first; 64-bit.</summary>
    public long preSignTime;
}
