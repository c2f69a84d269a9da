namespace Avatarium.Garden;

/// <summary>Kinds of tap effect; the number picks the effect layout.</summary>
public enum GardenTapEffectKind
{
    Monster = 1,
    Dragon = 2,
    Ground = 3,
}
