/*
 * Moves an enemy in two stages: its authored curve, then repeated straight flights to its target.
 * CanMove picks the stage and stores it in moveType, and Move acts on that choice, so CanMove has
 * to come first. Each tween ends in Rest, which clears isMoving and starts the pause that
 * Countdown runs down until CanMove allows the next flight.
 */
using Voidlark.Combat.Enemies;

namespace Voidlark.Combat.Movement;

/// <summary>Flies its authored path once, then after each pause flies to where the ship is at that moment.</summary>
public sealed class EnemyTemplate2Move : EnemyMoveBase
{
    private const int SamplesPerSegment = 10;

    public enum MoveType
    {
        None = 0,
        Appear = 1,
        MoveToChar = 2,
    }

    /// <summary>World points.</summary>
    public Vector2[] pathAppear { get; init; } = [];

    public float appearDuration { get; init; }

    /// <summary>Base seconds of a flight to the ship, give or take one.</summary>
    public float moveToCharDuration { get; init; }

    /// <summary>Seconds of rest after the path and after each flight.</summary>
    public float moveToCharDelay { get; init; }

    public bool isMoving { get; private set; }

    public bool isFirstTimeAppear { get; private set; } = true;

    public float moveToCharCountdown { get; private set; }

    public MoveType moveType { get; private set; }

    public override bool CanMove()
    {
        if (isMoving)
            return false;
        if (isFirstTimeAppear)
        {
            moveType = MoveType.Appear;
            return true;
        }
        moveType = MoveType.MoveToChar;
        return moveToCharCountdown <= 0;
    }

    public override void Move()
    {
        // Cleared only when a tween completes; with moveType None no tween starts, and the enemy
        // would go on counting as moving.
        isMoving = true;
        if (moveType == MoveType.Appear)
        {
            isFirstTimeAppear = false;
            Owner.Follow(pathAppear, appearDuration, RouteShape.CatmullRom, samples: SamplesPerSegment).Eased(Ease.Linear)
                .OnComplete(AppearCompleted);
        }
        else if (moveType == MoveType.MoveToChar)
        {
            // A base of 3 gives 2 to 4 seconds. The target's position is read once, so the flight
            // does not follow a ship that moves on.
            var duration = moveToCharDuration + Rng.Gameplay.Range(-1f, 1f);
            Owner.MoveTo(Character!.target!.Position, duration).Eased(Ease.Linear).OnComplete(MoveToCharacterCompleted);
        }
    }

    public override void Countdown()
    {
        if (moveToCharCountdown > 0)
            moveToCharCountdown -= Time.Delta;
    }

    public override bool HasMoveCompleted() => !isMoving;

    public override bool IsMoving() => isMoving;

    public void AppearCompleted() => Rest();

    public void MoveToCharacterCompleted() => Rest();

    protected override void OnEnable()
    {
        base.OnEnable();
        // isFirstTimeAppear keeps its value here, so an enemy enabled again after its path goes on
        // with flights to the ship.
        moveType = MoveType.None;
    }

    private void Rest()
    {
        isMoving = false;
        moveToCharCountdown = moveToCharDelay;
    }
}
