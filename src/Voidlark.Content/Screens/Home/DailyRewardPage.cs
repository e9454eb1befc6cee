using Voidlark.Data.Shop;
using Voidlark.Framework.Buttons;
using Voidlark.Framework.Transitions;
using Voidlark.Home.Daily;
using Voidlark.UI.Items;

namespace Voidlark.Content;

/// <summary>The daily-login calendar: a column of days, today's lit and ready to claim, the claimed ones ticked.</summary>
public static class DailyRewardPage
{
    public static readonly Template<DailyRewardPanel> Template = new("Daily reward", Build);

    private static readonly Vector2 RowSize = new(Theme.Units(76), Theme.Units(13));

    private static readonly Template<DailyRewardDisplayer> Day = new("Day", BuildDay);

    /// <summary>The claim button's width and place, which the plates of a day to come and of a taken day share.</summary>
    private static readonly float ActionWidth = Theme.Units(32);
    private static readonly Vector2 ActionOffset = new(-Theme.Units(2), 0);

    private static DailyRewardPanel Build(SceneObject root)
    {
        var content = root.Page();
        root.Opaque();
        var close = content.TitleBar<ButtonClose>("DAILY REWARD");
        content.Text(
            "Come back every day: each day pays more, and the week starts over.",
            TextStyle.Body,
            Theme.Units(76),
            Alignment.Top,
            new Vector2(0, -Theme.Units(13)));

        // Seven rows and their gaps fit the list with room to spare, so every day stands whole and nothing scrolls.
        var panel = content.Panel(
            "Calendar",
            new Vector2(Theme.Units(84), Theme.Units(103)),
            Alignment.Top,
            new Vector2(0, -Theme.Units(24))).Owner;
        var list = panel.List("Days", new Vector2(Theme.Units(80), Theme.Units(99)), spacing: Theme.Units(1));
        var marker = list.Content!.Owner.Child("Today").Add<UIRect>().Owner;
        marker.Add(new Image(UIArt.Frame) { Type = ImageType.Sliced, Color = Theme.Reward, RaycastTarget = false });
        marker.Add(new LayoutElement { IgnoreLayout = true });
        marker.Add(new TweenAnimation
        {
            Transitions = [marker.Add(new TweenAlpha
            {
                Target = marker.Get<Image>()!, From = 0.2f, To = 1, Duration = 0.6f, Ease = Ease.OutCubic, IgnoreTimeScale = true,
            })],
        });
        marker.SetActive(false);
        var days = list.Owner.Add(new SelectableItemCollectionDisplayer
        {
            Template = Day, Layout = list.Content.Owner, GraphicSelect = marker,
        });

        var (show, hide) = root.PageMotion();
        return root.Add(new DailyRewardPanel
        {
            ShowAnimation = show, HideAnimation = hide,
            data = Catalog.Current.FindAsset<DailGiftData>(ShopTables.DailyGiftPath)!, rewardDisplayer = days, scrollRect = list,
            btn_Close = close.Owner.Require<ButtonClose>(),
        });
    }

    /// <summary>The day's name at the left, its reward in the middle, the claim button or the tick at the right.</summary>
    private static DailyRewardDisplayer BuildDay(SceneObject root)
    {
        root.Add<UIRect>().SizeDelta = RowSize;
        root.Add(new LayoutElement { PreferredHeight = RowSize.Y });
        root.Add(new Image(UIArt.Frame) { Type = ImageType.Sliced, Color = Color.Hex(0xb8c8e8) });
        var name = root.LeftText("Day 1", TextStyle.Heading, Theme.Units(18), Alignment.Left, new Vector2(Theme.Units(3), 0));
        var icon = root.Box("Icon", new Vector2(Theme.Units(10)), Alignment.Left, new Vector2(Theme.Units(15), 0)).Owner
            .Add(new Image { PreserveAspect = true, RaycastTarget = false });
        // The amount over the item's name, the pair centred on the row.
        var amount = root.LeftText("", TextStyle.Number, Theme.Units(15), Alignment.Left, new Vector2(Theme.Units(26.5f), Theme.Units(2)));
        var rewardName = root.LeftText(
            "",
            TextStyle.Caption,
            Theme.Units(15),
            Alignment.Left,
            new Vector2(Theme.Units(26.5f), -Theme.Units(2.5f)));
        rewardName.Wrap = false;
        var claim = root.MainButton("CLAIM", ActionWidth, Alignment.Right, ActionOffset).Pressable(once: false);
        // Over the switched-off claim button of a day still to come: when it comes, as a state rather than a press.
        var waitText = root.WaitPlate(ActionWidth, Alignment.Right, ActionOffset);
        var waiting = waitText.Owner.Parent!;
        waiting.SetActive(false);

        // Over the whole row, the claim button included: a taken day is dimmed and ticked.
        var taken = root.Cover("Claimed", Theme.Units(0.5f)).Owner;
        taken.Add(new Image(UIArt.White) { Color = Color.Hex(0x02040c, 0.6f) });
        // In the claim button's place, so that the mark covers it whole.
        taken.DonePlate("TAKEN", ActionWidth, Alignment.Right, ActionOffset + new Vector2(Theme.Units(0.5f), 0));
        taken.SetActive(false);
        return root.Add(new DailyRewardDisplayer
        {
            ItemName = name, RewardName = rewardName, ItemIcon = icon, ItemAmount = amount, PrefectSize = new Vector2(Theme.Units(10)),
            SelectButton = claim, LockGraphic = taken, Waiting = waiting, WaitText = waitText,
        });
    }
}
