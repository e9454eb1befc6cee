using Voidlark.Data.Items;
using Voidlark.Data.Packs;
using Voidlark.Data.Shop;
using Voidlark.Framework.Buttons;
using Voidlark.Home.Shop;
using Voidlark.UI.Items;
using Voidlark.UI.Tabs;

namespace Voidlark.Content;

/// <summary>The shop: three tabs under the title, each a scrolling section of its fixed cards over a row for each other pack.</summary>
public static class ShopPage
{
    public static readonly Template<ShopPanel> Template = new("Shop", Build);

    /// <summary>The free gift's own key, under which its next video's time is stored.</summary>
    public const string FreeGiftKey = "shop_free_gift";

    private static readonly Vector2 SectionSize = new(Theme.Units(86), Theme.Units(104));

    public static ShopPanel Build(SceneObject root)
    {
        var content = root.Page();
        root.Opaque();
        content.TitleBar<ButtonBack>("SHOP");
        var sections = IAPData.GetAllPackData().ToArray();
        var gems = Section(content, "Gems", sections[0], "Gems", "shopGem", column =>
        {
            column.GemVideo(Pack(PackTables.FreeGemsId));
            return [];
        }, "More gems wait in the daily reward, the lucky spin, the chests and the season pass.");
        var coins = Section(content, "Coins", sections[1], "Coins", "shopCoin", column =>
        {
            column.FreeGift(FreeGiftKey, (SubPack)Pack(PackTables.GemCharterId), PackTables.FreeGifts());
            return [];
        }, lastCards: column =>
        {
            // The largest pack closes the list, so the coins rise from the top of the page to its foot.
            column.CoinCenter(Pack(314));
            return [314];
        });
        var other = Section(content, "Other", sections[2], "Other", "shopOther", column =>
        {
            column.EnergyVideo(Pack(PackTables.FreeEnergyId));
            return [];
        }, lastCards: column =>
        {
            // Charters say what they pay and for how long, which a row has no room for; the dearest packs, they come last.
            var charters = sections[2].GetPacks(false).OfType<SubPack>().ToArray();
            foreach (var charter in charters)
                column.Charter(charter);
            return [.. charters.Select(charter => charter.id)];
        });
        var (show, hide) = root.PageMotion();
        var panel = root.Add(new ShopPanel
        {
            ShowAnimation = show, HideAnimation = hide, displayers = [gems, coins, other], ShortNotice = ShortNotice(content),
        });

        var bar = content.Box("Tabs", new Vector2(Theme.Units(84), Theme.Units(9)), Alignment.Top, new Vector2(0, -Theme.Units(13))).Owner;
        bar.Add(new RowLayout
        {
            Spacing = Theme.Units(1.5f), ControlChildWidth = true, ControlChildHeight = true, ExpandChildWidth = true,
            ExpandChildHeight = true,
        });
        var group = bar.Add<ToggleGroup>();
        foreach (var (index, caption) in new[] { "GEMS", "COINS", "OTHER" }.Index())
        {
            var tab = bar.Tab(caption, group).Owner;
            Graphic[] words = [tab.FindChild("Caption")!.Require<Label>()];
            tab.Add(new ShopFrameTab
            {
                Index = index, SelectOnEnable = index == 0, DefaultListener = panel, Graphics = words, AlphaRange = new Vector2(0.55f, 1),
            });
        }
        root.Add(new FrameTabController());

        return panel;
    }

    /// <summary>
    /// Why a screen short of a price sent the player here, on a solid plate over the foot of the page, where it reads
    /// first as the page opens and covers the least of what to buy; its shade softens the list's line that runs under
    /// it. Hidden, shade and all, until the shop is given a reason.
    /// </summary>
    private static Label ShortNotice(SceneObject content)
    {
        var size = new Vector2(Theme.Units(80), Theme.Units(11));
        var notice = content.Box("Why here", size, Alignment.Bottom, new Vector2(0, Theme.Units(2))).Owner;
        var plate = notice.StatePlate("Plate", size, Alignment.Center, Vector2.Zero);
        PanelHalo.Add(notice, plate);
        plate.Box("Icon", new Vector2(Theme.Units(5)), Alignment.Left, new Vector2(Theme.Units(2.5f), 0)).Owner
            .Add(new Image(UIArt.Icon("info")) { Color = Theme.Reward, PreserveAspect = true, RaycastTarget = false });
        // The words are the notice's own child, so that showing or hiding the notice takes its plate and shade with them.
        var line = notice.Text("", TextStyle.Body, Theme.Units(70), Alignment.Right, new Vector2(-Theme.Units(2), 0));
        line.Alignment = Alignment.Left;
        notice.SetActive(false);
        return line;
    }

    /// <param name="fixedCards">Adds the section's own cards at the top and answers the packs they hold.</param>
    /// <param name="lastCards">The same, under the rows of the other packs.</param>
    private static ShopDisplayer Section(
        SceneObject content,
        string name,
        ShopData table,
        string button,
        string screen,
        Func<SceneObject, int[]> fixedCards,
        string? footnote = null,
        Func<SceneObject, int[]>? lastCards = null)
    {
        var list = content.List(
            name,
            SectionSize,
            spacing: Theme.Units(1.5f),
            pin: Alignment.Top,
            offset: new Vector2(0, -Theme.Units(24)));
        var column = list.Content!.Owner;
        var own = fixedCards(column);
        // One pack a row under the fixed cards, as wide as they are: a section never strands a lone card in a grid, and
        // its rows fill the page as far as it has packs to show.
        var rows = column.Child("Packs").Add<UIRect>().Owner;
        rows.Add(new ColumnLayout
        {
            Spacing = Theme.Units(1.5f), ControlChildWidth = true, ExpandChildWidth = true, ChildAlignment = Alignment.Top,
        });
        rows.Add(new ContentSizeFitter { Vertical = FitMode.Preferred });
        var cards = rows.Add(new SelectableItemCollectionDisplayer { Template = PackCards.ListCard, Layout = rows });
        own = [.. own, .. lastCards?.Invoke(column) ?? []];
        // Under a short section's last pack, a word on where else its currency comes from.
        if (footnote is not null)
        {
            var note = column.Box("Footnote", new Vector2(SectionSize.X, Theme.Units(10))).Owner;
            note.Add(new LayoutElement { PreferredHeight = Theme.Units(10) });
            note.Text(footnote, TextStyle.Caption with { Color = Theme.Muted }, SectionSize.X - Theme.Units(8));
        }

        list.Owner.SetActive(false);
        return list.Owner.Add(new ShopDisplayer
        {
            centerPacks = table, centerPackDisplayer = cards, nameButtonTab = button, nameContentTab = screen, ownCards = own,
        });
    }

    private static Pack Pack(int id) => ItemDatabase.Instance!.items.OfType<Pack>().Single(pack => pack.id == id);
}
