/*
 * Checks PrefSaver's stored dates, counters and lists: new days, pass lanes, gift boxes, daily
 * gifts and sub pack gifts. Each test opens a TestGame, sets or reads values through Saver, and in
 * the day-based tests moves the manual clock on. Some reads also write, so order matters: an
 * assert that a raw key in SecurePrefs or PlainPrefs was filled comes after the read that stores
 * it.
 */
using Voidlark.Data.Items;
using Voidlark.Data.Progress;
using Voidlark.Data.Timers;
using Voidlark.Framework.Events;
using Voidlark.Framework.Storage;

namespace Voidlark.Tests.Data;

public sealed class TimerEntryTests
{
    private static PrefSaver Saver => PrefSaver.instance;

    [Fact]
    public void ANewDayIsALaterCalendarDateWhateverTheTimeOfDay()
    {
        using var game = new TestGame(new DateTime(2026, 3, 14, 23, 59, 0));
        // The first call has no earlier day to compare with: it answers false and stores one.
        Assert.False(Saver.IsNewDay());
        Assert.True(SecurePrefs.HasKey("LAST_DAY_PLAY"));

        // 23:59 plus two minutes is 00:01 on the 15th, a new date after far less than 24 hours.
        game.Clock.Pass(TimeSpan.FromMinutes(2));
        Assert.True(Saver.IsNewDay());
        Assert.Equal(1, Saver.DeltaDay(new DateTime(2026, 3, 14, 0, 0, 1)));

        Saver.SetLastDayPlay();
        Assert.False(Saver.IsNewDay());
        // A stored day ahead of the clock, as after the clock is set back, doesn't count as a new
        // day.
        SecurePrefs.SetDateTime("LAST_DAY_PLAY", new DateTime(2026, 3, 20));
        Assert.False(Saver.IsNewDay());
    }

    /// <summary>
    /// Of these lengths 15 alone is padded: 16 stays 16 although it is below 20 as well.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(14, 14)]
    [InlineData(15, 20)]
    [InlineData(16, 16)]
    [InlineData(20, 20)]
    public void OnlyALaneOfTheOldFifteenTiersGrowsToTwentyAndIsWrittenBack(int stored, int read)
    {
        using var game = new TestGame();
        Saver.BattlePassVipProgressList = [.. Enumerable.Repeat(1, stored)];

        // This read pads the lane and stores it, so it must come before the raw read below.
        Assert.Equal([.. Enumerable.Repeat(1, stored), .. Enumerable.Repeat(0, read - stored)], Saver.BattlePassVipProgressList);
        Assert.Equal(read, PlainPrefs.GetList<int>("BATTLE_PASS_VIP_PROGRESS_LIST").Count);
    }

    [Fact]
    public void GiftBoxesShowFromLevelSevenWhileOneIsUnclaimed()
    {
        using var game = new TestGame();
        PrefData.UnlockLevelCampain = 6;
        Assert.False(Saver.GiftBoxCanShow);
        // Below level 7 the claim list isn't even created.
        Assert.False(PlainPrefs.HasKey("GIFT_BOX_CLAIM_LIST"));

        PrefData.UnlockLevelCampain = 7;
        Assert.True(Saver.GiftBoxCanShow);
        Assert.Equal([0, 0, 0], Saver.GiftBoxCheckClaimList);
        Saver.GiftBoxCheckClaimList = [1, 0, 1];
        Assert.True(Saver.GiftBoxCanShow);
        Saver.GiftBoxCheckClaimList = [1, 1, 1];
        Assert.False(Saver.GiftBoxCanShow);
    }

