namespace Voidlark.Services.Device;

/// <summary>Opens a web page in the system's browser. The host provides it; a headless run has none.</summary>
public interface ILinkOpener
{
    /// <param name="address">An absolute http or https address, or the file of a page that ships with the game.</param>
    /// <returns>False when the system has nothing that could open it.</returns>
    bool Open(Uri address);
}
