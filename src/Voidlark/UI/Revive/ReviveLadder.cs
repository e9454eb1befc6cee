using Voidlark.Framework.SceneHelpers;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Screens.Layers;
using Voidlark.InGame.Flow;
using Voidlark.Services.Adverts;
using Voidlark.Services.Analytics;
using Voidlark.UI.Popups;

namespace Voidlark.UI.Revive;

/// <summary>
/// Shows each rung of the game's revive ladder on the popup layer: a video (or two) or coins on the first two rungs,
/// gems on the third. A revive hides the offer; closing it ends the ladder, and the game then offers its game-over.
/// </summary>
public static class ReviveLadder
{
    /// <summary>Hears every offer of the game from now on; a price the player cannot pay opens the shop over the offer.</summary>
    public static void Follow(Game game)
    {
        game.onReviveOffer += offer => Open(game, offer);
        game.onReviveShop += price =>
            ShopLink.OpenInGame(price.item, ReviveFrame.NameFrame, null, Refusal.ShortFor(price, "a", "revive"));
    }

    public static ReviveFrame? Open(Game game, ReviveOffer offer)
    {
        if (HUD<PopupHUD>.Present is not { } popups)
            return null;
        var previous = GameInfor.Instance.GetOnTopFrame()?.GetCurrentNameFrame() ?? GeneralHelper.strNull;
        ReviveFrame? popup = offer.IsGemOffer ? popups.Show<ReviveGemPopup>() : popups.Show<RevivePopup>();
        if (popup is null)
            return null;
        popup.SetMessage(offer.Message, true)
            .OnPreClose(() => GameTracking.TrackingButtonPress("btn_back", popup, ""))
            .OnClose(game.DeclineRevive)
            .SetPreviousNameFrame(previous);
        // Every rung shows its price, the first too, although only its video can be taken there.
        popup.SetCost(offer.Price);
        switch (popup)
        {
            case RevivePopup revive:
                // The second rung's two videos count down from one showing of the offer to the next.
                revive.SetAdsState(true, offer.OffersVideo, offer.Videos).SetCoinState(true, offer.OffersPay)
                    .SetVideoNote(offer.OffersVideo && offer.Rung == 1 ? game.videoReviveCount : 0, offer.OffersVideo ? offer.Videos : 0)
                    .OnAds(() => WatchVideo(game, offer, revive))
                    .OnCoin(() => Pay(game, revive, "btn_buyCoin"));
                break;
            case ReviveGemPopup gem:
                gem.SetGemState(true, true).OnGem(() => Pay(game, gem, "btn_buyGem"));
                break;
        }
        GameTracking.TrackingMenuShow(popup);
        return popup;
    }

    /// <summary>Only a video watched to its end counts, and only for the rung still on offer.</summary>
    private static void WatchVideo(Game game, ReviveOffer offer, RevivePopup popup) =>
        AdsTracking.Instance.ShowRewardVideo("Game", AdsType.Revive, () =>
        {
            if (game.CurrentOffer != offer)
                return;
            GameTracking.TrackingButtonPress(offer.Rung == 0 ? "btn_watchAd" : "btn_revive_2", popup, "");
            Leave(popup, ReviveFrame.NameFrame);
            if (offer.Rung == 0)
                game.Revive();
            else
                game.VideoReviveCallBack();
        });

    /// <summary>Short of the price, the game sends the player to the shop and the offer stays.</summary>
    private static void Pay(Game game, ReviveFrame popup, string button)
    {
        var reported = GameTracking.TrackingButtonPress(button, popup, "");
        if (game.PayRevive())
            Leave(popup, reported);
    }

    /// <summary>Hidden at once, so the rung that follows can show the same popup again.</summary>
    private static void Leave(ReviveFrame popup, string previous)
    {
        popup.Hide(null, true);
        if (GameInfor.Instance.GetOnTopFrame() is { } top)
        {
            top.SetPreviousNameFrame(previous);
            GameTracking.TrackingMenuShow(top);
        }
    }
}
