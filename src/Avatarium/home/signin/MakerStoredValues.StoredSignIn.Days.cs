using Avatarium.Logging;
using Avatarium.Store;

namespace Avatarium.Core;

public sealed partial class MakerStoredValues
{
    public sealed partial class StoredSignIn
    {
        /// <summary>Opens the next day once a collected day lies in the past; after day 7 the cycle starts again at day 1.</summary>
        partial void OnVerifyNextLocalSignData()
        {
            SignInRecord record = Record;
            if (!record.IsClaimedToday || !SignInDay.IsLaterDay(record.LastClaimDayStart, SignInDay.TodayMidnightUnix())) return;
            record.IsClaimedToday = false;
            record.DayIndex = Math.Clamp(record.DayIndex + 1, 0, DaysInCycle);
            if (record.DayIndex < DaysInCycle)
            {
                AppLogger.Debug("StoredSignIn: more than 24 hours since the last sign-in, the next sign-in opens");
            }
            else
            {
                AppLogger.Debug("StoredSignIn: more than 24 hours since the last sign-in and the round is complete, the sign-in starts again from the first day");
                record.DayIndex = 0;
                record.Cycle += 1;
            }
            Save();
        }

        /// <summary>Stamps today's local midnight and marks the day collected, written at once.</summary>
        partial void OnSaveSign()
        {
            StampClaimed(Record);
            Save();
        }

        /// <summary>The stored form of the record with today collected, for a write that stores the day's rewards with
        /// it; the record in memory changes once <see cref="StoredRecord{T}.Stored"/> is told the write succeeded.</summary>
        public (string Key, object Value) ClaimedTodayValue() => StoredValueWith(StampClaimed);

        private static void StampClaimed(SignInRecord record)
        {
            record.LastClaimDayStart = SignInDay.TodayMidnightUnix();
            record.IsClaimedToday = true;
        }
    }
}
