/*
 * Holds the idle game's limits and amounts, which the load checks and stored lists read directly.
 * The checks apply the counts to data already saved, so lowering one sets aside records that
 * loaded before. Ranges are float pairs, and DrawWhole turns one into a whole number.
 */
using System.Numerics;
using Avatarium.Store;
namespace Avatarium.Core;

/// <summary>Every tuning number of the idle game, fixed for the whole run. Ranges are (from, to) pairs.</summary>
public static class GardenTuning
{
    public static readonly int FirstVisitMeat = 30;

    /// <summary>
    /// Loading clamps stored blood to this and turns NaN into it; at 80, a stored 95 would be cut
    /// to 80 and saved.
    /// </summary>
    public static readonly float DragonFullBlood = 100f;
    public static readonly float DragonTapDamage = 4f;
    public static readonly int DragonCoinDropPercent = 5;
    public static readonly Vector2 DragonCoinDropRange = new(1, 2);
    public static readonly int FeedMeatCost = 15;
    /// <summary>Kept with the others; nothing reads it.</summary>
    public static readonly int FeedAdMeatCost = 1;
    public static readonly int HungryBlood = 10;
    public static readonly int DragonSpreadWidth = 120;
    public static readonly int FaintFromTapCount = 3;
    public static readonly int MostFaintedDragons = 2;
    public static readonly int FaintPercent = 1;

    public static readonly Vector2 MonsterSpawnSecondsRange = new(5, 40);
    public static readonly int MostMonsters = 2;
    public static readonly float MonsterBlood = 30f;
    public static readonly float MonsterTapDamage = 4f;
    public static readonly Vector2 MonsterMeatRange = new(1, 3);

    public static readonly int EnergyPerDragonTap = 2;
    /// <summary>
    /// Applies while the guide record's IsGuided is false; EnergyPerEgg takes over once it is true.
    /// </summary>
    public static readonly float EnergyPerFirstEgg = 24f;
    public static readonly float EnergyPerEgg = 100f;

    /// <summary>
    /// Also sizes the load check's slot array, so valid slots are 0 to 2.
    /// </summary>
    public static readonly int MostEggs = 3;
    public static readonly int EggsFullMeatOffer = 8;

    public static readonly float ChestFirstSeconds = 10f;
    public static readonly float ChestRepeatSeconds = 40f;
    public static readonly int ChestMeat = 20;
    public static readonly int ChestCoins = 30;

    /// <summary>
    /// Scene ids start at 1 and include this value, so a dragon on scene 7 is rejected.
    /// </summary>
    public static readonly int SceneCount = 6;
    public static readonly int ScenePrice = 1500;
    /// <summary>
    /// Only kept dragons count, so a rejected record uses up no place.
    /// </summary>
    public static readonly int DragonsPerScene = 9;

    public static readonly int CollectAllHideBelow = 5;
    public static readonly int CoinPieceValue = 10;

    /// <summary>A whole number drawn from a range: each end truncated, both included.</summary>
    public static int DrawWhole(Vector2 range) => RandomUtil.GetIntRange((int)range.X, (int)range.Y);
}
