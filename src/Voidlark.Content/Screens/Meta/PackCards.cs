using System.Globalization;
using Voidlark.Data.Items;
using Voidlark.Data.Packs;
using Voidlark.Framework.Buttons;
using Voidlark.Meta.Gifts;
using Voidlark.Meta.Packs;
using Voidlark.UI.Items;

namespace Voidlark.Content;

/// <summary>
/// The cards that offer packs. A list card is bound to its pack by the list; the fixed cards hold theirs. Every priced
/// card shows its price inside its button, so a press never buys blind.
/// </summary>
public static class PackCards
{
    /// <summary>A wide card, as the daily packs and the supply offer use, one beneath the other.</summary>
    public static readonly Vector2 StripSize = new(Theme.Units(72), Theme.Units(22));

    /// <summary>The size of a shop row, as wide and tall as the section's fixed cards, with room for two lines of description.</summary>
    public static readonly Vector2 ListCardSize = StripSize;

    /// <summary>Every buy button at a card's right, list row or fixed card, so that a column of them lines up.</summary>
    private static readonly float PriceWidth = Theme.Units(23);

    /// <summary>What a shop row keeps free of words: its picture on the left, its buy button on the right.</summary>
    private static readonly float TextInsets = Theme.Units(19.5f) + PriceWidth;

    private static readonly float TextWidth = ListCardSize.X - TextInsets;

    private static readonly Vector2 SlotSize = new(Theme.Units(10), Theme.Units(14));

    /// <summary>From a strip's left edge to its first slot.</summary>
    internal static readonly float SlotInset = Theme.Units(4.5f);

    private static readonly TextStyle Amount = TextStyle.Number with { Size = 26 };

    /// <summary>A card's title, the free gift's too, so that every card of the shop heads itself alike.</summary>
    internal static readonly TextStyle Name = TextStyle.Heading with { Size = 28 };

    /// <summary>
    /// A card's words from its top edge down: the title's line, what it pays under it, and two lines of description
    /// under that, each clear of the one above whatever the pack's words.
    /// </summary>
    private static readonly float TitleTop = Theme.Units(2);
    private static readonly float PaidTop = Theme.Units(6.5f);
    private static readonly float AboutTop = Theme.Units(13);

    /// <summary>What a shop row pays: the item's icon and the amount large beside it.</summary>
    private static readonly Template<SimpleItemDisplayer> PaidRow = new("Reward", root =>
    {
        root.Add<UIRect>().SizeDelta = new Vector2(Theme.Units(24), Theme.Units(6));
        // Down to the icon and a digit or two, so that three rewards keep to the words' width, clear of the buy button.
        root.Add(new LayoutElement { MinWidth = Theme.Units(8.5f), PreferredWidth = Theme.Units(24), PreferredHeight = Theme.Units(6) });
        var icon = root.ItemIcon(Theme.Units(5), Alignment.Left);
        var amount = root.LeftText("", TextStyle.Number with { Size = 32 }, Theme.Units(18), Alignment.Left,
            new Vector2(Theme.Units(6), 0));
        return root.ItemView(icon, amount);
    });

