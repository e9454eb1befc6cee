/*
 * Builds the first home page under the root it is given: one content group holding the mark and
 * the play button, and a show and a hide animation handed to the frame it returns.
 */
namespace Voidlark.Content;

/// <summary>The first home page: the game's mark and the way into a game.</summary>
public static class HomeScreen
{
    public static readonly Template<Frame> Template = new("Home", Build);

    private static Frame Build(SceneObject root)
    {
        root.Add<UIRect>().Fill();
        var content = root.Cover("Content").Owner;
        // Both fades below fetch this group from the content, so it has to be added before them.
        content.Add<UIGroup>();

        // The emblem's 26 units at the top and the title's 14 at the bottom leave 4 of the box's
        // 44 between them.
        var mark = content.Box("Mark", new Vector2(Theme.Units(70), Theme.Units(44)), Alignment.Top, new Vector2(0, -Theme.Units(26))).Owner;
        mark.Box("Emblem", new Vector2(Theme.Units(26)), Alignment.Top).Owner
            .Add(new Image(Sprite.Load("logo#emblem")) { PreserveAspect = true, RaycastTarget = false });
        mark.Box("Title", new Vector2(Theme.Units(70), Theme.Units(14)), Alignment.Bottom).Owner
            .Add(new Image(Sprite.Load("logo#title")) { PreserveAspect = true, RaycastTarget = false });

        var play = content.MainButton("PLAY", Theme.Units(40), Alignment.Bottom, new Vector2(0, Theme.Units(40)), icon: "play").Pressable();
        play.OnClick.AddAuthored(SceneSwitch.PlayCampaign);

        // The mark starts 6 units above its place and settles down into it; the end of the slide
        // repeats the 26-unit offset of its box, so change the two together.
        var show = root.Child("Show").Add(new TweenAnimation
        {
            Transitions =
            [
                content.Add(new TweenFade { Target = content.Get<UIGroup>(), From = 0, To = 1, Duration = 0.4f }),
                mark.Add(new TweenAnchorPosition { Target = mark.Get<UIRect>(), From = new Vector2(0, -Theme.Units(20)), To = new Vector2(0, -Theme.Units(26)), Duration = 0.5f, Ease = Ease.OutCubic }),
            ],
        });
        var hide = root.Child("Hide").Add(new TweenAnimation
        {
            Transitions = [content.Add(new TweenFade { Target = content.Get<UIGroup>(), From = 1, To = 0, Duration = 0.2f })],
        });
        return root.Add(new TweenFrame { ShowAnimation = show, HideAnimation = hide });
    }
}
