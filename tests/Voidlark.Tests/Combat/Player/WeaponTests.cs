/*
 * Tests the player's and the drones' weapons one at a time: what a volley's shots carry, whom
 * homing shots choose, how beams bite, and what the special ship abilities do. Weapon only puts a
 * component in the scene, so the test sets its level and calls Initalize and Attack itself, while
 * Drive hands it to the arena to run as the host steps. Most tests switch the ship off first,
 * because Live gathers shots from the shared graphic manager and the ship's own fire would be
 * mixed in. The last tests fly a fully upgraded ship instead.
 */
using Voidlark.Attacks.Player;
using Voidlark.Combat;
using Voidlark.Combat.Actors;
using Voidlark.Combat.Bullets;
using Voidlark.Combat.Enemies;
using Voidlark.Combat.Player;
using Voidlark.Combat.Special;
using Voidlark.Content;
using Voidlark.Data.Modes;
using Voidlark.Data.Progress;
using Voidlark.Data.Seasons;

namespace Voidlark.Tests.Combat.Player;

public sealed class WeaponTests
{
    /// <summary>
    /// The simplest shot a weapon can fire: a small projectile circle on the player's shot layer
    /// that flies straight. Missile below differs only in homing.
    /// </summary>
    private static readonly Template Shot = new("test shot", root =>
    {
        root.Layer = PlayerLayers.Shots;
        root.Add(new CircleCollider(0.1f) { IsProjectile = true });
        root.Add(new FrontBullet());
    });

    private static readonly Template Missile = new("test missile", root =>
    {
        root.Layer = PlayerLayers.Shots;
        root.Add(new CircleCollider(0.1f) { IsProjectile = true });
        root.Add(new HomingBullet());
    });

    /// <summary>
    /// Two mirrored shots, the left one first. A positive angle turns to the left, so the pair
    /// spreads outwards, and tests can tell the shots apart by their order.
    /// </summary>
    private static readonly BulletAttackInfor[] Pair =
    [
        new() { Offset = new Vector2(-0.2f, 0), Angle = 5, DamScale = 1, SpeedBullet = 20 },
        new() { Offset = new Vector2(0.2f, 0), Angle = -5, DamScale = 1, SpeedBullet = 20 },
    ];

    [Fact]
    public void AVolleyTakesItsRowsSpeedAndDamageFromTheTableTheUpgradeAndTheSkin()
    {
        // The upgrade has to come before launch, as the expected damage includes the ship's raised
        // stats.
        using var flight = new Flight(beforeLaunch: () => Flight.Upgrade(0));
        var gun = Weapon(new PlayerShotComponent
        {
            attackData = Table(Pair, level: 2, fireRate: 0), bullet = Shot, firePoint = Point(), playerBase = flight.Ship
        });
        var missiles = Weapon(new Player4HomingShotComponent
        {
            attackData = Table(Pair, level: 2, fireRate: 0), bullet = Missile,
            firePoint = Point(), playerBase = flight.Ship, maskCheck = Physics.Mask(0)
        });
        var left = Enemy(new Vector2(-2, 3), EnemyType.Enemy);
        var right = Enemy(new Vector2(2.5f, 3), EnemyType.Enemy);
        flight.Host.Step();
        // Silences the ship's own guns, so Live finds only the shots of the two weapons under
        // test.
        flight.Ship.Owner.SetActive(false);
        foreach (var weapon in new PlayerAttackComponent[] { gun, missiles })
        {
            (weapon.currentLevel, weapon.skinBonusDama, weapon.indexSkinUsing) = (2, 0.15f, -1);
            weapon.Initalize();
            weapon.Attack();
        }

        var straight = Live<FrontBullet>(flight);
        Assert.Equal([2.05f, 2.05f], straight.Select(bullet => MathF.Round(bullet.damage, 4)));
        // The table's 20 becomes a flight speed of 10.
        Assert.Equal([10f, 10f], straight.Select(bullet => bullet.speed));
        Assert.True(straight[0].direction.X < 0 && straight[1].direction.X > 0);
        var homing = Live<HomingBullet>(flight);
        Assert.Equal([3.15f, 3.15f], homing.Select(bullet => MathF.Round(bullet.damage, 4)));
        // Each missile gets its own target, left shot to left enemy, rather than both chasing the
        // nearer one.
        Assert.Equal([left.Owner, right.Owner], homing.Select(bullet => bullet.target));
    }

