/*
 * Checks the energy price of campaign games, the shop's pack lookups and the daily gift calendar.
 * The price and the calendar are tested directly; the shop needs a TestGame whose catalog holds an
 * IAPData asset, because the static IAPData lookups read their sections from it.
 */
using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Packs;
using Voidlark.Data.Shop;

namespace Voidlark.Tests.Data;

public sealed class ShopTests
{
    /// <summary>
    /// The cases sit on both sides of each step: level 29 still costs 5, and level 30 is the first
    /// at 10.
    /// </summary>
    [Theory]
    [InlineData(1, 5)]
    [InlineData(29, 5)]
    [InlineData(30, 10)]
    [InlineData(59, 10)]
    [InlineData(60, 15)]
    public void ACampaignGameCostsMoreEnergyEveryThirtyLevels(int level, int cost) =>
        Assert.Equal(cost, GameConstant.CampaignEnergyCost(level));

    [Fact]
    public void SectionsListTheirActivePacksAndTheCatalogFindsAnyPack()
    {
        var catalog = new Catalog();
        var hidden = new Pack { id = 361, activeShow = false };
        var gems = new ShopData { displayName = "Gems", packs = [new() { id = 301 }, new() { id = 302 }] };
        var daily = new ShopData { displayName = "Daily", packs = [hidden, new() { id = 362, activeShow = false }] };
        catalog.AddAsset(IAPData.Folder + nameof(IAPData), () => new IAPData { datas = [gems, daily] });
        using var game = new TestGame(catalog: catalog);

        Assert.Equal((0, 2), (daily.GetPackCount(false), daily.GetPackCount(true)));
        Assert.Same(daily, IAPData.GetPackData("Daily"));
        Assert.Null(IAPData.GetPackData("daily"));
        Assert.Equal([301, 302], IAPData.GetPacks(false).Select(pack => pack.id));
        Assert.Same(hidden, IAPData.GetPackItem(361));
        // With false, a section refuses its inactive packs, whereas the lookup over the whole shop
        // finds them.
        Assert.Null(daily.GetPackItem(361, false));
        Assert.Null(IAPData.GetPackItem(999));
        // The two failed pack lookups are logged; the unknown section name is not.
        Assert.Equal(
            ["[SHOP] Pack item with ID 361 no exists!", "[SHOP] Pack item with id 999 no exists!"],
            game.Host.Messages.Select(message => message.Message));
    }

    [Fact]
    public void TheCalendarAnswersTheEmptyStackOutsideItsDays()
    {
        var calendar = new DailGiftData { rewards = [new(1, 500), new(2, 10)] };
        // Days count from 1, so two rewards cover days 1 and 2.
        Assert.Same(calendar.rewards[0], calendar.GetReward(1));
        Assert.Same(ItemStack.Empty, calendar.GetReward(0));
        Assert.Same(ItemStack.Empty, calendar.GetReward(3));
    }
}
