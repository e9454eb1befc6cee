namespace Voidlark.InGame.Spawners;

/// <summary>Swings the whole wave to one end and then back and forth between its ends, along x or else y.</summary>
public sealed class MoveWave : Component
{
    public bool moveX { get; init; }

    public bool moveY { get; init; }

    /// <summary>Seconds.</summary>
    public float delayStartMove { get; init; }

    /// <summary>Seconds to the first end; a full sweep takes twice as long.</summary>
    public float moveDuration { get; init; } = 1;

    /// <summary>Local coordinates.</summary>
    public float min { get; init; }

    public float max { get; init; }

    public Tween? moveTween { get; private set; }

    protected override void OnStart()
    {
        if (moveX || moveY)
            StartRoutine(Sway());
    }

    protected override void OnDestroy() => moveTween?.Kill();

    private IEnumerable<Wait> Sway()
    {
        yield return Wait.Seconds(delayStartMove);
        moveTween = Along(min, moveDuration)
            .OnComplete(() => moveTween = Along(max, 2 * moveDuration).Eased(Ease.Linear).Looped(backAndForth: true));
    }

    private Tween Along(float to, float seconds)
    {
        var start = Owner.LocalPosition;
        var end = moveX ? start with { X = to } : start with { Y = to };
        return Owner.MoveLocalTo(end, seconds);
    }
}
