using Voidlark.Attacks.Player;
using Voidlark.Combat.Player;
using Voidlark.Content;
using Voidlark.Data;
using Voidlark.Data.Ships;
using Voidlark.Tests.Data;

namespace Voidlark.Tests.Combat.Player;

public sealed class ArsenalTests
{
    [Fact]
    public void EveryTableCoversEveryLevelItsWeaponCanBeAskedForAndTheCraftsUseEveryWeaponClass()
    {
        using var run = new TestGame(catalog: GameContent.CreateCatalog());
        var ship = PlayerShip.Template.Build().Require<PlayerBase>();
        var drones = PlayerShip.Drones.Select(drone => drone.Untyped.Build().Require<DroneAttackBase>()).ToList();
        Assert.Equal(GameResource.Instance.ShipData.ships.Length, ship.players.Length);
        Assert.Equal(GameResource.Instance.DroneData.ships.Length, drones.Count);
        Assert.Equal(Enumerable.Range(0, ship.players.Length), ship.players.Select(attacker => attacker.planeIndex));

        foreach (var weapon in ship.players.SelectMany(attacker => attacker.attackExtends))
        {
            Assert.All(weapon.attackData.rankAttackInfors, rank =>
                Assert.Equal(PlayerBase.SuperPowerLevel + 1, rank.levelAttackInfors.Length));
            Assert.Same(ship, weapon.playerBase);
        }

        foreach (var drone in drones)
        {
            var power = GameResource.Instance.DroneData.ships[drone.droneIndex].GetStat(StatType.Power)!;
            Assert.All(drone.attackExtends, weapon => Assert.True(weapon.attackData.Row(0, power.MaxLevel + 1) is not null));
        }

        var classes = ship.players.SelectMany(attacker => attacker.attackExtends).Concat(drones.SelectMany(drone => drone.attackExtends))
            .Select(weapon => weapon.GetType()).ToHashSet();
        var all = typeof(PlayerAttackComponent).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(PlayerAttackComponent)) && !type.IsAbstract);
        Assert.Empty(all.Except(classes));
    }
}
