/*
 * Reads the loaded item database and game tables and returns one sentence for each broken rule, so
 * an empty result means that the tables hold. Faults runs one iterator per subject and joins their
 * output in a fixed order. Calendar, Box and Trades gather data for those iterators. The item
 * database and the catalog are reached through statics, so a host must be running before Faults is
 * called.
 */
using System.IO;
using Voidlark.Data;
using Voidlark.Data.Battles;
using Voidlark.Data.Chests;
using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Packs;
using Voidlark.Data.Seasons;
using Voidlark.Data.Shop;
using Voidlark.Meta.Actions;

namespace Voidlark.Tests.Content;

/// <summary>What the item, chest, pack, shop and battle tables must hold, each fault naming the entry at fault.</summary>
internal static class DataTableChecks
{
    /// <summary>
    /// Used as a limit in two ways: a boss battle must open below this level, while an endless
    /// stage may draw from levels up to and including it.
    /// </summary>
    private const int CampaignLevels = 72;
    private const int BossLevels = 12;
    private const int EndlessStages = 9;
    /// <summary>
    /// In seconds. Waits for chests and free gifts must stay below it.
    /// </summary>
    private const int Day = 86_400;

    /// <summary>
    /// Each id must belong to a plain sale pack without a price, and no starter offer may use one
    /// of them.
    /// </summary>
    private static readonly int[] SalePackIds = [321, 323, 325, 328, 329, 330];

    /// <summary>
    /// The spreads run all the iterators before the method returns, so later changes to the tables
    /// do not alter the result. ContentCheckTests compares the faults in this order, so a moved
    /// section changes its expected list.
    /// </summary>
    public static IEnumerable<string> Faults(GameResource root)
    {
        var items = ItemDatabase.Instance!.items;
        // A set, so repeated ids collapse here without an error; Ids reports them.
        var known = items.Select(item => item.id).ToHashSet();
        return [.. Ids(items), .. Stacks(root, items, known), .. Icons(items), .. Consumables(items, known), .. Chests(items),
            .. Packs(items, root),
            .. Shop(root), .. Boxes(root.giftBoxRewardData), .. Bosses(root.bossBattleData), .. Endless(root), .. Actions(items, root),
            .. Articles(items)];
    }

    /// <summary>Texts put together from names read as English: "an" before a vowel, as in "An obsidian finish".</summary>
    private static IEnumerable<string> Articles(Item[] items)
    {
        // Matches the lone word "a" or "A", a space and a vowel letter: "A obsidian" is reported,
        // "An obsidian" is not. It goes by the letter and not the sound, so "a unique" is reported
        // too.
        var wrong = new System.Text.RegularExpressions.Regex(@"\b[Aa] [AEIOUaeiou]");
        foreach (var item in items.Where(item => wrong.IsMatch(item.displayName + " " + item.description)))
            yield return $"The item {item.displayName} ({item.id}) reads \"a\" before a vowel: {item.description}";
    }

    private static IEnumerable<string> Ids(Item[] items)
    {
        // One fault for each repeated id, naming all the items that share it.
        foreach (var group in items.GroupBy(item => item.id).Where(group => group.Count() > 1))
            yield return $"The items {string.Join(", ", group.Select(item => item.displayName))} share the id {group.Key}.";
        foreach (var (id, name) in new[] { (1, "coins"), (2, "gems"), (3, "parts"), (4, "stones"), (6, "energy"), (12, "extra life") })
        {
            if (!items.Any(item => item.id == id))
                yield return $"The item database has no {name} (id {id}).";
        }
    }

