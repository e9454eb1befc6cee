using Voidlark.Framework.Buttons;
using Voidlark.Framework.Transitions;
using Voidlark.UI.Items;

namespace Voidlark.Content;

/// <summary>What every popup is made of: its own canvas-wide root, the dimmed backdrop, a panel, and the motion.</summary>
public static class PopupParts
{
    public const float ShowTime = 0.3f;
    public const float HideTime = 0.2f;

    /// <summary>The popup's root covers the screen; the backdrop takes every press meant for what lies below.</summary>
    /// <returns>The panel, whose children are the popup's content.</returns>
    /// <summary>
    /// The height of the tallest panel that clears both of home's bars, its header plate included, when it stands at
    /// <see cref="BetweenBars"/>.
    /// </summary>
    public static readonly float TallestPanel = Camera.ScreenSize.Y - HomePages.TopInset - HomePages.TabBarHeight - Theme.Units(9);

    /// <summary>
    /// The anchored position that centres a panel in the band between home's top bar and its tab bar, set a little low
    /// because its header plate stands above it.
    /// </summary>
    public static readonly Vector2 BetweenBars = new(0, (HomePages.TabBarHeight - HomePages.TopInset) / 2 - Theme.Units(2));

    public static SceneObject PopupPanel(this SceneObject root, string title, Vector2 size)
    {
        root.Add<UIRect>().Fill();
        root.Backdrop();
        var panel = root.Panel("Panel", size).Owner;
        panel.Add<UIGroup>();
        PanelHalo.Add(root, panel);
        if (title.Length > 0)
            panel.Header(title);
        return panel;
    }

    /// <summary>
    /// The panel springs in while the backdrop fades up, and sinks away the other way. Both run on real time, so a
    /// popup shown while the game is frozen still moves.
    /// </summary>
    public static (TweenAnimation Show, TweenAnimation Hide) Motion(this SceneObject root)
    {
        var panel = root.FindChild("Panel") ?? root;
        var backdrop = root.FindChild("Backdrop")?.Get<Image>();
        var group = panel.Require<UIGroup>();
        var fadeIn = Dim(backdrop, 0, 1, ShowTime * 0.6f);
        var fadeOut = Dim(backdrop, 1, 0, HideTime);
        if (backdrop is not null)
            backdrop.Owner.Add(new StackedDim { FadeIn = fadeIn[0], FadeOut = fadeOut[0] });
        var show = root.Child("Show").Add(new TweenAnimation
        {
            Transitions =
            [
                panel.Add(new TweenScale
                {
                    Target = panel, From = new Vector2(0.85f), To = Vector2.One, Duration = ShowTime, Ease = Ease.OutBack,
                    IgnoreTimeScale = true,
                }),
                panel.Add(new TweenFade { Target = group, From = 0, To = 1, Duration = ShowTime * 0.6f, IgnoreTimeScale = true }),
                .. fadeIn,
            ],
        });
        var hide = root.Child("Hide").Add(new TweenAnimation
        {
            Transitions =
            [
                panel.Add(new TweenScale
                {
                    Target = panel, From = Vector2.One, To = new Vector2(0.9f), Duration = HideTime, Ease = Ease.InQuad,
                    IgnoreTimeScale = true,
                }),
                panel.Add(new TweenFade { Target = group, From = 1, To = 0, Duration = HideTime, IgnoreTimeScale = true }),
                .. fadeOut,
            ],
        });
        return (show, hide);
    }

    /// <summary>A popup button: it shrinks while held on real time and, unless told otherwise, clicks once per showing.</summary>
    public static ButtonBase Pressable(this Button button, bool once = true)
    {
        // The pointer goes to the first handler on the object, so the plain button must make way.
        var owner = button.Owner;
        button.DestroyNow();
        return owner.Add(new ButtonBase { Background = owner.Get<Image>(), InvokeOnce = once });
    }

    /// <summary>The button greys while the player cannot pay the price that its popup is given.</summary>
    public static PriceLook RefusedBelowPrice(this ButtonBase button) => button.Owner.Add(new PriceLook { Button = button });

    private static TweenAlpha[] Dim(Image? backdrop, float from, float to, float duration) => backdrop is null
        ? []
        : [backdrop.Owner.Add(new TweenAlpha
        {
            Target = backdrop, From = from * Theme.Dim.A, To = to * Theme.Dim.A, Duration = duration, IgnoreTimeScale = true,
        })];
}
