/*
 * Checks how EnemyMoveBasic moves enemies under different EnemyMoveData settings: darts,
 * teleports, dives, swaps and leaps at the ship. Except for the pure BoundDart check, each test
 * opens a Battlefield, spawns enemies through EnemyTests.Spawn and advances the host by set times
 * before reading positions. Timings are cumulative within a test, so changing one Run shifts the
 * meaning of the later ones.
 */
using Voidlark.Combat.Enemies.Records;
using Voidlark.Combat.Movement;
using Voidlark.Framework.Pooling;

namespace Voidlark.Tests.Combat;

public sealed class MovementTests
{
    /// <summary>
    /// The field reaches 3.8 sideways and 6.27 up and down; x is bounded first, then y. From (5, 8)
    /// the x excess of 1.2 gives (3.8, 6.8), then the y excess of 0.53 gives (3.27, 6.27). From
    /// (-3, 9) the y excess of 2.73 pushes x to -5.73, and x is not bounded again.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 1)]
    [InlineData(-4.3f, 2, -3.8f, 2.5f)]
    [InlineData(4, 0, 3.8f, -0.2f)]
    [InlineData(0, 7, -0.73f, 6.27f)]
    [InlineData(5, 7, 3.8f, 5.8f)]
    [InlineData(5, 8, 3.27f, 6.27f)]
    [InlineData(-4, -7, -3.27f, -6.27f)]
    [InlineData(-3, 9, -5.73f, 6.27f)]
    public void ADartEndsInsideTheFieldShiftingTheOtherCoordinateByTheExcessAndTheSecondShiftIsUnclamped(float x, float y, float endX,
        float endY)
    {
        var end = EnemyMoveBasic.BoundDart(new Vector2(x, y));
        Assert.Equal(endX, end.X, 3);
        Assert.Equal(endY, end.Y, 3);
    }

    /// <summary>
    /// With a duration of 3 the warp is absent at 1.97 s and present by 2.03 s, and the enemy
    /// stands in its slot by 2.23 s.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.2f)]
    [InlineData(3, 2.2f)]
    public void ATeleportingEnemyWaitsOffScreenThenStepsIntoItsSlotJustAfterItsWarp(float duration, float arrival)
    {
        using var field = new Battlefield();
        var enemy = EnemyTests.Spawn(field,
            new EnemyMoveData { isNewAppear = 1, durationMove = duration, totalPaths = [new(5, 5), new(1, 2)] }, hp: 5);
        field.Host.Run(arrival - 0.2f - 0.03f);
        Assert.Equal(0, PoolManager.CountSpawned(Battlefield.Appear));
        field.Host.Run(0.06f);
        Assert.Equal(new Vector2(1, 2), Assert.Single(PoolManager.GetSpawned(Battlefield.Appear, null, false)).Position);
        // The warp already marks the slot while the enemy is still at its off-screen spawn point.
        Assert.Equal(new Vector2(10, 10), enemy.Owner.Position);
        field.Host.Run(0.2f);
        Assert.Equal(new Vector2(1, 2), enemy.Owner.Position);
        Assert.True(enemy.Owner.Require<EnemyMoveBasic>().HasMoveCompleted());
    }

    [Fact]
    public void ADiverDropsThroughTheScreenReturnsToItsSlotFromAboveAndDivesOnlyOnceUnlessItLoops()
    {
        using var field = new Battlefield();
        Battlefield.Ship(new Vector2(0, -5));
        var move = new EnemyMoveData
        {
            durationMove = 0.2f, totalPaths = [new(1, 3)], isMoveRound = true, delayStartMoveAround = 0.5f, delayNextMoveAround = 1
        };
        var enemy = EnemyTests.Spawn(field, move, hp: 5);
        var mover = enemy.Owner.Require<EnemyMoveBasic>();
        field.Host.Run(0.3f);
        Assert.Equal(new Vector2(1, 3), enemy.Owner.Position);
        var lowest = float.MaxValue;
        // The condition doubles as a sampler: it records the lowest height on the way down, and
        // ends the wait once the diver has been moved above the screen.
        field.Host.RunUntil(() =>
        {
            lowest = Math.Min(lowest, enemy.Owner.Position.Y);
            return enemy.Owner.Position.Y > 9;
        }, timeout: 5);
        Assert.InRange(lowest, -9.3f, -8.9f);
        Assert.False(mover.IsResting);
        field.Host.Run(1.05f);
        Assert.Equal(new Vector2(1, 3), enemy.Owner.Position);
        Assert.True(mover.IsResting);
        // Three seconds outlast the 1 s set between dives, so a second dive would show here.
        field.Host.Run(3);
        Assert.Equal(new Vector2(1, 3), enemy.Owner.Position);
    }

