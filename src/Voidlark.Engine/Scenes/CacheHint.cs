using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Voidlark.Engine;

/// <summary>
/// Asks the processor to fetch an object into its caches ahead of its use. The frame's passes over thousands of
/// bullets visit them in the order they were switched on, which after a few seconds of recycling is no order in
/// memory at all; fetched a few members ahead, each waits for main memory in the shadow of the ones before it.
/// </summary>
internal static class CacheHint
{
    /// <summary>Members ahead of the one in hand that a pass asks for.</summary>
    public const int Ahead = 8;

    /// <summary>
    /// Nothing happens on a processor without the instruction. A hint never faults, so an address that the collector
    /// has since moved costs only the wasted fetch.
    /// </summary>
    public static unsafe void Fetch(object? target)
    {
        if (Sse.IsSupported && target is not null)
            Sse.Prefetch0((void*)Unsafe.As<object, nint>(ref target));
    }
}
