using static HeartsVesk.App.ViewCommons;

namespace HeartsVesk.App;

public static class DateTimeExtension
{
    /// <summary>The minutes and seconds since a timestamp; whole hours are dropped.</summary>
    public static string ElapsedTime(this TimeProvider time, long start)
    {
        var elapsed = time.GetElapsedTime(start);
        return AdjustNumber(elapsed.Minutes) + ":" + AdjustNumber(elapsed.Seconds);
    }

    /// <summary>What is left of the 24 hours after a moment in UTC, as hours, minutes and seconds.</summary>
    public static string RegressiveTimeDay(this DateTime t, TimeProvider time)
    {
        var left = Left(t, time);
        return $"{AdjustNumber((int)left.TotalHours)}:{AdjustNumber(left.Minutes)}:{AdjustNumber(left.Seconds)}";
    }

    public static double RegressiveTimeDayInSeconds(this DateTime t, TimeProvider time) => Left(t, time).TotalSeconds;

    public static double RegressiveTimeDayInMinutes(this DateTime t, TimeProvider time) => Left(t, time).TotalMinutes;

    private static TimeSpan Left(DateTime t, TimeProvider time) =>
        TimeSpan.FromTicks(Math.Max(TimeSpan.TicksPerDay - (time.GetUtcNow().UtcDateTime - t).Ticks, 0));
}
