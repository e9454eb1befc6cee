/*
 * Checks pick-ups and the bomb against a running game, reading results from the ship, the loader's
 * list of enemies and the pool's count of spawned objects. The pick-up test needs a ship to touch
 * the item, while the bomb test leaves the ship out. Both use the sortie's slow-falling pick-up
 * templates, whose spawned copies can be counted.
 */
using Voidlark.Data;
using Voidlark.Data.Modes;
using Voidlark.Framework.Events;
using Voidlark.Framework.Managers;
using Voidlark.Framework.Pooling;
using Voidlark.InGame.StartItems;

namespace Voidlark.Tests.InGame;

/// <summary>Pick-ups in play and the items the player fires.</summary>
public sealed class ItemTests
{
    [Fact]
    public void APickUpTheShipTouchesIsClaimedOnceAndOneThatFallsPastIsNot()
    {
        // Upgraded, so that the ship has power levels to gain.
        using var sortie = new Sortie(ModePlay.Campaign, beforeLaunch: () =>
        {
            foreach (var stat in GameResource.Instance.ShipData.ships[0].stats)
                stat.CurrentLevel = stat.MaxLevel;
        });
        sortie.Host.RunUntil(() => GameManager.IsState(GameState.Playing), 5);
        var gone = sortie.Listen(EventKey.OnDropItemDestroy);
        var power = sortie.Ship!.CurrentLevelPower;

        // One pick-up is dropped on the ship and the other level with the catcher below the field,
        // so both are gone within three steps. The destroy event is heard for a claimed item and a
        // lost one alike, hence two; only the claimed one changes the ship.
        sortie.Drops.DropUpPower(sortie.Ship.Owner.Position);
        sortie.Drops.DropSuperPower(new Vector2(2, -8.8f));
        sortie.Host.Step(3);

        Assert.Equal(power + 1, sortie.Ship.CurrentLevelPower);
        Assert.False(sortie.Ship.isSuperPower);
        Assert.Equal(2, gone.Count);
        Assert.Equal(0, PoolManager.CountSpawned(Sortie.PowerUp) + PoolManager.CountSpawned(Sortie.SuperPower));
    }

    [Fact]
    public void ABombClearsTheFieldWithinASecondWithoutCountingKills()
    {
        // No ship to shoot, and no game in play to lose without one: only the bomb takes enemies away.
        using var sortie = new Sortie(ModePlay.Campaign, withShip: false);
        sortie.Game.StartGame();
        sortie.Host.RunUntil(() => sortie.Loader.enemies.Count >= 6, 8);
        // The power-up template serves as the bomb's effect, so the pool can count the effects:
        // all three are out by about two seconds, the bomb's duration.
        var bomb = new BombActiveItemData { bombDuration = 2, numberBombEffect = 3, bomb = Sortie.PowerUp };
        // A copy, because the loader's own list changes as enemies leave and may gain new ones,
        // which the bomb is not expected to have struck.
        var struck = sortie.Loader.enemies.ToList();

        bomb.ActiveBomb();
        sortie.Host.Run(1.05f);

        Assert.All(struck, enemy => Assert.True(enemy.HasLeft));
        Assert.DoesNotContain(sortie.Loader.enemies, struck.Contains);
        Assert.Equal(0, sortie.Game.enemyDefeatCount);
        sortie.Host.Run(1);
        Assert.Equal(3, PoolManager.CountSpawned(Sortie.PowerUp));
    }
}
