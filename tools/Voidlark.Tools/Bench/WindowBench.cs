using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Voidlark.Desktop;
using Voidlark.Framework.SceneLoading;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace Voidlark.Tools;

/// <summary>
/// <c>bench --window BATTLE</c>, which the bench runs in a process of its own: the busiest boss battle in a real window, drawn
/// by the game's renderer. It fights three times. Of each scene switch between them, on the game's own pace, the time
/// outside its fades is measured; in the last fight, frames take turns between the game's renderer and a bare sprite
/// batch that draws the same quads from the renderer's own textures (a glyph from a plain one), and each frame is timed
/// from the start of its drawing to the end of its present. Then the same at heavier loads: the frame's quads repeated
/// to about 2,000 and 8,000, handed to both. The resident memory is read through every fight until those loads begin,
/// since no fight draws so much and the graphics driver keeps what they took. Prints one figure a line.
/// </summary>
internal sealed class WindowBench : Microsoft.Xna.Framework.Game
{
    public const string Prefix = "figure ";

    /// <summary>Frames of each kind in the last fight, at the fight's own load.</summary>
    private const int FramesEach = 400;

    /// <summary>Frames of each kind at each heavier load.</summary>
    private const int LoadedFramesEach = 30;

    /// <summary>
    /// The quads of each timed load: none stands for the fight's own frame, drawn by the game; the others repeat that
    /// frame's quads until they are about so many, handed to the game's renderer and to the bare batch alike.
    /// </summary>
    private static readonly int[] LoadQuads = [0, 2000, 8000];

    private const int Fights = 3;

    /// <summary>Game seconds into a fight before its frames are timed, when its patterns are under way.</summary>
    private const float Settle = 2;

    /// <summary>Steps a frame while a fight is not timed, to get through it.</summary>
    private const int FastSteps = 4;

    // The size the game opens at on a 1280 by 1024 desktop.
    private const int Width = 518, Height = 921;

    private static readonly FieldInfo? LoaderRoutine = typeof(SceneLoader)
        .GetField("running", BindingFlags.Instance | BindingFlags.NonPublic);
    private static readonly FieldInfo? SpriteAtlas = typeof(Renderer).GetField("sprites", BindingFlags.Instance | BindingFlags.NonPublic);
    private static readonly MethodInfo? TryGetRegion = SpriteAtlas?.FieldType.GetMethod("TryGet");
    private static readonly PropertyInfo? RegionTexture =
        TryGetRegion?.GetParameters()[1].ParameterType.GetElementType()?.GetProperty("Texture");
    private static readonly PropertyInfo? RegionUv =
        TryGetRegion?.GetParameters()[1].ParameterType.GetElementType()?.GetProperty("Uv");

    private readonly BossFight fight;
    private readonly StepPacer pacer = new();
    private readonly Stopwatch clock = new();
    private readonly QuadRecorder recorder = new();
    private readonly List<(Texture2D Texture, Rectangle Source)> textures = [];
    private readonly long[][] rendered = [.. LoadQuads.Select(quads => new long[FramesAt(quads)])];
    private readonly long[][] bare = [.. LoadQuads.Select(quads => new long[FramesAt(quads)])];
    private readonly int[] renderedCount = new int[LoadQuads.Length];
    private readonly int[] bareCount = new int[LoadQuads.Length];
    private readonly List<(int From, int To, double Seconds)> switches = [];
    private Renderer? renderer;
    private SpriteBatch? batch;
    private Texture2D? plain;
    private readonly int[] quadsAt = new int[LoadQuads.Length];
    private int load;
    private bool isBareTurn;
    private bool isTimed;
    private long drawStart;
    private float fought;
    private long peakResident;
    private bool heavierLoadsBegun;
    private Routine? watched;
    private Routine? lastWatched;
    private double fading;
    private double loading;
    private int switchFrom;
    private string? failure;
    private int updates;

