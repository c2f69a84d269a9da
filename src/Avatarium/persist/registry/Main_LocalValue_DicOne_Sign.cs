namespace Avatarium.Persist;

public sealed partial class Main_ValuesVariableDM
{
    /// <summary>
    /// The maker's sign-in record value. The day-change check and the collect bookkeeping are
    /// the sign-in screen's: they are partial-method hooks here, implemented by the sign-in room in its own partial file.
    /// </summary>
    public sealed partial class Main_LocalValue_DicOne_Sign : SGame_LocalValue_DicOne<SignPopup_VO>
    {
        public const int SIGN_MAX_NUM = 7;

        /// <summary>The seven days' rewards, built from <see cref="Main_ValuesConfig.signListData"/>.</summary>
        public List<SignPopup_List_VO> signListData = [];

        public Main_LocalValue_DicOne_Sign(string name) : base(name)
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
                signListData.Add(new SignPopup_List_VO { signRewardVal = Main_ValuesConfig.signListData[i] });
        }

        /// <summary>Marks today collected; the sign-in room implements OnSaveSign.</summary>
        public void SaveSign() => OnSaveSign();

        partial void OnVerifyNextLocalSignData();

        partial void OnSaveSign();
    }
}
