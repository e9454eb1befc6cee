using System.Threading;

namespace Voidlark.Tests;

/// <summary>Waits on work that other threads hand back through the main loop, which steps alone do not bring in.</summary>
public static class HostWaits
{
    /// <summary>
    /// Steps the host, pausing between steps, until the condition holds or a minute of wall time has gone: on a busy
    /// machine a worker's turn on the thread pool can come late.
    /// </summary>
    /// <returns>Whether the condition holds.</returns>
    public static bool StepUntil(this HeadlessHost host, Func<bool> condition, int pauseMilliseconds = 1)
    {
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(60);
        while (!condition() && DateTime.UtcNow < deadline)
        {
            host.Step();
            Thread.Sleep(pauseMilliseconds);
        }

        return condition();
    }
}
