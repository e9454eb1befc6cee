using Voidlark.Combat.Enemies;

namespace Voidlark.Combat.Bosses;

public enum MoveType
{
    None = 0,
    Appear = 1,
    MoveAround = 2,
}

/// <summary>
/// The mover of a boss: it waits at the first point of its path, flies in along it, and then moves between fixed
/// points with a pause after each move. While it flies in, the parts of boss type take no damage.
/// </summary>
public class BossMove : EnemyMoveBase
{
    private Tween? moveTweener;

    /// <summary>Seconds at the first path point before the fly-in.</summary>
    public float delayAppear { get; init; } = 2;

    /// <summary>The fly-in; the first point is the start. At least one point.</summary>
    public required Vector2[] pathAppear { get; init; }

    public float appearDuration { get; init; } = 3;

    public bool canRandomMoveAround { get; init; }

    /// <summary>Where the boss moves after the fly-in; empty, it stays where the fly-in ended.</summary>
    public Vector2[] positonMoves { get; init; } = [];

    public float moveAroundDuratiion { get; init; } = 3;

    public float moveAroundDelay { get; init; } = 1;

    public bool isMoving { get; private set; }

    public float moveAroundCountdown { get; private set; }

    public MoveType moveType { get; private set; }

    public bool isFirstTimeAppear { get; private set; } = true;

    public bool isPaused { get; private set; }

    public int currentAroundPointIndex { get; private set; }

    public virtual bool CanAppear()
    {
        moveType = MoveType.Appear;
        return !isMoving && isFirstTimeAppear;
    }

    /// <summary>A paused boss starts no move either, so one that was resting between moves stays put too.</summary>
    public override bool CanMove() => !isPaused && (CanAppear() || CanMoveAround());

    public bool CanMoveAround()
    {
        moveType = MoveType.MoveAround;
        return !isMoving && moveAroundCountdown <= 0 && positonMoves.Length > 0;
    }

    public override void Move()
    {
        isMoving = true;
        if (moveType == MoveType.MoveAround)
            MoveAround();
        else if (moveType == MoveType.Appear)
            Appear();
    }

    public void Appear()
    {
        isFirstTimeAppear = false;
        Owner.Position = pathAppear[0];
        var flight = pathAppear.Length > 1
            ? Owner.Follow(pathAppear[1..], appearDuration, RouteShape.CatmullRom)
            : Tween.Run(Owner, appearDuration);
        moveTweener = flight.Delayed(delayAppear).Eased(Ease.Linear).OnComplete(AppearCompleted);
    }

    public void MoveAround()
    {
        var target = positonMoves[currentAroundPointIndex];
        currentAroundPointIndex = canRandomMoveAround
            ? Rng.Gameplay.Range(0, positonMoves.Length)
            : (currentAroundPointIndex + 1) % positonMoves.Length;
        var seconds = Math.Max(0, moveAroundDuratiion + Rng.Gameplay.Range(-1f, 1f));
        moveTweener = Owner.MoveTo(target, seconds).Eased(Ease.Linear).OnComplete(MoveAroundCompleted);
    }

    public override bool HasMoveCompleted() => !isMoving;

    public override bool IsMoving() => isMoving;

    public bool IsMoveAppear() => isMoving && moveType == MoveType.Appear;

    public override void Countdown()
    {
        if (moveAroundCountdown > 0)
            moveAroundCountdown -= Time.Delta;
    }

    public override void PauseMove()
    {
        isPaused = true;
        moveTweener?.Pause();
    }

    public override void ResumeMove()
    {
        isPaused = false;
        moveTweener?.Resume();
    }

    public void AppearCompleted() => Completed();

    public void MoveAroundCompleted() => Completed();

    protected override void OnDestroy() => moveTweener?.Kill();

    private void Completed()
    {
        isMoving = false;
        moveAroundCountdown = moveAroundDelay;
    }
}
