using System.Globalization;

namespace Avatarium.Garden;

/// <summary>Registers the scene objects' layouts under their resource paths (created fresh, not pooled).</summary>
public static class GardenWorldLayouts
{
    public static void RegisterAll()
    {
        LayoutRegistry.Register(GardenDirector.DragonLayoutName, GardenDragonLayout.Build);
        LayoutRegistry.Register(GardenDirector.MonsterLayoutName, GardenMonsterLayout.Build);
        LayoutRegistry.Register(GardenDirector.EggLayoutName, GardenEggLayout.Build);
        LayoutRegistry.Register(GardenDirector.PieceLayoutPrefix + GardenDirector.MeatPieceName, DropItemLayouts.BuildFood);
        LayoutRegistry.Register(GardenDirector.PieceLayoutPrefix + GardenDirector.CoinPieceName, DropItemLayouts.BuildCurrency);
        LayoutRegistry.Register(GardenDirector.EnergyLayoutName, DropItemLayouts.BuildEnergy);
        foreach (GardenTapEffectKind kind in Enum.GetValues<GardenTapEffectKind>())
        {
            int number = (int)kind;
            LayoutRegistry.Register(string.Format(CultureInfo.InvariantCulture, GardenDirector.TapEffectLayoutName, number), () => DropItemLayouts.BuildClickEffect(number));
        }
    }
}
