/*
 * Follows the ship's helper drones through pick-up, replacement, expiry and flight, and the power
 * level through super power. Each test starts a Flight and waits for the fly-in to end, then calls
 * the ship directly and steps the host. The ship's slot indices are read straight after a call,
 * while scene objects and weapon levels are read after a further step.
 */
using Voidlark.Combat.Player;
using Voidlark.Data;
using Voidlark.Data.Modes;
using Voidlark.Data.Ships;
using Voidlark.Framework.Events;
using Voidlark.InGame.Hud;

namespace Voidlark.Tests.Combat.Player;

public sealed class DroneTests
{
    [Fact]
    public void PickUpsFillTheLeftSlotThenTheRightRefreshTheSameDroneAndReplaceTheOneWithLessTimeLeft()
    {
        using var flight = new Flight();
        flight.FlyIn();
        var ship = flight.Ship;
        ship.InstantDrone(2);
        flight.Host.Run(1);
        ship.InstantDrone(4);
        Assert.Equal((2, 4), (ship.droneLeftIndex, ship.droneRightIndex));

        // Drone 2 has flown for two seconds and drone 4 for one. Picking up 2 again sets its time
        // back to the full 8 s, which leaves the right slot with about 7.
        flight.Host.Run(1);
        ship.InstantDrone(2);
        Assert.Equal(8, ship.DroneLeftCountdown);

        // The right one now has less time left, so it makes way.
        ship.InstantDrone(0);
        Assert.Equal((2, 0), (ship.droneLeftIndex, ship.droneRightIndex));
        flight.Host.Step();
        Assert.Equal(2, Scenes.FindAll<DroneAttackBase>().Count);

        // Just over the full 8 s, so both drones have run out and both slots read -1.
        flight.Host.Run(8.1f);
        Assert.Equal((-1, -1), (ship.droneLeftIndex, ship.droneRightIndex));
        flight.Host.Step();
        Assert.Empty(Scenes.FindAll<DroneAttackBase>());
    }

    [Fact]
    public void ForcingADroneIntoAFullLeftSlotRemovesTheOneThereFirst()
    {
        // The mode matters: in the campaign a second, different drone goes to the free right slot,
        // but here it takes the left one and the right stays empty.
        using var flight = new Flight(ModePlay.Tutorial);
        flight.FlyIn();
        flight.Ship.InstantDrone(1);
        flight.Ship.InstantDrone(3);
        flight.Host.Step();

        var drone = Assert.Single(Scenes.FindAll<DroneAttackBase>());
        Assert.Equal((3, -1), (drone.droneIndex, flight.Ship.droneRightIndex));

        // The tutorial flies a drone at its top level.
        Assert.Equal(GameResource.Instance.DroneData.ships[3].GetStat(StatType.Power)!.MaxLevel - 1, drone.currentLevel);
    }

    [Fact]
    public void ADroneClosesOnItsSlotFasterTheFurtherItIsAndNeverOvershoots()
    {
        using var flight = new Flight();
        flight.FlyIn();
        flight.Ship.InstantDrone(0);
        var drone = flight.Ship.droneLeftObject!.Owner;
        var slot = flight.Ship.Owner.Position + flight.Ship.droneLeftTransform.LocalPosition;
        drone.Position = slot + new Vector2(-2, 0);

        flight.Host.Step();
        // One step closes the gap of 2 by 60 * Time.Delta. The range below starts at 0, so a drone
        // that passed its slot would give a negative gap and fail.
        Assert.Equal(2 - 60 * Time.Delta, slot.X - drone.Position.X, 3);
        flight.Host.Run(1);
        Assert.InRange(slot.X - drone.Position.X, 0, 0.1f);
    }

    [Fact]
    public void SuperPowerPushesTheTopLevelIntoTheWeaponsUntilItEnds()
    {
        using var flight = new Flight(beforeLaunch: () => Flight.Upgrade(0));
        flight.FlyIn();
        for (var i = 0; i < 3; i++)
            flight.Ship.PowerUp();
        var levels = new List<PowerLevelDisplayer.PlayerLevelInfor>();
        // Listening starts after the three power-ups, so the list holds just the jump to 14 and
        // the fall back to 3.
        EventDispatcher.Instance.AddListener(EventKey.PLAYER_LEVEL_CHANGED, value =>
            levels.Add((PowerLevelDisplayer.PlayerLevelInfor)value!));
        var gun = flight.Ship.players[0].attackExtends[0];

        flight.Ship.SetSuperPower(true);
        flight.Host.Step();
        Assert.Equal(PlayerBase.SuperPowerLevel, gun.currentLevel);
        flight.Host.Run(5.1f);
        Assert.Equal(3, gun.currentLevel);
        Assert.Equal([new(14, 12), new(3, 12)], levels);
    }
}
