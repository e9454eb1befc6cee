/*
 * Flies the player's ship through a whole game: fly-in, steering, firing, being hit, reviving,
 * winning and losing. Flight builds the scene and spawns the ship, and FlyIn runs the host until
 * the game is being played, which most tests need before they act. Settings that must be in place
 * before the ship spawns go into beforeLaunch. From there the tests advance time and read the
 * ship, the GameManager state, the shot count and the events heard.
 */
using Voidlark.Combat;
using Voidlark.Combat.Enemies;
using Voidlark.Combat.Player;
using Voidlark.Data.Modes;
using Voidlark.Data.Progress;
using Voidlark.Framework.Events;
using Voidlark.Framework.Managers;
using Voidlark.InGame.Flow;
using Voidlark.Services.Device;

namespace Voidlark.Tests.Combat.Player;

public sealed class ShipFlightTests
{
    [Fact]
    public void TheShipFliesInSilentlyThenStartsTheGameAndFiresOnItsOwn()
    {
        using var flight = new Flight();
        // Falls within the fly-in, when the ship is moving but must not fire yet.
        flight.Host.Run(0.6f);
        Assert.True(flight.Mover.isMoveAppear);
        Assert.Equal(0, flight.Shots);

        flight.FlyIn();
        Assert.True(GameManager.IsState(GameState.Playing));
        Assert.Equal(-4, flight.Ship.Owner.Position.Y, 3);
        flight.Host.Run(0.5f);
        Assert.True(flight.Shots >= 4, $"{flight.Shots} shots");
    }

    [Fact]
    public void TheShipsFireKillsAnEnemyThatFliesIntoItsPath()
    {
        using var flight = new Flight();
        flight.FlyIn();
        var gun = new EnemyTemplate2Attack { canFire = false };
        // The enemy comes down the middle, in line with the ship at x = 0, and rests far longer
        // than the test runs. It therefore leaves only if it is shot, and the defeat count
        // confirms the kill.
        var flyer = Voidlark.Content.EnemyBodies.PathFlyer(Voidlark.Content.EnemyLooks.Wasp, [new(0, 2)], 60, gun, appearSeconds: 0.5f,
            restSeconds: 30).Spawn(new Vector2(0, 7));
        flight.Host.Run(3);

        Assert.True(flyer.HasLeft);
        Assert.Equal(1, flight.Game.enemyDefeatCount);
    }

    [Fact]
    public void AfterAWinTheShipWaitsTwoRealSecondsThenDipsClearsTheBulletsAndClimbsOutWithoutFiring()
    {
        using var flight = new Flight();
        flight.FlyIn();
        flight.Host.Run(0.5f);
        var climbs = flight.Listen(EventKey.PLAYER_MOVE_WIN);
        // At half speed a wait in game time would last four real seconds. The ship must still be
        // waiting at 1.9 s and be on its way at 2.1 s, so the wait has to ignore Time.Scale.
        Time.Scale = 0.5f;
        flight.Ship.MoveWin();
        flight.Host.Run(1.9f);
        Assert.False(flight.Mover.isMovingWin);

        flight.Host.Run(0.2f);
        Assert.True(flight.Mover.IsMoveBlockAttack);
        Assert.Equal(0, flight.Shots);
        // Full speed again, so that the dip to -5 and the climb to 15 fit the times below.
        Time.Scale = 1;
        flight.Host.Run(0.5f);
        Assert.Equal(-5, flight.Ship.Owner.Position.Y, 1);
        flight.Host.Run(2.5f);
        Assert.Single(climbs);
        Assert.Equal(15, flight.Ship.Owner.Position.Y, 1);
        Assert.Equal(0, flight.Shots);
    }

