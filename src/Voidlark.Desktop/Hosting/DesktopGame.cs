using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Threading;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Voidlark.Services.Device;

namespace Voidlark.Desktop;

/// <summary>The game in a window: it feeds the App input, steps it at 60 Hz and draws it once a frame.</summary>
internal sealed class DesktopGame : Microsoft.Xna.Framework.Game, IFramePacing
{
    /// <summary>Of the desktop's usable height, for a window that fits with room to spare.</summary>
    private const float WindowShare = 0.9f;

    /// <summary>Seconds that a sleep may last beyond what it was asked for.</summary>
    private const double SleepOverrun = 0.001;

    private const double MinimumSleep = 0.001;

    private readonly App app;
    private readonly CommandLine options;
    private readonly LogFile log;
    private readonly GraphicsDeviceManager graphics;
    private readonly StepPacer pacer = new();
    private readonly Stopwatch frameClock = new();
    private readonly Stopwatch workClock = new();
    private readonly Stopwatch drawClock = new();
    private readonly FrameStats stats = new();
    private readonly List<PosixSignalRegistration> signals = [];
    private EventWatch? watch;
    private InputTranslator? translator;
    private Renderer? renderer;
    private SoundDevice? sound;
    private volatile string? signalled;
    private string quitReason = "the window was closed";
    private int frames;
    private int presses;
    private double leastDrawInterval;

    public DesktopGame(App app, CommandLine options, LogFile log)
    {
        this.app = app;
        this.options = options;
        this.log = log;

        // The framework has started the window library by now, so the display can be asked about.
        if (DisplayCheck.AfterStart(Sdl.VideoDriver, Sdl.GetNumVideoDisplays()) is { } problem)
            throw new NoDisplayException(problem);

        var (width, height) = StartingSize();
        graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            SynchronizeWithVerticalRetrace = true,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        IsFixedTimeStep = false;
        IsMouseVisible = true;
        Window.Title = "Voidlark";
        Window.AllowUserResizing = true;
        Window.ClientSizeChanged += (_, _) => FitBackBuffer();
        Exiting += (_, _) => app.Quit();

        // Losing the focus is the game's pause, not a reason to slow down: the pause screen must still animate.
        InactiveSleepTime = TimeSpan.Zero;

        foreach (var signal in (PosixSignal[])[PosixSignal.SIGTERM, PosixSignal.SIGINT])
        {
            signals.Add(PosixSignalRegistration.Create(signal, context =>
            {
                // Quit on the game's own thread, at the next frame, so that saving runs where it always does. A game
                // that has not managed to by the second signal is stuck, and that one ends the process at once.
                context.Cancel = signalled is null;
                signalled = context.Signal.ToString();
            }));
        }
    }

    /// <summary>0, or 1 after a counted run that logged an exception.</summary>
    public int ExitCode { get; private set; }

    protected override void Initialize()
    {
        base.Initialize();
        watch = new EventWatch();
        translator = new InputTranslator(app.Input, Window.ClientBounds.Width, Window.ClientBounds.Height);
        translator.FocusChanged += SetFocus;
        translator.Resized += fit => Developer($"Window {fit.Width} x {fit.Height}: the view is {fit.Viewport.Width} x "
            + $"{fit.Viewport.Height} at ({fit.Viewport.X}, {fit.Viewport.Y})");
        sound = SoundDevice.TryOpen();
        if (sound is not null)
            app.Provide<ISoundDevice>(sound);
        app.Provide<ILinkOpener>(new BrowserLinks());
        app.Provide<IFramePacing>(this);
        app.Provide<IPictureEncoder>(new SkiaPictureEncoder());
        Scenes.Loaded += _ => renderer?.Prepare(SpritesOnStage());
        app.Launch();
        frameClock.Start();
    }

    protected override void LoadContent() => renderer = new Renderer(GraphicsDevice, new RasterCache(RasterCache.DefaultFolder));

    protected override void Update(GameTime gameTime)
    {
        workClock.Restart();
        while (watch!.TryTake(out var next))
            translator!.Apply(next);

        if (signalled is not null || app.IsQuitRequested)
        {
            quitReason = signalled is null ? "the game asked to" : $"on {signalled}";
            Exit();
            return;
        }

        var elapsed = frameClock.Elapsed.TotalSeconds;
        frameClock.Restart();

        // A counted run takes one step a frame, so that it does the same on a fast machine and a slow one.
        var steps = options.Frames is null ? pacer.StepsFor(elapsed) : 1;
        for (var i = 0; i < steps; i++)
            Step();
        sound?.Update();

        if (steps == 0)
        {
            // Ahead of the clock: nothing new to show. Without a display's vertical sync, sleeping until the next step
            // is due, less the millisecond that a sleep may overrun, keeps the loop from polling a core away.
            SuppressDraw();
            Thread.Sleep(TimeSpan.FromSeconds(Math.Max(pacer.UntilNextStep - SleepOverrun, MinimumSleep)));
        }
        else if (drawClock.IsRunning && drawClock.Elapsed.TotalSeconds < leastDrawInterval)
        {
            SuppressDraw();
        }
    }

