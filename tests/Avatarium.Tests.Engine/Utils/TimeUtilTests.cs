/*
 * Checks the time texts and Unix timestamps of TimeUtil against a clock that stands still.
 * FreezeAt replaces the static NowProvider, and Dispose puts the earlier one back after each test.
 * Because that provider is shared, the class belongs to the global-state collection.
 */
using System.Text.RegularExpressions;
using Avatarium.Store;
using Avatarium.UI;

namespace Avatarium.Tests.Utils;

[Collection(GlobalStateCollection.Name)]
public sealed class TimeUtilTests : IDisposable
{
    /// <summary>
    /// Read while the instance is built, before a test body can freeze the clock, so it holds the
    /// provider to restore.
    /// </summary>
    private readonly Func<DateTime> _realClock = TimeUtil.NowProvider;

    public void Dispose() => TimeUtil.NowProvider = _realClock;

    private static void FreezeAt(DateTime now) => TimeUtil.NowProvider = () => now;

    /// <summary>
    /// Units are cut down, not rounded: 119 minutes is still 1 hour, and 4400 / 1440 = 3.05 gives 3
    /// days. A negative age counts as "just now".
    /// </summary>
    [Theory]
    [InlineData(0, "just now")]
    [InlineData(1, "1 minute ago")]
    [InlineData(2, "2 minutes ago")]
    [InlineData(59, "59 minutes ago")]
    [InlineData(60, "1 hour ago")]
    [InlineData(119, "1 hour ago")]
    [InlineData(180, "3 hours ago")]
    [InlineData(1439, "23 hours ago")]
    [InlineData(1440, "1 day ago")]
    [InlineData(4400, "3 days ago")]
    [InlineData(-5, "just now")]
    public void GetTimeChangeVal_PicksTheUnitAtTheHourAndDayBoundaries(long minutes, string expected) => Assert.Equal(expected, TimeUtil.AgoText(minutes));

    [Theory]
    [InlineData(1, "2024-03-05 09:05:02")]
    [InlineData(2, "20240305_090502_7")]
    [InlineData(4, "2024-03-05 00:00:00")]
    [InlineData(5, "2024-03-05 23:59:59")]
    [InlineData(0, "")]
    [InlineData(6, "")]
    public void GetCurTime_PadsEveryFieldButTheMillisecond(int type, string expected)
    {
        // The 7 milliseconds show up as "_7" while day 5 becomes "05". Types 4 and 5 replace the
        // time with the first and last second of the day, and types 0 and 6 give an empty text.
        FreezeAt(new DateTime(2024, 3, 5, 9, 5, 2, 7, DateTimeKind.Local));
        Assert.Equal(expected, TimeUtil.NowText(type));
    }

    [Fact]
    public void GetCurTime_IdFormAddsASevenDigitRandomSuffixThatDiffersWithinOneMillisecond()
    {
        // Both ids share one frozen millisecond, so the random suffix is all that can tell them
        // apart.
        FreezeAt(new DateTime(2024, 12, 25, 18, 30, 45, 123, DateTimeKind.Local));
        string first = TimeUtil.NowText(3);
        string second = TimeUtil.NowText(3);

        // The suffix runs from 1000000 to 9999999; having no leading zero keeps it at seven
        // digits.
        Assert.Matches(new Regex(@"^20241225_183045_123_[1-9]\d{6}$"), first);
        Assert.Matches(new Regex(@"^20241225_183045_123_[1-9]\d{6}$"), second);
        Assert.NotEqual(first, second);
    }

    [Theory]
    [InlineData(2024, 3, 5, 9, 15, 2, 1709630102L)]
    [InlineData(2100, 1, 1, 0, 0, 0, 4102444800L)] // past 2038: needs 64 bits
    public void GetCurTimestamp_CountsFromTheUnixEpochInSecondsOrMilliseconds(
        int year, int month, int day, int hour, int minute, int second, long expectedSeconds)
    {
        // The Utc kind makes the expected numbers hold in whatever time zone the test runs.
        FreezeAt(new DateTime(year, month, day, hour, minute, second, DateTimeKind.Utc));
        Assert.Equal(expectedSeconds, TimeUtil.NowUnixTime(1));
        Assert.Equal(expectedSeconds * 1000, TimeUtil.NowUnixTime(2));
    }

    /// <summary>
    /// A tick is 100 ns, so 10,000 make a millisecond. 15,000,000 ticks are 1.5 s and round up to
    /// 2, while 14,990,000 are 1.499 s and round down to 1.
    /// </summary>
    [Theory]
    [InlineData(4_000L, 0L, 0L)]          // 0.4 ms
    [InlineData(6_000L, 1L, 0L)]          // 0.6 ms
    [InlineData(15_000_000L, 1500L, 2L)]  // 1.5 s
    [InlineData(14_990_000L, 1499L, 1L)]  // 1.499 s
    public void GetCurTimestamp_RoundsToTheNearestUnit(long ticksAfterEpoch, long expectedMs, long expectedSeconds)
    {
        FreezeAt(DateTime.UnixEpoch.AddTicks(ticksAfterEpoch));
        Assert.Equal(expectedMs, TimeUtil.NowUnixTime(2));
        Assert.Equal(expectedSeconds, TimeUtil.NowUnixTime(1));
    }

    [Theory]
    [InlineData(1, 23, 59, 59)]
    [InlineData(4, 0, 0, 0)]
    [InlineData(5, 23, 59, 59)]
    public void GetTimestampByDateStr_ReadsTheLocalTextsBackAsTheSameInstant(int type, int hour, int minute, int second)
    {
        FreezeAt(new DateTime(2031, 7, 9, 23, 59, 59, DateTimeKind.Local));
        // Worked out with the machine's own offset for that day, so the test passes in other time
        // zones as well.
        long expectedSeconds = new DateTimeOffset(new DateTime(2031, 7, 9, hour, minute, second, DateTimeKind.Local)).ToUnixTimeSeconds();

        string text = TimeUtil.NowText(type);

        Assert.Equal(expectedSeconds, TimeUtil.UnixTimeOf(text, 1));
        Assert.Equal(expectedSeconds * 1000, TimeUtil.UnixTimeOf(text, 2));
    }

    [Fact]
    public void GetTimestampByDateStr_OfNowsTextEqualsNowsTimestamp()
    {
        // A whole second, since the text carries no fraction while NowUnixTime rounds; a fraction
        // of half a second or more could set the two apart.
        FreezeAt(new DateTime(2025, 1, 31, 8, 0, 1, DateTimeKind.Local));
        Assert.Equal(TimeUtil.NowUnixTime(1), TimeUtil.UnixTimeOf(TimeUtil.NowText(1), 1));
    }

    /// <summary>
    /// Text that cannot be parsed gives 0 instead of an exception.
    /// </summary>
    [Fact]
    public void GetTimestampByDateStr_GivesZeroForATextThatIsNotADate() => Assert.Equal(0, TimeUtil.UnixTimeOf("yesterday", 1));
}
