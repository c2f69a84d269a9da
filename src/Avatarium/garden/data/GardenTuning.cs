/*
 * Holds the idle game's balance in static read-only fields, set once and not assignable
 * afterwards. Other garden code reads them directly: StoredGardenGuide chooses between the two egg
 * energies, and StoredGardenDragons counts scene ids up to sceneCount. Ranges are float pairs, so
 * a caller that needs a whole number passes one to DrawWhole.
 */
using System.Numerics;

namespace Avatarium.Garden;

/// <summary>Every tuning number of the idle game, fixed for the whole run. Ranges are (from, to) pairs.</summary>
public static class GardenTuning
{
    public static readonly int initialGiftMeatCount = 30;

    public static readonly float dragonBlood = 100f;
    public static readonly float dragonAttackDamage = 4f;
    public static readonly int dragonCoinDropProbability = 5;
    public static readonly Vector2 dragonCoinDropAmountRange = new(1, 2);
    public static readonly int dragonFeedingMeatCost = 15;
    /// <summary>Kept with the others; nothing reads it.</summary>
    public static readonly int dragonFeedingAdMeatCost = 1;
    public static readonly int dragonFeedingBloodThreshold = 10;
    public static readonly int dragonAllowOffsetXWidth = 120;
    public static readonly int dragonDeathWhereNumStart = 3;
    public static readonly int dragonDeathMaxNum = 2;
    public static readonly int dragonDeathProbability = 1;

    public static readonly Vector2 monsterSpawnFrequencyRange = new(5, 40);
    public static readonly int monsterMaxSpawnCount = 2;
    public static readonly float monsterInitialBlood = 30f;
    public static readonly float monsterAttackDamage = 4f;
    public static readonly Vector2 monsterKillMeatRange = new(1, 3);

    public static readonly int energyPerDragonClick = 2;
    /// <summary>
    /// Returned by GetEnergyPerEggHatchByGuideState while isGuided is false. At
    /// energyPerDragonClick 2 this equals 12 clicks' worth of energy, against 50 for the later 100.
    /// </summary>
    public static readonly float energyPerEggHatch_First = 24f;
    public static readonly float energyPerEggHatch = 100f;

    public static readonly int eggMaxExistsNum = 3;
    public static readonly int eggFullFreeMeatNum = 8;

    public static readonly float chestInitialAppearanceTime = 10f;
    public static readonly float chestSubsequentAppearanceFrequency = 40f;
    public static readonly int chestMeatReward = 20;
    public static readonly int chestCoinReward = 30;

    /// <summary>
    /// Scene ids run from 1 to this number inclusive. GetAllSceneRealAvatarDic makes one entry per
    /// id, so lowering it would leave dragons stored under a higher sceneId out of that dictionary.
    /// </summary>
    public static readonly int sceneCount = 6;
    public static readonly int sceneUnlockCoinRequirement = 1500;
    public static readonly int sceneMaxDragonCount = 9;

    public static readonly int otherOneKeyHideNum = 5;
    public static readonly int dropCoinMultiples = 10;

    /// <summary>A whole number drawn from a range: each end truncated, both included.</summary>
    public static int DrawWhole(Vector2 range) => RandomUtil.GetIntRange((int)range.X, (int)range.Y);
}
