using Voidlark.Combat.Bosses;
using Voidlark.Combat.Bullets;
using Voidlark.Content;
using Voidlark.Data;
using Voidlark.Data.Progress;
using Voidlark.Framework.Managers;
using Voidlark.InGame.Flow;
using Voidlark.InGame.StartUp;

namespace Voidlark.Tools;

/// <summary>
/// One boss battle fought again and again after another by the autopilot in one headless game, on hard, with the strongest ship of the
/// table at every stat's last level and its weapon at the top power level. The ship is invulnerable, so every fight
/// runs to the boss's end and no pattern is cut short. Call <see cref="Advance"/> for every step.
/// </summary>
internal sealed class BossFight : IDisposable
{
    public const int Hard = 3;

    private readonly int battle;
    private readonly int seed;
    private Flight? flight;
    private bool upgraded;
    private Game? powered;
    private Game? replayed;

    /// <param name="battle">Counted from 1, as the boss battles' list shows them.</param>
    /// <param name="seed">The game's.</param>
    public BossFight(int battle, int seed = 1)
    {
        (this.battle, this.seed) = (battle, seed);
        Host = new HeadlessHost(GameContent.CreateCatalog(), seed);
        Session.Provide(Host.App, new StillClock(Session.Start));
    }

    public HeadlessHost Host { get; }

    /// <summary>Fights begun so far, the one under way included.</summary>
    public int Fights { get; private set; }

    /// <summary>Fights that have reached their result.</summary>
    public int Ended { get; private set; }

    /// <summary>The last fight's end, once it has one.</summary>
    public Outcome? LastOutcome { get; private set; }

    /// <summary>The ship flown: the one with the highest combat power once every ship is fully upgraded.</summary>
    public int ShipIndex { get; private set; } = -1;

    /// <summary>Half the reference view, 7.2 by 12.8 world units, about the origin.</summary>
    private static readonly Vector2 HalfView = new(3.6f, 6.4f);

    /// <summary>The boss is in play and the fight is on.</summary>
    public static bool IsFighting => Game.Instance is not null && GameManager.IsState(GameState.Playing);

    /// <summary>The name of the rotating pattern that the boss runs now, or "" when there is none.</summary>
    public static string Pattern => Scenes.Find<BossAttack>()?.Current is { } pattern ? pattern.GetType().Name : "";

    /// <summary>Enemy bullets in play.</summary>
    public static int EnemyBullets() => EnemyBullets(inView: false);

    /// <param name="inView">Counts only those within the reference view, leaving out those that have flown off.</param>
    public static int EnemyBullets(bool inView)
    {
        if (GraphicManager.Instance is not { } graphics)
            return 0;
        var count = 0;
        foreach (var child in graphics.Owner.Children)
        {
            if (child.IsActive && child.Get<BulletBase>() is { } bullet && Array.IndexOf(bullet.targetTypes, TargetType.Player) >= 0
                && (!inView || (MathF.Abs(child.Position.X) < HalfView.X && MathF.Abs(child.Position.Y) < HalfView.Y)))
                count++;
        }

        return count;
    }

    /// <summary>
    /// Readies the next step: launches the first time, starts a new fight once the last has ended, and makes the ship
    /// strong. Then <paramref name="step"/> steps the game. False once a fight has faulted.
    /// </summary>
    public bool Advance(Action step)
    {
        if (flight is null || flight.Outcome is not null)
            Begin();
        if (replayed is not null)
        {
            // The result's replay: the old game stays until the new one is in, and the old result holds until the new
            // game is played.
            if (Game.Instance is { } game && game != replayed && GameManager.IsState(GameState.Playing))
            {
                replayed = null;
                powered = null;
            }
            else
            {
                step();
                return true;
            }
        }

        if (!upgraded && Scenes.Active?.Index == LogoScene.HomeScene)
            UpgradeEverything();
        flight!.Tick();
        if (flight.Outcome is { } outcome)
        {
            (LastOutcome, Ended) = (outcome, Ended + 1);
            return !outcome.IsFault;
        }

        PowerUp();
        try
        {
            step();
        }
        catch (Exception exception)
        {
            flight.Fail(exception);
            LastOutcome = flight.Outcome;
            return false;
        }

        return true;
    }

    public void Dispose() => Host.Dispose();

    // The first fight is started from home, and every later one is played again from the last one's result, as a player
    // does who replays a battle; the pool then keeps its copies.
    private void Begin()
    {
        var options = new PlayOptions { Mode = PlayMode.Boss, Level = battle, Difficulty = Hard, Invulnerable = true, Seed = seed };
        if (Fights++ == 0)
        {
            flight = new Flight(options, Host.App);
            flight.BeforeLaunch();
            Host.Launch();
            return;
        }

        flight = new Flight(options with { StartedElsewhere = true }, Host.App);
        // As a battle's result leaves its game before it is started again.
        replayed = Game.Instance;
        replayed?.GoOutSeasonGamePlay();
        replayed?.RePlay(null);

        // Replaying a boss battle goes back to the first ship; the bench flies its own.
        PrefData.CurrentShipIndex = ShipIndex;
    }

    // Before the flight starts its game from home, so that the game takes the ship as it is now.
    private void UpgradeEverything()
    {
        upgraded = true;
        var ships = GameResource.Instance.shipData.ships;
        var best = -1;
        for (var i = 0; i < ships.Length; i++)
        {
            foreach (var stat in ships[i].stats)
                stat.SetCurrentLevel(stat.MaxLevel);
            if (best < 0 || ships[i].CalculatorCombatPower() > ships[best].CalculatorCombatPower())
                best = i;
        }

        ShipIndex = best;
        PrefData.CurrentShipIndex = best;
    }

    private void PowerUp()
    {
        if (!IsFighting || Game.Instance == powered || Game.Instance!.gameLoader.Player is not { } ship)
            return;
        powered = Game.Instance;
        for (var level = -1; level != ship.CurrentLevelPower;)
        {
            level = ship.CurrentLevelPower;
            ship.PowerUp();
        }
    }
}