    [Fact]
    public void DraggingSteersTheShipWithinThePlayArea()
    {
        using var flight = new Flight();
        flight.FlyIn();
        var heard = flight.Listen(EventKey.START_INPUT_TOUCH_DOWN, EventKey.START_INPUT_TOUCH_UP);
        // Steering is relative: the drag covers (1.5, 2), so the ship goes from (0, -4) to (1.5,
        // -2) and not to where the finger is.
        flight.Host.Drag(new Vector2(0, -3), new Vector2(1.5f, -1), frames: 20);
        flight.Host.Step(2);
        PatternShapeTestsNear(new Vector2(1.5f, -2), flight.Ship.Owner.Position);
        Assert.Equal([EventKey.START_INPUT_TOUCH_DOWN, EventKey.START_INPUT_TOUCH_UP], heard);

        // Far past either corner: the ship stops at the measured half-width and the margin, alike on both sides.
        var corner = new Vector2(Camera.HalfWidth, Camera.HalfHeight - PlayerMoveBase.TopMargin);
        flight.Host.Drag(new Vector2(0, 0), new Vector2(30, 30), frames: 20);
        PatternShapeTestsNear(corner, flight.Ship.Owner.Position);
        // Twice as long as the first drag, because the ship now has to cross from one corner to
        // the other.
        flight.Host.Drag(new Vector2(0, 0), new Vector2(-60, -60), frames: 20);
        PatternShapeTestsNear(-corner, flight.Ship.Owner.Position);
    }

    [Fact]
    public void ATouchDuringTheFirstFlyInDoesNothing()
    {
        using var flight = new Flight();
        flight.Host.Run(0.3f);
        flight.Host.Drag(new Vector2(0, -6), new Vector2(2, -6), frames: 10);
        Assert.Equal(0, flight.Ship.Owner.Position.X);
        Assert.False(flight.Mover.isTouching);
    }

    [Fact]
    public void AFingerHeldThroughTheFlyInTakesTheShipOnceItEnds()
    {
        using var flight = new Flight();
        var heard = flight.Listen(EventKey.START_INPUT_TOUCH_DOWN);
        // The finger goes down before the fly-in, so no new press follows it; the ship has to
        // notice a touch that is already held.
        flight.Host.App.Input.MovePointer(new Vector2(0, -3));
        flight.Host.App.Input.PressPointer();
        flight.FlyIn();
        // Lets the ship take hold at the finger's present place, so that the whole drag of 20 *
        // 0.075 = 1.5 counts.
        flight.Host.Step();
        for (var frame = 1; frame <= 20; frame++)
        {
            flight.Host.App.Input.MovePointer(new Vector2(0.075f * frame, -3));
            flight.Host.Step();
        }

        Assert.True(flight.Mover.isTouching);
        Assert.Single(heard);
        PatternShapeTestsNear(new Vector2(1.5f, -4), flight.Ship.Owner.Position);
    }

    /// <summary>
    /// Four ways to meet one hit. Only the unguarded ship dies and loses. The extra life is used up
    /// and leaves the ship immortal for a while, which is why isImmortal is also true in that case.
    /// </summary>
    [Theory]
    [InlineData("nothing", true)]
    [InlineData("shield", false)]
    [InlineData("extra life", false)]
    [InlineData("immortal", false)]
    public void OneUnabsorbedHitKillsAndLosesTheGame(string guard, bool dies)
    {
        using var flight = new Flight(beforeLaunch: () => PrefData.IsUseExtraLifeItem = guard == "extra life");
        var buzzer = new Buzzer();
        // The host exists only once the Flight is built, so the counting vibrator is supplied
        // here, before the hit.
        flight.Host.App.Provide<IVibrator>(buzzer);
        flight.FlyIn();
        if (guard == "shield")
            flight.Ship.TurnOnShield(5);
        if (guard == "immortal")
            flight.Ship.SetImmortal(5);

        flight.HitShip();
        // The bullet is placed on the ship but meets it at a contact step, so the outcome can be
        // read only after the host has moved on.
        flight.Host.Step(3);
        Assert.Equal(dies, !flight.Ship.Owner.IsActive);
        Assert.Equal(dies, GameManager.IsState(GameState.Lose));
        Assert.Equal(guard == "extra life" || guard == "immortal", flight.Ship.isImmortal);
        Assert.False(PrefData.IsUseExtraLifeItem);
        // A hit that gets through the shield and immortality buzzes, also when the extra life takes it.
        Assert.Equal(guard is "nothing" or "extra life" ? 1 : 0, buzzer.Buzzes);
    }

    /// <summary>
    /// Counts vibrations instead of shaking a device.
    /// </summary>
    private sealed class Buzzer : IVibrator
    {
        public int Buzzes { get; private set; }

        public void Vibrate() => Buzzes++;
    }

