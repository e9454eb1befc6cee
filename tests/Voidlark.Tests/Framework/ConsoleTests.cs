/*
 * Drives the in-game console through simulated pointer input and log calls. The first two tests
 * cover the long press that opens the window: where it must begin, how long it lasts and what
 * blocks it. The other two cover the records, namely how they are kept, collapsed, cleared and
 * stamped with the steady clock. The console hears only what is logged while it is active, so each
 * test adds it before the messages it expects.
 */
using System.Globalization;
using Voidlark.Framework.Clock;
using Voidlark.Framework.Console;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Framework.Storage;
using Voidlark.Framework.Utilities;
using Voidlark.Tests.Data;

namespace Voidlark.Tests.Framework;

public sealed class ConsoleTests
{
    [Fact]
    public void AHoldOfFiveSecondsOutsideTheInterfaceOpensTheWindowAndAShorterOneDisarms()
    {
        using var stage = new UIStage();
        var console = SceneObject.Create("console").Add(new IngameConsole());
        var button = stage.Box("button", new Vector2(200, 100), new Vector2(0, -400));
        button.Owner.Add(new Image());
        button.Owner.Add(new Button());
        stage.Host.Step();
        var input = stage.Host.App.Input;

        // Six seconds is long enough to open the window, but this press lies on a button and so
        // does not count.
        input.MovePointer(UIStage.Middle(button));
        input.PressPointer();
        stage.Host.Run(6);
        input.ReleasePointer();
        stage.Host.Step();
        Assert.False(console.IsShown);

        // Away from the button, four seconds and then two make six in all, but the release between
        // them starts the count again.
        input.MovePointer(new Vector2(0, 3));
        input.PressPointer();
        stage.Host.Run(4);
        input.ReleasePointer();
        stage.Host.Step();
        input.PressPointer();
        stage.Host.Run(2);
        Assert.False(console.IsShown);

        // Ten seconds at time scale zero add nothing to the two already held. The 3.1 seconds that
        // follow bring the hold to 5.1, just over five, and the window opens.
        TimeScale.SetTimeScale(0);
        stage.Host.Run(10);
        Assert.False(console.IsShown);
        TimeScale.SetTimeScale(1);
        stage.Host.Run(3.1f);
        Assert.True(console.IsShown);
    }

    [Fact]
    public void APressHeldThroughAFightNeverOpensTheWindowEvenWhenItBeganBeforeTheFightCameIn()
    {
        using var stage = new UIStage();
        var console = SceneObject.Create("console").Add(new IngameConsole());
        stage.Host.Step();
        var input = stage.Host.App.Input;
        input.MovePointer(new Vector2(0, 3));
        input.PressPointer();
        stage.Host.Run(2);
        // The fight arrives two seconds into the press; four more would pass the five-second mark
        // if the hold were still counted.
        var fight = SceneObject.Create("Ingame Layer").Add(new IngameHUD());
        stage.Host.Run(4);
        Assert.False(console.IsShown);

        input.ReleasePointer();
        stage.Host.Step();
        // This second press begins and ends within the fight, so a fresh hold is refused as well.
        input.PressPointer();
        stage.Host.Run(6);
        Assert.False(console.IsShown);

        // Out of the fight the same hold opens it again.
        input.ReleasePointer();
        // The step after the destroy lets the fight layer go before the new press begins.
        fight.Owner.Destroy();
        stage.Host.Step();
        input.PressPointer();
        stage.Host.Run(5.1f);
        Assert.True(console.IsShown);
    }

    [Fact]
    public void RecordsAreKeptWithTheirLevelsAndCollapsingShowsARunOfEqualMessagesOnce()
    {
        using var host = new HeadlessHost();
        var console = SceneObject.Create("console").Add(new IngameConsole());
        foreach (var message in new[] { "A", "A", "B", "A" })
            Log.Info(message);
        Log.Error("lost");
        console.Show();

        Assert.Equal(5, console.Logs.Count);
        console.Collapse = true;
        // Only neighbours merge: A, A, B, A, lost becomes A, B, A, lost, because the last A is cut
        // off from the others by B. The slice drops each line's prefix up to the first colon and
        // space.
        Assert.Equal(["A", "B", "A", "lost"], console.VisibleLines().Select(line => line.Text[(line.Text.IndexOf(": ") + 2)..]));
        Assert.Equal(new Color(1, 0, 0, 1), console.VisibleLines().Last().Color);
        // The window holds one label per visible line, four here, although five records are kept.
        Assert.Equal(4, console.Owner.GetAllInChildren<Label>().Count(label => label.Owner.Name == "Line"));

        console.Clear();
        Assert.Empty(console.Logs);
        console.Hide();
        // An inactive console stops listening, so the next message is not recorded at all.
        console.Owner.SetActive(false);
        Log.Info("unheard");
        Assert.Empty(console.Logs);
    }

    [Fact]
    public void RecordsAreStampedByTheSteadyClockEvenWhileItStartsOnADamagedMark()
    {
        using var game = new TestGame();
        // The mark is damaged before the clock is first read, and the console is added before that
        // read too, or it would miss the error.
        Preferences.SetString(SecurePrefs.KeyPrefix + Encryption.EncryptString(SteadyClock.MarkKey), "2garbage");
        var console = SceneObject.Create("console").Add(new IngameConsole());

        // The clock's first read logs the damaged mark, and that line is stamped by the clock being started.
        Assert.Equal(TestGame.Start, SteadyClock.Now);
        Assert.Contains(console.Logs, log => log.type == LogLevel.Error
            && log.message.Contains(SteadyClock.MarkKey, StringComparison.Ordinal));

        // With the wall clock five hours back, a stamp taken from the device would be wrong; the
        // record must show start plus one minute.
        game.Clock.SetWallClock(TestGame.Start.AddHours(-5));
        game.Clock.Pass(TimeSpan.FromMinutes(1));
        Log.Info("set back");
        Assert.Equal(TestGame.Start.AddMinutes(1).ToString("t", CultureInfo.InvariantCulture), console.Logs[^1].time);
    }
}
