using System.Globalization;

namespace Avatarium.Garden;

/// <summary>Registers the scene objects' layouts under their resource paths (created fresh, not pooled).</summary>
public static class GardenWorldLayouts
{
    public static void RegisterAll(GardenRoom garden)
    {
        LayoutRegistry.Register(GardenDirector.AvatarPrefab, () => GardenDragonLayout.Build(garden));
        LayoutRegistry.Register(GardenDirector.MonsterPrefab, () => GardenMonsterLayout.Build(garden));
        LayoutRegistry.Register(GardenDirector.EggPrefab, () => GardenEggLayout.Build(garden));
        LayoutRegistry.Register(GardenDirector.DropItemsPrefix + GardenDirector.FoodItem, () => DropItemLayouts.BuildFood(garden));
        LayoutRegistry.Register(GardenDirector.DropItemsPrefix + GardenDirector.CurrencyItem, () => DropItemLayouts.BuildCurrency(garden));
        LayoutRegistry.Register(GardenDirector.EnergyPrefab, () => DropItemLayouts.BuildEnergy(garden));
        foreach (GardenTapEffectKind kind in Enum.GetValues<GardenTapEffectKind>())
        {
            int number = (int)kind;
            LayoutRegistry.Register(string.Format(CultureInfo.InvariantCulture, GardenDirector.ClickEffectPrefab, number), () => DropItemLayouts.BuildClickEffect(number));
        }
    }
}