    [Fact]
    public void MissingEntriesReadAsTheirDefaultsAndTimesAreWrittenOnFirstRead()
    {
        using var game = new TestGame();
        Assert.Equal((39, -1, 2, -1),
            (Saver.Chest3SaleAmount, Saver.BattlePassSeasonCount, Saver.GiftBox1ItemID, Saver.GetCurrentSkinUsing("501")));
        Assert.True(Saver.CheckBoolWithKey("Free Energy"));
        Assert.Equal(DateTime.MinValue, Saver.BattleEndTime);
        Assert.True(SecurePrefs.HasKey("BATTLE_PASS_END_TIME"));

        // The first read fixes the time; otherwise the second would be an hour later.
        var first = Saver.GetSalePackDateTimeOverTime("321");
        game.Clock.Pass(TimeSpan.FromHours(1));
        Assert.Equal(first, Saver.GetSalePackDateTimeOverTime("321"));
        Assert.Equal(TestGame.Start.Date, Saver.NextRandomDailyMission);
        Assert.Equal(TestGame.Start.Date, Saver.DailyGiftDateTimeReady);
        // Unlike the battle end time above, this default isn't stored by being read.
        Assert.False(SecurePrefs.HasKey("DAILY_GIF_DATE_TIME_READY"));

        var heard = game.Listen(EventKey.OnCollectionMissionKeyChange);
        Saver.CollectionMissionCurrentKeyCollected = 0;
        Assert.Single(heard);
        Saver.AddTimesPackSale("323");
        Saver.AddTimesPackSale("323");
        Assert.Equal(2, Saver.GetTimesPackSale("323"));
    }

    [Fact]
    public void TheDailyRewardDayClaimedTodayIsReadyTomorrow()
    {
        using var game = new TestGame();
        // Day 3 becomes the next gift, due tomorrow, and the day before it counts as taken.
        Saver.DailyGiftDayReady = 3;
        Assert.True(Saver.CheckDailyGiftTaked(2));
        Assert.True(Saver.CheckDailyGiftCanTake(3));
        Assert.False(Saver.CheckDailyGiftCanTakeToday(3));

        game.Clock.Pass(TimeSpan.FromDays(1));
        Assert.True(Saver.CheckDailyGiftCanTakeToday(3));
        // Missed days don't move the calendar: four days on, day 3 is still the one to take.
        game.Clock.Pass(TimeSpan.FromDays(3));
        Assert.True(Saver.CheckDailyGiftCanTakeToday(3));
        Assert.False(Saver.CheckDailyGiftCanTakeToday(4));
    }

    [Fact]
    public void ASubPackGiftIsDueOnceOwnedAndItsDateHasComeEvenAfterAMissedDay()
    {
        using var game = new TestGame();
        var pack = new Stand(352);
        Assert.False(Saver.CanGetDailyLoginGiftToday(pack));

        PrefData.SetBuySubPack(352, true);
        // The stored date is the first day the gift is due, so owning the pack isn't enough today.
        Saver.SetDailyLoginGiftCollectTime(pack, TestGame.Start.Date.AddDays(1));
        Assert.False(Saver.CanGetDailyLoginGiftToday(pack));
        game.Clock.Pass(TimeSpan.FromDays(3));
        Assert.True(Saver.CanGetDailyLoginGiftToday(pack));
    }

    [Fact]
    public void TheSpecialGiftCountStartsAgainEachDayWithoutMovingTheDailyGift()
    {
        using var game = new TestGame();
        var pack = new Stand(353);
        Saver.SetFreeSpecialGiftMaxCollect(pack, 2);
        Assert.Equal(0, Saver.GetFreeSpecialGiftNumberCollect(pack));
        Saver.SetFreeSpecialGiftNumberCollect(pack, 2);
        Assert.Equal(2, Saver.GetFreeSpecialGiftNumberCollect(pack));
        Assert.False(Saver.HasFreeSpecialGift(pack));

        // The second round shows that the count starts again on every new day, not just after the
        // first use.
        for (var day = 1; day <= 2; day++)
        {
            game.Clock.Pass(TimeSpan.FromDays(1));
            Assert.True(Saver.HasFreeSpecialGift(pack));
            Saver.SetFreeSpecialGiftNumberCollect(pack, 2);
        }

        Assert.Equal(2, SecurePrefs.GetInt(" FREE_SPECIAL_GIFT_NUMBER_COLLECT353", 0));
        // Starting the count again must not write the daily login gift's date for the same pack.
        Assert.False(SecurePrefs.HasKey("DAILY_LOGIN_GIFT_TIME353"));
    }

    /// <summary>
    /// The tests need an item for its Id alone, which ends the stored keys, as 353 does above.
    /// </summary>
    private sealed record Stand(int Id) : IItem
    {
        public string Name => "";
        public string Description => "";
        public string Icon => "";
    }
}
