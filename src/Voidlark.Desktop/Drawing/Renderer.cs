/*
 * Records the calls of a frame as commands between Begin and End, then replays them in order as
 * batches of textured quads. End first has the missing sprites rasterised, then sets up the device
 * and walks the commands, turning pictures and glyphs into quads through Add. Add gathers vertices
 * in one shared array, and Flush sends them when the texture, the blend or the clip changes, the
 * array is full or the frame ends. Capture runs the same path into a render target and reads it
 * back.
 */
using Microsoft.Xna.Framework.Graphics;
using Blend = Voidlark.Engine.Blend;
using XnaBlend = Microsoft.Xna.Framework.Graphics.Blend;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaMatrix = Microsoft.Xna.Framework.Matrix;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace Voidlark.Desktop;

/// <summary>
/// Draws a frame on the graphics device. A frame is gathered first and drawn at its end, so that every sprite it shows
/// for the first time is rasterised at once, in parallel, before anything reaches the screen.
/// </summary>
public sealed class Renderer : IRenderer, IDisposable
{
    private const int QuadsPerBatch = 4096;

    /// <summary>
    /// Colour is already premultiplied, so it is added as it stands; destination alpha is kept, so
    /// a glow never changes the coverage beneath it.
    /// </summary>
    private static readonly BlendState additive = new()
    {
        Name = "Additive, premultiplied",
        ColorSourceBlend = XnaBlend.One,
        ColorDestinationBlend = XnaBlend.One,
        AlphaSourceBlend = XnaBlend.Zero,
        AlphaDestinationBlend = XnaBlend.One,
    };

    /// <summary>
    /// No culling, because a mirroring transform turns the triangles' winding round. The scissor
    /// test stays on, so clipping only has to change the rectangle.
    /// </summary>
    private static readonly RasterizerState scissored = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    private readonly GraphicsDevice device;
    private readonly SpriteTextures sprites;
    private readonly GlyphTextures glyphs;
    private readonly BasicEffect effect;
    private readonly List<Command> commands = [];
    /// <summary>
    /// Filled and emptied within End, whereas the set below gathers from Prepare until the next
    /// End. Both compare by reference, as the sprite textures do.
    /// </summary>
    private readonly HashSet<Sprite> unseen = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<Sprite> wanted = new(ReferenceEqualityComparer.Instance);
    private readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[QuadsPerBatch * 4];
    private readonly short[] indices = new short[QuadsPerBatch * 6];
    private int quadCount;
    private Texture2D? batchTexture;
    private BlendState batchBlend = BlendState.AlphaBlend;
    private ViewFit fit = new(720, 1280);
    private bool isDrawing;

    /// <param name="device">The device to draw with.</param>
    /// <param name="cache">Where rasterised sprites are kept between runs.</param>
    public Renderer(GraphicsDevice device, RasterCache cache)
    {
        NativeHeap.MapLargeBlocksApart();
        this.device = device;
        sprites = new SpriteTextures(device, cache);
        glyphs = new GlyphTextures(device);
        effect = new BasicEffect(device) { TextureEnabled = true, VertexColorEnabled = true, LightingEnabled = false };
        for (var quad = 0; quad < QuadsPerBatch; quad++)
        {
            // Two triangles share the diagonal between corners 1 and 2: quad 1 gets 4, 5, 6 and 6,
            // 5, 7. The highest index, 4096 * 4 - 1 = 16383, still fits a short.
            var (i, v) = (quad * 6, (short)(quad * 4));
            (indices[i], indices[i + 1], indices[i + 2]) = (v, (short)(v + 1), (short)(v + 2));
            (indices[i + 3], indices[i + 4], indices[i + 5]) = ((short)(v + 2), (short)(v + 1), (short)(v + 3));
        }
    }

    /// <summary>Batches sent to the device in the last frame.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>
    /// Begins a frame on the current render target, which is <paramref name="width"/> by <paramref name="height"/> pixels.
    /// </summary>
    public void Begin(int width, int height)
    {
        if (isDrawing)
            throw new InvalidOperationException("A frame is already being drawn.");
        isDrawing = true;
        fit = new ViewFit(width, height);
        // A changed scale drops the sprite textures, so End finds them missing and draws them
        // again at the new size.
        sprites.SetScale(fit.Scale);
        commands.Clear();
    }

    /// <summary>
    /// Sprites to have ready by the end of the next frame, shown or not, so that one that fades in or is switched on
    /// later does not stall the frame it first appears in.
    /// </summary>
    public void Prepare(IEnumerable<Sprite> sprites) => wanted.UnionWith(sprites);

