using Voidlark.Combat.Bosses;
using Voidlark.Combat.Enemies;
using Voidlark.Data;
using Voidlark.Data.Constants;
using Voidlark.Data.Modes;
using Voidlark.Data.Progress;
using Voidlark.Framework.Events;
using Voidlark.Framework.Managers;
using Voidlark.InGame.Flow;
using Voidlark.InGame.StartUp;

namespace Voidlark.Tools;

/// <summary>
/// One game from launch to its result, on whichever host steps the App: the launch as the player's save decides it
/// (a new save flies the tutorial, any other opens home, from where the game of the options is started), then the
/// autopilot, until the game is won, lost, stuck on a wave or has logged a fault. Call <see cref="Tick"/> before every
/// step; <see cref="Outcome"/> is set once the result popup has had its time.
/// </summary>
internal sealed class Flight
{
    /// <summary>Real seconds after the end for the result to be paid, as its popup does when it opens.</summary>
    private const float Settle = 1;

    private readonly PlayOptions options;
    private readonly App app;
    private readonly Action onWave;
    private readonly Action onKill;
    private Phase phase;
    private float gameSeconds;
    private float waveSeconds;
    private int wave;
    private int kills;
    private long bulletSum;
    private int bulletSteps;
    private int bulletPeak;
    private float longestWave;
    private Result ended;
    private int settleSteps;
    private int coinsBefore;
    private bool declinePending;
    private bool isOver;
    private bool leaving;
    private Game? hooked;
    private string? fault;

    public Flight(PlayOptions options, App app)
    {
        this.options = options;
        this.app = app;
        phase = options.StartedElsewhere ? Phase.Starting : Phase.Launching;
        Pilot = new Autopilot(app.Input)
        {
            IsInvulnerable = options.Invulnerable,
            IsCareless = options.Careless,
            Trace = options.Trace ? Console.Error : null,
        };
        app.Logged += Heard;
        onWave = () => (wave, waveSeconds) = (wave + 1, 0);
        onKill = () => kills++;
    }

    private enum Phase
    {
        Launching,
        Starting,
        Flying,
        Settling,
    }

    public Autopilot Pilot { get; }
    public Outcome? Outcome { get; private set; }

    /// <summary>Where the game stands, for a progress line.</summary>
    public string Where => $"{phase}, wave {wave}, {gameSeconds:0} s";

    /// <summary>The player state a launch needs for this game; a tutorial starts from a new save.</summary>
    public void BeforeLaunch()
    {
        if (options.Mode != PlayMode.Tutorial)
            PrefData.IsCompleteTutorial = true;
    }

    public void Tick()
    {
        if (Outcome is not null)
            return;
        if (fault is not null)
        {
            Finish(Result.Faulted, fault);
            return;
        }

        switch (phase)
        {
            case Phase.Launching when options.Mode != PlayMode.Tutorial && Scenes.Active?.Index == LogoScene.GamePlayScene && !leaving:
                // A game played before this one is over: back home, as its result popup's home button goes.
                leaving = true;
                Game.Instance?.GoOutSeasonGamePlay();
                SceneSwitch.To(LogoScene.HomeScene, null);
                break;
            case Phase.Launching when options.Mode == PlayMode.Tutorial || Scenes.Active?.Index == LogoScene.HomeScene:
                if (options.Mode != PlayMode.Tutorial)
                    StartGame();
                phase = Phase.Starting;
                break;
            case Phase.Starting when Scenes.Active?.Index == LogoScene.GamePlayScene && Game.Instance is { } game:
                Hook(game);
                phase = Phase.Flying;
                break;
            case Phase.Flying:
                Fly();
                break;
            case Phase.Settling when --settleSteps <= 0:
                Finish(ended, "");
                break;
        }
    }

    /// <summary>Ends the game with a fault from outside the step, such as an exception the host threw.</summary>
    public void Fail(Exception exception) => Finish(Result.Faulted, exception.InnerException?.Message ?? exception.Message);

    private void StartGame()
    {
        var state = options;
        if (state.Fighter is { } name)
            Arena.Stage(Arena.Find(name)!);
        PrefData.DifficultMode = state.Difficulty;
        PrefData.ModePlay = (int)(state.Mode switch
        {
            PlayMode.Endless => ModePlay.Endless,
            PlayMode.Boss => ModePlay.BossBattle,
            PlayMode.Tryout => ModePlay.Tryout,
            _ => ModePlay.Campaign,
        });
        var index = state.Fighter is null ? state.Level - 1 : 0;
        switch (state.Mode)
        {
            case PlayMode.Campaign:
                PrefData.CurrentLevelCampain = index;
                PrefData.CurrentWaveCampaign = 0;
                PrefData.UnlockLevelCampain = Math.Max(PrefData.UnlockLevelCampain, index);
                break;
            case PlayMode.Endless:
                PrefData.CurrentStageEndless = index;
                PrefData.CurrentWaveEndless = 0;
                break;
            case PlayMode.Boss:
                PrefData.CurrentLevelBossBattleIndex = index;
                break;
            case PlayMode.Tryout:
                // A try-out's level is the one of its difficulty.
                PrefData.DifficultMode = state.Level;
                PrefData.CurrentPlaneIndexTryout = state.Ship ?? 0;
                PrefData.TryoutDroneIndex = -1;
                PrefData.CurrentPlaneSkinTryoutIndex = -1;
                break;
        }

        if (state.Ship is { } ship)
            PrefData.CurrentShipIndex = ship;
        // A boss battle always flies ship 0 and a try-out its own ship, whichever the player has chosen.
        var flownIndex = state.Mode switch
        {
            PlayMode.Boss => 0,
            PlayMode.Tryout => PrefData.CurrentPlaneIndexTryout,
            _ => PrefData.CurrentShipIndex,
        };
        if (state.Upgrade)
            Hangar.UpgradeFor(flownIndex, state.Fighter is { } fighter
                ? Arena.Find(fighter)!.CampaignLevel
                : Arena.PlaceOf(state.Mode, index));
        else if (state.Earned && state.Fighter is null && GameResource.Instance.shipData.GetShipByIndex(flownIndex) is { } flown)
            Arena.Earn(flown, Arena.PlaceOf(state.Mode, index));
        SceneSwitch.To(LogoScene.GamePlayScene, null);
    }

