using System.Globalization;

namespace Avatarium.Garden;

/// <summary>Registers the scene objects' layouts under their resource paths (created fresh, not pooled).</summary>
public static class GardenWorldLayouts
{
    public static void RegisterAll()
    {
        LayoutRegistry.Register(GardenDirector.AvatarPrefab, GardenDragonLayout.Build);
        LayoutRegistry.Register(GardenDirector.MonsterPrefab, GardenMonsterLayout.Build);
        LayoutRegistry.Register(GardenDirector.EggPrefab, GardenEggLayout.Build);
        LayoutRegistry.Register(GardenDirector.DropItemsPrefix + GardenDirector.FoodItem, DropItemLayouts.BuildFood);
        LayoutRegistry.Register(GardenDirector.DropItemsPrefix + GardenDirector.CurrencyItem, DropItemLayouts.BuildCurrency);
        LayoutRegistry.Register(GardenDirector.EnergyPrefab, DropItemLayouts.BuildEnergy);
        foreach (GardenTapEffectKind kind in Enum.GetValues<GardenTapEffectKind>())
        {
            int number = (int)kind;
            LayoutRegistry.Register(string.Format(CultureInfo.InvariantCulture, GardenDirector.ClickEffectPrefab, number), () => DropItemLayouts.BuildClickEffect(number));
        }
    }
}
