/*
 * Checks the campaign map: which level nodes are open, how boss levels are marked, where the dots
 * of the path fall and what a press on a node brings up. The tests write the campaign progress in
 * the stage's before callback, so that the save already holds it when OpenMap clicks through to
 * the map. Stored progress is the number of levels won, so progress 2 leaves levels 1 to 3 open
 * with level 3 the newest. Level numbers count from 1, while node lists and GetLevelResource count
 * from 0.
 */
using Voidlark.Content;
using Voidlark.Data;
using Voidlark.Data.Levels;
using Voidlark.Data.Progress;
using Voidlark.Framework.Widgets;
using Voidlark.Home.Modes;
using Voidlark.Home.Play;
using Voidlark.Home.Shell;
using Voidlark.UI.Popups;
using Voidlark.UI.Start;

namespace Voidlark.Tests.Home.Modes;

public sealed class CampaignMapTests
{
    private static int LevelCount => GameResource.Instance.levelCollection.levels.Count;

    /// <summary>
    /// The single player button opens the mode page with the map as its first tab, so no tab has to
    /// be clicked. The host then runs for 1.5 seconds so the map can open and scroll to its level
    /// before a test clicks on it.
    /// </summary>
    private static StoryPanel OpenMap(HomeStage stage)
    {
        var play = HomeStage.Home.GetFrame<PlayPanel>()!;
        stage.Click(play.singlePlayerButton);
        stage.Host.Run(1.5f);
        return HomeStage.Home.GetFrame<StoryPanel>()!;
    }

    /// <summary>The note that the map scrolls shows until the player first drags it, and never after.</summary>
    [Fact]
    public void TheScrollHintGoesForGoodOnceTheMapIsDragged()
    {
        // The first stage sits in a block of its own, so it is disposed before the second one is
        // built.
        using (var stage = new HomeStage(before: () => PrefData.UnlockLevelCampain = 20))
        {
            var map = OpenMap(stage);
            var hint = map.Owner.GetInChildren<MapScrollHint>(includeInactive: true)!;
            Assert.True(hint.Owner.ActiveSelf);
            var middle = map.Owner.GetInChildren<ScrollView>()!.Owner.Require<UIRect>();
            var start = middle.ToWorld(middle.Rect.Center);
            // The drag goes one world unit up from the middle of the scroll view, spread over six
            // frames. The step after it gives the hint a frame in which to react.
            stage.Host.Drag(start, start + new Vector2(0, 1), frames: 6);
            stage.Host.Step();
            Assert.False(hint.Owner.ActiveSelf);
            Assert.True(PrefData.HasScrolledMap);
        }

        // A new stage with the flag already stored stands for a later visit, where the hint must
        // be hidden from the start.
        using var again = new HomeStage(before: () => (PrefData.UnlockLevelCampain, PrefData.HasScrolledMap) = (20, true));
        Assert.False(OpenMap(again).Owner.GetInChildren<MapScrollHint>(includeInactive: true)!.Owner.ActiveSelf);
    }

    [Fact]
    public void PlayOpensTheMapOnTheNewestLevelAndItsNodeStartsThatLevel()
    {
        using var stage = new HomeStage(before: () => PrefData.UnlockLevelCampain = 2);
        var map = OpenMap(stage);

        // The pages under the mode page rest until it goes.
        var modes = HomeStage.Home.GetFrame<ModePanel>()!;
        Assert.True(modes.Showed);
        Assert.True(HomeStage.Home.GetFrame<HomePanel>()!.Paused);
        Assert.Same(map, modes.currentTab);
        Assert.True(map.Showed);
        var nodes = map.levelCreator.GetAllDisplayer().ToList();
        Assert.Equal(LevelCount, nodes.Count);
        // With progress 2, nodes 0 to 2 are open, which are the two levels won and the one to play
        // next.
        Assert.All(nodes.Take(3), node => Assert.True(node.selectButton!.Interactable));
        Assert.All(nodes.Skip(3), node => Assert.False(node.selectButton!.Interactable));
        Assert.False(nodes[3].levelText!.Owner.ActiveSelf);
        // Its number still shows, muted within the lock, so the road ahead can be counted.
        Assert.Equal((true, "4"), (nodes[3].locked!.ActiveSelf, nodes[3].lockedLevelTexts[0].Text));
        // The dots are asked for by the level they lead to. Those to level 3 get the lit sprite,
        // while those to level 4 have no override and keep their own. Only the first dot of each
        // stretch is looked at.
        Assert.Equal(MapArt.StepLit, map.levelCreator.GetAllStep(3).First().Get<Image>()!.OverrideSprite);
        Assert.Null(map.levelCreator.GetAllStep(4).First().Get<Image>()!.OverrideSprite);
        Assert.Same(nodes[2].Owner, map.selectGraphic!.Parent);
        // Only the level to play next glows; the ones flown keep their lit ring alone.
        Assert.Equal([false, false, true], nodes.Take(3).Select(node => node.bigCicle!.OverrideSprite is not null));

        // A shut level answers a press with what opens it, and opens nothing.
        stage.Click(nodes[3].selectButton!);
        stage.Host.Run(0.6f);
        var refusal = Assert.IsType<MessagePopup>(HomeStage.Popups.GetFrameOnTop());
        Assert.Equal(("LOCKED", LevelDisplayer.LockedReason(4)), (refusal.TileText!.Text, refusal.MessageText!.Text));
        // The refusal is put away before the next press, so that the popup found on top after it
        // is the one this press opened.
        refusal.Hide(null, true);
        stage.Host.Run(0.6f);

        // The map has scrolled up to level 3, so a press there reaches its node.
        stage.Click(nodes[2].selectButton!);
        stage.Host.Run(0.6f);
        var popup = Assert.IsType<StartStoryPopup>(HomeStage.Popups.GetFrameOnTop());
        Assert.Equal("Level 3", popup.TileText!.Text);
        Assert.Equal(3, PrefData.CurrentViewLevelCampain);
    }

