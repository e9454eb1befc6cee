using Voidlark.Data.Items;
using Voidlark.Data.Ships;
using static Voidlark.Content.Stacks;

namespace Voidlark.Content;

/// <summary>
/// The ten ships (501 onwards, the first three owned by every new player) and the five drones (521 onwards), each with
/// its Power and Bullet stats. Both tables are saved by position, so new entries go at the end. Ship Power and both
/// Bullet stats cost coins, so the campaign's own income pays for them; drone Power costs parts.
/// </summary>
public static class ShipTables
{
    public const string ShipsPath = "Tables/Ships";
    public const string DronesPath = "Tables/Drones";

    /// <summary>Ship skins are items 601 onwards, two to a ship in ship order.</summary>
    public const int FirstSkinId = 601;

    public const int PartsId = 3;
    public const int StonesId = 4;

    /// <summary>Power levels; the weapon table has a row for each and one more for the super power.</summary>
    public const int ShipPowerLevels = 10;

    /// <summary>Bullet levels, within the weapon table's fifteen rows.</summary>
    public const int ShipBulletLevels = 12;

    /// <summary>
    /// A ship's Bullet level when it is first owned. The in-game power stops one below the Bullet level, so a new ship
    /// takes its first three power cores before the hangar has to raise it.
    /// </summary>
    public const int ShipBulletStartup = 4;

    public const int DronePowerLevels = 8;
    public const int DroneBulletLevels = 5;

    private static readonly ShipEntry[] Ships =
    [
        new("Lark", "A nimble interceptor with twin pulse cannons: steady, forgiving and easy to fly.", 1, 1, 0, 0, ("Dusk", "Glacier")),
        new("Swift", "Light and quick; its spread shot sweeps a wide arc.", 1, 2, 0, 0, ("Ember", "Tide")),
        new("Heron", "A steady gunship whose lance shots pierce armour.", 2, 3, 0, 0, ("Storm", "Ivory")),
        new("Kestrel", "Fires homing darts that find their own way to the target.", 2, 6, 8000, 80, ("Cinder", "Aurora")),
        new("Osprey", "Heavy plating and a rolling barrage of shells.", 3, 10, 15000, 150, ("Rust", "Nebula")),
        new("Falcon", "Trades armour for speed: a lightning chain leaps from foe to foe.", 3, 15, 25000, 250, ("Solar", "Abyss")),
        new("Condor", "A broad-winged carrier that launches bursts of seeking missiles.", 4, 22, 40000, 400, ("Obsidian", "Coral")),
        new("Albatross", "Its twin beam cannons cut a path through whole formations.", 4, 30, 60000, 600, ("Jade", "Eclipse")),
        new("Phoenix", "Wreathed in plasma, it fires blazing waves that split on impact.", 5, 42, 90000, 900, ("Inferno", "Starlight")),
        new("Seraph", "The flagship: six emitters weave a storm of light.", 5, 56, 120000, 1200, ("Zenith", "Void")),
    ];

    private static readonly (string Name, string Requirement)[] Drones =
    [
        ("Spark", "Ready for its first pilot."),
        ("Mote", "Own the Spark to unlock the Mote."),
        ("Warden", "Own the Mote to unlock the Warden."),
        ("Hornet", "Own the Warden to unlock the Hornet."),
        ("Halo", "Own the Hornet to unlock the Halo."),
    ];

    /// <summary>The ship's name as the hangar shows it, for texts that speak of one.</summary>
    public static string ShipName(int index) => Ships[index].Name;

    public static ShipData ShipTable() => new() { AssetName = "Ships", ships = [.. Ships.Select(MakeShip)] };

    public static ShipData DroneTable() => new() { AssetName = "Drones", ships = [.. Drones.Select(MakeDrone)] };

    private static Ship MakeShip(ShipEntry entry, int index) => new()
    {
        id = 501 + index,
        icon = ShipLooks.Ships[index].Body,
        displayName = entry.Name,
        description = entry.Description,
        shipType = ShipType.SpaceShip,
        star = entry.Star,
        levelRequire = entry.LevelRequire,
        coinPrice = entry.Coins > 0 ? Coins(entry.Coins) : new ItemStack(0, 0),
        gemPrice = entry.Gems > 0 ? Gems(entry.Gems) : new ItemStack(0, 0),
        stats =
        [
            Stat("Power", "btn_UpgradePower", StatType.Power, "More damage from every shot.", ShipPowerLevels,
                level => Coins(Cost(300, entry.Star, level)), require: 3),
            Stat("Bullet", "btn_UpgradeBullet", StatType.Bullet, "More bullets in every volley.", ShipBulletLevels,
                level => Coins(Cost(250, entry.Star, level)), require: 2, startup: ShipBulletStartup),
        ],
        itemSkin =
        [
            Skin(index, 0, entry.Skins.First, damage: 5 + entry.Star * 2),
            Skin(index, 1, entry.Skins.Second, damage: 10 + entry.Star * 3),
        ],
    };

    private static Ship MakeDrone((string Name, string Requirement) entry, int index) => new()
    {
        id = 521 + index,
        icon = ShipLooks.Drones[index].Body,
        displayName = entry.Name,
        description = entry.Requirement,
        shipType = ShipType.Drone,
        star = index + 1,
        coinPrice = Coins(5000 * (index + 1)),
        gemPrice = Gems(50 * (index + 1)),
        stats =
        [
            Stat("Power", "btn_UpgradeDronePower", StatType.Power, "Harder-hitting shots.", DronePowerLevels,
                level => new ItemStack(PartsId, Cost(5, index + 1, level)), require: 2),
            Stat("Bullet", "btn_UpgradeDroneBullet", StatType.Bullet, "Faster fire.", DroneBulletLevels,
                level => Coins(Cost(400, index + 1, level)), require: 4),
        ],
    };

    private static ItemSkin Skin(int shipIndex, int skin, string name, int damage) => new()
    {
        id = FirstSkinId + 2 * shipIndex + skin,
        icon = ShipLooks.Ships[shipIndex].Skins[skin],
        displayName = $"{Ships[shipIndex].Name} {name}",
        description =
            $"{English.Article(name)} {name.ToLowerInvariant()} finish for the {Ships[shipIndex].Name}, with {damage}% more damage.",
        skinName = name,
        damaBonus = damage,
        levelRequire = Ships[shipIndex].LevelRequire + 2 + 4 * skin,
        coinPrice = Coins(3000 * (shipIndex + 1) * (skin + 1)),
        gemPrice = Gems(30 * (shipIndex + 1) * (skin + 1)),
    };

    /// <param name="require">Campaign levels between one upgrade and the next.</param>
    /// <param name="startup">The level a new owner has; prices and requirements count the upgrades from there.</param>
    private static Ship.Stat Stat(
        string name,
        string button,
        int type,
        string description,
        int count,
        Func<int, ItemStack> cost,
        int require,
        int startup = 1) => new()
        {
            name = name,
            nameButton = button,
            type = type,
            icon = type == StatType.Power ? "icons#lightning" : "icons#rocket",
            description = description,
            startupLevel = startup,
            levels = [.. Enumerable.Range(1, count).Select(level => new Ship.StatLevel
        {
            cost = cost(Math.Max(1, level - startup + 1)), levelRequire = Math.Max(0, level - startup) * require,
        })],
        };

    /// <summary>Rises a little faster than the level, and with the ship's stars.</summary>
    private static int Cost(int basis, int star, int level) => basis * (star + 1) * level * (level + 3) / 4;

    private sealed record ShipEntry(
        string Name, string Description, int Star, int LevelRequire, int Coins, int Gems, (string First, string Second) Skins);
}
