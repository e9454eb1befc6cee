using Voidlark.Data.Constants;
using Voidlark.Framework.Buttons;
using Voidlark.Framework.GameActions;
using Voidlark.Framework.Transitions;
using Voidlark.Meta.Actions;
using Voidlark.UI.Head;
using Voidlark.UI.Items;
using Voidlark.UI.Widgets;

namespace Voidlark.Content;

/// <summary>The top bar: coins, gems and energy, each a counter that follows the inventory, with the energy refill countdown.</summary>
public static class TopBar
{
    public static readonly Template<HeadPanel> Template = new("Top bar", Build);

    private static readonly float Height = Theme.Units(10);

    /// <summary>From just right of the counter's icon to its right edge.</summary>
    private static readonly float AmountWidth = Theme.Units(16.5f);

    /// <summary>The least size a long amount is drawn at: 2,147,483,647 fits the slot at it.</summary>
    private const float LeastAmountSize = 18;

    /// <summary>Room for the energy cap, "/120" at most.</summary>
    private static readonly float CapWidth = Theme.Units(6.5f);

    private static readonly Template FlyingIcon = new("Flying icon", root =>
    {
        root.Add<UIRect>().SizeDelta = CollectAnimation.IconSize;
        root.Add(new Image { PreserveAspect = true, RaycastTarget = false });
    });

    /// <summary>One flight of icons; its own position is where the icons start.</summary>
    private static readonly Template<CollectAnimation> Flight = new("Flight", root =>
    {
        root.Add<UIRect>().SizeDelta = Vector2.Zero;
        return root.Add(new CollectAnimation { Icon = FlyingIcon, Layout = root });
    });

    private static HeadPanel Build(SceneObject root)
    {
        root.Add<UIRect>().Fill();
        var bar = root.Band("Bar", Height, atTop: true, inset: Theme.Units(2), offset: Theme.Units(2)).Owner;
        bar.Add<UIGroup>();
        bar.Add(new RowLayout
        {
            Spacing = Theme.Units(2), ChildAlignment = Alignment.Center, ControlChildWidth = true, ControlChildHeight = true,
            ExpandChildWidth = true, ExpandChildHeight = true,
        });
        var coins = Counter(bar, GameConstant.CoinId, ItemIcons.Coin, new Shop("btn_coin", new OpenShopAction { tab = 1 }));
        var gems = Counter(bar, GameConstant.GemId, ItemIcons.Gem, new Shop("btn_gem", new OpenShopAction { tab = 0 }));
        var energy = Counter(bar, GameConstant.EnergyId, ItemIcons.Energy, new Shop("btn_energy", new OpenBuyEnergyAction()), capped: true);

        // The countdown sits under the energy amount, where the bar's edge leaves room.
        var refill = energy.Owner.Box(
            "Refill",
            new Vector2(Theme.Units(12), Theme.Units(4)),
            Alignment.Bottom,
            new Vector2(Theme.Units(7.5f), -Theme.Units(3.5f))).Owner;
        refill.Add(new Image(UIArt.Field) { Type = ImageType.Sliced, RaycastTarget = false });
        var countdown = refill.Text("02:25", TextStyle.Caption with { Font = Theme.Display, Color = Theme.Gain }, Theme.Units(11));
        var timer = refill.Add<Timer>();
        // In the same place, while the tank is full and the amount shows red.
        var place = refill.Require<UIRect>();
        var full = energy.Owner.Box("Full", place.SizeDelta, Alignment.Bottom, place.AnchoredPosition).Owner;
        full.Add(new Image(UIArt.Field) { Type = ImageType.Sliced, RaycastTarget = false });
        full.Text("FULL", TextStyle.Caption with { Font = Theme.Display, Color = Theme.Reward }, Theme.Units(11));
        full.SetActive(false);

        var flights = root.Cover("Flights").Owner;
        var show = root.Child("Show").Add(new TweenAnimation
        {
            Transitions =
            [
                bar.Add(new TweenFade { Target = bar.Get<UIGroup>(), From = 0, To = 1, Duration = 0.3f, IgnoreTimeScale = true }),
                bar.Add(new TweenAnchorPosition
                {
                    Target = bar.Get<UIRect>(), From = new Vector2(0, Height), To = new Vector2(0, -Theme.Units(2)), Duration = 0.3f,
                    Ease = Ease.OutCubic, IgnoreTimeScale = true,
                }),
            ],
        });
        var hide = root.Child("Hide").Add(new TweenAnimation
        {
            Transitions = [bar.Add(new TweenFade
            {
                Target = bar.Get<UIGroup>(), From = 1, To = 0, Duration = 0.2f, IgnoreTimeScale = true,
            })],
        });
        return root.Add(new HeadPanel
        {
            ShowAnimation = show, HideAnimation = hide,
            template = Flight, layout = flights,
            positions =
            [
                new(GameConstant.CoinId, coins.Owner),
                new(GameConstant.GemId, gems.Owner),
                new(GameConstant.EnergyId, energy.Owner),
            ],
            enegyTimer = timer, enegyTimerContent = countdown, energyFull = full,
            currencyButtons = [.. bar.GetAllInChildren<SelectableCurrencyItemListener>()],
        });
    }

