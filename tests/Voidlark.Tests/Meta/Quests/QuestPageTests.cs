/*
 * Plays the quest page by pointer: achievements on its first tab, daily quests and their
 * milestones on the second. Each test launches a QuestStage, opens the page from the home tab bar,
 * sets progress directly on the mission data and checks the cards, the inventory and the analytics
 * reports. The two relaunch tests quit the first stage, which saves, and then open a second one on
 * the same folder. Row displayers are reused as missions finish, so a test that needs a mission or
 * its reward after a claim must take hold of it beforehand.
 */
using System.IO;
using Voidlark.Data.Constants;
using Voidlark.Framework.Events;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Home.Modes;
using Voidlark.Home.Play;
using Voidlark.Home.Shell;
using Voidlark.Meta.Quests;
using Voidlark.UI.Items;
using Voidlark.UI.Popups;
using Voidlark.UI.Tabs;

namespace Voidlark.Tests.Meta.Quests;

public sealed class QuestPageTests : IDisposable
{
    /// <summary>
    /// The test runner creates a new instance of this class for each test, so the folder is shared
    /// by the launches within one test but not between tests.
    /// </summary>
    private readonly DataFolder folder = new(Path.Combine(Path.GetTempPath(), "voidlark-quests-" + Guid.NewGuid()));

    /// <summary>
    /// A QuestStage leaves a folder it was given in place, so the removal falls to this class. The
    /// check is needed because a test that lets the stage make its own folder may never create this
    /// one.
    /// </summary>
    public void Dispose()
    {
        if (Directory.Exists(folder.Path))
            Directory.Delete(folder.Path, recursive: true);
    }

    [Fact]
    public void ACompletedAchievementIsClaimedOnceAndStaysClaimedAfterARelaunch()
    {
        int coins;
        using (var stage = new QuestStage(folder))
        {
            var page = stage.OpenByTab();
            var list = page.missions[0].displayer;
            Assert.True(list.Owner.IsActive);
            var first = QuestStage.Achievements.missions[0];
            var card = list.GetDisplayer(0)!;
            Assert.Same(first, card.Mission);
            Assert.False(card.ClaimButton!.Interactable);
            Assert.False(card.notificationListener!.notificationGraphic!.ActiveSelf);

            // The grey claim still answers, with how far the mission has come.
            stage.Click(card.ClaimButton);
            var notice = Assert.IsType<MessagePopup>(QuestStage.Popups.GetFrameOnTop());
            Assert.Equal("NOT YET", notice.TileText!.Text);
            Assert.EndsWith($": 0/{first.TotalProgress:#,##0} so far.", notice.MessageText!.Text, StringComparison.Ordinal);
            stage.ClosePopup();

            // Progress while the page is open refreshes it at once.
            first.CurrentProgress = first.TotalProgress;
            stage.Host.Run(0.1f);
            Assert.True(card.ClaimButton.Interactable);
            Assert.True(card.notificationListener.notificationGraphic.ActiveSelf);

            // The balance is taken before two clicks in a row. It must rise by one reward only,
            // and the report count of 1 further down shows that the second click was not handled
            // as a claim either.
            coins = QuestStage.Owned(GameConstant.CoinId);
            stage.Click(card.ClaimButton);
            stage.Click(card.ClaimButton);
            Assert.Equal(coins + first.Reward.Amount, QuestStage.Owned(GameConstant.CoinId));
            Assert.True(first.Finished);
            Assert.True(QuestStage.Popups.GetFrameOnTop() is GetRewardPopup { Showed: true });
            Assert.Equal(1, stage.Reports("buttonPress", "btnId=btn_Claim"));

            // It hides once finished: the next mission moves up, and the stripes follow the new order.
            Assert.Same(QuestStage.Achievements.missions[1], card.Mission);
            Assert.Equal([true, false, true], list.GetAllDisplayer().Take(3).Select(row => row.backgroundImage!.Enabled));
            // Taken again after the claim, because the relaunch is compared with the balance that
            // Quit saves.
            coins = QuestStage.Owned(GameConstant.CoinId);
            stage.ClosePopup();
            stage.Quit();
        }

        using (var stage = new QuestStage(folder))
        {
            Assert.True(QuestStage.Achievements.missions[0].Finished);
            Assert.Equal(coins, QuestStage.Owned(GameConstant.CoinId));
            var page = stage.OpenByTab();
            // A row can stay in the list while inactive, so a row counts as showing the finished
            // mission only when it is also active.
            Assert.DoesNotContain(page.missions[0].displayer.GetAllDisplayer(),
                row => row.Owner.ActiveSelf && row.Mission == QuestStage.Achievements.missions[0]);
        }
    }

