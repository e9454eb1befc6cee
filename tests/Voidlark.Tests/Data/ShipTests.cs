/*
 * Checks how ships and drones load, save, upgrade and are valued, on a small fleet built by Fleet,
 * Craft and Stat. Stat levels are 0 in a new fleet, so a test first loads a record or sets levels
 * by hand. A ship's state travels as a JSON string of its own inside the list's JSON. Expected
 * numbers depend on the helpers: ship 0 has three stars, ship 1 starts at power 2, and a stat has
 * ten table levels.
 */
using System.Text.Json;
using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Progress;
using Voidlark.Data.Ships;
using Voidlark.Data;

namespace Voidlark.Tests.Data;

public sealed class ShipTests
{
    [Fact]
    public void ANewPlayerOwnsTheStarterShipsAtTheirStartUpLevelsAndNoDrone()
    {
        using var run = new RootHost(Fleet());
        run.Root.ShipData.LoadFormJson("");
        run.Root.DroneData.LoadFormJson("");

        Assert.Equal([true, true, true, false], run.Root.ShipData.ships.Select(ship => ship.IsUnlocked));
        Assert.Equal([2, 1], run.Root.ShipData.ships[1].stats.Select(stat => stat.CurrentLevel));
        Assert.Equal([0, 0], run.Root.ShipData.ships[3].stats.Select(stat => stat.CurrentLevel));
        Assert.False(run.Root.DroneData.ships[0].IsUnlocked);
        // The totals fit stars × (1000 + 100 × the sum of levels): 3 × 1200, 1 × 1300 and 1 ×
        // 1200. The locked fourth ship and the locked drone add nothing.
        Assert.Equal(3600 + 1300 + 1200, PrefData.TotalCombatPower);
    }

    [Fact]
    public void ARecordKeepsLevelsAndMarksByPositionWithinTheStatTable()
    {
        using var run = new RootHost(Fleet());
        var ships = run.Root.ShipData;
        ships.LoadFormJson("");
        ships.ships[0].stats[0].SetCurrentLevel(4);
        ships.ships[0].stats[1].IsChecked = true;
        ships.ships[3].IsChecked = true;

        var json = ships.SaveToJson();
        // Each entry is a string holding JSON of its own, so it is compared as text, property
        // order included.
        var datas = JsonDocument.Parse(json).RootElement.GetProperty("datas");
        Assert.Equal(4, datas.GetArrayLength());
        Assert.Equal(
            """{"currentLevels":[4,1],"isCheckeds":[false,true],"isCheckedTabs":[false,false],"isChecked":false}""", datas[0].GetString());

        // A fresh fleet with its levels at 0, so what the asserts find must have come from the
        // JSON.
        using var relaunch = new RootHost(Fleet());
        relaunch.Root.ShipData.LoadFormJson(json);
        Assert.Equal([4, 1], relaunch.Root.ShipData.ships[0].stats.Select(stat => stat.CurrentLevel));
        Assert.True(relaunch.Root.ShipData.ships[0].stats[1].IsChecked);
        Assert.True(relaunch.Root.ShipData.ships[3].IsChecked);
    }

    /// <summary>
    /// Ten table levels make 11 the highest level, so 99 becomes 11 and -3 becomes 0. A missing
    /// second entry reads as 0, not as the start-up level 1.
    /// </summary>
    [Theory]
    [InlineData("""{"currentLevels":[99,-3]}""", 11, 0, false)]
    [InlineData("""{"currentLevels":[3],"isCheckeds":[true],"isCheckedTabs":[true],"isChecked":true}""", 3, 0, true)]
    public void StoredLevelsAreClampedAndMissingEntriesReadAsLockedAndUnseen(string record, int first, int second, bool firstSeen)
    {
        using var run = new RootHost(Fleet());
        var ship = run.Root.ShipData.ships[0];

        ship.LoadFormJson(record);

        Assert.Equal([first, second], ship.stats.Select(stat => stat.CurrentLevel));
        Assert.Equal([firstSeen, false], ship.stats.Select(stat => stat.IsChecked));
    }

    /// <summary>
    /// Start-up power is 2 on this ship: a stored 1 is raised to 2 and a 5 stays, but a 0 is not
    /// raised, since that would hand out a locked ship.
    /// </summary>
    [Theory]
    [InlineData("""{"currentLevels":[1,1]}""", 2, 1, true)]
    [InlineData("""{"currentLevels":[5,3]}""", 5, 3, true)]
    [InlineData("""{"currentLevels":[0,0]}""", 0, 0, false)]
    public void AShipOwnedUnderALowerStartUpLevelStaysOwned(string record, int power, int bullet, bool owned)
    {
        using var run = new RootHost(Fleet());
        var ship = run.Root.ShipData.ships[1];

        ship.LoadFormJson(record);

        Assert.Equal([power, bullet], ship.stats.Select(stat => stat.CurrentLevel));
        Assert.Equal(owned, ship.IsUnlocked);
    }

    [Fact]
    public void ADamagedShipRecordFailsTheWholeLoadBeforeAnyShipChanges()
    {
        using var run = new RootHost(Fleet());

        // The first record is valid and the second is cut off. Level 0 afterwards shows that the
        // records are parsed before any is applied; otherwise ship 0 would hold 5.
        Assert.ThrowsAny<JsonException>(
            () => run.Root.ShipData.LoadFormJson("""{"datas":["{\"currentLevels\":[5,5]}","{\"currentLevels\":["]}"""));

        Assert.Equal(0, run.Root.ShipData.ships[0].stats[0].CurrentLevel);
    }

