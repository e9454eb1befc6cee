using Voidlark.Content;
using Voidlark.Data.Constants;
using Voidlark.Data;
using Voidlark.Framework.Clock;
using Voidlark.Framework.Managers;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Framework.Screens;
using Voidlark.InGame.Flow;
using Voidlark.InGame.Tutorial;
using Voidlark.Services.Adverts.House;
using Voidlark.UI.Popups;
using Voidlark.UI.Results;
using Voidlark.UI.Revive;
using Voidlark.UI.Start;

namespace Voidlark.Tools;

/// <summary>One monkey's run over one save: the host it works, relaunched on the same folder, and what it checks.</summary>
internal sealed class MonkeyRun(int seed, DataFolder folder, bool late, bool marks = false)
{
    /// <summary>Real seconds that time may stand still with nothing on screen to say why.</summary>
    private const float FrozenLimit = 5;

    /// <summary>Actions in a row under one top screen, outside a game being played, before it counts as a trap.</summary>
    private const int StuckLimit = 1500;

    /// <summary>Actions in a row with the interface's pointer switched off, longer than any reveal or spin lasts.</summary>
    private const int PointerOffLimit = 100;

    private static readonly int[] Balances = [GameConstant.CoinId, GameConstant.GemId, GameConstant.EnergyId, 3, 4];

    /// <summary>
    /// The screens at a game's end that random clicks alone almost never reach, and that the monkey flies games to the end
    /// for: a win with its special reward and the rating prompt after the fourth level, and a loss down the whole
    /// revive ladder to the game over.
    /// </summary>
    private static readonly string[] Claimed =
    [
        nameof(LevelCompletePopup), nameof(GetSpecialRewardPopup), nameof(RatePopup), nameof(RevivePopup), nameof(ReviveGemPopup),
        nameof(GameOverPopup),
    ];

    /// <summary>
    /// The home buttons that lead to a game's start popup: the play tab, the mode tabs, the map's levels and the boss
    /// battles' difficulties.
    /// </summary>
    private static readonly HashSet<string> TowardAGame = ["PLAY", "CAMPAIGN", "ENDLESS", "BOSSES", "Level", "EASY", "MEDIUM", "HARD"];

    private readonly Random random = new(seed);
    private readonly MonkeyClock clock = new(new DateTime(2026, 6, 1, 10, 0, 0));
    private readonly Dictionary<string, int> actions = [];
    private readonly HashSet<string> screens = [];
    private readonly Queue<string> recent = new();
    private HeadlessHost? host;
    private Game? flown;
    private bool flownToWin;
    private int messagesRead;
    private float frozenFor;
    private (string Scene, string Top) lastTop;
    private int sameTopFor;
    private int pointerOffFor;
    private string[] pointerWentOffAfter = [];
    private int launches;
    private string? whereLogged;

    public long StepsDone { get; private set; }

    public IEnumerable<string> RecentActions => recent;

    /// <returns>The first fault, or null when all the steps ran clean.</returns>
    public string? Go(long steps)
    {
        try
        {
            Launch();
            for (StepsDone = 0; StepsDone < steps; StepsDone++)
            {
                Act();
                if (Check() is { } fault)
                    return fault;
            }

            return null;
        }
        catch (Exception exception)
        {
            return $"exception: {exception}";
        }
        finally
        {
            host?.Dispose();
        }
    }

    /// <summary>The actions taken and the screens reached; those of <see cref="Claimed"/> are starred, and any not reached named.</summary>
    public string Summary()
    {
        var missed = Claimed.Where(screen => !screens.Contains(screen)).ToList();
        var taken = actions.OrderByDescending(each => each.Value).Select(each => $"{each.Key} {each.Value}");
        var reached = screens.Order().Select(screen => Claimed.Contains(screen) ? screen + "*" : screen);
        return $"{StepsDone} steps, {launches} launches; {string.Join(", ", taken)}\n"
            + $"{screens.Count} screens on top: {string.Join(" ", reached)}\n"
            + $"{Claimed.Length - missed.Count} of the {Claimed.Length} game ends marked * reached"
            + (missed.Count == 0 ? "" : $"; not reached: {string.Join(" ", missed)}");
    }

    private HeadlessHost Host => host!;

