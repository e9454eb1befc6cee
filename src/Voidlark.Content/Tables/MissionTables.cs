/*
 * Builds the quest data as two lists, lasting achievements and a pool of daily quests, from calls
 * that give each mission its id, words, target, reward and checker. The checkers are made once per
 * build and shared by both lists, and the missions hold their CheckMission methods as update
 * callbacks. A helper for each kind of event creates the mission, takes its icon from the same
 * checker and has the common fields filled in. Further helpers then set a go-button action or the
 * daily type on that same object and return it, so the calls nest.
 */
using Voidlark.Combat;
using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Missions;
using Voidlark.Data.Missions.Checkers;
using Voidlark.Data.Modes;
using Voidlark.Framework.Events;
using Voidlark.Framework.GameActions;
using Voidlark.Meta.Actions;
using static Voidlark.Content.Stacks;

namespace Voidlark.Content;

/// <summary>
/// The achievements and the pool of daily quests. Both lists are saved by position, so new missions go at the end.
/// "Any mode" is the mode mask 7 (tutorial and try-out games pass it too), "any difficulty" the mask 3, and a kill
/// range of 0 to 160 takes in boss battles, which report four times their level.
/// </summary>
public static class MissionTables
{
    private const ModePlay AnyMode = (ModePlay)7;
    /// <summary>
    /// Hard serves as a mask here that lets the easier difficulties through too, so a checker
    /// holding it is not limited to games on Hard.
    /// </summary>
    private const DifficultMode AnyDifficulty = DifficultMode.Hard;
    /// <summary>
    /// The upper bound reaches boss battle level 40, which is reported as 4 × 40 = 160; a higher
    /// boss level would report a value outside the range.
    /// </summary>
    private static readonly Vector2 AnyLevel = new(0, 160);

    public static QuestData Quests()
    {
        // One set goes to both lists, so an achievement and a daily quest that count the same
        // thing refer to the same checker object.
        var checkers = new Checkers();
        return new QuestData { missions = [Achievements(checkers), DailyQuests(checkers)] };
    }

    private static MissionData Achievements(Checkers c)
    {
        // Kept in a local because it is used twice, as an entry of the list and in the condition
        // of mission 13. Calling Kills again for the condition would tie it to a separate object
        // that is not in the list.
        var alienHunter = Kills(6, "Alien Hunter", "Shoot down 1,000 aliens.", 1000, Coins(2000), c.AnyAlien);
        return new MissionData
        {
            AssetName = "Achievements",
            missions =
            [
                Starts(1, "Into the Void", "Launch 10 games in any mode.", 10, Coins(500), c.AnyStart),
                Waves(2, "Wave Breaker", "Clear 100 waves of enemies.", 100, Coins(1000), c.AnyWave),
                Follow(Wins(3, "Campaigner", "Win 10 campaign levels.", 10, Gems(20), c.CampaignWin), Modes(0)),
                Wins(4, "Treasure Hunter", "Earn 20,000 coins from won games.", 20000, Gems(30), c.AnyGold),
                Follow(Wins(5, "Pathfinder", "Reach and win campaign level 20.", 20, Gems(50), c.CampaignExplore), Modes(0)),
                alienHunter,
                Kills(7, "Giant Slayer", "Defeat 10 bosses.", 10, Gems(40), c.AnyBoss),
                Kills(8, "Rock Breaker", "Break 200 asteroids.", 200, Coins(1500), c.AnyRock),
                Keyed(9, "Stargazer", "Collect 30 stars in the campaign.", 30, Gems(30), EventKey.OnStarCollected, c.AllStars),
                Keyed(
                    10,
                    "Perfectionist",
                    "Win 10 campaign levels on all three difficulties.",
                    10,
                    Gems(60),
                    EventKey.OnStarCollected,
                    c.FullStars),
                Collects(11, "Gem Hoarder", "Gather 500 gems.", 500, Coins(3000), c.GemsGained),
                Follow(
                    Keyed(12, "Mechanic", "Upgrade your ships 20 times.", 20, Coins(1500), EventKey.OnUpgradeShip, c.EachEvent),
                    new OpenHomeAction { tab = 2, nameTab = "Hangar" }),
                Kills(13, "Exterminator", "Shoot down 5,000 aliens.", 5000, Gems(80), c.AnyAlien, After(alienHunter)),
            ],
        };
    }

