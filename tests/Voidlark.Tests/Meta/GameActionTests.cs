/*
 * Checks what the meta actions and usable items change when they run: unlocks, season points,
 * advert removal, marks for the next game, the chosen ship and the energy cap. Each test starts a
 * TestGame on the catalog built by GameContent, runs an action or uses an item, and reads the
 * result back from PrefData, PrefSaver or GameConstant. Listeners are attached before the step
 * they measure, so their counts run on over the rest of the test.
 */
using Voidlark.Content;
using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Packs;
using Voidlark.Data.Progress;
using Voidlark.Data.Timers;
using Voidlark.Data;
using Voidlark.Framework.Clock;
using Voidlark.Framework.Events;
using Voidlark.Meta.Actions;
using Voidlark.Tests.Data;

namespace Voidlark.Tests.Meta;

public sealed class GameActionTests
{
    [Fact]
    public void UnlockingSkipsWhatIsOwnedAndOnlyNewShipsEarnSeasonPoints()
    {
        using var game = new TestGame(catalog: GameContent.CreateCatalog());
        var root = GameResource.Instance;
        root.battlePassResource.ResetBattlePass(SteadyClock.Now);
        var (kestrel, osprey, drone) = (root.shipData.ships[3], root.shipData.ships[4], root.droneData.ships[1]);
        // Owned beforehand, so the action must pass it over. The drone earns nothing either, which
        // leaves 100 points for the one new ship.
        osprey.Unlock();
        var unlock = new UnlockSpaceshipAction { ships = [kestrel, osprey, drone] };

        unlock.Execute();
        Assert.True(kestrel.IsUnlocked && drone.IsUnlocked);
        Assert.Equal(100, PrefSaver.instance.BattlePassCurrentPoints);
        Assert.False(PrefData.IsRemovesAds);

        // Nothing is left to unlock, yet the adverts still go.
        new UnlockSpaceshipAction { ships = [kestrel], removeAdsAction = true }.Execute();
        Assert.Equal(100, PrefSaver.instance.BattlePassCurrentPoints);
        Assert.True(PrefData.IsRemovesAds);

        var heard = game.Listen(EventKey.OnShipSkinUnlock);
        var skins = root.shipData.ships.Take(2).SelectMany(ship => ship.itemSkin).Take(3).ToArray();
        var dress = new UnlockSkinShipAction { skins = skins };
        dress.Execute();
        // The second run finds the three skins owned and raises nothing, so the count stays at 3
        // rather than 6.
        dress.Execute();
        Assert.Equal(3, heard.Count);
        Assert.All(skins, skin => Assert.True(skin.IsUnlocked));
    }

    [Fact]
    public void StartItemsMarkTheNextGameAndASortieChoosesItsShip()
    {
        using var game = new TestGame(catalog: GameContent.CreateCatalog());
        foreach (var id in ItemTables.StartItemIds)
            ((ItemConsume)ItemDatabase.Instance!.items.Single(item => item.id == id)).Use(null, null);
        Assert.True(PrefData.IsUseDropPowerUpItem && PrefData.IsUseDropSuperPowerItem && PrefData.IsUseExtraLifeItem);
        Assert.True(PrefData.IsUseBombItem && PrefData.IsUseShieldItem);

        // This sortie carries its own ship: using it moves the chosen index to 3.
        ItemDatabase.Instance!.items.OfType<ItemShipConsume>().Single(sortie => sortie.id == 104).Use(null, null);
        Assert.Equal(3, PrefData.CurrentShipIndex);
    }

    [Fact]
    public void ThePremiumLaneRaisesTheEnergyCapUntilTheSeasonIsRestarted()
    {
        using var game = new TestGame(catalog: GameContent.CreateCatalog());
        var heard = game.Listen(EventKey.OnBattlePassPointsChange);
        var packs = ItemDatabase.Instance!.items.OfType<Pack>().ToArray();
        Assert.Equal(100, GameConstant.MaxEnergy);

        packs.Single(pack => pack.id == PackTables.PremiumPassId).Use(null, null);
        Assert.Equal(120, GameConstant.MaxEnergy);
        Assert.Single(heard);

        // After two days the opening time can equal the present only if the restart stamps it
        // anew.
        game.Clock.Pass(TimeSpan.FromDays(2));
        packs.Single(pack => pack.id == PackTables.SeasonRestartId).Use(null, null);
        Assert.Equal(100, GameConstant.MaxEnergy);
        Assert.Equal(SteadyClock.Now, PrefSaver.instance.BattleOpenTime);
        // One raise came from the premium pass, the other two from the restart.
        Assert.Equal(3, heard.Count);
    }
}
