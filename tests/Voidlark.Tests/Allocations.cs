namespace Voidlark.Tests;

/// <summary>Measures what steady play allocates on the test's thread.</summary>
internal static class Allocations
{
    /// <summary>
    /// The fewest bytes that <paramref name="play"/> allocated over several runs of it in a row. The runtime makes
    /// some caches of its own once per thread, on whichever test first needs them there, so one run can be charged
    /// for a cache that belongs to no game; an allocation of the game's own shows in every run.
    /// </summary>
    public static long Steady(Action play, int runs = 3)
    {
        var fewest = long.MaxValue;
        for (var i = 0; i < runs; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            play();
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return fewest;
    }
}