    [Fact]
    public void HomingShotsFromTheShipsPlaceChaseEnemiesAtTheTopOfTheFieldNotItsEdges()
    {
        // From the ship's usual place the edges beside the field lie nearer than enemies at the top, which is what the
        // searches met before the edges had a layer of their own.
        using var flight = new Flight();
        Battleground.Edges(SceneObject.Create("Field"));
        // The mask holds only the target layers. The enemies are about 9.5 away, farther than the
        // edges beside the weapon, so a search that also met the edges would stop at those.
        var missiles = Weapon(new Player4HomingShotComponent
        {
            attackData = Table(Pair, level: 0, fireRate: 0), bullet = Missile, firePoint = Point(), playerBase = flight.Ship,
            maskCheck = PlayerLayers.Targets,
        });
        missiles.Owner.Position = new Vector2(0, -3.5f);
        var left = Enemy(new Vector2(-3, 5.5f), EnemyType.Enemy);
        var right = Enemy(new Vector2(3, 5.5f), EnemyType.Enemy);
        flight.Host.Step();
        flight.Ship.Owner.SetActive(false);
        (missiles.currentLevel, missiles.indexSkinUsing) = (0, -1);
        missiles.Initalize();
        missiles.Attack();

        Assert.Equal([left.Owner, right.Owner], Live<HomingBullet>(flight).Select(bullet => bullet.target));
    }

    [Fact]
    public void AShipsShotsBurnBrighterAsItsPowerRisesBrightestAtItsCapAndGoldInSuperPower()
    {
        using var flight = new Flight();
        // The starter's own table and shot, without the cool-down between volleys.
        var levels = WeaponTables.Twin.rankAttackInfors[0].levelAttackInfors
            .Select(level => new LevelAttackInfor { fireRate = 0, bulletAttackInfors = level.bulletAttackInfors });
        var gun = Weapon(new PlayerShotComponent
        {
            attackData = new AttackData { rankAttackInfors = [new RankAttackInfor { levelAttackInfors = [.. levels] }] },
            bullet = PlayerShots.Ships[0].Default, firePoint = Point(), playerBase = flight.Ship,
        });
        flight.Host.Step();
        flight.Ship.Owner.SetActive(false);
        var cap = flight.Ship.LevelCap;
        Assert.True(cap > 0);
        var fired = new List<ShotPower>();
        // Fires one volley at the given level and returns only its own shots. Earlier volleys are
        // still in flight, since no step runs in between, so they are remembered in fired and left
        // out.
        List<ShotPower> Volley(int level)
        {
            (gun.currentLevel, gun.indexSkinUsing) = (level, -1);
            gun.Initalize();
            gun.Attack();
            var volley = Live<ShotPower>(flight).Except(fired).ToList();
            fired.AddRange(volley);
            return volley;
        }

        var (empty, full, super) = (Volley(0), Volley(cap), Volley(PlayerBase.SuperPowerLevel));
        Assert.True(full.Count > empty.Count);
        Assert.True(full[0].core.Color.A > empty[0].core.Color.A);
        Assert.True(full[0].core.Owner.LocalScale.X > empty[0].core.Owner.LocalScale.X);
        // Holds the hit circle at the cap to a radius of 0.14, so a change to the larger, brighter
        // look cannot alter what the shot hits unnoticed.
        Assert.Equal(0.14f, full[0].Owner.Require<CircleCollider>().Shape.Radius, 3);
        Assert.True(full[0].halo.Owner.LocalScale.X > empty[0].halo.Owner.LocalScale.X);
        Assert.True(full[0].halo.Color.A > empty[0].halo.Color.A);
        Assert.True(super[0].halo.Color.R > super[0].halo.Color.B, "super power's halo is gold");
    }

