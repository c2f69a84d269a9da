/*
 * Ties each scene object's resource path to the method that builds it, so that
 * LayoutRegistry.Instantiate can make one by path, as SpawnMonster does with MonsterPrefab.
 * RegisterAll has to run before the first such call.
 */
using System.Globalization;

namespace Avatarium.SGame;

/// <summary>Registers the scene objects' layouts under their resource paths (created fresh, not pooled).</summary>
public static class SGameWorldLayouts
{
    public static void RegisterAll()
    {
        LayoutRegistry.Register(SGIndex_AvatarMotionCtl.AvatarPrefab, DragonLayout.Build);
        LayoutRegistry.Register(SGIndex_AvatarMotionCtl.MonsterPrefab, MonsterLayout.Build);
        LayoutRegistry.Register(SGIndex_AvatarMotionCtl.EggPrefab, EggLayout.Build);
        // The path is prefix plus item name, so a lookup must join the same two constants.
        LayoutRegistry.Register(SGIndex_AvatarMotionCtl.DropItemsPrefix + SGIndex_AvatarMotionCtl.FoodItem, DropItemLayouts.BuildFood);
        LayoutRegistry.Register(SGIndex_AvatarMotionCtl.DropItemsPrefix + SGIndex_AvatarMotionCtl.CurrencyItem, DropItemLayouts.BuildCurrency);
        LayoutRegistry.Register(SGIndex_AvatarMotionCtl.EnergyPrefab, DropItemLayouts.BuildEnergy);
        foreach (SGIndex_MouseClickEffectEnum kind in Enum.GetValues<SGIndex_MouseClickEffectEnum>())
        {
            // The path is formatted now, but the builder runs later and keeps its own number:
            // Monster registers under 1 and builds effect 1.
            int number = (int)kind;
            LayoutRegistry.Register(string.Format(CultureInfo.InvariantCulture, SGIndex_AvatarMotionCtl.ClickEffectPrefab, number), () => DropItemLayouts.BuildClickEffect(number));
        }
    }
}