    /// <summary>A shop row: the pack's picture, its name over what it pays, its description, and its price in its button.</summary>
    public static readonly Template<SimplePackDisplayer> ListCard = new("Pack card", root =>
    {
        root.Add<UIRect>().SizeDelta = ListCardSize;
        root.Add(new LayoutElement { PreferredHeight = ListCardSize.Y, MinHeight = ListCardSize.Y });
        root.Add(new Image(UIArt.Frame) { Type = ImageType.Sliced });
        var icon = root.Box("Picture", new Vector2(Theme.Units(10)), Alignment.Left, new Vector2(Theme.Units(3), 0)).Owner
            .Add(new Image { PreserveAspect = true, RaycastTarget = false });
        var name = Title(root, "", Name, TextWidth, new Vector2(Theme.Units(15), -TitleTop));
        var rewards = root.Box(
            "Rewards",
            new Vector2(TextWidth, Theme.Units(6)),
            Alignment.TopLeft,
            new Vector2(Theme.Units(15), -PaidTop)).Owner;
        // Several rewards share the width, each down to its icon and a short amount.
        rewards.Add(new RowLayout { Spacing = Theme.Units(2), ChildAlignment = Alignment.Left, ControlChildWidth = true });
        var rewardList = rewards.Add(new SimpleItemCollectionDisplayer { Template = PaidRow, Layout = rewards });
        var about = root.LeftText("", TextStyle.Caption, TextWidth, Alignment.TopLeft, new Vector2(Theme.Units(15), -AboutTop));
        TextColumn(name.Box, rewards.Require<UIRect>(), about.Box);
        var button = root.Box("Buy", new Vector2(PriceWidth, Buttons.Height), Alignment.Right, new Vector2(-Theme.Units(2.5f), 0)).Owner;
        var price = PriceView(button);
        var buy = BuyButton(button);
        var card = root.Add(new SimplePackDisplayer
        {
            ItemIcon = icon, ItemName = name, ItemDescription = about, RewardDisplayer = rewardList,
            PriceDisplayer = price, SelectButton = buy, PrefectSize = new Vector2(Theme.Units(10)),
        });
        button.Add(new PriceLook { Button = buy, Price = () => (card.Item?.Item as Pack)?.price });
        return card;
    });

    /// <summary>
    /// A card's title on its one line, drawn smaller where a long name needs it, so that it never runs down into what
    /// stands under it.
    /// </summary>
    internal static Label Title(SceneObject card, string text, TextStyle style, float width, Vector2 offset)
    {
        var title = card.LeftText(text, style, width, Alignment.TopLeft, offset);
        (title.Wrap, title.MinFitSize) = (false, Theme.SmallestText);
        return title;
    }

    /// <summary>The words take whatever width the row is given, between the picture and the button.</summary>
    private static void TextColumn(params UIRect[] column)
    {
        foreach (var words in column)
            (words.AnchorMax, words.SizeDelta) = (words.AnchorMax with { X = 1 }, words.SizeDelta with { X = -TextInsets });
    }

    /// <summary>The price inside a list card's button, filled from the bound pack.</summary>
    private static SimpleItemDisplayer PriceView(SceneObject button)
    {
        var root = button.Cover("Price").Owner;
        var icon = root.ItemIcon(Theme.Units(5), Alignment.Left, new Vector2(Theme.Units(2.5f), 0));
        var amount = root.Text("", TextStyle.Action, Theme.Units(14), Alignment.Right, new Vector2(-Theme.Units(1.5f), 0));
        amount.Alignment = Alignment.Center;
        return root.ItemView(icon, amount);
    }

