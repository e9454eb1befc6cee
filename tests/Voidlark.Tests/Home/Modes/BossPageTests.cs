/*
 * Drives the boss page of the mode menu from a player's save through to a won battle. Progress
 * prepares a save and the boss table, OpenBosses clicks through to the page, and the tests then
 * read its labels, press its buttons and follow the popups that answer. The boss records live in
 * the shared table from GameResource, which the page and the tests both read, so changes to them
 * are made before the page opens. The last test leaves the home scene and plays the battle until
 * its win is recorded.
 */
using Voidlark.Combat.Bosses;
using Voidlark.Data;
using Voidlark.Data.Battles;
using Voidlark.Data.Constants;
using Voidlark.Data.Modes;
using Voidlark.Data.Progress;
using Voidlark.Framework.Managers;
using Voidlark.Home.Modes;
using Voidlark.Home.Play;
using Voidlark.InGame.Flow;
using Voidlark.UI.Popups;
using Voidlark.UI.Start;

namespace Voidlark.Tests.Home.Modes;

public sealed class BossPageTests
{
    private static BossBattleData Table => GameResource.Instance.bossBattleData;

    /// <summary>
    /// Goes the way a player does: the single player button, then the middle of the BOSSES tab. The
    /// tab is found by the names of its parents, so renaming one of those objects breaks each test
    /// that opens the page. The host runs for a second after each click so the page is in place
    /// before it is used.
    /// </summary>
    private static BossPanel OpenBosses(HomeStage stage)
    {
        stage.Click(HomeStage.Home.GetFrame<PlayPanel>()!.singlePlayerButton);
        stage.Host.Run(1);
        var modes = HomeStage.Home.GetFrame<ModePanel>()!;
        var tab = modes.Owner.FindChild("Content")!.FindChild("Mode bar")!.FindChild("Modes")!.FindChild("BOSSES")!.Require<UIRect>();
        stage.Host.Click(tab.ToWorld(tab.Rect.Center));
        stage.Host.Run(1);
        return HomeStage.Home.GetFrame<BossPanel>()!;
    }

    /// <summary>
    /// A player this far in the campaign, with the bosses it opened and the rest of their progress, once the save has
    /// loaded.
    /// </summary>
    private static HomeStage Progress(int unlockedLevel, Action? more = null)
    {
        var stage = new HomeStage(before: () => PrefData.UnlockLevelCampain = unlockedLevel);
        // The table is brought up to the same level as the save, and the extra changes come last
        // so that they act on the unlocked table.
        Table.CheckUnlockLevel(unlockedLevel);
        more?.Invoke();
        return stage;
    }

    /// <summary>
    /// Only images with normal blending count, so a colour check is not upset by parts drawn with
    /// another blend. The query runs anew at each use and so reads the colours of that moment.
    /// </summary>
    private static IEnumerable<Image> Figure(BossPanel page) =>
        page.skeletonGraphics[0].Owner.GetAllInChildren<Image>().Where(image => image.Blend == Blend.Normal);

    [Fact]
    public void ANewPlayerSeesTheFirstBossAsALockedSilhouette()
    {
        using var stage = new HomeStage();
        var page = OpenBosses(stage);

        // The index counts from 0 and the label from 1, so boss 0 reads "1".
        Assert.Equal((0, "1", Table.bossBattleLevels[0].nameBoss), (page.currentIndex, page.txtLevelBoss!.Text, page.txtNameBoss!.Text));
        // The level where the map bears this boss's mark, which the silhouette waits for.
        Assert.Equal("UNLOCKS AT CAMPAIGN LEVEL 6", page.txtMeetLevel!.Text);
        // Assert.All passes on an empty sequence, so the figure must first be shown to have
        // images.
        Assert.NotEmpty(Figure(page));
        Assert.All(Figure(page), image => Assert.Equal((0f, 0f, 0f), (image.Color.R, image.Color.G, image.Color.B)));
        Assert.All([page.easyButton!, page.mediumButton!, page.hardButton!, page.claimButton!],
            button => Assert.False(button.Interactable));
        Assert.False(page.previousButton!.Owner.ActiveSelf);
        Assert.True(page.nextButton!.Owner.ActiveSelf);
        Assert.Equal(["0/3", "0/3", "0/3"], page.difficultButtons.Select(labels => labels.txtProgress!.Text));
        Assert.Equal(["20% Drop", "30% Drop", "40% Drop"], page.difficultButtons.Select(labels => labels.txtDrop!.Text));
        Assert.False(page.notificationListener!.notificationGraphic!.ActiveSelf);
    }

