/*
 * Pins down how PrefData maps its properties to stored entries: their defaults, their key names,
 * and the events and analytics that some setters send. Each test opens its own TestGame, writes
 * through PrefData and then looks at the raw store, the event bus or the analytics record.
 */
using Voidlark.Data.Progress;
using Voidlark.Framework.Events;
using Voidlark.Framework.Storage;

namespace Voidlark.Tests.Data;

public sealed class ProgressEntryTests
{
    [Fact]
    public void AFreshInstallReadsTheDefaultsAndReadingWritesNothing()
    {
        using var game = new TestGame();
        Assert.Equal((-1, -1, -1), (PrefData.CurrentPackSaleID, PrefData.TryoutDroneIndex, PrefData.CurrentPlaneSkinTryoutIndex));
        Assert.Equal(1f, PrefData.PlayerMoveSensitivity);
        Assert.True(PrefData.IsFirstTimeOpenGame);
        Assert.False(PrefData.IsRemovesAds || PrefData.IsCompleteTutorial || PrefData.IsShowFreeStartItem || PrefData.HasBuySubPack(351));
        Assert.Equal(0, PrefData.UnlockLevelCampain + PrefData.ModePlay + PrefData.PlayTimeTotal + PrefData.TotalCombatPower);
        Assert.Equal(DateTime.MinValue, PrefData.GetLastDayOpenGame);
        // Checked last, after the getters have run, so a getter that stored its own default would
        // show up here.
        Assert.Empty(Preferences.Store.Entries);
    }

    [Fact]
    public void EntriesAreStoredUnderTheirOwnNamesAndOnlyAStoredOneIsTrue()
    {
        using var game = new TestGame();
        PrefData.PlayerMoveSensitivity = 1.5f;
        PrefData.IsUseShieldItem = true;
        PrefData.SetBuySubPack(351, true);
        PrefData.CurrentStageEndless = 3;

        // The literal keys are the save format, odd spelling included: renaming one would lose the
        // value in existing saves. A flag is stored as 1, and a pack's id is appended to its key.
        Assert.Equal(1.5f, PlainPrefs.GetFloat("PLAYER_MOVE_SENTSIIVITY", 0));
        Assert.Equal(1, PlainPrefs.GetInt("USE_SHIELD_ITEM", 0));
        Assert.True(PlainPrefs.HasKey("HAS_BUY_SUBCRIPTION351"));
        Assert.Equal(25, PrefData.MaxWaveEndless);

        // A missing entry reads as true, yet a stored 2 reads as false, so the default applies
        // only while nothing is stored.
        PlainPrefs.SetInt("IS_FIRST_TIME_OPEN", 2);
        Assert.False(PrefData.IsFirstTimeOpenGame);
    }

    [Fact]
    public void RaisingTheUnlockedLevelTellsListenersWhoStillSeeTheOldLevel()
    {
        using var game = new TestGame();
        PrefData.UnlockLevelCampain = 3;
        var seen = new List<int>();
        EventDispatcher.Instance.AddListener(EventKey.OnUnlockLevelCampaign, () => seen.Add(PrefData.UnlockLevelCampain));

        // Raising 3 to 4 fires before the new level is stored, so the listener records 3. Writing
        // 4 again and lowering to 2 fire nothing, though the 2 is stored.
        PrefData.UnlockLevelCampain = 4;
        PrefData.UnlockLevelCampain = 4;
        PrefData.UnlockLevelCampain = 2;

        Assert.Equal([3], seen);
        Assert.Equal(2, PrefData.UnlockLevelCampain);
    }

    [Fact]
    public void TotalsReachAnalyticsAndCombatPowerTellsOfEveryWrite()
    {
        using var game = new TestGame();
        var heard = game.Listen(EventKey.OnCombatPowerChange);
        PrefData.TotalCombatPower = 640;
        PrefData.TotalCombatPower = 640;
        PrefData.PlayDayTotal = 3;
        PrefData.PlayTimeTotal = 7265;

        // Unlike the level, combat power announces a write of the same value too, and analytics
        // gets both as text, in the order written.
        Assert.Equal(2, heard.Count);
        Assert.Equal([("combatPower", "640"), ("combatPower", "640"), ("playDayTotal", "3"), ("playTimeTotal", "7265")],
            game.Analytics.Properties);
        Assert.Equal((640, 3, 7265), (PrefData.TotalCombatPower, PrefData.PlayDayTotal, PrefData.PlayTimeTotal));
    }
}
