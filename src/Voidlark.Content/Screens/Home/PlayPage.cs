using Voidlark.Data.Items;
using Voidlark.Data.Packs;
using Voidlark.Framework.Buttons;
using Voidlark.Framework.Widgets;
using Voidlark.Home.Play;
using Voidlark.Meta.Gifts;
using Voidlark.UI.RedDots;
using Voidlark.UI.Widgets;

namespace Voidlark.Content;

/// <summary>
/// The home's front page: the game's mark, the player's ship over the backdrop with a wisp of gas drifting by, and one
/// clear way into a game.
/// </summary>
public static class PlayPage
{
    public static readonly Template<PlayPanel> Template = new("Play", Build);

    private static PlayPanel Build(SceneObject root)
    {
        var content = root.Page();
        // Behind the mark, where the page leaves it in view.
        HomeShell.Wisp(content, Theme.Units(10), 0.7f);

        var mark = content.Box("Mark", new Vector2(Theme.Units(56), Theme.Units(34)), Alignment.Top, new Vector2(0, -Theme.Units(2))).Owner;
        mark.Box("Emblem", new Vector2(Theme.Units(20)), Alignment.Top).Owner
            .Add(new Image(Sprite.Load("logo#emblem")) { PreserveAspect = true, RaycastTarget = false });
        mark.Box("Title", new Vector2(Theme.Units(56), Theme.Units(11)), Alignment.Bottom).Owner
            .Add(new Image(Sprite.Load("logo#title")) { PreserveAspect = true, RaycastTarget = false });

        var hangar = content.Box("Ship", new Vector2(Theme.Units(40)), Alignment.Center, new Vector2(0, -Theme.Units(4))).Owner;
        var glow = hangar.Cover("Glow").Owner.Add(new Image { PreserveAspect = true, RaycastTarget = false, Blend = Blend.Additive });
        var ship = hangar.Cover("Body").Owner.Add(new Image { PreserveAspect = true, RaycastTarget = false });
        glow.Owner.SiblingIndex = 1;
        hangar.Add(new IEScaleTo
        {
            AutoRun = true, Loop = true, Type = IEScaleTo.ScaleType.Flicker, ScaleFrom = Vector2.One, ScaleTo = new Vector2(1.04f),
            Duration = 1.6f,
        });

        AddColumns(content);
        // At the head of the right column, in a plate small enough for its column to hold every offer under it.
        var settings = InSlot(
            RoundButton(
                ColumnOf(content, Slot.Settings),
                "Settings",
                "icons#settings",
                new Vector2(Theme.Units(14), Theme.Units(11.5f)),
                Theme.Units(8)),
            Slot.Settings);
        var daily = SideButton(content, "Daily", "icons#calendar", Slot.Daily);
        daily.Owner.Dot(RedDots.Daily, new HasClaimableDailyReward());
        var spin = SideButton(content, "Spin", null, Slot.Spin);
        spin.Owner.Dot(RedDots.Spin, new FreeSpinReady());
        var freeCoins = SideButton(content, "Free", ItemIcons.CoinsPile, Slot.FreeCoins, iconTint: false);
        freeCoins.Owner.SetActive(false);
        var noAds = SideButton(content, "No ads", ItemIcons.NoAds, Slot.NoAds, iconTint: false);
        var pass = SideButton(content, "Pass", ItemIcons.BattlePass, Slot.BattlePass);
        var passTimer = PassTimer(content);
        pass.Owner.Dot(RedDots.BattlePass, new BattlePassNotice());
        var gifts = SideButton(content, "Gifts", "home/gifts#box-3", Slot.GiftBox);
        var apps = InSlot(PromotionScreens.GateButton(ColumnOf(content, Slot.Promotion)), Slot.Promotion);
        content.AddOffers();

        var play = content.MainButton("PLAY", Theme.Units(44), Alignment.Bottom, new Vector2(0, Theme.Units(6)), icon: "play")
            .Pressable(once: false);
        var versus = content.QuietButton("VERSUS", Theme.Units(30), Alignment.Bottom, new Vector2(0, Theme.Units(20)))
            .Pressable(once: false);
        versus.Owner.SetActive(false);

        var (show, hide) = root.PageMotion();
        return root.Add(new PlayPanel
        {
            ShowAnimation = show, HideAnimation = hide, ResumeAnimation = show,
            singlePlayerButton = play, multiPlayerButton = versus, settingButton = settings, dailyGiftButton = daily, spinButton = spin,
            battlePassButton = pass, giftBoxButton = gifts, promotionsOfferButton = apps,
            removeAdsButton = noAds, removeAdsPack = Pack(PackTables.RemoveAdsId),
            freeCoinButton = freeCoins, freeCoinCaption = freeCoins.Owner.GetInChildren<Label>(),
            keyForFreeCoin = "home", packForFreeCoin = (SubPack)Pack(FreeCoinPackId),
            freeGiftOptions = FreeCoins,
            battlePassTimer = passTimer.Owner.Add<Timer>(), battlePassTimerContent = passTimer,
            shipImage = ship, shipGlowImage = glow, shipLook = Look,
        });
    }

    /// <summary>The ship's own look, or its skin's, with the ship's engine glow.</summary>
    private static (string Body, string Glow) Look(int shipIndex, int skinIndex)
    {
        var look = ShipLooks.Ships[Math.Clamp(shipIndex, 0, ShipLooks.Ships.Count - 1)];
        return (skinIndex >= 0 && skinIndex < look.Skins.Count ? look.Skins[skinIndex] : look.Body, look.Glow);
    }

