using System.Globalization;
using Voidlark.Content;
using Voidlark.Desktop;

namespace Voidlark.Tools;

/// <summary>
/// <c>hulls</c>: measures where every fighter's hull picture is solid and prints the bands of <see cref="HullBodies"/>
/// for it, to paste over the table when a hull is drawn anew. A pixel counts when it is more than half opaque and so
/// is every pixel within <see cref="Inset"/> of it; a band is solid where both halves of the hull are, over all its rows.
/// </summary>
public static class HullsCommand
{
    /// <summary>Pixels kept clear inside the drawn rim, so that a rim, a glow or a spike's tip never hits.</summary>
    private const int Inset = 5;

    /// <summary>Rows to a band; a band joins the box above it while it reaches within Merge pixels of the box's first band.</summary>
    private const int Band = 15;
    private const int Merge = 20;

    /// <summary>The narrowest stretch, in pixels, that makes a box.</summary>
    private const int Least = 14;

    public static int Run(string[] args)
    {
        if (args.Length != 0)
        {
            Console.Error.WriteLine("usage: Voidlark.Tools hulls");
            return 2;
        }

        // The twins are left out: each is an enemy whole, whose own collider is its hull.
        foreach (var hull in BossLooks.All.Except([Twins.Ember, Twins.Ash]).Select(look => look.Hull).Distinct())
        {
            Console.WriteLine($"        [\"{hull}\"] =");
            Console.WriteLine("        [");
            foreach (var (top, bottom, inner, outer) in Bands(Sprite.Load(hull)))
                Console.WriteLine($"            new({Units(top)}, {Units(bottom)}, {(inner == 0 ? "0" : Units(inner))}, {Units(outer)}),");
            Console.WriteLine("        ],");
        }

        return 0;
    }

    /// <summary>The solid bands, top first, in pixels of the picture's frame: rows up from the origin, reaches out from it.</summary>
    private static List<(int Top, int Bottom, int Inner, int Outer)> Bands(Sprite sprite)
    {
        var bounds = sprite.PixelBounds;
        var (width, height) = ((int)MathF.Round(bounds.Size.X), (int)MathF.Round(bounds.Size.Y));
        var raster = SvgRasterizer.Rasterize(sprite.ToSvg(), bounds.Size, width, height);
        var solid = Solid(raster);
        var (originX, originY) = ((int)MathF.Round(-bounds.Min.X), (int)MathF.Round(bounds.Max.Y));
        bool On(int x, int y) => x >= 0 && x < width && solid[y * width + x];

        // A box grows down while each band reaches within Merge of where the box's first band did, so that a tapering
        // hull is cut into steps rather than narrowed to its narrowest.
        var growing = new List<Box>();
        var done = new List<Box>();
        for (var top = 0; top < height; top += Band)
        {
            var rows = Enumerable.Range(top, Math.Min(Band, height - top)).ToArray();
            bool Both(int d) => rows.All(y => On(originX + d, y) && On(originX - d, y));
            var next = new List<Box>();
            for (var d = 0; d < originX;)
            {
                if (!Both(d))
                {
                    d++;
                    continue;
                }

                var start = d;
                while (d < originX && Both(d))
                    d++;
                if (d - start < Least)
                    continue;
                var match = growing.FindIndex(box => box.Bottom == top && Math.Abs(box.FirstInner - start) <= Merge
                    && Math.Abs(box.FirstOuter - d) <= Merge);
                if (match < 0)
                {
                    next.Add(new Box(top, top + Band, start, d, start, d));
                    continue;
                }

                var grown = growing[match];
                growing.RemoveAt(match);
                next.Add(grown with { Bottom = top + Band, Inner = Math.Max(grown.Inner, start), Outer = Math.Min(grown.Outer, d) });
            }

            done.AddRange(growing);
            growing = next;
        }

        done.AddRange(growing);
        return [.. done.OrderBy(box => box.Top).ThenBy(box => box.Inner)
            .Select(box => (originY - box.Top, originY - Math.Min(box.Bottom, height), box.Inner, box.Outer))];
    }

    /// <summary>A box of the table as it is measured, in pixels, with the reach of its first band.</summary>
    private readonly record struct Box(int Top, int Bottom, int Inner, int Outer, int FirstInner, int FirstOuter);

    /// <summary>Whether each pixel, row by row from the top, is solid with all its neighbours within the inset.</summary>
    private static bool[] Solid(Raster raster)
    {
        var (width, height) = (raster.Width, raster.Height);
        var opaque = new bool[width * height];
        for (var i = 0; i < opaque.Length; i++)
            opaque[i] = raster.Pixels[i * 4 + 3] > 127;
        var solid = new bool[opaque.Length];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                solid[y * width + x] = Clear(opaque, width, height, x, y);
        }

        return solid;
    }

    private static bool Clear(bool[] opaque, int width, int height, int x, int y)
    {
        for (var dy = -Inset; dy <= Inset; dy++)
        {
            for (var dx = -Inset; dx <= Inset; dx++)
            {
                if (dx * dx + dy * dy > Inset * Inset)
                    continue;
                var (px, py) = (x + dx, y + dy);
                if (px < 0 || py < 0 || px >= width || py >= height || !opaque[py * width + px])
                    return false;
            }
        }

        return true;
    }

    private static string Units(int pixels) => (pixels / Sprite.PixelsPerUnit).ToString("0.00", CultureInfo.InvariantCulture) + "f";
}
