using Voidlark.Data.Shop;

namespace Voidlark.Data;

public sealed partial class GameResource
{
    /// <summary>The section of the daily packs, re-armed every day.</summary>
    public ShopData dailyPack = new();

    public ShopData DailyPack => dailyPack;
}
