/*
 * Turns an app's stored offer state into the card's text, rewards and button, and pays out on a
 * claim. SetAppData must come before Show, which asks afresh whether the app is installed and then
 * either finishes the offer or draws the stage held in promotionType. Pressing install records the
 * wait and redraws the card. The claim handlers check the stored stage again, move it forward and
 * only then call Pay, so the card's own fields decide what is drawn but not whether a reward is
 * due.
 */
using Voidlark.Data.Items;
using Voidlark.Data.Save;
using Voidlark.Data.Timers;
using Voidlark.Data;
using Voidlark.Framework.Buttons;
using Voidlark.Framework.Clock;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Framework.Screens;
using Voidlark.Meta.Quests;
using Voidlark.Services.Analytics;
using Voidlark.Services.Device;
using Voidlark.UI.Displayers;
using Voidlark.UI.Popups;
using Voidlark.UI.Widgets;

namespace Voidlark.Meta.Promotion;

/// <summary>
/// One app's offer card: the install offer (press install, install the app, claim) and then the login offer (keep the
/// app a week, claim). An app found installed before install was pressed, or gone during its week, finishes unrewarded.
/// </summary>
public sealed class PromotionAppDisplayer : Component
{
    public const string InstallTitle = "Install Offer";
    public const string HoldTitle = "Login Offer";

    public required Label txtTittle;
    public required Label txtDescrip;
    public required ButtonBase btnInstall;
    public required ButtonBase btnClaimInstallReward;
    public required ButtonBase btnClaimHoldReward;
    public required Label txtTimeCanReward;
    public required Timer timer;
    public required ItemCollectionDisplayer rewardDisplayer;
    public required AppPromotionDisplayer appDisplayer;
    public Image? bg;
    public Sprite? installBG;
    public Sprite? holdBG;

    /// <summary>
    /// The stage Show draws. The claim handlers ask PromotionOffers.Stage instead, so a card drawn
    /// earlier cannot claim for a stage that has passed.
    /// </summary>
    public PromotionType promotionType;
    public AppPromotionData? appPromotionData;
    public ItemStack[] installRewards = [];
    public ItemStack[] holdRewards = [];

    protected override void OnStart()
    {
        btnInstall.OnClick.Add(OnInstallClicked);
        btnClaimInstallReward.OnClick.Add(OnClaimInstallRewardClick);
        btnClaimHoldReward.OnClick.Add(OnClaimHoldRewardClick);
    }

    public PromotionAppDisplayer SetAppData(AppPromotionData data, PromotionType type)
    {
        appPromotionData = data;
        appDisplayer.SetupData(data);
        promotionType = type;
        // Both reward sets are prepared whatever the type, because a claimed install offer turns
        // this same card into the login offer without another SetAppData. A missing set becomes an
        // empty array.
        installRewards = PromotionOffers.Rewards(data, PromotionType.InstallOffer) ?? [];
        holdRewards = PromotionOffers.Rewards(data, PromotionType.HoldAppOffer) ?? [];
        return this;
    }

    public void Show()
    {
        // Everything is hidden first, so each path below only turns on what it needs, and a card
        // without app data shows no button.
        HideAllButton();
        if (appPromotionData is not { } app)
            return;
        var installed = GetAppPromotion.IsAppInstalled(app.package);
        if (promotionType == PromotionType.InstallOffer)
        {
            txtTittle.Text = InstallTitle;
            var waiting = PrefSaver.instance.PromotionAppWaitingInstallList.Contains(app.package);
            if (!waiting && installed)
            {
                AppDoneOffer();
                return;
            }

            // An installed app that was not waiting has already returned above, so the first arm
            // means not pressed and not installed. The button follows the installation alone: a
            // waiting app that is still missing keeps the install button, and pressing it opens
            // the store page again.
            txtDescrip.Text = (waiting, installed) switch
            {
                (false, _) => "Install the app to take rewards",
                (true, true) => "Take your Rewards and get new Offer",
                (true, false) => "Make sure the app has been installed and reloaded",
            };
            (installed ? btnClaimInstallReward : btnInstall).Owner.SetActive(true);
            SetRewards(installRewards);
            bg?.OverrideSprite = installBG;
            return;
        }

        txtTittle.Text = HoldTitle;
        // Checked before the time, so an app that is gone ends the offer even when its week is
        // already over and the reward was not yet claimed.
        if (!installed)
        {
            AppDoneOffer();
            return;
        }

        txtDescrip.Text = "Login the app daily for 7 days and get rewards";
        SetTimerToTakeHoldReward(true);
        SetRewards(holdRewards);
        bg?.OverrideSprite = holdBG;
    }

    public PromotionAppDisplayer SetRewards(IItemInstance[] items)
    {
        rewardDisplayer.SetItems(items).SetCapacity(items.Length);
        rewardDisplayer.Show();
        return this;
    }