    [Fact]
    public void AMissionWithAWayToItOffersGoUntilCompleteAndGoOpensItsMode()
    {
        using var stage = new QuestStage();
        var page = stage.OpenByTab();
        // Found by name and not by position, because the row a mission sits in depends on which
        // ones are finished.
        var card = page.missions[0].displayer.GetAllDisplayer().Single(each => each.Mission?.Name == "Campaigner");
        Assert.True(card.followButton!.Owner.IsActive);
        Assert.False(card.ClaimButton!.Owner.IsActive);

        stage.Click(card.followButton);
        stage.Host.Run(0.5f);
        Assert.IsType<StoryPanel>(HUD<HomeHUD>.Instance!.GetFrameOnTop());

        // The menu is reached from the play tab, so the shell turns to it: PLAY is lit, and the quest page is gone.
        var shell = HUD<HomeHUD>.Instance.GetFrame<HomePanel>()!;
        Assert.IsType<PlayPanel>(shell.currentTab);
        // Exactly one toggle may be on. Comparing the whole list also catches the quest tab
        // staying lit beside the play tab.
        Assert.Equal([0], shell.Owner.Get<FrameTabController>()!.Tabs.Where(tab => tab.Toggle.IsOn).Select(tab => tab.Index));
        Assert.False(page.Owner.IsActive);
    }

    [Fact]
    public void TabsSwitchByPointerMarkOnlyCompletedMissionsSeenAndThePageReopensOnTheLastTab()
    {
        using var stage = new QuestStage(folder);
        var page = stage.OpenByTab();
        // One quest is completed and another only started, which gives both sides of the rule that
        // opening the tab marks only complete missions as seen.
        var today = QuestStage.Daily.GetCurrentMissions(false, false).ToList();
        today[0].CurrentProgress = today[0].TotalProgress;
        today[1].CurrentProgress = 1;
        // Listening starts after the progress is set, so the list holds only what the tab click
        // raises: one event for the whole tab, not one for each mission.
        var heard = stage.Game.Listen(EventKey.OnMissionChecked);

        stage.Click(page.tabBar!.Tabs[1].Owner);
        Assert.Equal(1, page.currentTab);
        Assert.False(page.missions[0].displayer.Owner.IsActive);
        Assert.True(page.missions[1].displayer.Owner.IsActive);
        Assert.Equal("menuDailyQuest", page.GetCurrentNameFrame());
        Assert.Equal([EventKey.OnMissionChecked], heard);
        Assert.Equal((true, false), (today[0].Checked, today[1].Checked));
        Assert.Equal(1, stage.Reports("buttonPress", "btnId=btn_tabDailyQuest"));
        Assert.Equal(today.Count, page.missions[1].displayer.GetAllDisplayer().Count(row => row.Owner.ActiveSelf));

        // Leaves by the play tab, index 0, so that the page is really closed before it is opened
        // again.
        stage.Click(HUD<HomeHUD>.Instance!.GetFrame<HomePanel>()!.Owner.GetAllInChildren<HomeFrameTab>(includeInactive: true)
            .Single(t => t.Index == 0).Owner);
        stage.Host.Run(0.5f);
        Assert.False(page.Owner.IsActive);
        // The page that comes back is the same object, and its second tab is still current, shown
        // and lit.
        Assert.Same(page, stage.OpenByTab());
        Assert.Equal(1, page.currentTab);
        Assert.True(page.missions[1].displayer.Owner.IsActive);
        Assert.True(page.tabBar.Tabs[1].Toggle.IsOn);

        // The back key leads to the play page.
        stage.Host.Press(Key.Escape);
        stage.Host.Run(0.5f);
        Assert.IsType<PlayPanel>(HUD<HomeHUD>.Instance!.GetFrameOnTop());
    }