    /// <summary>
    /// The side buttons' places, in two columns beside the ship, each listed from the top. A place fixes a button's column
    /// and its order there; the column stacks the buttons that show, so a hidden one leaves no hole. The buttons that
    /// always show head their columns, so only the offers that come and go ever move.
    /// </summary>
    public enum Slot
    {
        BattlePass, PassCountdown, Daily, DailyPacks, GiftBox, FreeCoins,
        Settings = SlotsPerSide, Spin, SalePack, StarterAgain, Promotion, NoAds, Starter,
    }

    private const int SlotsPerSide = 8;

    /// <summary>Wide enough for the season's countdown under the battle pass; every button is centred in it.</summary>
    private static readonly float ColumnWidth = Theme.Units(17);

    /// <summary>Between one button's name and the plate under it.</summary>
    private static readonly float ColumnGap = Theme.Units(1);

    /// <summary>The charter whose count of special gifts the free coins draw on.</summary>
    private const int FreeCoinPackId = 352;

    private static readonly FreeAdsGiftItem.FreeGiftOptions[] FreeCoins =
    [
        new() { reward = Stacks.Coins(200), specialReward = Stacks.Gems(5), chance = 0.1f },
        new() { reward = Stacks.Coins(300), specialReward = Stacks.Gems(10), chance = 0.05f },
    ];

    private static Pack Pack(int id) => ItemDatabase.Instance!.items.OfType<Pack>().Single(pack => pack.id == id);

    /// <summary>
    /// The two columns, reaching from the top bar to the play button, each with a bare mark per place in order. A mark
    /// has no rectangle, so the column's layout passes over it; a button goes in just after its place's mark.
    /// </summary>
    private static void AddColumns(SceneObject content)
    {
        foreach (var left in (bool[])[true, false])
        {
            var column = content.Box(
                ColumnName(left),
                new Vector2(ColumnWidth, Theme.Units(126)),
                left ? Alignment.TopLeft : Alignment.TopRight,
                new Vector2(Theme.Units(left ? 0.5f : -0.5f), -Theme.Units(1))).Owner;
            column.Add(new ColumnLayout { Spacing = ColumnGap, ChildAlignment = Alignment.Top });
            foreach (var slot in Enum.GetValues<Slot>().Where(slot => IsLeft(slot) == left))
                column.Child(slot.ToString());
        }
    }

    private static bool IsLeft(Slot slot) => (int)slot < SlotsPerSide;

    private static string ColumnName(bool left) => left ? "Left column" : "Right column";

    /// <summary>The column that a button of the slot is made in, before <see cref="InSlot{T}"/> puts it in its place.</summary>
    public static SceneObject ColumnOf(SceneObject content, Slot slot) => content.FindChild(ColumnName(IsLeft(slot)))!;

    /// <summary>Moves an object made in its slot's column to just after the slot's mark.</summary>
    public static T InSlot<T>(T made, Slot slot) where T : Component
    {
        made.Owner.SiblingIndex = made.Owner.Parent!.FindChild(slot.ToString())!.SiblingIndex + 1;
        return made;
    }

    /// <summary>The season's countdown, under the battle pass's place.</summary>
    private static Label PassTimer(SceneObject content)
    {
        var label = ColumnOf(content, Slot.PassCountdown)
            .Text("", TextStyle.Caption with { Color = Theme.Reward }, ColumnWidth, Alignment.Top);
        label.Owner.SetActive(false);
        return InSlot(label, Slot.PassCountdown);
    }

    /// <summary>A round plate with the feature's picture and its name under it, in its place beside the ship.</summary>
    public static ButtonBase SideButton(SceneObject content, string caption, string? icon, Slot slot, bool iconTint = true)
    {
        var size = new Vector2(Theme.Units(14), Theme.Units(17));
        return InSlot(RoundButton(ColumnOf(content, slot), caption, icon, size, Theme.Units(12), iconTint), slot);
    }

    /// <param name="size">The plate and the name under it.</param>
    /// <param name="plate">The plate's width and height; the picture takes seven twelfths of it.</param>
    private static ButtonBase RoundButton(
        SceneObject column, string caption, string? icon, Vector2 size, float plate, bool iconTint = true)
    {
        var root = column.Box(caption, size, Alignment.Top).Owner;
        root.Add(new Image(UIArt.White) { Color = Color.Hex(0, 0) });
        var round = root.Box("Plate", new Vector2(plate), Alignment.Top).Owner;
        round.Add(new Image(UIArt.RoundButton) { RaycastTarget = false });
        round.Box("Icon", new Vector2(icon is null ? plate * 11 / 12 : plate * 7 / 12)).Owner
            .Add(new Image(icon is null ? HomeArt.SpinIcon : Sprite.Load(icon))
            {
                PreserveAspect = true, RaycastTarget = false, Color = icon is null || !iconTint ? Color.White : Theme.Ink,
            });
        root.Text(
            caption.ToUpperInvariant(),
            TextStyle.Caption with { Font = Theme.Display, Color = Theme.Ink },
            Theme.Units(14),
            Alignment.Bottom);
        return root.Add(new ButtonBase { Background = round.Get<Image>() });
    }
}
