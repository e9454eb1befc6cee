namespace Voidlark.Combat.Enemies.Records;

/// <summary>Where a data-driven enemy points its shots.</summary>
public enum EnemyAim
{
    /// <summary>Straight down.</summary>
    Down = 0,

    /// <summary>At the ship, where it is at the moment of the shot.</summary>
    Ship = 1,

    /// <summary>
    /// Across the field, at the point of the bottom edge mirrored from the enemy's place, so that a formation's two
    /// sides fire streams that cross over the middle and an enemy in the middle fires straight down.
    /// </summary>
    Cross = 2,
}
