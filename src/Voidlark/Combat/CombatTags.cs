using Voidlark.Combat.Bullets;

namespace Voidlark.Combat;

/// <summary>The collider tags and layers that combat content must use.</summary>
public static class CombatTags
{
    public const string Player = "Player";
    public const string Enemy = "Enemy";
    public const string ShieldEnemy = "ShieldEnemy";

    /// <summary>Enemy contact that hurts the ship.</summary>
    public const string EnemyBullet = "Ebull";

    /// <summary>The removers at the top and the sides of the play field.</summary>
    public const string Destroy = "Destroy";

    /// <summary>The remover below the play field; it also takes rocks, falling enemies and pick-ups.</summary>
    public const string Finish = "Finish";

    /// <summary>Removes the bullets on <see cref="BreakableBulletLayer"/>.</summary>
    public const string HitablePlayerBullet = "HitablePlayerBullet";

    /// <summary>The ship's pick-up box.</summary>
    public const string HitBoxItemPlayer = "HitBoxItemPlayer";

    public const int LightningLayer = 8;

    /// <summary>Enemy bullets that a clearer removes.</summary>
    public const int ClearableBulletLayer = 10;

    /// <summary>Bullets removed by a collider tagged <see cref="HitablePlayerBullet"/>.</summary>
    public const int BreakableBulletLayer = 11;

    private static readonly string[] targetTags = [Player, Enemy, ShieldEnemy];

    public static string Tag(this TargetType type) => targetTags[(int)type];

    public static bool IsRemover(this Collider collider) => collider.Tag is Destroy or Finish;
}
