namespace Voidlark;

/// <summary>
/// Tab 0 of the home shell, the first page the player sees: the way into a game and the buttons of the side features.
/// The back key asks whether to quit.
/// </summary>
public sealed class PlayPanel : TweenFrame
{
    public const string NameFrame = "menu";

    public required ButtonBase singlePlayerButton;
    public ButtonBase? settingButton;
    public ButtonBase? dailyGiftButton;
    public ButtonBase? spinButton;
    public ButtonBase? battlePassButton;
    public ButtonBase? giftBoxButton;
    public PromotionGateButton? promotionsOfferButton;
    public Image? shipImage;
    public Image? shipGlowImage;

    /// <summary>The sprites of a ship by its table index and the index of the skin in use (-1 for none): its body and its glow.</summary>
    public Func<int, int, (string Body, string Glow)>? shipLook;

    public override string GetCurrentNameFrame() => NameFrame;

    public override Frame OnBack()
    {
        QuitConfirmation.Ask();
        return this;
    }

    protected override void OnShow(Action? onCompleted, bool instant)
    {
        base.OnShow(onCompleted, instant);
        ShowShip();
        giftBoxButton?.Owner.SetActive(PrefSaver.instance.GiftBoxCanShow);
        GameResource.Instance.battlePassResource.CheckProgressBattlePass();
        promotionsOfferButton?.Refresh();
    }

    /// <summary>The ship the player flies next.</summary>
    private void ShowShip()
    {
        var index = PrefData.CurrentShipIndex;
        var ships = GameResource.Instance.shipData.ships;
        if (shipLook is null || index < 0 || index >= ships.Length)
            return;
        var (body, glow) = shipLook(index, ships[index].GetUsingSkinIndex());
        shipImage?.OverrideSprite = Sprite.Load(body);
        shipGlowImage?.OverrideSprite = Sprite.Load(glow);
    }

    protected override void OnStart()
    {
        singlePlayerButton.OnClick.Add(OnSinglePlayerClicked);
        settingButton?.OnClick.Add(() => Open<SettingPopup>("btn_setting", HUD<PopupHUD>.Instance));
        dailyGiftButton?.OnClick.Add(() => Open<DailyRewardPanel>("btn_dailyReward", Hud));
        spinButton?.OnClick.Add(() => Open<LuckySpinPanel>("btn_spin", Hud));
        battlePassButton?.OnClick.Add(OnBattlePassClicked);
        giftBoxButton?.OnClick.Add(OnGiftBoxClicked);
    }

    private void OnSinglePlayerClicked()
    {
        // The single-player menu always opens on the campaign.
        var location = GameTracking.TrackingButtonPress("btn_single", null, "");
        if (Hud?.Show<ModePanel>(null, false, false, false) is not { } modes)
            return;
        modes.SetPreviousNameFrame(location);
        modes.Owner.Get<FrameTabController>()?.ForceSwitchTab(0, null);
    }

    /// <summary>Only while a season runs; otherwise nothing, not even the report.</summary>
    private static void OnBattlePassClicked()
    {
        if (GameResource.Instance.battlePassResource.CheckInBattlePassTime())
            Open<BattlePassMenuPopup>("btn_battle_pass", HUD<PopupHUD>.Instance);
    }

    private static void OnGiftBoxClicked()
    {
        if (PrefSaver.instance.GiftBoxCanShow)
            Open<GiftBoxDailyPopup>("btn_giftbox_main", HUD<PopupHUD>.Instance);
    }

    private static void Open<T>(string button, HUD? layer) where T : Frame
    {
        var location = GameTracking.TrackingButtonPress(button, null, "");
        if (layer?.Show<T>(null, false, false, false) is not { } frame)
            return;
        frame.SetPreviousNameFrame(location);
        GameTracking.TrackingMenuShow(frame);
    }
}
