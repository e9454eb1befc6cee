using System.IO;
using System.Net.Http;
using System.Threading.Tasks;
using Voidlark.Framework.Settings;

namespace Voidlark.Meta.Promotion;

/// <summary>
/// Fetches what the promotion needs on a worker thread, within the settings' time-out and a size limit, and hands the
/// bytes back on the game's own thread. A failure is logged and handed back as null.
/// </summary>
public static class PromotionDownloads
{
    /// <param name="source">An http(s) address, or with <paramref name="allowFile"/> also a file path.</param>
    /// <param name="done">Runs on the game's thread with the bytes, or null after a failure; never for a destroyed owner.</param>
    public static void Fetch(Component owner, string source, int maxSize, bool allowFile, Action<byte[]?> done)
    {
        var app = App.Current;
        var timeout = TimeSpan.FromSeconds(GameSettings.Current.Promotion.Timeout);
        _ = Task.Run(async () =>
        {
            byte[]? bytes = null;
            try
            {
                bytes = await Read(source, maxSize, allowFile, timeout).WaitAsync(timeout).ConfigureAwait(false);
            }
            catch (Exception exception)
            {
                var reason = exception is TimeoutException or TaskCanceledException ? $"no answer within {timeout.TotalSeconds:0.#} s"
                    : exception.Message;
                app.Post(() => Log.Warning($"[Promotion] {source} could not be fetched: {reason}"));
            }

            app.Post(() =>
            {
                if (!owner.IsDestroyed)
                    done(bytes);
            });
        });
    }

    private static async Task<byte[]> Read(string source, int maxSize, bool allowFile, TimeSpan timeout)
    {
        if (Uri.TryCreate(source, UriKind.Absolute, out var address) && !address.IsFile)
        {
            if (!AppPromotionParser.IsWebAddress(source))
                throw new InvalidDataException("it is not an http(s) address");
            using var client = new HttpClient { Timeout = timeout, MaxResponseContentBufferSize = maxSize };
            using var response = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead).ConfigureAwait(false);
            response.EnsureSuccessStatusCode();
            if (response.Content.Headers.ContentLength > maxSize)
                throw new InvalidDataException($"it is larger than {maxSize} bytes");
            return await Limited(await response.Content.ReadAsStreamAsync().ConfigureAwait(false), maxSize).ConfigureAwait(false);
        }

        if (!allowFile)
            throw new InvalidDataException("it is not an http(s) address");
        var path = Path.GetFullPath(address?.IsFile == true ? address.LocalPath : source, AppContext.BaseDirectory);
        await using var file = File.OpenRead(path);
        return await Limited(file, maxSize).ConfigureAwait(false);
    }

    /// <summary>Reads to the end, refusing more than the limit whatever the source claimed.</summary>
    private static async Task<byte[]> Limited(Stream stream, int maxSize)
    {
        using var buffer = new MemoryStream();
        var chunk = new byte[81920];
        int read;
        while ((read = await stream.ReadAsync(chunk).ConfigureAwait(false)) > 0)
        {
            if (buffer.Length + read > maxSize)
                throw new InvalidDataException($"it is larger than {maxSize} bytes");
            buffer.Write(chunk, 0, read);
        }

        return buffer.ToArray();
    }
}
