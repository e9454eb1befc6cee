/*
 * Adds the state of the running game to events whose callers know only their own details. Each Log
 * method takes a snapshot through GameContext or FinishedGame, keeps the parts its event has room
 * for, and calls the matching Send method in the other half of the class. Both snapshots rest on
 * RunningGame and fall back to "null" texts, so an event outside a game is still sent. The
 * snapshot is taken at the time of the call, so a finish must be logged while its game is still
 * loaded.
 */
using Voidlark.Framework.SceneHelpers;
using Voidlark.Framework.Screens;

namespace Voidlark.Services.Analytics;

public partial class Tracking
{
    public void LogButtonPress(string prvLocation, string location, string btnId)
    {
        // Level and wave are already counted from 1 here: a level index of 4 arrives as "5", and a
        // wave index of -1 as "0".
        var (mode, level, wave) = GameContext();
        SendButtonPressEvent(prvLocation, location, btnId, mode, level, wave);
    }

    public void LogMenuShowup(string prvLocation, string location)
    {
        var (mode, level, wave) = GameContext();
        SendMenuShowupEvent(prvLocation, location, mode, level, wave);
    }

    public void LogVideoAds(string adsType, string location, string adsStatus)
    {
        // The wave is discarded because the ad, currency and item events have no parameter for it.
        var (mode, level, _) = GameContext();
        SendVideoAdsEvent(adsType, location, adsStatus, mode, level);
    }

    public void LogEarnVirtaulCurrency(string virtualCurrentcyName, string value, string location)
    {
        var (mode, level, _) = GameContext();
        SendEarnVirtualCurrencyEvent(virtualCurrentcyName, value, location, mode, level);
    }

    public void LogSpendVirtaulCurrency(string itemName, string virtualCurrentcyName, string value, string location)
    {
        var (mode, level, _) = GameContext();
        SendSpendVirtualCurrencyEvent(itemName, virtualCurrentcyName, value, location, mode, level);
    }

    public void LogItemChange(string action, string itemType, string itemID, string quantity, string location)
    {
        var (mode, level, _) = GameContext();
        SendItemChangeEvent(action, itemType, itemID, quantity, location, mode, level);
    }

    /// <param name="status">"completed" or "failed".</param>
    /// <param name="duration">Whole seconds.</param>
    /// <param name="mainShip">The index + 1 of the ship flown longest.</param>
    public void LogCampainFinish(string status, int firstWinCount, int duration, int mainShip)
    {
        // Only level, wave and difficulty come from the game; the caller supplies the result
        // figures, which are turned into text here.
        var (level, wave, difficulty) = FinishedGame();
        SendCampainFinishEvent(level, wave, difficulty, status, Text(firstWinCount), Text(duration), Text(mainShip));
    }

    public void LogEndlessFinish(int duration, int mainShip)
    {
        // The difficulty is dropped, as the endless event doesn't carry one.
        var (level, wave, _) = FinishedGame();
        SendEndlessFinishEvent(level, wave, Text(duration), Text(mainShip));
    }

    public void LogBossFinish(string status, int duration, int mainShip)
    {
        // The wave is dropped, as the boss event doesn't carry one.
        var (level, _, difficulty) = FinishedGame();
        SendBossFinishEvent(level, difficulty, status, Text(duration), Text(mainShip));
    }

    /// <summary>"null" for each outside a game.</summary>
    private static (string Mode, string Level, string Wave) GameContext() => RunningGame() is { } game
        ? (string.Format(null, "{0} mode", game.CurrentModePlay), Text(game.GetLevelIndex + 1), Text(game.GetWaveIndex + 1))
        : (GeneralHelper.strNull, GeneralHelper.strNull, GeneralHelper.strNull);

    /// <summary>
    /// Differs from GameContext in giving the difficulty instead of the mode, which a finish event
    /// already tells by its name. The order of the tuple matters: all three are strings, so a swap
    /// would compile and mix up the values.
    /// </summary>
    private static (string Level, string Wave, string Difficulty) FinishedGame() => RunningGame() is { } game
        ? (Text(game.GetLevelIndex + 1), Text(game.GetWaveIndex + 1), game.DifficultyName)
        : (GeneralHelper.strNull, GeneralHelper.strNull, GeneralHelper.strNull);

    /// <summary>The game controller, while a game scene with its in-game layer is loaded.</summary>
    private static IPlayedGame? RunningGame() => GameInfor.Instance.IsInGamePlay() ? IPlayedGame.Current : null;

    private static string Text(int value) => ParameterBuilder.TextOf(value);
}
