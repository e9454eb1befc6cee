using System.Text;
using Voidlark.Framework.Settings;

namespace Voidlark.Meta.Promotion;

/// <summary>
/// Feeds the promotion from the settings at launch: writes the steering entries, reads the list kept from the last
/// launch at once and fetches a fresh one in the background, which the screens pick up the next time they open. With
/// no source set, nothing is kept, shown or downloaded.
/// </summary>
public sealed class PromotionFeed : Component
{
    protected override void OnWake()
    {
        var settings = GameSettings.Current.Promotion;
        var source = settings.ListSource.Trim();
        var promotion = GetAppPromotion.Instance;
        if (source.Length == 0)
        {
            if (DataManager.AppPromotionData.Length > 0)
                DataManager.AppPromotionData = "";
            promotion.Clear();
            return;
        }

        DataManager.ShowCross = settings.ShowTiles ? 1 : 0;
        DataManager.PercentShowStart = settings.StartPanelChance;
        DataManager.PercentShowCross = settings.StartPanelSecondChance;
        DataManager.ShowStartMax = settings.StartPanelsPerDay;

        promotion.GetAppDataFromCache();
        PromotionDownloads.Fetch(this, source, settings.MaxListSize, allowFile: true, Take);
    }

    /// <summary>A list that holds no app at all is refused, and the one kept before stays.</summary>
    private static void Take(byte[]? bytes)
    {
        if (bytes is null)
            return;
        var text = Encoding.UTF8.GetString(bytes);
        var (apps, error) = AppPromotionParser.Parse(text);
        if (apps.Count == 0 && error is not null)
        {
            Log.Warning($"[Promotion] The fetched list is refused, {error}; the one kept before stays.");
            return;
        }

        DataManager.AppPromotionData = text;
        GetAppPromotion.Instance.ConvertDataToAppData(text);
    }
}
