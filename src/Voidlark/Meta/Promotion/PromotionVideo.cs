using System.Diagnostics;
using System.IO;
using System.Threading.Tasks;

namespace Voidlark.Meta.Promotion;

/// <summary>
/// Plays a cached promotion video on its image, as frames that <c>ffmpeg</c> decodes on a worker thread: a few
/// seconds at a low rate and size, looped. Without <c>ffmpeg</c> on the PATH nothing plays, and the tile keeps its icon.
/// </summary>
public sealed class PromotionVideo : Component
{
    public const int FramesPerSecond = 8;
    public const float Seconds = 5;

    /// <summary>Pixels across; the height keeps the video's shape.</summary>
    public const int Width = 256;

    private readonly List<Sprite> frames = [];
    private int playing;
    private bool decoding;
    private float clock;

    public required Image Screen { get; init; }

    /// <summary>Raised on the game's thread when the video cannot be played.</summary>
    public event Action<PromotionVideo, string>? ErrorReceived;

    /// <summary>Also while the frames are being decoded; a failure ends it.</summary>
    public bool IsPlaying => (decoding || frames.Count > 0) && Owner.IsActive;

    /// <summary>Whether a decoder is there at all.</summary>
    public static bool CanPlay => FindDecoder() is not null;

    public void Play(string path)
    {
        Stop();
        var run = ++playing;
        if (FindDecoder() is not { } decoder)
            return;
        var app = App.Current;
        decoding = true;
        _ = Task.Run(() =>
        {
            List<byte[]> pictures;
            string? failure = null;
            try
            {
                pictures = Decode(decoder, path);
                if (pictures.Count == 0)
                    failure = "no frame could be decoded";
            }
            catch (Exception exception) when (exception is IOException or System.ComponentModel.Win32Exception or InvalidOperationException)
            {
                (pictures, failure) = ([], exception.Message);
            }

            app.Post(() =>
            {
                if (IsDestroyed || run != playing)
                    return;
                decoding = false;
                if (failure is not null)
                {
                    ErrorReceived?.Invoke(this, failure);
                    return;
                }

                frames.AddRange(pictures.Select(PromotionPicture.ToSprite).OfType<Sprite>());
                clock = 0;
            });
        });
    }

    public void Stop()
    {
        playing++;
        decoding = false;
        frames.Clear();
    }

    protected override void OnUpdate()
    {
        if (frames.Count == 0)
            return;
        clock += Time.RealDelta;
        Screen.OverrideSprite = frames[(int)(clock * FramesPerSecond) % frames.Count];
    }

    private static string? FindDecoder()
    {
        var name = OperatingSystem.IsWindows() ? "ffmpeg.exe" : "ffmpeg";
        return (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.Combine(folder, name)).FirstOrDefault(File.Exists);
    }

    /// <summary>The frames as PNG pictures, read from the decoder's output one after the other.</summary>
    private static List<byte[]> Decode(string decoder, string path)
    {
        // Every value is its own argument, never read by a shell.
        var start = new ProcessStartInfo(decoder)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            ArgumentList =
            {
                "-nostdin", "-loglevel", "error", "-t", Seconds.ToString(System.Globalization.CultureInfo.InvariantCulture), "-i", path,
                "-vf", $"fps={FramesPerSecond},scale={Width}:-2", "-f", "image2pipe", "-vcodec", "png", "-",
            },
        };
        using var process = Process.Start(start) ?? throw new InvalidOperationException("ffmpeg did not start");
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        using var output = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(output);
        if (!process.WaitForExit(TimeSpan.FromSeconds(30)))
            process.Kill();
        return SplitPictures(output.ToArray());
    }

    /// <summary>Cuts a run of PNG files at the end of each one's last chunk.</summary>
    public static List<byte[]> SplitPictures(byte[] stream)
    {
        ReadOnlySpan<byte> end = [0x49, 0x45, 0x4E, 0x44, 0xAE, 0x42, 0x60, 0x82];
        var pictures = new List<byte[]>();
        var from = 0;
        while (from < stream.Length)
        {
            var at = stream.AsSpan(from).IndexOf(end);
            if (at < 0)
                break;
            pictures.Add(stream[from..(from + at + end.Length)]);
            from += at + end.Length;
        }

        return pictures;
    }
}
