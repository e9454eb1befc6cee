/*
 * Enemies are spawned through the field's loader, given stat, move and attack records by SetInfor,
 * and then followed through flight, shooting, damage, death and reuse. The Spawn helper does the
 * first two steps and also serves other test classes. Results are read from the enemy itself, from
 * the events and kills the battlefield collects, from the loader's list of living enemies and from
 * the pools. Difficulty is static in PrefData and has to be set before the enemy is spawned, since
 * it scales hit points as the record is applied.
 */
using Voidlark.Combat;
using Voidlark.Combat.Actors.AI;
using Voidlark.Combat.Bullets;
using Voidlark.Combat.Enemies;
using Voidlark.Combat.Enemies.Records;
using Voidlark.Content;
using Voidlark.Data.Modes;
using Voidlark.Data.Progress;
using Voidlark.Framework.Events;
using Voidlark.Framework.Managers;
using Voidlark.Framework.Pooling;

namespace Voidlark.Tests.Combat;

public sealed class EnemyTests
{
    /// <summary>
    /// Default spawn point; the path in the move record then brings the enemy into the field.
    /// </summary>
    private static readonly Vector2 OffScreen = new(10, 10);

    /// <summary>
    /// At difficulty 2 the record's 10 hit points become 15, which is exactly five shots of 3. The
    /// enemy is the last of its wave, so its death event must be followed by the end of the wave,
    /// in that order.
    /// </summary>
    [Fact]
    public void AnEnemyFliesItsPathToItsSlotAndDiesToBulletsWithItsEventsAndTheKillCounted()
    {
        using var field = new Battlefield();
        PrefData.DifficultMode = 2;
        Battlefield.Ship(new Vector2(0, -5));
        var enemy = Spawn(field, new EnemyMoveData { durationMove = 1, totalPaths = [new(-3, 7), new(-1, 5), new(0, 3)] }, hp: 10);
        Assert.Equal(15, enemy.hpMax);
        field.Host.Run(0.5f);
        Assert.InRange(enemy.Owner.Position.Y, 3.1f, 6.9f);
        field.Host.Run(0.6f);
        // 1.1 seconds have passed on a flight of 1, so the enemy must rest exactly on the path's
        // last point.
        Assert.Equal(new Vector2(0, 3), enemy.Owner.Position);

        var shot = Battlefield.Shot(TargetType.Enemy);
        for (var i = 0; i < 5; i++)
        {
            field.Fire(shot, new Vector2(0, -1), Vector2.UnitY);
            field.Host.Run(0.1f);
        }
        field.Host.Run(0.5f);
        Assert.False(enemy.Owner.IsSet());
        Assert.Equal([(EventKey.ENEMYDEAD, enemy), (EventKey.END_WAVE, null)], field.Sent);
        Assert.Equal(new EventKey.EnemyDead(ModePlay.Campaign, DifficultMode.Medium, EnemyType.Enemy, 4), Assert.Single(field.Kills));
        Assert.Equal(1, field.Game.enemyDefeatCount);
        Assert.Empty(field.Loader.enemies);
        Assert.Single(PoolManager.GetSpawned(EnemyEffects.Explosion, null, false));
    }

    /// <summary>
    /// Die, Destroy and Die again within one frame must act as a single exit. Counting a second one
    /// would end the wave twice and credit two kills.
    /// </summary>
    [Fact]
    public void AnEnemyThatIsKilledAndRemovedInOneFrameLeavesOnceSoTheWaveIsClearedOnce()
    {
        using var field = new Battlefield();
        var enemy = Spawn(field, new EnemyMoveData { durationMove = 1, totalPaths = [new(0, 3)] }, hp: 1);
        enemy.hp = 0;
        enemy.Die();
        enemy.Destroy(true);
        enemy.Die();
        Assert.Equal(1, field.Count(EventKey.END_WAVE));
        Assert.Equal(1, field.Game.enemyDefeatCount);
        Assert.Single(field.Kills);
    }

