namespace Voidlark.Framework.Clock;

/// <summary>What the machine says the time is. The host may provide one; tests provide one that they set by hand.</summary>
public interface IDeviceClock
{
    /// <summary>The device's local wall time, which the player can change at will.</summary>
    DateTime Now { get; }

    /// <summary>Time since an arbitrary start that only ever moves forward, at the rate of real time.</summary>
    TimeSpan Elapsed { get; }
}
