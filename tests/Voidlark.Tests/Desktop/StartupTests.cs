/*
 * Checks what is decided around the game's start and its frame timing: how arguments are read,
 * whether a window could be seen, and how many fixed steps a frame takes. The command line and the
 * display check are plain functions of their input. StepPacer carries time over from one call to
 * the next, so its elapsed times must be given in order to a single instance.
 */
using Voidlark.Desktop;

namespace Voidlark.Tests;

public sealed class StartupTests
{
    [Theory]
    [InlineData("", false, null, null)]
    [InlineData("--dev --frames 30 --screenshot a.png", true, 30, "a.png")]
    [InlineData("--screenshot a.png --frames 2", false, 2, "a.png")]
    [InlineData("--help", false, null, null, true)]
    [InlineData("--dev -h", true, null, null, true)]
    public void TheCommandLineReadsEachOption(string line, bool developer, int? frames, string? screenshot, bool help = false) =>
        Assert.Equal(new CommandLine(developer, frames, screenshot, help), CommandLine.Parse(Words(line)));

    /// <summary>
    /// The value of --frames has to be a whole number in plain digits, so 1e3 is refused like zero
    /// and negatives. A screenshot needs a frame count as well.
    /// </summary>
    [Theory]
    [InlineData("--fast", "Unknown argument")]
    [InlineData("--frames", "needs a value")]
    [InlineData("--frames 0", "above zero")]
    [InlineData("--frames -3", "above zero")]
    [InlineData("--frames 1e3", "above zero")]
    [InlineData("--screenshot a.png", "needs --frames")]
    public void ACommandLineThatMakesNoSenseSaysWhy(string line, string reason) =>
        Assert.Contains(reason, Assert.Throws<FormatException>(() => CommandLine.Parse(Words(line))).Message);

    [Theory]
    [InlineData(":0", null, "x11", 1, null)]
    [InlineData(null, "wayland-0", "wayland", 1, null)]
    [InlineData(":0", null, "x11", 0, "no screen")]
    [InlineData(":0", null, "offscreen", 1, "no display")]
    [InlineData(":0", null, "dummy", 1, "no display")]
    [InlineData(":0", null, null, 0, "no display")]
    public void AWindowThatNobodyCouldSeeIsRefused(string? display, string? wayland, string? driver, int screens, string? problem)
    {
        if (!OperatingSystem.IsLinux())
            return;
        // The lookup stands in for the environment. One of the two variables is enough here; a
        // driver that shows nothing, or a count of zero screens, is only caught by the second
        // check.
        var before = DisplayCheck.BeforeStart(name => name switch { "DISPLAY" => display, "WAYLAND_DISPLAY" => wayland, _ => null });
        var after = DisplayCheck.AfterStart(driver, screens);
        Assert.Null(before);
        if (problem is null)
            Assert.Null(after);
        else
            Assert.Contains(problem, after);
    }

    [Fact]
    public void WithNeitherDisplayNorWaylandTheGameDoesNotTryToStart()
    {
        // An empty value counts as unset.
        if (OperatingSystem.IsLinux())
            Assert.Contains("DISPLAY", DisplayCheck.BeforeStart(_ => ""));
    }

    [Theory]
    [InlineData(new[] { 1 / 60.0, 1 / 60.0, 1 / 60.0 }, new[] { 1, 1, 1 })]
    // A 59.94 Hz display: each frame a hair short of a step still takes one.
    [InlineData(new[] { 1 / 59.94, 1 / 59.94, 1 / 59.94 }, new[] { 1, 1, 1 })]
    // A 120 Hz display steps every other frame.
    [InlineData(new[] { 1 / 120.0, 1 / 120.0, 1 / 120.0, 1 / 120.0 }, new[] { 0, 1, 0, 1 })]
    // After a stall of a second it catches up a few steps, lets the rest go, and is back to one a frame.
    [InlineData(new[] { 1.0, 1 / 60.0 }, new[] { 4, 1 })]
    public void TheStepsFollowRealTimeAndCatchUpOnlyAFewAfterAStall(double[] elapsed, int[] steps)
    {
        var pacer = new StepPacer();
        Assert.Equal(steps, elapsed.Select(pacer.StepsFor));
    }

    [Fact]
    public void AFrameAheadOfTheClockIsToldHowLongToWaitForTheNextStep()
    {
        var pacer = new StepPacer();
        Assert.Equal(0, pacer.StepsFor(0.004));
        // After 4 ms of a 16.67 ms step, 12.67 ms remain, and the wait may be up to 1 ms shorter.
        Assert.InRange(pacer.UntilNextStep, 1 / 60.0 - 0.004 - 0.001, 1 / 60.0 - 0.004);
        Assert.Equal(1, pacer.StepsFor(pacer.UntilNextStep));
        // The early step leaves no debt: the next wait is again 98% of a step, about 16.33 ms.
        Assert.Equal(1 / 60.0 * 0.98, pacer.UntilNextStep, 6);
    }

    private static string[] Words(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
