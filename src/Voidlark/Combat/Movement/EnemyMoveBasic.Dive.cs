/*
 * Runs the dive, one of the moves that Move can start. StartMoveAround only sets the state up;
 * Countdown then calls StepMoveAround while isMoving and isMovingAround both hold, so no tween
 * carries the descent. Once the enemy is out of view, MoveAroundCompleted ends the move and a
 * tween takes it home, with isFlyingBack keeping it from counting as resting until it arrives.
 */
namespace Voidlark.Combat.Movement;

public sealed partial class EnemyMoveBasic
{
    private const float DiveSpeed = 5;
    private const float DiveTurnRate = 200;
    private const float DiveTurnSeconds = 4;
    private const float ViewMargin = 0.2f;
    private const float ReenterY = 10;

    private Vector2 localOrginPosition;
    private float rotate;
    private bool isFirstTimeAround = true;
    private float timeAround;
    private bool isMovingAround;
    private bool isFlyingBack;

    private void RewindDive()
    {
        (localOrginPosition, rotate, timeAround) = (default, 0, 0);
        (isFirstTimeAround, isMovingAround, isFlyingBack) = (true, false, false);
    }

    private void StartMoveAround()
    {
        isMovingAround = true;
        // CanMove reads this: unless the record sets isLoopMoveAroud, the enemy dives once until
        // RewindDive.
        isFirstTimeAround = false;
        localOrginPosition = Owner.LocalPosition;
    }

    /// <summary>Drops down the screen, turning its nose toward the ship for the first seconds, until it is well out of view.</summary>
    private void StepMoveAround()
    {
        var step = Time.Delta;
        if (ShipPosition is { } ship)
            rotate = FacingDownAt(Owner.Position, ship);
        timeAround += step;
        if (timeAround < DiveTurnSeconds)
        {
            // The turn is capped by the step: 0.02 s allows at most 4 degrees. The descent below
            // ignores the angle and goes straight down the world.
            var turn = Geometry.Turn(Owner.Angle, rotate);
            Owner.Angle += Math.Clamp(turn, -DiveTurnRate * step, DiveTurnRate * step);
        }
        Owner.Position = Owner.Position.MoveTowards(Owner.Position - Vector2.UnitY, DiveSpeed * step);
        var view = Camera.WorldToViewport(Owner.Position);
        if (view.X < -ViewMargin || view.X > 1 + ViewMargin || view.Y < -ViewMargin || view.Y > 1 + ViewMargin)
            MoveAroundCompleted();
    }

    /// <summary>Reappears above the screen and flies back to its slot; it counts as idle while it does.</summary>
    private void MoveAroundCompleted()
    {
        isMovingAround = false;
        isMoving = false;
        // Already runs down during the flight back, as isMoving is false by now.
        delayMoveAroundCountdown = moveData.delayNextMoveAround;
        Owner.Position = Owner.Position with { Y = ReenterY };
        Owner.Angle = 0;
        isFlyingBack = true;
        Owner.MoveLocalTo(localOrginPosition, ReturnSeconds).OnComplete(() => isFlyingBack = false);
        timeAround = 0;
    }
}
