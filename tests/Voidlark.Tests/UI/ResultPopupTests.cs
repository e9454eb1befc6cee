using Voidlark.Content;
using Voidlark.Tests.InGame;

namespace Voidlark.Tests.UI;

/// <summary>The popups that close a game, opened by the game itself and driven by pointer.</summary>
public sealed class ResultPopupTests
{
    private static PopupHUD Popups => HUD<PopupHUD>.Instance!;

    private static int Coins => GameResource.Instance.playerInventory.GetItem(GameConstant.CoinId).Amount;

    [Fact]
    public void ACampaignWinPaysOnceShowsItsLinesAndNextOpensTheFollowingLevel()
    {
        using var sortie = Start(ModePlay.Campaign, () => PrefData.CurrentLevelCampain = 1);
        var popup = Win(sortie);
        var reward = sortie.Game.CoinReward;
        Assert.Equal(("Level 2", "Easy", "0"), (popup.TxtTopLeft!.Text, popup.TxtTopRight!.Text, popup.TxtBotRight!.Text));
        Assert.Equal(reward, Coins);
        Assert.Equal([(GameConstant.CoinId, reward)], popup.Rewards.Select(stack => (stack.item, stack.amount)));
        Assert.True(popup.NextButton!.Owner.ActiveSelf);

        Click(sortie, popup.NextButton);
        sortie.Host.Run(0.5f);
        var start = Assert.IsType<StartStoryPopup>(Popups.GetFrameOnTop());
        Assert.Equal(("Level 3", GameState.None, reward), (start.TileText!.Text, GameManager.State, Coins));
    }

    [Fact]
    public void AfterTheLastCampaignLevelThereIsNoNext()
    {
        var last = 0;
        using var sortie = Start(ModePlay.Campaign, () => PrefData.CurrentLevelCampain = last = GameResource.Instance.levelCollection.levels.Count - 1);
        var popup = Win(sortie);
        Assert.Equal($"Level {last + 1}", popup.TxtTopLeft!.Text);
        Assert.False(popup.NextButton!.Owner.ActiveSelf);
    }

    /// <summary>A won stage has moved the stored one on, except the last; either way the stage played is shown.</summary>
    [Theory]
    [InlineData(2, "Stage 3")]
    [InlineData(8, "Stage 9")]
    public void AnEndlessWinShowsTheStagePlayed(int stage, string caption)
    {
        using var sortie = Start(ModePlay.Endless, () => PrefData.CurrentStageEndless = stage);
        var popup = Win(sortie);
        Assert.Equal(caption, popup.TxtTopLeft!.Text);
        Assert.False(popup.NextButton!.Owner.ActiveSelf);
    }

    [Fact]
    public void TheGameOverOpensFrozenPaysOnceAndItsHomeTakesOneClick()
    {
        using var sortie = Start(ModePlay.Campaign, () => PrefData.CurrentLevelCampain = 4);
        sortie.Game.Lose();
        sortie.Host.Run(GamePlayConfig.delayLose + 0.5f);
        if (Popups.GetFrameOnTop() is ReviveFrame offer)
            Click(sortie, offer.CloseButton!);
        sortie.Host.Run(RevivePopup.CloseDelay + 1);
        if (Popups.GetFrameOnTop() is ReviveFrame delayed)
            Click(sortie, delayed.CloseButton!);
        sortie.Host.Run(1);
        var popup = Assert.IsType<GameOverPopup>(Popups.GetFrameOnTop());
        // The panel moved on real time over the frozen game.
        Assert.Equal((0f, true), (Time.Scale, popup.Showed));
        var paid = Coins;
        Assert.Equal(sortie.Game.CoinReward, paid);
        Assert.Equal(1, PrefData.CampaignDefeatCount);

        DoubleClick(sortie, popup.HomeButton!);
        sortie.Host.Run(1);
        Assert.False(popup.Showed);
        Assert.Equal((1f, GameState.None, paid), (Time.Scale, GameManager.State, Coins));
    }

    [Fact]
    public void WinningTheFirstTutorialCompletesIt()
    {
        using var sortie = Start(ModePlay.Tutorial, () => { });
        Assert.False(PrefData.IsCompleteTutorial);
        Win(sortie);
        Assert.True(PrefData.IsCompleteTutorial);
        Assert.False(SeasonGameData.Instance.isInTutorial);
    }

    private static Sortie Start(ModePlay mode, Action beforeLaunch)
    {
        var sortie = new Sortie(mode, withShip: false, beforeLaunch: beforeLaunch);
        var layers = SceneObject.Create("Layers");
        Layers.AddPopups(layers, PopupCatalog.GamePlay);
        Layers.AddHead(layers);
        ReviveLadder.Follow(sortie.Game);
        ResultLink.Follow(sortie.Game);
        GameManager.SetState(GameState.Playing);
        return sortie;
    }

    private static LevelCompletePopup Win(Sortie sortie)
    {
        sortie.Game.Win();
        sortie.Host.Run(GamePlayConfig.delayWin + 1);
        return Assert.IsType<LevelCompletePopup>(Popups.GetFrameOnTop());
    }

    private static void Click(Sortie sortie, ButtonBase button)
    {
        var box = button.Owner.Require<UIRect>();
        sortie.Host.Click(box.ToWorld(box.Rect.Center));
    }

    private static void DoubleClick(Sortie sortie, ButtonBase button)
    {
        Click(sortie, button);
        Click(sortie, button);
    }
}
