using Voidlark.Framework.Managers;

namespace Voidlark.Combat.Bosses;

/// <summary>
/// Ends a game with a win once the boss has been on the screen for a set time: it stops the boss's patterns and
/// moves, flies it off the top and wins once the game is being played.
/// </summary>
public sealed class BossAutoDefeat : Component
{
    private const float PauseSeconds = 2;
    private const float LeaveSeconds = 3;
    private const float LeaveY = 20;

    public required BossBase bossBase { get; init; }

    /// <summary>Raised as the boss starts to fly off, so that the fight's look can show it driven away.</summary>
    public event Action? Leaving;

    /// <summary>Seconds.</summary>
    public float liveDuration { get; init; }

    protected override void OnStart() => StartRoutine(Run());

    private IEnumerable<Wait> Run()
    {
        yield return Wait.Seconds(liveDuration);
        if (bossBase.Attacker is { } attacker)
            attacker.Enabled = false;
        bossBase.Mover?.PauseMove();
        yield return Wait.Seconds(PauseSeconds);
        Leaving?.Invoke();
        var leaving = Owner.MoveYTo(LeaveY, LeaveSeconds);
        yield return Wait.Until(() => !leaving.IsActive);

        // A loss under way (its delay runs before the result) is seen through, and a revive brings the win back.
        yield return Wait.Until(static () => GameManager.IsState(GameState.Playing));
        GameManager.Instance?.Win();
    }
}
