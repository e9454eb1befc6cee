using Voidlark.Framework.Buttons;
using Voidlark.Meta.Hangar;

namespace Voidlark.Content;

/// <summary>
/// The skin popup: one look of the ship at a time, its own first and then each skin, on the pad between the arrows,
/// with its damage bonus, its prices or the equip button, and a try-out in that look.
/// </summary>
public static class SkinPage
{
    public static readonly Template<SkinPanel> Template = new("Skins", Build);

    private static readonly Vector2 Size = new(Dialogs.Width, Theme.Units(104));

    private static SkinPanel Build(SceneObject root)
    {
        var panel = root.PopupPanel("SKINS", Size);
        var tap = root.FindChild("Backdrop")!.Add(new ButtonBase { ClickScale = 1 });
        var close = panel.IconButton("close", Alignment.TopRight, new Vector2(-Theme.Units(2), -Theme.Units(2))).Pressable();
        var width = Size.X - Theme.Units(8);

        var name = panel.Text("", TextStyle.Heading, width, Alignment.Top, new Vector2(0, -Theme.Units(12)));
        var bonus = panel.Text("", TextStyle.Number with { Color = Theme.Gain }, width, Alignment.Top, new Vector2(0, -Theme.Units(17)));
        var (body, _) = panel.Craft(Theme.Units(30), new Vector2(0, -Theme.Units(20)));
        var (previous, next) = panel.Arrows(Theme.Units(30), Theme.Units(33));
        // The look's state has a line of its own under the pad's front rim, which ends about 51 units down.
        var inUse = panel.StatusTag(Alignment.Top, new Vector2(0, -Theme.Units(52)));
        var description = panel.Text(
            "",
            TextStyle.Body with { Color = Theme.Muted },
            width,
            Alignment.Top,
            new Vector2(0, -Theme.Units(58)));
        var require = panel.Requirement(width, Alignment.Top, new Vector2(0, -Theme.Units(71)));

        // The ways to have the look share one row: the two prices of a locked one, or the equip of an owned one, centred.
        var ways = panel.ButtonRow("Ways", width, Alignment.Bottom, new Vector2(0, Theme.Units(17)), gap: Theme.Units(4));
        var (coinButton, coinPrice) = ways.PriceButton("Buy for coins", Alignment.Center, default);
        var (gemButton, gemPrice) = ways.PriceButton("Buy for gems", Alignment.Center, default);
        var oldPrice = gemButton.Owner.Text("", TextStyle.Caption, HangarParts.PriceSize.X, Alignment.Top, new Vector2(0, Theme.Units(3)));
        oldPrice.Owner.SetActive(false);
        var equip = ways.MainButton("EQUIP", Theme.Units(30), icon: "check").Pressable(once: false);
        var tryButton = panel.QuietButton("TRY", Theme.Units(30), Alignment.Bottom, new Vector2(0, Theme.Units(4)), icon: "play")
            .Pressable(once: false);

        var view = panel.Add(new DetailSkinDisplayer
        {
            previousButton = previous, nextButton = next, tryButton = tryButton,
            buyByCoinButton = coinButton, buyByGemButton = gemButton, equipSkinButton = equip,
            skinName = name, skinDescription = description, buyByCoinRequireText = require, bonusDamageText = bonus,
            infoUnlockEquip = inUse, oldPriceSkinDisplayer = oldPrice,
            costCoinDisplayer = coinPrice, costGemButtonDisplayer = gemPrice, shipImage = body,
        });
        var (show, hide) = root.Motion();
        return root.Add(new SkinPanel
        {
            ShowAnimation = show, HideAnimation = hide, CloseTap = tap, CloseButton = close, detailSkinDisplayers = view,
        });
    }
}
