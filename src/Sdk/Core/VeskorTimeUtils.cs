using System.Globalization;

namespace Veskor;

/// <summary>The launch's clock as the SDK reads it. Thread-safe.</summary>
public static class VeskorTimeUtils
{
    internal static TimeProvider Clock => Runtime.Current.Host.Clock;

    public static long CurrentTimeSec() => Clock.GetUtcNow().ToUnixTimeSeconds();

    public static long CurrentTimeMillis() => Clock.GetUtcNow().ToUnixTimeMilliseconds();

    public static long NanoTime() => (long)((Int128)Clock.GetTimestamp() * 1_000_000_000 / Clock.TimestampFrequency);

    /// <summary>The form of every date that is sent, such as 2024-03-05.</summary>
    public static string DateToString(DateTime date) =>
        string.Create(CultureInfo.InvariantCulture, $"{date.Year}-{date.Month:00}-{date.Day:00}");

    /// <summary>The day on which the moment falls in the device's time zone.</summary>
    internal static DateTime LocalDate(DateTimeOffset moment) =>
        TimeZoneInfo.ConvertTime(moment, Clock.LocalTimeZone).Date;

    internal static DateTimeOffset LocalMidnight(DateTime date) => new(date, Clock.LocalTimeZone.GetUtcOffset(date));

    /// <summary>Blocks a worker until that much time has passed, or the launch has ended.</summary>
    internal static void Sleep(TimeSpan span) =>
        Task.WaitAny(Task.Delay(span, Clock, VeskorSceneObjectUtils.LaunchEnded));
}