    [Fact]
    public void AWeaponBelowItsRankOrLevelGateNeverFiresButTheDroneBeamIgnoresTheGates()
    {
        using var flight = new Flight();
        flight.Ship.Owner.SetActive(false);
        // rankBeginAttack of 0 lets the first rank through, so it is the level gate of 3 that
        // holds the weapons back. Four levels are built so that a row for level 3 exists.
        var gated = new AttackData
        {
            rankBeginAttack = 0, rankAttackInfors = [new RankAttackInfor { levelBeginAttack = 3, levelAttackInfors = Levels(4, [Beam()]) }]
        };
        var gun = Weapon(new PlayerShotComponent { attackData = gated, bullet = Shot, firePoint = Point() });
        var beam = Weapon(new PlayerLaserComponent { attackData = gated, firePoint = Point(), laseRender = Line() });
        var droneBeam = Weapon(new DroneLaserComponent { attackData = gated, firePoint = Point(), laseRender = Line() });
        foreach (var weapon in new PlayerAttackComponent[] { gun, beam, droneBeam })
            weapon.Initalize();

        Assert.False(gun.CanAttack() || beam.CanAttack());
        Assert.True(droneBeam.CanAttack());
        // Level 3 meets the gate exactly, and that is enough to fire.
        gun.currentLevel = beam.currentLevel = 3;
        Assert.True(beam.CanAttack());
    }

    /// <summary>
    /// Five bites of 6 take 30 health; in the tutorial a beam does a quarter of that, 7.5.
    /// </summary>
    [Theory]
    [InlineData(false, 30)]
    [InlineData(true, 7.5f)]
    public void ABeamDamagesTheFirstEnemyInItsWayAtItsFireRate(bool inTutorial, float expectedLoss)
    {
        using var flight = new Flight();
        flight.Ship.Owner.SetActive(false);
        SeasonGameData.Instance.isInTutorial = inTutorial;
        var table = Table([Beam()], level: 0, fireRate: 0.2f);
        var beam = Drive(new PlayerLaserComponent
        {
            attackData = table, firePoint = Point(), laseRender = Line(), layerEnemy = Physics.Mask(0)
        });
        var near = Enemy(new Vector2(0, 2), EnemyType.Enemy);
        var far = Enemy(new Vector2(0, 4), EnemyType.Enemy);
        flight.Host.Run(1.1f);

        // Armed with a full cool-down, the beam bites at 0.2, 0.4, 0.6, 0.8 and 1.0 s.
        Assert.Equal(100 - expectedLoss, near.hp, 2);
        Assert.Equal(100, far.hp);
        // The enemy's circle has a radius of 0.4 around y = 2, so its near side is at 1.6. The
        // beam has to end there or just short of it, which is also why the enemy behind is unhurt.
        Assert.InRange(beam.laseRender.To.Y, 1.5f, 1.6f);
    }

    /// <summary>
    /// A fire rate of 10 over 10.1 s gives a single bite. Its 6 damage is taken as it is by the
    /// ordinary enemy, times 2.5 by the boss (15) and times 1.5 by the mini-boss (9).
    /// </summary>
    [Fact]
    public void APiercingBeamBitesEveryoneAlongItBossesHardest()
    {
        using var flight = new Flight();
        flight.Ship.Owner.SetActive(false);
        Drive(new Player9LaserComponent
        {
            attackData = Table([Beam()], level: 0, fireRate: 10), firePoint = Point(), laseRender = Line(), layerEnemy = Physics.Mask(0)
        });
        var victims = new[] { Enemy(new Vector2(0, 1), EnemyType.Enemy), Enemy(new Vector2(0, 2), EnemyType.Boss),
            Enemy(new Vector2(0, 3), EnemyType.MiniBoss) };
        flight.Host.Run(10.1f);
        Assert.Equal([94f, 85f, 91f], victims.Select(victim => victim.hp));
    }

    [Fact]
    public void TheDroneStreamSpacesItsMissilesAndTurnsEachByAWholeRandomAngle()
    {
        using var flight = new Flight();
        flight.Ship.Owner.SetActive(false);
        var rows = Enumerable.Range(0, 4).Select(_ => new BulletAttackInfor { DamScale = 2, SpeedBullet = 10 }).ToArray();
        var stream = Drive(new Drone3HomingShotComponent
        {
            attackData = Table(rows, level: 0, fireRate: 5), bullet = Missile,
            bulletHoming = Missile, firePoint = Point(), randomRange = true
        });
        // The 5 s cool-down has just passed and the volley is under way. A quarter of a second
        // later all four missiles are out and the attack is over, so they leave one after another
        // and not at once.
        flight.Host.Run(5.1f);
        Assert.True(stream.IsAttacking);
        flight.Host.Run(0.25f);

        var missiles = Live<HomingBullet>(flight);
        Assert.Equal(4, missiles.Count);
        Assert.All(missiles, missile => Assert.Equal((8f, 2f), (missile.speed, missile.damage)));
        Assert.All(missiles, missile => Assert.InRange(MathF.Round(missile.Owner.Angle, 3), -8, 7));
        // Rounding to a whole number and to three places agree only when the angle is a whole
        // number of degrees.
        Assert.All(missiles, missile => Assert.Equal(MathF.Round(missile.Owner.Angle), MathF.Round(missile.Owner.Angle, 3)));
        Assert.False(stream.IsAttacking);
    }

