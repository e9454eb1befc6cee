using Voidlark.Framework.Buttons;
using Voidlark.Framework.Transitions;
using Voidlark.UI.Widgets;

namespace Voidlark.Content;

/// <summary>What the home pages share: the band between the top bar and the tab bar, and their motion.</summary>
public static class HomePages
{
    /// <summary>The top bar's band, which pages leave clear.</summary>
    public static readonly float TopInset = Theme.Units(14);

    /// <summary>The tab bar's band at the bottom, which pages leave uncovered.</summary>
    public static readonly float TabBarHeight = Theme.Units(17);

    /// <summary>The page's root lies over all but the tab bar; its content, in a fading group, between the two bars.</summary>
    public static SceneObject Page(this SceneObject root)
    {
        var rect = root.Add<UIRect>().Fill();
        rect.OffsetMin = new Vector2(0, TabBarHeight);
        var content = root.Cover("Content").Owner;
        content.Get<UIRect>()!.OffsetMax = new Vector2(0, -TopInset);
        content.Add<UIGroup>();
        return content;
    }

    /// <summary>Picture heights a second that an opaque page's stars drift by: a full turn in two minutes.</summary>
    public const float StarDrift = 1f / 120;

    /// <summary>A page that hides what lies below it behind deep space of its own, its stars drifting slowly, under a dark glass.</summary>
    public static void Opaque(this SceneObject root)
    {
        var space = root.Cover("Space").Owner;
        space.SiblingIndex = 0;
        space.Add(new Image(Sprite.Load("backdrop/deep#blue")));
        var stars = space.Cover("Stars").Owner;
        stars.Add(new Image(Sprite.Load("backdrop/stars#field")) { RaycastTarget = false });
        stars.Add(new ScrollOffset { Speed = StarDrift });
        space.Cover("Glass").Owner.Add(new Image(UIArt.White) { Color = Color.Hex(0x050914, 0.55f), RaycastTarget = false });
    }

    /// <summary>The content rises into place as it fades in, and fades away; both on real time.</summary>
    public static (TweenAnimation Show, TweenAnimation Hide) PageMotion(this SceneObject root)
    {
        var content = root.FindChild("Content")!;
        var group = content.Require<UIGroup>();
        var rest = content.Require<UIRect>().AnchoredPosition;
        var show = root.Child("Show").Add(new TweenAnimation
        {
            Transitions =
            [
                content.Add(new TweenFade { Target = group, From = 0, To = 1, Duration = 0.25f, IgnoreTimeScale = true }),
                content.Add(new TweenAnchorPosition
                {
                    Target = content.Get<UIRect>()!, From = rest - new Vector2(0, Theme.Units(4)), To = rest, Duration = 0.3f,
                    Ease = Ease.OutCubic, IgnoreTimeScale = true,
                }),
            ],
        });
        var hide = root.Child("Hide").Add(new TweenAnimation
        {
            Transitions = [content.Add(new TweenFade { Target = group, From = 1, To = 0, Duration = 0.15f, IgnoreTimeScale = true })],
        });
        return (show, hide);
    }

    /// <summary>The page's title plate with a round button at its left that closes the page.</summary>
    public static ButtonBase TitleBar<TClose>(this SceneObject content, string title) where TClose : FrameButton, new()
    {
        var bar = content.Band("Title", Theme.Units(10), atTop: true, inset: Theme.Units(3), offset: Theme.Units(1)).Owner;
        bar.Text(title, TextStyle.Title, Theme.Units(60));
        var back = bar.IconButton("back", Alignment.Left).Pressable(once: false);
        back.Owner.Add(new TClose());
        return back;
    }
}