    /// <summary>
    /// Ids start at 201, apart from the achievements' 1 to 13, and each entry passes through Daily,
    /// without which it would keep the type that achievements have. The last reward's
    /// progressRequire of 5 matches dailyMissionRequire, so a change to one calls for a look at the
    /// other.
    /// </summary>
    private static DailyMissionData DailyQuests(Checkers c) => new()
    {
        AssetName = "Daily Quests",
        dailyMissionNumber = 8,
        dailyMissionRequire = 5,
        rewards =
        [
            new DailyMissionData.DailyReward(GameConstant.CoinId, 300) { progressRequire = 1 },
            new DailyMissionData.DailyReward(GameConstant.EnergyId, 20) { progressRequire = 3 },
            new DailyMissionData.DailyReward(GameConstant.GemId, 20) { progressRequire = 5 },
        ],
        missions =
        [
            Daily(Starts(201, "Warm-Up", "Launch 3 games.", 3, Coins(200), c.AnyStart)),
            Daily(Waves(202, "Clear Skies", "Clear 15 waves.", 15, Coins(250), c.AnyWave)),
            Daily(Wins(203, "Victory Lap", "Win 2 games.", 2, Coins(300), c.AnyWin)),
            Daily(Kills(204, "Pest Control", "Destroy 150 aliens, asteroids or mini-bosses.", 150, Coins(300), c.AnyAlienOrMiniBoss)),
            Daily(Kills(205, "Boss Rush", "Defeat a boss.", 1, Gems(5), c.AnyBoss)),
            Daily(Wins(206, "Payday", "Earn 2,000 coins from won games.", 2000, Gems(5), c.AnyGold)),
            Daily(Follow(
                Keyed(207, "Spin to Win", "Spin the lucky wheel twice.", 2, Coins(200), EventKey.OnRollLuckySpin, c.EachEvent),
                new OpenLuckySpinAction())),
            Daily(Collects(208, "Big Spender", "Spend 30 gems.", 30, Energy(10), c.GemsSpent)),
            Daily(Follow(Waves(209, "Long Haul", "Clear 20 waves in endless mode.", 20, Coins(400), c.EndlessWave), Modes(1))),
            Daily(Kills(210, "Asteroid Field", "Break 30 asteroids.", 30, Coins(250), c.AnyRock)),
        ],
    };

    /// <summary>
    /// The condition holds the mission object itself, not its id, so the caller must pass the very
    /// instance that the list contains.
    /// </summary>
    private static MissionCondition[] After(Mission mission) => [new CompleteOtherMission { missions = [mission] }];

    /// <summary>The single-player menu on a mode: 0 the campaign, 1 endless, 2 boss battles.</summary>
    private static OpenModeAction Modes(int tab) =>
        new() { tab = tab, nameTab = tab switch { 0 => "Campaign", 1 => "Endless", _ => "Boss battle" } };

    /// <summary>The mission's go button takes the player where it is done.</summary>
    private static T Follow<T>(T mission, GameAction action) where T : Mission
    {
        mission.followAction = action;
        return mission;
    }

    /// <summary>
    /// Works on a finished mission of any kind. For quest 209, Waves makes the mission, Follow adds
    /// the endless tab and Daily marks it last; Follow and Daily set different fields, so neither
    /// undoes the other.
    /// </summary>
    private static T Daily<T>(T mission) where T : Mission
    {
        mission.type = MissionType.DailyQuest;
        return mission;
    }

    /// <summary>
    /// The step that each creating helper ends in. Icon and callbacks are already set by the object
    /// initializer, and the mission comes back under its own type for Follow and Daily to go on
    /// with.
    /// </summary>
    private static T Describe<T>(
        T mission, int id, string name, string description, int target, ItemStack reward, MissionCondition[]? conditions = null)
        where T : SimpleMission
    {
        mission.id = id;
        mission.displayName = name;
        mission.description = description;
        mission.totalProgress = target;
        mission.reward = reward;
        // Null, the default, becomes an empty array, so the field is set even for a mission
        // without conditions.
        mission.conditions = conditions ?? [];
        mission.hideOnFinished = true;
        return mission;
    }

    /// <summary>
    /// The callback is bound to the checker instance passed in, so that object's mode and
    /// difficulty go with it. Taking the icon from the same object keeps the glyph in step with
    /// what is counted.
    /// </summary>
    private static StartLevelMission Starts(int id, string name, string text, int target, ItemStack reward, StartLevel checker) =>
        Describe(new StartLevelMission { onUpdate = [checker.CheckMission], icon = Icon(checker) }, id, name, text, target, reward);

    /// <summary>
    /// The checker's mode picks the glyph: EndlessWave gives quest 209 the infinity sign, while
    /// AnyWave gives missions 2 and 202 the lightning.
    /// </summary>
    private static WaveCompleteMission Waves(int id, string name, string text, int target, ItemStack reward, ClearWave checker) =>
        Describe(new WaveCompleteMission { onUpdate = [checker.CheckMission], icon = Icon(checker) }, id, name, text, target, reward);

    /// <summary>
    /// Takes the base checker type because several kinds of checker share this event, and the
    /// checker settles what the target measures: 10 wins for mission 3, 20,000 coins for mission 4,
    /// campaign level 20 for mission 5.
    /// </summary>
    private static LevelCompleteMission Wins(
        int id, string name, string text, int target, ItemStack reward, MissionChecker<EventKey.LevelComplete> checker) =>
        Describe(new LevelCompleteMission { onUpdate = [checker.CheckMission], icon = Icon(checker) }, id, name, text, target, reward);

