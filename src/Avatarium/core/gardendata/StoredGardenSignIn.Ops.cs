using Avatarium.Logging;
using Avatarium.Store;

namespace Avatarium.Core;

public sealed partial class StoredGardenSignIn
{
    /// <summary>
    /// Opens the next day once today is another local day than that of the last claim. A claim stamped in the future
    /// (the clock was wrong once) counts as a past day, so it cannot lock the reward until that date.
    /// </summary>
    partial void OnVerifyNextLocalSignData()
    {
        GardenSignInRecord sign = Record;
        if (sign.LastClaimDayStart <= 0 || !sign.IsClaimedToday || sign.LastClaimDayStart == TodayMidnight()) return;
        sign.IsClaimedToday = false;
        sign.DayIndex = Math.Clamp(sign.DayIndex + 1, 0, DaysInCycle);
        if (sign.DayIndex < DaysInCycle)
        {
            AppLogger.Debug("StoredGardenSignIn: more than 24 hours since the last sign-in, the next sign-in opens");
        }
        else
        {
            AppLogger.Debug("StoredGardenSignIn: more than 24 hours since the last sign-in and the round is complete, the sign-in starts again from the first day");
            sign.DayIndex = 0;
        }
        Save();
    }

    /// <summary>Marks today claimed, stamped with today's local midnight.</summary>
    public void MarkTodayClaimed()
    {
        StampClaimed(Record);
        Save();
    }

    /// <summary>The stored form of the record with today claimed, for a write that stores the day's reward with it;
    /// the record in memory changes once <see cref="StoredRecord{T}.Stored"/> is told the write succeeded.</summary>
    public (string Key, object Value) ClaimedTodayValue() => StoredValueWith(StampClaimed);

    private static void StampClaimed(GardenSignInRecord record)
    {
        record.LastClaimDayStart = TodayMidnight();
        record.IsClaimedToday = true;
    }

    private static long TodayMidnight() => TimeUtil.UnixTimeOf(TimeUtil.NowText(4), 1);
}
