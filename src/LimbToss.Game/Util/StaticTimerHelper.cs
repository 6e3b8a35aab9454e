using LimbToss.Engine;

namespace LimbToss.Game.Util;

/// <summary>
/// Whole seconds and days on the device clock (local time unless the name says UTC). The epoch is the
/// calendar date 1970-01-01 00:00:00 with no time-zone shift, so local wall-clock readings count from it.
/// Results are truncated towards zero into a 32-bit integer (saturating at its limits).
/// </summary>
public static class StaticTimerHelper
{
    static readonly DateTime Epoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);

    // The clocks, replaceable so tests can fix the moment.
    internal static Func<DateTime> LocalNow = static () => DateTime.Now;
    internal static Func<DateTime> UtcNow = static () => DateTime.UtcNow;

    static StaticTimerHelper() => StaticSlots.Register(static () =>
    {
        LocalNow = static () => DateTime.Now;
        UtcNow = static () => DateTime.UtcNow;
    });

    static DateTime Now => DateTime.SpecifyKind(LocalNow(), DateTimeKind.Unspecified);

    static DateTime Today => Now.Date;

    /// <summary>Seconds from the epoch to now.</summary>
    public static int CurrentTimeInSecond() => Seconds(Now - Epoch);

    /// <summary>Seconds from the epoch to now plus <paramref name="minute"/> minutes.</summary>
    public static int CurrentNextTimeInSecond(int minute) => Seconds(Now.AddMinutes(minute) - Epoch);

    /// <summary>Seconds from the epoch to 23:59:59 today.</summary>
    public static int CurrentTimeDayInSecond() => Seconds(Today.Add(new TimeSpan(23, 59, 59)) - Epoch);

    /// <summary>Whole days from the epoch to now.</summary>
    public static int CurrenTimeInDay() => Days(Now - Epoch);

    /// <summary>Whole days from the epoch to 00:00:01 today plus <paramref name="day"/> days.</summary>
    public static int CurrenTimeAddDay(int day) => Days(Today.AddSeconds(1).AddDays(day) - Epoch);

    /// <summary>Seconds since midnight now.</summary>
    public static int CurrentSecondInDay()
    {
        var now = Now;
        return now.Hour * 3600 + now.Minute * 60 + now.Second;
    }

    /// <summary>Seconds from now (local) until <paramref name="dataTime"/>; negative once it has passed.</summary>
    public static int GetCurrentSecondToTargetDay(DateTime dataTime) =>
        Seconds(DateTime.SpecifyKind(dataTime, DateTimeKind.Unspecified) - Now);

    /// <summary>Seconds from the current UTC time until <paramref name="dateTime"/>.</summary>
    public static int GetCurrentSecondToTargetDayUtc(DateTime dateTime) =>
        Seconds(DateTime.SpecifyKind(dateTime, DateTimeKind.Unspecified) - DateTime.SpecifyKind(UtcNow(), DateTimeKind.Unspecified));

    /// <summary>Today's local midnight plus <paramref name="seconds"/> seconds.</summary>
    public static DateTime ConvertSecondToDateTime(double seconds) => Today.AddSeconds(seconds);

    public static TimeSpan ConverSecondToTimeSpan(double seconds) => TimeSpan.FromSeconds(seconds);

    static int Seconds(TimeSpan span) => Truncate(span.TotalSeconds);

    static int Days(TimeSpan span) => Truncate(span.TotalDays);

    static int Truncate(double value) => (int)Math.Clamp(Math.Truncate(value), int.MinValue, int.MaxValue);
}
