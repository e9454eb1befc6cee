namespace Voidlark;

/// <summary>Opens a web page in the system's browser. The host provides it; a headless run has none.</summary>
public interface ILinkOpener
{
    /// <param name="address">Always an absolute http or https address.</param>
    void Open(Uri address);
}
