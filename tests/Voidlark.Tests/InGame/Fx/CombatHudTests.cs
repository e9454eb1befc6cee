/*
 * Plays the combat HUD by sending it the events a battle would send and reading the panel that
 * AddPanel puts up. The tests touch the power meter, the item offer, the wave banner, the boss
 * plate and the endless lives, each found on that panel. Time.Scale and the PrefData flags are
 * shared with the HUD, so they are set before the event that makes it look at them. Changes that
 * play out over time need the host stepped or run before they show.
 */
using Voidlark.Combat;
using Voidlark.Combat.Bosses;
using Voidlark.Combat.Player;
using Voidlark.Content;
using Voidlark.Data.Levels;
using Voidlark.Data.Modes;
using Voidlark.Data.Progress;
using Voidlark.Framework.Events;
using Voidlark.InGame.Hud;
using Voidlark.UI.Hud;

namespace Voidlark.Tests.InGame.Fx;

/// <summary>The combat HUD on the game's own panel, over a campaign game.</summary>
public sealed class CombatHudTests
{
    /// <summary>
    /// Levels count from zero: level 3 lights four cells and reads "4", and level 4 of five cells
    /// is the top and reads "M". Super power lights all five and reads "S".
    /// </summary>
    [Theory]
    [InlineData(3, 5, 4, "4")]
    [InlineData(4, 5, 5, "M")]
    [InlineData(PlayerBase.SuperPowerLevel, 5, 5, "S")]
    public void ThePowerMeterShowsACellPerLevelOfTheShipLightsThemToItsLevelAndNamesTheTopAndSuperPower(int level, int max, int lit,
        string label)
    {
        using var sortie = new Sortie(ModePlay.Campaign, withShip: false);
        var power = sortie.AddPanel().Owner.GetInChildren<PowerLevelDisplayer>()!;

        EventDispatcher.Instance.Dispatch(EventKey.PLAYER_LEVEL_CHANGED, new PowerLevelDisplayer.PlayerLevelInfor(level, max));
        Assert.Equal(label, power.txtNumberLevel.Text);
        Assert.Equal(max, power.imgBars.Count(bar => bar.Owner.ActiveSelf));
        // Only visible cells are counted, since a hidden one may still carry the lit sprite.
        Assert.Equal(lit, power.imgBars.Count(bar => bar.Owner.ActiveSelf && bar.Sprite == power.spActiveBar));
        Assert.Equal(level == PlayerBase.SuperPowerLevel, power.isSP);

        // Leaving super power calms the icon again.
        EventDispatcher.Instance.Dispatch(EventKey.PLAYER_LEVEL_CHANGED, new PowerLevelDisplayer.PlayerLevelInfor(0, max));
        sortie.Host.Step();
        // Level 0 reads "1", and the icon must be fully opaque again, wherever its super power
        // effect had left it.
        Assert.Equal((false, 1f, "1"), (power.isSP, power.imgIconPower.Color.A, power.txtNumberLevel.Text));
    }

    [Fact]
    public void LiftingTheFingerOffersOnlyAnArmedItemInSlowMotionForTwoRealSecondsAndNeverOverAFrozenGame()
    {
        using var sortie = new Sortie(ModePlay.Campaign, withShip: false);
        var items = sortie.AddPanel().Owner.GetInChildren<ItemController>()!;
        var (bomb, shield) = (items.activeItems[0].btnClick.Owner, items.activeItems[1].btnClick.Owner);

        EventDispatcher.Instance.Dispatch(EventKey.START_INPUT_TOUCH_UP);
        // With no item armed there is nothing to offer, so lifting the finger must not slow the
        // game.
        Assert.Equal((1f, false), (Time.Scale, items.isShowing));

        PrefData.IsUseShieldItem = true;
        EventDispatcher.Instance.Dispatch(EventKey.START_INPUT_TOUCH_UP);
        Assert.Equal((0.25f, true, false, true), (Time.Scale, items.isShowing, bomb.ActiveSelf, shield.ActiveSelf));
        // Offered where the ship cannot be: in the band along an edge that the ship's middle is never dragged into.
        sortie.Host.Step();
        var screen = items.Owner.Parent!.Require<UIRect>().WorldBounds;
        // The margin is in world units, of which the screen is 12.8 tall.
        var band = screen.Height * PlayerMoveBase.TopMargin / 12.8f;
        // A button must lie wholly inside the bottom band or wholly inside the top one; reaching
        // over the edge of the band fails.
        Assert.All((SceneObject[])[bomb, shield], button =>
        {
            var place = button.Require<UIRect>().WorldBounds;
            Assert.True(place.Max.Y <= screen.Min.Y + band || place.Min.Y >= screen.Max.Y - band, $"{button.Name} at {place}");
        });
        // The wait is counted in host steps, which the slow motion does not stretch. At a scale of
        // 0.25 only about half a second of game time goes by, so an offer timed by the game would
        // still be up.
        sortie.Host.Step((int)(2.1f * Time.StepsPerSecond));
        Assert.Equal((1f, false, false), (Time.Scale, items.isShowing, shield.ActiveSelf));

        // An offer here would set the scale to 0.25 and so start a paused game moving; the zero
        // must stay.
        Time.Scale = 0;
        EventDispatcher.Instance.Dispatch(EventKey.START_INPUT_TOUCH_UP);
        Assert.Equal((0f, false), (Time.Scale, items.isShowing));
    }