    private static IEnumerable<string> Stacks(GameResource root, Item[] items, HashSet<int> known)
    {
        // Pairs each stack with words for its owner, so that one loop can judge them all. An empty
        // price is left out, since it marks an item that is not sold for a currency, but an empty
        // reward is a fault. Free start items have only an id and get an amount of 1, so that just
        // the id is tested.
        IEnumerable<(string Owner, ItemStack Stack)> named =
        [
            .. items.Where(item => !item.price.IsEmpty).Select(item => ($"the price of {item.displayName}", item.price)),
            .. items.OfType<Pack>().SelectMany(pack => pack.GetTotalRewards().Select(stack => ($"a reward of {pack.displayName}", stack))),
            .. items.OfType<ItemChest>()
                .SelectMany(chest => chest.GetAllItem(false).Select(stack => ($"a reward of {chest.displayName}", stack))),
            .. Calendar().Select((stack, day) => ($"day {day + 1} of the daily gift", stack)),
            .. Box(root.giftBoxRewardData).SelectMany(box => box.Stacks.Select(stack => ($"gift box list {box.Name}", stack))),
            .. root.bossBattleData.bossBattleLevels.SelectMany(level => level.modeBossBattleDatas.Select(mode => mode.gemDrop)
                .Append(level.giftFirstWin).Select(stack => ($"the boss battle {level.nameBoss}", stack))),
            .. root.startItemCollector.Items.Select(free => ("the free start items", new ItemStack(free.itemID, 1))),
        ];
        foreach (var (owner, stack) in named)
        {
            // The null test must come first, as the other two read the stack. A stack gets at most
            // one fault: a reward of 5 of item 77 is not empty, so it is reported as unknown.
            if (stack is null)
                yield return $"{Capital(owner)} is missing.";
            else if (stack.IsEmpty)
                yield return $"{Capital(owner)} is empty ({stack}).";
            else if (!known.Contains(stack.item))
                yield return $"{Capital(owner)} names the item {stack.item}, which the item database lacks.";
        }
    }

    private static IEnumerable<string> Icons(Item[] items)
    {
        foreach (var item in items)
        {
            // C# allows no yield return inside a try block that has a catch, so the message is
            // kept here and yielded afterwards. Exceptions of other kinds are not caught and end
            // the whole run.
            string? fault = null;
            try
            {
                Sprite.Load(item.icon);
            }
            catch (Exception exception) when (exception is InvalidDataException or ArgumentException or FileNotFoundException)
            {
                fault = $"The icon of {item.displayName} does not load: {exception.Message}";
            }

            if (fault is not null)
                yield return fault;
        }
    }

    private static IEnumerable<string> Consumables(Item[] items, HashSet<int> known)
    {
        var sorties = items.OfType<ItemShipConsume>().ToArray();
        // The starter sortie is found by this id below and in Actions, so it must exist once and
        // only once.
        if (sorties.Count(sortie => sortie.id == GameConstant.StarterShipConsumeId) != 1)
            yield return $"There must be exactly one ship sortie of id {GameConstant.StarterShipConsumeId}.";
        var table = GameResource.Instance.shipData.ships;
        // The starter is skipped because it must have no ship. For the others, null is tested
        // before the lookup, and IndexOf gives -1 for a ship that is not in the table.
        foreach (var sortie in sorties.Where(sortie => sortie.id != GameConstant.StarterShipConsumeId
                     && (sortie.ship is null || Array.IndexOf(table, sortie.ship) < 0)))
            yield return $"The sortie {sortie.displayName} flies no ship of the ship table.";
        // The start popup's slot holds it when nothing is picked; a ship of its own would replace the player's.
        if (sorties.FirstOrDefault(sortie => sortie.id == GameConstant.StarterShipConsumeId) is { } starter
            && (starter.ship is not null || starter.useAction is not null))
            yield return $"The sortie {starter.displayName} must leave the player's ship as it is.";
        foreach (var id in new[] { 7, 8, 9, 10, 12 })
        {
            // The pattern fails alike for a missing item, for one that is not an ItemConsume and
            // for one with an empty price.
            if (items.FirstOrDefault(item => item.id == id) is not ItemConsume { price.IsEmpty: false })
                yield return $"The start item {id} is missing or has no price.";
        }
    }

    private static IEnumerable<string> Chests(Item[] items)
    {
        var chests = items.OfType<ItemChest>().ToArray();
        // Stops here because chests[^1] below would throw on an empty array.
        if (chests.Length == 0)
        {
            yield return "There is no chest.";
            yield break;
        }

        // The place in the item list matters: a chest added after the diamond chest becomes the
        // last one and fails. The amount must be over 39, so 39 itself is a fault.
        if (chests[^1] is not { checkSaleChest: true, price: { item: GameConstant.GemId, amount: > 39 } })
            yield return $"The last chest, {chests[^1].displayName}, must be the diamond chest on sale, priced above 39 gems.";
        foreach (var group in chests.GroupBy(chest => chest.nameButton).Where(group => group.Count() > 1))
            yield return $"The chests {string.Join(", ", group.Select(chest => chest.displayName))} share the button name {group.Key}.";
        foreach (var chest in chests)
        {
            // Both limits are themselves faults: a wait of exactly 900 s or of exactly 86,400 s is
            // reported.
            if (chest.limitTime <= 900 || chest.limitTime >= Day)
                yield return $"The chest {chest.displayName} waits {chest.limitTime} s; it must wait over 900 s and under a day.";
            foreach (var (group, index) in chest.groups.Select((group, index) => (group, index)))
            {
                // The sum may exceed 1 by a hair, because float chances do not add up exactly. A
                // sum below 1 passes.
                if (group.GetAllReward().Any(reward => reward.chance is < 0 or > 1)
                    || group.GetAllReward().Sum(reward => reward.chance) > 1.0001f)
                    yield return $"Group {index} of the chest {chest.displayName} has chances outside 0 to 1.";
            }
        }
    }