    /// <param name="battle">The boss battle to fight, counted from 1.</param>
    private WindowBench(int battle)
    {
        fight = new BossFight(battle);
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = Width,
            PreferredBackBufferHeight = Height,
            SynchronizeWithVerticalRetrace = false,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        Window.Title = "Voidlark bench";
    }

    public static int Measure(int battle)
    {
        if (DisplayCheck.BeforeStart(Environment.GetEnvironmentVariable) is { } problem)
        {
            Console.Error.WriteLine(problem);
            return PlayCommand.NoDisplay;
        }

        using var bench = new WindowBench(battle);
        bench.Run();
        bench.fight.Dispose();
        return bench.Report();
    }

    protected override void Initialize()
    {
        base.Initialize();
        Scenes.Loaded += _ => renderer?.Prepare(SpritesOnStage());
        clock.Start();
    }

    protected override void LoadContent()
    {
        renderer = new Renderer(GraphicsDevice, new RasterCache(RasterCache.DefaultFolder));
        renderer.Prepare([recorder.Glyph]);
        batch = new SpriteBatch(GraphicsDevice);
        plain = new Texture2D(GraphicsDevice, 64, 64);
        plain.SetData(Enumerable.Repeat(XnaColor.White, 64 * 64).ToArray());
    }

    protected override void Update(GameTime gameTime)
    {
        var elapsed = clock.Elapsed.TotalSeconds;
        clock.Restart();
        WatchSwitch(elapsed);

        load = NextLoad();
        var timing = fight.Ended == Fights - 1 && BossFight.IsFighting && fought >= Settle && load >= 0;
        var steps = timing ? 1 : BossFight.IsFighting ? FastSteps : pacer.StepsFor(elapsed);
        for (var i = 0; i < steps && failure is null; i++)
        {
            if (!fight.Advance(() => fight.Host.Step()))
                failure = fight.LastOutcome?.ToString() ?? "the fight did not go on";
            else if (BossFight.IsFighting)
                fought += Time.Delta;
        }

        if (!BossFight.IsFighting)
            fought = 0;
        // The repeated frames of the heavier loads are not the fight's, nor is what the graphics driver keeps for them.
        else if (++updates % 10 == 0 && !heavierLoadsBegun)
            peakResident = Math.Max(peakResident, Environment.WorkingSet);
        heavierLoadsBegun |= timing && LoadQuads[load] > 0;

        isTimed = timing;
        if (isTimed)
        {
            recorder.Clear();
            fight.Host.App.Draw(recorder);
            FindTextures();
            quadsAt[load] = recorder.Quads.Count * Copies();
        }

        if (failure is not null || fight.Ended >= Fights)
            Exit();
    }

    protected override void Draw(GameTime gameTime)
    {
        drawStart = Stopwatch.GetTimestamp();
        var target = GraphicsDevice.PresentationParameters;
        if (isTimed && isBareTurn)
        {
            DrawBare(new ViewFit(target.BackBufferWidth, target.BackBufferHeight), Copies());
            return;
        }

        renderer!.Begin(target.BackBufferWidth, target.BackBufferHeight);
        if (isTimed && LoadQuads[load] > 0)
        {
            for (var copy = Copies(); copy > 0; copy--)
            {
                foreach (var quad in recorder.Quads)
                    renderer.Draw(quad);
            }
        }
        else
        {
            fight.Host.App.Draw(renderer);
        }

        renderer.End();
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (!isTimed)
            return;
        var spent = Stopwatch.GetTimestamp() - drawStart;
        var frames = FramesAt(LoadQuads[load]);
        if (isBareTurn && bareCount[load] < frames)
            bare[load][bareCount[load]++] = spent;
        else if (!isBareTurn && renderedCount[load] < frames)
            rendered[load][renderedCount[load]++] = spent;
        isBareTurn = !isBareTurn;
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            renderer?.Dispose();
            batch?.Dispose();
            plain?.Dispose();
        }

