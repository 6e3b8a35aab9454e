/*
 * Checks the clock readings of StaticTimerHelper against a fixed time. The constructor replaces
 * the static LocalNow and UtcNow functions, so it must run before any reading is taken. The theory
 * data therefore holds only names and expected numbers, and Read makes the matching call once the
 * test runs.
 */
using LimbToss.Game.Tests.Harness;
using LimbToss.Game.Util;

namespace LimbToss.Game.Tests.Util;

/// <summary>The clock is fixed at 2024-03-10 14:30:15 local (12:00:00 UTC); that midnight is 1 710 028 800 s, day 19 792.</summary>
public sealed class StaticTimerHelperTests : GameTest
{
    static readonly DateTime Now = new(2024, 3, 10, 14, 30, 15, DateTimeKind.Local);

    public StaticTimerHelperTests()
    {
        StaticTimerHelper.LocalNow = () => Now;
        // The two clocks are set independently and are not one moment in two time zones, so a
        // reading taken from the wrong one gives a wrong number.
        StaticTimerHelper.UtcNow = () => new DateTime(2024, 3, 10, 12, 0, 0, DateTimeKind.Utc);
    }

    /// <summary>
    /// 14:30:15 is 52 215 s after midnight, and the local time is counted from 1970 as it stands,
    /// without a shift to UTC. The end of the day is its last second, 86 399. A target 1.5 s in the
    /// past gives -1, where rounding down would give -2.
    /// </summary>
    public static TheoryData<string, int> Readings => new()
    {
        { "CurrentTimeInSecond", 1_710_028_800 + 52_215 },
        { "CurrentNextTimeInSecond(30)", 1_710_028_800 + 52_215 + 1_800 },
        { "CurrentTimeDayInSecond", 1_710_028_800 + 86_399 },
        { "CurrenTimeInDay", 19_792 },
        { "CurrenTimeAddDay(3)", 19_795 },
        { "CurrenTimeAddDay(-1)", 19_791 },
        { "CurrentSecondInDay", 52_215 },
        { "GetCurrentSecondToTargetDay(+1 min)", 60 },
        { "GetCurrentSecondToTargetDay(-1.5 s)", -1 },
        { "GetCurrentSecondToTargetDayUtc(13:00)", 3_600 },
    };

    /// <summary>
    /// The names must match those in Readings exactly; an unknown one throws, so a mistyped case
    /// cannot pass.
    /// </summary>
    static int Read(string name) => name switch
    {
        "CurrentTimeInSecond" => StaticTimerHelper.CurrentTimeInSecond(),
        "CurrentNextTimeInSecond(30)" => StaticTimerHelper.CurrentNextTimeInSecond(30),
        "CurrentTimeDayInSecond" => StaticTimerHelper.CurrentTimeDayInSecond(),
        "CurrenTimeInDay" => StaticTimerHelper.CurrenTimeInDay(),
        "CurrenTimeAddDay(3)" => StaticTimerHelper.CurrenTimeAddDay(3),
        "CurrenTimeAddDay(-1)" => StaticTimerHelper.CurrenTimeAddDay(-1),
        "CurrentSecondInDay" => StaticTimerHelper.CurrentSecondInDay(),
        "GetCurrentSecondToTargetDay(+1 min)" => StaticTimerHelper.GetCurrentSecondToTargetDay(Now.AddMinutes(1)),
        "GetCurrentSecondToTargetDay(-1.5 s)" => StaticTimerHelper.GetCurrentSecondToTargetDay(Now.AddSeconds(-1.5)),
        "GetCurrentSecondToTargetDayUtc(13:00)" => StaticTimerHelper.GetCurrentSecondToTargetDayUtc(new DateTime(2024, 3, 10, 13, 0, 0, DateTimeKind.Utc)),
        _ => throw new ArgumentOutOfRangeException(nameof(name)),
    };

    [Theory]
    [MemberData(nameof(Readings))]
    public void Clock_readings_count_from_the_calendar_epoch_and_truncate_towards_zero(string reading, int expected)
    {
        Assert.Equal(expected, Read(reading));
    }

    [Fact]
    public void Seconds_convert_from_todays_midnight()
    {
        // 3661 s is one hour, one minute and one second, added to the midnight of the fixed local
        // day. DateTime equality ignores the kind, so that is not checked here.
        Assert.Equal(new DateTime(2024, 3, 10, 1, 1, 1), StaticTimerHelper.ConvertSecondToDateTime(3661));
        Assert.Equal(TimeSpan.FromMinutes(2), StaticTimerHelper.ConverSecondToTimeSpan(120));
    }
}