    private void Launch()
    {
        host?.Dispose();
        host = new HeadlessHost(GameContent.CreateCatalog(), seed: random.Next(), dataFolder: folder);
        Host.App.Provide<IDeviceClock>(clock);
        // An error log line carries no trace of its own; keep the game's frames that wrote the first one.
        Host.App.Logged += entry =>
        {
            if (entry.Level == LogLevel.Error && whereLogged is null)
                whereLogged = string.Join("\n", Environment.StackTrace.Split('\n')
                    .Where(line => line.Contains("Voidlark.", StringComparison.Ordinal)
                        && !line.Contains("Voidlark.Engine.Log", StringComparison.Ordinal)
                        && !line.Contains("Tools.Monkey", StringComparison.Ordinal)).Take(12));
        };
        messagesRead = 0;
        launches++;
        if (marks)
            SaveMarks.Open(Host);
        if (late && launches == 1)
            HomeStage.Veteran();
        Host.Launch();
        // The launch read the level, boss and mission tables afresh from the new save: the late player's wins go in after it.
        if (late && launches == 1)
            HomeStage.RecordCampaignWins();
        Step(30);
    }

    private void Act()
    {
        var roll = random.NextDouble();
        var playing = GameInfor.Instance.IsInGamePlay() && GameManager.IsState(GameState.Playing) && Time.Scale > 0;
        var watching = Scenes.Find<AdvertCard>() is { Kind: AdvertCard.AdvertKind.Rewarded };
        var name = playing && roll < 0.85 ? Fly() : watching && roll < 0.5 ? Watch() : roll switch
        {
            < 0.50 => ClickTarget(),
            < 0.62 => ClickAnywhere(),
            < 0.76 => Drag(),
            < 0.82 => Escape(),
            < 0.92 => Wait(),
            < 0.95 => Focus(),
            < 0.975 => Day(),
            < 0.978 => Relaunch(),
            _ => Wait(),
        };
        actions[name] = actions.GetValueOrDefault(name) + 1;
        if (marks && StepsDone % 3 == 0)
            SaveMarks.Save(random);
        recent.Enqueue($"{name} on {lastTop.Top}");
        if (recent.Count > 8)
            recent.Dequeue();
        if (Host.App.IsQuitRequested)
        {
            Host.App.Quit();
            Launch();
        }
    }

    /// <summary>
    /// Something that takes clicks and is not covered, pressed in its middle; half the time, when one is offered, a
    /// button on the way into a game or on to a revive, since random clicks alone seldom get there.
    /// </summary>
    private string ClickTarget()
    {
        var targets = new List<Vector2>();
        var toward = new List<Vector2>();
        // A start popup's own button, and a revive offer's ways to take it, which lead on down the ladder to the gems.
        var top = GameInfor.Instance.GetOnTopFrame();
        Component?[] onward = top switch
        {
            StartEndlessPopup start => [start.ConfirmButton],
            RevivePopup revive => [revive.AdsButton, revive.CoinButton],
            ReviveGemPopup gem => [gem.GemButton],
            _ => [],
        };
        foreach (var handler in Scenes.FindAll<IPointerClickHandler>())
        {
            if (handler is not Component { IsRunning: true } component || component is Widget { IsInteractable: false })
                continue;
            if (component.Owner.Get<UIRect>() is not { } box)
                continue;
            var middle = box.ToWorld(box.Rect.Center);
            if (!Camera.View.Contains(middle) || HandlerAt(middle) != handler)
                continue;
            targets.Add(middle);
            if (onward.Contains(component) || TowardAGame.Contains(component.Owner.Name))
                toward.Add(middle);
        }

        if (targets.Count == 0)
            return ClickAnywhere();
        var from = toward.Count > 0 && random.Next(2) == 0 ? toward : targets;
        Host.Click(from[random.Next(from.Count)]);
        return "click";
    }

    private static IPointerClickHandler? HandlerAt(Vector2 point)
    {
        for (var owner = UIInput.Raycast(point)?.Owner; owner is not null; owner = owner.Parent)
        {
            if (owner.Get<IPointerClickHandler>() is { } handler)
                return handler;
        }

        return null;
    }

    /// <summary>
    /// Flies the game in play for a while as the autopilot does, so that games are won and lost and their ends come
    /// round: each game is flown either invulnerable, to be won, or carelessly, to be lost.
    /// </summary>
    private string Fly()
    {
        if (Game.Instance != flown)
            (flown, flownToWin) = (Game.Instance, random.Next(2) == 0);
        var pilot = new Autopilot(Host.App.Input) { IsInvulnerable = flownToWin, IsCareless = !flownToWin };
        for (var frames = random.Next(5, 30) * Time.StepsPerSecond; frames > 0 && GameManager.IsState(GameState.Playing); frames--)
        {
            pilot.Tick();
            Step(1);
        }

        pilot.Lift();
        Step(1);
        return "fly";
    }

    /// <summary>Lets a rewarded video run out, which random clicks seldom allow, so that what it pays for comes round.</summary>
    private string Watch()
    {
        Step((int)(AdvertCard.RewardedLength * Time.StepsPerSecond) + 2);
        return "watch";
    }

    private string ClickAnywhere()
    {
        Host.Click(AnyPoint());
        return "click anywhere";
    }

