using Voidlark.Framework.Events;
using Voidlark.Framework.GameActions;
using Voidlark.UI.RedDots;

namespace Voidlark.Content;

/// <summary>
/// The registers that wake the home's red dots, each a catalog asset loaded once a run, and the dot itself: a small
/// red light on the corner of a button.
/// </summary>
public static class RedDots
{
    public const string SpinPath = "Registers/Spin";
    public const string DailyPath = "Registers/Daily";
    public const string ChestPath = "Registers/Chest";
    public const string BattlePassPath = "Registers/BattlePass";
    public const string BossGiftPath = "Registers/BossGift";
    public const string QuestsPath = "Registers/Quests";
    public const string HangarPath = "Registers/Hangar";
    public const string ShopPath = "Registers/Shop";
    public const string DailyPackPath = "Registers/DailyPack";

    public static void Register(Catalog catalog)
    {
        // The minute tick wakes the timed dots, so a spin or a day that comes due while the page is open lights up.
        catalog.AddAsset(
            SpinPath,
            () => Keys(EventKey.OnFreeSpinReady, EventKey.OnFreeSpinAdsReady, EventKey.OnRollLuckySpin, EventKey.OnGameTick));
        catalog.AddAsset(DailyPath, () => Keys(EventKey.OnDailyRewardReady, EventKey.OnGameTick));
        catalog.AddAsset(
            ChestPath,
            () => Keys(EventKey.OnPlayerInventoryChanged, EventKey.OnOpenChestReady, EventKey.OnUnlockLevelCampaign));
        catalog.AddAsset(BattlePassPath, () => Keys(EventKey.OnBattlePassPointsChange, EventKey.OnDailyResetData, EventKey.OnGameTick));
        catalog.AddAsset(BossGiftPath, () => Keys(EventKey.OnFirstBossReward));
        catalog.AddAsset(QuestsPath, () => Keys(EventKey.OnMissionUpdated, EventKey.OnMissionFinished, EventKey.OnMissionChecked));
        catalog.AddAsset(
            HangarPath,
            () => Keys(
                EventKey.OnPlayerInventoryChanged,
                EventKey.OnUpgradeShip,
                EventKey.OnTabShipChecked,
                EventKey.OnUnlockLevelCampaign));
        catalog.AddAsset(
            ShopPath,
            () => Keys(
                EventKey.OnFreeAdsGiftReady,
                EventKey.OnVideoAdsDailyGiftReady,
                EventKey.OnPlayerInventoryChanged,
                EventKey.OnDailyResetData,
                EventKey.OnGameTick));
        catalog.AddAsset(
            DailyPackPath,
            () => Keys(EventKey.OnVideoAdsDailyGiftReady, EventKey.OnPlayerInventoryChanged, EventKey.OnDailyResetData));
    }

    public static NotificationRegister Spin => Catalog.Current.FindAsset<NotificationRegister>(SpinPath)!;
    public static NotificationRegister Daily => Catalog.Current.FindAsset<NotificationRegister>(DailyPath)!;
    public static NotificationRegister Chest => Catalog.Current.FindAsset<NotificationRegister>(ChestPath)!;
    public static NotificationRegister BattlePass => Catalog.Current.FindAsset<NotificationRegister>(BattlePassPath)!;
    public static NotificationRegister BossGift => Catalog.Current.FindAsset<NotificationRegister>(BossGiftPath)!;
    public static NotificationRegister Quests => Catalog.Current.FindAsset<NotificationRegister>(QuestsPath)!;
    public static NotificationRegister Hangar => Catalog.Current.FindAsset<NotificationRegister>(HangarPath)!;
    public static NotificationRegister Shop => Catalog.Current.FindAsset<NotificationRegister>(ShopPath)!;
    public static NotificationRegister DailyPack => Catalog.Current.FindAsset<NotificationRegister>(DailyPackPath)!;

    /// <summary>A dot at the button's top right, shown while one of the conditions holds.</summary>
    public static NotificationListener Dot(this SceneObject button, NotificationRegister register, params GameCondition[] conditions)
    {
        var dot = button.Box("Red dot", new Vector2(Theme.Units(4)), Alignment.TopRight).Owner;
        dot.Add(new Image(HomeArt.RedDot) { RaycastTarget = false });
        // On a button that lays out its icon and caption, the dot keeps to its corner and its round shape.
        dot.Add(new LayoutElement { IgnoreLayout = true });
        return button.Add(new NotificationListener { notificationGraphic = dot, registers = [register], conditions = conditions });
    }

    private static IntegerNotificationRegister Keys(params int[] keys) =>
        (IntegerNotificationRegister)new IntegerNotificationRegister { eventRegisters = keys }.Load();
}
