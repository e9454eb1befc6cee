/*
 * Names the numbers under which the integer side of the event bus files its listeners. Senders and
 * listeners meet only through the number, so each constant has a value of its own; two with the
 * same value would wake each other's listeners. A constant does not tell what value is sent along
 * with it. The other half of the class holds the typed records, which are keyed by type and never
 * meet these numbers.
 */
namespace Voidlark.Framework.Events;

/// <summary>
/// The integer keys of the event bus and its typed records. The numbers are part of the content's data, which names
/// some of them, so they never change; the jump from 10011 to 100012 is one of them.
/// </summary>
public static partial class EventKey
{
    /// <summary>
    /// Zero is a real key, so an int left at its default names this event rather than none.
    /// </summary>
    public const int OnApplicationPause = 0;
    public const int OnApplicationResume = 1;
    public const int OnCoinChanged = 1000;
    public const int OnGemChanged = 1001;
    public const int MANAGER_INIT = 2000;
    public const int MANAGER_LOSE = 2001;
    public const int MANAGER_REPLAY = 2002;
    public const int MANAGER_NEXT = 2003;
    public const int MANAGER_STARTGAME = 2004;
    public const int MANAGER_WIN = 2005;
    public const int MANAGER_REVIVE = 2006;
    public const int SFX_CHANGE = 2007;
    public const int SOUND_CHANGE = 2008;
    public const int START_WAVE = 3000;
    public const int END_WAVE = 3001;
    public const int START_GAME = 3050;
    public const int END_GAME = 3051;
    public const int OnLevelCampaignCompleted = 3101;
    public const int START_INPUT_TOUCH_DOWN = 4000;
    public const int START_INPUT_TOUCH_UP = 4001;
    public const int OnPlayerInventoryChanged = 5000;
    public const int PLAYER_LEVEL_CHANGED = 6000;
    public const int PLAYER_MOVE_WIN = 6001;
    public const int PLAYER_END_MOVE_APPEAR = 6002;
    public const int OnPlayerRevive = 7000;
    /// <summary>
    /// Separate from the EnemyDead record: a listener of this number does not hear a record sent by
    /// type, nor the other way round.
    /// </summary>
    public const int ENEMYDEAD = 8000;
    public const int OnUpgradeShip = 10002;
    public const int OnRollLuckySpin = 10003;
    public const int OnGameTick = 10004;
    public const int OnStarCollected = 10005;
    public const int OnMissionUpdated = 10006;
    public const int OnMissionFinished = 10007;
    public const int OnFreeSpinReady = 10008;
    public const int OnFirstBossReward = 10009;
    public const int OnFreeSpinAdsReady = 10010;
    public const int OnFreeAdsGiftReady = 10011;
    /// <summary>
    /// The numbers run on by one from here to the end of the list.
    /// </summary>
    public const int OnOpenChestReady = 100012;
    public const int OnUnlockLevelCampaign = 100013;
    public const int OnDailyRewardReady = 100014;
    public const int OnDropItemDestroy = 100015;
    public const int ON_REMOVEADS_SUCCESS = 100016;
    public const int OnBuySalePack = 100017;
    public const int OnMissionChecked = 100018;
    public const int OnTabShipChecked = 100019;
    public const int OnVideoAdsDailyGiftReady = 100020;
    public const int OnBattlePassPointsChange = 100021;
    public const int OnDailyResetData = 100022;
    public const int OnCollectionMissionKeyChange = 100023;
    public const int OnShipSkinChange = 100024;
    public const int OnShipSkinUnlock = 100025;
    /// <summary>
    /// The highest number in use, so a key numbered above it cannot collide with one listed here.
    /// </summary>
    public const int OnCombatPowerChange = 100026;
}
