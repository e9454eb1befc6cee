/*
 * Lays out pack cards for two gallery pictures, one of shop offers and one of free and video
 * offers. Each builder adds a backdrop, opens a canvas with order 10 and hangs its cards from the
 * top at fixed offsets, taking pack data from the item database through one shared lookup by id.
 */
using Voidlark.Content;
using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Packs;
using Voidlark.Data.Progress;
using Voidlark.Data.Timers;
using Voidlark.Framework.Clock;

namespace Voidlark.Tools;

/// <summary>The pack cards: shop rows, one of several rewards, over the fixed coin, legendary and supply cards.</summary>
internal static class PackRow
{
    public static void Build(SceneObject stage)
    {
        SpaceBackdrop.Add(stage, BackdropLooks.Campaign[0], pace: 0);
        var canvas = stage.UICanvas("Cards", order: 10).Owner;
        // The height is two list cards plus one unit, matching the two ids below and the column's
        // spacing; another id needs a taller box.
        var row = canvas.Box(
            "Rows",
            new Vector2(PackCards.ListCardSize.X, PackCards.ListCardSize.Y * 2 + Theme.Units(1)),
            Alignment.Top,
            new Vector2(0, -Theme.Units(6))).Owner;
        row.Add(new ColumnLayout { Spacing = Theme.Units(1), ChildAlignment = Alignment.Top });
        foreach (var id in new[] { 303, 363 })
            PackCards.ListCard.Spawn(row).SetItem(new ItemStack(id, 1)).Show();
        // Offsets grow by 26 units a card (58, 84, 110), so moving one means shifting those below.
        canvas.CoinCenter(Pack(312), Alignment.Top, new Vector2(0, -Theme.Units(58)));
        canvas.Legendary(Pack(GameConstant.LegendaryPackId), Alignment.Top, new Vector2(0, -Theme.Units(84)));
        canvas.Supply(Pack(GameConstant.SupplyPackId), Alignment.Top, new Vector2(0, -Theme.Units(110)));
    }

    /// <summary>The free gift, waiting for its next turn, over the energy and gem video cards.</summary>
    public static void Videos(SceneObject stage)
    {
        SpaceBackdrop.Add(stage, BackdropLooks.Campaign[1], pace: 0);
        PrefData.UnlockLevelCampain = 12;
        PrefSaver.instance.SetFreeAdsGiftIndex("gallery", 1);
        // Stored under the same "gallery" key that the gift card is given below; 42 minutes ahead
        // keeps the gift still waiting.
        PrefSaver.instance.SetFreeAdsGiftDateTimeReady("gallery", SteadyClock.Now.AddMinutes(42));
        PrefSaver.instance.GemShopFreePackCount = 1;
        var canvas = stage.UICanvas("Cards", order: 10).Owner;
        canvas.FreeGift(
            "gallery",
            (SubPack)Pack(PackTables.GemCharterId),
            PackTables.FreeGifts(),
            Alignment.Top,
            new Vector2(0, -Theme.Units(8)));
        canvas.EnergyVideo(Pack(PackTables.FreeEnergyId), Alignment.Top, new Vector2(0, -Theme.Units(34)));
        canvas.GemVideo(Pack(PackTables.FreeGemsId), Alignment.Top, new Vector2(0, -Theme.Units(60)));
    }

    /// <summary>
    /// Non-pack items are skipped, and Single throws if no pack, or more than one, has the id.
    /// </summary>
    private static Pack Pack(int id) => ItemDatabase.Instance!.items.OfType<Pack>().Single(pack => pack.id == id);
}