    public void Draw(in Quad quad)
    {
        if (quad.Color.A > 0)
            commands.Add(new Command(Kind.Picture, quad.Sprite, null, '\0', quad.Transform, quad.Source, quad.Color, quad.Blend));
    }

    public void DrawGlyph(Font font, char glyph, in Matrix3x2 transform, Color color)
    {
        if (color.A > 0 && !char.IsWhiteSpace(glyph))
            commands.Add(new Command(Kind.Glyph, null, font, glyph, transform, Rect.Unit, color, Blend.Normal));
    }

    /// <summary>
    /// Recorded among the drawing commands, so a clip affects only what is drawn after it, until
    /// the next call replaces it.
    /// </summary>
    public void SetClip(Rect? clip) =>
        commands.Add(new Command(
            clip is null ? Kind.Unclip : Kind.Clip,
            null,
            null,
            '\0',
            default,
            clip ?? default,
            default,
            Blend.Normal));

    /// <summary>Rasterises what the frame shows for the first time, then draws it all.</summary>
    public void End()
    {
        if (!isDrawing)
            throw new InvalidOperationException("No frame is being drawn.");
        // Cleared before the work below, so an exception there does not make the next Begin refuse
        // to start.
        isDrawing = false;

        foreach (var command in commands)
        {
            if (command.Kind == Kind.Picture && !sprites.TryGet(command.Sprite!, out _))
                unseen.Add(command.Sprite!);
        }

        foreach (var sprite in wanted)
        {
            if (!sprites.TryGet(sprite, out _))
                unseen.Add(sprite);
        }

        // A sprite that fails to draw still gets an entry, with no texture. It is therefore
        // skipped below and not tried again each frame, until a change of scale clears the
        // entries.
        sprites.Add(unseen);
        unseen.Clear();
        wanted.Clear();

        DrawCalls = 0;
        device.Viewport = new Viewport(0, 0, fit.Width, fit.Height);
        // Blackens the whole target first, so the margins that the fitted viewport leaves are
        // black.
        device.Clear(XnaColor.Black);
        device.Viewport = new Viewport(fit.Viewport.X, fit.Viewport.Y, fit.Viewport.Width, fit.Viewport.Height);
        device.RasterizerState = scissored;
        device.DepthStencilState = DepthStencilState.None;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        device.ScissorRectangle = ToXna(fit.Viewport);
        // Maps the camera's view, y up, onto the fitted viewport, so command transforms are in
        // world units.
        effect.Projection = XnaMatrix.CreateOrthographicOffCenter(
            Camera.View.Min.X,
            Camera.View.Max.X,
            Camera.View.Min.Y,
            Camera.View.Max.Y,
            -1,
            1);

        var pixelsPerUnit = fit.Viewport.Height / Camera.View.Height;
        foreach (var command in commands)
        {
            switch (command.Kind)
            {
                case Kind.Picture when sprites.TryGet(command.Sprite!, out var region) && region.Texture is not null:
                    Add(region, command.Transform, command.Source, command.Color, command.Blend);
                    break;
                case Kind.Glyph:
                    AddGlyph(command.Font!, command.Glyph, command.Transform, command.Color, pixelsPerUnit);
                    break;
                case Kind.Clip or Kind.Unclip:
                    // Quads gathered so far belong to the old clip and must be sent before the
                    // rectangle changes.
                    Flush();
                    device.ScissorRectangle = ToXna(command.Kind == Kind.Clip ? fit.Cover(command.Source) : fit.Viewport);
                    break;
            }
        }

        Flush();
        commands.Clear();
    }

    /// <summary>Draws a frame into an image of its own, away from the window.</summary>
    public Raster Capture(int width, int height, Action<IRenderer> draw)
    {
        using var target = new RenderTarget2D(device, width, height, false, SurfaceFormat.Color, DepthFormat.None);
        var previous = device.GetRenderTargets();
        device.SetRenderTarget(target);
        try
        {
            Begin(width, height);
            try
            {
                draw(this);
            }
            finally
            {
                // Runs even when the callback throws; otherwise the frame would stay open and the
                // next Begin would throw.
                End();
            }
        }
        finally
        {
            // The target has to be off the device before its pixels are read below.
            device.SetRenderTargets(previous);
        }

        var raster = new Raster(width, height);
        target.GetData(raster.Pixels);
        return raster;
    }

    /// <summary>
    /// Releases what the constructor made; the device belongs to the caller.
    /// </summary>
    public void Dispose()
    {
        sprites.Dispose();
        glyphs.Dispose();
        effect.Dispose();
    }

    private static XnaRectangle ToXna(Box box) => new(box.X, box.Y, box.Width, box.Height);

