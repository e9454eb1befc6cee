using Voidlark.Content;

namespace Voidlark.Tests.Content;

public sealed class MissionTableTests
{
    [Fact]
    public void TheShipSeasonAndMissionTablesHoldWhatTheGameNeeds()
    {
        using var host = new HeadlessHost(GameContent.CreateCatalog());

        Assert.Empty(MissionTableChecks.Faults(GameResource.Instance));
    }

    [Fact]
    public void TheChecksNameTheEntryAtFault()
    {
        using var host = new HeadlessHost(GameContent.CreateCatalog());
        var root = GameResource.Instance;
        root.ShipData.ships[4].levelRequire = root.ShipData.ships[3].levelRequire;
        root.BattlePass.collectTitle.Remove(BattlePassCollectType.RollSpin);
        var daily = (DailyMissionData)root.QuestData.missions[1];
        ((SimpleMission)daily.missions[0]).conditions = [new DefaultCheck()];

        Assert.Equal(
            [
                "The ships Kestrel, Osprey open at the same level 6.",
                "The battle-pass action RollSpin lacks its points or its title.",
                "Mission 201 (Warm-Up) of Daily Quests: the checker DefaultCheck would count whenever the lists look at it.",
            ],
            MissionTableChecks.Faults(root));
    }
}
