using Voidlark.Data;
using Voidlark.Data.Modes;
using Voidlark.Data.Progress;
using Voidlark.Data.Ships;

namespace Voidlark.Combat.Player;

/// <summary>A drone's attacker. Its level is taken once, when it is spawned into a slot, and held for its whole life.</summary>
public sealed class DroneAttackBase : PlayerAttackBase
{
    /// <summary>This drone's place in the drone table.</summary>
    public int droneIndex { get; init; }

    public override bool CanAttack() => true;

    public override void Attack()
    {
        foreach (var weapon in attackExtends)
        {
            weapon.currentLevel = currentLevel;
            weapon.Attack();
        }
    }

    /// <summary>A try-out or the tutorial flies the drone at its top level, any other game at its Power upgrade.</summary>
    public void SetDroneLevel()
    {
        var power = GameResource.Instance.DroneData.GetShipByIndex(droneIndex)?.GetStat(StatType.Power);
        currentLevel = (ModePlay)PrefData.ModePlay is ModePlay.Tryout or ModePlay.Tutorial
            ? (power?.MaxLevel ?? 1) - 1
            : power?.CurrentLevel ?? 0;
    }
}
