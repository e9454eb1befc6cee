/*
 * Checks the ship, drone, battle-pass, key-ladder and mission tables and returns the problems as
 * lines of text. Faults runs the groups in order and collects them into one list at the call, so
 * the work is done before the caller reads the first line. Fleet serves both ships and drones,
 * while Items and Icons cut across the tables to test every price, reward and icon they gather.
 * Missions hands one set of checker types to MissionFaults for each mission and reads it only
 * after the last list, to find checkers no mission uses.
 */
using System.IO;
using Voidlark.Data;
using Voidlark.Data.Items;
using Voidlark.Data.Missions;
using Voidlark.Data.Missions.Checkers;
using Voidlark.Data.Modes;
using Voidlark.Data.Seasons;
using Voidlark.Data.Ships;
using Voidlark.Framework.Events;

namespace Voidlark.Tests.Content;

/// <summary>What the ship, season and mission tables must hold, each fault naming the entry at fault.</summary>
internal static class MissionTableChecks
{
    /// <summary>
    /// Applies to the Bullet stat of space ships only: 15 levels pass, 16 are reported.
    /// </summary>
    private const int MaxBulletLevels = 15;
    /// <summary>
    /// Caps how many quests the daily bar may require, whatever the number of quests a day.
    /// </summary>
    private const int MaxMilestoneQuests = 5;

    /// <summary>
    /// Each of these must be used by at least one mission, as a counter or a condition. The match
    /// is on the exact type, so a subclass does not stand in for its base, and a new checker is
    /// covered only once it is added here.
    /// </summary>
    private static readonly Type[] EveryChecker =
    [
        typeof(StartLevel), typeof(ClearWave), typeof(ClearLevel), typeof(EarnGold), typeof(Explore), typeof(KillEnemy),
        typeof(CollectItem), typeof(DefaultCheck), typeof(LevelStarCollect), typeof(StarColelcted), typeof(CompleteOtherMission),
    ];

    /// <summary>
    /// The numbers are the first id and the expected count: ships run from 501 to 510 and drones
    /// from 521 to 525.
    /// </summary>
    public static IEnumerable<string> Faults(GameResource root) =>
        [
            .. Fleet(root.ShipData, "ship", 501, 10),
            .. Fleet(root.DroneData, "drone", 521, 5),
            .. Seasons(root),
            .. Missions(root.QuestData),
            .. Icons(root),
            .. Items(root),
        ];

    /// <summary>Every price and reward of these tables names an item of the item database.</summary>
    private static IEnumerable<string> Items(GameResource root)
    {
        var crafts = root.ShipData.ships.Concat(root.DroneData.ships).ToList();
        // Each stack travels with a text for its owner, so the single loop below can name the
        // entry at fault whichever table it came from.
        IEnumerable<(string Owner, ItemStack Stack)> stacks =
        [
            .. crafts.SelectMany(ship => new[] { ship.coinPrice, ship.gemPrice }.Select(stack => (ship.displayName, stack))),
            .. crafts.SelectMany(ship =>
                ship.stats.SelectMany(stat => stat.levels.Select(level => ($"{ship.displayName} {stat.name}", level.cost)))),
            .. crafts.SelectMany(ship =>
                ship.itemSkin.SelectMany(skin => new[] { skin.coinPrice, skin.gemPrice }.Select(stack => (skin.displayName, stack)))),
            .. root.BattlePass.battlePassRewards.SelectMany((tier, i) =>
                new[] { ($"battle-pass tier {i}", tier.rewardFree), ($"battle-pass tier {i}", tier.rewardVipBattle) }),
            .. root.CollectionMission.collectionReward.SelectMany((step, i) =>
                step.rewards.Select(stack => ($"key-ladder step {i}", stack))),
            .. root.QuestData.missions.SelectMany(list => list.missions.Select(mission => (mission.displayName, mission.reward))),
            .. root.QuestData.missions.OfType<DailyMissionData>()
                .SelectMany(daily => daily.rewards.Select(reward => ("a daily milestone", (ItemStack)reward))),
        ];
        // An item of 0 is passed over as naming no item, so a craft may lack one of its two
        // prices. Whether a reward may be empty is judged in Seasons and Missions.
        foreach (var (owner, stack) in stacks.Where(each => each.Stack.item != 0 && !ItemDatabase.Constains(each.Stack.item)))
            yield return $"A price or reward of {owner} names the item {stack.item}, which the item database lacks.";
    }

