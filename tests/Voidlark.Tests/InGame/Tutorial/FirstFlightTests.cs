using Voidlark.Combat.Player;
using Voidlark.Content;
using Voidlark.Framework.Managers;
using Voidlark.InGame.Drops;
using Voidlark.InGame.Flow;
using Voidlark.InGame.Tutorial;
using Voidlark.Tests.Data;

namespace Voidlark.Tests.InGame.Tutorial;

/// <summary>A first launch played by the finger alone, from the logo to the tutorial's win.</summary>
public sealed class FirstFlightTests
{
    private const float FingerY = -4;

    [Fact]
    public void AFirstLaunchIsFlownByDraggingThroughEveryStepToTheTutorialsWin()
    {
        using var run = new TestGame(catalog: GameContent.CreateCatalog());
        var host = run.Host;
        host.Launch();
        host.RunUntil(() => Scenes.Find<TutorialController>() is { isInStepTutorial: true }, 10);
        var tutorial = Scenes.Find<TutorialController>()!;
        var game = Game.Instance!;

        // The ship is presented on a frozen screen, and nothing comes until the player has read it.
        host.Run(2);
        Assert.Equal((0f, GameState.None, TutorialKey.Ship), (Time.Scale, GameManager.State, (TutorialKey)tutorial.tutorialStepIndex));
        Assert.Null(game.gameLoader.currentLevelGO);
        host.Click(UIStage.Middle(tutorial.btnTap!.Owner.Require<UIRect>()));
        Assert.Equal((1f, GameState.Playing, false), (Time.Scale, GameManager.State, tutorial.isInStepTutorial));

        var ship = game.gameLoader.Player!;
        var shown = new List<TutorialKey>();
        var startX = ship.Owner.Position.X;
        var finger = new Vector2(0, FingerY);
        host.App.Input.MovePointer(finger);
        host.App.Input.PressPointer();
        host.RunUntil(() =>
        {
            if (tutorial.isInStepTutorial && !shown.Contains((TutorialKey)tutorial.tutorialStepIndex))
            {
                shown.Add((TutorialKey)tutorial.tutorialStepIndex);
                // Its ring and the hand under it are on screen, wherever the enemy that dropped it died.
                Assert.InRange(tutorial.focusContain!.Position.X, -Camera.HalfWidth + 1.2f, Camera.HalfWidth - 1.2f);
                if (shown.Count == 1)
                    PauseOverTip(host, tutorial);
            }

            finger = Steer(host, ship, finger);
            return GameManager.IsState(GameState.Win);
        }, 180);

        Assert.Equal([TutorialKey.PowerUp, TutorialKey.SuperPower, TutorialKey.ItemShip], shown);
        Assert.NotEqual(startX, ship.Owner.Position.X);
        Assert.Equal(game.MaxTutorialWave, game.CurrentTutoralWaveIndex);
        Assert.Equal(14, game.enemyDefeatCount);
        Assert.Equal(1, ship.currentShipIndex);
        Assert.False(tutorial.isInStepTutorial);
        Assert.Equal(1f, Time.Scale);
    }

    /// <summary>
    /// A pause over a tip hides it and holds its countdown, longer than the tip lasts; resumed, the tip is back at its
    /// own pace.
    /// </summary>
    private static void PauseOverTip(HeadlessHost host, TutorialController tutorial)
    {
        var pace = tutorial.GetStep((TutorialKey)tutorial.tutorialStepIndex)!.timeScale;
        host.Press(Key.Escape);
        host.Run(6);
        Assert.True(tutorial.isInStepTutorial);
        Assert.False(tutorial.description!.ActiveSelf);
        host.Press(Key.Escape);
        host.Run(0.5f);
        Assert.True(tutorial.description.ActiveSelf);
        Assert.Equal(pace, Time.Scale);
    }

    /// <summary>
    /// Moves the held finger so that the ship, which follows the finger's movement, heads under a falling pick-up or
    /// else the lowest enemy.
    /// </summary>
    private static Vector2 Steer(HeadlessHost host, PlayerBase ship, Vector2 finger)
    {
        var here = ship.Owner.Position;
        var goal = Pickups() is { Count: > 0 } items
            ? items.MinBy(item => item.Y)
            : Game.Instance!.gameLoader.enemies.Select(enemy => enemy.Owner.Position).DefaultIfEmpty(new Vector2(0, 0))
                .MinBy(point => point.Y);
        var aim = new Vector2(goal.X, Math.Clamp(goal.Y, -4.5f, -3));
        var step = Vector2.Clamp(aim - here, new Vector2(-0.15f), new Vector2(0.15f));
        host.App.Input.MovePointer(finger + step);
        return finger + step;
    }

    private static List<Vector2> Pickups() =>
        [.. DropItemManager.Instance!.Owner.Children.Where(item => item.IsActive && item.Get<ItemIngameController>() is not null)
            .Select(item => item.Position)];
}
