/*
 * Bullets are fired in a scene that each test builds for itself, the host is stepped by simulated
 * seconds, and hit points, active flags and pool counts are then read back. Most shots leave
 * through the battlefield's Fire, while special bullets come from its Graphics by template.
 * PoolManager is asked by template, so counts cover both copies in flight and copies waiting for
 * reuse. A test has to run the host between firing and asserting, because movement and hits happen
 * during steps. The last test drives fire from a component, so that its measured second includes
 * spawning, flying and hitting.
 */
using Voidlark.Combat;
using Voidlark.Combat.Bullets;
using Voidlark.Combat.Enemies.Records;
using Voidlark.Framework.Managers;
using Voidlark.Framework.Pooling;

namespace Voidlark.Tests.Combat;

public sealed class BulletTests
{
    /// <summary>
    /// The shot starts at the origin and passes the player target at y = 1, which its target type
    /// excludes. It then takes 3 points from the front enemy, 10 to 7, and is gone before it can
    /// hurt the other. The second flight proves that whatever marks a bullet as spent is reset on
    /// reuse.
    /// </summary>
    [Fact]
    public void ABulletHitsTheFirstListedTargetOnceAndComesBackFromThePoolReadyToHitAgain()
    {
        using var field = new Battlefield();
        var shot = Battlefield.Shot(TargetType.Enemy);
        var bystander = Battlefield.Target(CombatTags.Player, new Vector2(0, 1));
        // Only 0.1 apart, so the bullet is close to both when it hits; an implementation that
        // damaged each overlapping target would lower both.
        var (front, behind) = (Battlefield.Target(CombatTags.Enemy, new Vector2(0, 2)),
            Battlefield.Target(CombatTags.Enemy, new Vector2(0, 2.1f)));
        var bullet = field.Fire(shot, Vector2.Zero, Vector2.UnitY);
        Assert.Equal(0, bullet.Owner.Angle);
        field.Host.Run(0.5f);

        Assert.Equal((10, 7, 10), (bystander.Hp, front.Hp, behind.Hp));
        Assert.False(bullet.Owner.IsActive);
        Assert.Equal(1, PoolManager.CountPooled(shot));
        // The spark may still be playing or may have gone back by now, so the two counts are
        // added: one hit makes one effect in either state.
        Assert.Equal(1, PoolManager.CountPooled(Battlefield.Spark) + PoolManager.CountSpawned(Battlefield.Spark));

        // Fired from half a unit below the front enemy, so 0.2 seconds is enough for the second
        // hit, 7 to 4.
        var again = field.Fire(shot, new Vector2(0, 1.5f), Vector2.UnitY);
        Assert.Same(bullet, again);
        field.Host.Run(0.2f);
        Assert.Equal((4, 10), (front.Hp, behind.Hp));
    }

    /// <summary>
    /// Three of the four bullets disappear, yet the target loses 3 points once and one spark
    /// exists, so two were removed without damage or effect. After the state changes to Win, a
    /// bullet on the breakable layer flies through both the wall at y = 2 and the target at y = 4.
    /// </summary>
    [Fact]
    public void RemoversTakeABulletWithoutItsEffectButOnlyWhileTheGameIsPlaying()
    {
        using var field = new Battlefield();
        var shot = Battlefield.Shot(TargetType.Enemy);
        Battlefield.Wall(CombatTags.Finish, new Vector2(0, -2));
        Battlefield.Wall(CombatTags.HitablePlayerBullet, new Vector2(0, 2));
        var target = Battlefield.Target(CombatTags.Enemy, new Vector2(0, 4));

        var falling = field.Fire(shot, Vector2.Zero, -Vector2.UnitY);
        var breakable = field.Fire(shot, Vector2.Zero, Vector2.UnitY);
        // The layer is what sets this bullet apart from the sturdy one, which has to get past the
        // wall at y = 2 to do the target's damage.
        breakable.Owner.Layer = CombatTags.BreakableBulletLayer;
        var sturdy = field.Fire(shot, new Vector2(1, 0), Vector2.UnitY);
        // A heading one millionth long counts as no heading. Normalising it would send the bullet
        // off sideways at full speed, so the position is compared exactly below.
        var standing = field.Fire(shot, new Vector2(-1, 0), new Vector2(1e-6f, 0));
        field.Host.Run(0.5f);
        Assert.False(falling.Owner.IsActive);
        Assert.False(breakable.Owner.IsActive);
        Assert.False(sturdy.Owner.IsActive);
        Assert.Equal(new Vector2(-1, 0), standing.Owner.Position);
        Assert.Equal(7, target.Hp);
        Assert.Equal(1, PoolManager.CountPooled(Battlefield.Spark) + PoolManager.CountSpawned(Battlefield.Spark));

        GameManager.SetState(GameState.Win);
        var late = field.Fire(shot, new Vector2(0, -1), Vector2.UnitY);
        late.Owner.Layer = CombatTags.BreakableBulletLayer;
        field.Host.Run(0.5f);
        Assert.True(late.Owner.IsActive);
        // Past y = 4 means it crossed the wall and the target; being active alone could also mean
        // that it had never moved.
        Assert.True(late.Owner.Position.Y > 4);
        Assert.Equal(7, target.Hp);
    }

