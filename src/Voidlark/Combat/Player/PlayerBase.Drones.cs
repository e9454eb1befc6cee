using Voidlark.Combat.Bullets;
using Voidlark.Data.Modes;

namespace Voidlark.Combat.Player;

// Two slots beside the ship. A drone lives outside the ship's tree, follows its slot and is timed, driven and removed
// by the ship alone.
public sealed partial class PlayerBase
{
    /// <summary>
    /// A drone pick-up: the same drone again refreshes its time, a free slot takes a new one (the left first), and with
    /// both full the one with less time left is replaced, the right one on a tie.
    /// </summary>
    public void InstantDrone(int droneIndex)
    {
        if (Mode == ModePlay.Tutorial)
        {
            ForceDroneLeftActive(droneIndex, ForcedDroneLife);
            return;
        }

        effectManager?.ActivePickupEffect();
        if (droneIndex == droneLeftIndex)
        {
            droneLeftCountdown = droneLifeTimeDuration;
        }
        else if (droneIndex == droneRightIndex)
        {
            droneRightCountdown = droneLifeTimeDuration;
        }
        else if (droneLeftIndex == -1)
        {
            DroneLeftActive(droneIndex);
        }
        else if (droneRightIndex == -1)
        {
            DroneRightActive(droneIndex);
        }
        else if (droneLeftCountdown < droneRightCountdown)
        {
            DroneLeftDestroy();
            DroneLeftActive(droneIndex);
        }
        else
        {
            DroneRightDestroy();
            DroneRightActive(droneIndex);
        }
    }

    /// <summary>Puts a drone in the left slot for the given time; a drone already there is removed first, not left behind.</summary>
    public void ForceDroneLeftActive(int droneIndex, float seconds)
    {
        if (droneLeftIndex != -1)
            DroneLeftDestroy();
        droneLeftObject = Fill(droneIndex, droneLeftTransform, left: true);
        (droneLeftIndex, droneLeftCountdown) = (droneIndex, seconds);
    }

    public void DroneLeftActive(int droneIndex) => ForceDroneLeftActive(droneIndex, droneLifeTimeDuration);

    public void DroneRightActive(int droneIndex)
    {
        droneRightObject = Fill(droneIndex, droneRightTransform, left: false);
        (droneRightIndex, droneRightCountdown) = (droneIndex, droneLifeTimeDuration);
    }

    public void DroneLeftDestroy()
    {
        Empty(droneLeftObject, left: true);
        (droneLeftIndex, droneLeftObject) = (-1, null);
    }

    public void DroneRightDestroy()
    {
        Empty(droneRightObject, left: false);
        (droneRightIndex, droneRightObject) = (-1, null);
    }

    public void DroneAttackUpdate()
    {
        if (droneLeftObject.IsSet())
            droneLeftObject.Attack();
        if (droneRightObject.IsSet())
            droneRightObject.Attack();
    }

    public void DroneAttackCountDown()
    {
        if (droneLeftObject.IsSet())
            droneLeftObject.Countdown();
        if (droneRightObject.IsSet())
            droneRightObject.Countdown();
    }

    private DroneAttackBase Fill(int droneIndex, SceneObject slot, bool left)
    {
        var position = slot.Position;
        var drone = GraphicManager.Instance!.GetDrone(drones[droneIndex], position);
        effectManager?.ActiveDroneEffect(left, position);
        drone.SetDroneLevel();
        drone.Attack();
        return drone;
    }

    private void Empty(DroneAttackBase? drone, bool left)
    {
        if (!drone.IsSet())
            return;
        effectManager?.ActiveDroneEffectDie(left, drone.Owner.Position);
        drone.Owner.Destroy();
    }
}
