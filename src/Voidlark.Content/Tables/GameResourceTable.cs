using Voidlark.Data;
using Voidlark.Data.Items;
using Voidlark.Data.Missions;
using Voidlark.Data.Seasons;
using Voidlark.Data.Ships;

namespace Voidlark.Content;

/// <summary>
/// The data root and the tables it shares with other assets. Each table is one asset of the catalog, so that the root
/// and the item database of a run hold the very same ships, whose copies carry the player's progress.
/// </summary>
public static class GameResourceTable
{
    public const string QuestsPath = "Tables/Quests";
    public const string BattlePassPath = "Tables/BattlePass";
    public const string KeyLadderPath = "Tables/KeyLadder";

    public static void Register(Catalog catalog)
    {
        catalog.AddAsset(ShipTables.ShipsPath, ShipTables.ShipTable);
        catalog.AddAsset(ShipTables.DronesPath, ShipTables.DroneTable);
        catalog.AddAsset(QuestsPath, MissionTables.Quests);
        catalog.AddAsset(BattlePassPath, SeasonTables.BattlePass);
        catalog.AddAsset(KeyLadderPath, SeasonTables.KeyLadder);
        catalog.AddAsset(ItemTables.DatabasePath, ItemTables.Database);
        catalog.AddAsset(ShopTables.ShopPath, ShopTables.Shop);
        catalog.AddAsset(ShopTables.DailyGiftPath, ShopTables.DailyGift);
        catalog.AddAsset(GameResource.AssetPath, Root);
    }

    /// <summary>A table of the running catalog, made on first use.</summary>
    public static T Table<T>(string path) where T : DataAsset =>
        Catalog.Current.FindAsset<T>(path) ?? throw new InvalidOperationException($"The content has no {typeof(T).Name} at {path}.");

    /// <summary>The ships, drones and skins of this run's tables, which the item database lists beside the other items.</summary>
    public static IEnumerable<Item> FleetItems()
    {
        var ships = Table<ShipData>(ShipTables.ShipsPath).ships;
        return [.. ships, .. Table<ShipData>(ShipTables.DronesPath).ships, .. ships.SelectMany(ship => ship.itemSkin)];
    }

    private static GameResource Root() => new()
    {
        shipData = Table<ShipData>(ShipTables.ShipsPath),
        droneData = Table<ShipData>(ShipTables.DronesPath),
        questData = Table<QuestData>(QuestsPath),
        battlePassResource = Table<BattlePassResource>(BattlePassPath),
        collectionMissionResource = Table<CollectionMissionResource>(KeyLadderPath),
        startItemCollector = ItemTables.FreeStartItems(),
        dailyPack = ShopTables.DailyPacks(),
        bossBattleData = BattleTables.BossBattles(),
        endlessModeData = BattleTables.Endless(),
        giftBoxRewardData = ShopTables.GiftBoxes(),
        promotionRewardData = PromotionTables.Rewards(),
        levelCollection = LevelTables.Collection(),
        EnemyBasicResource = EnemyBodies.Resource(),
    };
}
