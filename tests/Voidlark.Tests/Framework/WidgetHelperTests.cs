/*
 * Checks widget helpers by their visible result: the size a picture is given, the material a
 * graphic ends up with, and the scale or visibility of an object after some running time. The
 * picture test works on a UIStage, the timed one on a HeadlessHost.
 */
using Voidlark.Framework.Utilities;
using Voidlark.Framework.Widgets;

namespace Voidlark.Tests.Framework;

public sealed class WidgetHelperTests
{
    [Theory]
    [InlineData(100, 100)]
    [InlineData(300, 40)]
    [InlineData(40, 300)]
    public void APictureIsFittedInsideItsBoxKeepingItsProportions(float width, float height)
    {
        using var stage = new UIStage();
        var image = stage.Box("icon", Vector2.Zero).Owner.Add(new Image(Sprite.Load("logo#emblem")));
        UIHelper.SetPerfectSize(image, new Vector2(width, height));

        var size = image.Box.Size;
        var picture = image.Sprite!.PixelBounds.Size;
        Assert.True(size.X <= width + 1e-3f && size.Y <= height + 1e-3f, $"{size} is not inside {width} x {height}");
        // At least one side must reach the box's edge; without this a picture shrunk to almost
        // nothing would pass.
        Assert.True(MathF.Abs(size.X - width) < 1e-3f || MathF.Abs(size.Y - height) < 1e-3f);
        Assert.Equal(picture.X / picture.Y, size.X / size.Y, 3);
    }

    [Fact]
    public void OnlyTheMaskFormsOfTheGreyLookCarryMaskInTheirName()
    {
        var graphic = new Image();
        var names = new List<string>();
        // One graphic goes through all four forms in turn, so each call must replace the material
        // left by the one before.
        foreach (var (isOn, isMask) in new[] { (true, true), (false, true), (true, false), (false, false) })
        {
            UIHelper.SetGray(graphic, isOn, isMask);
            names.Add($"{graphic.Material.Name} {graphic.Material.Finish}");
        }

        Assert.Equal(["UIFastGreyMask Grey", "UIFastMask Plain", "UIFastGrey Grey", "UIFastDefault Plain"], names);
    }

    [Fact]
    public void AShowingHidesAgainAfterItsTimeOfGameTimeAndAFlickerPulses()
    {
        using var host = new HeadlessHost();
        var toast = SceneObject.Create("toast");
        toast.Add(new AutoVisible { TimeOut = 2 });
        var pulse = SceneObject.Create("pulse");
        pulse.Add(new IEScaleTo { AutoRun = true, Loop = true, Type = IEScaleTo.ScaleType.Flicker, ScaleTo = new Vector2(2) });

        // The pulse is near 2 after 0.3 s, back at 1 after 0.6 s and near 2 again after 0.9 s,
        // which shows that it loops.
        host.Run(0.3f);
        Assert.Equal(2, pulse.LocalScale.X, 1);
        host.Run(0.3f);
        Assert.Equal(1, pulse.LocalScale.X, 1);
        host.Run(0.3f);
        Assert.InRange(pulse.LocalScale.X, 1.8f, 2);
        // Brings the total to 2.1 s, just past the toast's time-out of 2.
        host.Run(1.2f);
        Assert.False(toast.ActiveSelf);

        // Switching it on again starts a new wait, which a time scale of 0 then holds up however
        // long the host runs.
        toast.SetActive(true);
        TimeScale.SetTimeScale(0);
        host.Run(5);
        Assert.True(toast.ActiveSelf);
    }
}
