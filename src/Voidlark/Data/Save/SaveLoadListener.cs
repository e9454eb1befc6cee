using Voidlark.Data.Chests;
using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Progress;
using Voidlark.Data.Reports;
using Voidlark.Data.Timers;
using Voidlark.Framework.Clock;
using Voidlark.Framework.Events;
using Voidlark.Framework.Storage;

namespace Voidlark.Data.Save;

/// <summary>
/// Loads the save blobs once a run when it wakes, and saves them at every pause, quit and scene switch. It also runs
/// the new-day check, which re-arms the daily offers once a calendar day, and adds up the play time in game seconds.
/// One is kept across scenes; a later copy removes itself without loading.
/// </summary>
public sealed class SaveLoadListener : Component
{
    /// <summary>The start-popup counter that a new day sets back to 0.</summary>
    public const string SHOW_START_COUNT = nameof(SHOW_START_COUNT);

    private static readonly ProcessLocal<SaveLoadListener?> running = new(() => null);

    /// <summary>Game time, which stands still while the game is paused, when play was last counted from.</summary>
    public float timeStart;

    private Scene? wokenIn;

    /// <summary>
    /// Sets the analytics property of the play days, and on the first check of a new calendar day counts the day and
    /// runs the daily reset.
    /// </summary>
    public static void CheckDayOpenGame()
    {
        var daysPlayed = PlainPrefs.GetInt(PrefData.PLAY_DAY_TOTAL, 0);
        IPlayerReports.Current.Property(PlayerProperty.DaysPlayed, daysPlayed);
        var saver = PrefSaver.instance;
        if (!saver.IsNewDay())
            return;
        // The last-play time moves only at a pause, so a launch on a new day would find it twice.
        var today = SteadyClock.Today;
        if (saver.DailyResetDay >= today)
            return;
        saver.DailyResetDay = today;
        PlainPrefs.SetBool(PrefData.IS_SHOWED_FREE_START_ITEM, false);
        PrefData.PlayDayTotal = PlainPrefs.GetInt(PrefData.PLAY_DAY_TOTAL, 0) + 1;
        ResetStartItemFreeAds();
        saver.HasFreeCoinInHome = true;
        saver.HasGetAdsGiftToday = false;
        // The free takes were re-armed in memory, perhaps after the blobs were saved.
        SaveLoad.SaveStartItemCollector();
    }

    /// <summary>
    /// Re-arms the day's free offers and counters; listeners of <see cref="EventKey.OnDailyResetData"/> see the offers
    /// and counters done.
    /// </summary>
    public static void ResetStartItemFreeAds()
    {
        var root = GameResource.Instance;
        var saver = PrefSaver.instance;
        foreach (var item in root.startItemCollector.Items)
            item.HasFreeAds = true;
        foreach (var chest in ItemDatabase.GetAllChest().OfType<ItemChest>().Where(chest => chest.dailyFree))
            saver.SetBoolWithKey(chest.DailyFreeKey, true);
        foreach (var pack in root.dailyPack.GetPacks(false))
            saver.SetBoolWithKey(pack.displayName, true);
        saver.BattlePassVideoDailyCount = 0;
        saver.EnergyFreePackCount = 0;
        saver.EnergyGemPackCount = 0;
        saver.GemShopFreePackCount = 0;
        EventDispatcher.Instance.Dispatch(EventKey.OnDailyResetData);
        PlainPrefs.SetInt(SHOW_START_COUNT, 0);
        root.giftBoxRewardData.ResetRewardAllBox();
        saver.BattlePassBonusPopupShow = false;
    }

    protected override void OnWake()
    {
        if (running.Value.OrNull() is not null)
        {
            Destroy();
            return;
        }

        running.Value = this;
        Owner.Root.SurvivesSceneChange = true;
        wokenIn = Scenes.Active;
        Scenes.Loaded += OnSceneLoaded;
        SaveLoad.Load();
        ProgressBounds.Apply(GameResource.Instance);
        CheckDayOpenGame();
        timeStart = Time.Now;
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused)
        {
            timeStart = Time.Now;
            GameConstant.CheckEnergy();
            return;
        }

        SaveAndCount();
    }

    protected override void OnAppQuit() => SaveAndCount();

    protected override void OnDestroy()
    {
        if (running.Value != this)
            return;
        Scenes.Loaded -= OnSceneLoaded;
        running.Value = null;
    }

    private void SaveAndCount()
    {
        SaveLoad.Save();
        CheckDayOpenGame();
        PrefSaver.instance.SetLastDayPlay();
        var now = Time.Now;
        PrefData.PlayTimeTotal = PlainPrefs.GetInt(PrefData.PLAY_TIME_TOTAL, 0) + (int)(now - timeStart);
        // Counted from here on, so that a quit after a pause does not count the same play again.
        timeStart = now;
        Preferences.Save();
    }

    private void OnSceneLoaded(Scene scene)
    {
        if (scene == wokenIn)
        {
            wokenIn = null;
            return;
        }

        wokenIn = null;
        SaveLoad.SaveAndFlush();
    }
}