        base.Dispose(disposing);
    }

    // Each recorded quad's texture and pixel rectangle in the renderer's atlas, found before the frame is timed; a glyph,
    // or a sprite not yet rasterised, takes the plain texture.
    private void FindTextures()
    {
        textures.Clear();
        var atlas = SpriteAtlas?.GetValue(renderer);
        foreach (var quad in recorder.Quads)
        {
            var arguments = new object?[] { quad.Sprite, null };
            if (quad.Sprite != recorder.Glyph && atlas is not null && TryGetRegion?.Invoke(atlas, arguments) is true
                && RegionTexture?.GetValue(arguments[1]) is Texture2D texture && RegionUv?.GetValue(arguments[1]) is Rect uv)
            {
                var (w, h) = (texture.Width, texture.Height);
                var source = quad.Source;
                textures.Add((texture, new Rectangle(
                    (int)((uv.Min.X + source.Min.X * uv.Width) * w), (int)((uv.Min.Y + (1 - source.Max.Y) * uv.Height) * h),
                    Math.Max(1, (int)(source.Width * uv.Width * w)), Math.Max(1, (int)(source.Height * uv.Height * h)))));
            }
            else
            {
                textures.Add((plain!, plain!.Bounds));
            }
        }
    }

    /// <summary>The first load with frames still to time, or -1 once all are done.</summary>
    private int NextLoad()
    {
        for (var i = 0; i < LoadQuads.Length; i++)
        {
            if (Math.Min(renderedCount[i], bareCount[i]) < FramesAt(LoadQuads[i]))
                return i;
        }

        return -1;
    }

    private static int FramesAt(int quads) => quads == 0 ? FramesEach : LoadedFramesEach;

    /// <summary>How many times the recorded frame is drawn at the load under way.</summary>
    private int Copies() =>
        LoadQuads[load] == 0 ? 1 : Math.Max(1, (int)Math.Round(LoadQuads[load] / (double)Math.Max(1, recorder.Quads.Count)));

    // What the quads of the game's frame cost at the least: the same count, pictures, places, sizes, colours and blends.
    private void DrawBare(ViewFit fit, int copies)
    {
        var device = GraphicsDevice;
        device.Viewport = new Viewport(0, 0, fit.Width, fit.Height);
        device.Clear(XnaColor.Black);
        device.Viewport = new Viewport(fit.Viewport.X, fit.Viewport.Y, fit.Viewport.Width, fit.Viewport.Height);
        var toTarget = fit.ViewToTarget * Matrix3x2.CreateTranslation(-fit.Viewport.X, -fit.Viewport.Y);
        var blend = (Engine.Blend)(-1);
        for (var i = 0; i < recorder.Quads.Count * copies; i++)
        {
            var quad = recorder.Quads[i % recorder.Quads.Count];
            var (texture, source) = textures[i % recorder.Quads.Count];
            if (quad.Blend != blend)
            {
                if ((int)blend >= 0)
                    batch!.End();
                blend = quad.Blend;
                batch!.Begin(SpriteSortMode.Deferred, blend == Engine.Blend.Additive ? BlendState.Additive : BlendState.AlphaBlend,
                    SamplerState.LinearClamp, DepthStencilState.None, RasterizerState.CullNone);
            }

            var m = quad.Transform * toTarget;
            var (across, up) = (new XnaVector2(m.M11, m.M12), new XnaVector2(m.M21, m.M22));
            var alpha = Math.Clamp(quad.Color.A, 0, 1);
            batch!.Draw(texture, new XnaVector2(m.M31 + up.X, m.M32 + up.Y), source,
                new XnaColor(quad.Color.R * alpha, quad.Color.G * alpha, quad.Color.B * alpha, alpha),
                MathF.Atan2(across.Y, across.X), XnaVector2.Zero,
                new XnaVector2(across.Length() / source.Width, up.Length() / source.Height),
                SpriteEffects.None, 0);
        }

        if ((int)blend >= 0)
            batch!.End();
    }

    // A switch runs from the loader's start to its end; what it adds to its fades is the time outside them, counted
    // frame by frame by whether the loader's cover was fading.
    private void WatchSwitch(double elapsed)
    {
        var loader = Scenes.Find<SceneLoader>();
        var running = loader is null ? null : LoaderRoutine?.GetValue(loader) as Routine;
        if (watched is not null)
        {
            if (loader is { IsFading: true })
                fading += elapsed;
            else
                loading += elapsed;
            if (watched.IsDone || running != watched)
            {
                switches.Add((switchFrom, Scenes.Active?.Index ?? -1, loading));
                watched = null;
            }
        }

        if (watched is null && running is { IsDone: false } && running != lastWatched)
            (watched, lastWatched, switchFrom, fading, loading) = (running, running, Scenes.Active?.Index ?? -1, 0, 0);
    }

    private int Report()
    {
        if (failure is not null)
        {
            Console.WriteLine($"the window's fight failed: {failure}");
            return PlayCommand.Fault;
        }

        Print("frame ms", Median(rendered[0], renderedCount[0]));
        Print("bare batch ms", Median(bare[0], bareCount[0]));
        Print("frame 99 % ms", Rank(rendered[0], renderedCount[0], 0.99));
        Print("bare batch 99 % ms", Rank(bare[0], bareCount[0], 0.99));
        Print("quads", quadsAt[0]);
        for (var i = 1; i < LoadQuads.Length; i++)
        {
            Print($"load {i} frame ms", Median(rendered[i], renderedCount[i]));
            Print($"load {i} bare batch ms", Median(bare[i], bareCount[i]));
            Print($"load {i} quads", quadsAt[i]);
        }

        Print("resident MB", peakResident / 1048576.0);
        for (var i = 0; i < switches.Count; i++)
            Print($"switch {i + 1}: {switches[i].From} to {switches[i].To} s", switches[i].Seconds);
        return 0;
    }

    private static void Print(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{Prefix}{name} = {value:0.###}"));

    private static double Median(long[] ticks, int count) => Rank(ticks, count, 0.5);

    private static double Rank(long[] ticks, int count, double share)
    {
        if (count == 0)
            return double.NaN;
        var sorted = ticks[..count];
        Array.Sort(sorted);
        return sorted[Math.Max(0, (int)Math.Ceiling(share * count) - 1)] * 1000.0 / Stopwatch.Frequency;
    }

    private static IEnumerable<Sprite> SpritesOnStage() => Scenes.Roots.SelectMany(root =>
        root.GetAllInChildren<SpriteView>(includeInactive: true).Select(view => view.Sprite)
            .Concat(root.GetAllInChildren<Image>(includeInactive: true).SelectMany(image => (Sprite?[])[
                image.Sprite,
                image.OverrideSprite])))
        .OfType<Sprite>();

    /// <summary>Keeps a frame's quads, a glyph as the quad of its em square.</summary>
    private sealed class QuadRecorder : IRenderer
    {
        /// <summary>Stands for every glyph.</summary>
        public Sprite Glyph { get; } = Sprite.Load("bench/swarm#shot");

        public List<Quad> Quads { get; } = new(16384);

        public void Clear() => Quads.Clear();

        public void Draw(in Quad quad)
        {
            if (quad.Color.A > 0)
                Quads.Add(quad);
        }

        public void DrawGlyph(Font font, char glyph, in Matrix3x2 transform, Engine.Color color)
        {
            if (color.A > 0 && !char.IsWhiteSpace(glyph))
                Quads.Add(new Quad(Glyph, Matrix3x2.CreateScale(0.6f, 1) * transform, Rect.Unit, color));
        }

        public void SetClip(Rect? clip) { }
    }
}