    public void HideAllButton()
    {
        btnInstall.Owner.SetActive(false);
        btnClaimInstallReward.Owner.SetActive(false);
        btnClaimHoldReward.Owner.SetActive(false);
        txtTimeCanReward.Owner.SetActive(false);
    }

    public void SetTimerToTakeHoldReward(bool show)
    {
        txtTimeCanReward.Owner.SetActive(show);
        if (!show || appPromotionData is not { } app)
            return;
        // The wait is worked out from the stored ready time, so it carries on across redraws.
        // Ready in 36 hours gives a countdown of 129600 seconds; ready an hour ago gives minus one
        // hour, and the claim button appears at once.
        var left = PrefSaver.instance.GetPromotionTimeReadyReward(app.package) - SteadyClock.Now;
        if (left <= TimeSpan.Zero)
        {
            OvertimeAction();
            return;
        }

        timer.Countdown((float)left.TotalSeconds, span => txtTimeCanReward.Text = "Take after " + CollectionMissionDisplayer.TimeLeft(span), OvertimeAction, true);
    }

    /// <summary>
    /// Swaps the waiting text for the claim button. It grants nothing by itself, since the click
    /// handler compares the time again.
    /// </summary>
    public void OvertimeAction()
    {
        btnClaimHoldReward.Owner.SetActive(true);
        txtTimeCanReward.Owner.SetActive(false);
    }

    /// <summary>Finished for good: the app gets no card again.</summary>
    public void AppDoneOffer()
    {
        if (appPromotionData is { } app)
            PromotionOffers.Finish(app.package);
        Owner.SetActive(false);
    }

    public void OnInstallClicked()
    {
        if (appPromotionData is not { } app)
            return;
        GameTracking.TrackingButtonPress("btn_promotionInstall", null, "");
        // The wait must be stored before Show runs and the store page opens: Show takes an
        // installed app that is not waiting as finished, so the reward would be lost. The redraw
        // also switches the text to the one for a waiting app.
        PromotionOffers.WaitForInstall(app.package);
        Show();
        WebLinks.Open(app.link);
    }

    /// <summary>Pays once: only a card showing the claim of an installed app that is waiting for its install.</summary>
    public void OnClaimInstallRewardClick()
    {
        if (appPromotionData is not { } app || PromotionOffers.Stage(app) != PromotionType.InstallOffer
            || !PrefSaver.instance.PromotionAppWaitingInstallList.Contains(app.package) || !GetAppPromotion.IsAppInstalled(app.package))
            return;
        // The stage moves on before the payment, so that another press meets the new stage in the
        // check above instead of being paid again.
        PromotionOffers.StartHold(app.package);
        Pay(installRewards, "btn_collectPromotionInstall", "promotin_Install_menu");
        GameTracking.TrackPromotionInstallClaim(app.installRewardID.ToString(System.Globalization.CultureInfo.InvariantCulture), app.name);
        // With a negative login row or no login rewards the card closes here, even if only one of
        // the two holds. Otherwise it stays open as the login offer, and Show starts its
        // countdown.
        if (app.holdRewardID < 0 || holdRewards.Length == 0)
        {
            Owner.SetActive(false);
            return;
        }

        promotionType = PromotionType.HoldAppOffer;
        Show();
    }

    /// <summary>Pays once: only in the login stage, once the week is over and the app is still there.</summary>
    public void OnClaimHoldRewardClick()
    {
        // A claim exactly at the ready time passes, as only an earlier time is refused. The
        // installation is asked again because the app may have been removed since the card was
        // drawn.
        if (appPromotionData is not { } app || PromotionOffers.Stage(app) != PromotionType.HoldAppOffer
            || SteadyClock.Now < PrefSaver.instance.GetPromotionTimeReadyReward(app.package) || !GetAppPromotion.IsAppInstalled(app.package))
            return;
        PromotionOffers.Finish(app.package);
        Pay(holdRewards, "btn_collectPromotionHold", "promotin_offer_menu");
        GameTracking.TrackPromotionHoldClaim(app.holdRewardID.ToString(System.Globalization.CultureInfo.InvariantCulture), app.name);
        Owner.SetActive(false);
    }

    /// <summary>
    /// Adds the rewards and saves before any popup is attempted, so what the player receives does
    /// not depend on the screen. The location returned by the button tracking becomes the popup's
    /// previous frame name.
    /// </summary>
    private static void Pay(ItemStack[] rewards, string button, string screen)
    {
        GameResource.Instance.playerInventory.Add(rewards);
        SaveLoad.SaveAndFlush();
        var location = GameTracking.TrackingButtonPress(button, null, "");
        // With no HUD or no popup only the display and its tracking are skipped; the rewards are
        // already in the inventory.
        if (HUD<PopupHUD>.Instance?.Show<GetRewardPopup>(null, false, false, false) is not { } popup)
            return;
        popup.SetRewards(rewards);
        popup.SetTile("Congratulations!", true).SetMessage("You've got", true).SetCurrentNameFrame(screen).SetPreviousNameFrame(location);
        GameTracking.TrackingMenuShow(popup);
    }
}