    /// <summary>
    /// Three hits at three moments: 1 point while flying in (10 to 9, no recoil), 5 points under
    /// the shield (still 9), and 1 point when idle with the shield down (8, with recoil).
    /// </summary>
    [Fact]
    public void AShieldSwallowsWholeHitsWhileUpAndOnlyAnIdleEnemyRecoils()
    {
        using var field = new Battlefield();
        var enemy = Spawn(field, new EnemyMoveData { durationMove = 0.5f, totalPaths = [new(0, 3)] }, hp: 10,
            stat: new EnemyStatData { isShield = true, timeDelayShield = 1 });
        var shield = enemy.Owner.FindChild(EnemyBasic.ShieldName)!;
        field.Host.Step();
        enemy.TakeHitDamage(1);
        Assert.False(enemy.isDamping);
        field.Host.Run(1.05f);
        Assert.True(shield.IsActive);
        enemy.TakeHitDamage(5);
        Assert.Equal(9, enemy.hp);

        field.Host.Run(1);
        Assert.False(shield.IsActive);
        enemy.TakeHitDamage(1);
        Assert.True(enemy.isDamping);
        Assert.Equal(8, enemy.hp);
        // The flash lives on a child of the rendered body. It is still visible five steps after
        // the hit and must be fully clear half a second later, when the recoil is over too.
        var flash = enemy.enemyRender!.FindChild("Flash")!.Require<SpriteView>();
        field.Host.Step(5);
        Assert.True(flash.Color.A > 0.3f);
        field.Host.Run(0.5f);
        Assert.Equal(0, flash.Color.A);
        Assert.False(enemy.isDamping);
    }

    /// <summary>
    /// A delay of 1 and a loop of 2 give shots at 1, 3 and 5 seconds within the six that are run;
    /// the next would come at 7. The 0.2 second flight does not add to the delay, or the first shot
    /// would be noted at 1.2.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 1f })]
    [InlineData(true, new[] { 1f, 3f, 5f })]
    public void AnEnemyShootsDownAfterItsDelayAndAgainOnlyWhenItLoops(bool loop, float[] expected)
    {
        using var field = new Battlefield();
        PrefData.DifficultMode = 3;
        var attack = new EnemyAttackData { isFire = true, isLoop = loop, delayStartFire = 1, timeLoop = 2, speedBullet = 2 };
        Spawn(field, new EnemyMoveData { durationMove = 0.2f, totalPaths = [new(0, 3)] }, hp: 10, attack: attack);
        List<float> shots = [];
        for (var frame = 0; frame < 6 * Time.StepsPerSecond; frame++)
        {
            // A rise in the count marks a shot in this frame, and rounding the time to a tenth
            // hides the offset of a step or so.
            var before = PoolManager.CountSpawned(field.EnemyShot);
            field.Host.Step();
            if (PoolManager.CountSpawned(field.EnemyShot) > before)
                shots.Add(MathF.Round(Time.Now, 1));
        }
        Assert.Equal(expected, shots);
        var bullet = PoolManager.GetSpawned<FrontBullet>(Template(field.EnemyShot), null, false)[0];
        // Difficulty 3 turns the record's bullet speed of 2 into 3.
        Assert.Equal((3, -Vector2.UnitY), (bullet.speed, bullet.direction));
    }

