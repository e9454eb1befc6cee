using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Ships;
using Voidlark.Data.StartItems;
using Voidlark.Framework.GameActions;
using Voidlark.Meta.Actions;
using static Voidlark.Content.Stacks;

namespace Voidlark.Content;

/// <summary>
/// The item database: the currencies, the start items, one sortie for each ship, and every chest, pack, ship, drone
/// and skin of the other tables, so that views can look any of them up by id.
/// </summary>
public static class ItemTables
{
    public const string DatabasePath = ItemDatabase.Folder + nameof(ItemDatabase);

    public const int PowerUpId = 7;
    public const int SuperPowerId = 8;
    public const int BombId = 9;
    public const int ShieldId = 10;

    public static readonly int[] StartItemIds = [PowerUpId, SuperPowerId, GameConstant.ExtraLiftId, BombId, ShieldId];

    public static ItemDatabase Database() => new()
    {
        AssetName = nameof(ItemDatabase),
        items =
        [
            .. Currencies(),
            .. StartItems(),
            .. ShipSorties(),
            .. ChestTables.Chests(),
            .. PackTables.Packs(),
            .. GameResourceTable.FleetItems(),
        ],
    };

    /// <summary>Every start item may be taken free once a day for a video.</summary>
    public static StartItemCollector FreeStartItems() => new()
    {
        AssetName = "StartItemCollector",
        items = [.. StartItemIds.Select(id => new StartItemCollector.StartItemFree { itemID = id })],
    };

    private static IEnumerable<Item> Currencies() =>
    [
        Currency(GameConstant.CoinId, ItemIcons.Coin, "Coins", "Salvage credits, paid for every wreck. Spend them on upgrades."),
        Currency(GameConstant.GemId, ItemIcons.Gem, "Gems", "Rare crystals that buy chests, skins and the finest ships."),
        Currency(ShipTables.PartsId, ItemIcons.Parts, "Drone Parts", "Servos and circuits that upgrade your drones."),
        Currency(ShipTables.StonesId, ItemIcons.Stones, "Core Stones", "Charged cores that add bullets to a ship's volleys."),
        Currency(GameConstant.EnergyId, ItemIcons.Energy, "Energy", "Fuel for a sortie. It refills by itself over time."),
    ];

    private static Item Currency(int id, string icon, string name, string description) => new()
    {
        id = id,
        icon = icon,
        displayName = name,
        description = description,
    };

    private static IEnumerable<Item> StartItems() =>
    [
        StartItem(
            PowerUpId,
            ItemIcons.PowerUp,
            "Power Up",
            "Start with a power-up drop that raises your guns a level.",
            Coins(600),
            new TriggerPowerUpAction()),
        StartItem(
            SuperPowerId,
            ItemIcons.SuperPower,
            "Overdrive",
            "Start with a super-power drop: a burst of all-out fire.",
            Coins(900),
            new TriggerSuperPowerAction()),
        StartItem(
            GameConstant.ExtraLiftId,
            ItemIcons.ExtraLife,
            "Extra Life",
            "One more ship in reserve for this game.",
            Gems(10),
            new TriggerExtraLifeAction()),
        StartItem(
            BombId,
            ItemIcons.Bomb,
            "Nova Bomb",
            "Clears every bullet on the screen and scorches what fired them.",
            Coins(700),
            new TriggerBoomAction()),
        StartItem(
            ShieldId,
            ItemIcons.Shield,
            "Shield",
            "A shield that takes the first hits for you.",
            Coins(800),
            new TriggerShieldAction()),
    ];

    /// <param name="use">Marks the item for the next game, which applies it.</param>
    private static ItemConsume StartItem(int id, string icon, string name, string description, ItemStack price, GameAction use) => new()
    {
        useAction = use,
        id = id,
        icon = icon,
        type = ItemType.Booter,
        displayName = name,
        description = description,
        price = price,
        nameButton = name.Replace(" ", "", StringComparison.Ordinal),
    };

    /// <summary>One of every sortie that names a ship, the ones the ship picker lists.</summary>
    public static ItemStack[] ShipSortieStacks() =>
        [.. ShipSorties().Where(sortie => sortie.id != GameConstant.StarterShipConsumeId).Select(sortie => new ItemStack(sortie.id, 1))];

    /// <summary>
    /// The first is what the start popup's ship slot holds when nothing else is picked: it flies the ship the player
    /// has, so it names no ship and changes none. Each of the others shows the ship it launches, so the ship picker
    /// tells them apart.
    /// </summary>
    private static IEnumerable<Item> ShipSorties() =>
        GameResourceTable.Table<ShipData>(ShipTables.ShipsPath).ships.Select((ship, index) => index == 0
            ? new ItemShipConsume
            {
                id = GameConstant.StarterShipConsumeId,
                icon = ItemIcons.ShipTrial,
                type = ItemType.Ticker,
                displayName = "Your Ship",
                description = "Fly the ship that home shows, in the skin it wears.",
                nameButton = "SortieOwnShip",
            }
            : new ItemShipConsume
            {
                id = GameConstant.StarterShipConsumeId + index,
                icon = ship.icon,
                type = ItemType.Ticker,
                displayName = $"{ship.displayName} Sortie",
                description = $"Fly one game in the {ship.displayName}, owned or not.",
                nameButton = $"Sortie{ship.displayName}",
                ship = ship,
                useAction = new TriggerShipAction { idShipIndex = index },
            });
}