    [Fact]
    public void AMilestonePaysOnceWhenEnoughQuestsAreCompleteAndStaysPaidAfterARelaunch()
    {
        int coins;
        using (var stage = new QuestStage(folder))
        {
            var page = stage.OpenByTab();
            stage.Click(page.tabBar!.Tabs[1].Owner);
            var daily = (DailyMissionCollectionDisplayer)page.missions[1].displayer;

            // Five quests fill the bar: four lines at each whole quest, the milestones at their shares.
            Assert.Equal([0.2f, 0.4f, 0.6f, 0.8f], daily.lines.Where(line => line.Owner.ActiveSelf).Select(line => line.AnchorMin.X));
            // Kept as a list so that the same three milestone displayers are read before and after
            // each step below.
            var marks = daily.rewardDisplayer.GetAllDisplayer().ToList();
            // Of five quests, the milestones stand at one (0.2), three (0.6) and all five (1).
            Assert.Equal([0.2f, 0.6f, 1f], marks.Select(mark => mark.Owner.Require<UIRect>().AnchorMin.X));
            Assert.All(marks, mark => Assert.False(mark.SelectButton!.Owner.ActiveSelf));

            var today = QuestStage.Daily.GetCurrentMissions(false, false).ToList();
            foreach (var mission in today.Take(2))
                mission.CurrentProgress = mission.TotalProgress;
            // Two of five complete give 2 / 5 = 0.4. That passes the first milestone at 0.2 but
            // not the second at 0.6, so only the first can be claimed. The host runs for a while
            // first, so that the bar has taken up the new progress when it is read.
            stage.Host.Run(1.6f);
            Assert.Equal(0.4f, daily.progressBar.PrimaryBar!.FillAmount, 3);
            Assert.Equal([true, false, false], marks.Select(mark => mark.SelectButton!.Owner.ActiveSelf));
            Assert.Equal([true, false, false],
                marks.Select(mark => ((SelectableMisssionItemDisplayer)mark).NotifiListener!.notificationGraphic!.ActiveSelf));

            // Two clicks on the same milestone must pay its 300 coins once. Afterwards it counts
            // as collected: the lock shows, while the button and the notification mark go.
            coins = QuestStage.Owned(GameConstant.CoinId);
            stage.Click(marks[0].SelectButton!);
            stage.Click(marks[0].SelectButton!);
            Assert.Equal(coins + 300, QuestStage.Owned(GameConstant.CoinId));
            Assert.True(QuestStage.Daily.rewards[0].collected);
            Assert.True(marks[0].LockGraphic!.ActiveSelf);
            Assert.False(marks[0].SelectButton!.Owner.ActiveSelf);
            Assert.False(((SelectableMisssionItemDisplayer)marks[0]).NotifiListener!.notificationGraphic!.ActiveSelf);
            stage.ClosePopup();

            // A claimed quest still counts toward the bar, and its report tells how many of the day's are complete.
            var quest = daily.GetDisplayer(0)!;
            // The reward is read before the claim, since a claimed row can go on to show another
            // mission. The balance is looked up by the reward's own id because a quest need not
            // pay coins.
            var pays = quest.Mission!.Reward;
            var held = QuestStage.Owned(pays.Id);
            stage.Click(quest.ClaimButton!);
            Assert.Equal(held + pays.Amount, QuestStage.Owned(pays.Id));
            Assert.Equal(1, stage.Reports("dailyQuestClaim", "questLevel=2"));
            Assert.Equal(2, QuestStage.Daily.GetMissionCompleteCount());
            // Read again after the quest's claim, which may have added coins, so that the relaunch
            // is compared with the final balance.
            coins = QuestStage.Owned(GameConstant.CoinId);
            stage.ClosePopup();
            stage.Quit();
        }

        using (var stage = new QuestStage(folder))
        {
            Assert.True(QuestStage.Daily.rewards[0].collected);
            Assert.Equal(coins, QuestStage.Owned(GameConstant.CoinId));
            var page = stage.OpenByTab();
            stage.Click(page.tabBar!.Tabs[1].Owner);
            var marks = ((DailyMissionCollectionDisplayer)page.missions[1].displayer).rewardDisplayer.GetAllDisplayer().ToList();
            Assert.True(marks[0].LockGraphic!.ActiveSelf);
        }
    }

    /// <summary>
    /// Count receives the total and a share from 0 to 1, never the raw count, and has to work the
    /// number back out. 7 of 5 is clamped to a share of 1 and reads 5/5; 1,234 of 5,000 becomes
    /// about 0.2468 and must come back as 1,234 despite float rounding.
    /// </summary>
    [Theory]
    [InlineData(7, 5, "5/5")]
    [InlineData(1234, 5000, "1,234/5,000")]
    [InlineData(0, 10, "0/10")]
    public void TheCountReadsTheShareOfTheTotalWithSeparators(int current, int total, string text) =>
        Assert.Equal(text, SimpleMissionDisplayer.Count(total, Math.Clamp((float)current / total, 0, 1)));
}