    [Fact]
    public void ASwapperTradesPlacesOnlyWithAnEnemyRestingInItsSlotAndOtherwiseWaitsItsDelayAgain()
    {
        using var field = new Battlefield();
        var swapper = EnemyTests.Spawn(field,
            new EnemyMoveData { durationMove = 0.2f, totalPaths = [new(-1.5f, 3)], isSwapped = true, nextSwad = 0.5f }, hp: 5);
        // Its duration of 9 keeps this one off screen for the whole test, so it must not be chosen
        // as a partner.
        var late = EnemyTests.Spawn(field, new EnemyMoveData { durationMove = 9, totalPaths = [new(2, 3)], isNewAppear = 1 }, hp: 5);
        // A darter at rest lies where its last dart ended, so it is no partner either.
        var darter = EnemyTests.Spawn(field,
            new EnemyMoveData { durationMove = 0.2f, totalPaths = [new(0, -4)], isSquidMove = true, timeDelayMoveSquid = 99 }, hp: 5);
        var mover = swapper.Owner.Require<EnemyMoveBasic>();
        // The swapper arrives at about 0.2 s and first looks for a partner 0.5 s later. It finds
        // none, so by 0.8 s its countdown has started afresh and still has over 0.3 s to go.
        field.Host.Run(0.8f);
        Assert.Equal(new Vector2(-1.5f, 3), swapper.Owner.Position);
        Assert.Equal(new Vector2(0, -4), darter.Owner.Position);
        Assert.False(mover.isMoving);
        Assert.False(mover.isSwapping);
        Assert.True(mover.delayMoveSwapCountdown > 0.3f);

        var partner = EnemyTests.Spawn(field, new EnemyMoveData { durationMove = 0.2f, totalPaths = [new(1.5f, 3)] }, hp: 5);
        field.Host.RunUntil(() => mover.isMoving, timeout: 2);
        field.Host.Run(2 / 1.1f + 0.05f);
        Assert.Equal(new Vector2(1.5f, 3), swapper.Owner.Position);
        Assert.Equal(new Vector2(-1.5f, 3), partner.Owner.Position);
        Assert.Equal(new Vector2(10, 10), late.Owner.Position);
        Assert.True(partner.Owner.Require<EnemyMoveBasic>().IsResting);
    }

    [Fact]
    public void AHitMakesAnIdleEnemyLeapAtTheShipAndWalkBackAfterwardsForgettingTheHit()
    {
        using var field = new Battlefield();
        var ship = Battlefield.Ship(new Vector2(0, -4));
        var enemy = EnemyTests.Spawn(field,
            new EnemyMoveData { durationMove = 0.2f, totalPaths = [new(1, 3)], hitToFly = true, durationHit = 1 }, hp: 50);
        var mover = enemy.Owner.Require<EnemyMoveBasic>();
        field.Host.Run(0.5f);
        enemy.TakeHitDamage(1);
        Assert.True(mover.hitted);
        var closest = float.MaxValue;
        // Stepping frame by frame catches the closest approach, which a single two-second run
        // would skip over.
        for (var frame = 0; frame < 2 * Time.StepsPerSecond; frame++)
        {
            field.Host.Step();
            closest = Math.Min(closest, Vector2.Distance(ship.Owner.Position, enemy.Owner.Position));
        }
        Assert.True(closest < 0.1f, $"{closest} from the ship");
        Assert.Equal(new Vector2(1, 3), enemy.Owner.Position);
        Assert.False(mover.hitted);
        Assert.False(mover.isMoving);
    }
}
