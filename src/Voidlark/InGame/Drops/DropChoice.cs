namespace Voidlark;

/// <summary>
/// What a killed enemy drops. Rolls are whole numbers from 0 to 99 against the enemy's drop chance p; a ship, a drone
/// and a key come only when their cooldowns of 7 s, 3 s and 15 to 19 s have passed, and never in a try-out.
/// </summary>
public static class DropChoice
{
    private const float ShipCooldown = 7;
    private const float DroneCooldown = 3;

    /// <summary>An armed start item is dropped by the first enemy killed, whatever its own chance.</summary>
    public static bool StartItem(DropItemManager drops, Vector2 at)
    {
        if (PrefData.IsUseDropPowerUpItem)
        {
            drops.DropUpPower(at);
            PrefData.IsUseDropPowerUpItem = false;
            return true;
        }
        if (PrefData.IsUseDropSuperPowerItem)
        {
            drops.DropSuperPower(at);
            PrefData.IsUseDropSuperPowerItem = false;
            return true;
        }
        return false;
    }

    /// <summary>An enemy of the level maps or one placed in a wave, when its record lets it drop.</summary>
    public static void Formation(EnemyBase enemy, int dropBonusEnemy, int dropType)
    {
        if (DropItemManager.Instance is not { } drops || StartItem(drops, enemy.Owner.Position) || !enemy.dropBonus)
            return;
        var at = enemy.Owner.Position;
        switch (dropBonusEnemy)
        {
            case 2:
                drops.DropSuperPower(at);
                return;
            case 1:
                drops.DropUpPower(at);
                return;
            case not 0:
                return;
        }
        var p = (int)enemy.percentBonus;
        var r = Roll();
        if (r < p)
        {
            switch (dropType)
            {
                case 2:
                    drops.DropSuperPowerWithTimePass(at);
                    break;
                case 1:
                    drops.DropUpPowerWithTimePass(at);
                    break;
                default:
                    if (p >= 50)
                        ItemChoice(drops, at);
                    else
                        ShipChoice(drops, at);
                    break;
            }
        }
        else if (r < Math.Min(p + 5, 100))
        {
            drops.DropDroneWithTimePass(at, DroneCooldown);
        }
        else if (r < Math.Min(p + 10, 100))
        {
            Key(drops, at);
        }
    }

    /// <summary>A falling enemy drops whatever its record says.</summary>
    public static void Faller(EnemyBase enemy)
    {
        if (DropItemManager.Instance is not { } drops || StartItem(drops, enemy.Owner.Position))
            return;
        var at = enemy.Owner.Position;
        if (Roll() >= (int)enemy.percentBonus)
            return;
        if (ShipAtFullPower || Roll() < 45)
            Ship(drops, at);
        else
            PowerOrSuper(drops, at);
    }

    public static void Rock(EnemyBase rock)
    {
        if (DropItemManager.Instance is not { } drops || StartItem(drops, rock.Owner.Position))
            return;
        var at = rock.Owner.Position;
        var p = (int)rock.percentBonus;
        var r = Roll();
        if (r < p)
        {
            var d = Roll();
            if (ShipAtFullPower || d < 30)
                Ship(drops, at);
            else if (d < 45)
                drops.DropDroneWithTimePass(at, DroneCooldown);
            else
                PowerOrSuper(drops, at);
        }
        else if (r < Math.Min(p + 5, 100))
        {
            Key(drops, at);
        }
    }

    /// <summary>A ship is worth more than power to a ship that has all the power its upgrades allow.</summary>
    private static bool ShipAtFullPower => Game.Instance?.gameLoader.Player is PlayerBase { IsMaxPower: true };

    private static int Roll() => Rng.Gameplay.Range(0, 100);

    private static void ItemChoice(DropItemManager drops, Vector2 at) => PowerOrSuper(drops, at);

    private static void ShipChoice(DropItemManager drops, Vector2 at)
    {
        var b = Roll();
        if (ShipAtFullPower || b < 35)
            Ship(drops, at);
        else if (b < 60)
            drops.DropDroneWithTimePass(at, DroneCooldown);
        else
            drops.DropUpPowerWithTimePass(at);
    }

    private static void PowerOrSuper(DropItemManager drops, Vector2 at)
    {
        if (Roll() >= 25)
            drops.DropUpPowerWithTimePass(at);
        else
            drops.DropSuperPowerWithTimePass(at);
    }

    private static void Ship(DropItemManager drops, Vector2 at) => drops.DropShipWithTimePass(at, PrefData.CurrentShipIndex, ShipCooldown);

    private static void Key(DropItemManager drops, Vector2 at) => drops.DropSuperKeyWithTimePass(at, Rng.Gameplay.Range(15, 20));
}
