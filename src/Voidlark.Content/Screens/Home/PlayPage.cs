namespace Voidlark.Content;

/// <summary>The home's front page: the game's mark, the player's ship over the backdrop, and one clear way into a game.</summary>
public static class PlayPage
{
    public static readonly Template<PlayPanel> Template = new("Play", Build);

    private static PlayPanel Build(SceneObject root)
    {
        var content = root.Page();

        var mark = content.Box("Mark", new Vector2(Theme.Units(56), Theme.Units(34)), Alignment.Top, new Vector2(0, -Theme.Units(2))).Owner;
        mark.Box("Emblem", new Vector2(Theme.Units(20)), Alignment.Top).Owner
            .Add(new Image(Sprite.Load("logo#emblem")) { PreserveAspect = true, RaycastTarget = false });
        mark.Box("Title", new Vector2(Theme.Units(56), Theme.Units(11)), Alignment.Bottom).Owner
            .Add(new Image(Sprite.Load("logo#title")) { PreserveAspect = true, RaycastTarget = false });

        var hangar = content.Box("Ship", new Vector2(Theme.Units(40)), Alignment.Center, new Vector2(0, -Theme.Units(4))).Owner;
        var glow = hangar.Cover("Glow").Owner.Add(new Image { PreserveAspect = true, RaycastTarget = false, Blend = Blend.Additive });
        var ship = hangar.Cover("Body").Owner.Add(new Image { PreserveAspect = true, RaycastTarget = false });
        glow.Owner.SiblingIndex = 1;
        hangar.Add(new IEScaleTo { AutoRun = true, Loop = true, Type = IEScaleTo.ScaleType.Flicker, ScaleFrom = Vector2.One, ScaleTo = new Vector2(1.04f), Duration = 1.6f });

        var settings = content.IconButton("settings", Alignment.TopRight, new Vector2(-Theme.Units(2), -Theme.Units(2))).Pressable(once: false);
        var daily = SideButton(content, "Daily", "icons#calendar", Alignment.Left, Theme.Units(4));
        daily.Owner.Dot(RedDots.Daily, new HasClaimableDailyReward());
        var spin = SideButton(content, "Spin", null, Alignment.Right, Theme.Units(4));
        spin.Owner.Dot(RedDots.Spin, new FreeSpinReady());
        var pass = SideButton(content, "Pass", ItemIcons.BattlePass, Alignment.Left, Theme.Units(4));
        var gifts = SideButton(content, "Gifts", "home/gifts#box-3", Alignment.Right, Theme.Units(4));
        pass.Owner.Dot(RedDots.BattlePass, new BattlePassNotice());
        foreach (var above in (ButtonBase[])[pass, gifts])
            above.Owner.Require<UIRect>().AnchoredPosition += new Vector2(0, Theme.Units(20));
        var apps = PromotionScreens.GateButton(content, Alignment.Left, new Vector2(Theme.Units(4), -Theme.Units(31)));

        var play = content.MainButton("PLAY", Theme.Units(44), Alignment.Bottom, new Vector2(0, Theme.Units(6)), icon: "play").Pressable(once: false);

        content.AddOffers();
        var (show, hide) = root.PageMotion();
        return root.Add(new PlayPanel
        {
            ShowAnimation = show, HideAnimation = hide, ResumeAnimation = show,
            singlePlayerButton = play, settingButton = settings, dailyGiftButton = daily, spinButton = spin, promotionsOfferButton = apps,
            battlePassButton = pass, giftBoxButton = gifts,
            shipImage = ship, shipGlowImage = glow, shipLook = Look,
        });
    }

    /// <summary>The ship's own look, or its skin's, with the ship's engine glow.</summary>
    private static (string Body, string Glow) Look(int shipIndex, int skinIndex)
    {
        var look = ShipLooks.Ships[Math.Clamp(shipIndex, 0, ShipLooks.Ships.Count - 1)];
        return (skinIndex >= 0 && skinIndex < look.Skins.Count ? look.Skins[skinIndex] : look.Body, look.Glow);
    }

    /// <summary>A round plate with the feature's picture and its name under it, on one side of the ship.</summary>
    internal static ButtonBase SideButton(SceneObject content, string caption, string? icon, Alignment side, float inset)
    {
        var x = side == Alignment.Left ? inset : -inset;
        var root = content.Box(caption, new Vector2(Theme.Units(14), Theme.Units(17)), side, new Vector2(x, Theme.Units(6))).Owner;
        root.Add(new Image(UIArt.White) { Color = Color.Hex(0, 0) });
        var plate = root.Box("Plate", new Vector2(Theme.Units(12)), Alignment.Top).Owner;
        plate.Add(new Image(UIArt.RoundButton) { RaycastTarget = false });
        plate.Box("Icon", new Vector2(Theme.Units(icon is null ? 11 : 7))).Owner
            .Add(new Image(icon is null ? HomeArt.SpinIcon : Sprite.Load(icon)) { PreserveAspect = true, RaycastTarget = false, Color = icon is null ? Color.White : Theme.Ink });
        root.Text(caption.ToUpperInvariant(), TextStyle.Caption with { Font = Theme.Display, Color = Theme.Ink }, Theme.Units(14), Alignment.Bottom);
        return root.Add(new ButtonBase { Background = plate.Get<Image>() });
    }
}