    public void SetFramePacing(int vSyncCount, int targetFrameRate)
    {
        graphics.SynchronizeWithVerticalRetrace = vSyncCount > 0;
        graphics.ApplyChanges();
        // A frame follows a step, so the step rate is the most there can be; half a step of slack keeps a frame that
        // comes a little early from being dropped.
        leastDrawInterval = targetFrameRate > 0 ? 1.0 / targetFrameRate - Time.Step / 2 : 0;
        Developer($"Frames: vertical sync {(vSyncCount > 0 ? "on" : "off")}, at most {targetFrameRate} a second.");
    }

    protected override void Draw(GameTime gameTime)
    {
        drawClock.Restart();
        var target = GraphicsDevice.PresentationParameters;
        renderer!.Begin(target.BackBufferWidth, target.BackBufferHeight);
        app.Draw(renderer);
        renderer.End();

        frames++;
        if (options.Frames is { } last && frames >= last)
            FinishCountedRun(target.BackBufferWidth, target.BackBufferHeight);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        var isFirst = stats.FirstFrame is null;
        stats.Add(workClock.Elapsed, renderer?.DrawCalls ?? 0);
        if (isFirst)
            Developer($"First frame shown {stats.FirstFrame!.Value.TotalMilliseconds:0} ms after start.");
    }

    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        Log.Info($"Quitting: {quitReason}.");
        if (app.IsDeveloperMode || options.Frames is not null)
            Log.Info(stats.Summary());
        base.OnExiting(sender, args);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            foreach (var signal in signals)
                signal.Dispose();
            watch?.Dispose();
            renderer?.Dispose();
            sound?.Dispose();
        }

        base.Dispose(disposing);
    }

    private void Step()
    {
        try
        {
            app.Step();
        }
        catch (Exception exception)
        {
            // The engine guards each callback; this is for a fault in the engine itself, which must not close the window.
            Log.Exception(exception);
        }

        if (app.IsDeveloperMode && Input.PointerWentDown)
            Log.Info($"Pointer down {++presses} at ({Input.Pointer.X:0.00}, {Input.Pointer.Y:0.00})");
    }

    /// <summary>Every sprite that the objects now loaded may show, including those hidden for now.</summary>
    private static IEnumerable<Sprite> SpritesOnStage() => Scenes.Roots.SelectMany(root =>
        root.GetAllInChildren<SpriteView>(includeInactive: true).Select(view => view.Sprite)
            .Concat(root.GetAllInChildren<Image>(includeInactive: true)
                .SelectMany(image => (Sprite?[])[image.Sprite, image.OverrideSprite])))
        .OfType<Sprite>();

    private void SetFocus(bool focused)
    {
        if (focused != app.HasFocus)
            Developer(focused ? "Focus gained: the game resumes." : "Focus lost: the game pauses.");
        app.SetFocus(focused);
    }

    private void Developer(string message)
    {
        if (app.IsDeveloperMode)
            Log.Info(message);
    }

    private void FinishCountedRun(int width, int height)
    {
        if (options.Screenshot is { } path)
        {
            var picture = renderer!.Capture(width, height, app.Draw);
            Png.Save(picture, path);
            Log.Info($"Saved frame {frames} to {path}");
        }

        ExitCode = log.ExceptionCount > 0 ? 1 : 0;
        quitReason = $"all {frames} frames are shown";
        Exit();
    }

    private void FitBackBuffer()
    {
        var bounds = Window.ClientBounds;
        if (bounds.Width <= 0 || bounds.Height <= 0)
            return;
        if (graphics.PreferredBackBufferWidth == bounds.Width && graphics.PreferredBackBufferHeight == bounds.Height)
            return;
        graphics.PreferredBackBufferWidth = bounds.Width;
        graphics.PreferredBackBufferHeight = bounds.Height;
        graphics.ApplyChanges();
    }

    private static (int Width, int Height) StartingSize()
    {
        if (Sdl.GetDisplayUsableBounds(0, out var usable) != 0 || usable.Height <= 0)
            return ((int)Camera.ScreenSize.X / 2, (int)Camera.ScreenSize.Y / 2);
        var height = usable.Height * WindowShare;
        var width = height * Camera.ScreenSize.X / Camera.ScreenSize.Y;
        if (width > usable.Width * WindowShare)
            (width, height) = (usable.Width * WindowShare, usable.Width * WindowShare * Camera.ScreenSize.Y / Camera.ScreenSize.X);
        return ((int)width, (int)height);
    }
}
