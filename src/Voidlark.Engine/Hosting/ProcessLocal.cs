using System.Runtime.CompilerServices;
using System.Threading;

namespace Voidlark.Engine;

/// <summary>
/// Takes the place of a mutable static: one value for each <see cref="App"/>, made on first use. Keep it in a
/// static readonly field.
/// </summary>
public sealed class ProcessLocal<T>(Func<T> create)
{
    private readonly int slot = ProcessSlots.Next();

    public ref T Value
    {
        get
        {
            var app = App.Current;
            if (app.Local(slot) is not { } box)
            {
                // Creating may touch other slots and move the array, so the slot is looked up again afterwards.
                box = new StrongBox<T>(create());
                app.Local(slot) = box;
            }

            return ref Unsafe.As<StrongBox<T>>(box).Value!;
        }
    }
}

file static class ProcessSlots
{
    private static int count;

    public static int Next() => Interlocked.Increment(ref count);
}
