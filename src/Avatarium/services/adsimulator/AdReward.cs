namespace Avatarium.Services;

/// <summary>The reward a watched rewarded ad grants: its type name and amount.</summary>
public sealed record AdReward(string Type, double Amount);
