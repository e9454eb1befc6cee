using System.Diagnostics;
using Voidlark.Services.Device;

namespace Voidlark.Desktop;

/// <summary>Hands web addresses to the system's browser.</summary>
internal sealed class BrowserLinks : ILinkOpener
{
    public bool Open(Uri address)
    {
        // The address goes as one argument to the system's opener, never through a shell, so no part of it is read
        // as a command.
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { ArgumentList = { address.AbsoluteUri } };
        try
        {
            // No process comes back when the shell hands the page to a browser that is already running.
            using var opener = Process.Start(start);
            return true;
        }
        catch (Exception exception) when (exception is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warning($"Could not open {address} in a browser: {exception.Message}");
            return false;
        }
    }
}
