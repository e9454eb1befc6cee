/*
 * Feeds window events or direct presses into a headless host's input, steps the host, and looks at
 * what game code would see. InputTranslator turns SDL events into input calls and keeps a fit
 * between window and view that follows resizes. Presses and releases wait in the input until
 * host.Step plays them out, so nothing shows in Input before a step.
 */
using Voidlark.Desktop;

namespace Voidlark.Tests;

public sealed class WindowInputTests : IDisposable
{
    private readonly HeadlessHost host = new();

    [Fact]
    public void TenClicksThatAllFallWithinOneFrameAreEachSeenDownForAStepThenUp()
    {
        var translator = new InputTranslator(host.App.Input, 720, 1280);
        for (var click = 0; click < 10; click++)
        {
            translator.Apply(Button(SdlEvent.MouseButtonDown, 360, 640));
            translator.Apply(Button(SdlEvent.MouseButtonUp, 360, 640));
        }

        var edges = new List<string>();
        // Ten clicks have 20 edges, so at one edge a step 25 steps leave five in which nothing
        // more may turn up.
        for (var step = 0; step < 25; step++)
        {
            host.Step();
            // The held state is noted with the edge because both must change in the same step.
            if (Input.PointerWentDown)
                edges.Add(Input.PointerHeld ? "down" : "down, not held");
            if (Input.PointerWentUp)
                edges.Add(Input.PointerHeld ? "up, still held" : "up");
        }

        Assert.Equal(Enumerable.Range(0, 10).SelectMany(_ => (string[])["down", "up"]), edges);
    }

    [Fact]
    public void ABurstOfAThousandClicksHoldsUpAKeyPressedAfterItByASecondAtMost()
    {
        var input = host.App.Input;
        // Played out at one edge a step, these clicks would take 2000 steps and keep Escape
        // waiting all that time.
        for (var click = 0; click < 1000; click++)
        {
            input.PressPointer();
            input.ReleasePointer();
        }

        input.PressKey(Key.Escape);
        var (downs, ups, steps) = (0, 0, 0);
        for (; steps < 1000 && !Input.WentDown(Key.Escape); steps++)
        {
            host.Step();
            (downs, ups) = (downs + (Input.PointerWentDown ? 1 : 0), ups + (Input.PointerWentUp ? 1 : 0));
        }

        Assert.InRange(steps, 1, Time.StepsPerSecond + 1);
        // However much of the burst is let go, it goes as whole clicks: an unmatched press would
        // leave the pointer held.
        Assert.Equal(downs, ups);
        Assert.False(Input.PointerHeld);
    }

    /// <summary>Window points in window coordinates (y down), view points in world units (y up, origin in the middle).</summary>
    [Theory]
    [InlineData(720, 1280, 360, 640, 0, 0)]
    [InlineData(720, 1280, 0, 0, -3.6, 6.4)]
    // Wider than 9:16: bars left and right of a 394 x 700 view that starts at x = 303.
    [InlineData(1000, 700, 500, 350, 0, 0)]
    [InlineData(1000, 700, 303, 0, -3.6, 6.4)]
    [InlineData(1000, 700, 697, 700, 3.6, -6.4)]
    [InlineData(1000, 700, 100, 350, -7.31, 0)]
    // Taller: bars above and below a 400 x 711 view that starts at y = 144.
    [InlineData(400, 1000, 200, 144, 0, 6.4)]
    [InlineData(400, 1000, 0, 855, -3.6, -6.4)]
    public void ThePointerIsMappedWithTheSizeThatTheWindowHadWhenItWasThere(
        int width, int height, int x, int y, float viewX, float viewY)
    {
        // Opened at another size: only the resize event tells the new one.
        var translator = new InputTranslator(host.App.Input, 300, 300);
        translator.Apply(new SdlEvent
        {
            Type = SdlEvent.Window, WindowEvent = SdlEvent.WindowSizeChanged, WindowData1 = width, WindowData2 = height,
        });
        translator.Apply(Button(SdlEvent.MouseButtonDown, x, y));
        host.Step();

        // The view is 7.2 by 12.8 units. In a 1000 by 700 window a unit is 700 / 12.8 = 54.7
        // pixels, so x = 100 gives (100 - 500) / 54.7 = -7.31: a point in a bar maps outside the
        // view and is not clamped to it.
        Assert.Equal(viewX, Input.Pointer.X, 0.02f);
        Assert.Equal(viewY, Input.Pointer.Y, 0.02f);

        // The picture goes through the same fit: the view point lands back on the window point.
        var onScreen = translator.Fit.ToTarget(Input.Pointer);
        Assert.Equal(x, onScreen.X, 0.01f);
        Assert.Equal(y, onScreen.Y, 0.01f);
    }

    [Fact]
    public void LosingTheWindowsFocusIsTheGamesPauseAndRegainingItItsResume()
    {
        var heard = new List<bool>();
        SceneObject.Create("Listener").Add(new PauseListener(heard));
        var translator = new InputTranslator(host.App.Input, 720, 1280);
        // The translator only raises the event; this subscription is what carries it to the app.
        translator.FocusChanged += host.App.SetFocus;

        // Focus is lost twice in a row, yet the listener must hear a single pause before the
        // resume.
        foreach (var focusEvent in (byte[])[SdlEvent.WindowFocusLost, SdlEvent.WindowFocusLost, SdlEvent.WindowFocusGained])
            translator.Apply(new SdlEvent { Type = SdlEvent.Window, WindowEvent = focusEvent });

        Assert.Equal([true, false], heard);
    }

    public void Dispose() => host.Dispose();

    private sealed class PauseListener(List<bool> heard) : Component
    {
        protected override void OnAppPause(bool paused) => heard.Add(paused);
    }

    private static SdlEvent Button(uint type, int x, int y) =>
        new() { Type = type, Button = SdlEvent.LeftButton, ButtonX = x, ButtonY = y };
}
