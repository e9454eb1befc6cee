using Voidlark.Framework.Buttons;
using Voidlark.Framework.Widgets;
using Voidlark.UI.Items;

namespace Voidlark.Content;

/// <summary>What the hangar's views share: the craft on its pad, the arrows beside it, and buy buttons that carry their price.</summary>
internal static class HangarParts
{
    public static readonly Vector2 PriceSize = new(Theme.Units(30), Theme.Units(9));

    /// <summary>The craft's picture over its pad, with its engine glow drawn over the body.</summary>
    public static (Image Body, Image Glow) Craft(this SceneObject parent, float size, Vector2 offset)
    {
        var stand = parent.Box("Craft", new Vector2(size), Alignment.Top, offset).Owner;
        stand.Box("Pad", new Vector2(size * 1.5f, size * 0.45f), Alignment.Bottom, new Vector2(0, -size * 0.12f)).Owner
            .Add(new Image(HangarArt.Pad) { PreserveAspect = true, RaycastTarget = false });
        var body = stand.Cover("Body", Theme.Units(2)).Owner.Add(new Image { PreserveAspect = true, RaycastTarget = false });
        var glow = stand.Cover("Glow", Theme.Units(2)).Owner
            .Add(new Image { PreserveAspect = true, RaycastTarget = false, Blend = Blend.Additive });
        stand.Add(new IEScaleTo
        {
            AutoRun = true, Loop = true, Type = IEScaleTo.ScaleType.Flicker, ScaleFrom = Vector2.One, ScaleTo = new Vector2(1.03f),
            Duration = 1.8f,
        });
        return (body, glow);
    }

    /// <summary>The arrows either side of the craft that step to the previous and the next, as far out as the spread.</summary>
    public static (ButtonBase Previous, ButtonBase Next) Arrows(this SceneObject parent, float spread, float fromTop)
    {
        var previous = parent.IconButton("caret-left", Alignment.Top, new Vector2(-spread, -fromTop)).Pressable(once: false);
        var next = parent.IconButton("caret-right", Alignment.Top, new Vector2(spread, -fromTop)).Pressable(once: false);
        return (previous, next);
    }

    /// <summary>
    /// A wide button with the price it asks inside it, so the price goes wherever the button goes. Coin and gem buttons wear
    /// one bright look: only the grey of a price the player cannot pay tells them apart from a press that answers.
    /// </summary>
    public static (ButtonBase Button, SimpleItemDisplayer Price) PriceButton(
        this SceneObject parent,
        string name,
        Alignment pin,
        Vector2 offset)
    {
        var root = parent.Box(name, PriceSize, pin, offset).Owner;
        var back = root.Add(new Image(UIArt.MainButton) { Type = ImageType.Sliced });
        var price = root.Price();
        price.ItemAmount!.Color = Theme.Ink;
        return (root.Add(new ButtonBase { Background = back }), price);
    }

    /// <summary>
    /// A craft's or a look's state ("Unlock", "Upgrade", "In Use"): a caption, not a button. Bare words in the muted
    /// caption colour after a small icon of the state, with no plate and no accent, so nothing about it offers a press.
    /// It keeps to the width of its words, so the icon stays beside them wherever it is pinned.
    /// </summary>
    public static Label StatusTag(this SceneObject parent, Alignment pin, Vector2 offset)
    {
        var icon = Theme.Units(3);
        var tag = parent.Box("Status", new Vector2(icon, Theme.Units(4.5f)), pin, offset).Owner;
        tag.Add(new ContentSizeFitter { Horizontal = FitMode.Preferred });
        var label = tag.Add(Texts.Styled("", TextStyle.Caption));
        (label.Alignment, label.Wrap, label.Margins) = (Alignment.Left, false, new Vector4(icon + Theme.Units(1), 0, 0, 0));
        var mark = tag.Box("Icon", new Vector2(icon), Alignment.Left).Owner
            .Add(new Image { Color = Theme.Muted, PreserveAspect = true, RaycastTarget = false });
        tag.Add(new StatusIcon { Words = label, Icon = mark });
        return label;
    }

    /// <summary>The red dot at the corner of a card, a button or a row, for a typed listener to switch.</summary>
    public static SceneObject DotMark(this SceneObject owner)
    {
        var dot = owner.Box("Red dot", new Vector2(Theme.Units(4)), Alignment.TopRight).Owner;
        dot.Add(new Image(HomeArt.RedDot) { RaycastTarget = false });
        dot.SetActive(false);
        return dot;
    }

    /// <summary>
    /// An owned-amount counter: the item's icon and the number beside it, and what it counts to their left, or over them
    /// when <paramref name="stacked"/>, for a counter that keeps to a button's column.
    /// </summary>
    public static SimpleItemDisplayer Counter(this SceneObject parent, Alignment pin, Vector2 offset, string caption, bool stacked = false)
    {
        var price = parent.Price(pin, offset);
        price.ItemAmount!.Color = Theme.Ink;
        var words = stacked
            ? price.Owner.Text(caption, TextStyle.Caption, PriceSize.X, Alignment.Top, new Vector2(0, Theme.Units(2.5f)))
            : price.Owner.Text(caption, TextStyle.Caption, Theme.Units(20), Alignment.Left, new Vector2(-Theme.Units(21), 0));
        words.Alignment = stacked ? Alignment.Center : Alignment.Right;
        words.Owner.Add(new LayoutElement { IgnoreLayout = true });
        return price;
    }
}
