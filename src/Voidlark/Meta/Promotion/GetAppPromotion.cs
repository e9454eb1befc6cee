using Voidlark.Data.Timers;
using Voidlark.Framework.Settings;
using Voidlark.Framework.Singletons;
using Voidlark.Services.Device;

namespace Voidlark.Meta.Promotion;

/// <summary>
/// The promoted apps for the whole run: every entry of the last list read, and those still on offer (not installed,
/// offers not finished). Tiles and panels reorder the offered list as they rotate.
/// </summary>
public sealed class GetAppPromotion : PersistentSingleton<GetAppPromotion>
{
    public readonly List<AppPromotionData> listAppData = [];
    public readonly List<AppPromotionData> listAppDataFull = [];

    /// <summary>Raised after the lists were read again, so that screens already shown can catch up.</summary>
    public event Action? ListChanged;

    /// <summary>Reads the list kept from the last fetch, if any.</summary>
    public void GetAppDataFromCache()
    {
        if (DataManager.AppPromotionData is { Length: > 0 } data)
            ConvertDataToAppData(data);
    }

    /// <summary>Rebuilds both lists from the JSON text and fetches the icons not yet cached. An empty text changes nothing.</summary>
    public void ConvertDataToAppData(string data)
    {
        if (data.Length == 0)
            return;
        var (apps, error) = AppPromotionParser.Parse(data);
        if (error is not null)
            Log.Warning($"[Promotion] The promoted-app list stops early, {error}.");
        listAppData.Clear();
        listAppDataFull.Clear();
        var done = PrefSaver.instance.PromotionAppDoneOfferList;
        foreach (var app in apps)
        {
            listAppDataFull.Add(app);
            if (!IsAppInstalled(app.package) && !done.Contains(app.package))
                listAppData.Add(app);
            IEDownloadImage(app.image, app.id);
        }

        ListChanged?.Invoke();
    }

    /// <summary>Forgets every app, as when no list is set up.</summary>
    public void Clear()
    {
        listAppData.Clear();
        listAppDataFull.Clear();
        ListChanged?.Invoke();
    }

    public static bool IsAppInstalled(string package) => InstalledApps.IsAppInstalled(package);

    /// <summary>
    /// Fetches the icon afresh at every reading of the list and keeps it as PNG; a failed download leaves the icon kept
    /// before. Without a host encoder a PNG or JPEG is kept as it came.
    /// </summary>
    public void IEDownloadImage(string url, string id)
    {
        var path = PromotionCache.IconPath(id);
        if (path is null)
            return;
        PromotionDownloads.Fetch(this, url, GameSettings.Current.Promotion.MaxPictureSize, allowFile: false, bytes =>
        {
            if (bytes is null)
                return;
            var png = PromotionPicture.Measure(bytes) is null ? null : AsPng(bytes);
            if (png is null)
            {
                Log.Warning($"[Promotion] {url} is no PNG or JPEG picture; nothing is kept.");
                return;
            }

            Log.Info("Download done: " + id);
            PromotionCache.Write(path, png);
        });
    }

    /// <summary>Without a host encoder the picture is kept as it came.</summary>
    private static byte[]? AsPng(byte[] picture) =>
        App.OptionalService<IPictureEncoder>() is { } encoder ? encoder.ToPng(picture) : picture;
}
