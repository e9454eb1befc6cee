using System.IO;

namespace Voidlark.Services.Device;

/// <summary>
/// The platform's web-page opening. Addresses come from settings and tables, so only absolute http(s) ones are
/// handed on: anything else could start a program or open a file. The pages that ship with the game are opened by a
/// name that code gives, from the assets' pages folder. An empty address is a page that the build does not name, not a
/// fault.
/// </summary>
public static class WebLinks
{
    public const string PagesFolder = "pages";

    /// <returns>Whether the address was handed to the browser and it took it.</returns>
    public static bool Open(string? address)
    {
        if (string.IsNullOrWhiteSpace(address))
        {
            Log.Info("[Links] No address is set for this page, so nothing is opened.");
            return false;
        }

        if (!Uri.TryCreate(address?.Trim(), UriKind.Absolute, out var uri)
            || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Log.Warning($"[Links] \"{address}\" is not an http(s) address, so it is not opened.");
            return false;
        }

        return Hand(uri);
    }

    /// <summary>Where a page that ships with the game lies.</summary>
    public static string ShippedPath(string fileName) => AssetFiles.PathOf(Path.Combine(PagesFolder, fileName));

    /// <returns>Whether the page was handed to the browser and it took it.</returns>
    public static bool OpenShipped(string fileName) => Hand(new Uri(Path.GetFullPath(ShippedPath(fileName))));

    private static bool Hand(Uri uri)
    {
        if (App.OptionalService<ILinkOpener>() is not { } opener)
        {
            Log.Info($"[Links] Nothing here opens web pages; {uri} stays closed.");
            return false;
        }

        return opener.Open(uri);
    }
}
