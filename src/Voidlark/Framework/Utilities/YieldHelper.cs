namespace Voidlark.Framework.Utilities;

/// <summary>
/// Shared waits for routines, one per whole millisecond. The first request for a count fixes its duration, so two
/// requests that truncate to the same count get the same wait.
/// </summary>
public static class YieldHelper
{
    private static readonly ProcessLocal<Dictionary<uint, Wait>> wfsCache = new(() => new Dictionary<uint, Wait>(64));

    /// <param name="seconds">Game time; a negative duration waits nothing.</param>
    public static Wait WaitForSeconds(float seconds)
    {
        seconds = Math.Max(seconds, 0);
        var milliseconds = (uint)(seconds * 1000);
        var cache = wfsCache.Value;
        if (!cache.TryGetValue(milliseconds, out var wait))
            cache[milliseconds] = wait = Wait.Seconds(seconds);
        return wait;
    }

    public static Wait WaitForEndOfFrame() => Wait.EndOfFrame;
}