    [Fact]
    public void TheDroneBeamIsOffForASecondThenOnTwoOffOne()
    {
        using var flight = new Flight();
        flight.Ship.Owner.SetActive(false);
        var beam = Drive(new DroneLaserComponent
        {
            attackData = Table([Beam()], level: 0), firePoint = Point(), laseRender = Line(), layerEnemy = Physics.Mask(0)
        });
        var shown = new List<bool>();
        for (var tenth = 0; tenth < 40; tenth++)
        {
            flight.Host.Run(0.1f);
            // A width above 0 is what counts as a visible beam.
            shown.Add(beam.laseRender.Width > 0);
        }

        // Sampled every 0.1 s from the first attack: off for a second, on for two, off for one.
        Assert.Equal(new string('.', 10) + new string('#', 20) + new string('.', 10), string.Concat(shown.Select(on => on ? '#' : '.')));
    }

    [Fact]
    public void TheBuiltInShieldComesBackAfterEachCoolDownKeepsTheArmedItemAndSurvivesAChangeOfShip()
    {
        using var flight = new Flight(ModePlay.BossBattle, ship: 4, beforeLaunch: () =>
        {
            Flight.Upgrade(4);
            PrefData.IsUseShieldItem = true;
        });
        flight.FlyIn();
        var raised = new List<float>();
        var wasUp = false;
        // 31 seconds at sixty steps a second, enough for the shield to rise, run out and rise
        // again.
        for (var step = 0; step < 60 * 31; step++)
        {
            flight.Host.Step();
            // Notes only the moment the shield goes up, not each step it stays up.
            if (flight.Ship.isUsingShield && !wasUp)
                raised.Add(Time.Now);
            wasUp = flight.Ship.isUsingShield;
            // Near the end of the first shield the ship is changed once, to the same index.
            // Writing 20 into raised[0] makes the last condition false, so the change is not
            // repeated; the entry stays in the list and still counts as one raising.
            if (raised.Count == 1 && wasUp && flight.Ship.ShieldCountdown < 1.5f && flight.Ship.currentShipIndex == 4 && raised[0] < 20)
            {
                flight.Ship.ChangeShipIndex(4);
                raised[0] = 20;
            }
        }

        Assert.True(raised.Count >= 2, $"raised at {string.Join(", ", raised)}");
        // The built-in shield must not use up the armed shield item.
        Assert.True(PrefData.IsUseShieldItem);
    }

    [Fact]
    public void TheBuiltInShieldEndsSlowMotionAsTheShieldItemDoes()
    {
        using var flight = new Flight(ModePlay.BossBattle, ship: 4, beforeLaunch: () =>
        {
            Flight.Upgrade(4);
            PrefData.IsUseShieldItem = true;
        });
        flight.FlyIn();
        Time.Scale = 0.25f;
        // The long limit allows for the cool-down lasting up to four times as long at quarter
        // speed.
        flight.Host.RunUntil(() => flight.Ship.isUsingShield, 120);
        Assert.Equal((1f, true), (Time.Scale, PrefData.IsUseShieldItem));
    }

    [Fact]
    public void TheWaveShipSweepsEnemyBulletsAwayOnceItHasItsSeventhLevel()
    {
        using var flight = new Flight(ModePlay.BossBattle, ship: 8, beforeLaunch: () => Flight.Upgrade(8));
        flight.FlyIn();
        var bullet = flight.Graphics.GetEnemyBullet(new Vector2(0, 1)).Require<FrontBullet>();
        // Fired with zeros throughout, the bullet stays where it is. If it is gone after four
        // seconds, the wave took it and it did not fly off the field.
        bullet.Shoot(0, Vector2.Zero, 0);
        flight.Host.Run(4);
        Assert.False(bullet.Owner.IsActive);
    }