    [Fact]
    public void ABossLevelShowsItsFaceAloneWithItsNumberOrItsLockOnTheBadge()
    {
        // Declared out here because the callback fills it and the checks below need it too.
        int[] bosses = [];
        using var stage = new HomeStage(before: () =>
        {
            // The list holds level numbers from 1, hence the level - 1 when the resource is looked
            // up.
            bosses = [.. Enumerable.Range(1, LevelCount)
                .Where(level => GameResource.Instance.GetLevelResource(level - 1)!.HasWaveType(WaveType.Boss))];
            // Progress one short of the first boss level makes that level the newest open one and
            // keeps the second boss level shut. If the first is level 5, progress is 4 and levels
            // 1 to 5 are open.
            PrefData.UnlockLevelCampain = bosses[0] - 1;
        });
        var map = OpenMap(stage);
        var (open, shut, plain) = (map.levelCreator.GetLevelDislay(bosses[0])!, map.levelCreator.GetLevelDislay(bosses[1])!,
            map.levelCreator.GetLevelDislay(1)!);

        // An open boss level hides the plain number, shows the plate with the number on its badge,
        // and has no lock there.
        Assert.Equal((false, true, true, false),
            (open.levelText!.Owner.ActiveSelf, open.bossPlate!.ActiveSelf, open.bossLevelText!.Owner.ActiveSelf,
            open.bossLocked!.ActiveSelf));
        Assert.Equal($"{bosses[0]}", open.bossLevelText.Text);
        // A shut one shows the lock on the badge and not the plain lock that other levels use.
        Assert.Equal((false, false, true, true),
            (shut.levelText!.Owner.ActiveSelf, shut.locked!.ActiveSelf, shut.bossPlate!.ActiveSelf, shut.bossLocked!.ActiveSelf));
        // Text 1 belongs to the lock on the badge; text 0 is the one read for a plain level's
        // lock.
        Assert.Equal($"{bosses[1]}", shut.lockedLevelTexts[1].Text);
        Assert.Equal((true, false), (plain.levelText!.Owner.ActiveSelf, plain.bossPlate!.ActiveSelf));
    }

    [Fact]
    public void BackOnTheMapClosesTheWholeMenuAndTheNextOpeningStartsAfresh()
    {
        using var stage = new HomeStage();
        var map = OpenMap(stage);
        stage.Back();

        Assert.False(map.Showed);
        Assert.False(HomeStage.Home.GetFrame<ModePanel>()!.Showed);
        // The menu must forget its tab on closing, or the next opening would start with the old
        // one still current.
        Assert.Null(HomeStage.Home.GetFrame<ModePanel>()!.currentTab);
        Assert.IsType<PlayPanel>(HomeStage.Home.GetFrameOnTop());
        Assert.True(OpenMap(stage).Showed);
    }