    private string Drag()
    {
        Host.Drag(AnyPoint(), AnyPoint(), frames: random.Next(4, 60));
        return "drag";
    }

    private string Escape()
    {
        Host.Press(Key.Escape);
        Step(2);
        return "escape";
    }

    private string Wait()
    {
        Step(random.Next(10, 240));
        return "wait";
    }

    private string Focus()
    {
        Host.App.SetFocus(false);
        Step(random.Next(1, 30));
        Host.App.SetFocus(true);
        Step(2);
        return "focus";
    }

    private string Day()
    {
        if (random.Next(2) == 0)
            clock.Pass(TimeSpan.FromHours(random.Next(20, 30)));
        else
            clock.SetWallClock(clock.Now.AddHours(random.Next(-72, 73)));
        Step(2);
        return "day";
    }

    private string Relaunch()
    {
        Host.App.Quit();
        Launch();
        return "relaunch";
    }

    private Vector2 AnyPoint() => new(
        (float)(random.NextDouble() * 2 - 1) * Camera.HalfWidth, (float)(random.NextDouble() * 2 - 1) * Camera.HalfHeight);

    private void Step(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Step();
            clock.Pass(TimeSpan.FromSeconds(1.0 / Time.StepsPerSecond));
            if (Time.Scale == 0 && !Explained())
                frozenFor += 1f / Time.StepsPerSecond;
            else
                frozenFor = 0;
        }
    }

    /// <summary>A popup, an advert, a tutorial caption or a lost focus may hold time still.</summary>
    private bool Explained() =>
        (HUD<PopupHUD>.HasInstance && HUD<PopupHUD>.Instance?.GetFrameOnTop() is not null) || Scenes.Find<AdvertCard>() is not null
        || Scenes.Find<TutorialController>() is { isInStepTutorial: true } || !Host.App.HasFocus;

    private string? Check()
    {
        for (; messagesRead < Host.Messages.Count; messagesRead++)
        {
            if (Host.Messages[messagesRead] is { Level: LogLevel.Error or LogLevel.Exception } entry)
                return $"logged {entry}\n{whereLogged}";
        }

        if (GameResource.Instance is { } resource)
        {
            foreach (var id in Balances)
            {
                if (resource.playerInventory.GetItem(id).Amount < 0)
                    return $"item {id} fell to {resource.playerInventory.GetItem(id).Amount}";
            }
        }

        if (UIInput.Enabled)
            pointerOffFor = 0;
        else if (pointerOffFor++ == 0)
            pointerWentOffAfter = [.. recent];
        if (pointerOffFor > PointerOffLimit)
            return $"the pointer has been off for {pointerOffFor} actions on {lastTop.Top}; it went off after "
                + $"{string.Join(", then ", pointerWentOffAfter)}";

        if (frozenFor > FrozenLimit)
            return $"time has stood still for {frozenFor:0.0} s on {lastTop.Top} with no popup";

        var top = (Scenes.Active?.Name ?? "none", GameInfor.Instance.GetOnTopFrame()?.GetType().Name ?? "nothing");
        screens.Add(top.Item2);
        sameTopFor = top == lastTop ? sameTopFor + 1 : 0;
        lastTop = top;
        var playing = GameInfor.Instance.IsInGamePlay() && GameManager.IsState(GameState.Playing);
        return sameTopFor > StuckLimit && !playing
            ? $"{top.Item2} has stayed on top of {top.Item1} for {sameTopFor} actions; {Offers()}"
            : null;
    }

    /// <summary>What the screen offers the pointer, for the report of a trap.</summary>
    private static string Offers()
    {
        var buttons = Scenes.FindAll<IPointerClickHandler>().OfType<Component>()
            .Where(each => each.IsRunning
                && Camera.View.Contains(each.Owner.Get<UIRect>()?.ToWorld(each.Owner.Get<UIRect>()!.Rect.Center) ?? new Vector2(99, 99)))
            .Select(each => each.Owner.Name + (each is Widget { IsInteractable: false }
                ? " (off)"
                : HandlerAt(each.Owner.Get<UIRect>()!.ToWorld(each.Owner.Get<UIRect>()!.Rect.Center)) == each ? "" : " (covered)"));
        return $"pointer {(UIInput.Enabled ? "on" : "off")}, time scale {Time.Scale}; offered: {string.Join(", ", buttons)}";
    }
}

/// <summary>Time that runs with the steps, and that the monkey moves on by days or sets by hand, across relaunches.</summary>
internal sealed class MonkeyClock(DateTime start) : IDeviceClock
{
    public DateTime Now { get; private set; } = start;

    public TimeSpan Elapsed { get; private set; }

    public void Pass(TimeSpan span)
    {
        Now += span;
        Elapsed += span;
    }

    public void SetWallClock(DateTime now) => Now = now;
}
