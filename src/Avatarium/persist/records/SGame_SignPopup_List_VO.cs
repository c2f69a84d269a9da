namespace Avatarium.Persist;

/// <summary>One day's reward of the idle game's sign-in; built in memory, not stored.</summary>
public sealed class SGame_SignPopup_List_VO
{
    /// <summary>1 meat, 2 coins.</summary>
    public int signRewardType;

    public int signRewardVal;
}
