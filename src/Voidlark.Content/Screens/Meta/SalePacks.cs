/*
 * Builds the sale popup as a frame holding a clock strip, a stage and a buy button, with one
 * hidden box per sale pack stacked on the stage. Five layout methods fill the boxes, and each
 * returns the displayer that the popup receives paired with its pack. Some layouts write rewards
 * into their slots while building; others leave slots or labels empty and hand them to the
 * displayer. All five share one vertical plan through Glow and Row. The item database must be
 * loaded before the template is built or Starters is called.
 */
using System.Globalization;
using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Packs;
using Voidlark.Data.Ships;
using Voidlark.Meta.Packs;
using Voidlark.UI.Items;
using Voidlark.UI.Widgets;

namespace Voidlark.Content;

/// <summary>
/// The sale-pack popup: the pack's name, the time left of its sale, the pack's own layout and Buy. Each sale pack has
/// its layout, made once with the popup and shown while that pack is offered.
/// </summary>
public static class SalePacks
{
    /// <summary>Each layout ends with its row of rewards a little above Buy, so the card has no empty band.</summary>
    private static readonly Vector2 StageSize = new(Dialogs.Width - Theme.Units(6), Theme.Units(56));
    /// <summary>
    /// A square frame as wide as the slot takes the upper 14 units, which leaves 5 beneath it for
    /// the amount. The layouts start their row 36 units down, so it ends at 36 + 19 = 55, just
    /// inside the stage's 56.
    /// </summary>
    private static readonly Vector2 SlotSize = new(Theme.Units(14), Theme.Units(19));
    private static readonly TextStyle BigAmount = TextStyle.Number with { Size = 56 };
    private static readonly TextStyle Amount = TextStyle.Number with { Size = 26 };

    public static readonly Template<PackPopup> Popup = new("Sale pack", root =>
    {
        // The height is shared out from the top: the clock runs from 10 to 16 units, the stage
        // from 18 to 18 + 56 = 74, and Buy is pinned 6 units above the bottom. Moving one of them
        // means checking the others.
        var parts = Dialogs.Frame(root, Theme.Units(96));
        // Switched off rather than removed, because the popup still receives this label as its
        // MessageText.
        parts.Message.Owner.SetActive(false);
        var clock = parts.Panel.Box(
            "Clock",
            new Vector2(Theme.Units(34), Theme.Units(6)),
            Alignment.Top,
            new Vector2(0, -Theme.Units(10))).Owner;
        clock.Add(new Image(UIArt.Field) { Type = ImageType.Sliced, RaycastTarget = false });
        clock.Picture("Icon", UIArt.Icon("clock"), Theme.Units(4), Alignment.Left, new Vector2(Theme.Units(2), 0), Theme.Danger);
        // The widths add up exactly: the icon ends at 2 + 4 = 6 units, and the text begins at 34 -
        // 2 - 26 = 6.
        var time = clock.Text(
            "",
            TextStyle.Number with { Size = 26, Color = Theme.Ink },
            Theme.Units(26),
            Alignment.Right,
            new Vector2(-Theme.Units(2), 0));
        var stage = parts.Panel.Box("Layouts", StageSize, Alignment.Top, new Vector2(0, -Theme.Units(18))).Owner;
        // Two packs with the same id would make ToDictionary throw, and the popup would not be
        // built.
        var packs = ItemDatabase.Instance!.items.OfType<Pack>().ToDictionary(pack => pack.id);
        // Gives a pack its own box over the whole stage, so two packs may use the same layout
        // method without sharing objects. An id missing from the database throws here.
        PackPopup.PackContent Entry(int id, Func<SceneObject, Pack, SalePackDisplayer> layout)
        {
            var pack = packs[id];
            var box = stage.Cover(pack.Name).Owner;
            var displayer = layout(box, pack);
            // The boxes lie on top of one another, so each must start hidden or all the layouts
            // would show at once.
            box.SetActive(false);
            return new PackPopup.PackContent { pack = pack, displayer = displayer };
        }

        // All eight are built together with the popup, so a missing pack breaks the popup for the
        // others too. The layout must suit the pack: StarterShip needs a ship among the rewards.
        PackPopup.PackContent[] contents =
        [
            Entry(GameConstant.OfferPackId, CoinCenter),
            Entry(GameConstant.LegendaryPackId, Legendary),
            Entry(GameConstant.KingPackId, CoinCenter),
            Entry(GameConstant.SupplyPackId, Supply),
            Entry(GameConstant.StarterCoinPackId, Starter),
            Entry(GameConstant.StarterGemPackId, Starter),
            Entry(PackTables.StarterShipOfferId, StarterShip),
            Entry(PackTables.StarterDroneOfferId, StarterShip),
        ];
        var buy = parts.Panel.MainButton("Buy", Theme.Units(36), Alignment.Bottom, new Vector2(0, Theme.Units(6)), icon: "gift");
        return root.Add(new PackPopup
        {
            ShowAnimation = parts.Show, HideAnimation = parts.Hide,
            TileText = parts.Title, MessageText = parts.Message, CloseTap = parts.Tap, CloseButton = parts.Close,
            ConfirmButton = buy.Pressable(), ConfirmText = Dialogs.Caption(buy),
            PackContents = contents, TxtClock = time, Timer = clock.Add<Timer>(),
        });
    });

