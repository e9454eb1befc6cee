using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Voidlark.Desktop;

/// <summary>
/// Sees every window event as the library queues it. Reading the mouse's state once a frame misses a press and release
/// that both fall within one frame, as a touchpad tap does; a watch misses none.
/// </summary>
internal sealed unsafe class EventWatch : IDisposable
{
    // The library may call the watch from whichever thread pushes an event, so events wait here for the game's thread.
    private readonly ConcurrentQueue<SdlEvent> events = new();
    private GCHandle self;

    public EventWatch()
    {
        self = GCHandle.Alloc(this);
        Sdl.AddEventWatch(&Watch, GCHandle.ToIntPtr(self));
    }

    public bool TryTake(out SdlEvent next) => events.TryDequeue(out next);

    public void Dispose()
    {
        if (!self.IsAllocated)
            return;
        Sdl.DelEventWatch(&Watch, GCHandle.ToIntPtr(self));
        self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Watch(nint userData, SdlEvent* next)
    {
        try
        {
            if (IsWanted(next->Type) && GCHandle.FromIntPtr(userData).Target is EventWatch watch)
                watch.events.Enqueue(*next);
        }
        catch
        {
            // An exception must not cross into native code; losing one event is the lesser harm.
        }

        return 1;
    }

    private static bool IsWanted(uint type) => type is SdlEvent.Window or SdlEvent.KeyDown or SdlEvent.TextInput
        or SdlEvent.MouseMotion or SdlEvent.MouseButtonDown or SdlEvent.MouseButtonUp or SdlEvent.MouseWheel;
}
