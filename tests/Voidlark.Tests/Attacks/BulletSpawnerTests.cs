/*
 * Checks BulletSpawner in two ways: by asking it for the angle of each bullet, and by letting it
 * fire in an Arena and looking at the bullets in play. The angle tests build their spawner and
 * call BulletRotationAtIndex directly, without running frames. The firing tests go through
 * Arena.Drive, which arms the weapon and attacks every frame, and then read the live bullets in
 * the order they left the pool. Angles are in degrees, with 180 straight down and 270 to the
 * right.
 */
using Voidlark.Attacks.Spawner;
using Voidlark.Combat.Actors;
using Voidlark.Combat.Bullets;
using Voidlark.Combat.Special;

namespace Voidlark.Tests.Attacks;

public sealed class BulletSpawnerTests
{
    /// <summary>
    /// The tests share this template, and the lambda makes a new FrontBullet for each copy.
    /// </summary>
    private static readonly Template Plain = Arena.Bullet(() => new FrontBullet { targetTypes = [TargetType.Player] }, "plain");

    /// <summary>
    /// Two bullets straddle 180 at 185 and 175, while three put one on it with 10 degrees to either
    /// side. The yoyo row starts at 180 - 30, climbs by 10 to 210 and comes back, stopping one step
    /// short of 150. The turned row adds its fire point's 450 degrees, a full turn and 90, to 180
    /// and must come out as 270.
    /// </summary>
    [Theory]
    [InlineData("pair", "185 175")]
    [InlineData("trio", "190 180 170")]
    [InlineData("yoyo", "150 160 170 180 190 200 210 200 190 180 170 160")]
    [InlineData("steady", "180 195 210")]
    [InlineData("turned", "270")]
    [InlineData("aimed", "270")]
    public void VolleysAreLaidOutByTheirNumbers(string setup, string expected)
    {
        using var arena = new Arena();
        var spawner = Spawner(setup);
        var (bullets, volleys) = (spawner.bulletLevel, spawner.concurrentBullet);
        // Volleys are the outer loop, so the expected text lists all bullets of one volley before
        // the next.
        var angles = Enumerable.Range(0, volleys)
            .SelectMany(volley => Enumerable.Range(0, bullets).Select(bullet => spawner.BulletRotationAtIndex(bullet, volley)));
        Assert.Equal(expected, string.Join(' ', angles.Select(angle => MathF.Round(angle, 2))));
    }

    [Fact]
    public void ARandomSprayIgnoresTheConstantTurnAndTheFan()
    {
        using var arena = new Arena();
        var spawner = new BulletSpawner
        {
            bulletTemplate = Plain, randomDirection = true, maxAngelRandom = 20, addRotateEul = 45, bulletLevel = 3
        };
        SceneObject.Create("boss").Add(spawner);
        // Were they not ignored, the constant turn would centre the spray on 225 and the fan would
        // widen it by 10 degrees on each side.
        var angles = Enumerable.Range(0, 200).Select(i => spawner.BulletRotationAtIndex(i % 3, i)).ToList();
        // The outer bounds are the limits 180 - 20 and 180 + 20. The inner ones demand that 200
        // draws come within 5 degrees of both, so a spray that is too narrow fails as well.
        Assert.InRange(angles.Min(), 160, 165);
        Assert.InRange(angles.Max(), 195, 200);
    }

    [Fact]
    public void AnAttackRunsAtLeastOnceAndEndsAfterItsVolleysAndClosingWait()
    {
        using var arena = new Arena();
        var spawner = Arena.Drive(new BulletSpawner
        {
            bulletTemplate = Plain, fireRate = 5, activeTimes = 0, concurrentBullet = 3, concurrentBulletDelta = 0.1f,
            deltaTimeFire = 0.5f, bulletLevel = 2,
        });
        List<float> ends = [];
        spawner.AddListenCompleteAttack(() => ends.Add(Time.Now));
        // The cool-down ends at 5 s and the second volley is due at 5.1 s, so exactly one volley
        // of two bullets is out. That it fires at all shows that zero activeTimes still gives one
        // run.
        arena.Host.Run(5.05f);
        Assert.True(spawner.IsAttacking);
        Assert.Equal(2, arena.Live<FrontBullet>().Count);

        // Three volleys 0.1 s apart, then the run's closing wait: 0.7 s in all.
        arena.Host.Run(0.8f);
        Assert.Equal(6, arena.Live<FrontBullet>().Count);
        Assert.Equal(1, spawner.countTimesActive);
        // The spare 0.1 s allows for frame lag. Single also holds because the next attack must
        // first wait out another 5 s cool-down.
        Assert.InRange(Assert.Single(ends) - 5, 0.7f, 0.8f);
    }