    /// <summary>The two starter offers, the first to be made first.</summary>
    public static SaleCheckPack[] Starters() => [.. ItemDatabase.Instance!.items.OfType<SaleCheckPack>().OrderBy(pack => pack.id)];

    /// <summary>The coins large over a glow, the pack's other rewards in a row beneath.</summary>
    private static SalePackDisplayer CoinCenter(SceneObject box, Pack pack)
    {
        Glow(box, Theme.Reward, new Vector2(0, Theme.Units(12)));
        box.Picture("Coins", Sprite.Load(ItemIcons.CoinsSack), Theme.Units(22), Alignment.Top, new Vector2(0, -Theme.Units(2)));
        var coins = box.Text("", BigAmount, StageSize.X, Alignment.Top, new Vector2(0, -Theme.Units(25)));
        // Only the amount is bound, since the sack above is a fixed picture.
        var big = box.Add(new SimpleItemDisplayer { ItemAmount = coins });
        // Coins have the large number to themselves, so they get no slot: rewards of coins, gems
        // and energy would make a row of two.
        var others = pack.rewards.Count(reward => reward.item != GameConstant.CoinId);
        return box.Add(new CoinCenterPackDisplayer
        {
            BiggerRewardDispalyer = big, SmallerRewardDisplayers = Row(box, others, -Theme.Units(36)),
        });
    }

    /// <summary>Wholly drawn: the emblem in a golden glow, the promise, and what the pack holds.</summary>
    private static SalePackDisplayer Legendary(SceneObject box, Pack pack)
    {
        Glow(box, Theme.Reward, new Vector2(0, Theme.Units(14)));
        box.Picture("Emblem", Sprite.Load(pack.icon), Theme.Units(20), Alignment.Top, new Vector2(0, -Theme.Units(3)));
        box.Text(
            pack.description,
            TextStyle.Body with { Color = Theme.Reward },
            StageSize.X - Theme.Units(6),
            Alignment.Top,
            new Vector2(0, -Theme.Units(24)));
        var slots = Row(box, pack.rewards.Length, -Theme.Units(36));
        // Slots and rewards pair by position, and the row was made with exactly one slot per
        // reward. The displayer gets no slots, so they are filled here; an amount of 1500 reads
        // "x1,500" in any locale.
        foreach (var (slot, reward) in slots.Zip(pack.rewards))
            slot.SetIcon(reward.Icon, true).SetAmount("x" + reward.amount.ToString("#,##0", CultureInfo.InvariantCulture), true);
        return box.Add(new LegendaryPackDisplayer());
    }

    /// <summary>The first reward's amount large beside its picture; the rest drawn beneath.</summary>
    private static SalePackDisplayer Starter(SceneObject box, Pack pack)
    {
        Glow(box, Theme.Accent, new Vector2(0, Theme.Units(12)));
        box.Picture("Picture", Sprite.Load(pack.icon), Theme.Units(22), Alignment.Top, new Vector2(0, -Theme.Units(2)));
        var amount = box.Text("", BigAmount, StageSize.X, Alignment.Top, new Vector2(0, -Theme.Units(25)));
        // The first reward belongs to the large label, which is left empty for the displayer, so
        // slot 0 shows rewards[1]. A pack with a single reward gets an empty row.
        var rest = pack.rewards.Skip(1).ToArray();
        var slots = Row(box, rest.Length, -Theme.Units(36));
        foreach (var (slot, reward) in slots.Zip(rest))
            slot.SetIcon(reward.Icon, true).SetAmount("x" + reward.amount.ToString("#,##0", CultureInfo.InvariantCulture), true);
        return box.Add(new StarterPackDisplayer { TxtAmount = amount });
    }

