using Voidlark.Content;

namespace Voidlark.Tests.Content;

/// <summary>All content, checked for dangling ids and broken limits.</summary>
public sealed class ContentCheckTests
{
    [Fact]
    public void EveryTableHoldsWhatTheGameNeeds()
    {
        using var host = new HeadlessHost(GameContent.CreateCatalog());

        Assert.Empty(DataTableChecks.Faults(GameResource.Instance).Concat(MissionTableChecks.Faults(GameResource.Instance)));
    }

    [Fact]
    public void TheChecksNameTheEntryAtFault()
    {
        using var host = new HeadlessHost(GameContent.CreateCatalog());
        var root = GameResource.Instance;
        var items = ItemDatabase.Instance!.items;
        items.OfType<ItemChest>().Last().checkSaleChest = false;
        items.OfType<Pack>().First(pack => pack.id == 302).rewards[0] = new ItemStack(77, 5);
        items.OfType<Pack>().First(pack => pack.id == 343).price = new ItemStack(0, 0);
        root.bossBattleData.bossBattleLevels[3].levelUnlock = 2;
        root.endlessModeData.endlessStages[2].endlessBossWaveInfors.RemoveAt(0);
        items[0].icon = "items#nothing";
        items.OfType<Pack>().First(pack => pack.id == 331).useAction = null;
        items.OfType<ItemShipConsume>().First().useAction = new TriggerShipAction { idShipIndex = 2 };
        var faults = DataTableChecks.Faults(root).ToList();

        Assert.StartsWith("The icon of Coins does not load", faults[1]);
        faults.RemoveAt(1);

        Assert.Equal(
            [
                "A reward of Gem Pouch names the item 77, which the item database lacks.",
                "The last chest, Diamond Cache, must be the diamond chest on sale, priced above 39 gems.",
                "The video pack Free Energy has no price, so the shop would hand it out free.",
                "The boss battle Cinder Leviathan opens at level 2, out of order.",
                "Endless stage 2 has its bosses at 20, not every ten waves back from the last.",
                "The pack Kestrel Starter grants the ship Kestrel but does not unlock it.",
                "The sortie Lark Sortie does not choose its own ship for the next game.",
            ],
            faults);
    }
}
