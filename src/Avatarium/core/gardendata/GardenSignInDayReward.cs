namespace Avatarium.Core;

/// <summary>One day's reward of the idle game's sign-in; built in memory, not stored.</summary>
public sealed class GardenSignInDayReward
{
    /// <summary>1 meat, 2 coins.</summary>
    public int RewardKind { get; set; }

    public int Amount { get; set; }
}
