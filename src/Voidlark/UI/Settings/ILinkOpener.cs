namespace Voidlark;

/// <summary>The platform's browser, which the host provides; the game asks it only for web pages.</summary>
public interface ILinkOpener
{
    void Open(Uri page);
}

public static class Links
{
    /// <summary>Only an absolute http or https address is opened; anything else, or a host without a browser, is logged.</summary>
    public static bool Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var page) || (page.Scheme != Uri.UriSchemeHttp && page.Scheme != Uri.UriSchemeHttps))
        {
            Log.Warning($"Not a web page, so not opened: {address}");
            return false;
        }

        if (App.OptionalService<ILinkOpener>() is not { } browser)
        {
            Log.Info($"No browser to open {page}");
            return false;
        }

        browser.Open(page);
        return true;
    }
}
