/*
 * Checks the shipped weapon tables against the ships and drones that use them, with the real
 * content catalog loaded. One test walks every weapon for missing levels and unused weapon
 * classes; the other compares neighbouring power levels of each ship's main gun. Neither fires a
 * shot: both read the tables directly, and Signature boils a row down to the four numbers that are
 * compared.
 */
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
        // Each attacker's planeIndex must equal its place in the array, since ships are looked up
        // by that index.
        Assert.Equal(Enumerable.Range(0, ship.players.Length), ship.players.Select(attacker => attacker.planeIndex));

        foreach (var weapon in ship.players.SelectMany(attacker => attacker.attackExtends))
        {
            // Levels count from 0, so reaching SuperPowerLevel takes one row more than its value.
            Assert.All(weapon.attackData.rankAttackInfors, rank =>
                Assert.Equal(PlayerBase.SuperPowerLevel + 1, rank.levelAttackInfors.Length));
            Assert.Same(ship, weapon.playerBase);
        }

        foreach (var drone in drones)
        {
            var power = GameResource.Instance.DroneData.ships[drone.droneIndex].GetStat(StatType.Power)!;
            // Asks for index MaxLevel + 1, so the lookup must still give a row beyond the stat's
            // own top level.
            Assert.All(drone.attackExtends, weapon => Assert.True(weapon.attackData.Row(0, power.MaxLevel + 1) is not null));
        }

        // GetType gives the exact class, so a weapon class used only as the base of another does
        // not count as used.
        var classes = ship.players.SelectMany(attacker => attacker.attackExtends).Concat(drones.SelectMany(drone => drone.attackExtends))
            .Select(weapon => weapon.GetType()).ToHashSet();
        var all = typeof(PlayerAttackComponent).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(PlayerAttackComponent)) && !type.IsAbstract);
        // Fails for a concrete weapon class that no ship or drone carries, so a new class has to
        // be fitted to one of them.
        Assert.Empty(all.Except(classes));
    }

    [Fact]
    public void EveryPowerLevelOfEveryShipFiresMoreWiderOrFasterThanTheOneBelowAndTheSpreadGunsFireOneShotStraight()
    {
        using var run = new TestGame(catalog: GameContent.CreateCatalog());
        var ship = PlayerShip.Template.Build().Require<PlayerBase>();
        foreach (var attacker in ship.players)
        {
            var main = attacker.attackExtends[0].attackData;
            for (var level = 1; level < ShipTables.ShipBulletLevels; level++)
            {
                // No part of the signature may get worse from one level to the next, and the
                // tuples must differ, so at least one part improves. A row with the same shots,
                // spread and width but a shorter pause passes; one that adds a shot but narrows
                // the volley fails.
                var (below, here) = (Signature(main.Row(0, level - 1)), Signature(main.Row(0, level)));
                var grows = here.Count >= below.Count && here.Spread >= below.Spread && here.Width >= below.Width
                    && here.Pause <= below.Pause;
                Assert.True(grows && here != below, $"ship {attacker.planeIndex + 1} at power {level} looks as it does at {level - 1}");
            }
        }

        foreach (var fan in new[] { WeaponTables.Spread, WeaponTables.Waves, WeaponTables.DroneSpread, WeaponTables.DroneHalo })
        {
            // A shot with no angle and no sideways offset flies straight up the middle, so an
            // enemy dead ahead is not missed between the arms of the fan.
            Assert.All(fan.rankAttackInfors[0].levelAttackInfors, row =>
                Assert.Contains(row.bulletAttackInfors, bullet => bullet.Angle == 0 && bullet.Offset.X == 0));
        }
    }

    /// <summary>What a player sees of a level: how many shots, how wide the volley and the beam, how often.</summary>
    private static (int Count, float Spread, float Width, float Pause) Signature(LevelAttackInfor row) => (
        row.bulletAttackInfors.Length,
        row.bulletAttackInfors.Select(bullet => MathF.Abs(bullet.Angle) + MathF.Abs(bullet.Offset.X)).DefaultIfEmpty(0).Max(),
        row.bulletAttackInfors.Select(bullet => bullet.SizeScale).DefaultIfEmpty(0).Max(),
        row.fireRate);
}
