using Voidlark.Combat.Player;
using Voidlark.Data;
using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Modes;
using Voidlark.Framework.Managers;
using Voidlark.Services.Adverts;
using Voidlark.Services.Analytics;
using Voidlark.Services.Sound;

namespace Voidlark.InGame.Flow;

public sealed partial class Game
{
    public const string ContinueMessage = "Continue to play?";
    public const string LastChanceMessage = "Another Chance?";

    /// <summary>Revives used in this game.</summary>
    public int reviveCount { get; private set; }

    /// <summary>Videos watched on the second rung; never reset within a game.</summary>
    public int videoReviveCount { get; private set; }

    /// <summary>The rung on offer while the game waits for the player's choice.</summary>
    public ReviveOffer? CurrentOffer { get; private set; }

    /// <summary>Raised with each rung of the ladder, for its popup to show.</summary>
    public event Action<ReviveOffer>? onReviveOffer;

    /// <summary>
    /// Raised when the ladder ends without a revive: the game-over popup is due. True when the player closed an offer,
    /// false when no rung was left to offer.
    /// </summary>
    public event Action<bool>? onGameOver;

    /// <summary>Raised when the player cannot pay a revive, with the price: the shop of that currency is due.</summary>
    public event Action<ItemStack>? onReviveShop;

    /// <summary>A video first, then coins or two videos, then gems, then the game is over.</summary>
    public void CheckRevive()
    {
        CurrentOffer = reviveCount switch
        {
            0 => new ReviveOffer(0, ContinueMessage, true, 1, false, GameConstant.CoinId, CoinRevive),
            1 => new ReviveOffer(1, ContinueMessage, true, 2 - videoReviveCount, true, GameConstant.CoinId, 3 * CoinRevive),
            2 => new ReviveOffer(2, LastChanceMessage, false, 0, true, GameConstant.GemId, (int)(GemRevive * 2.5f)),
            _ => null,
        };
        if (CurrentOffer is { } offer)
            onReviveOffer?.Invoke(offer);
        else
            onGameOver?.Invoke(false);
    }

    /// <summary>Asks for a rewarded video; only one watched to the end counts, and only for the rung still on offer.</summary>
    public void WatchReviveVideo()
    {
        if (CurrentOffer is not { OffersVideo: true } offer)
            return;
        AdsTracking.Instance.ShowRewardVideo("Game", AdsType.Revive, () =>
        {
            if (CurrentOffer != offer)
                return;
            GameTracking.TrackingButtonPress(offer.Rung == 0 ? "btn_watchAd" : "btn_revive_2", null, "");
            if (offer.Rung == 0)
                Revive();
            else
                VideoReviveCallBack();
        });
    }

    /// <summary>The first of the second rung's two videos offers the rung again; the second revives.</summary>
    public void VideoReviveCallBack()
    {
        if (videoReviveCount == 0)
        {
            videoReviveCount = 1;
            CheckRevive();
        }
        else
        {
            Revive();
        }
    }

    /// <summary>Pays the rung's price when the player has it and revives; otherwise the shop is due and the offer stays.</summary>
    public bool PayRevive()
    {
        if (CurrentOffer is not { OffersPay: true } offer)
            return false;
        var price = offer.Price;
        var inventory = GameResource.Instance.playerInventory;
        if (inventory.GetItem(price.item).amount < price.amount)
        {
            onReviveShop?.Invoke(price);
            return false;
        }
        inventory.Remove([new ItemStack(price.item, price.amount)]);
        Revive();
        GameTracking.TrackSpendVirtualCurrency("revive", price.item == GameConstant.GemId ? Currency.Gem : Currency.Coin,
            price.amount.ToString(System.Globalization.CultureInfo.InvariantCulture), null);
        return true;
    }

    /// <summary>Closing an offer ends the ladder.</summary>
    public void DeclineRevive()
    {
        if (CurrentOffer is null)
            return;
        CurrentOffer = null;
        onGameOver?.Invoke(true);
    }

    public void Revive()
    {
        CurrentOffer = null;
        Time.Scale = 1;
        GameManager.SetState(GameState.Playing);
        reviveCount++;
        (gameLoader.Player as PlayerBase)?.Revive(3);
        if (CurrentModePlay == ModePlay.BossBattle)
            SoundManager.Instance?.PlayBackgroundBoss(false, true, 1);
        else
            SoundManager.Instance?.PlayBackgroundIngame(false, true, 1);
    }
}
