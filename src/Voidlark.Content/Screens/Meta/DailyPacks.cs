using Voidlark.Data;
using Voidlark.Framework.Buttons;
using Voidlark.Meta.Packs;

namespace Voidlark.Content;

/// <summary>The daily packs' popup: the free pack for a video over the two bargains of the day.</summary>
public static class DailyPacks
{
    public static readonly Template<DailyPackPopup> Popup = new("Daily packs", root =>
    {
        var panel = root.PopupPanel("DAILY PACKS", new Vector2(Dialogs.Width, Theme.Units(90)));
        var tap = root.FindChild("Backdrop")!.Add(new ButtonBase { ClickScale = 1 });
        var close = panel.IconButton("close", Alignment.TopRight, new Vector2(-Theme.Units(2), -Theme.Units(2))).Pressable();
        var packs = GameResource.Instance.dailyPack.GetPacks(false).ToArray();
        var bargains = packs.Where(pack => !pack.isVideoReward).ToArray();
        // The panel is a column of the places of what is left today under its title. A card taken while the popup is
        // open leaves its mark in its place, so nothing moves under the pointer; opened again, the panel fits what is
        // left about its middle, with neither a gap nor an empty stretch.
        foreach (var placed in panel.Children)
            placed.GetOrAdd<LayoutElement>().IgnoreLayout = true;
        panel.Add(new ColumnLayout
        {
            Padding = new Padding(0, 0, Theme.Units(15), Theme.Units(5)), Spacing = Theme.Units(2), ChildAlignment = Alignment.Top,
        });
        panel.Add(new ContentSizeFitter { Vertical = FitMode.Preferred });
        var freePack = packs.First(pack => pack.isVideoReward);
        var free = Place(panel, "Free place").FreeVideo(freePack);
        var first = Place(panel, "First place").Daily(bargains[0]);
        var second = Place(panel, "Second place").Daily(bargains[1]);
        var none = panel.Box("None left", new Vector2(PackCards.StripSize.X, Theme.Units(12))).Owner;
        none.Text("Today's packs are all yours. New ones arrive tomorrow.", TextStyle.Body with { Color = Theme.Muted },
            PackCards.StripSize.X);
        var (show, hide) = root.Motion();
        return root.Add(new DailyPackPopup
        {
            ShowAnimation = show, HideAnimation = hide, CloseTap = tap, CloseButton = close,
            DailyFreePack = free, DailyPack1 = first, DailyPack2 = second, NoneLeft = none,
            TakenMarks =
            [
                new TakenMark(free, PackCards.TakenMark(free.Owner.Parent!, freePack)),
                new TakenMark(first, PackCards.TakenMark(first.Owner.Parent!, bargains[0])),
                new TakenMark(second, PackCards.TakenMark(second.Owner.Parent!, bargains[1])),
            ],
        });
    });

    private static SceneObject Place(SceneObject panel, string name) => panel.Box(name, PackCards.StripSize).Owner;
}
