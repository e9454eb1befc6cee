using Voidlark.Combat.Enemies;

namespace Voidlark.Combat.Movement;

/// <summary>Falls along its own down axis at a steady speed, in every game state; the fall is over below the field.</summary>
public class EnemyE2Move : EnemyMoveBase
{
    public const float BottomY = -8;

    /// <summary>World units a second.</summary>
    public float speed { get; set; }

    public override void Move() => Owner.Advance(new Vector2(0, -speed * Time.Delta));

    public override bool CanMove() => true;

    public override bool HasMoveCompleted() => Owner.LocalPosition.Y <= BottomY;

    // Always moving, so a hit never starts the recoil.
    public override bool IsMoving() => true;
}

/// <summary>The fall of a rock, whose speed comes from its record.</summary>
public sealed class RockMove : EnemyE2Move
{
    public void SetSpeed(float value) => speed = value;
}
