namespace Voidlark.Content;

/// <summary>The top bar: coins, gems and energy, each a counter that follows the inventory.</summary>
public static class TopBar
{
    public static readonly Template<HeadPanel> Template = new("Top bar", Build);

    private static readonly float Height = Theme.Units(10);

    private static HeadPanel Build(SceneObject root)
    {
        root.Add<UIRect>().Fill();
        var bar = root.Band("Bar", Height, atTop: true, inset: Theme.Units(2), offset: Theme.Units(2)).Owner;
        bar.Add<UIGroup>();
        bar.Add(new RowLayout { Spacing = Theme.Units(2), ChildAlignment = Alignment.Center, ControlChildWidth = true, ControlChildHeight = true, ExpandChildWidth = true, ExpandChildHeight = true });
        Counter(bar, GameConstant.CoinId, ItemIcons.Coin);
        Counter(bar, GameConstant.GemId, ItemIcons.Gem);
        Counter(bar, GameConstant.EnergyId, ItemIcons.Energy);

        var show = root.Child("Show").Add(new TweenAnimation
        {
            Transitions =
            [
                bar.Add(new TweenFade { Target = bar.Get<UIGroup>(), From = 0, To = 1, Duration = 0.3f, IgnoreTimeScale = true }),
                bar.Add(new TweenAnchorPosition { Target = bar.Get<UIRect>(), From = new Vector2(0, Height), To = new Vector2(0, -Theme.Units(2)), Duration = 0.3f, Ease = Ease.OutCubic, IgnoreTimeScale = true }),
            ],
        });
        var hide = root.Child("Hide").Add(new TweenAnimation
        {
            Transitions = [bar.Add(new TweenFade { Target = bar.Get<UIGroup>(), From = 1, To = 0, Duration = 0.2f, IgnoreTimeScale = true })],
        });
        return root.Add(new HeadPanel { ShowAnimation = show, HideAnimation = hide });
    }

    /// <summary>A slot with the item's icon on its left and the amount beside it.</summary>
    private static void Counter(SceneObject bar, int item, string icon)
    {
        var slot = bar.Child(icon).Add<UIRect>().Owner;
        slot.Add(new Image(UIArt.Frame) { Type = ImageType.Sliced, RaycastTarget = false });
        var picture = slot.Box("Icon", new Vector2(Theme.Units(7)), Alignment.Left, new Vector2(Theme.Units(1), 0)).Owner
            .Add(new Image(Sprite.Load(icon)) { PreserveAspect = true, RaycastTarget = false });
        var amount = slot.Text("0", TextStyle.Number, Theme.Units(18), Alignment.Right, new Vector2(-Theme.Units(2), 0));
        amount.Alignment = Alignment.Right;
        var view = slot.Add(new SimpleItemDisplayer { ItemIcon = picture, ItemAmount = amount, PrefectSize = new Vector2(Theme.Units(7)) });
        slot.Add(new ItemListener { ItemId = item, Displayer = view });
    }
}
