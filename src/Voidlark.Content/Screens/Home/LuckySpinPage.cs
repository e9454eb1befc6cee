using Voidlark.Data.Items;
using Voidlark.Framework.Buttons;
using Voidlark.Home.Spin;
using Voidlark.UI.Widgets;
using static Voidlark.Content.Stacks;

namespace Voidlark.Content;

/// <summary>
/// The lucky spin: the reward wheel round the multiplier wheel, the pointer at the top, and the three ways to spin below.
/// </summary>
public static class LuckySpinPage
{
    public static readonly Template<LuckySpinPanel> Template = new("Lucky spin", Build);

    private const float WheelSize = 620;
    private const float BonusSize = 340;

    private static readonly Template<SpinItemDisplayer> RewardSegment = new("Reward segment", BuildRewardSegment);
    private static readonly Template<SpinBonusDisplayer> BonusSegment = new("Bonus segment", BuildBonusSegment);

    private static LuckySpinPanel Build(SceneObject root)
    {
        var content = root.Page();
        root.Opaque();
        content.TitleBar<ButtonBack>("LUCKY SPIN");

        // Low enough under the title for the pointer to stand above the rim.
        var wheel = content.Box("Wheel", new Vector2(660), Alignment.Top, new Vector2(0, -Theme.Units(18))).Owner;
        wheel.Cover("Back").Owner.Add(new Image(HomeArt.WheelBack) { RaycastTarget = false });
        var rewards = wheel.Box("Rewards", new Vector2(WheelSize)).Owner;
        // At rest the pointer stands on the middle of the first segments.
        rewards.LocalAngle = 22.5f;
        var rewardRotator = rewards.Add(new SpinRotator { duration = 4.5f, loop = new Vector2(3, 4), ease = Ease.OutCubic });
        var multipliers = wheel.Box("Multipliers", new Vector2(BonusSize)).Owner;
        multipliers.LocalAngle = 22.5f;
        var bonusRotator = multipliers.Add(new SpinRotator
        {
            duration = 3.5f, delay = 0.15f, loop = new Vector2(2, 3), ease = Ease.OutCubic,
        });
        wheel.Cover("Rim").Owner.Add(new Image(HomeArt.WheelRim) { RaycastTarget = false });
        var hub = wheel.Box("Hub", new Vector2(160)).Owner;
        hub.Add(new Image(HomeArt.Hub) { RaycastTarget = false });
        // Its tip reaches just inside the rim, short of the top slice's prize, which stays in sight under it.
        var pointer = wheel.Box("Pointer", new Vector2(80, 110), Alignment.Top, new Vector2(0, 66)).Owner;
        pointer.Add(new Image(HomeArt.Pointer) { RaycastTarget = false });
        // Sparks fly off the hub as the wheels start, and off the pointer's tip as the reward wheel stops.
        var startSparks = Sparks(hub, "Start sparks", Vector2.Zero, count: 36, speed: (260, 620));
        var endSparks = Sparks(pointer, "End sparks", new Vector2(0, -40), count: 24, speed: (120, 380));

        // Three buttons, each with what it waits for or costs on a line just under it.
        var ways = content.Box(
            "Ways",
            new Vector2(Theme.Units(86), Buttons.Height + Theme.Units(7)),
            Alignment.Bottom,
            new Vector2(0, Theme.Units(3))).Owner;
        // Each is the page's one action, a spin, paid another way, so all three wear the main look: a live one is lit
        // and only one that waits is grey.
        var free = Way(ways, "FREE", null, Alignment.TopLeft);
        // The clock and its time sit together, centred under the button, as the video spin's line is.
        var clock = ways.Box("Free clock", new Vector2(Theme.Units(27), Theme.Units(6)), Alignment.BottomLeft).Owner;
        clock.Add(new RowLayout
        {
            Spacing = Theme.Units(1), ChildAlignment = Alignment.Center, ControlChildWidth = true, ControlChildHeight = true,
            ExpandChildHeight = true,
        });
        clock.Child("Icon").Add<UIRect>().Owner.Add(new LayoutElement { PreferredWidth = Theme.Units(3.5f) }).Owner
            .Add(new Image(UIArt.Icon("clock")) { Color = Theme.Muted, PreserveAspect = true, RaycastTarget = false });
        var freeClock = clock.Child("Time").Add<UIRect>().Owner.Add(Texts.Styled("", TextStyle.Caption with { Font = Theme.Display }));
        var video = Way(ways, "SPIN", "video", Alignment.Top);
        var videoClock = ways.Text("", TextStyle.Caption, Theme.Units(28), Alignment.Bottom);
        var buy = Way(ways, "SPIN", null, Alignment.TopRight);
        // Under its button, in line with the clocks under the other two.
        var price = buy.PriceTag(above: false);

        var flash = root.Cover("Flash").Owner.Add(new Image(HomeArt.Flash) { RaycastTarget = false, Color = Color.White.WithAlpha(0) });
        flash.Owner.SetActive(false);

        var (show, hide) = root.PageMotion();
        return root.Add(new LuckySpinPanel
        {
            ShowAnimation = show, HideAnimation = hide,
            rewards =
            [
                Coins(500),
                Gems(5),
                Energy(10),
                Coins(1000),
                // Two, not one: a slice with one item would show it without an amount.
                new ItemStack(ItemTables.BombId, 2),
                Gems(10),
                Coins(2500),
                new ItemStack(ItemTables.ShieldId, 2),
            ],
            bonus = [1, 2, 1, 3, 1, 2, 1, 5],
            price = Gems(20),
            rewardRotator = rewardRotator, bonusRotator = bonusRotator, rewardTemplate = RewardSegment, bonusTemplate = BonusSegment,
            priceDisplayer = price, spinButton = free, adsButton = video, buyButton = buy,
            spinTimer = root.Add<Timer>(), adsTimer = root.Add<Timer>(), spinTimerContent = freeClock, freeTimerContent = videoClock,
            imgFlashEffect = flash, startSpinEffect = startSparks, endSpinEffect = endSparks,
        });
    }