    [Fact]
    public void TheFlagshipsGuardTakesASmallEnemyAwayWithoutAKill()
    {
        using var flight = new Flight(ModePlay.BossBattle, ship: 9, beforeLaunch: () => Flight.Upgrade(9));
        flight.FlyIn();
        var gun = new EnemyTemplate2Attack { canFire = false };
        // With 1e9 health the ship's guns cannot kill it in time, and its rest of 60 s outlasts
        // the test. It can only have left through the guard, and the defeat count of 0 shows that
        // this is no kill.
        var flyer = Voidlark.Content.EnemyBodies.PathFlyer(Voidlark.Content.EnemyLooks.Wasp, [new(0, -1.5f)], 1e9f, gun,
            appearSeconds: 0.2f, restSeconds: 60).Spawn(new Vector2(0, -1.5f));
        flight.Host.Run(5);
        Assert.True(flyer.HasLeft);
        Assert.Equal(0, flight.Game.enemyDefeatCount);
    }

    /// <summary>
    /// Adds the weapon to an object of its own without starting it; the caller sets its level, then
    /// calls Initalize before Attack or CanAttack.
    /// </summary>
    private static T Weapon<T>(T weapon) where T : PlayerAttackComponent => SceneObject.Create(typeof(T).Name).Add(weapon);

    private static T Drive<T>(T weapon) where T : PlayerAttackComponent => Attacks.Arena.Drive(weapon);

    private static SceneObject Point() => SceneObject.Create("Fire Point");

    /// <summary>
    /// InWorldSpace is off, so the ends of the line are relative to its object, which stays at the
    /// origin.
    /// </summary>
    private static LineView Line() => SceneObject.Create("Line").Add(new LineView(Sprite.Load(BulletLooks.Beam)) { InWorldSpace = false });

    private static BulletAttackInfor Beam() => new() { DamScale = 6, SizeScale = 0.3f };

    /// <summary>
    /// One rank with the same rows at every level from 0 up to the given one, so that level is the
    /// last valid index. Level 2 builds three rows.
    /// </summary>
    private static AttackData Table(BulletAttackInfor[] rows, int level, float fireRate = 0.1f) =>
        new() { rankAttackInfors = [new RankAttackInfor { levelAttackInfors = Levels(level + 1, rows, fireRate) }] };

    private static LevelAttackInfor[] Levels(int count, BulletAttackInfor[] rows, float fireRate = 0.1f) =>
        [.. Enumerable.Range(0, count).Select(_ => new LevelAttackInfor { fireRate = fireRate, bulletAttackInfors = rows })];

    /// <summary>
    /// Active shots under the graphic manager that carry a T, in child order, on which the
    /// left-then-right checks rely. Pooled shots that are switched off are skipped.
    /// </summary>
    private static List<T> Live<T>(Flight flight) where T : class =>
        [.. flight.Graphics.Owner.Children.Where(child => child.IsActive).Select(child => child.Get<T>()).OfType<T>()];

    /// <summary>
    /// A target with 100 health, so the health left reads as 100 less the damage. No layer is set,
    /// which is why the weapons aimed at it search with Physics.Mask(0).
    /// </summary>
    private static EnemyBase Enemy(Vector2 position, EnemyType type)
    {
        var enemy = SceneObject.Create($"{type} at {position}");
        (enemy.Position, enemy.Tag) = (position, CombatTags.Enemy);
        enemy.Add(new CircleCollider(0.4f));
        enemy.Add(new Still());
        return enemy.Add(new EnemyBase { type = type, hp = 100, hpMax = 100 });
    }

    /// <summary>
    /// Keeps an enemy exactly where it was placed, so distances, targets and beam ends can be
    /// worked out beforehand. It reports its move as completed, so nothing has to wait for an
    /// arrival.
    /// </summary>
    private sealed class Still : CharacterMoveBase
    {
        public override void Move() { }

        public override bool CanMove() => false;

        public override bool HasMoveCompleted() => true;

        public override bool IsMoving() => true;
    }
}
