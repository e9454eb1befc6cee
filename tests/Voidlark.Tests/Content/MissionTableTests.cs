/*
 * Spoils four entries of the game's content tables in memory and checks that
 * MissionTableChecks.Faults answers with one sentence for each, naming the entry at fault. The
 * expected list is compared whole and in order, so a further fault in the catalog's own tables, or
 * checks run in another order, would fail the test too.
 */
using Voidlark.Content;
using Voidlark.Data;
using Voidlark.Data.Items;
using Voidlark.Data.Missions;
using Voidlark.Data.Missions.Checkers;
using Voidlark.Data.Seasons;

namespace Voidlark.Tests.Content;

public sealed class MissionTableTests
{
    [Fact]
    public void TheChecksNameTheEntryAtFault()
    {
        using var host = new HeadlessHost(GameContent.CreateCatalog());
        var root = GameResource.Instance;
        root.ShipData.ships[4].levelRequire = root.ShipData.ships[3].levelRequire;
        root.BattlePass.collectTitle.Remove(BattlePassCollectType.RollSpin);
        // The cast needs the daily quests to stay second in the missions list.
        var daily = (DailyMissionData)root.QuestData.missions[1];
        ((SimpleMission)daily.missions[0]).conditions = [new DefaultCheck()];
        root.BattlePass.battlePassRewards[2].rewardFree = new ItemStack(77, 1);

        Assert.Equal(
            [
                "The ships Kestrel, Osprey open at the same level 6.",
                "The battle-pass action RollSpin lacks its points or its title.",
                "Mission 201 (Warm-Up) of Daily Quests: the checker DefaultCheck would count whenever the lists look at it.",
                "A price or reward of battle-pass tier 2 names the item 77, which the item database lacks.",
            ],
            MissionTableChecks.Faults(root));
    }
}
