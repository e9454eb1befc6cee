using System.Globalization;
using Voidlark.Framework.Clock;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Singletons;

namespace Voidlark.Framework.Console;

/// <summary>
/// The testers' log window. It records every message logged while it is enabled and opens when the screen is pressed
/// and held for 5 s of game time outside the interface, but never in the gameplay scene, where the pointer steers the
/// ship and is held down for whole fights. It exists only where a scene places it.
/// </summary>
public sealed partial class IngameConsole : SingletonFreeAlive<IngameConsole>
{
    public const int margin = 20;

    private const string HoldTimer = "CheckHoldingTimeToShow";

    /// <summary>Text colours by level.</summary>
    private static readonly Dictionary<LogLevel, Color> logTypeColors = new()
    {
        [LogLevel.Error] = new Color(1, 0, 0, 1),
        [LogLevel.Warning] = new Color(1, 0.92156863f, 0.015686275f, 1),
        [LogLevel.Info] = new Color(1, 1, 1, 1),
        [LogLevel.Exception] = new Color(1, 0, 0, 1),
    };

    private readonly List<Log> logs = [];
    private bool holdToShow;

    /// <summary>Oldest first; kept until cleared.</summary>
    public IReadOnlyList<Log> Logs => logs;

    public bool IsShown { get; private set; }

    /// <summary>Consecutive records with equal messages are shown once.</summary>
    public bool Collapse
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    public void Show()
    {
        IsShown = true;
        Refresh();
    }

    public void Hide()
    {
        IsShown = false;
        Refresh();
    }

    public void Clear()
    {
        logs.Clear();
        Refresh();
    }

    public void RecordLog(string message, string stackTrace, LogLevel type)
    {
        logs.Add(new Log(message, stackTrace, type));
        if (IsShown)
            Refresh();
    }

    /// <summary>The lines shown, in order, with their colours.</summary>
    public IEnumerable<(string Text, Color Color)> VisibleLines()
    {
        for (var index = 0; index < logs.Count; index++)
        {
            if (Collapse && index > 0 && logs[index].message == logs[index - 1].message)
                continue;
            yield return ($"{logs[index].time}: {logs[index].message}", logTypeColors[logs[index].type]);
        }
    }

    /// <summary>Arms the gesture unless it is armed already, the press is on the interface or a fight is on screen.</summary>
    public void CheckBeginHold()
    {
        if (holdToShow || UIInput.IsPointerOverUI || GameInfor.Instance.IsInGamePlay())
            return;
        holdToShow = true;
        StopRoutines(HoldTimer);
        StartRoutine(HoldingTime(), HoldTimer);
    }

    public void CheckEndHold() => holdToShow = false;

    /// <summary>A hold that began before the gameplay scene came in does not open the window over the fight.</summary>
    public void CheckHoldingTimeToShow()
    {
        if (!holdToShow)
            return;
        holdToShow = false;
        if (!GameInfor.Instance.IsInGamePlay())
            Show();
    }

    protected override void OnEnable() => App.Current.Logged += OnLogged;

    protected override void OnDisable() => App.Current.Logged -= OnLogged;

    protected override void OnUpdate()
    {
        if (IsShown)
            return;
        if (Input.PointerWentDown)
            CheckBeginHold();
        else if (Input.PointerWentUp && holdToShow)
            holdToShow = false;
    }

    private IEnumerable<Wait> HoldingTime()
    {
        yield return Wait.Seconds(5);
        CheckHoldingTimeToShow();
    }

    private void OnLogged(LogEntry entry) => RecordLog(entry.Message, entry.StackTrace, entry.Level);

    /// <summary>One recorded message, stamped with the time of day of the clock that the game's timers follow.</summary>
    public readonly record struct Log(string time, string message, string stackTrace, LogLevel type)
    {
        public Log(string message, string stackTrace, LogLevel type)
            : this(SteadyClock.Now.ToString("t", CultureInfo.InvariantCulture), message, stackTrace, type)
        {
        }
    }
}
