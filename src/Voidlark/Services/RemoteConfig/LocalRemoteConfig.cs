using System.IO;
using System.Net.Http;
using System.Text.Json;
using System.Threading.Tasks;

namespace Voidlark.Services.RemoteConfig;

/// <summary>
/// Remote configuration as a JSON object of keys and values, read from a file or an http(s) address on a worker
/// thread within a time-out. No source fetches nothing, so the defaults hold. Activated values are kept in
/// <see cref="StoreFileName"/> of the data folder for the next launch.
/// </summary>
public sealed class LocalRemoteConfig : IRemoteConfigSdk
{
    public const string StoreFileName = "remote-config.json";

    /// <summary>Bytes; a larger answer is refused.</summary>
    public const int MaxSize = 256 * 1024;

    /// <summary>Redirects followed within the configured host before the fetch gives up.</summary>
    public const int MaxRedirects = 3;

    private readonly string source;
    private readonly TimeSpan timeout;
    private readonly DataFolder? folder;
    private readonly HttpMessageHandler? handler;
    private readonly System.Threading.Lock gate = new();
    private Dictionary<string, JsonElement> defaults = [];
    private Dictionary<string, JsonElement> activated;
    private Dictionary<string, JsonElement>? fetched;
    private ConfigInfo info = new(LastFetchStatus.Pending, FetchFailureReason.Invalid, DateTime.MinValue, DateTime.MinValue);

    /// <param name="source">A file path, relative to the program's folder or absolute, or an http(s) address; empty for none.</param>
    /// <param name="handler">Carries the http requests; the system's own when null.</param>
    public LocalRemoteConfig(string source, TimeSpan timeout, DataFolder? folder, HttpMessageHandler? handler = null)
    {
        (this.source, this.timeout, this.folder, this.handler) = (source.Trim(), timeout, folder, handler);
        activated = ReadStored();
    }

    public ConfigInfo Info
    {
        get
        {
            lock (gate)
                return info;
        }
    }

