using Voidlark.Data.Progress;
using Voidlark.Data.Save;
using Voidlark.Framework.Storage;

namespace Voidlark.Data.StartItems;

/// <summary>
/// The start items that the player may still take once for free by watching a video. The choice is open only below
/// campaign level 20; the flags live in memory and are saved as one record.
/// </summary>
public sealed partial class StartItemCollector : DataAsset, ISaveable
{
    /// <summary>Level index from which no free take is offered.</summary>
    public const int FreeAdsLevelLimit = 20;

    public List<StartItemFree>? items = [];

    public IReadOnlyList<StartItemFree> Items => items ?? [];

    public StartItemFree? GetItem(int id) => items?.Find(item => item.itemID == id);

    public bool HasFreeAds(int id) => PrefData.UnlockLevelCampain < FreeAdsLevelLimit && GetItem(id) is { HasFreeAds: true };

    public void SetFreeAds(int id, bool hasFree)
    {
        if (GetItem(id) is { } item)
            item.HasFreeAds = hasFree;
    }

    /// <summary>Empty when the list itself is missing.</summary>
    public string SaveToJson() => items is null
        ? ""
        : PlainPrefs.ToJson(new SaveData
        {
            items = [.. items.Select(item => new StartItemFreeSaveData { itemID = item.itemID, hasFreeAds = item.HasFreeAds })],
        });

    /// <summary>
    /// Nothing saved yet makes every free take available. Otherwise each saved flag goes to the first entry of its id;
    /// entries not saved keep theirs, and saved ids without an entry are passed over.
    /// </summary>
    /// <exception cref="System.Text.Json.JsonException">The text is not such a record; nothing has changed.</exception>
    public void LoadFormJson(string json)
    {
        var data = PlainPrefs.FromJson<SaveData>(json);
        if (data is null)
        {
            foreach (var item in Items)
                item.HasFreeAds = true;
            return;
        }

        foreach (var saved in data.items ?? [])
        {
            if (saved is not null)
                SetFreeAds(saved.itemID, saved.hasFreeAds);
        }
    }

    public sealed class StartItemFree
    {
        public int itemID;

        /// <summary>Not authored: restored from the save.</summary>
        public bool HasFreeAds { get; set; }
    }
}