    /// <summary>What pressing a counter runs, and the name its press is reported by.</summary>
    private sealed record Shop(string Button, GameAction Action);

    /// <summary>A slot with the item's icon on its left and the amount beside it; one that buys more carries a plus.</summary>
    /// <param name="capped">The amount is followed by the cap ("/100") in a smaller face, and turns red at the cap.</param>
    /// <returns>The icon, which flying items aim at.</returns>
    private static Image Counter(SceneObject bar, int item, string icon, Shop? shop = null, bool capped = false)
    {
        var slot = bar.Child(icon).Add<UIRect>().Owner;
        slot.Add(new Image(UIArt.Frame) { Type = ImageType.Sliced, RaycastTarget = false });
        var picture = slot.Picture("Icon", Sprite.Load(icon), Theme.Units(7), Alignment.Left, new Vector2(Theme.Units(1), 0));
        var cap = capped
            ? slot.Text(
                "/100",
                TextStyle.Caption with { Font = Theme.Display },
                CapWidth,
                Alignment.Right,
                new Vector2(-Theme.Units(1.5f), -Theme.Units(0.5f)))
            : null;
        cap?.Alignment = Alignment.Right;
        var amount = slot.Text("0", TextStyle.Number, AmountWidth - (cap is null ? 0 : CapWidth), Alignment.Right,
            new Vector2(-Theme.Units(2) - (cap is null ? 0 : CapWidth - Theme.Units(0.5f)), 0));
        // Any balance the inventory can hold keeps to the slot on one line: the figure is drawn smaller rather than wrapped.
        (amount.Alignment, amount.Wrap, amount.MinFitSize) = (Alignment.Right, false, LeastAmountSize);
        var view = slot.ItemView(picture, amount);
        if (shop is null)
        {
            slot.Add(new ItemListener { ItemId = item, Displayer = view });
            return picture;
        }
        var plus = slot.Box("Buy", new Vector2(Theme.Units(4)), Alignment.BottomLeft, new Vector2(Theme.Units(5), Theme.Units(0.5f))).Owner;
        plus.Add(new Image(UIArt.RoundButton) { Color = Theme.Gain, RaycastTarget = false });
        plus.Picture("Plus", UIArt.Icon("plus"), Theme.Units(3), tint: Theme.Ink);
        slot.Get<Image>()!.RaycastTarget = true;
        var button = slot.Add(new ButtonBase { Background = slot.Get<Image>() });
        slot.Add(cap is null
            ? new SelectableCurrencyItemListener
            {
                ItemId = item, Displayer = view, SelectButton = button, SelectAction = shop.Action, BuyIcon = plus,
                NameButton = shop.Button,
            }
            : new SelectableEnergyItemListener
            {
                ItemId = item, Displayer = view, SelectButton = button, SelectAction = shop.Action, BuyIcon = plus,
                NameButton = shop.Button,
                EnergyAmount = amount, MaxEnergy = cap,
            });
        return picture;
    }
}
