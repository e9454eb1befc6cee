namespace Voidlark.Engine;

/// <summary>
/// Where a host puts input. Events wait in line and each step takes them only up to the first press or release, so even
/// a click shorter than a frame is seen as a whole step down and a whole step up.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<Event> events = new();

    private enum Kind
    {
        Move,
        Wheel,
        Press,
        Release,
        Key,
        Character,
    }

    internal Vector2 Pointer { get; private set; }
    internal bool IsHeld { get; private set; }
    internal bool WentDown { get; private set; }
    internal bool WentUp { get; private set; }
    internal float Wheel { get; private set; }
    internal Key? PressedKey { get; private set; }
    internal string Typed { get; private set; } = "";

    /// <param name="point">In view space.</param>
    public void MovePointer(Vector2 point) => events.Enqueue(new Event(Kind.Move, point));

    public void PressPointer() => events.Enqueue(new Event(Kind.Press));

    public void ReleasePointer() => events.Enqueue(new Event(Kind.Release));

    /// <param name="notches">Positive away from the user.</param>
    public void TurnWheel(float notches) => events.Enqueue(new Event(Kind.Wheel, new Vector2(0, notches)));

    public void PressKey(Key key) => events.Enqueue(new Event(Kind.Key, Code: (int)key));

    public void Type(char character) => events.Enqueue(new Event(Kind.Character, Code: character));

    internal void Advance()
    {
        (WentDown, WentUp, Wheel, PressedKey, Typed) = (false, false, 0, null, "");
        while (!WentDown && !WentUp && PressedKey is null && events.TryDequeue(out var next))
        {
            switch (next.Kind)
            {
                case Kind.Move: Pointer = next.Amount; break;
                case Kind.Wheel: Wheel += next.Amount.Y; break;
                case Kind.Press: (WentDown, IsHeld) = (!IsHeld, true); break;
                case Kind.Release: (WentUp, IsHeld) = (IsHeld, false); break;
                case Kind.Key: PressedKey = (Key)next.Code; break;
                case Kind.Character: Typed += (char)next.Code; break;
            }
        }
    }

    private readonly record struct Event(Kind Kind, Vector2 Amount = default, int Code = 0);
}
