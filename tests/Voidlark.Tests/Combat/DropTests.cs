/*
 * Drops are provoked either by killing an enemy with a chosen stat record or by calling the
 * DropItemManager directly, and are then counted per template in the PoolManager. The mode, level
 * and armed item are read from PrefData, which is static, so they are set before the call they
 * should affect. Simulated time matters too, since several drops are held back until enough of it
 * has passed.
 */
using Voidlark.Combat.Enemies.Records;
using Voidlark.Data;
using Voidlark.Data.Modes;
using Voidlark.Data.Progress;
using Voidlark.Data.Seasons;
using Voidlark.Framework.Pooling;
using Voidlark.InGame.Drops;

namespace Voidlark.Tests.Combat;

public sealed class DropTests
{
    /// <summary>
    /// Empty objects: the tests count how many copies of a template are out, so what a drop looks
    /// like or does is irrelevant.
    /// </summary>
    private static readonly Template PowerUp = new("power-up", _ => { });
    private static readonly Template SuperPower = new("super power", _ => { });
    private static readonly Template Key = new("key", _ => { });

    /// <summary>
    /// The first two records forbid drops, yet the armed item yields one power-up and disarms
    /// itself, leaving nothing for the second kill. The next three kills together add one super
    /// power and one power-up. In the tutorial the record with bonus 2 adds nothing.
    /// </summary>
    [Fact]
    public void AnArmedStartItemIsTheNextKillsDropWhateverItsChanceAndForcedDropsNeedNoRoll()
    {
        using var field = new Battlefield();
        var drops = Drops();
        PrefData.IsUseDropPowerUpItem = true;
        Kill(field, new EnemyStatData { isDrop = false });
        Kill(field, new EnemyStatData { isDrop = false });
        Assert.Equal((1, false), (PoolManager.CountSpawned(PowerUp), PrefData.IsUseDropPowerUpItem));

        Kill(field, new EnemyStatData { isDrop = true, dropBonusEnemy = 2 });
        Kill(field, new EnemyStatData { isDrop = true, dropBonusEnemy = 3, percentDrop = 100, dropType = 1 });
        field.Host.Run(1);
        Kill(field, new EnemyStatData { isDrop = true, percentDrop = 100, dropType = 1 });
        Assert.Equal((1, 2), (PoolManager.CountSpawned(SuperPower), PoolManager.CountSpawned(PowerUp)));
        // Drops appear where enemies die, but the manager's own object must not be moved there.
        Assert.Equal(Vector2.Zero, drops.Owner.Position);

        SeasonGameData.Instance.isInTutorial = true;
        Kill(field, new EnemyStatData { isDrop = true, dropBonusEnemy = 2 });
        Assert.Equal(1, PoolManager.CountSpawned(SuperPower));
    }

    /// <summary>
    /// The first call drops after seven seconds, and the second one only if the cooldown has
    /// passed. At level 12 a gap of 0.8 seconds is too short and 1.1 is enough, while level 5
    /// already allows 0.8. Endless refuses even after 5 seconds.
    /// </summary>
    [Theory]
    [InlineData(ModePlay.Campaign, 5, 0.8f, 2)]
    [InlineData(ModePlay.Campaign, 12, 0.8f, 1)]
    [InlineData(ModePlay.Campaign, 12, 1.1f, 2)]
    [InlineData(ModePlay.Endless, 0, 5, 1)]
    public void PowerUpsWaitACooldownThatGrowsWithTheCampaignLevel(ModePlay mode, int level, float apart, int expected)
    {
        using var field = new Battlefield();
        var drops = Drops();
        (PrefData.ModePlay, PrefData.CurrentLevelCampain) = ((int)mode, level);
        field.Host.Run(7);
        drops.DropUpPowerWithTimePass(Vector2.Zero);
        field.Host.Run(apart);
        drops.DropUpPowerWithTimePass(Vector2.Zero);
        Assert.Equal(expected, PoolManager.CountSpawned(PowerUp));
    }

    [Fact]
    public void ATryoutDropsNoShipDroneOrKeyAndAShipDropThatPicksTheShipInUseDropsNothing()
    {
        using var field = new Battlefield();
        var drops = Drops();
        field.Host.Run(20);
        PrefData.ModePlay = (int)ModePlay.Tryout;
        drops.DropSuperKeyWithTimePass(Vector2.Zero, 15);
        drops.DropShipWithTimePass(Vector2.Zero, 1, 7);
        Assert.Equal((0, 0f), (PoolManager.CountSpawned(Key), drops.lasttimeSpawnShip));

        PrefData.ModePlay = (int)ModePlay.Campaign;
        // The same call that gave nothing in Tryout now drops a key, so the mode was what blocked
        // it, not the elapsed time.
        drops.DropSuperKeyWithTimePass(Vector2.Zero, 15);
        var table = GameResource.Instance.shipData;
        const int kept = 0;
        // Leaves ship 0 as the one with a level and marks the others with -1, so the pick has a
        // single candidate and the result does not depend on chance.
        for (var i = 0; i < table.ships.Length; i++)
        {
            foreach (var stat in table.ships[i].stats)
                stat.CurrentLevel = i == kept ? stat.StartupLevel : -1;
        }
        drops.DropShip(Vector2.Zero, kept);
        Assert.Equal((1, 0f), (PoolManager.CountSpawned(Key), drops.lasttimeSpawnShip));
        // With another ship in use, the same single candidate may drop.
        drops.DropShip(Vector2.Zero, kept + 1);
        Assert.Equal(1, PoolManager.CountSpawned(drops.ships[kept]));
    }

    /// <summary>
    /// One template per table entry keeps the arrays aligned with the ship and drone data, so an
    /// index means the same in both.
    /// </summary>
    private static DropItemManager Drops()
    {
        var ships = GameResource.Instance.shipData.ships.Select((_, i) => new Template($"ship {i}", _ => { })).ToArray();
        var drones = GameResource.Instance.droneData.ships.Select((_, i) => new Template($"drone {i}", _ => { })).ToArray();
        return SceneObject.Create("Drops")
            .Add(new DropItemManager { powerUp = PowerUp, superPower = SuperPower, superKey = Key, ships = ships, drones = drones });
    }

    /// <summary>
    /// Dies at once, without bullets or flight, so no simulated time passes between kills unless a
    /// test runs the host.
    /// </summary>
    private static void Kill(Battlefield field, EnemyStatData stat)
    {
        var enemy = EnemyTests.Spawn(field, new EnemyMoveData { durationMove = 1, totalPaths = [new(0, 3)] }, hp: 1, stat: stat);
        enemy.hp = 0;
        enemy.Die();
    }
}