    /// <summary>
    /// Headings are listed as x, y pairs. Below aimFrom the shot goes straight down, and below
    /// shotsFrom a single shot replaces the fan. In the fan row the aimed heading (-0.6, -0.8) is
    /// joined by the same heading turned 10 degrees to either side, about (-0.452, -0.892) and
    /// (-0.7298, -0.6837). With the ship 2.4 away an aimed shot is withheld, but a straight one is
    /// still fired.
    /// </summary>
    [Theory]
    [InlineData(EnemyAim.Ship, 1, 1, 3, new[] { -0.6f, -0.8f })]
    [InlineData(EnemyAim.Ship, 2, 1, 3, new[] { 0f, -1f })]
    [InlineData(EnemyAim.Cross, 1, 2, 3, new[] { -0.3916f, -0.9201f })]
    [InlineData(EnemyAim.Ship, 1, 3, 3, new[] { -0.6f, -0.8f, -0.452f, -0.892f, -0.7298f, -0.6837f })]
    [InlineData(EnemyAim.Ship, 1, 2, 3, new[] { -0.6f, -0.8f })]
    [InlineData(EnemyAim.Ship, 1, 1, 3, new float[0], 2.4f)]
    [InlineData(EnemyAim.Ship, 2, 1, 3, new[] { 0f, -1f }, 2.4f)]
    public void AnEnemyAimsAtTheShipOrAcrossTheFieldAndFansItsShotsOnlyFromTheirDifficultiesOn(
        EnemyAim aim, int aimFrom, int difficulty, int shotsFrom, float[] headings, float shipAway = 10)
    {
        using var field = new Battlefield();
        PrefData.DifficultMode = difficulty;
        // Down and to the left of the enemy's slot, in the direction (-0.6, -0.8); too near for an aimed shot 2.4 away.
        Battlefield.Ship(new Vector2(2, 3) + new Vector2(-0.6f, -0.8f) * shipAway);
        var attack = new EnemyAttackData
        {
            isFire = true, delayStartFire = 0.5f, speedBullet = 2, aim = aim, aimFrom = aimFrom, shots = 3, spread = 10,
            shotsFrom = shotsFrom,
        };
        Spawn(field, new EnemyMoveData { durationMove = 0.2f, totalPaths = [new(2, 3)] }, hp: 10, attack: attack);
        field.Host.Run(1.5f);

        var shots = PoolManager.GetSpawned<FrontBullet>(Template(field.EnemyShot), null, false)
            .OrderBy(bullet => bullet.direction.X).Select(bullet => bullet.direction).ToList();
        // Both lists are sorted by x, so the order in which the fan's bullets were spawned does
        // not matter.
        var expected = headings.Chunk(2).Select(pair => new Vector2(pair[0], pair[1])).OrderBy(heading => heading.X).ToList();
        Assert.Equal(expected.Count, shots.Count);
        Assert.All(shots.Zip(expected), pair => Assert.True(Vector2.Distance(pair.First, pair.Second) < 1e-3f, $"{pair.First}"));
    }

    /// <summary>
    /// The test fires nothing itself: the ship has to arrive, switch the state from None to Playing
    /// and shoot down five enemies whose slots stand in one column at y = 1.5, 2.4, 3.3, 4.2 and
    /// 5.1.
    /// </summary>
    [Fact]
    public void TheShipFliesInStartsTheGameAndShootsDownAFormationThatFliesInOverIt()
    {
        using var field = new Battlefield();
        GameManager.SetState(GameState.None);
        var ship = PlayerShip.Template.Spawn();
        var formation = Enumerable.Range(0, 5).Select(i => Spawn(field, new EnemyMoveData
        {
            durationMove = 1.5f, isCuver = true, totalPaths = [new(-4, 7), new(-2, 5), new(0, 1.5f + i * 0.9f)],
        }, hp: 3)).ToList();
        field.Host.RunUntil(() => field.Loader.enemies.Count == 0, timeout: 20);
        Assert.True(GameManager.IsState(GameState.Playing));
        Assert.Equal((5, 5), (field.Game.enemyDefeatCount, field.Kills.Count));
        Assert.Same(ship, field.Loader.Player);
        Assert.All(formation, enemy => Assert.False(enemy.Owner.IsSet()));
    }

