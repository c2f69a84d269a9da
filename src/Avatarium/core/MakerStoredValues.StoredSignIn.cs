using Avatarium.Store;

namespace Avatarium.Core;

public sealed partial class MakerStoredValues
{
    /// <summary>
    /// The maker's sign-in record value. The day-change check and the collect bookkeeping are
    /// the sign-in screen's: they are partial-method hooks here, implemented by the sign-in room in its own partial file.
    /// </summary>
    public sealed partial class StoredSignIn : StoredRecord<SignInRecord>
    {
        public const int DaysInCycle = 7;

        /// <summary>The seven days' rewards, built from <see cref="MakerTuning.SignInDayCoins"/>.</summary>
        public List<SignInDayReward> DayRewards { get; set; } = [];

        public StoredSignIn(string name) : base(name)
        {
            CheckDayChange();
            BuildDayRewards();
        }

        /// <summary>Day-change check, once per run at creation; the sign-in room implements OnVerifyNextLocalSignData.</summary>
        public void CheckDayChange() => OnVerifyNextLocalSignData();

        /// <summary>Builds the seven reward entries once.</summary>
        public void BuildDayRewards()
        {
            if (DayRewards.Count > 0) return;
            for (int i = 0; i < DaysInCycle; i++)
                DayRewards.Add(new SignInDayReward { Coins = MakerTuning.SignInDayCoins[i] });
        }

        /// <summary>Marks today collected; the sign-in room implements OnSaveSign.</summary>
        public void MarkTodayClaimed() => OnSaveSign();

        partial void OnVerifyNextLocalSignData();

        partial void OnSaveSign();
    }
}
