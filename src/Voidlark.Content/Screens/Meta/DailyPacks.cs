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
        // A taken card goes at once: the column closes the gap, so no empty frame is left at the top.
        var cards = panel.Box(
            "Cards",
            new Vector2(PackCards.StripSize.X, 3 * PackCards.StripSize.Y + 2 * Theme.Units(2)),
            Alignment.Top,
            new Vector2(0, -Theme.Units(15))).Owner;
        cards.Add(new ColumnLayout { Spacing = Theme.Units(2), ChildAlignment = Alignment.Top });
        var free = cards.FreeVideo(packs.First(pack => pack.isVideoReward));
        var first = cards.Daily(bargains[0]);
        var second = cards.Daily(bargains[1]);
        var (show, hide) = root.Motion();
        return root.Add(new DailyPackPopup
        {
            ShowAnimation = show, HideAnimation = hide, CloseTap = tap, CloseButton = close,
            DailyFreePack = free, DailyPack1 = first, DailyPack2 = second,
        });
    });
}