    private static IEnumerable<string> Icons(GameResource root)
    {
        var crafts = root.ShipData.ships.Concat(root.DroneData.ships);
        IEnumerable<(string Owner, string Icon)> named =
        [
            .. crafts.Select(ship => (ship.displayName, ship.icon)),
            .. crafts.SelectMany(ship => ship.stats.Select(stat => ($"{ship.displayName} {stat.name}", stat.icon))),
            .. crafts.SelectMany(ship => ship.itemSkin.Select(skin => (skin.displayName, skin.icon))),
            .. root.QuestData.missions.SelectMany(list => list.missions.Select(mission => (mission.displayName, mission.icon))),
        ];
        foreach (var (owner, icon) in named)
        {
            // C# forbids yield return inside a try that has a catch, so the text is carried out in
            // a local and yielded afterwards.
            string? fault = null;
            try
            {
                // Loaded only to see whether it throws; the result is dropped. Another exception
                // than InvalidDataException is not turned into a fault and stops the whole check.
                Sprite.Load(icon);
            }
            catch (InvalidDataException exception)
            {
                fault = $"The icon of {owner} does not load: {exception.Message}";
            }

            if (fault is not null)
                yield return fault;
        }
    }

    private static IEnumerable<string> Fleet(ShipData table, string kind, int firstId, int count)
    {
        if (table.ships.Length != count)
            yield return $"The {kind} table holds {table.ships.Length} entries, not {count}.";
        // Shared by the whole table, so a skin id used by two different ships is a repeat. Ships
        // and drones are checked in separate calls, each with its own set.
        var skinIds = new HashSet<int>();
        for (var index = 0; index < table.ships.Length; index++)
        {
            var ship = table.ships[index];
            var name = $"{kind} {index} ({ship.displayName})";
            // Ids follow the position: ship 3 must be 504. An entry inserted in the middle
            // therefore brings up those after it as well.
            if (ship.id != firstId + index)
                yield return $"The {name} has the id {ship.id}, not {firstId + index}.";
            if (ship.GetStat(StatType.Power) is null || ship.GetStat(StatType.Bullet) is null)
                yield return $"The {name} lacks a Power or a Bullet stat.";
            // Start levels count from 1 and may equal the number of levels. A stat without levels
            // is reported whatever its start level.
            foreach (var stat in ship.stats.Where(stat => stat.startupLevel < 1 || stat.startupLevel > stat.levels.Length))
                yield return $"The {stat.name} stat of the {name} starts at level {stat.startupLevel} of {stat.levels.Length}.";
            if (ship.shipType == ShipType.SpaceShip
                && ship.GetStat(StatType.Bullet) is { } bullet
                && bullet.levels.Length > MaxBulletLevels)
                yield return $"The Bullet stat of the {name} has {bullet.levels.Length} levels; the weapon table has {MaxBulletLevels}.";
            if (ship.shipType == ShipType.SpaceShip && ship.itemSkin.Length == 0)
                yield return $"The {name} has no skin.";
            // The filter also fills the set: Add returns false for an id already present, so the
            // first holder passes and each later one is reported.
            foreach (var skin in ship.itemSkin.Where(skin => !skinIds.Add(skin.id)))
                yield return $"The skin {skin.id} of the {name} repeats an id.";
        }

        // Gives one fault per shared level, listing the ships that open there; drones are left
        // out.
        foreach (var repeated in table.ships.Where(ship => ship.shipType == ShipType.SpaceShip)
            .GroupBy(ship => ship.levelRequire).Where(group => group.Count() > 1))
            yield return $"The ships {string.Join(", ", repeated.Select(ship => ship.displayName))} open at the same level {repeated.Key}.";
    }

