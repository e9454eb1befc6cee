namespace Voidlark.Data.StartItems;

public sealed partial class StartItemCollector
{
    public sealed class SaveData
    {
        // Always written; a text without it is some other record, not an empty one.
        [System.Text.Json.Serialization.JsonRequired]
        public StartItemFreeSaveData?[]? items;
    }

    public sealed class StartItemFreeSaveData
    {
        public int itemID;
        public bool hasFreeAds;
    }
}
