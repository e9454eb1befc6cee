/*
 * Builds the popup with three gift boxes. The template makes a dialog frame, has Column create
 * each box, lets Entrance add its tweens to the frame's show animation, and last passes the
 * widgets to the popup as arrays in which index 0 is the first box. The third box differs
 * throughout: it has a tint, a shine and a question mark, and no item displayer. Entrance finds
 * its targets by object name, so the names given in Column must match those it looks up.
 */
using Voidlark.Framework.Buttons;
using Voidlark.Framework.SceneHelpers;
using Voidlark.Framework.Transitions;
using Voidlark.Meta.Gifts;
using Voidlark.UI.Items;

namespace Voidlark.Content;

/// <summary>The day's three gift boxes side by side: each box, what it holds, and its video or claim button.</summary>
public static class GiftBoxScreen
{
    private static readonly Vector2 ColumnSize = new(Theme.Units(25), Theme.Units(50));
    /// <summary>
    /// Each entry is both the caption on a box and the name of its object, and Entrance gets its
    /// box through the last one. Column treats index 2 as the surprise.
    /// </summary>
    private static readonly string[] Names = ["BOX 1", "BOX 2", "BOX 3"];
    /// <summary>
    /// Shared by the frame's label and the typing tween, so the animation ends on exactly the text
    /// that the label was given.
    /// </summary>
    private const string Message = "Watch videos to open the boxes. New boxes every day.";

    /// <summary>
    /// Static fields are set in text order, so ShineSize, declared further down, is not yet set at
    /// this point. The build function reads it and must therefore run after the class has been
    /// initialised.
    /// </summary>
    public static readonly Template<GiftBoxDailyPopup> Template = new("Gift boxes", root =>
    {
        var parts = Dialogs.Frame(root, Theme.Units(80));
        parts.Title.Text = "GIFT BOXES";
        parts.Message.Text = Message;
        var row = parts.Panel.Box(
            "Boxes",
            new Vector2(Theme.Units(78), ColumnSize.Y),
            Alignment.Bottom,
            new Vector2(0, Theme.Units(5))).Owner;
        // ToArray builds the columns once; the queries below would otherwise create new boxes each
        // time they went through them.
        var columns = Names.Select((name, index) => Column(row, index, name)).ToArray();
        // Has to follow the columns, since it searches for objects that Column creates.
        Entrance(parts.Panel, parts.Message, parts.Show, row.FindChild(Names[2])!);
        var popup = root.Add(new GiftBoxDailyPopup
        {
            ShowAnimation = parts.Show, HideAnimation = parts.Hide,
            CloseTap = parts.Tap, CloseButton = parts.Close,
            box1ItemDisplayer = columns[0].Contents!, box2ItemDisplayer = columns[1].Contents!,
            buttonClaimGiftBox = [.. columns.Select(column => column.Claim)],
            buttonWatchVideoGiftBox = [.. columns.Select(column => column.Watch)],
            notiInButton = [.. columns.Select(column => column.Dot)],
            infoVideoInButton = [.. columns.Select(column => column.Progress)],
        });
        return popup;
    });

    /// <summary>
    /// As the popup opens the message types itself in, a gold rule draws out under it, and the richest box swings
    /// upright while its shine swells and the surprise mark wiggles.
    /// </summary>
    private static void Entrance(SceneObject panel, Label message, TweenAnimation show, SceneObject richest)
    {
        // A fill tween shows nothing on a plain image, so the rule is made a horizontally filled
        // one before its tween is added.
        var rule = panel.Divider(Theme.Units(21), Theme.Units(8));
        (rule.Type, rule.FillMethod, rule.Color) = (ImageType.Filled, FillMethod.Horizontal, Theme.Reward);
        // Just the third box has a Shine and an Icon directly under Contents that is a question
        // mark, so another box cannot simply be passed in.
        var shine = richest.FindChild("Shine")!;
        var box = richest.FindChild("Box")!;
        var mark = richest.FindChild("Contents")!.FindChild("Icon")!;
        // These join the tweens already in the show animation. The mark starts last and ends last,
        // at 0.6 + 0.6 = 1.2. Rotation and shine end at 0 and ShineSize, the values of the resting
        // layout, so nothing jumps when they finish.
        show.Transitions.AddRange(
        [
            message.Owner.Add(new TweenText
            {
                From = "", To = Message, RichTextEnabled = false, Delay = 0.1f, Duration = 0.8f, IgnoreTimeScale = true,
            }),
            rule.Owner.Add(new TweenFillAmount
            {
                From = 0, To = 1, Delay = 0.2f, Duration = 0.5f, Ease = Ease.OutCubic, IgnoreTimeScale = true,
            }),
            box.Add(new TweenLocalRotate
            {
                From = -14, To = 0, Delay = 0.1f, Duration = 0.5f, Ease = Ease.OutBack, IgnoreTimeScale = true,
            }),
            shine.Add(new TweenSizeDelta
            {
                From = new Vector2(Theme.Units(8)), To = ShineSize, Delay = 0.1f, Duration = 0.6f, Ease = Ease.OutCubic,
                IgnoreTimeScale = true,
            }),
            mark.Add(new TweenPunchRotation
            {
                From = Vector2.Zero, Punch = new Vector2(25, 0), Vibrato = 6, Elasticity = 0.7f, Delay = 0.6f, Duration = 0.6f,
                IgnoreTimeScale = true,
            }),
        ]);
    }

