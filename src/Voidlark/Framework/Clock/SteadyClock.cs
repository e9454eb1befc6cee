using Voidlark.Framework.Storage;

namespace Voidlark.Framework.Clock;

/// <summary>
/// The time that timers, sales, seasons and days are measured by. It follows the device's local wall time, but never
/// runs backwards: within a run it counts on from the monotonic clock when the wall time is set back, and from one run
/// to the next it starts no earlier than the latest time it ever handed out, which it keeps in the preferences beside
/// the times that were stored from it. Time while the game is closed counts by the wall clock. Every value is of one
/// kind, <see cref="DateTimeKind.Unspecified"/>, so that stored and fresh times compare by their ticks alone.
/// <para>
/// How far a launch may start ahead of the wall clock is bounded by <see cref="MaxLead"/>: a clock that once ran years
/// ahead and was put right would otherwise hold every timer still until the wall caught up, or for good when it reached
/// the end of the calendar. Stored times past <see cref="Horizon"/> are of such a clock and read as now
/// (<see cref="Believable"/>).
/// </para>
/// </summary>
public sealed class SteadyClock
{
    /// <summary>The latest time handed out, kept encrypted like the times that the game stores.</summary>
    public const string MarkKey = "STEADY_CLOCK_MARK";

    /// <summary>The most that a launch starts ahead of the wall clock, so a clock set back costs at most this of waiting.</summary>
    public static readonly TimeSpan MaxLead = TimeSpan.FromDays(1);

    /// <summary>Longer than any timer runs (a season, a sale, a promotion's hold), so no time stored from now lies further ahead.</summary>
    public static readonly TimeSpan Horizon = TimeSpan.FromDays(31);

    private static readonly ProcessLocal<SteadyClock?> current = new(() => null);

    private readonly IDeviceClock device;
    private DateTime anchor;
    private TimeSpan anchorElapsed;
    private DateTime mark;

    private SteadyClock(IDeviceClock device)
    {
        this.device = device;
        anchor = Wall(device.Now);
        anchorElapsed = device.Elapsed;
    }

    /// <summary>This run's clock, made on first use from the host's <see cref="IDeviceClock"/> or the machine's.</summary>
    public static SteadyClock Current => current.Value ?? Start();

    public static DateTime Now => Current.Read();

    /// <summary>The date of <see cref="Now"/>, at midnight.</summary>
    public static DateTime Today => Now.Date;

    /// <summary>Never earlier than any value read before, in this run or an earlier one on the same preferences.</summary>
    public DateTime Read()
    {
        var elapsed = device.Elapsed;
        var counted = ClockMath.Later(anchor, elapsed - anchorElapsed);
        var wall = Wall(device.Now);
        if (wall > counted)
        {
            // Forward steps of the wall clock are followed: a machine that slept counts its sleep, as a closed game does.
            (anchor, anchorElapsed, counted) = (wall, elapsed, wall);
        }

        if (counted > mark)
        {
            mark = counted;
            SecurePrefs.SetDateTime(MarkKey, mark);
        }

        return counted;
    }

    /// <summary>
    /// A stored time as a timer may use it: one further ahead than <see cref="Horizon"/> came from a clock that has
    /// since been put right, and reads as now, so the timer it belongs to ends or restarts instead of waiting for years.
    /// </summary>
    public static DateTime Believable(DateTime stored)
    {
        var now = Now;
        return stored > ClockMath.Later(now, Horizon) ? now : stored;
    }

    /// <summary>
    /// The clock is this run's before its stored mark is read, because reading a damaged mark logs, and a log line is
    /// stamped by this clock: a read meanwhile gets the wall time. The launch then starts from the later of the wall
    /// time and the mark, but no further than <see cref="MaxLead"/> ahead of the wall.
    /// </summary>
    private static SteadyClock Start()
    {
        var clock = new SteadyClock(App.OptionalService<IDeviceClock>() ?? SystemDeviceClock.Instance);
        current.Value = clock;
        var stored = ReadMark();
        if (stored > clock.mark)
            clock.mark = stored;
        var wall = clock.anchor;
        clock.anchor = Min(Max(wall, clock.mark), ClockMath.Later(wall, MaxLead));
        if (clock.anchor < clock.mark)
        {
            Log.Warning($"[Clock] The clock was set back from {clock.mark:o} to {wall:o}; timers go on from {clock.anchor:o}.");
            clock.mark = clock.anchor;
            SecurePrefs.SetDateTime(MarkKey, clock.mark);
        }

        return clock;
    }

    private static DateTime Wall(DateTime time) => DateTime.SpecifyKind(time, DateTimeKind.Unspecified);

    private static DateTime Max(DateTime a, DateTime b) => a > b ? a : b;

    private static DateTime Min(DateTime a, DateTime b) => a < b ? a : b;

    /// <summary>A damaged mark reads as none (and is logged), rather than keeping the game from starting.</summary>
    private static DateTime ReadMark() => Wall(SecurePrefs.GetDateTime(MarkKey, DateTime.MinValue));
}
