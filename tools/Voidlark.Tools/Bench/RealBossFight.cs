using System.Diagnostics;
using System.Globalization;
using System.IO;

namespace Voidlark.Tools;

/// <summary>
/// The resident memory of the desktop game in the campaign's last fight, as a player far into the game meets it: on the
/// monkey's late save, run for testers, the DEV plate's level starter begins the last level at its boss wave, and the
/// peak is read from the press of PLAY through the fight. The presses go where the home page and the test menu put
/// their controls, as shares of the 9:16 view, with xdotool.
/// </summary>
internal static class RealBossFight
{
    /// <summary>The last campaign level and its boss wave, counted from 0 as the starter counts them.</summary>
    private const string Level = "71", Wave = "8";

    private static readonly (double X, double Y) DevPlate = (0.118, 0.824);
    private static readonly (double X, double Y) LevelField = (0.309, 0.433);
    private static readonly (double X, double Y) WaveField = (0.687, 0.433);
    private static readonly (double X, double Y) PlayButton = (0.5, 0.523);

    /// <summary>Home settles, its music and first popups included, before the plate is pressed.</summary>
    private static readonly TimeSpan AtHome = TimeSpan.FromSeconds(8);

    private static readonly TimeSpan Fight = TimeSpan.FromSeconds(20);

    /// <returns>Megabytes at the fight's peak, or null when there was no xdotool, no window or no late save.</returns>
    /// <param name="game">The desktop build's program.</param>
    /// <param name="folder">A scratch folder, whose raster cache is already filled.</param>
    /// <param name="lateSave">Writes the late save into the data folder it is given; false when it could not.</param>
    public static double? Measure(string game, string folder, Func<string, bool> lateSave)
    {
        var data = Path.Combine(folder, "late save");
        if (!lateSave(data))
            return null;
        using var process = GameProcess.Start(game, data, Path.Combine(folder, "cache"), "--dev");
        try
        {
            RealTutorial.Watch(process, AtHome);
            var pid = process.Id.ToString(CultureInfo.InvariantCulture);
            var window = process.HasExited ? null : RealTutorial.Xdotool("search", "--all", "--pid", pid, "--name", "^Voidlark$")
                ?.Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
            var place = window is null ? null : RealTutorial.Xdotool("getwindowgeometry", "--shell", window);
            if (window is null || place is null)
                return null;
            var view = View(place);
            Press(window, view, DevPlate);
            Type(window, view, LevelField, Level);
            Type(window, view, WaveField, Wave);
            Press(window, view, PlayButton);
            var peak = RealTutorial.Watch(process, Fight);
            return process.HasExited ? null : peak;
        }
        finally
        {
            if (!process.HasExited)
                process.Kill(entireProcessTree: true);
        }
    }

    /// <summary>The view's left, top, width and height in the window: 9:16, centred, with bars on the other sides.</summary>
    private static ViewBox View(string place)
    {
        var (width, height) = (Number(place, "WIDTH"), Number(place, "HEIGHT"));
        var (viewWidth, viewHeight) = width * 16 > height * 9 ? (height * 9 / 16, height) : (width, width * 16 / 9);
        return new ViewBox((width - viewWidth) / 2, (height - viewHeight) / 2, viewWidth, viewHeight);
    }

    private static double Number(string place, string name) => double.Parse(RealTutorial.Field(place, name), CultureInfo.InvariantCulture);

    private static void Press(string window, ViewBox view, (double X, double Y) at)
    {
        var (x, y) = ((int)(view.Left + at.X * view.Width), (int)(view.Top + at.Y * view.Height));
        RealTutorial.Xdotool("mousemove", "--window", window, $"{x}", $"{y}", "click", "1");
        System.Threading.Thread.Sleep(TimeSpan.FromSeconds(1));
    }

    /// <summary>Presses a text field and puts the text in place of the one there.</summary>
    private static void Type(string window, ViewBox view, (double X, double Y) at, string text)
    {
        Press(window, view, at);
        RealTutorial.Xdotool("key", "End", "BackSpace", "BackSpace", "BackSpace", "BackSpace");
        RealTutorial.Xdotool("type", text);
        // Pressed straight after, PLAY could be read before the text, and the fight never began (a peak of 223 MB).
        System.Threading.Thread.Sleep(TimeSpan.FromSeconds(0.5));
    }

    private sealed record ViewBox(double Left, double Top, double Width, double Height);
}
