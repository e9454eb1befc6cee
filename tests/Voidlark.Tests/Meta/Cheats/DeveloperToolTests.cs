/*
 * Works the testers' tools as a tester would: the DEV button opens the test menu, which leads to
 * the cheat popup and to a launcher that starts a campaign level. The developer argument of
 * HomeStage decides whether they can be reached. The launcher test goes on into the combat scene,
 * where it presses two of the cheat buttons.
 */
using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Modes;
using Voidlark.Data.Progress;
using Voidlark.Framework.Buttons;
using Voidlark.InGame.Flow;
using Voidlark.Meta.Cheats;
using Voidlark.Tests.Home;

namespace Voidlark.Tests.Meta.Cheats;

/// <summary>The testers' tools: the test menu, the cheat popup and the combat buttons, there only in a developer run.</summary>
public sealed class DeveloperToolTests
{
    [Fact]
    public void WithoutTheDeveloperFlagNoToolCanBeReached()
    {
        using var stage = new HomeStage();
        Assert.Null(Scenes.Find<StartGameTest>());
        // Show gives back null for a popup that may not be opened, so asking by code is refused
        // too, and not just the button left out.
        Assert.Null(HomeStage.Popups.Show<TestMenuPopup>());
        Assert.Null(HomeStage.Popups.Show<CheatPopup>());
    }

    [Fact]
    public void TheCheatPopupGrantsAnyAmountOfAnyItemAndIgnoresWhatIsNoWholeNumber()
    {
        using var stage = new HomeStage(developer: true);
        stage.Click(Dev());
        stage.Host.Run(0.6f);
        var menu = Assert.IsType<TestMenuPopup>(HomeStage.Popups.GetFrameOnTop());
        stage.Click(menu.cheatButton);
        stage.Host.Run(0.6f);
        var cheats = Assert.IsType<CheatPopup>(HomeStage.Popups.GetFrameOnTop());
        Assert.Equal(ItemDatabase.Instance!.items.Length, cheats.itemNames.Count);
        // Names, ids and the database's items share one order, so this index serves for all three
        // and for the dropdown.
        var gem = cheats.itemIds.IndexOf(GameConstant.GemId);
        Assert.Equal($"{ItemDatabase.Instance.items[gem].Name} (ID: {GameConstant.GemId})", cheats.itemNames[gem]);

        cheats.itemSelectDropdown.Value = gem;
        var gems = HomeStage.Owned(GameConstant.GemId);
        // The totals run on from one entry to the next: 250 is added, -50 then takes some away,
        // and "1e3" and the empty text change nothing.
        foreach (var (typed, total) in (ReadOnlySpan<(string, int)>)[("250", gems + 250), ("-50", gems + 200), ("1e3", gems + 200),
            ("", gems + 200)])
        {
            cheats.itemAmountField.Text = typed;
            stage.Click(cheats.okButton);
            Assert.Equal(total, HomeStage.Owned(GameConstant.GemId));
        }
    }

    [Fact]
    public void TheLevelLauncherStartsTheCampaignAtTheLevelAndWaveTypedAndRefusesOnesThatDoNotExist()
    {
        using var stage = new HomeStage(developer: true);
        stage.Click(Dev());
        stage.Host.Run(0.6f);
        var launcher = Assert.IsType<TestMenuPopup>(HomeStage.Popups.GetFrameOnTop()).launcher;
        Assert.Equal(("0", "0"), (launcher.ipLevel.Text, launcher.ipWave.Text));

        // Each pair fails for its own reason: a wave that is no number, a level that does not
        // exist, and a wave that level 3 does not have.
        foreach (var (level, wave) in (ReadOnlySpan<(string, string)>)[("3", "x"), ("9999", "0"), ("3", "99")])
        {
            (launcher.ipLevel.Text, launcher.ipWave.Text) = (level, wave);
            Assert.False(launcher.Play());
        }

        // A refused launch must not have written its level into the progress.
        Assert.Equal(0, PrefData.CurrentLevelCampain);
        // The scene comes in at once, with no fades, and flies the campaign whatever game was played last.
        PrefData.ModePlay = (int)ModePlay.BossBattle;
        (launcher.ipLevel.Text, launcher.ipWave.Text) = ("3", "1");
        stage.Click(launcher.btnPlay);
        stage.Host.Step(2);
        Assert.Equal("GamePlay", Scenes.Active!.Name);
        Assert.Equal((3, 1, (int)ModePlay.Campaign), (PrefData.CurrentLevelCampain, PrefData.CurrentWaveCampaign, PrefData.ModePlay));

        // Waits until enemies are there, since the cheat below is judged by their disappearance.
        stage.Host.RunUntil(() => Scenes.Find<GameLoader>()?.enemies.Count > 0, 20);
        Assert.Equal((ModePlay.Campaign, 1), (Game.Instance!.CurrentModePlay, Game.Instance.CurrentWaveCampaignIndex));
        var test = Scenes.Find<Start1>()!;
        var ship = Scenes.Find<GameLoader>()!.Player!;
        stage.Click(test.btnSuperPower);
        stage.Click(test.btnCheatCoin);
        Assert.True(ship.isSuperPower);
        Assert.Empty(Scenes.Find<GameLoader>()!.enemies);
    }

    /// <summary>
    /// Finds the button by its object's name. Single throws when there is none, so this helper
    /// needs a stage built with the developer flag.
    /// </summary>
    private static ButtonBase Dev() => Scenes.FindAll<ButtonBase>().Single(button => button.Owner.Name == "DEV");
}