    /// <summary>The gem price under the buy button, its icon and amount centred together below the button's middle.</summary>
    /// <param name="at">From the middle of <paramref name="from"/>.</param>
    private static ParticleEmitter Sparks(SceneObject from, string name, Vector2 at, int count, Between speed)
    {
        var place = from.Box(name, Vector2.Zero, Alignment.Center, at).Owner;
        return place.Add(new ParticleEmitter(Sprite.Load(EffectLooks.Spark))
        {
            PlayOnEnable = false, RealTime = true, Burst = count, Duration = 0.05f, Lifetime = (0.4f, 0.9f), Speed = speed, Drag = 2.5f,
            Size = (16, 34), Growth = 0.4f, StartColor = Theme.Reward, FacesDirection = true,
        });
    }

    private static ButtonBase Way(SceneObject ways, string caption, string? icon, Alignment pin) =>
        ways.MainButton(caption, Theme.Units(27), pin, icon: icon).Pressable(once: false);

    /// <summary>A wedge of the outer ring, with its item halfway out and upright: the icon, and the amount under it.</summary>
    private static SpinItemDisplayer BuildRewardSegment(SceneObject root)
    {
        root.Add<UIRect>().SizeDelta = new Vector2(WheelSize);
        var wedge = root.Add(new Image(HomeArt.RewardWedge) { RaycastTarget = false });
        // Clear of the pointer's tip at the top slice and of the inner ring at the bottom one, and far enough out that a
        // long amount on a slanted slice ("x1,000") stands clear of the slice's lines.
        var item = root.Box("Item", new Vector2(100, 120), Alignment.Center, new Vector2(0, 228)).Owner;
        item.Add<Upright>();
        var icon = item.Box("Icon", new Vector2(60), Alignment.Top).Owner.Add(new Image { PreserveAspect = true, RaycastTarget = false });
        var alone = item.Box("Alone", new Vector2(76), Alignment.Center, new Vector2(0, 4)).Owner
            .Add(new Image { PreserveAspect = true, RaycastTarget = false });
        // Close under the icon, toward the item's middle, which lies on the slice's own middle line.
        var amount = item.Text("", TextStyle.Number with { Size = 26 }, 110, Alignment.Bottom, new Vector2(0, 20));
        var view = item.Add(new SimpleSpinItemDisplayer
        {
            ItemIcon = icon, ItemAmount = amount, AloneItemIcon = alone, PrefectSize = new Vector2(60),
        });
        return root.Add(new SpinItemDisplayer { rewardDisplayer = view, background = wedge });
    }

    /// <summary>A wedge of the inner ring with its multiplier, upright.</summary>
    private static SpinBonusDisplayer BuildBonusSegment(SceneObject root)
    {
        root.Add<UIRect>().SizeDelta = new Vector2(BonusSize);
        var back = root.Cover("Wedge").Owner.Add(new Image(HomeArt.BonusWedge) { RaycastTarget = false });
        var text = root.Text("x1", TextStyle.Heading with { Color = Theme.Ink }, 90, Alignment.Center, new Vector2(0, 112));
        text.Owner.Add<Upright>();
        return root.Add(new SpinBonusDisplayer { background = back, contentText = text });
    }
}