    public IEnumerable<string> Keys => [.. activated.Keys.Union(defaults.Keys)];

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, object> values)
    {
        defaults = values.ToDictionary(pair => pair.Key, pair => JsonSerializer.SerializeToElement(pair.Value));
        return Task.CompletedTask;
    }

    /// <summary>Always fetches afresh: nothing is cached but what was activated.</summary>
    /// <exception cref="RemoteConfigException">In the task: the source could not be read or holds no JSON object.</exception>
    public Task FetchAsync(TimeSpan cacheExpiration)
    {
        lock (gate)
            info = info with { LastFetchStatus = LastFetchStatus.Pending };
        var now = (App.OptionalService<TimeProvider>() ?? TimeProvider.System).GetUtcNow().UtcDateTime;
        return Task.Run(async () =>
        {
            try
            {
                var values = source.Length == 0 ? [] : Parse(await Read().WaitAsync(timeout).ConfigureAwait(false));
                lock (gate)
                    (fetched, info) = (values, info with { LastFetchStatus = LastFetchStatus.Success, FetchTime = now });
            }
            catch (Exception exception)
            {
                lock (gate)
                    info = info with { LastFetchStatus = LastFetchStatus.Failure, LastFetchFailureReason = FetchFailureReason.Error };
                throw exception as RemoteConfigException ?? new RemoteConfigException(Describe(exception), exception);
            }
        });
    }

    public Task<bool> ActivateAsync()
    {
        Dictionary<string, JsonElement> taken;
        lock (gate)
        {
            if (fetched is null)
                return Task.FromResult(false);
            (taken, fetched) = (fetched, null);
        }

        var changed = !Same(taken, activated);
        activated = taken;
        Store(taken);
        return Task.FromResult(changed);
    }

    public ConfigValue GetValue(string key) =>
        new(activated.TryGetValue(key, out var value) || defaults.TryGetValue(key, out value) ? value : default);

    private async Task<string> Read()
    {
        if (Uri.TryCreate(source, UriKind.Absolute, out var address) && !address.IsFile)
        {
            if (address.Scheme != Uri.UriSchemeHttp && address.Scheme != Uri.UriSchemeHttps)
                throw new RemoteConfigException($"{source} is neither a file nor an http(s) address.");
            using var client = handler is null ? new HttpClient(new HttpClientHandler { AllowAutoRedirect = false })
                : new HttpClient(handler, disposeHandler: false);
            client.Timeout = timeout;
            client.MaxResponseContentBufferSize = MaxSize;
            return await ReadFollowingRedirects(client, address).ConfigureAwait(false);
        }

        var path = Path.GetFullPath(source, AppContext.BaseDirectory);
        if (new FileInfo(path).Length > MaxSize)
            throw new RemoteConfigException($"{path} is larger than {MaxSize} bytes.");
        return await File.ReadAllTextAsync(path).ConfigureAwait(false);
    }

    /// <summary>
    /// Follows a few redirects within the configured host, and refuses one to any other host or from https to http:
    /// the address in the settings is the only one whose values the game takes.
    /// </summary>
    private static async Task<string> ReadFollowingRedirects(HttpClient client, Uri address)
    {
        for (var hop = 0; ; hop++)
        {
            using var response = await client.GetAsync(address).ConfigureAwait(false);
            var status = (int)response.StatusCode;
            if (status is < 300 or > 399 || response.Headers.Location is not { } location)
            {
                response.EnsureSuccessStatusCode();
                return await response.Content.ReadAsStringAsync().ConfigureAwait(false);
            }

            var next = location.IsAbsoluteUri ? location : new Uri(address, location);
            if (!string.Equals(next.Host, address.Host, StringComparison.OrdinalIgnoreCase)
                || (address.Scheme == Uri.UriSchemeHttps && next.Scheme != Uri.UriSchemeHttps))
                throw new RemoteConfigException($"{address} redirects to {next}, another host; the redirect is refused.");
            if (hop == MaxRedirects)
                throw new RemoteConfigException($"{address} redirects more than {MaxRedirects} times.");
            address = next;
        }
    }

    private static Dictionary<string, JsonElement> Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new RemoteConfigException("The configuration is not a JSON object of keys and values.");
        return document.RootElement.EnumerateObject().ToDictionary(property => property.Name, property => property.Value.Clone());
    }

    private string Describe(Exception exception) => exception switch
    {
        TimeoutException or TaskCanceledException => $"{source} gave no answer within {timeout.TotalSeconds:0.#} s.",
        JsonException => $"{source} holds no valid JSON: {exception.Message}",
        _ => $"{source} could not be read: {exception.Message}",
    };

    private static bool Same(Dictionary<string, JsonElement> one, Dictionary<string, JsonElement> other) =>
        one.Count == other.Count
        && one.All(pair => other.TryGetValue(pair.Key, out var value) && value.GetRawText() == pair.Value.GetRawText());

    private Dictionary<string, JsonElement> ReadStored()
    {
        if (folder is null)
            return [];
        var path = folder.PathOf(StoreFileName);
        try
        {
            return folder.Disk.Exists(path) ? Parse(System.Text.Encoding.UTF8.GetString(folder.Disk.Read(path))) : [];
        }
        catch (Exception exception) when (exception is JsonException or RemoteConfigException || DiskFault.Classify(exception) is not null)
        {
            Log.Warning($"[RemoteConfig] {path} could not be read ({exception.Message}); the defaults hold until the next activation.");
            return [];
        }
    }

    private void Store(Dictionary<string, JsonElement> values)
    {
        if (folder is null || !folder.EnsureExists())
            return;
        var path = folder.PathOf(StoreFileName);
        try
        {
            using (var file = folder.Disk.Create(path + ".new"))
            {
                file.Write(JsonSerializer.SerializeToUtf8Bytes(values));
                file.Flush();
            }

            folder.Disk.Move(path + ".new", path, replace: true);
        }
        catch (Exception exception) when (DiskFault.Classify(exception) is { } kind)
        {
            Log.Warning($"[RemoteConfig] {path} could not be written ({DiskFault.Describe(kind, exception)}); the values hold for this "
                + "run only.");
        }
    }
}

/// <summary>A fetch of the remote configuration failed; the message says why.</summary>
public sealed class RemoteConfigException(string message, Exception? inner = null) : Exception(message, inner);
