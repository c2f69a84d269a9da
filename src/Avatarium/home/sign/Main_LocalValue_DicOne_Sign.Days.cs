namespace Avatarium.Persist;

public sealed partial class Main_ValuesVariableDM
{
    public sealed partial class Main_LocalValue_DicOne_Sign
    {
        /// <summary>Opens the next day once a collected day lies in the past; after day 7 the cycle starts again at day 1.</summary>
        partial void OnVerifyNextLocalSignData()
        {
            SignPopup_VO record = mData;
            if (!record.isSigned || !SignDay.IsLaterDay(record.preSignTime, SignDay.TodayMidnightUnix())) return;
            record.isSigned = false;
            record.curSignPos = Math.Clamp(record.curSignPos + 1, 0, SIGN_MAX_NUM);
            if (record.curSignPos < SIGN_MAX_NUM)
            {
                DebugUtil.Log("Main_LocalValue_DicOne_Sign：检测到签到已超过24小时，开启下一次签到");
            }
            else
            {
                DebugUtil.Log("Main_LocalValue_DicOne_Sign：检测到签到已超过24小时，并且一轮签到已完成，开始重置签到，从第一个开始");
                record.curSignPos = 0;
                record.loopNum += 1;
            }
            Save();
        }

        /// <summary>Stamps today's local midnight and marks the day collected, written at once.</summary>
        partial void OnSaveSign()
        {
            mData.preSignTime = SignDay.TodayMidnightUnix();
            mData.isSigned = true;
            Save();
        }
    }
}