    private static IEnumerable<string> Packs(Item[] items, GameResource root)
    {
        var packs = items.OfType<Pack>().ToArray();
        // Two packs with one display name would share their flags, so the name has to be unique
        // even where the ids differ.
        foreach (var group in packs.GroupBy(pack => pack.displayName).Where(group => group.Count() > 1))
            yield return $"{group.Count()} packs share the display name {group.Key}, which keys their flags.";
        // IsProductIAP holds for a pack without a price, which is why pack 343 is reported once
        // its price is set to an empty stack.
        foreach (var pack in packs.Where(pack => pack.isVideoReward && pack.IsProductIAP))
            yield return $"The video pack {pack.displayName} has no price, so the shop would hand it out free.";
        foreach (var id in SalePackIds)
        {
            // A SaleCheckPack is turned away although it passes as a SalePack, since that type is
            // kept for the starter offers. A missing pack gives null and fails the same pattern.
            if (packs.FirstOrDefault(pack => pack.id == id) is not SalePack sale || sale is SaleCheckPack)
                yield return $"The sale pack {id} is missing or not a plain sale pack.";
            else if (!sale.IsProductIAP)
                yield return $"The sale pack {sale.displayName} has a price.";
        }

        var starters = packs.OfType<SaleCheckPack>().ToArray();
        if (starters.Length != 2
            || starters.Select(pack => pack.productId).Distinct().Count() != 2
            || starters.Any(pack => SalePackIds.Contains(pack.id)))
            yield return "There must be two starter offers with ids and product ids of their own.";
        // Only the ship table counts here, so a starter offer that grants just a drone is
        // reported.
        var ships = root.shipData.ships.Select(ship => ship.id).ToHashSet();
        foreach (var starter in starters.Where(pack => !pack.rewards.Any(reward => ships.Contains(reward.item))))
            yield return $"The starter offer {starter.displayName} grants no ship.";
        if (packs.OfType<SubPack>().Count() != 3)
            yield return "There must be three sub-packs, one for each benefit.";
    }

