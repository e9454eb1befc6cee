using System.Threading;
using System.Threading.Tasks;
using Microsoft.Xna.Framework.Graphics;

namespace Voidlark.Desktop;

/// <summary>
/// Sprites rasterised at the window's real resolution. New ones are rasterised together, on every core, and each comes
/// from the disk cache when it has been seen at that size before.
/// </summary>
internal sealed class SpriteTextures(GraphicsDevice device, RasterCache cache) : IDisposable
{
    private const int PageSize = 2048;

    /// <summary>
    /// Bytes allocated drawing rasters together, past which they are put on the atlas before more are drawn. At 16 MB a
    /// boss's arrival still held about 60 MB more than before it for a moment; at 4 MB, with <see cref="DrawingPixels"/>,
    /// about 30 MB.
    /// </summary>
    private const long PartBytes = 4 << 20;

    /// <summary>No side of a sprite's raster exceeds this, whatever its size on screen.</summary>
    private const int MaxSide = 2048;

    // The scale goes in steps of 1/20, so that dragging a window's edge does not rasterise everything at every pixel.
    private const float ScaleStep = 1 / 20f;

    /// <summary>
    /// Pixels drawn at once at most: two of a boss's large sprites, or dozens of small ones. Drawing a boss's eighteen
    /// that way took about 0.45 s, against about 0.27 s on fifteen cores at once, and held some 40 MB less.
    /// </summary>
    private const long DrawingPixels = 400_000;

    private readonly Atlas atlas = new(device, PageSize);
    private readonly Dictionary<Sprite, AtlasRegion> regions = new(ReferenceEqualityComparer.Instance);

    public float Scale { get; private set; }

    public int Count => regions.Count;

    /// <summary>Drops every raster when the scale of the screen changes.</summary>
    public void SetScale(float screenScale)
    {
        var scale = MathF.Max(ScaleStep, MathF.Ceiling(screenScale / ScaleStep - 0.01f) * ScaleStep);
        if (scale == Scale)
            return;
        Scale = scale;
        atlas.Clear();
        regions.Clear();
    }

    public (int Width, int Height) PixelSize(Sprite sprite)
    {
        var size = sprite.PixelBounds.Size * (Scale * sprite.Detail);
        return (Math.Clamp((int)MathF.Ceiling(size.X - 0.01f), 1, MaxSide), Math.Clamp((int)MathF.Ceiling(size.Y - 0.01f), 1, MaxSide));
    }

    public bool TryGet(Sprite sprite, out AtlasRegion region) => regions.TryGetValue(sprite, out region);

    /// <summary>Rasterises sprites that have no texture yet. One that cannot be drawn is logged and then shows nothing.</summary>
    public void Add(IReadOnlyCollection<Sprite> sprites)
    {
        var jobs = sprites.Where(sprite => !regions.ContainsKey(sprite)).Distinct().Select(sprite =>
        {
            var (width, height) = PixelSize(sprite);
            string? svg = null;
            Exception? failure = null;
            try
            {
                svg = sprite.ToSvg();
            }
            catch (Exception exception)
            {
                failure = exception;
            }

            return new Job(sprite, svg, width, height) { Failure = failure };
        }).ToArray();
        if (jobs.Length == 0)
            return;

        // Tall ones first, so that the shelves of the atlas fill evenly; a part at a time, each on the atlas and thrown
        // away before the next is drawn, so that a scene's rasters are never all held at once.
        var ordered = jobs.OrderByDescending(job => job.Height).ToArray();
        for (var first = 0; first < ordered.Length;)
            first = Rasterise(ordered, first);
    }

    /// <summary>
    /// Draws the jobs from the first on, on every core but never more than <see cref="DrawingPixels"/> at once, until what
    /// they have allocated passes <see cref="PartBytes"/>, and puts them on the atlas. A raster's pixels are the least of
    /// it: reading its document builds a tree of a megabyte or so, and a part bounded by pixels alone would let a scene of
    /// many small, rich sprites pile up all their trees.
    /// </summary>
    /// <returns>The first job not yet drawn.</returns>
    private int Rasterise(Job[] jobs, int first)
    {
        var allocated = GC.GetTotalAllocatedBytes();
        var gate = new PixelGate(jobs.Select(job => (long)job.Width * job.Height).ToArray(), first, DrawingPixels);
        Parallel.For(0, Environment.ProcessorCount, _ =>
        {
            while (gate.TryEnter(() => GC.GetTotalAllocatedBytes() - allocated >= PartBytes, out var index))
            {
                try
                {
                    Draw(jobs[index]);
                }
                finally
                {
                    gate.Leave(index);
                }
            }
        });

        var end = gate.Next;
        foreach (var job in jobs.AsSpan(first..end))
        {
            if (job.Failure is not null)
                Log.Error($"The sprite \"{job.Sprite.Name}\" cannot be drawn: {job.Failure.Message}");
            regions[job.Sprite] = job.Raster is { } raster && RasterTrim.Trim(raster) is var (inner, place)
                ? atlas.Add(inner, place)
                : default;
            // Once on the atlas the raster is garbage, as is all that drawing it took.
            job.Raster = null;
        }

        LargeGarbage.Discarded(GC.GetTotalAllocatedBytes() - allocated);
        // Each core drew in a C heap of its own, which it keeps, even after a part too small to be worth a collection.
        LargeGarbage.DrawingEnded();
        return end;
    }

    private void Draw(Job job)
    {
        if (job.Svg is null)
            return;
        try
        {
            job.Raster = cache.Get(job.Svg, job.Sprite.PixelBounds.Size, job.Width, job.Height, job.Sprite.Finish);
        }
        catch (Exception exception)
        {
            job.Failure = exception;
        }
    }

    public void Dispose() => atlas.Dispose();

    private sealed class Job(Sprite sprite, string? svg, int width, int height)
    {
        public Sprite Sprite => sprite;
        public string? Svg => svg;
        public int Width => width;
        public int Height => height;
        public Raster? Raster { get; set; }
        public Exception? Failure { get; set; }
    }
}
