namespace Voidlark.Desktop;

/// <summary>
/// With no display the window library still starts, on a surface that nobody can see. These checks turn that into a
/// message and a failed start.
/// </summary>
public static class DisplayCheck
{
    /// <summary>Before the window library starts: on Linux and the BSDs a desktop announces itself in the environment.</summary>
    public static string? BeforeStart(Func<string, string?> environment)
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
            return null;
        return string.IsNullOrEmpty(environment("DISPLAY")) && string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"))
            ? "Voidlark needs a desktop to open its window, and none was found: DISPLAY and WAYLAND_DISPLAY are both unset."
            : null;
    }

    /// <summary>Once the library has started: it must have a real video back end with at least one screen.</summary>
    public static string? AfterStart(string? videoDriver, int displays) =>
        videoDriver is null or "offscreen" or "dummy" or "evdev"
            ? $"Voidlark found no display to open its window on (the video back end is \"{videoDriver ?? "none"}\")."
            : displays < 1
                ? $"Voidlark found no screen to open its window on (the \"{videoDriver}\" back end reports none)."
                : null;
}
