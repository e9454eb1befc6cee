/*
 * Taps the settings popup's controls on a PopupStage and reads back the switches, the sound
 * manager, the stored preferences and the reports sent. Each test builds its own stage and drops
 * it at the end, and touches the sound manager or preferences only once that stage exists. Tests
 * that close the popup keep their references and open it again, which relies on the second opening
 * showing the same instance. The nested Browser takes the place of a link opener and records
 * addresses instead of launching anything.
 */
using System.IO;
using Voidlark.Data.Progress;
using Voidlark.Framework.Storage;
using Voidlark.Services.Device;
using Voidlark.Services.Sound;
using Voidlark.UI.Settings;
using Voidlark.UI.Tabs;

namespace Voidlark.Tests.UI;

/// <summary>The settings popup, changed by taps and kept across a relaunch of its screen.</summary>
public sealed class SettingsTests
{
    [Fact]
    public void AFirstLaunchShowsEverythingOnAndTapsSwitchStoreAndReport()
    {
        using var stage = new PopupStage();
        var popup = stage.Open<SettingPopup>();
        var music = popup.Owner.GetInChildren<MusicListener>()!;
        var sound = SoundManager.Instance!;
        Assert.All(popup.Owner.GetAllInChildren<SettingSwitch>(), each => Assert.Equal(1, each.SliderMusic.Value));
        Assert.Equal(1, popup.Owner.GetInChildren<SensitiveListener>()!.SliderMusic.Value);
        Assert.True(sound.BackgroundMusic!.IsPlaying);

        stage.Click(music.Button!);
        // Slider, label and sound manager are compared as one tuple, so a switch that moves
        // without reaching the manager fails here too.
        Assert.Equal((0f, "OFF", false), (music.SliderMusic.Value, music.SliderMusicContent!.Text, sound.BackgroundMusicEnable));
        Assert.False(sound.BackgroundMusic.IsPlaying);
        Assert.NotEqual(Material.Default, music.SliderMusicImage!.Material);
        Assert.Equal(1, stage.Reports("buttonPress", "btnId=btn_music"));

        stage.Click(music.Button!);
        Assert.Equal((1f, "ON", true), (music.SliderMusic.Value, music.SliderMusicContent.Text, sound.BackgroundMusicEnable));
        Assert.True(sound.BackgroundMusic.IsPlaying);

        var vibration = popup.Owner.GetInChildren<VibrationListener>()!;
        stage.Click(vibration.Button!);
        Assert.False(sound.VibrateEnable);
    }

    [Fact]
    public void TheChosenControlSchemeIsStoredAtOnceAndLitWhenTheScreenShowsAgain()
    {
        using var stage = new PopupStage();
        var popup = stage.Open<SettingPopup>();
        var tabs = popup.Owner.GetAllInChildren<FrameTab>();
        Assert.Equal(0, PrefData.PlayerMoveType);
        Assert.True(tabs[0].Toggle.IsOn);

        stage.Host.Click(tabs[1].Owner.Require<UIRect>().WorldBounds.Center);
        Assert.Equal(1, PrefData.PlayerMoveType);
        popup.OnCloseButtonClicked();
        // The close needs time to finish before the popup is opened again.
        stage.Host.Run(0.5f);

        stage.Open<SettingPopup>();
        Assert.True(tabs[1].Toggle.IsOn);
        Assert.False(tabs[0].Toggle.IsOn);
        Assert.Equal(1, PrefData.PlayerMoveType);
    }

    [Fact]
    public void ThePolicyPagesAreTheGamesOwnAndANoticeSaysSoWhenNothingOpensThem()
    {
        using var stage = new PopupStage();
        var popup = stage.Open<SettingPopup>();
        var panel = popup.Owner.FindChild("Panel")!.Require<UIRect>();
        // Height before a notice shows, kept to prove that the panel grows for it and later
        // returns to exactly this value.
        var fitted = panel.SizeDelta.Y;
        stage.Click(popup.PolicyButton!);
        Assert.Equal("No web browser found to open the privacy policy.", popup.LinkNotice!.Text);
        Assert.True(popup.LinkNotice.Owner.ActiveSelf);
        // The panel opens a band for the notice, clear of the last scheme above it and of the links under it.
        stage.Host.Run(0.1f);
        Assert.True(panel.SizeDelta.Y > fitted);
        var notice = popup.LinkNotice.Box.WorldBounds;
        var lastScheme = popup.Owner.GetAllInChildren<FrameTab>()[^1].Owner.Require<UIRect>().WorldBounds;
        var link = popup.PolicyButton!.Owner.Require<UIRect>().WorldBounds;
        Assert.All(new[] { lastScheme, link }, near => Assert.False(near.Overlaps(notice)));
        popup.OnCloseButtonClicked();
        stage.Host.Run(0.5f);
        stage.Open<SettingPopup>();
        Assert.False(popup.LinkNotice.Owner.ActiveSelf);
        stage.Host.Run(0.1f);
        Assert.Equal(fitted, panel.SizeDelta.Y);

        var opened = new List<Uri>();
        // From here a link has something to open it; the earlier click ran before this was
        // provided and so raised the notice.
        stage.Host.App.Provide<ILinkOpener>(new Browser(opened));
        stage.Click(popup.TermsOfUseButton!);
        // Assert.Single fails on none or two addresses and returns the one recorded. The path is
        // made full first because Uri needs an absolute path to form a file address, whose
        // LocalPath is then looked up on disk.
        Assert.Equal(new Uri(Path.GetFullPath(WebLinks.ShippedPath("terms.html"))), Assert.Single(opened));
        Assert.True(File.Exists(opened[0].LocalPath));
        Assert.False(popup.LinkNotice.Owner.ActiveSelf);
    }

    [Fact]
    public void TheMusicSwitchStartsOffWhenTheVolumeIsNoneAndStoresThat()
    {
        using var stage = new PopupStage();
        // Set before opening, because the test is about the state the switch takes when it first
        // shows.
        SoundManager.Instance!.BackgroundVolume = 0;
        var music = stage.Open<SettingPopup>().Owner.GetInChildren<MusicListener>()!;
        Assert.Equal(0, music.SliderMusic.Value);
        // The fallback is true, so false can only come from a stored value; a missing key would
        // fail.
        Assert.False(SecurePrefs.GetBool(SoundManager.BackgroundMusicEnableKey, true));
    }

    private sealed class Browser(List<Uri> opened) : ILinkOpener
    {
        /// <summary>
        /// Returning true reports the page as opened, which leaves the notice hidden.
        /// </summary>
        public bool Open(Uri address)
        {
            opened.Add(address);
            return true;
        }
    }
}
