/*
 * Plays one autopilot flight in a desktop window and turns its outcome into an exit code. Run
 * checks for a display, builds the app and the flight, then blocks in the window's loop until the
 * flight has an outcome or the window is closed. Each Update turns the real time passed into game
 * steps, and Draw renders the state they leave. The window only borrows the app and the flight,
 * but owns its renderer.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Voidlark.Content;
using Voidlark.Desktop;
using Voidlark.Framework.Managers;

namespace Voidlark.Tools;

/// <summary>
/// <c>play --watch</c>: the same flight in a real window at the game's own pace, drawn by the game's renderer. The
/// autopilot's finger is the only input; the window's own mouse is not read, so a hand on it changes nothing. With
/// <c>--screenshot PATH</c> the frame after 10 s of play is saved.
/// </summary>
internal static class Watch
{
    /// <summary>Game seconds of play before the screenshot, a busy moment of most games.</summary>
    private const float ShotAt = 10;

    public static int Run(PlayOptions options)
    {
        if (DisplayCheck.BeforeStart(Environment.GetEnvironmentVariable) is { } problem)
        {
            Console.Error.WriteLine(problem);
            return PlayCommand.NoDisplay;
        }

        using var app = new App(GameContent.CreateCatalog(), options.Seed);
        Session.Provide(app, new StillClock(Session.Start));
        var flight = new Flight(options, app);
        using (var window = new Window(app, flight, options.Screenshot))
            window.Run();

        // The outcome is still null if the window closed first, so a faulted one takes its place.
        var outcome = flight.Outcome ?? new Outcome(Result.Faulted, 0, 0, 0, 0, default, 0, "the window was closed before the end");
        Console.WriteLine($"{options.Title}: {outcome}");
        return outcome.IsFault ? PlayCommand.Fault : 0;
    }

    private sealed class Window : Microsoft.Xna.Framework.Game
    {
        private readonly App app;
        private readonly Flight flight;
        private readonly string? screenshot;
        private readonly StepPacer pacer = new();
        private readonly System.Diagnostics.Stopwatch clock = new();
        private Renderer? renderer;
        private float played;
        private bool shot;

        public Window(App app, Flight flight, string? screenshot)
        {
            (this.app, this.flight, this.screenshot) = (app, flight, screenshot);
            // The manager registers itself with the game, so no reference is kept; it must exist
            // before the game initializes.
            _ = new GraphicsDeviceManager(this)
            {
                PreferredBackBufferWidth = (int)Camera.ScreenSize.X / 2,
                PreferredBackBufferHeight = (int)Camera.ScreenSize.Y / 2,
                SynchronizeWithVerticalRetrace = true,
            };
            IsFixedTimeStep = false;
            Window.Title = "Voidlark autopilot";
        }

        protected override void Initialize()
        {
            // The base call runs LoadContent, so the renderer exists before the launch can load a
            // scene.
            base.Initialize();
            flight.BeforeLaunch();
            // Subscribed before the launch, so that the first scene's sprites are prepared too.
            Scenes.Loaded += _ => renderer?.Prepare(SpritesOnStage());
            app.Launch();
            clock.Start();
        }

        protected override void LoadContent() => renderer = new Renderer(GraphicsDevice, new RasterCache(RasterCache.DefaultFolder));

        protected override void Update(GameTime gameTime)
        {
            var elapsed = clock.Elapsed.TotalSeconds;
            clock.Restart();
            // The outcome is checked before each step: if three are due and the first ends the
            // flight, the other two are dropped.
            for (var i = pacer.StepsFor(elapsed); i > 0 && flight.Outcome is null; i--)
            {
                flight.Tick();
                try
                {
                    app.Step();
                }
                catch (Exception exception)
                {
                    // The exception goes to the flight instead of escaping the window's loop.
                    flight.Fail(exception);
                }

                // Only steps that leave the game in play count towards the screenshot, not menus
                // or loading.
                if (GameManager.IsState(GameState.Playing))
                    played += Time.Delta;
            }

            if (flight.Outcome is not null)
                Exit();
        }

        protected override void Draw(GameTime gameTime)
        {
            var target = GraphicsDevice.PresentationParameters;
            renderer!.Begin(target.BackBufferWidth, target.BackBufferHeight);
            app.Draw(renderer);
            renderer.End();
            // A flight with under 10 s of play saves no picture.
            if (screenshot is not null && !shot && played >= ShotAt)
            {
                shot = true;
                Png.Save(renderer.Capture(target.BackBufferWidth, target.BackBufferHeight, app.Draw), screenshot);
                Console.WriteLine($"saved {screenshot}");
            }
        }

        protected override void Dispose(bool disposing)
        {
            // The renderer goes before the base class releases the graphics device; it is null if
            // loading never ran.
            if (disposing)
                renderer?.Dispose();
            base.Dispose(disposing);
        }

        /// <summary>
        /// Inactive objects are included, so sprites shown later are prepared as well; OfType drops
        /// the unset ones.
        /// </summary>
        private static IEnumerable<Sprite> SpritesOnStage() => Scenes.Roots.SelectMany(root =>
            root.GetAllInChildren<SpriteView>(includeInactive: true).Select(view => view.Sprite)
                .Concat(root.GetAllInChildren<Image>(includeInactive: true).SelectMany(image => (Sprite?[])[
                    image.Sprite,
                    image.OverrideSprite])))
            .OfType<Sprite>();
    }
}