    /// <summary>
    /// The sweeper climbs through clearable bullets at y = 1 and 2, an enemy bullet at 2.5 on layer
    /// 0 and an enemy at 3. Just the clearable pair may go, and the enemy keeps its 10 points.
    /// ClearAllBullets afterwards ignores both layer and side.
    /// </summary>
    [Fact]
    public void AClearerSweepsClearableEnemyBulletsAsItFliesAndClearingAllTakesTheShipsToo()
    {
        using var field = new Battlefield();
        var clearer = new Template<ClearEnemyBullet>("clearer", root =>
        {
            // Not a projectile, since projectiles never touch each other.
            root.Add(new CircleCollider(0.3f));
            return root.Add(new ClearEnemyBullet());
        });
        var shipShot = Battlefield.Shot(TargetType.Enemy);
        var target = Battlefield.Target(CombatTags.Enemy, new Vector2(0, 3));
        var clearable = Enumerable.Range(1, 2)
            .Select(i => Bullet(field.Graphics.GetEnemyBullet(new Vector2(0, i)), CombatTags.ClearableBulletLayer)).ToList();
        var kept = Bullet(field.Graphics.GetEnemyBullet(new Vector2(0, 2.5f)), 0);
        Battlefield.Wall(CombatTags.Destroy, new Vector2(0, 6));

        var sweeper = field.Graphics.GetBullet(clearer.Untyped, Vector2.Zero).Require<ClearEnemyBullet>();
        // At speed 10 a full second would carry it to y = 10, so the wall at y = 6 is what ends
        // its flight.
        sweeper.Shoot(10, Vector2.UnitY, 0);
        field.Host.Run(1);
        Assert.All(clearable, bullet => Assert.False(bullet.Owner.IsActive));
        Assert.True(kept.Owner.IsActive);
        Assert.False(sweeper.Owner.IsActive);
        Assert.Equal(10, target.Hp);

        var ours = field.Fire(shipShot, new Vector2(2, -5), Vector2.UnitY, 0.1f);
        field.Graphics.ClearAllBullets();
        Assert.False(kept.Owner.IsActive);
        Assert.False(ours.Owner.IsActive);
        // Nothing is left to clear here; the call passes by not throwing.
        field.Graphics.ClearAllBullets();
    }