    /// <summary>A slot for every reward.</summary>
    private static SalePackDisplayer Supply(SceneObject box, Pack pack)
    {
        Glow(box, Theme.Gain, new Vector2(0, Theme.Units(12)));
        box.Picture("Crate", Sprite.Load(pack.icon), Theme.Units(22), Alignment.Top, new Vector2(0, -Theme.Units(2)));
        box.Text(pack.description, TextStyle.Body, StageSize.X - Theme.Units(6), Alignment.Top, new Vector2(0, -Theme.Units(25)));
        return box.Add(new SupplyPackDisplayer { SmallerRewardDisplayers = Row(box, pack.rewards.Length, -Theme.Units(36)) });
    }

    /// <summary>The ship itself, a way to try it, and the gems and coins that come with it.</summary>
    private static SalePackDisplayer StarterShip(SceneObject box, Pack pack)
    {
        Glow(box, Theme.Accent, new Vector2(0, Theme.Units(12)));
        // Rewards hold only item ids, so each is looked up; unknown ids become null, which OfType
        // drops along with whatever is not a ship. First throws if no ship remains.
        var ship = pack.rewards.Select(reward => ItemDatabase.TryGetItem(reward.item, out var item) ? item : null).OfType<Ship>().First();
        box.Picture("Ship", Sprite.Load(ship.icon), Theme.Units(26), Alignment.Top, new Vector2(0, 0));
        box.Text(
            ship.Name.ToUpperInvariant(),
            TextStyle.Heading with { Color = Theme.Accent },
            StageSize.X,
            Alignment.Top,
            new Vector2(0, -Theme.Units(27)));
        // The count is fixed at two and does not follow the pack's rewards, as the ship has its
        // own picture above.
        var slots = Row(box, 2, -Theme.Units(36));
        // Clear of the ship: the picture reaches 13 units right of centre, and this button spans
        // 14 to 34.
        var tryOut = box.QuietButton("TRY", Theme.Units(20), Alignment.Top, new Vector2(Theme.Units(24), -Theme.Units(8)), icon: "rocket")
            .Pressable(once: false);
        return box.Add(new StarterShipPack { SmallerRewardDisplayers = slots, TryOutButton = tryOut });
    }

    /// <summary>A row of reward slots, centred on <paramref name="shift"/>; a slot that is switched off gives up its place.</summary>
    private static SimpleItemDisplayer[] Row(SceneObject box, int count, float top, float shift = 0)
    {
        var row = box.Box("Rewards", new Vector2(StageSize.X, SlotSize.Y), Alignment.Top, new Vector2(shift, top)).Owner;
        row.Add(new RowLayout { Spacing = Theme.Units(5), ChildAlignment = Alignment.Center });
        // Spreading into an array runs the lambda once per index, so the slots are created here
        // and only once. A count of zero gives an empty array.
        return [.. Enumerable.Range(0, count).Select(index =>
        {
            var root = row.Child($"Reward {index + 1}").Add<UIRect>().Owner;
            root.Require<UIRect>().SizeDelta = SlotSize;
            root.Add(new LayoutElement { PreferredWidth = SlotSize.X, PreferredHeight = SlotSize.Y });
            var frame = root.Frame("Slot", new Vector2(SlotSize.X), Alignment.Top).Owner;
            var icon = frame.ItemIcon(Theme.Units(10));
            // As wide as the step from one slot to the next, 14 + 5 = 19 units, so a long amount
            // can outgrow its frame without overlapping its neighbour's.
            var amount = root.Text("", Amount, SlotSize.X + Theme.Units(5), Alignment.Bottom);
            return root.ItemView(icon, amount);
        })];
    }

    /// <summary>
    /// The layouts call this before adding anything else, which keeps the glow behind their
    /// pictures and words. The 8 units are added to the caller's offset, so 12 becomes 20; the
    /// given colour's own alpha is replaced.
    /// </summary>
    private static void Glow(SceneObject box, Color color, Vector2 offset) =>
        box.Box("Glow", new Vector2(Theme.Units(40)), Alignment.Top, offset + new Vector2(0, Theme.Units(8))).Owner
            .Add(new Image(Sprite.Load(EffectLooks.Dot))
            {
                Color = color with { A = 0.55f }, Blend = Blend.Additive, PreserveAspect = true, RaycastTarget = false,
            });
}
