namespace Voidlark;

/// <summary>
/// The platform's web-page opening. Addresses come from settings and tables, so only absolute http(s) ones are
/// handed on: anything else could start a program or open a file.
/// </summary>
public static class WebLinks
{
    /// <returns>Whether the address was handed to the browser.</returns>
    public static bool Open(string? address)
    {
        if (!Uri.TryCreate(address?.Trim(), UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Log.Warning($"[Links] \"{address}\" is not an http(s) address, so it is not opened.");
            return false;
        }

        if (App.OptionalService<ILinkOpener>() is not { } opener)
        {
            Log.Info($"[Links] Nothing here opens web pages; {uri} stays closed.");
            return false;
        }

        opener.Open(uri);
        return true;
    }
}
