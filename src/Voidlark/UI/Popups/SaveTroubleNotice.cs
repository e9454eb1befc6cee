using Voidlark.Data.Save;
using Voidlark.Framework.Managers;
using Voidlark.Framework.SceneHelpers;
using Voidlark.Framework.SceneLoading;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Framework.Screens;

namespace Voidlark.UI.Popups;

/// <summary>
/// Tells the player, in the game's own dialog, when progress could not be read or cannot be saved: once a run for
/// each kind of trouble, as soon as a screen with popups is up and no fight is running, and play goes on. The log
/// alone would leave a player to find out at the next launch that a whole evening of play was lost.
/// </summary>
public sealed class SaveTroubleNotice : Component
{
    protected override void OnUpdate()
    {
        var store = Preferences.Store;
        if (store.ReadTrouble is { } read)
        {
            SaveTrouble.Tell(read.StartedOver ? SaveTrouble.StartedOver : SaveTrouble.OlderSave, read.StartedOver
                ? $"We couldn't load your saved progress: {read.Reason}. The game starts over; "
                    + "the old files are kept in the game's data folder."
                : $"We couldn't load your last save: {read.Reason}. You go on from the save before it.");
        }

        if (store.WriteTrouble is { } write)
        {
            SaveTrouble.Tell(SaveTrouble.CannotSave, $"Your progress can't be saved right now: {write}. "
                + "You can keep playing and the game keeps trying, "
                + "but what you do from here is lost if you quit before a save works again.");
        }

        if (!SaveTrouble.HasWaiting || !CanShow() || HUD<PopupHUD>.Instance?.Show<MessagePopup>() is not { } popup)
            return;
        var message = SaveTrouble.TakeNext();
        Log.Info($"[SAVE] Told the player: {message}");
        popup.SetTile("PROGRESS", true).SetMessage(message, true).SetCloseContent("Ok", true)
            .SetCurrentNameFrame("menuSaveTrouble")
            .SetPreviousNameFrame(GameInfor.Instance.GetOnTopFrame()?.GetCurrentNameFrame() ?? GeneralHelper.strNull);
    }

    /// <summary>Not in a fight, nor while a scene switch could take the dialog away, nor over another notice of its own.</summary>
    private static bool CanShow() => !GameManager.IsState(GameState.Playing)
        && SceneLoader.Instance is not { IsSwitching: true }
        && (HUD<PopupHUD>.HasInstance || Scenes.Find<PopupHUD>() is not null)
        && HUD<PopupHUD>.Instance?.GetActiveFrames().Any(frame => frame.GetType() == typeof(MessagePopup)) == false;
}
