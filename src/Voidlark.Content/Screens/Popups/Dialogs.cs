using Voidlark.Framework.Buttons;
using Voidlark.Framework.SceneHelpers;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Transitions;
using Voidlark.Services.Sound;
using Voidlark.UI.Popups;

namespace Voidlark.Content;

/// <summary>
/// The generic dialogs: a question, a notice, a purchase, a recommendation, a rating and the reward popup. Each has
/// a title plate, a message, a close button and the dimmed backdrop as its tap-to-close area.
/// </summary>
public static class Dialogs
{
    public static readonly float Width = Theme.Units(78);

    private static readonly float MessageWidth = Width - Theme.Units(10);

    /// <summary>The bottom row of a dialog's two 30-unit buttons, which fill it from side to side less 5 units each.</summary>
    internal static SceneObject ActionRow(SceneObject panel) =>
        panel.ButtonRow("Actions", Width - Theme.Units(10), Alignment.Bottom, new Vector2(0, Theme.Units(6)), gap: Width - Theme.Units(70));

    public static readonly Template<ConfirmPopup> Confirm = new("Confirm", root =>
    {
        var parts = Frame(root, Theme.Units(42));
        // A question shown without its decline button has the confirm button alone in the middle of the row.
        var actions = parts.Panel.ButtonRow("Actions", Width - Theme.Units(10), Alignment.Bottom, new Vector2(0, Theme.Units(6)));
        var decline = actions.QuietButton("NO", Theme.Units(30), icon: "close");
        var confirm = actions.MainButton("OK", Theme.Units(30), icon: "check");
        return root.Add(new ConfirmPopup
        {
            ShowAnimation = parts.Show, HideAnimation = parts.Hide,
            TileText = parts.Title, MessageText = parts.Message, CloseTap = parts.Tap, CloseButton = parts.Close,
            ConfirmButton = confirm.Pressable(), ConfirmText = Caption(confirm),
            DeclineButton = decline.Pressable(), DeclineText = Caption(decline),
        });
    });

    public static readonly Template<MessagePopup> Message = new("Message", root =>
    {
        var parts = Frame(root, Theme.Units(48), closeIcon: false);
        var close = parts.Panel.QuietButton("OK", Theme.Units(30), Alignment.Bottom, new Vector2(0, Theme.Units(6)), icon: "check");
        // As tall as its message, which is a line or two for most refusals, so no empty band parts it from its button.
        FitToContent(parts.Panel);
        Refusal(parts.Panel, parts.Title, parts.Show);
        return root.Add(new MessagePopup
        {
            ShowAnimation = parts.Show, HideAnimation = parts.Hide,
            TileText = parts.Title, MessageText = parts.Message, CloseTap = parts.Tap, CloseButton = close.Pressable(),
            CloseText = Caption(close),
        });
    });

    public static readonly Template<BuyConfirmPopup> BuyConfirm = new("Buy confirm", root =>
    {
        // One row of named rewards just under the message and over the price above the buttons: the panel is no taller
        // than that row needs, so no empty band parts the question from what it asks about, and a notice that shows no
        // price (a ship unlocked) gives up the price's band too.
        var priceBand = ItemViews.PriceHeight + Theme.Units(1);
        var parts = Frame(root, Theme.Units(80) - priceBand);
        // What is bought is named under its amount, since the openers' titles and messages may not say.
        var rewards = parts.Panel.RewardList(
            new Vector2(MessageWidth, Theme.Units(34)),
            Alignment.Top,
            new Vector2(0, -Theme.Units(18)),
            named: true);
        var actions = ActionRow(parts.Panel);
        var watch = actions.QuietButton("FREE", Theme.Units(30), icon: "video");
        var buy = actions.MainButton("BUY", Theme.Units(30), icon: "cart").Pressable();
        var cart = buy.Owner.FindChild("Icon");
        var price = buy.PriceTag();
        parts.Panel.Add(new RoomWhileShown
        {
            Panel = parts.Panel.Require<UIRect>(), Height = Theme.Units(80) - priceBand, Line = price.Owner, Band = priceBand,
        });
        return root.Add(new BuyConfirmPopup
        {
            ShowAnimation = parts.Show, HideAnimation = parts.Hide,
            TileText = parts.Title, MessageText = parts.Message, CloseTap = parts.Tap, CloseButton = parts.Close,
            ConfirmButton = buy, ConfirmText = Caption(buy), ConfirmLook = buy.RefusedBelowPrice(),
            RewardDisplayer = rewards, CostDisplayer = price, BtnWatchAds = watch.Pressable(), TxtWatchAds = Caption(watch),
            PurchaseMark = cart,
        });
    });

