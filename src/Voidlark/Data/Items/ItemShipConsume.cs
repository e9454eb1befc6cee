using Voidlark.Data.Ships;

namespace Voidlark.Data.Items;

/// <summary>One game flown with a ship the player may not own; the start popups offer them and use one per game.</summary>
public class ItemShipConsume : ItemConsume
{
    public Ship? ship;

    public Ship? Ship => ship;
}
