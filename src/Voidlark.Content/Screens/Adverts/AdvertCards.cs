using Voidlark.Services.Adverts.House;

namespace Voidlark.Content;

/// <summary>
/// The house adverts: a card over a dimmed screen that shows off one of the game's ships. The rewarded card counts
/// down to its reward and may be skipped; the interstitial's close button comes after a second.
/// </summary>
public static class AdvertCards
{
    /// <summary>Above every layer of screens, so that the card takes every press.</summary>
    public const int Order = 1000;

    public static readonly Template<AdvertCard> Rewarded = new("Rewarded advert", root => Build(root, AdvertCard.AdvertKind.Rewarded));
    public static readonly Template<AdvertCard> Interstitial = new(
        "Interstitial advert",
        root => Build(root, AdvertCard.AdvertKind.Interstitial));

    /// <summary>
    /// An advert stands in for a video that fills the screen, so its ground hides the popup it was opened from,
    /// whose taller panel and title plate would otherwise show round the card.
    /// </summary>
    private static readonly Color Ground = Color.Hex(0x02040c);

    private static readonly Vector2 CardSize = new(Theme.Units(76), Theme.Units(110));
    private static readonly Vector2 ShowcaseSize = new(Theme.Units(66), Theme.Units(50));

    /// <summary>What each card may show off: a ship of the table, with its line; a line that names a ship takes the table's name.</summary>
    private static readonly (int Ship, string Line)[] Showcases =
    [
        (0, "Ten ships. One sky. Take the lead."),
        (4, "Lances, beams and plasma: find the weapon that fits your hand."),
        (7, "Every upgrade shows. Every boss remembers."),
        (9, $"The {ShipTables.ShipName(9)} is waiting in the hangar."),
    ];

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(AdvertCard.RewardedTemplatePath, Rewarded);
        catalog.AddTemplate(AdvertCard.InterstitialTemplatePath, Interstitial);
    }

    private static AdvertCard Build(SceneObject root, AdvertCard.AdvertKind kind)
    {
        root.Add(new CanvasScaler { ReferenceResolution = Camera.ScreenSize });
        root.Add<Canvas>().SortOrder = Order;
        root.Backdrop().Color = Ground;

        var (ship, line) = Showcases[Rng.Cosmetic.Range(0, Showcases.Length)];
        var look = ShipLooks.Ships[ship];
        var rewarded = kind == AdvertCard.AdvertKind.Rewarded;

        var card = root.Panel("Card", CardSize).Owner;
        card.Header(rewarded ? "Reward video" : "Advert");
        var close = card.IconButton("close", Alignment.TopRight, new Vector2(-Theme.Units(2), -Theme.Units(2)));

        var showcase = card.Frame("Showcase", ShowcaseSize, Alignment.Top, new Vector2(0, -Theme.Units(12))).Owner;
        var space = showcase.Cover("Space", Theme.Grid).Owner;
        space.Add(new Image(Sprite.Load("backdrop/deep#violet")) { RaycastTarget = false });
        var stars = space.Cover("Stars").Owner.Add(new Image(Sprite.Load("backdrop/stars#field")) { RaycastTarget = false });
        var hull = showcase.Box("Ship", new Vector2(Theme.Units(36)));
        hull.Owner.Add(new Image(Sprite.Load(look.Body)) { RaycastTarget = false, PreserveAspect = true });
        var glow = hull.Owner.Cover("Glow").Owner
            .Add(new Image(Sprite.Load(look.Glow)) { Blend = Blend.Additive, RaycastTarget = false, PreserveAspect = true });

        card.Text("VOIDLARK", TextStyle.Title, Theme.Units(66), Alignment.Top, new Vector2(0, -Theme.Units(64)));
        card.Text(line, TextStyle.Body, Theme.Units(64), Alignment.Top, new Vector2(0, -Theme.Units(72)));
        string[] treasures = [ItemIcons.Coin, ItemIcons.Gem, ItemIcons.DiamondChest];
        foreach (var (i, icon) in treasures.Index())
        {
            card.Box(icon, new Vector2(Theme.Units(10)), Alignment.Bottom, new Vector2(Theme.Units(12) * (i - 1), Theme.Units(17))).Owner
                .Add(new Image(Sprite.Load(icon)) { RaycastTarget = false, PreserveAspect = true });
        }

        var status = card.Text(
            "",
            rewarded ? TextStyle.Number : TextStyle.Caption,
            Theme.Units(64),
            Alignment.Bottom,
            new Vector2(0, Theme.Units(11)));
        var bar = rewarded
            ? card.Bar(
                "Countdown",
                new Vector2(Theme.Units(60), Theme.Units(4)),
                Theme.Reward,
                Alignment.Bottom,
                new Vector2(0, Theme.Units(5)))
            : null;

        var advert = root.Add(new AdvertCard { Kind = kind });
        root.Add(new AdvertCardView
        {
            Card = advert,
            Panel = card,
            Ship = hull,
            Glow = glow,
            Stars = stars,
            Status = status,
            Countdown = bar,
            Close = close,
        });
        return advert;
    }
}
