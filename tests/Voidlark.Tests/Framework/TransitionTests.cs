/*
 * Plays tween transitions on a headless host and checks their values at chosen moments. The popup
 * tests share PopupTemplate, whose show and hide animations differ in length and in the clock they
 * follow, and get their PopupHUD from Launch. The remaining tests put a single tween or animation
 * on a bare object.
 */
using Voidlark.Framework.Screens.Layers;
using Voidlark.Framework.Transitions;
using Voidlark.Framework.Utilities;

namespace Voidlark.Tests.Framework;

public sealed class TransitionTests
{
    private static readonly Template<Popup> PopupTemplate = new("popup", root =>
    {
        var panel = root.Child("panel");
        panel.Add(new UIGroup());
        // The show fade takes 0.4 s of real time, so it also plays at time scale 0. The hide
        // tweens below follow game time.
        var show = root.Child("show").Add(new TweenAnimation
        {
            Transitions = [panel.Add(new TweenFade { Target = panel.Get<UIGroup>(), From = 0, To = 1, Duration = 0.4f,
                IgnoreTimeScale = true })],
        });
        var hideObject = root.Child("hide");
        hideObject.Add(new TweenScale { Target = panel, From = Vector2.One, To = Vector2.Zero, Duration = 0.3f });
        // The fade ends at 0.2 + 0.5 = 0.7 s, later than the scale's 0.3 s, and so decides when
        // the hide is over.
        hideObject.Add(new TweenFade { Target = panel.Get<UIGroup>(), From = 1, To = 0, Delay = 0.2f, Duration = 0.5f });
        return root.Add(new Popup { ShowAnimation = show, HideAnimation = hideObject.Add<TweenAnimation>() });
    });

    [Fact]
    public void AHideEndsWithItsLongestTransitionAndAShowMeanwhileWins()
    {
        using var host = Launch(out var popups);
        var popup = popups.Show<Popup>(null, false, false, false)!;
        var panel = popup.Owner.FindChild("panel")!;
        host.Run(0.5f);
        var hidden = 0;
        popups.Hide(popup, () => hidden++, false);

        // At 0.35 s the scale is done but the fade is not, so the popup must still be active; 0.4
        // s more makes 0.75 s, past the end at 0.7 s.
        host.Run(0.35f);
        Assert.Equal(Vector2.Zero, panel.LocalScale);
        Assert.True(popup.Owner.ActiveSelf);
        host.Run(0.4f);
        Assert.Equal(1, hidden);
        Assert.False(popup.Owner.ActiveSelf);

        popups.Show(popup);
        host.Run(0.4f);
        popups.Hide(popup);
        host.Run(0.3f);
        popups.Show(popup);
        // The new show puts the panel back at once: full scale, though the hide had shrunk it to
        // zero, and alpha at the fade's start.
        Assert.Equal(Vector2.One, panel.LocalScale);
        Assert.Equal(0, panel.Get<UIGroup>()!.Alpha);
        // One second outlasts what was left of the interrupted hide, whose completion would
        // otherwise switch the popup off again.
        host.Run(1);
        Assert.True(popup.Owner.ActiveSelf);
        Assert.Equal(1, panel.Get<UIGroup>()!.Alpha);
    }

    [Fact]
    public void OnlyATransitionOnRealTimePlaysWhileTheGameIsFrozen()
    {
        using var host = Launch(out var popups);
        TimeScale.SetTimeScale(0);
        var popup = popups.Show<Popup>(null, false, false, false)!;
        var panel = popup.Owner.FindChild("panel")!;
        host.Run(0.5f);
        Assert.Equal(1, panel.Get<UIGroup>()!.Alpha);

        popups.Hide(popup);
        host.Run(2);
        Assert.Equal(Vector2.One, panel.LocalScale);
        Assert.True(popup.Owner.ActiveSelf);
        popups.Show(popup);
        // HideInstant does not wait for tweens, so it works even while game time stands still.
        popups.HideInstant(popup);
        Assert.False(popup.Owner.ActiveSelf);
    }

    [Fact]
    public void AnAnimationWithoutTransitionsCompletesAtOnce()
    {
        using var host = new HeadlessHost();
        var animation = SceneObject.Create("empty").Add<TweenAnimation>();
        var completed = 0;
        animation.Play(() => completed++, true);
        // No step is run in between: the callback comes from within Play itself.
        Assert.Equal(1, completed);
    }

    /// <summary>
    /// All start at -10. Shortest treats 340 as -20 and has gone half of -10, to -15; Full covers
    /// the whole 350, reaching -10 + 175 = 165; Add turns by 90, reaching -10 + 45 = 35.
    /// </summary>
    [Theory]
    [InlineData(RotateMode.Shortest, 340f, -15f)]
    [InlineData(RotateMode.Full, 340f, 165f)]
    [InlineData(RotateMode.Add, 90f, 35f)]
    public void ARotationHalfwayFollowsItsMode(RotateMode mode, float to, float halfway)
    {
        using var host = new HeadlessHost();
        var turned = SceneObject.Create("turned");
        turned.Add(new TweenLocalRotate { Target = turned, From = -10, To = to, Duration = 1, Mode = mode }).DoTransition(null, true);
        host.Run(0.5f);
        Assert.Equal(halfway, turned.LocalAngle, 0.5f);
    }

    [Fact]
    public void AScrambledTextFillsWhatIsNotTypedYetFromItsSet()
    {
        using var host = new HeadlessHost();
        var label = SceneObject.Create("note").Add(new Label(new Font("Exo2-Medium.ttf"), ""));
        label.Owner.Add(new TweenText { Target = label, From = "", To = "ABCDEFGH", Duration = 1, ScrambleMode = ScrambleMode.Numerals })
            .DoTransition(null, true);
        host.Run(0.5f);
        Assert.Equal(8, label.Text.Length);
        Assert.StartsWith("ABC", label.Text, StringComparison.Ordinal);
        // Half of eight letters is four, so the characters at indexes 3 and 4, next to the typing
        // edge, are left unchecked to allow for frame timing.
        Assert.All(label.Text[5..], character => Assert.True(char.IsAsciiDigit(character)));
        host.Run(0.6f);
        Assert.Equal("ABCDEFGH", label.Text);
    }

    /// <summary>
    /// The caller owns the returned host and must dispose it.
    /// </summary>
    private static HeadlessHost Launch(out PopupHUD popups)
    {
        var host = new HeadlessHost();
        popups = SceneObject.Create("popups").Add(new PopupHUD { Frames = [PopupTemplate] });
        host.Step();
        return host;
    }

    private sealed class Popup : TweenFrame;
}