    /// <summary>
    /// The target sits 0.5 away, inside the second collider's radius of 1, so damage shows the
    /// moment that collider arms: not after one step, but by the third. The second flight starts
    /// 3.5 units from the target, so it ends by time instead of by a hit.
    /// </summary>
    [Fact]
    public void ATimedBulletArmsItsSecondColliderAfterAMomentAndExpiresInItsColour()
    {
        using var field = new Battlefield();
        var fizzle = Battlefield.Effect("fizzle");
        var timed = new Template<SelfDestroyBullet>("timed", root =>
        {
            root.Add(new CircleCollider(0.01f) { IsProjectile = true });
            // This wide collider is handed to the bullet below as the one it switches on late; the
            // tiny one above works from the start.
            var late = root.Add(new CircleCollider(1) { IsProjectile = true });
            return root.Add(new SelfDestroyBullet
            {
                collider = late, timeSelfDestroy = 0.5f, targetTypes = [TargetType.Enemy], damage = 1, selfExplosion = fizzle,
                selfDestroyColor = new Color(1, 0, 0),
            });
        });
        var target = Battlefield.Target(CombatTags.Enemy, new Vector2(0, 0.5f));
        var bullet = field.Graphics.GetBullet(timed.Untyped, Vector2.Zero).Require<SelfDestroyBullet>();
        field.Host.Step();
        Assert.False(bullet.collider.Enabled);
        Assert.Equal(10, target.Hp);
        field.Host.Step(2);
        Assert.True(bullet.collider.Enabled);
        Assert.Equal(9, target.Hp);

        Assert.False(bullet.Owner.IsActive);

        Assert.Same(bullet, field.Graphics.GetBullet(timed.Untyped, new Vector2(0, -3)).Require<SelfDestroyBullet>());
        // Arming must be undone on reuse, or a recycled bullet would have its wide reach from its
        // first step.
        Assert.False(bullet.collider.Enabled);
        field.Host.Run(0.5f);
        Assert.True(bullet.Owner.IsActive);
        // Expiry falls just after the half second, hence the check on both sides of it.
        field.Host.Step(2);
        Assert.False(bullet.Owner.IsActive);
        var effect = Assert.Single(PoolManager.GetSpawned(fizzle, null, false));
        Assert.Equal(new Color(1, 0, 0), effect.Require<ParticleEmitter>().StartColor);
    }

    /// <summary>
    /// Pools, effects and lists grow during the first three seconds, and the second that follows
    /// must allocate nothing. The hit totals at the end show that the measured fire really landed,
    /// since a scene where nothing happens would pass as well.
    /// </summary>
    [Fact]
    public void FireBothWaysThatFliesAndHitsAllocatesNothingOnceThePoolsAreWarm()
    {
        using var field = new Battlefield();
        var ship = Battlefield.Target(CombatTags.Player, new Vector2(0, -4));
        // Large enough to outlast the run. Floats near 1e9 lie 64 apart, so small hits would round
        // away, which is why the ship's hits are counted instead of its lost points.
        ship.Hp = 1e9f;
        var enemy = EnemyTests.Spawn(field, new EnemyMoveData { durationMove = 0.1f, totalPaths = [new(0, 4)] }, hp: 1e6f);
        var shipShot = Battlefield.Shot(TargetType.Enemy);
        SceneObject.Create("guns").Add(new Gunner(field.EnemyShot, shipShot));
        field.Host.Run(3);
        Assert.Equal(0, Allocations.Steady(() => field.Host.Run(1)));
        Assert.True(ship.Hits > 800, $"{ship.Hits} hits on the ship");
        // A ship shot takes 3 points, so this asks for more than 800 hits. Near 1e6 a float still
        // holds steps of 3 exactly.
        Assert.True(enemy.hpMax - enemy.hp > 3 * 800, $"{enemy.hpMax - enemy.hp} damage to the enemy");
    }

    /// <summary>
    /// The layer decides whether a clearer takes the bullet: the clearable layer for those to be
    /// swept, 0 for the one that must stay.
    /// </summary>
    private static FrontBullet Bullet(SceneObject copy, int layer)
    {
        copy.Layer = layer;
        return copy.Require<FrontBullet>();
    }

    /// <summary>Fires a fan down at the ship and a fan up at the enemy every frame.</summary>
    private sealed class Gunner(Template down, Template up) : Component
    {
        /// <summary>
        /// Ten shots a frame from the origin. The downward fan reaches x = -1.6 to 1.6 at the
        /// ship's height of -4, the upward one just -0.08 to 0.08 at the enemy's height of 4.
        /// </summary>
        protected override void OnUpdate()
        {
            for (var i = -2; i <= 2; i++)
            {
                Fire(down, new Vector2(i * 0.2f, -1));
                Fire(up, new Vector2(i * 0.02f, 1));
            }
        }

        private static void Fire(Template template, Vector2 direction) =>
            GraphicManager.Instance!.GetBullet(template, Vector2.Zero).Require<FrontBullet>().Shoot(20, direction, 0);
    }
}
