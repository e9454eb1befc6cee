using Voidlark.Data.Modes;
using Voidlark.Data.Progress;
using Voidlark.Framework.Events;

namespace Voidlark.InGame.Scenery;

/// <summary>
/// Puts up the backdrop of the game about to be played: by group of four campaign levels, the boss battle's own (the
/// shared one for a battle that has none), or the default.
/// </summary>
public sealed class BackgroundInGameController : Component
{
    private const int LevelsPerBackdrop = 4;

    /// <summary>In campaign order; the list repeats.</summary>
    public required Template[] _allBg { get; init; }

    public required Template _bbBg { get; init; }

    /// <summary>By boss battle, counted from 0, so that each boss is fought over a backdrop that suits its fire.</summary>
    public Template[] _bossBgs { get; init; } = [];

    public required Template _originBg { get; init; }
    public bool isStarted { get; private set; }

    public SceneObject? Current { get; private set; }

    public void OnStartGame()
    {
        if (isStarted)
            return;
        isStarted = true;
        LoadBg();
    }

    public void LoadBg() => Current = Choose().Spawn(Owner);

    protected override void OnWake()
    {
        EventDispatcher.Instance.AddListener(EventKey.START_GAME, OnStartGame);
        OnStartGame();
    }

    protected override void OnDestroy() => EventDispatcher.Instance.RemoveListener(EventKey.START_GAME, OnStartGame);

    private Template Choose() => (ModePlay)PrefData.ModePlay switch
    {
        ModePlay.Campaign => _allBg[PrefData.CurrentLevelCampain / LevelsPerBackdrop % _allBg.Length],
        ModePlay.BossBattle => PrefData.CurrentLevelBossBattleIndex is var boss && boss >= 0 && boss < _bossBgs.Length
            ? _bossBgs[boss]
            : _bbBg,
        _ => _originBg,
    };
}
