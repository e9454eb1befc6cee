namespace Voidlark.Data.Ships;

public enum ShipType
{
    None = 0,
    SpaceShip = 1,
    Drone = 2,
}

/// <summary>What a stat's <see cref="Ship.Stat.type"/> holds; the ship in a game arms itself from these two.</summary>
public static class StatType
{
    public const int Power = 1;
    public const int Bullet = 2;
}