    /// <summary>
    /// A coin pack, laid out as the shop's rows beside it are: the pack's picture, its name over its coins and the other
    /// rewards after them, its description, and its price in its button.
    /// </summary>
    public static SimplePackDisplayer_CoinCenter CoinCenter(
        this SceneObject parent,
        Pack pack,
        Alignment pin = Alignment.Center,
        Vector2 offset = default)
    {
        var root = Strip(parent, "Coin center", pin, offset);
        var icon = root.Box("Picture", new Vector2(Theme.Units(10)), Alignment.Left, new Vector2(Theme.Units(3), 0)).Owner
            .Add(new Image { PreserveAspect = true, RaycastTarget = false });
        var name = Title(root, "", Name, TextWidth, new Vector2(Theme.Units(15), -TitleTop));
        var paid = root.Box("Coins", new Vector2(Theme.Units(24), Theme.Units(6)), Alignment.TopLeft,
            new Vector2(Theme.Units(15), -PaidTop)).Owner;
        paid.Picture("Icon", Sprite.Load(ItemIcons.Coin), Theme.Units(5), Alignment.Left);
        var coins = paid.LeftText("", TextStyle.Number with { Size = 32 }, Theme.Units(18), Alignment.Left, new Vector2(Theme.Units(6), 0));
        var rewards = root.RewardList(
            new Vector2(TextWidth - Theme.Units(24), ItemViews.RowSize.Y),
            Alignment.TopLeft,
            new Vector2(Theme.Units(39), -PaidTop - (Theme.Units(6) - ItemViews.RowSize.Y) / 2));
        var about = root.LeftText("", TextStyle.Caption, TextWidth, Alignment.TopLeft, new Vector2(Theme.Units(15), -AboutTop));
        TextColumn(name.Box, about.Box);
        var button = PriceButton(root, pack);
        return root.Add(new SimplePackDisplayer_CoinCenter
        {
            Pack = pack, BtnPack = button, ItemIcon = icon, ItemName = name, ItemDescription = about, TxtRewardCoinAmount = coins,
            RewardDisplayer = rewards, SaleObject = SaleBadge(root), PrefectSize = new Vector2(Theme.Units(10)),
        });
    }

    /// <summary>The legendary offer: its emblem and title over the card, and its price in the button.</summary>
    public static SimplePackDisplayer_Legendary Legendary(
        this SceneObject parent,
        Pack pack,
        Alignment pin = Alignment.Center,
        Vector2 offset = default)
    {
        var root = Strip(parent, "Legendary", pin, offset);
        root.Get<Image>()!.Color = Color.Hex(0xffe3a0);
        root.Picture("Emblem", Sprite.Load(pack.icon), Theme.Units(12), Alignment.Left, new Vector2(Theme.Units(3), 0));
        var title = Title(root, "", Name with { Color = Theme.Reward }, Theme.Units(29), new Vector2(Theme.Units(17), -Theme.Units(2.5f)));
        var about = root.LeftText(
            pack.description,
            TextStyle.Caption,
            Theme.Units(29),
            Alignment.TopLeft,
            new Vector2(Theme.Units(17), -Theme.Units(7.5f)));
        var button = PriceButton(root, pack);
        return root.Add(new SimplePackDisplayer_Legendary
        {
            Pack = pack, BtnPack = button, TxtTittle = title, SaleObject = SaleBadge(root),
        });
    }

    /// <summary>
    /// A charter: its emblem and name, what it pays at once and every day, its lasting benefit, and its price until owned.
    /// </summary>
    public static CharterCard Charter(this SceneObject parent, SubPack pack)
    {
        var root = Strip(parent, "Charter", Alignment.Center, default);
        root.Require<UIRect>().SizeDelta = new Vector2(StripSize.X, Theme.Units(30));
        root.Picture("Emblem", Sprite.Load(pack.icon), Theme.Units(10), Alignment.Left, new Vector2(Theme.Units(3), 0));
        var title = Title(root, "", Name, Theme.Units(44), new Vector2(Theme.Units(15), -TitleTop));
        var terms = root.Text(string.Join(" ", pack.subDescriptions), TextStyle.Caption with { Color = Theme.Ink }, Theme.Units(42),
            Alignment.TopLeft,
            new Vector2(Theme.Units(15), -Theme.Units(6.5f)));
        terms.Alignment = Alignment.TopLeft;
        var button = PriceButton(root, pack);
        var owned = root.Box("Owned", new Vector2(PriceWidth, Buttons.Height), Alignment.Right, new Vector2(-Theme.Units(2.5f), 0)).Owner;
        owned.Text("OWNED", TextStyle.Action with { Color = Theme.Reward }, PriceWidth).Alignment = Alignment.Center;
        return root.Add(new CharterCard { Pack = pack, BtnPack = button, TxtTittle = title, Offer = button.Owner, OwnedMark = owned });
    }

