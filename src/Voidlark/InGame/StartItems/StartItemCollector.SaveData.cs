/*
 * Nested save records for the collector; both the array and its entries may be null.
 */
namespace Voidlark;

public sealed partial class StartItemCollector
{
    public sealed class SaveData
    {
        public StartItemFreeSaveData?[]? items;
    }

    public sealed class StartItemFreeSaveData
    {
        public int itemID;
        public bool hasFreeAds;
    }
}