    /// <summary>
    /// Interrupts an enemy in the middle of its effects, then takes the same copy out again with a
    /// plain record. Whatever the first life left behind, such as scale, flash, shield, disabled
    /// collider or graph state, would show up in the second.
    /// </summary>
    [Fact]
    public void AKilledEnemyWaitsInThePoolStillAndComesBackAsFreshAsANewOne()
    {
        using var field = new Battlefield();
        var template = EnemyBodies.Formation[0].Untyped;
        var first = field.Loader.ReuseEnemyAt(template, OffScreen, null).Require<EnemyBasic>();
        first.SetInfor(new EnemyStatData { Hp = 50, isShield = true, timeDelayShield = 0.1f },
            new EnemyMoveData { isNewAppear = 2, durationMove = 0.1f, totalPaths = [new(0, 3)] }, new EnemyAttackData());
        field.Host.Run(0.22f);
        first.TakeHitDamage(1);
        field.Host.Run(0.1f);
        // Killed in the middle of everything: growing in with its collider off, shielded, flashing from the hit.
        var copy = first.Owner;
        var flash = copy.FindChild("Render")!.FindChild("Flash")!.Require<SpriteView>();
        Assert.True(first.isShielding);
        Assert.True(flash.Color.A > 0);
        Assert.False(copy.Require<Collider>().Enabled);
        first.hp = 0;
        first.Die();
        // The copy stays active for the rest of the frame in which it dies and is switched off by
        // the next step.
        Assert.True(copy.IsActive);
        field.Host.Step();
        Assert.False(copy.IsActive);
        // Remembered to show that an unfinished flight or growth does not go on moving the resting
        // copy.
        var (waitingAt, waitingScale) = (copy.Position, copy.LocalScale);
        field.Host.Run(1);
        Assert.Equal((waitingAt, waitingScale), (copy.Position, copy.LocalScale));
        // It rests out of the pool until the next wave loads.
        Assert.Equal(0, PoolManager.CountPooled(template));
        // Loading a wave, even an empty one, is what hands resting copies back to the pool; before
        // that a spawn could not reuse this one.
        field.Loader.Load((Template?)null);
        Assert.Equal(1, PoolManager.CountPooled(template));

        var again = field.Loader.ReuseEnemyAt(template, OffScreen, null).Require<EnemyBasic>();
        again.SetInfor(new EnemyStatData { Hp = 5 }, new EnemyMoveData { durationMove = 1, totalPaths = [new(0, 3)] },
            new EnemyAttackData());
        Assert.Same(first, again);
        Assert.Equal((false, false, 5f, 0f), (again.HasLeft, again.isShielding, again.hp, flash.Color.A));
        Assert.Equal(Vector2.One, copy.LocalScale);
        Assert.True(copy.Require<Collider>().Enabled);
        Assert.False(copy.FindChild(EnemyBasic.ShieldName)!.ActiveSelf);
        Assert.Equal("Idle", copy.Require<StateController>().currentState.AssetName);
        field.Host.Run(1.1f);
        Assert.Equal(new Vector2(0, 3), copy.Position);
        again.TakeHitDamage(5);
        field.Host.Step(2);
        // Two kills from one copy: the guard against leaving twice must be lifted for each new
        // life.
        Assert.Equal(2, field.Kills.Count);
        Assert.False(copy.IsActive);
        Assert.Empty(field.Loader.enemies);
    }

    /// <summary>
    /// Writes hp into the stat record it is given, replacing any Hp set there, so callers choose
    /// hit points by the argument. Spawning through the loader also puts the enemy on the list that
    /// decides when a wave is over.
    /// </summary>
    internal static EnemyBasic Spawn(Battlefield field, EnemyMoveData move, float hp, EnemyStatData? stat = null,
        EnemyAttackData? attack = null, Vector2? at = null)
    {
        var copy = field.Loader.SpawnEnemyAt(EnemyBodies.Formation[0].Untyped, at ?? OffScreen, null);
        var enemy = copy.Require<EnemyBasic>();
        stat ??= new EnemyStatData();
        stat.Hp = hp;
        enemy.SetInfor(stat, move, attack ?? new EnemyAttackData());
        return enemy;
    }

    /// <summary>
    /// The battlefield exposes its enemy shot untyped, while the typed GetSpawned needs the
    /// bullet's component type.
    /// </summary>
    private static Template<FrontBullet> Template(Template untyped) => (Template<FrontBullet>)untyped;
}