    /// <summary>
    /// At level 0 the first boss is shut on each difficulty, so even EASY has a padlock. At 1000
    /// the boss is met and EASY is open, which leaves MEDIUM and HARD waiting for a win on the one
    /// before.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "Reach level 6 of the campaign to meet this boss.")]
    [InlineData(1000, 1, "Win this battle on EASY to open MEDIUM.")]
    [InlineData(1000, 2, "Win this battle on MEDIUM to open HARD.")]
    public void AShutDifficultyShowsAPadlockAndItsPressSaysWhatOpensIt(int unlockedLevel, int difficulty, string message)
    {
        using var stage = Progress(unlockedLevel);
        var page = OpenBosses(stage);
        // Only the EASY padlock differs between the rows: difficulty 0 is paired with the player
        // who has met no boss, giving true, true, true, while the other two rows give false, true,
        // true.
        Assert.Equal([difficulty == 0, true, true], page.shutButtons.Select(shut => shut.Owner.ActiveSelf));

        stage.Click(page.shutButtons[difficulty]);
        stage.Host.Run(0.5f);
        var notice = Assert.IsType<MessagePopup>(HomeStage.Popups.GetFrameOnTop());
        Assert.Equal(message, notice.MessageText!.Text);
    }

    [Fact]
    public void TheArrowsBrowseTheTableAndTheLastBossHasNoNextArrow()
    {
        using var stage = Progress(1000);
        var page = OpenBosses(stage);
        var last = Table.GetBossLevelCount() - 1;

        // The page opens on the highest boss reached, which at this level is the last in the
        // table.
        Assert.Equal(last, page.currentIndex);
        Assert.False(page.nextButton!.Owner.ActiveSelf);
        stage.Click(page.previousButton!);
        stage.Host.Run(0.3f);
        // One step back gives index last - 1, whose label is one more than the index and so equals
        // last. With last at 9, the index is 8 and the label "9".
        Assert.Equal((last - 1, $"{last}"), (page.currentIndex, page.txtLevelBoss!.Text));
        Assert.True(page.nextButton.Owner.ActiveSelf);
        Assert.All(Figure(page), image => Assert.Equal((1f, 1f, 1f), (image.Color.R, image.Color.G, image.Color.B)));
        Assert.StartsWith("MET AT CAMPAIGN LEVEL ", page.txtMeetLevel!.Text);
        Assert.Equal(1, stage.Reports("buttonPress", "btn_previous"));
    }

    [Fact]
    public void AFirstEasyWinLightsTheClaimWhichPaysOnceAndGoesBackToTheHighestBoss()
    {
        // The save reaches boss 3, but the records are set on boss 1: one EASY win makes its gift
        // due, and two MEDIUM gem drops make its progress read "2/3".
        using var stage = Progress(BattleTablesUnlock(3), () =>
        {
            Table.GetModeBossBattle(1, DifficultMode.Easy).WinTimes = 1;
            Table.GetModeBossBattle(1, DifficultMode.Medium).GemDropTimes = 2;
        });
        var page = OpenBosses(stage);
        Assert.Equal(3, page.currentIndex);
        // Two presses lead from boss 3 to boss 1, the one with the records.
        stage.Click(page.previousButton!);
        stage.Click(page.previousButton!);
        stage.Host.Run(0.3f);
        Assert.Equal(1, page.currentIndex);
        Assert.True(page.claimButton!.Interactable);
        Assert.True(page.notificationListener!.notificationGraphic!.ActiveSelf);
        Assert.Equal(("2/3", "30% Drop"), (page.difficultButtons[1].txtProgress!.Text, page.difficultButtons[1].txtDrop!.Text));

        var gift = Table.bossBattleLevels[1].giftFirstWin;
        // The amount owned is read before the claim, so the gift can be checked as a difference
        // whatever the save starts with.
        var owned = HomeStage.Owned(gift.item);
        stage.Click(page.claimButton);
        stage.Host.Run(0.5f);

        Assert.Equal(owned + gift.amount, HomeStage.Owned(gift.item));
        Assert.True(Table.bossBattleLevels[1].HasGetGift);
        Assert.IsType<GetRewardPopup>(HomeStage.Popups.GetFrameOnTop());
        Assert.Equal(3, page.currentIndex);
        // The handler is called directly because the reward popup is now on top. The page has
        // moved on to boss 3, which has no win to pay for, so the amount owned must not change.
        page.OnClaimButtonClicked();
        Assert.Equal(owned + gift.amount, HomeStage.Owned(gift.item));

        // A grey claim says why: the boss shown now is unbeaten, the one before it paid already.
        stage.ClosePopup();
        stage.Click(page.claimButton);
        Assert.StartsWith("Beat ", Assert.IsType<MessagePopup>(HomeStage.Popups.GetFrameOnTop()).MessageText!.Text,
            StringComparison.Ordinal);
        stage.ClosePopup();
        // Goes back to boss 1, whose gift was marked as taken by the claim above, to get the other
        // refusal.
        page.SelectBoss(1);
        stage.Click(page.claimButton);
        Assert.StartsWith("You have already", Assert.IsType<MessagePopup>(HomeStage.Popups.GetFrameOnTop()).MessageText!.Text,
            StringComparison.Ordinal);
    }

