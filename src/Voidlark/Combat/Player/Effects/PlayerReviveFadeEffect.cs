namespace Voidlark.Combat.Player.Effects;

/// <summary>The blink of a revived ship: every 0.05 s of game time it is hidden or shown in turn, hidden first.</summary>
public sealed class PlayerReviveFadeEffect : Component
{
    private const float Step = 0.05f;
    private const string BlinkRoutine = "ReviveFade";

    /// <summary>Faded to nothing on a hidden step; it spans the whole ship, drones aside.</summary>
    public required Tint shipTint { get; init; }

    public float duration { get; private set; }

    public bool isHidden { get; private set; }

    public void ActiveReviveFade(float seconds)
    {
        duration = seconds;
        StopRoutines(BlinkRoutine);
        StartRoutine(Blink(), BlinkRoutine);
    }

    public void DeActiveReviveFade()
    {
        StopRoutines(BlinkRoutine);
        Show(true);
    }

    protected override void OnDisable() => Show(true);

    private IEnumerable<Wait> Blink()
    {
        for (var timer = 0f; timer < duration; timer += Step)
        {
            Show(isHidden);
            yield return Wait.Seconds(Step);
        }

        Show(true);
    }

    private void Show(bool shown)
    {
        isHidden = !shown;
        shipTint.Alpha = shown ? 1 : 0.15f;
    }
}