    /// <summary>What items and packs do when used: a ship or skin that a pack grants is unlocked by the pack itself.</summary>
    private static IEnumerable<string> Actions(Item[] items, GameResource root)
    {
        var fleet = root.shipData.ships.Concat(root.droneData.ships).ToArray();
        // ToDictionary throws on a repeated key, so ids must be unique across ships and drones
        // together; a clash ends the run with an exception instead of a fault.
        var ships = fleet.ToDictionary(ship => ship.id);
        var skins = root.shipData.ships.SelectMany(ship => ship.itemSkin).ToDictionary(skin => skin.id);
        var packs = items.OfType<Pack>().ToArray();
        foreach (var pack in packs)
        {
            // Either one is null when the pack has another action or none. The comparisons with
            // true below count null as "does not unlock", so pack 331 without its action is
            // reported for the ship Kestrel.
            var unlocks = pack.useAction as UnlockSpaceshipAction;
            var dresses = pack.useAction as UnlockSkinShipAction;
            foreach (var reward in pack.rewards)
            {
                if (ships.TryGetValue(reward.item, out var ship) && unlocks?.ships.Contains(ship) != true)
                    yield return $"The pack {pack.displayName} grants the ship {ship.displayName} but does not unlock it.";
                if (skins.TryGetValue(reward.item, out var skin) && dresses?.skins.Contains(skin) != true)
                    yield return $"The pack {pack.displayName} grants the skin {skin.displayName} but does not unlock it.";
            }

            // The opposite direction: what a pack unlocks must be a record from the tables, and
            // not a ship made elsewhere.
            if (unlocks?.ships.Any(ship => !fleet.Contains(ship)) == true)
                yield return $"The pack {pack.displayName} unlocks a ship that is not a record of the ship or drone table.";
        }

        foreach (var ship in fleet.Where(ship => ship.packPrice is not null))
        {
            // The first test makes sure that the pack is in the item database, and the others that
            // buying it unlocks this very ship. The order matters, as unlock is only set once the
            // second test has passed.
            if (!packs.Contains(ship.packPrice)
                || ship.packPrice!.useAction is not UnlockSpaceshipAction unlock
                || !unlock.ships.Contains(ship))
                yield return $"The ship {ship.displayName} is sold by a pack that the item database lacks or that does not unlock it.";
        }

        foreach (var skin in skins.Values.Where(skin => skin.packPrice is not null))
        {
            if (!packs.Contains(skin.packPrice)
                || skin.packPrice!.useAction is not UnlockSkinShipAction unlock
                || !unlock.skins.Contains(skin))
                yield return $"The skin {skin.displayName} is sold by a pack that the item database lacks or that does not unlock it.";
        }

        foreach (var sortie in items.OfType<ItemShipConsume>().Where(sortie => sortie.id != GameConstant.StarterShipConsumeId))
        {
            // The action holds a place in the ship table and not an id, so reordering that table
            // breaks the sorties until their indexes follow.
            if (sortie.useAction is not TriggerShipAction trigger || trigger.idShipIndex != Array.IndexOf(root.shipData.ships, sortie.ship))
                yield return $"The sortie {sortie.displayName} does not choose its own ship for the next game.";
        }

        // Types are compared exactly, so a subclass of the listed action does not pass. A missing
        // item is passed over here, because Consumables already reports it.
        foreach (var (id, action) in new (int, Type)[]
        {
            (7, typeof(TriggerPowerUpAction)), (8, typeof(TriggerSuperPowerAction)), (9, typeof(TriggerBoomAction)),
            (10, typeof(TriggerShieldAction)),
            (12, typeof(TriggerExtraLifeAction)),
        })
        {
            if (items.FirstOrDefault(item => item.id == id) is ItemConsume item && item.useAction?.GetType() != action)
                yield return $"The start item {item.displayName} does not mark itself for the next game.";
        }

        var subPacks = packs.OfType<SubPack>().ToArray();
        foreach (var pack in subPacks)
        {
            // The gift action must point back at the pack that owns it; an action copied from
            // another sub-pack would hand out that one's gifts. The second test compares two
            // yes-or-no answers, so it reports a gem benefit without the double gift as well as a
            // double gift without the gem benefit.
            if (pack.useAction is not AddDailyLoginGiftAction gifts || gifts.pack != pack || pack.activeBenefitAction is null)
                yield return $"The sub-pack {pack.displayName} does not start its own daily gifts and benefit.";
            else if (pack.activeBenefitAction is ActiveBenefitGemSubPackAction != gifts is AddDoubleSpecialGiftAction)
                yield return $"The sub-pack {pack.displayName} must allow special gifts exactly when its benefit doubles their chance.";
        }

        Type[] benefits =
        [
            typeof(ActiveBenefitCoinSubPackAction),
            typeof(ActiveBenefitGemSubPackAction),
            typeof(ActiveBenefitPackSubPackAction),
        ];
        // The length is needed beside the set: four packs with one benefit used twice would still
        // give an equal set.
        if (subPacks.Length != benefits.Length
            || !subPacks.Select(pack => pack.activeBenefitAction?.GetType()).ToHashSet().SetEquals(benefits))
            yield return "The three sub-packs must switch on the coin, gem and chest benefits, one each.";
        // The remove-ads pack has no price: the play page and the level-complete popup hand it out.
        if (packs.FirstOrDefault(pack => pack.useAction is RemoveAdsAction) is not { IsProductIAP: true })
            yield return "No pack without a price switches the adverts off.";
        foreach (var (
            action,
            what) in new (
                Type,
                string)[] { (
                    typeof(BattlePassVipOpenAction),
                    "opens the premium lane"), (typeof(BattlePassResetAction), "restarts the season") })
        {
            // The pattern demands a pack that exists and has a price. Only the first pack with the
            // action is looked at.
            if (packs.FirstOrDefault(pack => pack.useAction?.GetType() == action) is not { IsProductIAP: false })
                yield return $"No priced pack {what}.";
        }

        var freeGifts = Voidlark.Content.PackTables.FreeGifts();
        // An empty list is tested by itself, since Any finds nothing wrong in it. Chances of 0 and
        // 1 pass, while a wait of 0 s or of a full day does not.
        if (freeGifts.Length == 0
            || freeGifts.Any(gift =>
                gift.reward.item != GameConstant.CoinId || gift.cooldown is <= 0 or >= Day || gift.chance is < 0 or > 1))
            yield return "The free gift needs coin options, each with a wait under a day and a chance from 0 to 1.";
        if (packs.FirstOrDefault(pack => pack.id == Voidlark.Content.PackTables.GemCharterId)
            is not SubPack { activeBenefitAction: ActiveBenefitGemSubPackAction })
            yield return "The free gift's sub-pack must be the one that doubles its special chance.";
    }

