/*
 * Runs the table, mission and level checks over the real content, then proves that they notice
 * damage. The first test expects no fault at all. The other two break chosen entries, in the
 * catalog before the host starts or in the loaded tables after it, and compare the exact messages.
 * Those lists also fix the order in which the faults are reported.
 */
using Voidlark.Content;
using Voidlark.Data;
using Voidlark.Data.Chests;
using Voidlark.Data.Items;
using Voidlark.Data.Levels;
using Voidlark.Data.Packs;
using Voidlark.InGame.Spawners;
using Voidlark.Meta.Actions;

namespace Voidlark.Tests.Content;

/// <summary>All content, checked for dangling ids and broken limits.</summary>
public sealed class ContentCheckTests
{
    [Fact]
    public void EveryTableHoldsWhatTheGameNeeds()
    {
        // The host comes first, because the checks read GameResource.Instance, which the catalog
        // given here fills.
        using var host = new HeadlessHost(GameContent.CreateCatalog());

        Assert.Empty(DataTableChecks.Faults(GameResource.Instance).Concat(MissionTableChecks.Faults(GameResource.Instance)));
        Assert.Empty(LevelChecks.Faults(GameResource.Instance));
    }

    [Fact]
    public void TheLevelCheckNamesAMissingOrMalformedLevelFile()
    {
        // The extra templates and texts go in before the host is made from the catalog. Lost gets
        // no file at all, Torn gets JSON that breaks off, and Stray gets valid JSON with bad
        // values.
        var catalog = GameContent.CreateCatalog();
        catalog.AddTemplate("Levels/Level1-90", new Template("Lost", root => root.Add(new SpawnLevel { nameData = "Lost" })));
        catalog.AddTemplate("Levels/Level1-91", new Template("Torn", root => root.Add(new SpawnRockWave { nameData = "Torn" })));
        catalog.AddTemplate("Levels/Level1-92", new Template("Stray", root => root.Add(new SpawnLevel { nameData = "Stray" })));
        catalog.AddText("Maps/Data/Torn", () => "[{\"type\": 1,");
        // One enemy breaks two rules here: x0 of 9 leaves its path ending off the screen, and a
        // flight of exactly 1 s is not over 1 s. Its type 40 in the data file adds the third
        // fault.
        catalog.AddText(
            "Maps/Move/Stray",
            () => "[{\"totalPaths\": 1, \"x0\": 9, \"y0\": 2, \"moveToChar\": true, \"durationMoveToChar\": 1}]");
        catalog.AddText("Maps/Data/Stray", () => "[{\"Hp\": 3, \"typeEnemy\": 40}]");
        using var host = new HeadlessHost(catalog);
        var waves = GameResource.Instance.levelCollection.levels[0].waveDatas;
        // Wave 93 is listed without a template, which gives the last fault.
        waves.AddRange([.. new[] { 90, 91, 92, 93 }.Select(wave => new WaveData { level = 1, wave = wave })]);
        // Counted after the four waves are added, so wave 90 is reported as n - 3 and wave 93 as
        // n. Messages number waves by place in the list, not by the wave field.
        var n = waves.Count;

        Assert.Equal(
            [
                $"Level 1 wave {n - 3}: The level file Maps/Move/Lost is missing.",
                $"Level 1 wave {n - 2}: The level file Maps/Data/Torn is not JSON",
                $"Level 1 wave {n - 1}: Maps/Move/Stray, enemy 0: its path does not end on the screen.",
                $"Level 1 wave {n - 1}: Maps/Move/Stray, enemy 0: a flight to the ship must last over 1 s.",
                $"Level 1 wave {n - 1}: Maps/Move/Stray, enemy 0: there is no enemy template 40.",
                $"Level 1 wave {n}: there is no template Levels/Level1-93.",
            ],
            LevelChecks.Faults(GameResource.Instance).Where(fault => fault.StartsWith("Level 1 wave", StringComparison.Ordinal))
                .Select(fault => fault.Contains(
                    "not JSON",
                    StringComparison.Ordinal) ? fault[..fault.IndexOf(" (", StringComparison.Ordinal)] : fault));
    }

    [Fact]
    public void TheChecksNameTheEntryAtFault()
    {
        using var host = new HeadlessHost(GameContent.CreateCatalog());
        var root = GameResource.Instance;
        var items = ItemDatabase.Instance!.items;
        // Each line from here on breaks one entry, and each yields one fault. The expected list
        // follows the order of the sections in DataTableChecks.Faults, not the order of these
        // lines.
        items.OfType<ItemChest>().Last().checkSaleChest = false;
        items.OfType<Pack>().First(pack => pack.id == 302).rewards[0] = new ItemStack(77, 5);
        items.OfType<Pack>().First(pack => pack.id == 343).price = new ItemStack(0, 0);
        // Index 3 must open above level 3, so 2 is out of order. The boss after it still passes,
        // as it opens later than 2.
        root.bossBattleData.bossBattleLevels[3].levelUnlock = 2;
        // Stage 2 has 20 waves with bosses at 10 and 20; without the first, only 20 is left.
        root.endlessModeData.endlessStages[2].endlessBossWaveInfors.RemoveAt(0);
        items[0].icon = "items#nothing";
        items.OfType<Pack>().First(pack => pack.id == 331).useAction = null;
        items.OfType<ItemShipConsume>().First().useAction = new TriggerShipAction { idShipIndex = 0 };
        items.OfType<ItemShipConsume>().Last().useAction = new TriggerShipAction { idShipIndex = 2 };
        var faults = DataTableChecks.Faults(root).ToList();

        // The icon message ends in the exception's own text, so only its start is compared, and it
        // is taken out before the exact comparison.
        Assert.StartsWith("The icon of Coins does not load", faults[1]);
        faults.RemoveAt(1);

        Assert.Equal(
            [
                "A reward of Gem Pouch names the item 77, which the item database lacks.",
                "The sortie Your Ship must leave the player's ship as it is.",
                "The last chest, Diamond Cache, must be the diamond chest on sale, priced above 39 gems.",
                "The video pack Free Energy has no price, so the shop would hand it out free.",
                "The boss battle Hollow Watcher opens at level 2, out of order.",
                "Endless stage 2 has its bosses at 20, not every ten waves back from the last.",
                "The pack Kestrel Starter grants the ship Kestrel but does not unlock it.",
                "The sortie Seraph Sortie does not choose its own ship for the next game.",
            ],
            faults);
    }
}