    private static int Coins => GameResource.Instance.playerInventory.GetItem(GameConstant.CoinId).amount;

    private void Hook(Game game)
    {
        if (hooked == game)
            return;
        hooked = game;
        coinsBefore = Coins;
        game.onReviveOffer += _ => declinePending = true;
        game.onGameOver += _ => isOver = true;
        EventDispatcher.Instance.AddListener(EventKey.START_WAVE, onWave);
        EventDispatcher.Instance.AddListener(EventKey.ENEMYDEAD, onKill);
    }

    private void Fly()
    {
        if (Game.Instance is not { } game)
        {
            // The scene was left: a try-out goes back to the hangar by itself after a loss.
            Finish(GameManager.IsState(GameState.Win) ? Result.Won : Result.Lost, "");
            return;
        }

        Hook(game);
        Pilot.Tick();
        if (options.Trace && Time.Frame % Time.StepsPerSecond == 0)
            Console.Error.WriteLine(
                $"{Where}: {GameManager.State}, time scale {Time.Scale}, ship at {game.gameLoader.Player?.Owner.Position} power "
                + $"{game.gameLoader.Player?.CurrentLevelPower} ship "
                + $"{PrefData.CurrentShipIndex}{(game.gameLoader.Player?.isSuperPower == true ? " super" : "")}, {Remaining()}, "
                + $"{Pilot.Status}");
        if (declinePending)
        {
            declinePending = false;
            game.DeclineRevive();
        }

        if (GameManager.IsState(GameState.Playing))
        {
            gameSeconds += Time.Delta;
            waveSeconds += Time.Delta;
            longestWave = Math.Max(longestWave, waveSeconds);
            if (Time.Delta > 0)
            {
                bulletSum += Pilot.BulletsOnScreen;
                bulletSteps++;
                bulletPeak = Math.Max(bulletPeak, Pilot.BulletsOnScreen);
            }

            if (waveSeconds > options.StallSeconds)
            {
                Finish(Result.Stalled, $"wave {wave} has lasted {options.StallSeconds:0} s of game time; left: {Remaining()}");
                return;
            }
        }

        var won = GameManager.IsState(GameState.Win);
        var lost = GameManager.IsState(GameState.Lose) && (isOver || game.CurrentModePlay == ModePlay.Tryout);
        if (won || lost)
        {
            (phase, ended) = (Phase.Settling, won ? Result.Won : Result.Lost);
            settleSteps = (int)((won ? GamePlayConfig.delayWin : GamePlayConfig.delayLose) + Settle) * Time.StepsPerSecond;
        }
    }

    private void Finish(Result result, string detail)
    {
        if (Outcome is not null)
            return;
        var coins = hooked is null ? 0 : Coins - coinsBefore;
        var bullets = new BulletCount(bulletSteps == 0 ? 0 : (float)bulletSum / bulletSteps, bulletPeak);
        Outcome = new Outcome(result, gameSeconds, kills, Pilot.Deaths, coins, bullets, longestWave, detail.ReplaceLineEndings(" "));

        // The next game on the same App counts for itself.
        app.Logged -= Heard;
        EventDispatcher.Instance.RemoveListener(EventKey.START_WAVE, onWave);
        EventDispatcher.Instance.RemoveListener(EventKey.ENEMYDEAD, onKill);
    }

    private void Heard(LogEntry entry)
    {
        if (entry.Level is LogLevel.Error or LogLevel.Exception)
            fault ??= entry.Exception?.Message ?? entry.Message;
    }

    /// <summary>What holds a stalled wave open: the live enemies, where they are and how hurt, and the loading flag.</summary>
    private static string Remaining()
    {
        if (Game.Instance?.gameLoader is not { } loader)
            return "no game";
        var enemies = loader.enemies.Take(8).Select(foe =>
            $"{foe.Owner.Name} at ({foe.Owner.Position.X:0.0}, {foe.Owner.Position.Y:0.0}) hp "
            + $"{foe.hp:0}{Parts(foe)}{(foe.Owner.IsActive ? "" : " inactive")}");
        return $"{loader.enemies.Count} enemies{(loader.IsLoadingWave ? ", still loading" : "")}: {string.Join("; ", enemies)}";
    }

    /// <summary>A boss's parts by where they are across and what they have left.</summary>
    private static string Parts(EnemyBase foe) =>
        foe is BossBase boss ? $" [{string.Join(" ", boss.parts.Select(part => $"{part.Owner.Position.X:0.0}: {part.hp:0}"))}]" : "";
}