    private static IEnumerable<string> Shop(GameResource root)
    {
        // SequenceEqual compares order and spelling as well as number, so renaming or adding a
        // section means changing this list.
        if (IAPData.GetAllPackData().Select(data => data.displayName).SequenceEqual(["Gems", "Coins", "Other"]) is false)
            yield return "The shop must have the sections Gems, Coins and Other, in that order.";
        if (root.dailyPack.GetPacks(false).FirstOrDefault(pack => pack.id == 361) is not { isVideoReward: true })
            yield return "The daily packs lack the active free video pack 361.";
        if (root.dailyPack.GetPackCount(false) != 3)
            yield return $"There are {root.dailyPack.GetPackCount(false)} active daily packs, not 3.";
        // Calendar turns a missing asset into an empty array, so this reports that case as well as
        // a calendar without days.
        if (Calendar().Length == 0)
            yield return "The daily gift has no day.";
        // If packs pay 100 coins a gem and sell gems for 90, each round trip gains 10 coins, which
        // is a fault. Equal rates pass. With no pack in one direction its rate is NaN, the
        // comparison is false and nothing is reported.
        if (Trades() is { Selling: var selling, Buying: var buying } && selling > buying)
            yield return $"Trading gems for coins and back makes a profit: packs pay {selling:0.#} coins a gem and sell gems for "
                + $"{buying:0.#}.";
    }

    /// <summary>
    /// Across every priced pack that trades one currency for the other: the most coins a gem brings, and the fewest
    /// coins a gem costs. A video pack's price is never charged.
    /// </summary>
    private static (double Selling, double Buying) Trades()
    {
        // Packs with several rewards are left out, as their price cannot be split into one rate.
        var trades = ItemDatabase.GetAllPack().OfType<Pack>().Where(pack => !pack.isVideoReward && pack.rewards.Length == 1).ToList();
        // Max throws on an empty sequence of doubles, so a direction without packs gets NaN
        // instead.
        double Rate(int paid, int got, Func<Pack, double> rate) =>
            trades.Where(pack => pack.price.item == paid && pack.rewards[0].item == got).Select(rate).DefaultIfEmpty(double.NaN).Max();
        // The cast comes before the division and keeps the fraction: 250 coins for 100 gems is
        // 2.5.
        var selling = Rate(GameConstant.GemId, GameConstant.CoinId, pack => (double)pack.rewards[0].amount / pack.price.amount);
        // Negating the rates lets the same Max find the smallest: costs of 120 and 90 become -120
        // and -90, the greater is -90, and the sign is turned back to give 90.
        var buying = -Rate(GameConstant.CoinId, GameConstant.GemId, pack => -(double)pack.price.amount / pack.rewards[0].amount);
        return (selling, buying);
    }

    private static IEnumerable<string> Boxes(GiftBoxRewardData boxes)
    {
        foreach (var (name, stacks) in Box(boxes))
        {
            // Goes by the names that Box gives its lists, so a renamed list "1" or "2" would drop
            // to a minimum of 1.
            var least = name is "1" or "2" ? 3 : 1;
            if (stacks.Length < least)
                yield return $"Gift box list {name} holds {stacks.Length} rewards; it needs {least}.";
        }
    }

