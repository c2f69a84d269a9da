using Avatarium.Store;

namespace Avatarium.Core;

/// <summary>The idle game's sign-in record value. The day-change check is in the partial file beside it.</summary>
public sealed partial class StoredGardenSignIn : StoredRecord<GardenSignInRecord>
{
    /// <summary>Days in a cycle: the length of the reward table.</summary>
    public const int DaysInCycle = 10;

    private static readonly int[] _meatByDay = [10, 10, 20, 20, 20, 30, 30, 30, 40, 40];

    /// <summary>One cycle's rewards, built at construction; in memory only.</summary>
    public List<GardenSignInDayReward> DayRewards { get; set; } = [];

    public StoredGardenSignIn(string name) : base(name)
    {
        CheckDayChange();
        BuildDayRewards();
    }

    /// <summary>Day-change check, once per run at creation; OnVerifyNextLocalSignData is in the partial file beside it.</summary>
    public void CheckDayChange() => OnVerifyNextLocalSignData();

    /// <summary>Builds the ten meat rewards once.</summary>
    public void BuildDayRewards()
    {
        if (DayRewards.Count > 0) return;
        foreach (int meat in _meatByDay)
            DayRewards.Add(new GardenSignInDayReward { RewardKind = 1, Amount = meat });
    }

    partial void OnVerifyNextLocalSignData();
}
