using System.IO;
using System.Text.Json.Serialization;
using System.Text.Json;

namespace Voidlark.Framework.Settings;

/// <summary>
/// The addresses and identifiers that a build is set up with. They are read from <see cref="FileName"/> beside the
/// program, since they belong to the build rather than to the player; every member the file leaves out keeps its
/// default, and a file that cannot be read is reported once and leaves all the defaults in place. A host or a test can
/// provide its own instance as a service instead.
/// </summary>
public sealed record GameSettings
{
    public const string FileName = "voidlark.settings.json";

    private static readonly ProcessLocal<GameSettings?> loaded = new(() => null);

    private static readonly JsonSerializerOptions options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        WriteIndented = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.Never,
    };

    /// <summary>The provided settings, or else those of the file beside the program, read once per run.</summary>
    public static GameSettings Current =>
        App.OptionalService<GameSettings>() ?? (loaded.Value ??= Load(Path.Combine(AppContext.BaseDirectory, FileName)));

    /// <summary>Names the application; the cipher key of the encrypted preferences is built from it, so changing it loses them.</summary>
    public string PackageIdentifier { get; init; } = "com.voidlark.shooter";

    /// <summary>Fills the cipher key up to 32 characters; a single ASCII character.</summary>
    public char KeyPaddingCharacter { get; init; } = '#';

    /// <summary>
    /// The app's store page, which a five-star rating opens; {0} takes the package identifier. Empty, as a build that
    /// is in no store has it, opens nothing.
    /// </summary>
    public string RateLinkPattern { get; init; } = "";

    /// <summary>An http(s) address of the privacy page; empty opens the page that ships with the game.</summary>
    public string PolicyLink { get; init; } = "";

    /// <summary>An http(s) address of the terms of use; empty opens the page that ships with the game.</summary>
    public string TermsOfUseLink { get; init; } = "";

    /// <summary>A file path or an http(s) address of the remote configuration; empty keeps its defaults.</summary>
    public string RemoteConfigSource { get; init; } = "";

    /// <summary>Seconds.</summary>
    public const float MaxRemoteConfigTimeout = 120;

    /// <summary>Seconds before a fetch of the remote configuration is given up.</summary>
    public float RemoteConfigTimeout { get; init; } = 5;

    public AdvertSettings Adverts { get; init; } = new();

    public PromotionSettings Promotion { get; init; } = new();

    /// <summary>
    /// Reads a settings file. A missing file gives the defaults silently; a damaged one gives them with an error in the
    /// log.
    /// </summary>
    public static GameSettings Load(string path)
    {
        if (!File.Exists(path))
            return new GameSettings();
        try
        {
            return Parse(File.ReadAllText(path));
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Log.Error($"[Settings] {path} could not be read ({exception.Message}); the built-in settings are used instead.");
            return new GameSettings();
        }
    }

    /// <exception cref="JsonException">The text is not a settings object, or a value is out of range.</exception>
    public static GameSettings Parse(string json)
    {
        var settings = JsonSerializer.Deserialize<GameSettings>(json, options) ?? throw new JsonException("The file holds no settings "
            + "object.");
        if (settings.KeyPaddingCharacter > 127)
            throw new JsonException("keyPaddingCharacter must be an ASCII character.");
        if (string.IsNullOrEmpty(settings.PackageIdentifier))
            throw new JsonException("packageIdentifier must not be empty.");
        if (!(settings.RemoteConfigTimeout is > 0 and <= MaxRemoteConfigTimeout))
            throw new JsonException($"remoteConfigTimeout must be above 0 and at most {MaxRemoteConfigTimeout} seconds.");
        settings.Promotion.Check();
        return settings;
    }

    public string ToJson() => JsonSerializer.Serialize(this, options);
}

/// <summary>The identifiers of the two advert networks. The placement names of the second are fixed by the network.</summary>
public sealed record AdvertSettings
{
    public string PrimaryAppId { get; init; } = "voidlark-house-app";

    public string PrimaryInterstitialUnitId { get; init; } = "voidlark-house-interstitial";

    public string PrimaryRewardedUnitId { get; init; } = "voidlark-house-rewarded";

    public string PrimaryBannerUnitId { get; init; } = "voidlark-house-banner";

    public string VideoGameId { get; init; } = "voidlark-house-video";

    /// <summary>How the first network is named in reports.</summary>
    public string PrimaryNetworkTag { get; init; } = "house";

    /// <summary>How the second network is named in reports.</summary>
    public string VideoNetworkTag { get; init; } = "house-video";
}
