namespace Voidlark.Engine;

/// <summary>
/// Where a host puts input. Events wait in line and each step takes them only up to the first press or release, so even
/// a click shorter than a frame is seen as a whole step down and a whole step up. The line holds at most a second of
/// such steps: a burst beyond it (a flood of taps, a key held on repeat) loses its oldest clicks and keys, so that what
/// the player does next is never held up behind it for longer than that.
/// </summary>
public sealed class InputQueue
{
    /// <summary>Presses, releases and keys waiting, each of which takes a step of its own.</summary>
    private const int MaxWaitingSteps = Time.StepsPerSecond;

    private readonly Queue<Event> events = new();
    private int waitingSteps;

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

    public void PressPointer() => EnqueueStep(new Event(Kind.Press));

    public void ReleasePointer() => EnqueueStep(new Event(Kind.Release));

    /// <param name="notches">Positive away from the user.</param>
    public void TurnWheel(float notches) => events.Enqueue(new Event(Kind.Wheel, new Vector2(0, notches)));

    public void PressKey(Key key) => EnqueueStep(new Event(Kind.Key, Code: (int)key));

    public void Type(char character) => events.Enqueue(new Event(Kind.Character, Code: character));

    internal void Advance()
    {
        (WentDown, WentUp, Wheel, PressedKey, Typed) = (false, false, 0, null, "");
        while (!WentDown && !WentUp && PressedKey is null && events.TryDequeue(out var next))
        {
            if (next.Kind is Kind.Press or Kind.Release or Kind.Key)
                waitingSteps--;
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

    private void EnqueueStep(Event step)
    {
        if (waitingSteps >= MaxWaitingSteps)
            DropOldestStep();
        events.Enqueue(step);
        waitingSteps++;
    }

    // The oldest key, or the oldest press with the release after it, so that the button is never left held and a
    // release whose press was seen still comes. Moves and typing keep their places.
    private void DropOldestStep()
    {
        var (dropped, isDroppingRelease) = (false, false);
        for (var count = events.Count; count > 0; count--)
        {
            var next = events.Dequeue();
            var drops = isDroppingRelease ? next.Kind == Kind.Release : !dropped && next.Kind is Kind.Press or Kind.Key;
            if (!drops)
            {
                events.Enqueue(next);
                continue;
            }

            waitingSteps--;
            isDroppingRelease = !isDroppingRelease && next.Kind == Kind.Press;
            dropped = true;
        }
    }

    private readonly record struct Event(Kind Kind, Vector2 Amount = default, int Code = 0);
}
