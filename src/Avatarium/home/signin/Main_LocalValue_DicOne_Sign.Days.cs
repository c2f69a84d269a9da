namespace Avatarium.Store;

public sealed partial class MakerStoredValues
{
    public sealed partial class StoredSignIn
    {
        /// <summary>Opens the next day once a collected day lies in the past; after day 7 the cycle starts again at day 1.</summary>
        partial void OnVerifyNextLocalSignData()
        {
            SignInRecord record = mData;
            if (!record.isSigned || !SignInDay.IsLaterDay(record.preSignTime, SignInDay.TodayMidnightUnix())) return;
            record.isSigned = false;
            record.curSignPos = Math.Clamp(record.curSignPos + 1, 0, SIGN_MAX_NUM);
            if (record.curSignPos < SIGN_MAX_NUM)
            {
                AppLogger.Log("Main_LocalValue_DicOne_Sign: more than 24 hours since the last sign-in, the next sign-in opens");
            }
            else
            {
                AppLogger.Log("Main_LocalValue_DicOne_Sign: more than 24 hours since the last sign-in and the round is complete, the sign-in starts again from the first day");
                record.curSignPos = 0;
                record.loopNum += 1;
            }
            Save();
        }

        /// <summary>Stamps today's local midnight and marks the day collected, written at once.</summary>
        partial void OnSaveSign()
        {
            mData.preSignTime = SignInDay.TodayMidnightUnix();
            mData.isSigned = true;
            Save();
        }
    }
}