    private static IEnumerable<string> Seasons(GameResource root)
    {
        var pass = root.BattlePass;
        if (pass.battlePassRewards.Length != BattlePassResource.MaxTiers)
            yield return $"The battle pass has {pass.battlePassRewards.Length} tiers, not {BattlePassResource.MaxTiers}.";
        for (var tier = 0; tier < pass.battlePassRewards.Length; tier++)
        {
            var reward = pass.battlePassRewards[tier];
            // Both lanes must pay, so a tier with only a free reward is a fault. Tiers are
            // numbered from 0 here, as in the messages of Items.
            if (reward.point <= 0 || reward.rewardFree.IsEmpty || reward.rewardVipBattle.IsEmpty)
                yield return $"Battle-pass tier {tier} needs points and a reward on both lanes.";
        }

        // Goes through the enum rather than the dictionaries, so a newly added action without
        // points or a title is caught.
        foreach (var action in Enum.GetValues<BattlePassCollectType>())
        {
            if (!pass.collectValue.ContainsKey(action) || !pass.collectTitle.TryGetValue(action, out var title) || title.Length == 0)
                yield return $"The battle-pass action {action} lacks its points or its title.";
        }

        var ladder = root.CollectionMission.collectionReward;
        if (ladder.Length == 0)
            yield return "The key ladder has no step.";
        for (var step = 0; step < ladder.Length; step++)
        {
            if (ladder[step].keyNumber <= 0 || ladder[step].rewards.Length == 0 || ladder[step].rewards.Any(reward => reward.IsEmpty))
                yield return $"Key-ladder step {step} needs a number of keys and rewards.";
        }
    }

    private static IEnumerable<string> Missions(QuestData quests)
    {
        // Filled by MissionFaults across all lists, so it is complete only after the loop; the
        // unused-checker test must stay last.
        var used = new HashSet<Type>();
        foreach (var list in quests.missions)
        {
            if (list is RandomMissionData)
                yield return $"The list {list.AssetName} is a random list, which nothing draws.";
            // Ids need to be unique only within their own list.
            foreach (var repeated in list.missions.GroupBy(mission => mission.id).Where(group => group.Count() > 1))
                yield return $"The list {list.AssetName} repeats the mission id {repeated.Key}.";
            foreach (var mission in list.missions)
            {
                // MissionFaults is lazy and records checkers as it goes, so it has to be
                // enumerated to the end for the set to be right.
                foreach (var fault in MissionFaults(mission, used))
                    yield return $"Mission {mission.id} ({mission.displayName}) of {list.AssetName}: {fault}";
            }

            if (list is DailyMissionData daily)
            {
                if (daily.missions.Length < daily.dailyMissionNumber)
                    yield return $"The daily pool holds {daily.missions.Length} quests for {daily.dailyMissionNumber} a day.";
                // The smaller limit wins: with 8 quests a day a bar of 6 is a fault because of the
                // cap of 5, and with 4 a day a bar of 5 is.
                if (daily.dailyMissionRequire > Math.Min(daily.dailyMissionNumber, MaxMilestoneQuests))
                    yield return $"The daily bar needs {daily.dailyMissionRequire} quests.";
                // A milestone must lie between 1 and the bar's requirement, both included; beyond
                // that the bar would end before reaching it.
                foreach (var reward in daily.rewards.Where(reward => reward.IsEmpty
                    || reward.progressRequire < 1
                    || reward.progressRequire > daily.dailyMissionRequire))
                    yield return $"The daily milestone at {reward.progressRequire} quests is out of the bar or pays nothing.";
            }
        }

        foreach (var missing in EveryChecker.Where(type => !used.Contains(type)))
            yield return $"No mission uses the checker {missing.Name}.";
    }

