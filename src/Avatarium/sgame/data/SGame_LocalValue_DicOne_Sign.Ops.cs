namespace Avatarium.Persist;

public sealed partial class SGame_LocalValue_DicOne_Sign
{
    private const long SecondsPerDayMinusOne = 86399;

    /// <summary>Opens the next day once a full day has passed since the midnight of the last claim.</summary>
    partial void OnVerifyNextLocalSignData()
    {
        SGame_SignPopup_VO sign = mData;
        long now = TimeUtil.GetCurTimestamp(1);
        if (sign.preSignTime <= 0 || now - sign.preSignTime <= SecondsPerDayMinusOne || !sign.isSigned) return;
        sign.isSigned = false;
        sign.curSignPos = Math.Clamp(sign.curSignPos + 1, 0, SIGN_MAX_NUM);
        if (sign.curSignPos < SIGN_MAX_NUM)
        {
            DebugUtil.Log("SGame_LocalValue_DicOne_Sign: more than 24 hours since the last sign-in, the next sign-in opens");
        }
        else
        {
            DebugUtil.Log("SGame_LocalValue_DicOne_Sign: more than 24 hours since the last sign-in and the round is complete, the sign-in starts again from the first day");
            sign.curSignPos = 0;
        }
        Save();
    }

    /// <summary>Marks today claimed, stamped with today's local midnight.</summary>
    public void SaveSign()
    {
        mData.preSignTime = TimeUtil.GetTimestampByDateStr(TimeUtil.GetCurTime(4), 1);
        mData.isSigned = true;
        Save();
    }
}