    /// <summary>A supply offer: one slot for each reward.</summary>
    public static SimplePackDisplayer_Supply Supply(
        this SceneObject parent,
        Pack pack,
        Alignment pin = Alignment.Center,
        Vector2 offset = default)
    {
        var (root, title, slots) = RewardStrip(parent, "Supply", pack, pin, offset);
        return root.Add(new SimplePackDisplayer_Supply
        {
            Pack = pack, BtnPack = PriceButton(root, pack), TxtTittle = title, ItemDisplayers = slots, SaleObject = SaleBadge(root),
        });
    }

    /// <summary>A daily pack: gone once taken, until the next day.</summary>
    public static SimplePackDisplayer_DailyPack Daily(
        this SceneObject parent,
        Pack pack,
        Alignment pin = Alignment.Center,
        Vector2 offset = default)
    {
        var (root, title, slots) = RewardStrip(parent, "Daily", pack, pin, offset);
        return root.Add(new SimplePackDisplayer_DailyPack
        {
            Pack = pack, BtnPack = PriceButton(root, pack), TxtTittle = title, ItemDisplayers = slots,
        });
    }

    /// <summary>The pack that one rewarded video pays for.</summary>
    public static FreeAdsPackItem FreeVideo(this SceneObject parent, Pack pack, Alignment pin = Alignment.Center, Vector2 offset = default)
    {
        var (root, _, slots) = RewardStrip(parent, "Free", pack, pin, offset);
        root.Get<Image>()!.Color = Color.Hex(0xb8f5cc);
        // Built as the price buttons are, the video in the coin's place, so that the column of buttons lines up.
        var button = root.Box("Buy", new Vector2(PriceWidth, Buttons.Height), Alignment.Right, new Vector2(-Theme.Units(2.5f), 0)).Owner;
        button.Name = "btn_dailyFreePack";
        var watch = BuyButton(button);
        IconAndWords(button, UIArt.Icon("video"), Theme.Ink, "FREE");
        return root.Add(new FreeAdsPackItem { Pack = pack, WatchButton = watch, ItemDisplayers = slots });
    }

    /// <summary>
    /// What stands in a daily card's place once it is taken, hidden until then: the card's frame dimmed, its name, and a
    /// tick in its button's place.
    /// </summary>
    internal static SceneObject TakenMark(SceneObject place, Pack pack)
    {
        var root = Strip(place, "Taken", Alignment.Center, default);
        root.Get<Image>()!.Color = Theme.Muted.WithAlpha(0.6f);
        Title(root, pack.Name, Name with { Color = Theme.Muted }, Theme.Units(44), new Vector2(Theme.Units(3), -TitleTop));
        root.LeftText("Yours today: a new one comes tomorrow.", TextStyle.Body with { Color = Theme.Muted }, Theme.Units(40),
            Alignment.Left, new Vector2(Theme.Units(3), Theme.Units(1)));
        root.DonePlate("TAKEN", PriceWidth, Alignment.Right, new Vector2(-Theme.Units(2.5f), 0));
        root.SetActive(false);
        return root;
    }

    internal static SceneObject Strip(SceneObject parent, string name, Alignment pin, Vector2 offset)
    {
        var root = parent.Box(name, StripSize, pin, offset).Owner;
        root.Add(new Image(UIArt.Frame) { Type = ImageType.Sliced });
        return root;
    }

    /// <summary>The card with the pack's title and a slot for each of its rewards, filled by the card itself.</summary>
    internal static (SceneObject Root, Label Title, SimpleItemDisplayer[] Slots) RewardStrip(
        SceneObject parent,
        string name,
        Pack pack,
        Alignment pin,
        Vector2 offset)
    {
        var root = Strip(parent, name, pin, offset);
        var title = Title(root, pack.Name, Name, Theme.Units(44), new Vector2(Theme.Units(3), -TitleTop));
        // Evenly over the room left of the buy button, apart enough for a seven-digit amount under each.
        var count = pack.rewards.Length;
        var room = StripSize.X - SlotInset - PriceWidth - Theme.Units(4.5f);
        var widest = SlotSize.X + Theme.Units(6);
        var step = count > 1 ? Math.Min(widest, (room - SlotSize.X) / (count - 1)) : widest;
        var slots = pack.rewards.Select((_, index) => Slot(root, new Vector2(SlotInset + index * step, -Theme.Units(2.5f)), step))
            .ToArray();
        return (root, title, slots);
    }

