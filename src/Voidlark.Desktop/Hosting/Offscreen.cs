using Microsoft.Xna.Framework;

namespace Voidlark.Desktop;

/// <summary>
/// Pictures through the game's own renderer, without a window on show: for tools that write images. It still needs a
/// display for its graphics device (a virtual one will do).
/// </summary>
public static class Offscreen
{
    /// <summary>Opens a hidden window, hands its renderer to <paramref name="work"/>, and closes it when the work returns.</summary>
    /// <exception cref="NoDisplayException">There is no display to make a graphics device on.</exception>
    public static void Run(Action<Studio> work)
    {
        if (DisplayCheck.BeforeStart(Environment.GetEnvironmentVariable) is { } problem)
            throw new NoDisplayException(problem);
        Sdl.Register();
        using var game = new StudioGame(work);
        game.Run();
        if (game.Failure is { } failure)
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(failure);
    }

    private sealed class StudioGame : Microsoft.Xna.Framework.Game
    {
        private readonly Action<Studio> work;

        public StudioGame(Action<Studio> work)
        {
            this.work = work;
            if (DisplayCheck.AfterStart(Sdl.VideoDriver, Sdl.GetNumVideoDisplays()) is { } problem)
                throw new NoDisplayException(problem);
            _ = new GraphicsDeviceManager(this) { PreferredBackBufferWidth = 64, PreferredBackBufferHeight = 64 };
        }

        public Exception? Failure { get; private set; }

        protected override void Initialize()
        {
            base.Initialize();
            Sdl.HideWindow(Window.Handle);
        }

        protected override void Update(GameTime gameTime)
        {
            try
            {
                using var renderer = new Renderer(GraphicsDevice, new RasterCache(RasterCache.DefaultFolder));
                work(new Studio(renderer));
            }
            catch (Exception exception)
            {
                Failure = exception;
            }

            Exit();
        }
    }
}

/// <summary>Takes pictures with a renderer that no window shows.</summary>
public sealed class Studio(Renderer renderer)
{
    /// <summary>The App's current frame, as the window would show it at that size.</summary>
    public Raster Capture(App app, int width, int height) => renderer.Capture(width, height, app.Draw);
}
