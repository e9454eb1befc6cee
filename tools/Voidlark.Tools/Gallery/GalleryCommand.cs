using System.IO;
using System.Runtime.InteropServices;
using Voidlark.Desktop;

namespace Voidlark.Tools;

/// <summary>
/// <c>gallery OUT [NAME...]</c>: a PNG of every screen and actor (or of those named) in the folder OUT, drawn by the game's own renderer at
/// the
/// reference size, for looking over the art without playing up to it.
/// </summary>
public static class GalleryCommand
{
    private const string Usage = "usage: Voidlark.Tools gallery OUT [NAME...]   (only the pictures whose names start with a NAME;"
        + " it draws through the window library, so it needs a display: a virtual one such as Xvfb will do)";

    public static int Run(string[] args)
    {
        if (args is ["--help"])
        {
            Console.WriteLine(Usage);
            return 0;
        }

        // A folder is named, not an option: "--help" once made a folder of that name.
        if (args is not [var output, .. var names] || output.StartsWith('-'))
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        Directory.CreateDirectory(output);
        var chosen = Exhibits.All.Where(exhibit => names.Length == 0 || names.Any(exhibit.Name.StartsWith)).ToArray();
        var failed = 0;
        try
        {
            Offscreen.Run(studio =>
            {
                foreach (var exhibit in chosen)
                {
                    var path = Path.Combine(output, exhibit.Name + ".png");
                    try
                    {
                        var picture = exhibit.Shoot(studio);
                        if (IsBlank(picture))
                            throw new InvalidOperationException("the picture is one flat colour");
                        Png.Save(picture, path);
                        Console.WriteLine(path);
                    }
                    catch (Exception exception)
                    {
                        failed++;
                        Console.Error.WriteLine($"{exhibit.Name}: {exception.Message}");
                    }
                }
            });
        }
        catch (NoDisplayException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 3;
        }

        Console.WriteLine($"{chosen.Length - failed} of {chosen.Length} pictures drawn");
        return failed == 0 ? 0 : 1;
    }

    private static bool IsBlank(Raster picture)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(picture.Pixels);
        return pixels.IsEmpty || pixels.IndexOfAnyExcept(pixels[0]) < 0;
    }
}