    /// <summary>Narrower than its column, so that the turning rays stay inside the box's frame.</summary>
    private static readonly Vector2 ShineSize = new(Theme.Units(22));

    /// <summary>One box: its picture and name, its contents (the third's are a surprise), and the button beneath.</summary>
    private static (SimpleItemDisplayer? Contents, ButtonBase Watch, ButtonBase Claim, SceneObject Dot, Label Progress) Column(
        SceneObject row, int index, string name)
    {
        // Centres the middle box and sets the others 25 + 1.5 = 26.5 units to either side. Three
        // columns and two gaps make 78 units, the full width of the row, so a wider column needs a
        // wider row.
        var x = (index - 1) * (ColumnSize.X + Theme.Units(1.5f));
        var root = row.Box(name, ColumnSize, Alignment.Center, new Vector2(x, 0)).Owner;
        root.Add(new Image(UIArt.Frame)
        {
            Type = ImageType.Sliced, Color = index == 2 ? Color.Hex(0xffe3a0) : Color.White, RaycastTarget = false,
        });
        if (index == 2)
        {
            // The surprise box stands in a slow gold shine.
            root.Shine(ShineSize.X, new Vector2(0, (ColumnSize.Y - ShineSize.Y) / 2), alpha: 0.5f, speed: -12);
        }

        root.Picture("Box", PassArt.Box(index), Theme.Units(18), Alignment.Top, new Vector2(0, -Theme.Units(1)));
        root.Text(
            name,
            TextStyle.Caption with { Font = Theme.Display, Color = Theme.Ink },
            ColumnSize.X,
            Alignment.Top,
            new Vector2(0, -Theme.Units(19)));

        var slot = root.Box(
            "Contents",
            new Vector2(Theme.Units(21), Theme.Units(8)),
            Alignment.Top,
            new Vector2(0, -Theme.Units(24))).Owner;
        slot.Add(new Image(UIArt.Field) { Type = ImageType.Sliced, RaycastTarget = false });
        // Stays null for the surprise box, which is why the template unwraps Contents for the
        // first two columns and leaves out the third.
        SimpleItemDisplayer? contents = null;
        if (index < 2)
        {
            var icon = slot.ItemIcon(Theme.Units(6), Alignment.Left, new Vector2(Theme.Units(1), 0));
            var amount = slot.Text(
                "",
                TextStyle.Number with { Size = 24 },
                Theme.Units(13),
                Alignment.Right,
                new Vector2(-Theme.Units(1), 0));
            contents = slot.ItemView(icon, amount);
        }
        else
        {
            slot.Picture("Icon", UIArt.Icon("question"), Theme.Units(5), Alignment.Left, new Vector2(Theme.Units(1.5f), 0), Theme.Reward);
            slot.Text(
                "SURPRISE",
                TextStyle.Caption with { Color = Theme.Reward },
                Theme.Units(14),
                Alignment.Right,
                new Vector2(-Theme.Units(1), 0));
        }

        // Under the buttons, so it shows once the box is claimed and both are gone.
        var claimed = root.Box(
            "Claimed",
            new Vector2(Theme.Units(21), Buttons.Height),
            Alignment.Bottom,
            new Vector2(0, Theme.Units(2))).Owner;
        claimed.Picture("Tick", UIArt.Icon("check"), Theme.Units(4), Alignment.Left, new Vector2(Theme.Units(1.5f), 0), Theme.Gain);
        claimed.Text(
            "CLAIMED",
            TextStyle.Caption with { Font = Theme.Display, Color = Theme.Gain },
            Theme.Units(14),
            Alignment.Right,
            new Vector2(-Theme.Units(1), 0));
        var watch = root.MainButton("0/1", Theme.Units(19), Alignment.Bottom, new Vector2(0, Theme.Units(2)), icon: "video");
        // The button's own caption doubles as the progress label, so the "0/1" is a starting text
        // for the popup to replace.
        var progress = Dialogs.Caption(watch);
        var dot = watch.Owner.Box(
            "Red dot",
            new Vector2(Theme.Units(4)),
            Alignment.TopRight,
            new Vector2(Theme.Units(1), Theme.Units(1))).Owner;
        dot.Add(new Image(HomeArt.RedDot) { RaycastTarget = false });
        // Keeps the dot out of the button's row of icon and caption, so that it stays pinned to
        // the corner.
        dot.Add(new LayoutElement { IgnoreLayout = true });
        // Lies exactly over the watch button, with the same size, pin and offset, so the popup
        // needs to show one of them at a time.
        var claim = root.MainButton("CLAIM", Theme.Units(19), Alignment.Bottom, new Vector2(0, Theme.Units(2)));
        claim.Owner.Get<Image>()!.Color = Theme.Reward;
        return (contents, watch.Pressable(once: false), claim.Pressable(once: false), dot, progress);
    }
}
