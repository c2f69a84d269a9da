namespace Avatarium.Store;

public sealed partial class StoredGardenSignIn
{
    /// <summary>
    /// Opens the next day once today is another local day than that of the last claim. A claim stamped in the future
    /// (the clock was wrong once) counts as a past day, so it cannot lock the reward until that date.
    /// </summary>
    partial void OnVerifyNextLocalSignData()
    {
        GardenSignInRecord sign = mData;
        if (sign.preSignTime <= 0 || !sign.isSigned || sign.preSignTime == TodayMidnight()) return;
        sign.isSigned = false;
        sign.curSignPos = Math.Clamp(sign.curSignPos + 1, 0, SIGN_MAX_NUM);
        if (sign.curSignPos < SIGN_MAX_NUM)
        {
            AppLogger.Log("SGame_LocalValue_DicOne_Sign: more than 24 hours since the last sign-in, the next sign-in opens");
        }
        else
        {
            AppLogger.Log("SGame_LocalValue_DicOne_Sign: more than 24 hours since the last sign-in and the round is complete, the sign-in starts again from the first day");
            sign.curSignPos = 0;
        }
        Save();
    }

    /// <summary>Marks today claimed, stamped with today's local midnight.</summary>
    public void SaveSign()
    {
        mData.preSignTime = TodayMidnight();
        mData.isSigned = true;
        Save();
    }

    private static long TodayMidnight() => TimeUtil.GetTimestampByDateStr(TimeUtil.GetCurTime(4), 1);
}
