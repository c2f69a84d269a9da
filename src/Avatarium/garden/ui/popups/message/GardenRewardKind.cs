namespace Avatarium.Garden;

/// <summary>Kind of reward shown by the reward popup; the number indexes its pictures from 1.</summary>
public enum GardenRewardKind
{
    Meat = 1,
    Coin = 2,
}
