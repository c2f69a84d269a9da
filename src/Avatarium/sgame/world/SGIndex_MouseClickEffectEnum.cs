namespace Avatarium.SGame;

/// <summary>Kinds of tap effect; the number picks the effect layout.</summary>
public enum SGIndex_MouseClickEffectEnum
{
    Monster = 1,
    Avatar = 2,
    Def = 3,
}