    [Fact]
    public void AnEndlessRunRevivesTwiceAtHalfPowerBeforeTheThirdDeathLoses()
    {
        // A defeat test that steps before the ship must still find it revived: the ship's graph steps ahead of the rest.
        using var flight = new Flight(ModePlay.Endless, beforeLaunch: () =>
        {
            Flight.Upgrade(0);
            SceneObject.Create("Defeat Test").Add(new EveryFrame(() => Game.Instance?.CheckGameLose()));
        });
        flight.FlyIn();
        for (var i = 0; i < 5; i++)
            flight.Ship.PowerUp();
        var revives = flight.Listen(EventKey.OnPlayerRevive);

        for (var death = 0; death < 2; death++)
        {
            flight.HitShip();
            flight.Host.Step(2);
            Assert.True(GameManager.IsState(GameState.Playing));
            // Gives the revive time to finish, so the next hit finds the ship open to damage
            // again.
            flight.Host.Run(3.2f);
        }

        // Five power-ups are halved at each revive, rounding down: 5, then 2, then 1. With
        // LifeEndless at 1, the next death is the last.
        Assert.Equal((1, 1), (flight.Ship.LifeEndless, flight.Ship.CurrentLevelPower));
        Assert.Equal(2, revives.Count);
        flight.HitShip();
        flight.Host.Step(2);
        Assert.True(GameManager.IsState(GameState.Lose));
    }

    [Fact]
    public void ABossBattleAndItsReplayLeaveTheShipInUseAsChosen()
    {
        // Ship 3 differs from the default of 0, so a reset of the choice would be seen.
        using var flight = new Flight(ModePlay.BossBattle, ship: 3);
        flight.FlyIn();
        Assert.True(GameManager.IsState(GameState.Playing));
        Assert.Equal(3, PrefData.CurrentShipIndex);

        flight.Game.RePlay();
        Assert.Equal(3, PrefData.CurrentShipIndex);
    }

    [Fact]
    public void ARevivesFlyInEndingAfterTheGameWasLeftStartsNoGame()
    {
        using var flight = new Flight();
        flight.FlyIn();
        // A revive flies the ship in again. The first fly-in starts the game when it ends; this
        // one ends after the state has become None and must leave it so.
        flight.Ship.Revive(3);
        GameManager.SetState(GameState.None);
        flight.Host.Run(2);

        Assert.True(flight.Mover.hasMoveAppearComplete);
        Assert.True(GameManager.IsState(GameState.None));
    }

    [Fact]
    public void ARepeatedLossIsHandledOnce()
    {
        using var flight = new Flight();
        flight.FlyIn();
        flight.Host.Run(1);
        flight.Game.Lose();
        var lostAt = flight.Game.timeEndGame;
        flight.Host.Run(1);
        // The second loss comes a second later and through the manager. Had it been handled again,
        // timeEndGame would have moved.
        GameManager.Instance!.Lose();
        Assert.Equal(lostAt, flight.Game.timeEndGame);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(4, true)]
    [InlineData(5, true)]
    [InlineData(7, false)]
    [InlineData(9, true)]
    public void AShipFiringItsWeaponsAllocatesNothingOnceItsPoolsAreWarm(int ship, bool firesBullets)
    {
        using var flight = new Flight(ModePlay.BossBattle, ship, beforeLaunch: () => Flight.Upgrade(ship));
        var top = SceneObject.Create("Top");
        (top.Tag, top.Position) = (CombatTags.Destroy, new Vector2(0, 7.5f));
        // Clears away shots at the top of the field, so they go back to their pools and the number
        // in flight levels off.
        top.Add(new BoxCollider(12, 1));
        flight.FlyIn();

        // Warm-up: the pools grow to their working size here, and only the second after it is
        // measured.
        flight.Host.Run(5);
        Assert.Equal(0, Allocations.Steady(() => flight.Host.Run(1)));
        // Ships 2 and 7 are expected to keep no more than five shots in flight; the others show
        // that bullets really were fired while allocations were counted.
        Assert.Equal(firesBullets, flight.Shots > 5);
    }

    private static void PatternShapeTestsNear(Vector2 expected, Vector2 actual) =>
        Attacks.PatternShapeTests.AssertNear(expected, actual, 0.02f);

    /// <summary>
    /// Runs a given action at each update, here to check for defeat on every step.
    /// </summary>
    private sealed class EveryFrame(System.Action action) : Component
    {
        protected override void OnUpdate() => action();
    }
}