    [Fact]
    public void SlowMotionComesBackOnceTheBombIsSpentEvenWhenAFingerCutsTheOfferShort()
    {
        using var sortie = new Sortie(ModePlay.Campaign);
        var items = sortie.AddPanel().Owner.GetInChildren<ItemController>()!;
        PrefData.IsUseBombItem = true;
        EventDispatcher.Instance.Dispatch(EventKey.START_INPUT_TOUCH_UP);
        Assert.True(items.isShowing);

        // The button goes but the offer stays, so the next touch ends it; that touch must not cancel the bomb's wait.
        items.activeItems[0].player = sortie.Ship;
        items.activeItems[0].OnClick();
        EventDispatcher.Instance.Dispatch(EventKey.START_INPUT_TOUCH_DOWN);
        // The touch brings back full speed, and the bomb is spent. Slow motion stays barred until
        // bombDuration has passed, which the run below outlasts by a tenth of a second.
        Assert.Equal((1f, false, false), (Time.Scale, items.canSlowMotion, PrefData.IsUseBombItem));
        sortie.Host.Run(CombatHud.Bomb.bombDuration + 0.1f);
        Assert.True(items.canSlowMotion);
    }

    [Fact]
    public void TheWaveBannerCountsTheWavesOfACampaignLevelAndComesFromEachSideInTurn()
    {
        using var sortie = new Sortie(ModePlay.Campaign);
        var banner = sortie.AddPanel().Owner.GetInChildren<WaveDisplay>()!;
        // Counted from zero, so 2 is shown as wave 3.
        PrefData.CurrentWaveCampaign = 2;

        var status = banner.banners!;

        // A wave with no record of its own is warned of first; the count waits for the warning to end.
        EventDispatcher.Instance.Dispatch(EventKey.START_WAVE);
        sortie.Host.Step(2);
        Assert.Equal((true, ""), (status.IsShowing, banner.txtWaveDisplay.Text));
        sortie.Host.RunUntil(() => banner.txtWaveDisplay.Text.Length > 0, 4);
        var rect = banner.txtWaveDisplay.Owner.Parent!.Get<UIRect>()!;
        Assert.Equal($"Wave 3/{sortie.Game.MaxWaveCampaign}", banner.txtWaveDisplay.Text);
        Assert.False(status.IsShowing);
        // Caught just after the count appears, while it is still far out on the left; 2.1 seconds
        // later it has crossed to 1000 on the right.
        Assert.InRange(rect.AnchoredPosition.X, -1000, -500);
        sortie.Host.Run(2.1f);
        Assert.Equal(1000, rect.AnchoredPosition.X, 1);

        // The cheer for a cleared wave comes before the next wave's count, in the same place.
        EventDispatcher.Instance.Dispatch(EventKey.END_WAVE);
        sortie.Host.Run(1);
        // The new number must be in place before START_WAVE, because the banner takes its count
        // from it.
        PrefData.CurrentWaveCampaign = 3;
        EventDispatcher.Instance.Dispatch(EventKey.START_WAVE);
        sortie.Host.Run(0.5f);
        // Half a second into the wave the count has not moved from where it last stopped: the
        // cheer is still using the place.
        Assert.Equal(1000, rect.AnchoredPosition.X, 1);
        sortie.Host.RunUntil(() => banner.txtWaveDisplay.Text == $"Wave 4/{sortie.Game.MaxWaveCampaign}", 8);
        Assert.Equal(status.Owner.Require<UIRect>().AnchoredPosition.Y, rect.AnchoredPosition.Y);
    }

    [Fact]
    public void ACampaignBossWaveNamesItsBossForAFewSeconds()
    {
        using var sortie = new Sortie(ModePlay.Campaign, withShip: false);
        var panel = sortie.AddPanel();
        var boss = SceneObject.Create("Boss").Add(new BossBase { type = EnemyType.Boss, nameBoss = "Tide Warden" });
        // The wave counts as a boss wave because of the enemy in the loader's list, so it has to
        // be there before the wave starts.
        sortie.Loader.enemies.Add(boss);
        Assert.Equal(WaveType.Boss, sortie.Game.CurrentWaveType);

        EventDispatcher.Instance.Dispatch(EventKey.START_WAVE);
        sortie.Host.Step(2);
        // The plate around the name is what gets hidden, so its state is checked and not that of
        // the text.
        var plate = panel.txtNameBoss.Owner.Parent!;
        Assert.Equal(("Tide Warden", true), (panel.txtNameBoss.Text, plate.ActiveSelf));
        sortie.Host.Run(3.2f);
        Assert.False(plate.ActiveSelf);
    }

    [Fact]
    public void AnEndlessRunShowsThreeLivesAndARevivePutsOutThoseSpent()
    {
        using var sortie = new Sortie(ModePlay.Endless, withShip: false);
        var lives = sortie.AddPanel().lifeEndlessDisplayer;
        sortie.Host.Step();
        Assert.True(lives.Owner.ActiveSelf);
        Assert.Equal(3, lives.lifeViews.Count(view => view.ActiveSelf));

        EventDispatcher.Instance.Dispatch(EventKey.OnPlayerRevive, 1);
        // A payload of 1 leaves one life lit, the first; the views go out from the far end.
        Assert.Equal([true, false, false], lives.lifeViews.Select(view => view.ActiveSelf));
    }
}