    public static readonly Template<RecommendPopup> Recommend = new("Recommend", root =>
    {
        var parts = Frame(root, Theme.Units(90));
        // What is offered is named under its amount, since its opener's title ("Free Coin") need not say what it is.
        var rewards = parts.Panel.RewardList(
            new Vector2(MessageWidth, Theme.Units(50)),
            Alignment.Top,
            new Vector2(0, -Theme.Units(24)),
            named: true);
        var actions = ActionRow(parts.Panel);
        var no = actions.QuietButton("No, thanks", Theme.Units(30));
        // Taking the offer plays a video first, so the button bears the video's icon.
        var yes = actions.MainButton("GET", Theme.Units(30), icon: "video");
        FitToContent(parts.Panel, rewards.Owner);
        return root.Add(new RecommendPopup
        {
            ShowAnimation = parts.Show, HideAnimation = parts.Hide,
            TileText = parts.Title, MessageText = parts.Message, CloseTap = parts.Tap, CloseButton = parts.Close,
            ConfirmButton = yes.Pressable(), ConfirmText = Caption(yes), RewardDisplayer = rewards, BtnNo = no.Pressable(),
        });
    });

    public static readonly Template<RatePopup> Rate = new("Rate", root =>
    {
        var parts = Frame(root, Theme.Units(70));
        // Its opener sets no title, and the plate must not stand empty: this one is the popup's own, not a setter's.
        parts.Title.Text = "RATE US";
        var star = UIArt.Icon("star");
        var empty = star.Recolor(("#fff", "#34405c"));
        var row = parts.Panel.Box(
            "Stars",
            new Vector2(Theme.Units(60), Theme.Units(10)),
            Alignment.Center,
            new Vector2(0, Theme.Units(2))).Owner;
        row.Add(new RowLayout
        {
            Spacing = Theme.Units(2), ChildAlignment = Alignment.Center, ControlChildWidth = true, ControlChildHeight = true,
            ExpandChildHeight = true,
        });
        var stars = Enumerable.Range(0, 5).Select(index => row.Child($"Star {index + 1}").Add<UIRect>().Owner
            .Add(new LayoutElement { PreferredWidth = Theme.Units(10) }).Owner
            .Add(new Image(empty) { PreserveAspect = true, RaycastTarget = false })).ToList();
        var slider = parts.Panel.SliderBar("Rating", Theme.Units(60), Alignment.Center, new Vector2(0, -Theme.Units(8)));
        // The slider is what rates: the button under it only declines ("No, Thanks" from its opener), so it is the quiet
        // kind and bears no star, lest it read as the way to give one.
        var confirm = parts.Panel.QuietButton("No, Thanks", Theme.Units(36), Alignment.Bottom, new Vector2(0, Theme.Units(6)));
        return root.Add(new RatePopup
        {
            ShowAnimation = parts.Show, HideAnimation = parts.Hide,
            MessageText = parts.Message, CloseTap = parts.Tap, CloseButton = parts.Close,
            ConfirmButton = confirm.Pressable(), ConfirmText = Caption(confirm),
            Slider = slider, Stars = stars, StarFilled = star.Recolor(("#fff", "#ffc83a")),
        });
    });

    public static readonly Template<GetRewardPopup> Reward = new("Reward", root =>
    {
        var parts = Frame(root, Theme.Units(96));
        // Each reward is named under its amount: an icon and a figure alone leave a player guessing what "10" was of.
        var rewards = parts.Panel.RewardList(
            new Vector2(MessageWidth, Theme.Units(50)),
            Alignment.Top,
            new Vector2(0, -Theme.Units(24)),
            named: true);
        var twice = parts.Panel.MainButton("x2", Theme.Units(36), Alignment.Bottom, new Vector2(0, Theme.Units(6)), icon: "video");
        FitToContent(parts.Panel, rewards.Owner);
        Payout(parts.Title, parts.Show, rewards.Owner, twice.Owner);
        return root.Add(new GetRewardPopup
        {
            ShowAnimation = parts.Show, HideAnimation = parts.Hide,
            TileText = parts.Title, MessageText = parts.Message, CloseTap = parts.Tap, CloseButton = parts.Close,
            RewardDisplayer = rewards, DoubleButton = twice.Pressable(),
        });
    });

    /// <summary>Every dialog, one template for each exact class.</summary>
    public static IReadOnlyList<ITemplate<Frame>> All => [Confirm, Message, BuyConfirm, Recommend, Rate, Reward];

