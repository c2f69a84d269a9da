using Avatarium.Store;

namespace Avatarium.Core;

/// <summary>
/// Calendar days of the sign-in: a collection is stamped with the local midnight that began its day, and the next
/// day opens once the local date has moved past that midnight (so a 23- or 25-hour day around a clock change still
/// opens exactly one new day, at the next local midnight).
/// </summary>
public static class SignInDay
{
    /// <summary>Unix seconds of the local midnight that began the day of <paramref name="localNow"/> in <paramref name="zone"/>.</summary>
    public static long LocalMidnightUnix(DateTime localNow, TimeZoneInfo zone)
    {
        DateTime midnight = DateTime.SpecifyKind(localNow.Date, DateTimeKind.Unspecified);
        // Where the clocks jump at midnight the day begins at the first hour that exists.
        while (zone.IsInvalidTime(midnight)) midnight = midnight.AddMinutes(30);
        DateTime utc = TimeZoneInfo.ConvertTimeToUtc(midnight, zone);
        return (utc.Ticks - DateTime.UnixEpoch.Ticks) / TimeSpan.TicksPerSecond;
    }

    /// <summary>Today's local midnight by the app's clock.</summary>
    public static long TodayMidnightUnix() => LocalMidnightUnix(TimeUtil.NowProvider(), TimeZoneInfo.Local);

    /// <summary>
    /// Whether today is another day than the one collected at <paramref name="preSignTime"/>. A stamp in the future
    /// (the clock was wrong once) counts as a past day, so it cannot lock the reward until that date.
    /// </summary>
    public static bool IsLaterDay(long preSignTime, long todayMidnight) => preSignTime > 0 && todayMidnight != preSignTime;
}
