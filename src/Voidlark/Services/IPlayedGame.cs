using Voidlark.Data.Modes;
using Voidlark.Framework.Managers;

namespace Voidlark.Services;

/// <summary>
/// The running game as analytics and adverts see it: its mode, place and difficulty. The in-game flow fills it, and the
/// fight's battle extends it; outside a game none is found, and what would name the game reports "null" or is not sent.
/// </summary>
public interface IPlayedGame : IDestroyable
{
    private static readonly ProcessLocal<IPlayedGame?> found = new(() => null);

    /// <summary>The first such game among the scene's managers, cached; null without one.</summary>
    static IPlayedGame? Current => found.Value.OrNull() ?? (found.Value = GameManager.Instance?.GetManager<IPlayedGame>());

    ModePlay CurrentModePlay { get; }

    /// <summary>The difficulty's name ("Easy", "Medium", "Hard").</summary>
    string DifficultyName { get; }

    int CurrentLevelCampaignIndex { get; }

    int CurrentStageEndlessIndex { get; }

    int CurrentLevelBossBattleIndex { get; }

    /// <summary>The level or stage of the game, from 0.</summary>
    int GetLevelIndex { get; }

    /// <summary>The wave of a campaign or endless game, from 0 and one less once it is won; −1 in a boss battle.</summary>
    int GetWaveIndex { get; }
}
