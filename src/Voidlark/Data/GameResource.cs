using Voidlark.Data.Items;
using Voidlark.Data.Levels;
using Voidlark.Data.Missions;
using Voidlark.Data.Progress;
using Voidlark.Data.Seasons;
using Voidlark.Data.Ships;
using Voidlark.Data.StartItems;

namespace Voidlark.Data;

/// <summary>
/// The data root: every table the game reads, and the player's inventory, ships and progress records. One copy is
/// loaded per run, and what the player earns lives in it until the run ends. The boss-battle, endless and shop tables
/// join it from their own files.
/// </summary>
public sealed partial class GameResource : DataAsset
{
    public const string AssetPath = "GameResource";

    private static readonly ProcessLocal<GameResource?> instance = new(() => null);

    public Inventory playerInventory = new PlayerInventory();
    public ShipData shipData = new();
    public ShipData droneData = new();
    public LevelCollection levelCollection = new();
    public QuestData questData = new();
    public EnemyBasicResource EnemyBasicResource = new();
    public StartItemCollector startItemCollector = new();
    public BattlePassResource battlePassResource = new();
    public CollectionMissionResource collectionMissionResource = new();
    public PromotionRewardData promotionRewardData = new();
    public GiftBoxRewardData giftBoxRewardData = new();

    /// <exception cref="InvalidOperationException">The content has no data root.</exception>
    public static GameResource Instance => instance.Value ??= Catalog.Current.FindAsset<GameResource>(AssetPath)
        ?? throw new InvalidOperationException($"[DATABASE] The asset {AssetPath} no found!");

    public Inventory PlayerInventory => playerInventory;
    public ShipData ShipData => shipData;
    public ShipData DroneData => droneData;
    public QuestData QuestData => questData;
    public LevelCollection LevelCollection => levelCollection;
    public StartItemCollector StartItemCollector => startItemCollector;
    public BattlePassResource BattlePass => battlePassResource;
    public CollectionMissionResource CollectionMission => collectionMissionResource;
    public PromotionRewardData PromotionReward => promotionRewardData;
    public GiftBoxRewardData GiftBoxReward => giftBoxRewardData;

    public LevelData? CurrentLevelCampaign => GetLevelResource(PrefData.CurrentLevelCampain);

    /// <summary>Both stored indexes must be valid.</summary>
    public WaveData CurrentWaveCampaign => levelCollection.levels[PrefData.CurrentLevelCampain].waveDatas[PrefData.CurrentWaveCampaign];

    public LevelData? GetLevelResource(int level) =>
        level >= 0 && level < levelCollection.levels.Count ? levelCollection.levels[level] : null;

    public WaveData CurrentWaveTutorial(int waveIndex) => levelCollection.tutorialLevel.waveDatas[waveIndex];
}