    [Fact]
    public void AfterTheLastWinAWaypointPastTheLastLevelStaysShut()
    {
        // This only works as a finished campaign while there are fewer than 1000 levels.
        using var stage = new HomeStage(before: () => PrefData.UnlockLevelCampain = 1000);
        var map = OpenMap(stage);
        // One waypoint more than there are levels gives a node with no level behind it. LoadLevel
        // must follow, since it builds the nodes from the waypoints.
        map.levelCreator.waypoints = StoryPage.Waypoints(LevelCount + 1);
        map.LoadLevel();

        var surplus = map.levelCreator.GetLevelDislay(LevelCount + 1)!;
        Assert.False(surplus.selectButton!.Interactable);
        Assert.All(surplus.stars, star => Assert.False(star.Enabled));
        // The handler is called directly and must open nothing at all, not even the refusal that a
        // shut level of the campaign gives.
        map.OnLevelSelected(surplus);
        Assert.Null(HomeStage.Popups.GetFrameOnTop());
        Assert.True(map.levelCreator.GetLevelDislay(LevelCount)!.selectButton!.Interactable);
    }

    /// <summary>
    /// Both kinds of boss level are ringed; the one where a boss of the boss battles is met bears that boss's mark, and
    /// a mini-boss's level a lesser one, so the map agrees with the boss page on where the first boss is.
    /// </summary>
    [Fact]
    public void ABossLevelIsRingedAndPulsesOnlyAsTheNewestLevelAndOnlyABossBattlesBossBearsItsMark()
    {
        int mini = 0, boss = 0;
        using var stage = new HomeStage(before: () =>
        {
            // The boss is met on the level after levelUnlock: a value of 5 means level 6.
            var met = GameResource.Instance.bossBattleData.bossBattleLevels[0].levelUnlock + 1;
            // The mini-boss level is the first with a boss wave before that one. First throws if
            // there is none, so the level data must keep one there.
            mini = Enumerable.Range(1, met - 1)
                .First(level => GameResource.Instance.GetLevelResource(level - 1)!.HasWaveType(WaveType.Boss));
            boss = met;
            // Makes the mini-boss level the newest open one, which leaves the later boss level
            // shut.
            PrefData.UnlockLevelCampain = mini - 1;
        });
        // Confirms what the test rests on, that the level where the boss is met has a boss wave.
        Assert.True(GameResource.Instance.GetLevelResource(boss - 1)!.HasWaveType(WaveType.Boss));
        var map = OpenMap(stage);

        var (newest, locked) = (map.levelCreator.GetLevelDislay(mini)!, map.levelCreator.GetLevelDislay(boss)!);
        Assert.Equal((MapArt.SmallBossOpen, MapArt.MiniBossOpen), (newest.smallCicle!.OverrideSprite, newest.icon!.OverrideSprite));
        Assert.Equal((MapArt.SmallBossShut, MapArt.BossShut), (locked.smallCicle!.OverrideSprite, locked.icon!.OverrideSprite));
        Assert.True(newest.smallCicle.Owner.Get<IEScaleTo>()!.Enabled);
        Assert.False(locked.smallCicle.Owner.Get<IEScaleTo>()!.Enabled);
        // The newest level has two markers, and a boss level takes the boss one in place of the
        // plain one.
        Assert.True(map.maxUnlockGraphicBoss!.ActiveSelf);
        Assert.False(map.maxUnlockGraphic!.ActiveSelf);
    }

    /// <summary>
    /// With steps of 100 and a gap of 500, dots lie 150, 250 and 350 back from the later node; one
    /// at 450 would be just 50 from the earlier node and is left out. With a gap of 199, a dot at
    /// 150 would have only 49 left, so there are none.
    /// </summary>
    [Theory]
    [InlineData(500, new float[] { 150, 250, 350 })]
    [InlineData(199, new float[0])]
    public void StepDotsKeepHalfAStepClearOfBothNodes(float gap, float[] fromLater)
    {
        using var stage = new HomeStage();
        var creator = OpenMap(stage).levelCreator;
        // The spacing has to be set before the path is made, since the dots are placed by it.
        creator.stepDistance = 100;
        creator.CreateFormPath([new Vector2(0, 100), new Vector2(0, 100 + gap)]);

        // Making a path replaces the nodes already on the map, so only the two given points
        // remain.
        Assert.Equal(2, creator.GetAllDisplayer().Count());
        // Turns each height into the distance back from the later node: with a gap of 500 that
        // node is at 600, so a dot at 450 gives 150. Rounding below takes out floating point
        // error.
        var dots = creator.GetAllStep(2).Select(dot => 100 + gap - dot.Get<UIRect>()!.AnchoredPosition.Y);
        Assert.Equal(fromLater, dots.Select(distance => MathF.Round(distance)));
    }
}