    private static IEnumerable<string> MissionFaults(Mission mission, HashSet<Type> used)
    {
        // The later checks read members of SimpleMission, so another kind of mission gets this one
        // fault and no more.
        if (mission is not SimpleMission simple)
        {
            yield return "it is no counter.";
            yield break;
        }

        if (simple.totalProgress <= 0)
            yield return "its target is not above 0.";
        if (simple.reward.IsEmpty)
            yield return "it pays nothing.";
        if (simple.displayName.Length == 0 || simple.description.Length == 0)
            yield return "it lacks a name or a description.";
        foreach (var condition in simple.conditions)
        {
            // Conditions count as use too, so a checker that serves only as a condition is not
            // reported as unused.
            used.Add(condition.GetType());
            if (condition is MissionChecker)
                yield return $"the checker {condition.GetType().Name} would count whenever the lists look at it.";
        }

        // Keyed missions expose their handlers directly and have no record type, hence the null.
        // The other missions are generic over their record, so both the record and the handlers
        // are found by reflection. Target is the checker object a handler is bound to.
        var (record, handlers) = mission switch
        {
            KeyedMission<int> keyed => (null, keyed.onUpdate?.Select(handler => handler.Target)),
            KeyedMission<string> keyed => (null, keyed.onUpdate?.Select(handler => handler.Target)),
            _ => (RecordType(mission.GetType()), Handlers(mission)),
        };
        // A missing event and one without handlers both become an empty list, and so the same
        // fault.
        var checkers = handlers?.ToList() ?? [];
        if (checkers.Count == 0)
            yield return "nothing counts for it.";
        foreach (var checker in checkers)
        {
            // A delegate to a static method has a null Target, so the handlers here must be
            // methods of an object.
            used.Add(checker!.GetType());
            // Without a record the checker must be a plain MissionChecker; with one, its generic
            // argument must be exactly the same type. A mission on EventKey.WaveComplete thus
            // rejects a checker for EventKey.LevelComplete.
            var fits = record is null ? checker is MissionChecker : RecordType(checker.GetType()) == record;
            if (!fits)
                yield return $"the checker {checker.GetType().Name} cannot count its events.";
            if (CountsNothing(checker))
                yield return $"the checker {checker.GetType().Name} has a mask or a list that takes nothing.";
            // All the conditions must hold: a range starting at 0 or below, ending below 160, and
            // a mode mask with the BossBattle bit. A range from 0 to 159 is reported; one from 0
            // to 160 or from 1 to 100 is not.
            if (checker is KillEnemy { levelRange: var range } kill
                && range.X <= 0
                && range.Y < 160
                && ((int)kill.mode & (int)ModePlay.BossBattle) != 0)
                yield return "its kills stop counting in boss battles past level 25, which report four times their level.";
        }

        if (mission is IntegerMission { registerKeys.Length: 0 })
            yield return "it listens to no key.";
    }

    /// <summary>A mask of 0 passes only records of value 0, which no game sends.</summary>
    private static bool CountsNothing(object checker) => checker switch
    {
        KillEnemy kill => kill.mode == 0 || kill.difficult == 0 || kill.enemyType == 0,
        GameMissionChecker<EventKey.StartLevel> game => game.mode == 0 || game.difficult == 0,
        GameMissionChecker<EventKey.WaveComplete> game => game.mode == 0 || game.difficult == 0,
        GameMissionChecker<EventKey.LevelComplete> game => game.mode == 0 || game.difficult == 0,
        CollectItem collect => collect.actionType == 0 || collect.items.Length == 0,
        _ => false,
    };

    /// <summary>The record a typed mission or checker handles: the argument of its generic base.</summary>
    private static Type? RecordType(Type? type)
    {
        // Starts at the type itself and climbs its bases, since a concrete checker or mission may
        // sit several classes below the generic one.
        for (; type is not null; type = type.BaseType)
        {
            // IsGenericType has to come first, because GetGenericTypeDefinition throws on a type
            // that is not generic. The "is var" part always matches and only names the result.
            if (type.IsGenericType && type.GetGenericTypeDefinition() is var definition
                && (definition == typeof(SimpleMission<>) || definition == typeof(MissionChecker<>)))
                return type.GetGenericArguments()[0];
        }

        // No generic base was found; for a mission, the caller then expects plain MissionChecker
        // handlers.
        return null;
    }

    /// <summary>
    /// The StartLevel argument serves only to let nameof spell the field; the lookup itself uses
    /// the mission's real type, whatever its record. GetField sees public fields only, and a
    /// missing field or one of another type gives null, which the caller reports as nothing
    /// counting.
    /// </summary>
    private static IEnumerable<object?>? Handlers(Mission mission) =>
        (mission.GetType().GetField(nameof(SimpleMission<EventKey.StartLevel>.onUpdate))?.GetValue(mission) as MissionParamEvent)
            ?.Select(handler => handler.Target);
}
