namespace Avatarium.Persist;

/// <summary>State of an egg; stored as its number.</summary>
public enum SGame_EggVO_TypeEnum
{
    waitSel = 1,
    waitTimer = 2,
    waitGet = 3,
}