    private void AddGlyph(Font font, char glyph, in Matrix3x2 transform, Color color, float pixelsPerUnit)
    {
        // The root of the determinant is the mean scale of the two axes: a glyph scaled 2 by 8
        // units, at 1.5 pixels a unit, gives 4 * 1.5 = 6 pixels per em.
        var pixelsPerEm = MathF.Sqrt(MathF.Abs(transform.GetDeterminant())) * pixelsPerUnit;
        var (region, bounds) = glyphs.Get(font, glyph, GlyphTextures.PixelSize(pixelsPerEm));
        if (region.Texture is not null)
            Add(region, Quad.Place(bounds, transform), Rect.Unit, color, Blend.Normal);
    }

    private void Add(in AtlasRegion region, in Matrix3x2 transform, in Rect source, Color color, Blend blend)
    {
        var state = blend == Blend.Additive ? additive : BlendState.AlphaBlend;
        // A quad can join the batch only with the same texture and blend state, and while the
        // arrays have room.
        if (region.Texture != batchTexture || state != batchBlend || quadCount == QuadsPerBatch)
        {
            Flush();
            (batchTexture, batchBlend) = (region.Texture, state);
        }

        // The source is y up within the sprite; the atlas runs v down. A picture cut to what shows of its sprite is drawn
        // on that share of the quad alone.
        var place = region.Place;
        // With source (0, 0, 0.5, 1) and a place at (0.25, 0.5) sized 0.5 by 0.25, x 0.25 to 0.5
        // and y 0.5 to 0.75 show. The quad then starts at (0.5, 0.5) of the full one, sized 0.5 by
        // 0.25, and takes the left half of the region.
        var shown = source.Intersect(place);
        if (shown.Width <= 0 || shown.Height <= 0)
            return;
        var corner = (shown.Min - source.Min) / source.Size;
        // Applied left to right: shrink the unit quad to the share that shows, move it to its
        // corner, then apply the caller's transform.
        var quad = Matrix3x2.CreateScale(shown.Size / source.Size) * Matrix3x2.CreateTranslation(corner) * transform;
        var (from, to) = ((shown.Min - place.Min) / place.Size, (shown.Max - place.Min) / place.Size);
        var uv = region.Uv;
        var (u0, u1) = (uv.Min.X + from.X * uv.Width, uv.Min.X + to.X * uv.Width);
        // Flips y: 0, the sprite's bottom, lands on the region's largest v.
        var (v0, v1) = (uv.Min.Y + (1 - from.Y) * uv.Height, uv.Min.Y + (1 - to.Y) * uv.Height);
        var alpha = Math.Clamp(color.A, 0, 1);
        // Premultiplied to match both blend states: red at alpha 0.5 becomes (0.5, 0, 0, 0.5).
        var ink = new XnaColor(color.R * alpha, color.G * alpha, color.B * alpha, alpha);

        // The corners' order must match the index pattern built in the constructor.
        var at = quadCount * 4;
        vertices[at] = Vertex(quad, 0, 0, ink, u0, v0);
        vertices[at + 1] = Vertex(quad, 1, 0, ink, u1, v0);
        vertices[at + 2] = Vertex(quad, 0, 1, ink, u0, v1);
        vertices[at + 3] = Vertex(quad, 1, 1, ink, u1, v1);
        quadCount++;
    }

    private static VertexPositionColorTexture Vertex(in Matrix3x2 m, float x, float y, XnaColor ink, float u, float v) =>
        new(new Microsoft.Xna.Framework.Vector3(x * m.M11 + y * m.M21 + m.M31, x * m.M12 + y * m.M22 + m.M32, 0), ink,
            new Microsoft.Xna.Framework.Vector2(u, v));

    private void Flush()
    {
        // Nothing is gathered yet, as before the first quad, so no draw call is made or counted.
        if (quadCount == 0 || batchTexture is null)
        {
            quadCount = 0;
            return;
        }

        device.BlendState = batchBlend;
        effect.Texture = batchTexture;
        // Must follow the texture assignment, since applying the pass is what hands the effect's
        // settings to the device.
        effect.CurrentTechnique.Passes[0].Apply();
        device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, 0, quadCount * 4, indices, 0, quadCount * 2);
        DrawCalls++;
        quadCount = 0;
    }

    private enum Kind : byte
    {
        Picture,
        Glyph,
        Clip,
        Unclip,
    }

    /// <summary>One call of a frame. A clip keeps its rectangle in <see cref="Source"/>.</summary>
    private readonly record struct Command(
        Kind Kind, Sprite? Sprite, Font? Font, char Glyph, Matrix3x2 Transform, Rect Source, Color Color, Blend Blend);
}
