using System.Globalization;
using Voidlark.Data.Items;
using Voidlark.Data.Packs;
using Voidlark.Framework.Buttons;
using Voidlark.Framework.Transitions;
using Voidlark.Meta.Packs;
using Voidlark.UI.Energy;
using Voidlark.UI.Items;

namespace Voidlark.Content;

/// <summary>The energy popup: the energy pack for gems, counted by the day, over the energy video card.</summary>
public static class EnergyPopup
{
    public static readonly Template<BuyEnergyPopup> Popup = new("Buy energy", root =>
    {
        var parts = Dialogs.Frame(root, Theme.Units(74));
        // The popup's own title: nothing opens it with one of its own. The message follows the tank as it shows.
        parts.Title.Text = "ENERGY";
        var packs = ItemDatabase.Instance!.items.OfType<Pack>().ToDictionary(pack => pack.id);
        var card = GemCard(parts.Panel, packs[PackTables.EnergyForGemsId]);
        parts.Panel.EnergyVideo(packs[PackTables.FreeEnergyId], Alignment.Top, new Vector2(0, -Theme.Units(45)));
        // It opens when a flight cannot start for want of energy, so the title rocks once, like a warning lamp.
        parts.Show.Transitions.Add(parts.Title.Owner.Parent!.Add(new TweenShakeRotation
        {
            From = Vector2.Zero, Strength = new Vector2(6, 0), Vibrato = 14, FadeOut = true, Delay = PopupParts.ShowTime * 0.8f,
            Duration = 0.45f, IgnoreTimeScale = true,
        }));
        return root.Add(new BuyEnergyPopup
        {
            ShowAnimation = parts.Show, HideAnimation = parts.Hide,
            CloseTap = parts.Tap, CloseButton = parts.Close, MessageText = parts.Message,
            SimplePackDisplayer = card, EnergyGemPack = new ItemStack(PackTables.EnergyForGemsId, 1),
        });
    });

    /// <summary>The pack's name and rewards on the left; its price inside the buy button, and what is left today beneath it.</summary>
    private static SimpleEnergyPackDisplayer GemCard(SceneObject panel, Pack pack)
    {
        var root = PackCards.Strip(panel, "Energy for gems", Alignment.Top, new Vector2(0, -Theme.Units(20)));
        var name = root.LeftText(
            "",
            TextStyle.Heading with { Size = 28 },
            Theme.Units(44),
            Alignment.TopLeft,
            new Vector2(Theme.Units(3), -Theme.Units(2)));
        var rewards = root.Box(
            "Rewards",
            new Vector2(Theme.Units(30), Theme.Units(14)),
            Alignment.Left,
            new Vector2(PackCards.SlotInset, -Theme.Units(2.5f))).Owner;
        rewards.Add(new RowLayout { Spacing = Theme.Units(1), ChildAlignment = Alignment.Left });
        var list = rewards.Add(new SimpleItemCollectionDisplayer { Template = RewardSlot, Layout = rewards });
        var about = PackCards.About(root, "", Theme.Units(24));
        var button = root.Box(
            "Buy",
            new Vector2(Theme.Units(27), Buttons.Height),
            Alignment.Right,
            new Vector2(-Theme.Units(2.5f), Theme.Units(1.5f))).Owner;
        var art = button.Add(new Image(UIArt.MainButton) { Type = ImageType.Sliced });
        var price = button.Cover("Price").Owner;
        var icon = price.ItemIcon(Theme.Units(5), Alignment.Left, new Vector2(Theme.Units(2), 0));
        var amount = price.Text("", TextStyle.Action, Theme.Units(20), Alignment.Right, new Vector2(-Theme.Units(1), 0));
        amount.Alignment = Alignment.Center;
        var priceView = price.ItemView(icon, amount);
        var remain = root.Text(
            "",
            TextStyle.Caption with { Color = Theme.Ink },
            Theme.Units(24),
            Alignment.BottomRight,
            new Vector2(-Theme.Units(2.5f), Theme.Units(1.5f)));
        remain.Alignment = Alignment.Right;
        var buy = button.Add(new ButtonBase { Background = art });
        // Grey while the gems fall short; the press still answers with the shop's own refusal.
        button.Add(new PriceLook { Button = buy, Price = () => pack.price });
        return root.Add(new SimpleEnergyPackDisplayer
        {
            ItemName = name, ItemDescription = about, RewardDisplayer = list, PriceDisplayer = priceView,
            SelectButton = buy,
            PrefectSize = ItemViews.IconBox, RemainCount = remain,
        });
    }

    private static readonly Template<SimpleItemDisplayer> RewardSlot = new("Reward", root =>
    {
        var size = new Vector2(Theme.Units(10), Theme.Units(14));
        root.Add<UIRect>().SizeDelta = size;
        root.Add(new LayoutElement { PreferredWidth = size.X, PreferredHeight = size.Y });
        var frame = root.Frame("Slot", new Vector2(size.X), Alignment.Top).Owner;
        var icon = frame.ItemIcon(Theme.Units(7.5f));
        var amount = root.Text("", TextStyle.Number with { Size = 24 }, size.X + Theme.Units(10), Alignment.Bottom);
        return root.ItemView(icon, amount);
    });
}
