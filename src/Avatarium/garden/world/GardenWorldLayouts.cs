/*
 * Ties each garden layout name to a lambda that builds its node; the tap effects get one entry per
 * enum value and are the only ones built without the garden.
 */
using System.Globalization;
using Avatarium.UI;
namespace Avatarium.Garden;

/// <summary>Registers the scene objects' layouts under their resource paths (created fresh, not pooled).</summary>
public static class GardenWorldLayouts
{
    /// <summary>
    /// The lambdas hold on to this garden, so the layouts are built for the room passed here.
    /// </summary>
    public static void RegisterAll(GardenRoom garden)
    {
        LayoutRegistry.Register(GardenDirector.DragonLayoutName, () => GardenDragonLayout.Build(garden));
        LayoutRegistry.Register(GardenDirector.MonsterLayoutName, () => GardenMonsterLayout.Build(garden));
        LayoutRegistry.Register(GardenDirector.EggLayoutName, () => GardenEggLayout.Build(garden));
        LayoutRegistry.Register(GardenDirector.PieceLayoutPrefix + GardenDirector.MeatPieceName, () => DropItemLayouts.BuildFood(garden));
        LayoutRegistry.Register(GardenDirector.PieceLayoutPrefix + GardenDirector.CoinPieceName, () => DropItemLayouts.BuildCurrency(garden));
        LayoutRegistry.Register(GardenDirector.EnergyLayoutName, () => DropItemLayouts.BuildEnergy(garden));
        foreach (GardenTapEffectKind kind in Enum.GetValues<GardenTapEffectKind>())
        {
            int number = (int)kind;
            // Monster, for example, puts 1 into the name and passes 1 to the builder; invariant
            // formatting keeps the name independent of the device's language.
            LayoutRegistry.Register(string.Format(CultureInfo.InvariantCulture, GardenDirector.TapEffectLayoutFormat, number), () => DropItemLayouts.BuildClickEffect(number));
        }
    }
}
