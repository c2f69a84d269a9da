using System.Globalization;
using Avatarium.Logging;
namespace Avatarium.Store;

/// <summary>Local-time texts, Unix timestamps and "how long ago" texts.</summary>
public static class TimeUtil
{
    /// <summary>The local clock every time value is read from; tests swap it to pin "now" and "today".</summary>
    public static Func<DateTime> NowProvider { get; set; } = () => DateTime.Now;

    private static readonly string[] _dateTimeFormats = { "yyyy-MM-dd HH:mm:ss", "yyyy-M-d H:m:s", "yyyy-MM-dd" };

    private const int MinutesPerHour = 60;
    private const int MinutesPerDay = 1440;

    /// <summary>The current local time as text: 1 date and time, 2 compact with milliseconds,
    /// 3 compact plus a 7-digit random id suffix, 4 start of today, 5 end of today; any other type gives "".</summary>
    public static string NowText(int type)
    {
        DateTime now = NowProvider();
        string date = now.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        string compact = now.ToString("yyyyMMdd_HHmmss", CultureInfo.InvariantCulture) + "_"
            + now.Millisecond.ToString(CultureInfo.InvariantCulture);
        return type switch
        {
            1 => now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture),
            2 => compact,
            3 => compact + "_" + RandomUtil.GetIntRange(1000000, 9999999).ToString(CultureInfo.InvariantCulture),
            4 => date + " 00:00:00",
            5 => date + " 23:59:59",
            _ => string.Empty,
        };
    }

    /// <summary>Unix time of now: seconds when <paramref name="type"/> is 1, else milliseconds, rounded to the nearest unit.</summary>
    public static long NowUnixTime(int type) => ToUnixTime(NowProvider(), type);

    /// <summary>Unix time (seconds for type 1, else milliseconds) of a local "yyyy-MM-dd HH:mm:ss" text;
    /// 0, logged, for a text that is not a date.</summary>
    public static long UnixTimeOf(string dateStr, int type)
    {
        if (!DateTime.TryParseExact(dateStr.Trim(), _dateTimeFormats, CultureInfo.InvariantCulture,
                DateTimeStyles.AssumeLocal, out DateTime local))
        {
            AppLogger.Error(string.Format("TimeUtil: {0} is not a date", dateStr));
            return 0;
        }
        return ToUnixTime(local, type);
    }

    /// <summary>"just now", then "N minutes ago" below an hour, "N hours ago" below a day, else "N days ago", with
    /// the unit singular for one ("1 minute ago").</summary>
    public static string AgoText(long minutes)
    {
        // A clock set back would give a negative age; nothing is posted in the future.
        long m = Math.Max(0, minutes);
        if (m == 0) return "just now";
        if (m < MinutesPerHour) return Ago(m, "minute");
        if (m < MinutesPerDay) return Ago(m / MinutesPerHour, "hour");
        return Ago(m / MinutesPerDay, "day");
    }

    private static string Ago(long count, string unit) => CountText.Of(count, unit) + " ago";

    private static long ToUnixTime(DateTime time, int type)
    {
        // Whole ticks in 64 bits: a double would lose sub-millisecond precision on today's dates.
        long ticks = time.ToUniversalTime().Ticks - DateTime.UnixEpoch.Ticks;
        long unit = type == 1 ? TimeSpan.TicksPerSecond : TimeSpan.TicksPerMillisecond;
        long half = unit / 2;
        return ticks >= 0 ? (ticks + half) / unit : -((-ticks + half) / unit);
    }
}