    [Fact]
    public void PlainBulletsFlyDownAndFasterOnesFlyTheOtherWay()
    {
        using var arena = new Arena();
        // The long closing wait keeps each spawner to one volley during the two steps. The plain
        // spawner is driven first, so its bullet is the first in the list below.
        Arena.Drive(new BulletSpawner { bulletTemplate = Plain, deltaTimeFire = 5 });
        Arena.Drive(new BulletSpawner { bulletTemplate = Plain, deltaTimeFire = 5, fasterBullet = true, accelerationSpeedBullet = 2 });
        arena.Host.Step(2);

        var (plain, faster) = (arena.Live<FrontBullet>()[0], arena.Live<FrontBullet>()[1]);
        PatternShapeTests.AssertNear(-Vector2.UnitY, plain.direction);
        PatternShapeTests.AssertNear(Vector2.UnitY, faster.direction);
        Assert.Equal(2, faster.accelerationSpeed);
    }

    [Fact]
    public void ATemplateWithoutTheMotionTurnsTheSpawnerToPlainBulletsForGood()
    {
        using var arena = new Arena();
        var spawner = Arena.Drive(new BulletSpawner
        {
            bulletTemplate = Plain, moveTypeBullet = BulletTypeMove.SinMove, deltaTimeFire = 0.1f
        });
        arena.Host.Step(2);

        // The fallback is written to the spawner's own setting, so later volleys are plain too.
        // The bullet already fired must still have a speed, or it would hang where it appeared.
        Assert.Equal(BulletTypeMove.None, spawner.moveTypeBullet);
        Assert.True(arena.Live<FrontBullet>()[0].speed > 0);
    }

    [Fact]
    public void EachMotionIsSetUpOnItsBullet()
    {
        using var arena = new Arena();
        // The carrier stands away from the origin so that an orbit point left at zero cannot pass.
        var rotating = Arena.Drive(new BulletSpawner
        {
            bulletTemplate = Arena.Bullet(() => new RotateAroundBullet(), "rotating"), moveTypeBullet = BulletTypeMove.RotateMove,
            rotateSpeed = 90,
        }, new Vector2(1, 2));
        Arena.Drive(new BulletSpawner
        {
            bulletTemplate = Arena.Bullet(() => new Boomerang(), "boomerang"), moveTypeBullet = BulletTypeMove.Boomerang, bulletSpeed = 3,
            deltaEulerBoo = 20,
        });
        arena.Host.Step(2);

        var orbit = arena.Live<RotateAroundBullet>().Single();
        Assert.True(orbit.activeRotate);
        Assert.Equal((new Vector2(1, 2), 90f), (orbit.orginPoint, orbit.rotateSpeed));
        var boomerang = arena.Live<Boomerang>().Single();
        Assert.Equal((3f, 20f), (boomerang.speed, boomerang.deltaEuler));
        // A template that does have the motion must leave the setting alone, unlike the fallback
        // to None.
        Assert.Equal(BulletTypeMove.RotateMove, rotating.moveTypeBullet);
    }

    /// <summary>
    /// Builds a boss with the named spawner on it. The last case serves "aimed" but also catches a
    /// mistyped name, which would then be tested as an aimed spawner.
    /// </summary>
    private static BulletSpawner Spawner(string setup)
    {
        var boss = SceneObject.Create("boss");
        var spawner = setup switch
        {
            "pair" => new BulletSpawner { bulletTemplate = Plain, bulletLevel = 2 },
            "trio" => new BulletSpawner { bulletTemplate = Plain, bulletLevel = 3 },
            "yoyo" => new BulletSpawner
            {
                bulletTemplate = Plain, yoyoStype = true, addRotateEul = -30, concurrentBulletDeltaEuler = 10, concurrentBullet = 12
            },
            "steady" => new BulletSpawner { bulletTemplate = Plain, concurrentBulletDeltaEuler = 15, concurrentBullet = 3 },
            "turned" => new BulletSpawner { bulletTemplate = Plain, firePoint = boss.Child("point", localAngle: 450) },
            _ => new BulletSpawner
            {
                bulletTemplate = Plain, targetCharacter = true, attackData = boss.Add(new Aiming(boss.Child("ship", new Vector2(4, 0))))
            },
        };
        // The spawner joins the boss only once its fields are set and, for the aimed case, its
        // attacker is already there.
        boss.Add(spawner);
        return spawner;
    }

    /// <summary>A carrier's attacker whose character has found its target.</summary>
    private sealed class Aiming(SceneObject ship) : CharacterAttackBase
    {
        public override bool CanAttack() => true;

        /// <summary>
        /// The ship stands at (4, 0), directly to the boss's right, which is why the aimed row
        /// expects 270.
        /// </summary>
        protected override void OnEnable() => Character = Owner.Add(new Carrier { target = ship });
    }

    private sealed class Carrier : CharacterBase
    {
        public override bool IsDead => false;
    }
}