    /// <summary>
    /// Conditions can be left out because only mission 13 has one, which makes it depend on mission
    /// 6.
    /// </summary>
    private static KillEnemyMission Kills(
        int id, string name, string text, int target, ItemStack reward, KillEnemy checker, MissionCondition[]? conditions = null) =>
        Describe(
            new KillEnemyMission { onUpdate = [checker.CheckMission], icon = Icon(checker) }, id, name, text, target, reward, conditions);

    /// <summary>
    /// Gathering and spending share this mission class and the diamond glyph; the checker's
    /// actionType is what tells mission 11 from quest 208.
    /// </summary>
    private static CollectItemMission Collects(int id, string name, string text, int target, ItemStack reward, CollectItem checker) =>
        Describe(new CollectItemMission { onUpdate = [checker.CheckMission], icon = Icon(checker) }, id, name, text, target, reward);

    /// <summary>
    /// Registers the mission for a single event key. The key goes to Icon as well, because
    /// DefaultCheck has no glyph of its own: an upgrade gives the wrench, a wheel spin the arrows,
    /// and another key would fall back to the star.
    /// </summary>
    private static IntegerMission Keyed(int id, string name, string text, int target, ItemStack reward, int key, MissionChecker checker) =>
        Describe(
            new IntegerMission { registerKeys = [key], onUpdate = [checker.CheckMission], icon = Icon(checker, key) },
            id,
            name,
            text,
            target,
            reward);

    /// <summary>A mission's glyph says what it counts, so two missions share one only when they count the same thing.</summary>
    private static string Icon(object checker, int key = 0) => "icons#" + (checker, key) switch
    {
        (StartLevel, _) => "play",
        (ClearWave { mode: ModePlay.Endless }, _) => "infinity",
        (ClearWave, _) => "lightning",
        (EarnGold, _) => "coins",
        (Explore, _) => "map-trifold",
        (ClearLevel, _) => "trophy",
        (KillEnemy { enemyType: EnemyType.Boss }, _) => "skull",
        (KillEnemy { enemyType: EnemyType.Rock }, _) => "meteor",
        (KillEnemy, _) => "crosshair",
        (CollectItem, _) => "diamond",
        (StarColelcted, _) => "star",
        (LevelStarCollect, _) => "medal",
        (_, EventKey.OnUpgradeShip) => "wrench",
        (_, EventKey.OnRollLuckySpin) => "arrows-clockwise",
        _ => "star",
    };

    /// <summary>One checker serves every mission that counts the same thing.</summary>
    private sealed class Checkers
    {
        /// <summary>
        /// Used by missions 1 and 201, so changing its settings alters both. AnyWave, AnyGold,
        /// AnyBoss, AnyRock and EachEvent likewise serve an achievement and a daily quest each.
        /// </summary>
        public readonly StartLevel AnyStart = new() { mode = AnyMode, difficult = AnyDifficulty };
        public readonly ClearWave AnyWave = new() { mode = AnyMode, difficult = AnyDifficulty };
        public readonly ClearWave EndlessWave = new() { mode = ModePlay.Endless, difficult = AnyDifficulty };
        public readonly ClearLevel AnyWin = new() { mode = AnyMode, difficult = AnyDifficulty };
        public readonly ClearLevel CampaignWin = new() { mode = ModePlay.Campaign, difficult = AnyDifficulty };
        public readonly EarnGold AnyGold = new() { mode = AnyMode, difficult = AnyDifficulty };
        public readonly Explore CampaignExplore = new() { mode = ModePlay.Campaign, difficult = AnyDifficulty };
        public readonly KillEnemy AnyAlien = Kill(EnemyType.Enemy);
        /// <summary>
        /// Wider than AnyAlien, for quest 204, whose 150 kills may mix aliens, asteroids and
        /// mini-bosses.
        /// </summary>
        public readonly KillEnemy AnyAlienOrMiniBoss = Kill(EnemyType.MiniBoss);
        public readonly KillEnemy AnyBoss = Kill(EnemyType.Boss);
        public readonly KillEnemy AnyRock = Kill(EnemyType.Rock);
        public readonly CollectItem GemsGained = new() { actionType = PlayerInventory.ActionType.Add, items = [GameConstant.GemId] };
        public readonly CollectItem GemsSpent = new() { actionType = PlayerInventory.ActionType.Remove, items = [GameConstant.GemId] };
        /// <summary>
        /// Carries no settings, so the key given to Keyed tells its missions apart: ship upgrades
        /// for 12, wheel spins for 207.
        /// </summary>
        public readonly DefaultCheck EachEvent = new();
        public readonly StarColelcted AllStars = new();
        /// <summary>
        /// Mission 10 registers the same key as mission 9, so the checker makes the difference:
        /// here a level needs 3 stars, which the mission's text words as a win on all three
        /// difficulties.
        /// </summary>
        public readonly LevelStarCollect FullStars = new() { starPerLevel = 3 };

        /// <summary>The mini-boss's value holds the bits of both the alien and the asteroid, so its mask passes all three.</summary>
        private static KillEnemy Kill(EnemyType kind) =>
            new() { mode = AnyMode, difficult = AnyDifficulty, enemyType = kind, levelRange = AnyLevel };
    }
}
