using Voidlark.Combat.Enemies;
using Voidlark.Data.Progress;
using Voidlark.InGame.Flow;

namespace Voidlark.InGame.Drops;

/// <summary>
/// Which pick-up a killed enemy leaves. A roll is a whole number from 0 to 99 against the enemy's chance p in per cent.
/// An armed start item comes first: the next kill drops it, whatever the enemy.
/// </summary>
public sealed partial class DropItemManager
{
    private const float ShipCooldown = 7;
    private const float DroneCooldown = 3;

    /// <summary>
    /// A data-driven or template enemy: its forced drop, else its kind on a won roll, else the drone and key margins above
    /// it.
    /// </summary>
    public void DropBasic(EnemyBasic enemy)
    {
        var at = enemy.Owner.Position;
        if (DropStartItem(at) || !enemy.dropBonus)
            return;
        switch (enemy.dropBonusEnemy)
        {
            case 2: DropSuperPower(at); return;
            case 1: DropUpPower(at); return;
            case not 0: return;
        }
        var p = (int)enemy.percentBonus;
        var r = Roll();
        if (r < p)
        {
            switch (enemy.dropType)
            {
                case 2: DropSuperPowerWithTimePass(at); break;
                case 1: DropUpPowerWithTimePass(at); break;
                default:
                    if (p >= 50)
                        ItemChoice(at);
                    else
                        ShipChoice(at);
                    break;
            }
        }
        else if (r < Math.Min(p + 5, 100))
            DropDroneWithTimePass(at, DroneCooldown);
        else if (r < Math.Min(p + 10, 100))
            KeyWithCooldown(at);
    }

    /// <summary>A falling enemy, whatever its drop flag: a ship or an item on a won roll.</summary>
    public void DropFalling(EnemyBase enemy)
    {
        var at = enemy.Owner.Position;
        if (DropStartItem(at) || Roll() >= (int)enemy.percentBonus)
            return;
        var d = Roll();
        if (IsShipAtFullPower || d < 45)
            ShipWithCooldown(at);
        else
            ItemChoice(at);
    }

    /// <summary>A rock: a ship, drone or item on a won roll, a key in the margin above it.</summary>
    public void DropRock(EnemyBase enemy)
    {
        var at = enemy.Owner.Position;
        if (DropStartItem(at))
            return;
        var p = (int)enemy.percentBonus;
        var r = Roll();
        if (r < p)
        {
            var d = Roll();
            if (IsShipAtFullPower || d < 30)
                ShipWithCooldown(at);
            else if (d < 45)
                DropDroneWithTimePass(at, DroneCooldown);
            else
                ItemChoice(at);
        }
        else if (r < Math.Min(p + 5, 100))
            KeyWithCooldown(at);
    }

    /// <summary>A ship pick-up is offered first to a ship whose power is at the level its Power stat allows.</summary>
    private static bool IsShipAtFullPower => Game.Instance?.gameLoader.Player is { IsMaxPower: true };

    private static int Roll() => Rng.Gameplay.Range(0, 100);

    private bool DropStartItem(Vector2 at)
    {
        if (PrefData.IsUseDropPowerUpItem)
        {
            DropUpPower(at);
            PrefData.IsUseDropPowerUpItem = false;
            return true;
        }
        if (PrefData.IsUseDropSuperPowerItem)
        {
            DropSuperPower(at);
            PrefData.IsUseDropSuperPowerItem = false;
            return true;
        }
        return false;
    }

    private void ItemChoice(Vector2 at)
    {
        if (Roll() >= 25)
            DropUpPowerWithTimePass(at);
        else
            DropSuperPowerWithTimePass(at);
    }

    private void ShipChoice(Vector2 at)
    {
        var b = Roll();
        if (IsShipAtFullPower || b < 35)
            ShipWithCooldown(at);
        else if (b < 60)
            DropDroneWithTimePass(at, DroneCooldown);
        else
            DropUpPowerWithTimePass(at);
    }

    private void ShipWithCooldown(Vector2 at) => DropShipWithTimePass(at, PrefData.CurrentShipIndex, ShipCooldown);

    private void KeyWithCooldown(Vector2 at) => DropSuperKeyWithTimePass(at, Rng.Gameplay.Range(15, 20));
}
