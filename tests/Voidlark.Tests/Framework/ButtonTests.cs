/*
 * Checks the game's buttons: how they shrink while held, refuse when off, change their look, and
 * close a popup. Placed puts a button with an image on the stage, Hold and Click drive the pointer
 * at its position, and the tests then read scale, colours, material names or counters. The last
 * test builds its own canvas with a page layer and a popup layer, because it follows a click from
 * the popup through to the page below.
 */
using Voidlark.Framework.Buttons;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Utilities;
using Voidlark.Framework.Widgets;

namespace Voidlark.Tests.Framework;

public sealed class ButtonTests
{
    [Fact]
    public void AButtonShrinksOnRealTimeWhileHeldAndARippleButtonStandsStillWhenFrozen()
    {
        using var stage = new UIStage();
        var button = Placed<ButtonBase>(stage, "play", new Vector2(-200, 0));
        var ripple = Placed<RippleButton>(stage, "ripple", new Vector2(200, 0));
        stage.Host.Step();
        // With game time stopped, the shrink to 0.95 can only come from real time.
        TimeScale.SetTimeScale(0);

        Hold(stage, button.Owner, 0.2f);
        Assert.Equal(0.95f, button.Owner.LocalScale.X, 4);
        stage.Host.App.Input.ReleasePointer();
        stage.Host.Step();
        // One step after the release the button is back at full size.
        Assert.Equal(Vector2.One, button.Owner.LocalScale);

        Hold(stage, ripple.Owner, 0.2f);
        Assert.Equal(Vector2.One, ripple.Owner.LocalScale);
    }

    [Fact]
    public void AButtonThatIsOffNeitherShrinksNorClicksButSaysItRefusedAndAOnceButtonIsReArmedByAnEnable()
    {
        using var stage = new UIStage();
        var button = Placed<ButtonBase>(stage, "claim", Vector2.Zero);
        var (clicks, refusals) = (0, 0);
        void Count() => clicks++;
        button.AddListener(Count, false);
        // The same handler is added twice on purpose: the count of 1 after the first live click
        // below shows that it runs once per click.
        button.AddListener(Count, false);
        button.OnRefused.Add(() => refusals++);
        stage.Host.Step();

        button.SetState(false);
        Hold(stage, button.Owner, 0.2f);
        Assert.Equal(Vector2.One, button.Owner.LocalScale);
        stage.Host.App.Input.ReleasePointer();
        stage.Host.Step();
        // A press and release on a button that is off counts as one refusal and no click.
        Assert.Equal((0, 1), (clicks, refusals));

        button.SetState(true);
        button.InvokeOnce = true;
        Click(stage, button);
        // The second click is swallowed without being a refusal, since the refusals are still 1 at
        // the end.
        Click(stage, button);
        Assert.Equal(1, clicks);
        // Switching the object off and on is what arms the button again, so the next click brings
        // the count to 2.
        button.Owner.SetActive(false);
        button.Owner.SetActive(true);
        Click(stage, button);
        Assert.Equal((2, 1), (clicks, refusals));
    }

    /// <summary>Grey alone left white words on a light plate, which read as a silver button that answers.</summary>
    [Fact]
    public void ARefusedButtonDimsItsGreyPlateAndItsWordsAndGetsItsOwnTintBack()
    {
        using var stage = new UIStage();
        var button = Placed<ButtonBase>(stage, "equip", Vector2.Zero);
        var plate = button.Owner.Get<Image>()!;
        var tinted = new Color(0.2f, 0.6f, 1, 1);
        plate.Color = tinted;
        button.Background = plate;

        button.ShowRefused(true);
        // The grey material needs both calls: ShowRefused asks for the refused look and SetState
        // turns the button off.
        button.SetState(false);
        Assert.Equal(("UIFastGrey", tinted * ButtonBase.RefusedPlate), (plate.Material.Name, plate.Color));
        Assert.Equal(ButtonBase.RefusedWords, button.Owner.Get<Tint>()!.Color);

        button.SetState(true);
        // Being on again does not undo the dimming; the plate keeps it until ShowRefused(false),
        // which brings back the button's own tint and not plain white.
        Assert.Equal(tinted * ButtonBase.RefusedPlate, plate.Color);
        button.ShowRefused(false);
        Assert.Equal(("UIFastDefault", tinted, Color.White), (plate.Material.Name, plate.Color, button.Owner.Get<Tint>()!.Color));
    }