    /// <summary>
    /// Every message says no (a purchase refused, no advert to show), so the card rattles sideways once it has sprung
    /// in, and its title plate trembles with it.
    /// </summary>
    private static void Refusal(SceneObject panel, Label title, TweenAnimation show)
    {
        var plate = title.Owner.Parent!;
        show.Transitions.AddRange(
        [
            panel.Add(new TweenShakePosition
            {
                From = Vector2.Zero, Strength = new Vector2(Theme.Units(2.5f)), Vibrato = 16, FadeOut = true,
                Delay = PopupParts.ShowTime * 0.8f, Duration = 0.4f, IgnoreTimeScale = true,
            }),
            plate.Add(new TweenShakeScale
            {
                From = Vector2.One, Strength = new Vector2(0.08f), Vibrato = 12, FadeOut = true, Delay = PopupParts.ShowTime * 0.8f,
                Duration = 0.35f, IgnoreTimeScale = true,
            }),
        ]);
    }

    /// <summary>
    /// The card stacks what it shows from the top, in the order it was built, and takes the height of it, so a single
    /// reward, no doubling or a hidden button leave no empty band; the title plate and the close button keep their
    /// places on its edge.
    /// </summary>
    /// <param name="rewards">A list or grid among what it stacks, which takes the height of its rows.</param>
    /// <param name="top">From the top edge to the first of them; by default just under the title plate.</param>
    internal static void FitToContent(SceneObject panel, SceneObject? rewards = null, float? top = null)
    {
        foreach (var edge in new[] { panel.FindChild("Header"), panel.FindChild("close") })
            edge?.GetOrAdd<LayoutElement>().IgnoreLayout = true;
        rewards?.Add(new ContentSizeFitter { Vertical = FitMode.Preferred });
        panel.Add(new ColumnLayout
        {
            Padding = new Padding(0, 0, top ?? Theme.Units(10), Theme.Units(6)), Spacing = Theme.Units(4), ChildAlignment = Alignment.Top,
        });
        panel.Add(new ContentSizeFitter { Vertical = FitMode.Preferred });
    }

    /// <summary>
    /// What was paid lands with a chime and a punch, the title flashes gold and settles, and the doubling button swells
    /// once to be noticed.
    /// </summary>
    private static void Payout(Label title, TweenAnimation show, SceneObject rewards, SceneObject twice)
    {
        rewards.Add(new AutoPlayAudio { Clip = SoundEffects.PickUp, Type = SoundManager.PlaySoundType.Override });
        show.Transitions.AddRange(
        [
            rewards.Add(new TweenPunchScale
            {
                From = Vector2.One, Punch = new Vector2(0.12f), Vibrato = 6, Elasticity = 0.6f, Delay = PopupParts.ShowTime * 0.7f,
                Duration = 0.45f, IgnoreTimeScale = true,
            }),
            title.Owner.Add(new TweenColor
            {
                From = Theme.Reward, To = title.Color, Duration = 0.7f, Ease = Ease.InQuad, IgnoreTimeScale = true,
            }),
            twice.Add(new TweenPunchScale
            {
                From = Vector2.One, Punch = new Vector2(0.1f), Vibrato = 4, Elasticity = 0.5f, Delay = 0.6f, Duration = 0.5f,
                IgnoreTimeScale = true,
            }),
        ]);
    }

    /// <summary>
    /// A hint under the panel of what closing it leads to, where that is more than going back: hidden until the popup is
    /// told, when it opens, what to say.
    /// </summary>
    internal static Label CloseHint(SceneObject panel)
    {
        var hint = panel.Text("", TextStyle.Caption with { Color = Theme.Ink }, Width, Alignment.Bottom, new Vector2(0, -Theme.Units(7)));
        hint.Owner.SetActive(false);
        return hint;
    }

    internal static Label Caption(Component button) => button.Owner.FindChild("Caption")!.Require<Label>();

    /// <summary>The backdrop, the panel with its title and message, and the close button in its corner.</summary>
    internal static (
        SceneObject Panel, Label Title, Label Message, ButtonBase Tap, ButtonBase? Close, TweenAnimation Show, TweenAnimation Hide)
        Frame(SceneObject root, float height, bool closeIcon = true)
    {
        var panel = root.PopupPanel("", new Vector2(Width, height));
        var tap = root.FindChild("Backdrop")!.Add(new ButtonBase { ClickScale = 1 });
        var title = panel.Header("");
        var message = panel.Text("", TextStyle.Body, MessageWidth, Alignment.Top, new Vector2(0, -Theme.Units(10)));
        var close = closeIcon
            ? panel.IconButton("close", Alignment.TopRight, new Vector2(-Theme.Units(2), -Theme.Units(2))).Pressable()
            : null;
        var (show, hide) = root.Motion();
        return (panel, title, message, tap, close, show, hide);
    }
}