    /// <summary>
    /// A strip's description beside its one slot, so that the amount under the slot reads as what the pack gives, however
    /// the slot writes it.
    /// </summary>
    internal static Label About(SceneObject strip, string description, float width) =>
        strip.LeftText(description, TextStyle.Caption, width, Alignment.Left, new Vector2(SlotInset + SlotSize.X + Theme.Units(2), 0));

    /// <param name="width">Of the amount under the slot: no wider than the step to the next, so that neighbours never touch.</param>
    private static SimpleItemDisplayer Slot(SceneObject card, Vector2 offset, float width)
    {
        var root = card.Box("Reward", SlotSize, Alignment.Left, offset).Owner;
        var frame = root.Frame("Slot", new Vector2(SlotSize.X), Alignment.Top).Owner;
        var icon = frame.ItemIcon(Theme.Units(7.5f));
        var amount = root.Text("", Amount with { Size = 24 }, width, Alignment.Bottom);
        return root.ItemView(icon, amount);
    }

    /// <summary>The buy button at the card's right, its price inside it; a pack without a price says what it is.</summary>
    private static ButtonBase PriceButton(SceneObject card, Pack pack)
    {
        var root = card.Box("Buy", new Vector2(PriceWidth, Buttons.Height), Alignment.Right, new Vector2(-Theme.Units(2.5f), 0)).Owner;
        if (pack.price.IsEmpty)
            root.Text("GET", TextStyle.Action, Theme.Units(16)).Alignment = Alignment.Center;
        else
            PriceInside(root, pack.price);
        var buy = BuyButton(root);
        root.Add(new PriceLook { Button = buy, Price = () => pack.price });
        return buy;
    }

    private static void PriceInside(SceneObject button, ItemStack price) =>
        IconAndWords(button, Sprite.Load(price.Icon), Color.White, price.amount.ToString("#,##0", CultureInfo.InvariantCulture));

    /// <summary>An icon at the button's left, in its own colours or the ink's, and its words centred in the rest.</summary>
    private static void IconAndWords(SceneObject button, Sprite icon, Color tint, string words)
    {
        button.Picture("Icon", icon, Theme.Units(5), Alignment.Left, new Vector2(Theme.Units(2), 0), tint);
        var amount = button.Text(words, TextStyle.Action, Theme.Units(11.5f), Alignment.Right, new Vector2(-Theme.Units(1), 0));
        amount.Alignment = Alignment.Center;
    }

    /// <summary>The button's art is on its own object, so it draws beneath what the button holds.</summary>
    private static ButtonBase BuyButton(SceneObject root)
    {
        var art = root.Add(new Image(UIArt.MainButton) { Type = ImageType.Sliced });
        return root.Add(new ButtonBase { Background = art });
    }

    private static SceneObject SaleBadge(SceneObject card)
    {
        var badge = card.Box(
            "Sale",
            new Vector2(Theme.Units(11), Theme.Units(5)),
            Alignment.TopRight,
            new Vector2(-Theme.Units(1), -Theme.Units(1))).Owner;
        badge.Add(new Image(UIArt.MainButton) { Type = ImageType.Sliced, Color = Theme.Danger, RaycastTarget = false });
        badge.Text("SALE", TextStyle.Caption with { Font = Theme.Display, Color = Theme.Ink }, Theme.Units(10));
        return badge;
    }
}
