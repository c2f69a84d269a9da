namespace Avatarium.SGame;

/// <summary>Kind of reward shown by the reward popup; the number indexes its pictures from 1.</summary>
public enum SGame_GetRewardPopup_TypeEnum
{
    Meat = 1,
    Coin = 2,
}
