/*
 * Casts along the whole beam on each attack, hurts the enemies found only when Tick allows it,
 * then calls Reach with the full length whether or not anything was hit.
 */
using Voidlark.Combat;
using Voidlark.Combat.Bullets;

namespace Voidlark.Attacks.Player;

/// <summary>A piercing beam: every enemy along it takes each tick, bosses two and a half times, mini-bosses one and a half.</summary>
public sealed class Player9LaserComponent : BeamWeapon
{
    private readonly List<CastHit> laserHit = [];

    public Template? hitExplosion { get; init; }

    public Color selfDestroyColor { get; init; } = Color.White;

    public override bool CanAttack() => IsRankOpen;

    public override void Attacking()
    {
        var row = LevelRow.bulletAttackInfors[0];
        Physics.CastAll(Aim(row), direction, Length, layerEnemy, laserHit);
        // Tick is not asked while the beam hits nothing, because the count is tested first.
        if (laserHit.Count > 0 && Tick())
        {
            // Worked out once per tick, so a damage of 10 costs a boss 25, a mini-boss 15 and
            // others 10.
            var damage = Damage * TutorialShare;
            foreach (var hit in laserHit)
            {
                if (EnemyOn(hit) is not { } enemy)
                    continue;
                enemy.TakeHitDamage(damage * enemy.type switch
                {
                    EnemyType.Boss => 2.5f,
                    EnemyType.MiniBoss => 1.5f,
                    _ => 1,
                });
                if (hitExplosion is not null && GraphicManager.Instance is { } graphics)
                {
                    // Placed at the enemy's own position, not where the beam struck it.
                    var burst = graphics.GetBullet(hitExplosion, enemy.Owner.Position).Get<ParticleEmitter>();
                    if (burst is not null)
                    {
                        burst.StartColor = selfDestroyColor;
                        burst.Restart();
                    }
                }
            }
        }

        Reach(Length, false, row.SizeScale);
    }
}
