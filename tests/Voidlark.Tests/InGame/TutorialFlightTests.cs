/*
 * Plays the tutorial from launch to win twice with the same simple steering and compares the two
 * flights. Fly starts a fresh game, holds the finger down and, on each frame, slides it towards
 * the lowest enemy until the game is won. It returns the outcome as a Flight record, whose value
 * equality does the comparison. Input depends only on the state of the game, so any difference
 * between the flights comes from the game itself.
 */
using Voidlark.Content;
using Voidlark.Data;
using Voidlark.Data.Constants;
using Voidlark.Framework.Events;
using Voidlark.Framework.Managers;
using Voidlark.InGame.Flow;
using Voidlark.Tests.Data;

namespace Voidlark.Tests.InGame;

/// <summary>A first launch played by the finger alone, as a new player would.</summary>
public sealed class TutorialFlightTests
{
    [Fact]
    public void AFirstLaunchFliesTheTutorialWhichTheFingerAloneWinsTheSameWayEveryTime()
    {
        var first = Fly();
        var again = Fly();

        Assert.True(first.Won);
        Assert.True(first.Kills >= 14, $"{first.Kills} kills");
        Assert.Equal(1000, first.Coins);
        // Compares frame count, kills, coins and the ship's exact position, with no tolerance, so
        // the smallest drift between two runs fails.
        Assert.Equal(first, again);
    }

    private static Flight Fly()
    {
        using var run = new TestGame(catalog: GameContent.CreateCatalog());
        run.Host.Launch();
        run.Host.RunUntil(() => GameManager.IsState(GameState.Playing), 20);
        var game = Game.Instance!;
        var won = false;
        game.onLevelComplete += () => won = true;
        var kills = run.Listen(EventKey.ENEMYDEAD);

        // The finger stays down and slides the ship under the lowest enemy; a drag moves the ship by the finger's moves.
        var finger = new Vector2(0, -3);
        // The pointer is given relative to the camera's centre, while the finger is kept in world
        // units.
        run.Host.App.Input.MovePointer(finger - Camera.Center);
        run.Host.App.Input.PressPointer();
        run.Host.RunUntil(() =>
        {
            // Enemies 3.6 or more to either side are passed over. With no ship or no target the
            // finger stays where it is.
            if (game.gameLoader.Player is { } ship && game.gameLoader.enemies.Where(enemy => MathF.Abs(enemy.Owner.Position.X) < 3.6f)
                    .OrderBy(enemy => enemy.Owner.Position.Y).FirstOrDefault() is { } target)
            {
                // Moves at most 0.12 a frame: a gap of 0.5 to a target at rest takes four full
                // steps and one of 0.02.
                var step = Math.Clamp(target.Owner.Position.X - ship.Owner.Position.X, -0.12f, 0.12f);
                finger = finger with { X = Math.Clamp(finger.X + step, -3.4f, 3.4f) };
                run.Host.App.Input.MovePointer(finger - Camera.Center);
            }
            return GameManager.IsState(GameState.Win);
        }, 180);
        // Read before the extra run below, so it counts only the frames up to the win.
        var frames = Time.Frame;
        // The win state comes before onLevelComplete; without this wait the won flag could still
        // be false.
        run.Host.Run(GamePlayConfig.delayWin + 0.1f);

        Assert.Equal(GameResource.Instance.levelCollection.tutorialLevel.WaveCount, game.CurrentTutoralWaveIndex);
        return new Flight(won, frames, kills.Count, game.CoinReward, game.gameLoader.Player!.Owner.Position);
    }

    private sealed record Flight(bool Won, long Frames, int Kills, int Coins, Vector2 ShipAt);
}
