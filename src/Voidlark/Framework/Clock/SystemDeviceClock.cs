/*
 * Gives out the local wall time and a monotonic elapsed time through one shared instance without
 * state.
 */
using System.Diagnostics;

namespace Voidlark.Framework.Clock;

/// <summary>The machine's own clocks.</summary>
public sealed class SystemDeviceClock : IDeviceClock
{
    public static SystemDeviceClock Instance { get; } = new();

    public DateTime Now => DateTime.Now;

    /// <summary>
    /// Counted from timestamp zero, so the difference between two readings is what has meaning.
    /// </summary>
    public TimeSpan Elapsed => Stopwatch.GetElapsedTime(0);
}