    [Fact]
    public void AShipAppendedAfterTheSaveStaysLocked()
    {
        string saved;
        using (var first = new RootHost(Fleet(ships: 2)))
        {
            first.Root.ShipData.LoadFormJson("");
            saved = first.Root.ShipData.SaveToJson();
        }

        using var run = new RootHost(Fleet());
        run.Root.ShipData.LoadFormJson(saved);

        // The third ship is a starter that a new player would own, but a saved list that doesn't
        // mention it leaves it locked.
        Assert.Equal([true, true, false, false], run.Root.ShipData.ships.Select(ship => ship.IsUnlocked));
    }

    [Fact]
    public void CombatPowerCountsStarsLevelsAndAWornSkinButNothingWhileTheFirstStatIsLocked()
    {
        using var run = new RootHost(Fleet());
        var ship = run.Root.ShipData.ships[3];
        ship.star = 2;
        ship.stats[0].SetCurrentLevel(3);
        ship.stats[1].SetCurrentLevel(1);
        // 2 stars × (1000 + 100 × 4 levels) = 2800; the worn skin then adds 1000.
        Assert.Equal(2800, ship.CalculatorCombatPower());

        ship.SetUsingSkinByIndex(0);
        Assert.Equal(3800, ship.CalculatorCombatPower());
        // The ship has one skin, so index 5 takes the skin off and the index reads -1.
        ship.SetUsingSkinByIndex(5);
        Assert.Equal((2800, -1), (ship.CalculatorCombatPower(), ship.GetUsingSkinIndex()));

        var drone = run.Root.DroneData.ships[0];
        drone.stats[0].SetCurrentLevel(4);
        Assert.Equal(100 + 400 + 100, drone.CalculatorCombatPower());

        ship.stats[0].SetCurrentLevel(0);
        ship.stats[1].SetCurrentLevel(5);
        Assert.Equal(0, ship.CalculatorCombatPower());
    }

    [Fact]
    public void UpgradesAreClampedOneAboveTheTableAndATieForStrongestGoesToTheLaterShip()
    {
        using var run = new RootHost(Fleet());
        var ships = run.Root.ShipData;
        ships.LoadFormJson("");
        var stat = ships.ships[0].stats[0];
        // Twenty upgrades from level 1 would reach 21 but stop at 11. Level n reads table entry n
        // - 1, so level 11 has no entry and no further cost.
        for (var i = 0; i < 20; i++)
            ships.ships[0].UpdateStat(StatType.Power);
        Assert.Equal((11, true), (stat.CurrentLevel, stat.IsMaxLevel));
        Assert.Null(stat.GetStatLevel(11));
        Assert.Equal(10, stat.GetStatLevel(1)!.cost.Amount);

        // Both ships now have levels 11 and 1. Ship 0 has three stars against one and still loses
        // the tie, so stars don't enter this comparison.
        ships.ships[1].UpdateStat(StatType.Power, 11);
        Assert.Same(ships.ships[1], ships.StrognestShipUnlocked());
        // A craft outside the list gets 0, the same index as the first ship.
        Assert.Equal(0, ships.GetIndexShip(run.Root.DroneData.ships[0]));
    }

    [Fact]
    public void AnOwnedShipMarksItsStatsAndALockedShipMarksItself()
    {
        using var run = new RootHost(Fleet());
        var ships = run.Root.ShipData;
        ships.LoadFormJson("");

        ships.ships[0].Check();
        ships.ships[3].Check();
        ships.ships[3].CheckTab();

        Assert.Equal((false, true), (ships.ships[0].IsChecked, ships.ships[0].stats.All(stat => stat.IsChecked)));
        Assert.Equal((true, true, false),
            (ships.ships[3].IsChecked, ships.ships[3].IsCheckedTab, ships.ships[3].stats.Any(stat => stat.IsChecked)));

        ships.ships[3].UnCheck();
        Assert.False(ships.ships[3].IsChecked);
    }

    /// <summary>Ships 501.. (the first three are the starters) of 3, 1, 1, 1 stars, and one drone.</summary>
    private static GameResource Fleet(int ships = 4) => new()
    {
        shipData = new ShipData
        {
            ships = [.. Enumerable.Range(0, ships)
            .Select(i => Craft(501 + i, ShipType.SpaceShip, star: i == 0 ? 3 : 1, power: i == 1 ? 2 : 1))]
        },
        droneData = new ShipData { ships = [Craft(521, ShipType.Drone, star: 1, power: 1)] },
    };

    private static Ship Craft(int id, ShipType type, int star, int power) => new()
    {
        id = id,
        shipType = type,
        star = star,
        itemSkin = [new ItemSkin { id = id + 100 }],
        stats =
        [
            Stat(StatType.Power, power),
            Stat(StatType.Bullet, 1),
        ],
    };

    /// <summary>
    /// The ten entries fix the top level of 11 that the tests expect; entry n costs 10 × n coins.
    /// </summary>
    private static Ship.Stat Stat(int type, int startup) => new()
    {
        name = type == StatType.Power ? "Power" : "Bullet",
        type = type,
        startupLevel = startup,
        levels = [.. Enumerable.Range(1, 10).Select(level => new Ship.StatLevel { cost = new ItemStack(GameConstant.CoinId, 10 * level) })],
    };
}