    [Fact]
    public void AnExplorerButtonComesBackWhiteOrInThePlainFormOfItsMaterial()
    {
        using var stage = new UIStage();
        var button = Placed<ButtonExplorer>(stage, "shop", Vector2.Zero);
        var icon = button.Owner.Child("icon").Add(new Image { Color = new Color(1, 0, 0, 1) });
        button.MainIcon = icon;
        button.SetState(false);
        Assert.Equal(new Color(0.9f, 0.9f, 0.9f, 0.9f), icon.Color);
        button.SetState(true);
        // The icon was red before, but switching on sets white and does not bring the earlier
        // colour back.
        Assert.Equal(Color.White, icon.Color);

        button.DisableStyle = ButtonExplorer.DisableType.GRAY;
        // The icon gets the masked material first, so that the grey and the plain form must both
        // stay masked, while the background turns to the unmasked grey.
        UIHelper.SetGray(icon, false, isMask: true);
        button.SetState(false);
        Assert.Equal(("UIFastGreyMask", "UIFastGrey"), (icon.Material.Name, button.Background!.Material.Name));
        button.SetState(true);
        Assert.Equal("UIFastMask", icon.Material.Name);
    }

    [Fact]
    public void ACloseButtonHidesItsPopupAndThePageBelowLearnsWhereThePlayerCameFrom()
    {
        var popup = new Template<Frame>("popup", root =>
        {
            var frame = root.Add(new NamedFrame("settings"));
            var close = root.Child("close");
            close.Add<UIRect>().SizeDelta = new Vector2(100);
            close.Add(new Image());
            close.Add(new ButtonBase());
            close.Add(new ButtonClose());
            return frame;
        });
        using var host = new HeadlessHost();
        var canvas = SceneObject.Create("canvas");
        canvas.Add<CanvasScaler>();
        canvas.Add<Canvas>();
        var home = canvas.Child("home").Add(new HomeHUD
        {
            DefaultFrame = new Template<Frame>("page",
            root => root.Add(new NamedFrame("home")))
        });
        var popups = canvas.Child("popups").Add(new PopupHUD { Frames = [popup] });
        // The home layer needs this step to open its default page before the popup is shown over
        // it.
        host.Step();

        var shown = popups.Show<Frame>()!;
        host.Step();
        host.Click(shown.Owner.FindChild("close")!.Position);
        Assert.Equal(0, popups.GetActiveFrameCount());
        // The page is told the name that the popup's GetCurrentNameFrame returned, "settings", and
        // not its own.
        Assert.Equal("settings", home.GetFrameOnTop()!.GetPreviousNameFrame());
    }

    private static T Placed<T>(UIStage stage, string name, Vector2 position) where T : Component, new()
    {
        var box = stage.Box(name, new Vector2(200, 100), position);
        // The image is the graphic that the pointer hits; without it the button could not be
        // pressed.
        box.Owner.Add(new Image());
        return box.Owner.Add(new T());
    }

    /// <summary>
    /// Leaves the pointer pressed, so the caller has to release it and step the host before the
    /// button sees the end of the press.
    /// </summary>
    private static void Hold(UIStage stage, SceneObject button, float seconds)
    {
        stage.Host.App.Input.MovePointer(button.Position);
        stage.Host.App.Input.PressPointer();
        stage.Host.Run(seconds);
    }

    private static void Click(UIStage stage, ButtonBase button) => stage.Host.Click(button.Owner.Position);

    /// <summary>
    /// Gives a frame a known name, so that the test can tell which frame was reported.
    /// </summary>
    private sealed class NamedFrame(string name) : Frame
    {
        public override string GetCurrentNameFrame() => name;
    }
}
