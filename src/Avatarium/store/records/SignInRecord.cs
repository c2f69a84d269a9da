namespace Avatarium.Store;

/// <summary>The maker's daily sign-in progress, stored under "local_signDicOne".</summary>
public sealed class SignInRecord
{
    /// <summary>Index of the day to be signed next, 0-6.</summary>
    public int curSignPos;

    /// <summary>Today's reward taken.</summary>
    public bool isSigned;

    /// <summary>Unix seconds of the local midnight that began the day of the last sign-in; 64-bit so it survives 2038.</summary>
    public long preSignTime;

    /// <summary>Cycle of seven days, counting from 1.</summary>
    public int loopNum = 1;
}
