/*
 * Builds cards that offer a reward for a watched video, as extension methods that hang a card on a
 * parent and return the component that runs it. EnergyVideo and GemVideo share Counted, which lays
 * out the strip, the button and the count label, then calls the caller's factory to create the
 * component around them. FreeGift lays out its own strip, since it shows one changing reward and a
 * wait in place of a fixed pack and a count. Widgets come first and the component last, because
 * its initializer takes them.
 */
using Voidlark.Data.Packs;
using Voidlark.Framework.Buttons;
using Voidlark.Meta.Gifts;
using Voidlark.UI.Items;
using Voidlark.UI.Widgets;

namespace Voidlark.Content;

/// <summary>The cards that pay for a rewarded video: the packs counted by the day and the repeating free gift.</summary>
public static class VideoCards
{
    /// <summary>
    /// The factory fixes T as EnergyFreeVideoPack and does nothing but wire the widgets that
    /// Counted hands it, so layout changes belong in Counted.
    /// </summary>
    public static EnergyFreeVideoPack EnergyVideo(
        this SceneObject parent,
        Pack pack,
        Alignment pin = Alignment.Center,
        Vector2 offset = default) =>
        Counted(parent, "Energy video", pack, pin, offset, (watch, slots, count) => new EnergyFreeVideoPack
        {
            Pack = pack, WatchButton = watch, ItemDisplayers = slots, VideoFreeCout = count,
        });

    public static GemShopFreeVideoPack GemVideo(
        this SceneObject parent,
        Pack pack,
        Alignment pin = Alignment.Center,
        Vector2 offset = default) =>
        Counted(parent, "Gem video", pack, pin, offset, (watch, slots, count) => new GemShopFreeVideoPack
        {
            Pack = pack, WatchButton = watch, ItemDisplayers = slots, VideoFreeCout = count,
        });

    /// <summary>The free gift: what is on offer now, and the watch button or the wait until the next.</summary>
    public static FreeAdsGiftItem FreeGift(this SceneObject parent, string key, SubPack pack, FreeAdsGiftItem.FreeGiftOptions[] options,
        Alignment pin = Alignment.Center, Vector2 offset = default)
    {
        var root = PackCards.Strip(parent, "Free gift", pin, offset);
        root.Get<Image>()!.Color = Color.Hex(0xffe3a0);
        var title = PackCards.Title(root, "Free Gift", PackCards.Name, Theme.Units(30), new Vector2(Theme.Units(3), -Theme.Units(2)));
        var reward = root.Box(
            "Reward",
            new Vector2(Theme.Units(12), Theme.Units(13)),
            Alignment.Left,
            new Vector2(Theme.Units(3), -Theme.Units(2.5f))).Owner;
        var frame = reward.Frame("Slot", new Vector2(Theme.Units(10)), Alignment.Top).Owner;
        var icon = frame.ItemIcon(Theme.Units(7.5f));
        // Left blank, because the offer can change; ItemView joins it with the icon into the
        // displayer that the component receives.
        var amount = reward.Text("", TextStyle.Number with { Size = 26 }, Theme.Units(14), Alignment.Bottom);
        var view = reward.ItemView(icon, amount);
        var about = root.LeftText(
            "Watch a short transmission for a gift. It grows as you advance.",
            TextStyle.Caption,
            Theme.Units(22),
            Alignment.Left,
            new Vector2(Theme.Units(17), -Theme.Units(2)));
        var watch = root.MainButton(
            "WATCH",
            Theme.Units(16),
            Alignment.Right,
            new Vector2(-Theme.Units(2.5f), Theme.Units(1.5f)),
            icon: "video").Pressable(once: false);
        var wait = root.Text(
            "",
            TextStyle.Number with { Size = 26, Color = Theme.Ink },
            Theme.Units(18),
            Alignment.BottomRight,
            new Vector2(-Theme.Units(2.5f), Theme.Units(2)));
        // The Timer in the initializer is created before the gift component itself is added, and
        // both end up on the strip's root.
        return root.Add(new FreeAdsGiftItem
        {
            Key = key, Pack = pack, Options = options, RewardDisplayer = view, WatchButton = watch, Timer = root.Add<Timer>(),
            TimerContent = wait,
        });
    }

    private static T Counted<T>(
        SceneObject parent,
        string name,
        Pack pack,
        Alignment pin,
        Vector2 offset,
        Func<ButtonBase, SimpleItemDisplayer[], Label, T> make)
        where T : CountedVideoPack
    {
        var (root, _, slots) = PackCards.RewardStrip(parent, name, pack, pin, offset);
        root.Get<Image>()!.Color = Color.Hex(0xb8f5cc);
        PackCards.About(root, pack.description, Theme.Units(24));
        var watch = root.MainButton(
            "FREE",
            Theme.Units(18),
            Alignment.Right,
            new Vector2(-Theme.Units(2.5f), Theme.Units(1.5f)),
            icon: "video").Pressable(once: false);
        // The object's name comes from the pack's data, so a changed nameButton also changes the
        // name by which this button can be found.
        watch.Owner.Name = $"btn_{pack.nameButton}";
        var count = root.Text(
            "",
            TextStyle.Caption with { Color = Theme.Ink },
            Theme.Units(24),
            Alignment.BottomRight,
            new Vector2(-Theme.Units(2.5f), Theme.Units(1.5f)));
        // The argument above places the 24-unit box, while this aligns the text inside it, so a
        // short count still ends at the box's right edge.
        count.Alignment = Alignment.Right;
        return root.Add(make(watch, slots, count));
    }
}
