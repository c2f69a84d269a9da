namespace Avatarium.Store;

public sealed partial class MakerStoredValues
{
    /// <summary>
    /// The maker's sign-in record value. The day-change check and the collect bookkeeping are
    /// the sign-in screen's: they are partial-method hooks here, implemented by the sign-in room in its own partial file.
    /// </summary>
    public sealed partial class StoredSignIn : StoredRecord<SignInRecord>
    {
        public const int SIGN_MAX_NUM = 7;

        /// <summary>The seven days' rewards, built from <see cref="MakerTuning.signListData"/>.</summary>
        public List<SignInDayReward> signListData = [];

        public StoredSignIn(string name) : base(name)
        {
            VerifyNextLocalSignData();
            InitSignListData();
        }

        /// <summary>Day-change check, once per run at creation; the sign-in room implements OnVerifyNextLocalSignData.</summary>
        public void VerifyNextLocalSignData() => OnVerifyNextLocalSignData();

        /// <summary>Builds the seven reward entries once.</summary>
        public void InitSignListData()
        {
            if (signListData.Count > 0) return;
            for (int i = 0; i < SIGN_MAX_NUM; i++)
                signListData.Add(new SignInDayReward { signRewardVal = MakerTuning.signListData[i] });
        }

        /// <summary>Marks today collected; the sign-in room implements OnSaveSign.</summary>
        public void SaveSign() => OnSaveSign();

        partial void OnVerifyNextLocalSignData();

        partial void OnSaveSign();
    }
}