    /// <summary>
    /// Takes a boss index that counts from 0 and gives the campaign progress with which the page
    /// opens on that boss.
    /// </summary>
    private static int BattleTablesUnlock(int boss) => Voidlark.Content.BattleTables.BossUnlockLevel(boss);

    [Theory]
    [InlineData(0, DifficultMode.Easy)]
    [InlineData(2, DifficultMode.Medium)]
    [InlineData(4, DifficultMode.Hard)]
    [InlineData(7, DifficultMode.Easy)]
    public void ADifficultyPlaysThatBossBattleAndShootingTheBossDownWinsIt(int boss, DifficultMode difficulty)
    {
        using var stage = Progress(BattleTablesUnlock(boss), () =>
        {
            // Opening each difficulty by hand lets MEDIUM and HARD be pressed without first
            // winning the ones before them.
            foreach (var mode in Table.bossBattleLevels[boss].modeBossBattleDatas)
                mode.Unlock();
        });
        var page = OpenBosses(stage);
        Assert.Equal(boss, page.currentIndex);
        // Read before the start, since confirming the popup takes the cost of the battle from it.
        var energy = HomeStage.Owned(GameConstant.EnergyId);
        stage.Click(difficulty switch
        {
            DifficultMode.Easy => page.easyButton!,
            DifficultMode.Medium => page.mediumButton!,
            _ => page.hardButton!
        });
        stage.Host.Run(1);
        stage.Click(Assert.IsType<StartEndlessPopup>(HomeStage.Popups.GetFrameOnTop()).ConfirmButton!);
        stage.Host.RunUntil(() => Scenes.Active!.Name == "GamePlay", 5);

        Assert.Equal(energy - GameConstant.WBossEnergyCost, HomeStage.Owned(GameConstant.EnergyId));
        // The choice is stored in PrefData as mode, boss index and difficulty number, so the row
        // with boss 2 on MEDIUM must leave index 2 there and not the label's 3.
        Assert.Equal((ModePlay.BossBattle, boss, (int)difficulty),
            ((ModePlay)PrefData.ModePlay, PrefData.CurrentLevelBossBattleIndex, PrefData.DifficultMode));
        var loader = Game.Instance!.gameLoader;
        // The boss joins the enemies some time after the scene has loaded, so it is waited for
        // before Single demands that it is the only one.
        stage.Host.RunUntil(() => loader.enemies.OfType<BossBase>().Any(), 10);
        var fighter = loader.enemies.OfType<BossBase>().Single();
        Assert.Equal(Table.bossBattleLevels[boss].nameBoss, fighter.nameBoss);
        stage.Host.Run(6);
        // The boss is made of parts with their own health, and each is hit for ten times its
        // maximum: a part with 50 takes 500.
        foreach (var part in fighter.parts)
            part.TakeHitDamage(part.hpMax * 10);
        stage.Host.RunUntil(() => GameManager.IsState(GameState.Win), 5);
        // The win is counted apart from the change of state, so it gets a wait of its own. The
        // count must be exactly 1, on the boss and difficulty that were played.
        stage.Host.RunUntil(() => Table.GetModeBossBattle(boss, difficulty).WinTimes == 1, 6);
    }
}
