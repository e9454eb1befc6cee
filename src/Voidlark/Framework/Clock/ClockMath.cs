namespace Voidlark.Framework.Clock;

/// <summary>
/// Date arithmetic for timers, which saturates at the ends of the calendar instead of failing: a clock set to the
/// last day of year 9999 must not make a seven-day season, a chest's wait or tomorrow's date throw.
/// </summary>
public static class ClockMath
{
    /// <summary><paramref name="time"/> moved by <paramref name="span"/>, held within the calendar; the kind is kept.</summary>
    public static DateTime Later(DateTime time, TimeSpan span)
    {
        var room = span >= TimeSpan.Zero ? DateTime.MaxValue.Ticks - time.Ticks : time.Ticks - DateTime.MinValue.Ticks;
        var ticks = span.Ticks == long.MinValue || Math.Abs(span.Ticks) > room
            ? (span >= TimeSpan.Zero ? DateTime.MaxValue.Ticks : DateTime.MinValue.Ticks)
            : time.Ticks + span.Ticks;
        return new DateTime(ticks, time.Kind);
    }

    public static DateTime LaterBySeconds(DateTime time, double seconds) => Later(time, Span(seconds * TimeSpan.TicksPerSecond));

    public static DateTime LaterByHours(DateTime time, double hours) => Later(time, Span(hours * TimeSpan.TicksPerHour));

    public static DateTime LaterByDays(DateTime time, double days) => Later(time, Span(days * TimeSpan.TicksPerDay));

    /// <summary>The next calendar day of <paramref name="time"/>'s date; the last day stays the last.</summary>
    public static DateTime NextDay(DateTime time) => LaterByDays(time.Date, 1).Date;

    // Any span longer than the calendar saturates the same way, so a huge or infinite count needs no care of its own.
    private static TimeSpan Span(double ticks) => double.IsNaN(ticks) ? TimeSpan.Zero
        : ticks >= long.MaxValue ? TimeSpan.MaxValue
        : ticks <= -long.MaxValue ? TimeSpan.FromTicks(-long.MaxValue)
        : TimeSpan.FromTicks((long)ticks);
}
