/*
 * Covers enemies that do not hold a slot in a formation: falling rocks, fallers whose hit points
 * grow with the wave, and flyers that chase the ship. Each is spawned from a body template, run
 * for a set time and compared with the position, hit points or shot count that its numbers
 * predict.
 */
using Voidlark.Combat;
using Voidlark.Combat.Enemies;
using Voidlark.Combat.Enemies.Records;
using Voidlark.Content;
using Voidlark.Data.Modes;
using Voidlark.Data.Progress;
using Voidlark.Framework.Events;
using Voidlark.Framework.Pooling;

namespace Voidlark.Tests.Combat;

public sealed class FallingTests
{
    /// <summary>
    /// The record, not the spawn point, sets the start at (1.5, 8). At speed 4 the rock is at y = 4
    /// after one second and reaches the catcher at y = -7 in under four. Leaving there ends the
    /// wave but counts no kill.
    /// </summary>
    [Fact]
    public void ARockFallsFromItsRecordSpinsOnItsChildAndLeavesAtTheCatcherWithoutAKill()
    {
        using var field = new Battlefield();
        Battlefield.Wall(CombatTags.Finish, new Vector2(0, -7));
        var rock = field.Loader.SpawnEnemyAt(EnemyBodies.Rocks[0].Untyped, Vector2.Zero, null).Require<EnemyRock>();
        rock.SetInfor(new RockData { x = 1.5f, hp = 20, speed = 4, isDrop = false, percentDrop = 30 });
        Assert.Equal((new Vector2(1.5f, 8), 20f, true), (rock.Owner.Position, rock.hp, rock.dropBonus));
        var spin = rock.Owner.FindChild("Spin")!;
        var startAngle = spin.LocalAngle;
        field.Host.Run(1);
        Assert.Equal(1.5f, rock.Owner.Position.X, 3);
        Assert.Equal(4, rock.Owner.Position.Y, 1);
        Assert.NotEqual(startAngle, spin.LocalAngle);
        field.Host.Run(3.5f);
        Assert.False(rock.Owner.IsSet());
        Assert.Equal((0, 1), (field.Game.enemyDefeatCount, field.Count(EventKey.END_WAVE)));
        Assert.Empty(field.Kills);
    }

    /// <summary>
    /// From a base of 10, difficulty 3 is two steps up, so wave 5 adds 5 x 2 fifths, or 20, giving
    /// 30. Difficulty 1 adds nothing. The boss battle row comes out one fifth below the base, at 8.
    /// </summary>
    [Theory]
    [InlineData(ModePlay.Campaign, 3, 5, 30)]
    [InlineData(ModePlay.Campaign, 1, 5, 10)]
    [InlineData(ModePlay.BossBattle, 2, 0, 8)]
    public void AFallingEnemyGainsAFifthOfItsHitPointsPerWaveAndDifficultyStep(ModePlay mode, int difficulty, int wave, float expected)
    {
        using var field = new Battlefield();
        (PrefData.ModePlay, PrefData.DifficultMode, PrefData.CurrentWaveCampaign) = ((int)mode, difficulty, wave);
        var faller = EnemyBodies.Faller(EnemyLooks.Mine, 2, 10, new EnemyE2Attack()).Spawn(new Vector2(0, 7));
        Assert.Equal((expected, expected), (faller.hpMax, faller.hp));
    }

    /// <summary>
    /// The path takes 1 second, so the flyer is on its last point at 1.1 and still resting there at
    /// 1.9. It then chases for 1.5 seconds and is on the ship by 4.6.
    /// </summary>
    [Fact]
    public void ATemplateEnemyFliesItsPathOnceThenFliesAtTheShipAfterEachRestAndFiresOnceWithoutALoop()
    {
        using var field = new Battlefield();
        var ship = Battlefield.Ship(new Vector2(2, -4));
        var gun = new EnemyTemplate2Attack { canFire = true, delayStartFire = 0.5f, loopTime = 0.2f, speedBullet = 3 };
        var flyer = EnemyBodies.PathFlyer(EnemyLooks.Wasp, [new(-2, 6), new(0, 3)], 10, gun, appearSeconds: 1, chaseSeconds: 1.5f,
            restSeconds: 1)
            .Spawn(new Vector2(-4, 7));
        field.Host.Run(1.1f);
        Assert.Equal(new Vector2(0, 3), flyer.Owner.Position);
        Assert.Equal(1, PoolManager.CountSpawned(field.EnemyShot) + PoolManager.CountPooled(field.EnemyShot));
        field.Host.Run(0.8f);
        Assert.Equal(new Vector2(0, 3), flyer.Owner.Position);
        field.Host.Run(2.7f);
        Assert.Equal(ship.Owner.Position, flyer.Owner.Position);
        // Still one shot, whether in flight or back in the pool: the loop time of 0.2 has no
        // effect while looping is not switched on.
        Assert.Equal(1, PoolManager.CountSpawned(field.EnemyShot) + PoolManager.CountPooled(field.EnemyShot));
    }
}