    private static IEnumerable<string> Bosses(BossBattleData table)
    {
        var levels = table.bossBattleLevels;
        if (levels.Length != BossLevels)
            yield return $"There are {levels.Length} boss battles, not {BossLevels}.";
        for (var i = 0; i < levels.Length; i++)
        {
            if (levels[i].modeBossBattleDatas.Length != 3)
                yield return $"The boss battle {levels[i].nameBoss} has {levels[i].modeBossBattleDatas.Length} difficulties, not 3.";
            // The index counts from 0, so the first battle opens at level 1 or later, and each one
            // after it later than the one before. The test for i > 0 keeps the look back inside
            // the array.
            if (levels[i].levelUnlock <= i
                || (i > 0 && levels[i].levelUnlock <= levels[i - 1].levelUnlock)
                || levels[i].levelUnlock >= CampaignLevels)
                yield return $"The boss battle {levels[i].nameBoss} opens at level {levels[i].levelUnlock}, out of order.";
        }
    }

    private static IEnumerable<string> Endless(GameResource root)
    {
        var stages = root.endlessModeData.endlessStages;
        if (stages.Length != EndlessStages)
            yield return $"There are {stages.Length} endless stages, not {EndlessStages}.";
        var campaign = root.levelCollection.levels;
        for (var s = 0; s < stages.Length; s++)
        {
            var stage = stages[s];
            var name = $"Endless stage {s}";
            // Stage 0 has 10 waves and each further stage 5 more, so stage 8 has 50.
            var waves = 10 + 5 * s;
            var positions = stage.endlessBossWaveInfors.Select(info => info.spawnWaveNumber).ToArray();
            // Counts back from the last wave in tens, then turns the list to rising order. For
            // stage 3 with 25 waves it gives 25 and 15, so the bosses must stand at 15 and 25, in
            // that order.
            var expected = Enumerable.Range(0, waves / 10).Select(step => waves - 10 * step).Where(position => position >= 10).Reverse();
            if (stage.numberEndlessWave != waves)
                yield return $"{name} has {stage.numberEndlessWave} waves, not {waves}.";
            if (!positions.SequenceEqual(expected))
                yield return $"{name} has its bosses at {string.Join(", ", positions)}, not every ten waves back from the last.";
            if (stage.minLevel < 1 || stage.maxLevel < stage.minLevel || stage.maxLevel > CampaignLevels)
                yield return $"{name} draws from levels {stage.minLevel} to {stage.maxLevel}, outside the campaign.";
            // Limits the ordinary waves by the number of levels to draw from. Stage 2 has 20 waves
            // and 2 bosses, which leaves 18: seven levels allow 3 + 14 = 17 and fail, eight allow
            // 19 and pass.
            if (stage.numberEndlessWave - positions.Length > 3 + 2 * (stage.maxLevel - stage.minLevel + 1))
                yield return $"{name} draws too few waves for its length.";
            // The campaign is authored level by level; each level in range is checked once it exists.
            for (var k = stage.minLevel - 1; k < Math.Min(stage.maxLevel, campaign.Count); k++)
            {
                // The index is one less than the level number, so a stage from level 5 to 8 reads
                // indexes 4 to 7, and the message gives the index.
                if (campaign[k].WaveCountWithoutBoss < 6)
                    yield return $"{name} draws from level index {k}, which has fewer than 6 waves besides its boss.";
            }
        }
    }

    /// <summary>
    /// A missing asset or reward list becomes an empty array, so Stacks can go through it without a
    /// null test.
    /// </summary>
    private static ItemStack[] Calendar() =>
        Catalog.Current.FindAsset<DailGiftData>(Voidlark.Content.ShopTables.DailyGiftPath)?.rewards ?? [];

    /// <summary>
    /// The names appear in the fault messages, and Boxes picks its minimum by them.
    /// </summary>
    private static (string Name, ItemStack[] Stacks)[] Box(GiftBoxRewardData boxes) =>
    [
        ("1", boxes.rewardsBox1), ("2", boxes.rewardsBox2), ("3 first", boxes.firstRewardsBox3), ("3 bonus", boxes.bonusRewardBox3),
        ("3 second bonus", boxes.bonus2RewardBox3),
    ];

    /// <summary>
    /// Owner phrases begin in lower case, such as "the price of", and this makes them open a
    /// sentence. The text must not be empty, as its first character is read.
    /// </summary>
    private static string Capital(string text) => char.ToUpperInvariant(text[0]) + text[1..];
}
